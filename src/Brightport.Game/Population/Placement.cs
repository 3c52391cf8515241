using Brightport.Engine.Physics;
using Brightport.Game.World;

namespace Brightport.Game.Population;

/// <summary>
/// Whether a person or a vehicle may be put on a spot: nothing that moves about may stand in the room that it would
/// fill. Every spawner asks here before it lends a unit, so that nobody lands on a roof or inside somebody else.
/// </summary>
public static class Placement
{
    /// <summary>The room of one standing person, from the soles up.</summary>
    public static readonly Bounds Person = Bounds.Around(Vector3.Up * 0.9f, new Vector3(0.7f, 1.8f, 0.7f));

    /// <summary>The floor of the room is lifted off the ground by this much, so that a kerb or a lying body under it does not count.</summary>
    private const float GroundClearance = 0.3f;

    /// <summary>Walls and fences are only looked for on a spot that was not the one asked for.</summary>
    private const float SceneryClearance = 0.35f;

    /// <summary>How many lengths and widths away a taken spot is given up for another.</summary>
    private const int Steps = 3;

    /// <summary>How often a unit that waits for room looks again.</summary>
    private const float LookAgainSeconds = 0.5f;

    /// <summary>Metres between the unit and whatever took its spot.</summary>
    private const float Gap = 0.8f;

    /// <summary>
    /// How high above the ground a vehicle's way out may be and still be beside its door, which is given a little above the
    /// ground for the walker to be let down onto it; higher, it is on top of the vehicle or of something beside it.
    /// </summary>
    private const float AboveTheGround = 1.5f;

    /// <summary>How far above and below the spot the ground is looked for.</summary>
    private const float GroundSearch = 1.5f;

    /// <summary>The most that the ground of another spot may rise or fall from the ground of the one asked for.</summary>
    private const float Level = 0.25f;

    /// <summary>
    /// Metres kept clear all round a vehicle that is let down onto the road: somebody walking up meanwhile reaches its side
    /// before it has settled enough for walkers to see it as either a car going by or a car standing.
    /// </summary>
    private const float WalkUpRoom = 1.5f;

    /// <summary>
    /// Metres of its lane behind a vehicle that is let down in it that must be empty: a car coming up it at town speed
    /// would run into the new one before that had got going, or ride along its side, pinning it, through the next junction.
    /// </summary>
    private const float LaneBehind = 20f;

    /// <summary>What moves about the town: cars, people and the things they knock over. The ground and the buildings
    /// are the content's to keep clear, and a sloping road would otherwise count against its own car.</summary>
    private static LayerMask Movers => Layers.Vehicles | Layers.People | Layers.Player | Layers.Ragdolls
        | Layers.ImportanrProps | Layers.SecondaryProps;

    /// <summary>Who walks up to a spot, rather than standing on it: a vehicle leaves it alone.</summary>
    private static LayerMask Walkers => Layers.People | Layers.Player | Layers.Ragdolls;

    /// <param name="room">The box that the unit fills in its own space; see <see cref="UnitSettings.Room"/>.</param>
    /// <param name="pose">Where the unit's origin would be.</param>
    /// <param name="ignored">What may be there already: the player, when it is the player who is put there.</param>
    /// <param name="moved">The body that is being moved, when it is in the scene already: a car put back on its wheels.</param>
    public static bool IsFree(Bounds room, Pose pose, LayerMask ignored = default, Body? moved = null) =>
        !App.Physics.CheckRoom(Raised(room, GroundClearance), pose, new QueryFilter(Movers & ~ignored) { Except = moved });

    /// <summary>
    /// The spot itself if it is free, else the nearest free one a little ahead, behind or to a side of it on level ground
    /// with no wall in the way, else null.
    /// </summary>
    /// <param name="unclaimed">What else a spot must be: clear of a unit that a pool has just lent, which the physics may not see yet.</param>
    public static Pose? NearestFree(
        Bounds room, Pose pose, LayerMask ignored = default, Body? moved = null, Func<Pose, bool>? unclaimed = null)
    {
        bool IsFreeHere(Pose spot) => IsFree(room, spot, ignored, moved) && (unclaimed?.Invoke(spot) ?? true);

        if (IsFreeHere(pose))
        {
            return pose;
        }

        var (along, across) = (room.Size.Z + Gap, room.Size.X + Gap);
        for (var step = 1; step <= Steps; step++)
        {
            ReadOnlySpan<Vector3> offsets =
            [
                Vector3.Back * along * step, Vector3.Forward * along * step,
                Vector3.Right * across * step, Vector3.Left * across * step,
            ];
            foreach (var offset in offsets)
            {
                if (OnLevelGround(pose, pose.ToWorld(offset)) is { } spot && IsFreeHere(spot) && !HitsScenery(room, spot))
                {
                    return spot;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Where somebody who gets out of a vehicle is put: the spot by its door, or the nearest free one beside it when
    /// somebody stands there. A way out over the roof, when both doors are blocked, leads down to the nearest free spot on
    /// the ground round the vehicle: a walker is no climber, and one left on the roof hung there in the air when the car
    /// drove off. With no room near, the door's own spot, since nobody can be left in a seat.
    /// </summary>
    public static Vector3 OutOf(SceneObject vehicle, Bounds room, Vector3 door, Quaternion facing)
    {
        if (GroundUnder(door) is { } ground && door.Y - ground > AboveTheGround)
        {
            return NearestFree(room, new Pose(door with { Y = ground }, facing))?.Position ?? door;
        }

        return NearestFree(room, new Pose(door, facing), moved: vehicle.FindInChildren<Body>())?.Position ?? door;
    }

    /// <summary>
    /// For a unit that must be put near its spot, however long that takes: has it put on the nearest free spot as soon as
    /// there is one, looking again every so often, and gives up once it is not wanted.
    /// </summary>
    /// <param name="nearestFree">The search, as <see cref="NearestFree"/> makes it.</param>
    public static IEnumerator<Wait> WhenFree(Func<Pose?> nearestFree, Func<bool> isWanted, Action<Pose> put)
    {
        while (isWanted())
        {
            if (nearestFree() is { } spot)
            {
                put(spot);
                yield break;
            }

            yield return Wait.Seconds(LookAgainSeconds);
        }
    }

    /// <summary>
    /// Whether a vehicle may be let down onto the road from this high above it, facing along its lane: nothing may stand
    /// in the room that it falls through, nobody so near it that they could walk into its side before it has settled, and
    /// no vehicle in the lane just behind it. A car let down onto a crossing landed on the people on it.
    /// </summary>
    /// <param name="room">The vehicle's own room, in its own space.</param>
    /// <param name="pose">Where its origin is put.</param>
    /// <param name="height">How far its origin is put above the road.</param>
    public static bool IsFreeToLetDown(Bounds room, Pose pose, float height)
    {
        var falling = room with { Min = room.Min with { Y = MathF.Min(room.Min.Y, -height) } };
        var margin = new Vector3(WalkUpRoom, 0f, WalkUpRoom);
        var approach = new Bounds(falling.Min - margin, falling.Max + margin);
        var laneBehind = falling with { Min = falling.Min - Vector3.Forward * LaneBehind };
        return IsFree(falling, pose)
            && !App.Physics.CheckRoom(Raised(approach, GroundClearance), pose, Walkers)
            && !App.Physics.CheckRoom(Raised(laneBehind, GroundClearance), pose, Layers.Vehicles);
    }

    /// <summary>Whether two rooms share ground, seen from above: the test for a unit that the physics cannot see yet.</summary>
    public static bool Overlaps(Bounds room, Pose pose, Bounds otherRoom, Pose otherPose)
    {
        var (centre, otherCentre) = (pose.ToWorld(room.Center).XZ, otherPose.ToWorld(otherRoom.Center).XZ);
        ReadOnlySpan<Vector2> axes = [pose.Right.XZ, pose.Forward.XZ, otherPose.Right.XZ, otherPose.Forward.XZ];
        foreach (var axis in axes)
        {
            var reach = Reach(room, pose, axis) + Reach(otherRoom, otherPose, axis);
            if (MathF.Abs(Vector2.Dot(otherCentre - centre, axis)) >= reach)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How far the room's footprint reaches along a flat direction.</summary>
    private static float Reach(Bounds room, Pose pose, Vector2 axis) =>
        room.Extents.X * MathF.Abs(Vector2.Dot(pose.Right.XZ, axis)) + room.Extents.Z * MathF.Abs(Vector2.Dot(pose.Forward.XZ, axis));

    /// <summary>The origin keeps its height above the ground; a step up or down is no place to put anybody.</summary>
    private static Pose? OnLevelGround(Pose pose, Vector3 position)
    {
        if (GroundUnder(pose.Position) is not { } here || GroundUnder(position) is not { } there || MathF.Abs(there - here) > Level)
        {
            return null;
        }

        return pose with { Position = position + Vector3.Up * (there - here) };
    }

    private static float? GroundUnder(Vector3 position) =>
        App.Physics.Raycast(new Ray(position + Vector3.Up * GroundSearch, Vector3.Down), out var ground, GroundSearch * 3f, Layers.Default)
            ? ground.Point.Y
            : null;

    private static bool HitsScenery(Bounds room, Pose pose) =>
        App.Physics.CheckRoom(Raised(room, SceneryClearance), pose, Layers.Default);

    /// <summary>The room with its floor lifted off the ground.</summary>
    private static Bounds Raised(Bounds room, float clearance) =>
        room with { Min = room.Min with { Y = MathF.Min(room.Min.Y + clearance, room.Max.Y) } };
}
