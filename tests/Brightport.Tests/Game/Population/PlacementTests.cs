/*
 * Checks where a unit may be put down: free room for a car or person, room to lower a car, the
 * nearest free spot, footprints that overlap, and a pool that lends units side by side. The
 * constructor lays the ground and parks one saloon at the origin, and the tests then ask Placement
 * about poses around it. What a test spawns for itself stands about 10 m or more to the side, or
 * adds walls around the saloon. Most answers come from the physics, so the order of spawning,
 * running time and asking matters.
 */
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;
using Brightport.Game.World;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Game.Population;

/// <summary>A saloon stands on the origin, facing +Z, on flat ground.</summary>
public sealed class PlacementTests : IDisposable
{
    /// <summary>
    /// The overlap cases below put this room between 1.6 and 2.2 m wide and between 4.3 and 4.9 m
    /// long, which helps in reading the distances used elsewhere.
    /// </summary>
    private static readonly Bounds Saloon = CarUnits.Saloon.Room;

    private readonly TestRun _run = new();

    public PlacementTests()
    {
        CollisionMatrix.ApplyTo(App.Physics);
        Ground();
        App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(Pose.Identity)));
        // Half a second lets the car come to rest on the ground before a test asks what stands
        // there.
        _run.Seconds(0.5f);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>Spots for another car, in metres from the standing one's origin; a spawner lifts cars a little.</summary>
    [Theory]
    [InlineData(0f, 0.5f, 0f, false)]
    [InlineData(0f, 1.3f, 0f, false)]
    [InlineData(1.2f, 1.3f, 3.5f, false)]
    [InlineData(0f, 1.3f, -4.2f, false)]
    [InlineData(2.6f, 1.3f, 0f, true)]
    [InlineData(0f, 1.3f, 5.4f, true)]
    [InlineData(0f, 3.6f, 0f, true)]
    public void ACarIsPutOnlyWhereNoCarStands(float x, float y, float z, bool isFree) =>
        Assert.Equal(isFree, Placement.IsFree(Saloon, new Pose(new Vector3(x, y, z), Quaternion.Identity)));

    [Fact]
    public void ThePersonWhoStandsThereCountsButNotTheGroundNorATriggerNorWhatIsIgnored()
    {
        var spot = new Pose(new Vector3(10f, 0.5f, 0f), Quaternion.Identity);
        // A slab whose top lies at 0.05 + 0.075 = 0.125 m, well under the spot's 0.5 m, so it
        // serves as ground and must not count as an obstacle.
        Block(new Vector3(10f, 0.05f, 0f), new Vector3(6f, 0.15f, 6f));
        // The 4 m cube is centred on the spot itself, so only its being a trigger keeps it from
        // blocking.
        App.Stage.Spawn(new SceneObject("Zone", spot.Position) { new BoxCollider { Size = Vector3.One * 4f, IsTrigger = true } });
        Assert.True(Placement.IsFree(Saloon, spot));

        App.Stage.Spawn(new SceneObject("Player", new Vector3(10f, 0f, 1f))
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.Player));
        Assert.False(Placement.IsFree(Saloon, spot));
        // The player stands at z = 1, just 0.4 m from this spot, too near for a second person. The
        // next line asks for the same spot with the player's layer left out, which frees it.
        Assert.False(Placement.IsFree(Placement.Person, spot with { Position = new Vector3(10f, 0f, 1.4f) }));
        Assert.True(Placement.IsFree(Placement.Person, spot with { Position = new Vector3(10f, 0f, 1.4f) }, ignored: Layers.Player));
    }

    /// <summary>
    /// A car let down 1.3 m onto the road, 10 m beside the standing one, with somebody standing this far to its side or
    /// ahead of its nose, or a car beside it, ahead of it or behind it in its lane.
    /// </summary>
    [Theory]
    [InlineData("person", 0f, 0f, false)]
    [InlineData("person", 1.8f, 0f, false)]
    [InlineData("person", 0f, 3.5f, false)]
    [InlineData("person", 3.2f, 0f, true)]
    [InlineData("person", 0f, 5f, true)]
    [InlineData("car", 3f, 0f, true)]
    [InlineData("car", 0f, -12f, false)]
    [InlineData("car", 0f, -26f, true)]
    [InlineData("car", 0f, 8f, true)]
    public void ACarIsLetDownOnlyWhereNobodyStandsUnderItNorCanWalkIntoIt(string who, float aside, float ahead, bool isFree)
    {
        var road = new Vector3(10f, 0f, 0f);
        var there = road + new Vector3(aside, 0f, ahead);
        App.Stage.Spawn(who == "car"
            ? CarTemplate.Create(CarModels.Van).At(CarBody.StandingOn(new Pose(there)))
            : new SceneObject("Walker", there)
            {
                new CapsuleCollider { Radius = 0.3f, Height = 1.7f, Center = Vector3.Up * 0.85f },
            }.OnLayer(Layers.People));
        // The van or walker has to be known to the physics before the question is put.
        _run.Seconds(0.2f);

        // The spot is raised by the same offset that is then passed as the drop, so the check
        // covers the way down to the road. More room is needed behind than ahead: a van 12 m
        // behind refuses the spot, while one 8 m ahead does not.
        var spot = new Pose(road + Vector3.Up * SpawnUtils.VehicleSpawnOffset, Quaternion.Identity);
        Assert.Equal(isFree, Placement.IsFreeToLetDown(Saloon, spot, SpawnUtils.VehicleSpawnOffset));
    }

    /// <summary>
    /// The blocks pile up within this test. Each one closes the spot that was found just before, so
    /// the steps can't be reordered: behind, ahead, right, then left.
    /// </summary>
    [Fact]
    public void TheNearestFreeSpotIsTheOneAskedForElseBehindElseAheadThenToASideButNeverInAWallNorUpAStep()
    {
        // The quarter turn shows that a free pose comes back whole, with its rotation as well as
        // its position.
        var free = new Pose(new Vector3(10f, 0.5f, 0f), Quaternion.Yaw(90f));
        Assert.Equal(free, Placement.NearestFree(Saloon, free));

        var taken = CarBody.StandingOn(Pose.Identity);
        var behind = Assert.NotNull(Placement.NearestFree(Saloon, taken));
        // Two saloons end to end have their centres one length apart, so the added 0.8 m is the
        // gap left between them.
        Near(new Vector3(0f, 0.5f, -Saloon.Size.Z - 0.8f), behind.Position);
        Assert.Equal(taken.Rotation, behind.Rotation);

        // This wall spans z from -6.5 to -5.5, inside the room of a car placed behind, so the
        // search moves on to the front.
        Block(new Vector3(0f, 1.5f, -6f), new Vector3(6f, 3f, 1f));
        Near(new Vector3(0f, 0.5f, Saloon.Size.Z + 0.8f), Assert.NotNull(Placement.NearestFree(Saloon, taken)).Position);

        Block(new Vector3(0f, 1.5f, 6f), new Vector3(6f, 3f, 1f));
        var across = Saloon.Size.X + 0.8f;
        Near(new Vector3(across, 0.5f, 0f), Assert.NotNull(Placement.NearestFree(Saloon, taken)).Position);

        // A block only 1 m high, which a car could stand on. The search does not climb it but goes
        // to the left side.
        Block(new Vector3(across, 0.5f, 0f), new Vector3(2f, 1f, 5f));
        Near(new Vector3(-across, 0.5f, 0f), Assert.NotNull(Placement.NearestFree(Saloon, taken)).Position);
    }

    /// <summary>A second saloon, in metres and degrees from one at the origin that faces +Z.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(2.2f, 0f, 0f, false)]
    [InlineData(1.6f, 0f, 0f, true)]
    [InlineData(0f, 4.9f, 0f, false)]
    [InlineData(0f, 4.3f, 0f, true)]
    [InlineData(3.4f, 0f, 90f, false)]
    [InlineData(2.6f, 0f, 90f, true)]
    [InlineData(3.6f, 0f, 45f, false)]
    [InlineData(3f, 0f, 45f, true)]
    public void RoomsOverlapOnlyWhereTheirFootprintsDo(float x, float z, float yaw, bool overlap) => Assert.Equal(
        overlap, Placement.Overlaps(Saloon, Pose.Identity, Saloon, new Pose(new Vector3(x, 3f, z), Quaternion.Yaw(yaw))));

    /// <summary>
    /// The second request comes with no time run in between, so the physics can't yet report the
    /// first unit and the pool has to remember what it lent. With a person's room, 0.5 m is too
    /// close and 0.8 m is enough.
    /// </summary>
    [Fact]
    public void APoolKeepsClearOfAUnitItHasJustLentBeforeThePhysicsHasSeenIt()
    {
        var kind = FakeUnit.Kind(1, Placement.Person);
        var pool = new UnitManager<FakeUnit>();
        var spot = new Vector3(20f, 0f, 0f);

        Assert.True(pool.TryPool(kind, spot, Quaternion.Identity, out _));
        Assert.False(pool.TryPool(kind, spot + Vector3.Right * 0.5f, Quaternion.Identity, out var second));
        Assert.Null(second);
        Assert.True(pool.TryPool(kind, spot + Vector3.Right * 0.8f, Quaternion.Identity, out _));
        Assert.True(pool.TryPool(kind, spot + Vector3.Left * 3f, Quaternion.Identity, out _));

        _run.Seconds(0.2f);
        // The spot refused above is now granted, though nothing was released: after 0.2 s the
        // memory of fresh loans no longer counts, and the answer rests on the physics alone.
        Assert.True(pool.TryPool(kind, spot + Vector3.Right * 0.5f, Quaternion.Identity, out _));
    }
}
