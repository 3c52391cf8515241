/*
 * Checks when an observer lends units to a group's markers, puts them to sleep and takes them
 * back. Group builds the markers and an initialised observer over the shared pool; a test then
 * plays the player by passing positions to Update (where the player is and where they will be) or
 * to OnPlayerTeleported. Results are read from the pool through Lent and from the tag that Role
 * writes on a unit. Time matters only to age and cooldown, so the clock is stepped just where
 * those count.
 */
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

    /// <summary>
    /// A unit that went back is still an object, with IsSpawned false, so counting objects alone
    /// would give too many.
    /// </summary>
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
        // At 130 m the group fills if the player stays or comes closer, but not if they are
        // heading for 140 m. At 170 m it is too far and at 110 m too near, whatever the future
        // position.
        Group(markers: 2).Update(At(current), At(future));
        Assert.Equal(expected, Lent);
    }

    [Fact]
    public void ATeleportFillsAGroupCloseByUpToItsLimit()
    {
        var group = Group(markers: 5, new() { MaxCount = 2 });
        group.OnPlayerTeleported(At(10f));
        // This position would fill free markers, but the two units lent by the teleport already
        // use up MaxCount.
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

        // The player is 40 m off along the ground and about 72 m in a straight line, and the unit
        // must stay awake.
        group.Update(At(40f) + Vector3.Up * 60f, At(40f));
        Assert.Equal("awake", unit.Transform.Tag);
        group.Update(At(200f), At(220f));
        Assert.Equal(("asleep", true), (unit.Transform.Tag, unit.IsSpawned));

        _run.Seconds(10f);
        // The unit is now old and far enough to go, but a player on the way from 200 m to 190 m is
        // coming back, so it is kept. Heading for 220 m instead releases it, and it is woken
        // first, so that the pool gets it back awake.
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

        // The unit, 270 m from the player, goes back here. Two markers are free, yet nobody new is
        // lent: the cooling marker still counts towards MaxCount until its 30 s are over.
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
        // The first six units use each of the ids 2 to 7 once, in whatever order, and the seventh
        // starts the same round again.
        Assert.Equal(Enumerable.Range(2, 6), dealt[..6].Order());
        Assert.Equal(dealt[0], dealt[6]);
        Assert.Equal(Enumerable.Range(2, 6), variants.Select(variant => variant.ID));
    }

    /// <summary>Six markers far apart, each with somebody of the first look beside it: of another kind, or of the same.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NobodyIsPutBesideSomebodyWhoLooksTheSame(bool anotherKind)
    {
        var look = new object();
        var (first, second) = (FakeUnit.Person(2, look), FakeUnit.Person(3));
        // With another kind, only the Look object is shared, which shows that looks are compared
        // and not just templates.
        var standing = anotherKind ? FakeUnit.Person(4, look) : first;
        // Markers 40 m apart are beyond the 24 m kept between twins, so the newcomers do not
        // restrict one another, only the person standing 2 m from each marker does.
        var group = Group(markers: 6, new() { MaxCount = 6, Randomize = true, Variants = [first, second] }, spacing: 40f);
        for (var i = 0; i < 6; i++)
        {
            _pool.Pool(standing, Vector3.Forward * (40f * i) + Vector3.Right * 2f, Quaternion.Identity);
        }

        group.OnPlayerTeleported(At(0f));
        Assert.Equal(12, Lent);
        Assert.All(_pool.All.Skip(6), unit => Assert.Same(second, unit.Template));
    }

    /// <summary>Three looks, worn by people 3, 12 and 6 m along X; twins are 24 m apart.</summary>
    [Theory]
    [InlineData(2, 0f, 1)]
    [InlineData(2, 30f, 2)]
    [InlineData(0, 30f, 0)]
    [InlineData(1, 20f, 0)]
    [InlineData(1, 40f, 1)]
    public void TheFirstLookThatNobodyNearHasGoesThereOrElseTheOneWornFarthestAway(int first, float spot, int chosen)
    {
        UnitSettings[] looks = [FakeUnit.Person(2), FakeUnit.Person(3), FakeUnit.Person(4)];
        foreach (var (look, metres) in looks.Zip([3f, 12f, 6f]))
        {
            _pool.Pool(look, At(metres), Quaternion.Identity);
        }

        // Somebody already given back must not count. If they did, look 0 would seem worn at the
        // spot itself, and the case (0, 30) would give 2 instead of 0.
        _pool.Release(_pool.Pool(looks[0], At(spot), Quaternion.Identity));
        // From spot 0 the wearers are 3, 12 and 6 m away, all too near, so the farthest, 1, wins.
        // From spot 30 look 2 is exactly 24 m away, which is enough.
        Assert.Equal(chosen, Lookalikes.Choose(looks, first, _pool.All, At(spot)));
    }

    [Fact]
    public void AFailedChanceIsNotTriedAgainAtOnce()
    {
        var group = Group(markers: 100, new() { MaxCount = 100, SpawnChance = 0.5f });
        group.OnPlayerTeleported(At(0f));
        var first = Lent;
        group.OnPlayerTeleported(At(0f));

        // With 100 markers at one half, about 50 fill, give or take 5, so this range is four
        // deviations wide on either side.
        Assert.InRange(first, 30, 70);
        Assert.Equal(first, Lent);
    }

    [Fact]
    public void AMarkerThatSomethingStandsOnWaitsUntilItIsClear()
    {
        var group = Group(markers: 1, kind: FakeUnit.Kind(9, Bounds.Around(Vector3.Up, new Vector3(2f, 2f, 4f))));
        var car = new SceneObject("Car", Vector3.Forward * 3f) { new BoxCollider { Size = new Vector3(2f, 1.5f, 4f) } };
        App.Stage.Spawn(car.OnLayer(Layers.Vehicles));

        // The room reaches 2 m ahead of the marker. The car, 4 m long, begins at 1 m when centred
        // at 3 m, and at 3 m when centred at 5 m, which leaves the room clear.
        group.Update(At(130f), At(130f));
        Assert.Equal(0, Lent);
        car.Position = Vector3.Forward * 5f;
        group.Update(At(130f), At(130f));
        Assert.Equal(1, Lent);
    }

    private static Vector3 At(float x) => Vector3.Right * x;

    /// <param name="spacing">Metres between markers, along Z.</param>
    private Observer<FakeUnit, Role> Group(
        int markers, SpawnGroupSettings? settings = null, UnitSettings? kind = null, float spacing = 0f)
    {
        var group = _run.Spawn(new UniversalSpawnGroup { Settings = settings });
        group.Owner.AddRange(Enumerable.Range(0, markers).Select(i =>
            new SceneObject("Marker", Vector3.Forward * (spacing * i)) { new UnitData { Settings = kind ?? Own } }));
        var spawner = new StaticSpawnerSettings { ObserveWorker = new() { WorkerName = "Test", Rate = 1f }, Cooldown = 30f };
        var observer = new Observer<FakeUnit, Role>(group, group, spawner, _pool);
        observer.Init();
        return observer;
    }

    /// <summary>
    /// Writes the last call it received into the unit's tag, for the tests to read. It always
    /// agrees to a release, so age and distance alone decide.
    /// </summary>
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
