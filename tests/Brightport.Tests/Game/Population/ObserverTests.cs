using Brightport.Engine.Physics;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Statics;
using Brightport.Game.Population.Statics.Groups;
using Brightport.Game.Population.Units;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

/// <summary>The group lies at the origin, and the player comes and goes along X.</summary>
public sealed class ObserverTests : IDisposable
{
    private static readonly UnitSettings Own = FakeUnit.Kind(1);

    private readonly TestRun _run = new();
    private readonly UnitManager<FakeUnit> _pool = new();

    private int Lent => _pool.All.Count(unit => unit.IsSpawned);

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(130f, 130f, 2)]
    [InlineData(130f, 100f, 2)]
    [InlineData(130f, 140f, 0)]
    [InlineData(170f, 130f, 0)]
    [InlineData(110f, 90f, 0)]
    public void AGroupFillsOnlyInTheRingAndNotBehindALeavingPlayer(float current, float future, int expected)
    {
        Group(markers: 2).Update(At(current), At(future));
        Assert.Equal(expected, Lent);
    }

    [Fact]
    public void ATeleportFillsAGroupCloseByUpToItsLimit()
    {
        var group = Group(markers: 5, new() { MaxCount = 2 });
        group.OnPlayerTeleported(At(10f));
        group.Update(At(130f), At(130f));
        Assert.Equal(2, Lent);
    }

    [Fact]
    public void AUnitSleepsAtADistanceAndGoesBackAwakeOnceOldAndLeftBehind()
    {
        var group = Group(markers: 1);
        group.OnPlayerTeleported(At(10f));
        _run.Frames(2);
        var unit = Assert.Single(_pool.All);
        Assert.Equal("awake", unit.Transform.Tag);

        group.Update(At(40f) + Vector3.Up * 60f, At(40f));
        Assert.Equal("awake", unit.Transform.Tag);
        group.Update(At(200f), At(220f));
        Assert.Equal(("asleep", true), (unit.Transform.Tag, unit.IsSpawned));

        _run.Seconds(10f);
        group.Update(At(200f), At(190f));
        Assert.True(unit.IsSpawned);
        group.Update(At(200f), At(220f));
        Assert.Equal(("awake", false), (unit.Transform.Tag, unit.IsSpawned));
    }

    [Fact]
    public void AMarkerWhoseUnitWasLeftFarAwayCoolsDownAndTakesUpRoomMeanwhile()
    {
        var group = Group(markers: 3, new() { MaxCount = 1 });
        group.OnPlayerTeleported(At(10f));
        _pool.All[0].Transform.Position = At(400f);
        _run.Seconds(11f);

        group.Update(At(130f), At(130f));
        Assert.Equal(0, Lent);
        _run.Seconds(31f);
        group.Update(At(130f), At(130f));
        Assert.Equal(1, Lent);
    }

    [Fact]
    public void VariantsAreDealtInTurnAndTheirSharedListIsLeftAlone()
    {
        UnitSettings[] variants = [.. Enumerable.Range(2, 6).Select(id => FakeUnit.Kind(id))];
        Group(markers: 7, new() { MaxCount = 7, Randomize = true, Variants = variants }).OnPlayerTeleported(At(0f));

        int[] dealt = [.. _pool.All.Select(unit => unit.Template.ID)];
        Assert.Equal(Enumerable.Range(2, 6), dealt[..6].Order());
        Assert.Equal(dealt[0], dealt[6]);
        Assert.Equal(Enumerable.Range(2, 6), variants.Select(variant => variant.ID));
    }

    [Fact]
    public void AFailedChanceIsNotTriedAgainAtOnce()
    {
        var group = Group(markers: 100, new() { MaxCount = 100, SpawnChance = 0.5f });
        group.OnPlayerTeleported(At(0f));
        var first = Lent;
        group.OnPlayerTeleported(At(0f));

        Assert.InRange(first, 30, 70);
        Assert.Equal(first, Lent);
    }

    [Fact]
    public void AMarkerThatSomethingStandsOnWaitsUntilItIsClear()
    {
        var group = Group(markers: 1, kind: FakeUnit.Kind(9, Bounds.Around(Vector3.Up, new Vector3(2f, 2f, 4f))));
        var car = new SceneObject("Car", Vector3.Forward * 3f) { new BoxCollider { Size = new Vector3(2f, 1.5f, 4f) } };
        App.Stage.Spawn(car.OnLayer(Layers.Vehicles));

        group.Update(At(130f), At(130f));
        Assert.Equal(0, Lent);
        car.Position = Vector3.Forward * 5f;
        group.Update(At(130f), At(130f));
        Assert.Equal(1, Lent);
    }

    private static Vector3 At(float x) => Vector3.Right * x;

    private Observer<FakeUnit, Role> Group(int markers, SpawnGroupSettings? settings = null, UnitSettings? kind = null)
    {
        var group = _run.Spawn(new UniversalSpawnGroup { Settings = settings });
        group.Owner.AddRange(
            Enumerable.Range(0, markers).Select(_ => new SceneObject("Marker") { new UnitData { Settings = kind ?? Own } }));
        var spawner = new StaticSpawnerSettings { ObserveWorker = new() { WorkerName = "Test", Rate = 1f }, Cooldown = 30f };
        var observer = new Observer<FakeUnit, Role>(group, group, spawner, _pool);
        observer.Init();
        return observer;
    }

    private sealed class Role : IRoleStatic<FakeUnit>
    {
        private FakeUnit? _unit;

        public void Init(FakeUnit unit) => _unit = unit;

        public void Prepare() { }

        public FakeUnit? GetUnit() => _unit;

        public void Activate() => _unit?.Transform.Tag = "awake";

        public void Deactivate() => _unit?.Transform.Tag = "asleep";

        public bool CanRelease() => true;

        public float GetLifeTime() => Late.Bound(_unit).Lifetime;
    }
}
