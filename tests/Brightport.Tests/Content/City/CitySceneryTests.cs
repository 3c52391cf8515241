/*
 * Builds the solid city in a test run of its own for each test and probes it with rays, capsules
 * and boxes at places taken from the shared plan. Most tests collect the places that fail and pass
 * them to AssertNone, which lists them all in one message. IsOnGround wants a surface at the
 * planned height, while the IsBlocked overloads look for obstacles from 0.2 m above it, so that
 * level ground does not count as one.
 */
using Brightport.Content.City;
using Brightport.Content.City.Plan;
using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.City;

/// <summary>Holds what is built to what the plan promises.</summary>
public sealed class CitySceneryTests : IDisposable
{
    private const float BodyRadius = 0.45f;

    private readonly TestRun _run = new();

    public CitySceneryTests() => _run.Runtime.Stage.Spawn(CityScenery.Create(solid: true));

    private static CityPlan Plan => CityPlan.Shared;

    private PhysicsWorld Physics => _run.Runtime.Physics;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EverySpotForAPersonIsOnFreeGround()
    {
        var places = Plan.Places;
        // Poses of different origins are wrapped as named places, so that a failure tells which
        // spot is at fault.
        IEnumerable<Place> spots =
        [
            .. Plan.Sites.All.SelectMany(
                site => site.StandingRoom.Append(site.Entrance).Select(pose => new Place(site.Name, pose))),
            .. places.MeetingPoints, .. places.Viewpoints, .. places.OpenLots,
            .. places.FoodStands.Select(stand => new Place(stand.Name, stand.Customer)),
            .. Plan.Addresses.Select(address => new Place(address.Title, address.Kerb)),
            .. new[] { places.IntroStage, places.OutroStage }
                .SelectMany(set => new Place[] { new("Lead", set.Lead), new("Partner", set.Partner) }),
        ];
        AssertNone(spots.Where(spot => !IsOnGround(spot.Pose.Position) || IsBlocked(spot.Pose.Position, BodyRadius)));
        // Cards need less headroom than people: with a height of 1.2 the capsule's centres lie at
        // 0.65 and 0.75 m, which makes it almost a ball.
        AssertNone(places.CardSpots.Where(
            spot => !IsOnGround(spot) || IsBlocked(spot, BodyRadius, height: 1.2f) || spot.Y is < -1f or > 10f));
    }

    [Fact]
    public void EveryBayHasRoomForAVanAndEveryRampItsRunUp()
    {
        var bays = Plan.Sites.All.SelectMany(site => site.ParkingRoom).Concat(Plan.ParkingSpots).Concat(
            Plan.Addresses.Select(at => at.Stop));
        AssertNone(bays.Where(bay => !IsOnGround(bay.Position) || IsBlocked(bay, new Vector3(2.4f, 2.6f, 6f))));
        // The box is 30 m long and centred 15 m behind the ramp's foot, so it covers the run-up
        // from the foot backwards and leaves out the ramp itself.
        AssertNone(Plan.Places.StuntRamps.Where(
            ramp => IsBlocked(ramp.Foot.ToWorld(new Pose(Vector3.Back * 15f)), new Vector3(3f, 2f, 30f))));
    }

    [Fact]
    public void NothingStandsOnTheWalkingLinesOrTheLanes()
    {
        // Appending the first point pairs the last one with it, so the leg that closes the loop is
        // tested too.
        var legs = Plan.Grid.PavementLoops.SelectMany(loop => loop.Zip(loop.Skip(1).Append(loop[0])));
        AssertNone(legs.Where(leg => !IsOnGround(leg.First) || IsBlocked(leg.First, leg.Second, 1.9f)));
        AssertNone(Plan.Grid.Avenues.Concat(Plan.Grid.Streets).Where(street => IsBlocked(street.From, street.To, 13.8f)));
        var driven = Plan.Grid.RoadPoints.Concat(Plan.Island.Mountain.Track.SkipLast(1));
        AssertNone(driven.Where(point => !IsOnGround(point) || IsBlocked(point, 1f)));
    }

    /// <summary>
    /// All along the mountain's track, from where the ground beside it falls away to the top, bays round the look-outs
    /// too, a walker who keeps on across the outer shoulder meets a wall too high to step over, and has room at its foot.
    /// </summary>
    [Fact]
    public void TheMountainTrackIsWalledAlongItsOuterEdge()
    {
        var (mountain, faults) = (Plan.Island.Mountain, new List<string>());
        var track = mountain.Track;
        for (var quarter = mountain.WallFrom * 4; quarter <= mountain.WallTo * 4; quarter++)
        {
            // Walks the track in quarters of a leg: quarter 10 is point 2 with a share of 0.5,
            // halfway to point 3. The whole-number division gives the point, the remainder the
            // share.
            var (point, share) = (quarter / 4, quarter % 4 / 4f);
            var next = Math.Min(point + 1, track.Count - 1);
            var outwards = Vector3.Lerp(mountain.Outwards(point), mountain.Outwards(next), share).Normalized;
            Vector3 Verge(int at) => track[at] + (mountain.Outwards(at) * mountain.Verge(at));
            // Steps back 0.6 m from the verge towards the track, to where a walker would stand
            // before the wall.
            var foot = Vector3.Lerp(Verge(point), Verge(next), share) - (outwards * 0.6f);
            // In a bay, the look-out's railing may stand before the wall: it stops a walker as well.
            var inBay = mountain.Bays.Any(bay => MathF.Abs(point + share - bay) < 2f);
            if (!Physics.Raycast(new Ray(foot + (Vector3.Up * 3f), Vector3.Down), out var ground, 6f, QueryFilter.Solids)
                || (!inBay && IsBlocked(ground.Point, BodyRadius, height: 1.8f)))
            {
                faults.Add($"by the track's point {point + share}: no room to stand at the foot of the wall");
                continue;
            }

            // In a bay, ground more than 0.3 m above the track is taken as an obstacle that the
            // downward ray landed on, so no further wall is asked for here.
            if (inBay && ground.Point.Y > Scalar.Mix(track[point].Y, track[next].Y, share) + 0.3f)
            {
                continue;
            }

            // Casting at 0.6 m ignores anything low enough to step over. The ray starts 0.6 m
            // inside the verge and so reaches 0.9 m beyond it.
            var knee = ground.Point + (Vector3.Up * 0.6f);
            if (!Physics.Raycast(new Ray(knee, outwards), out _, 1.5f, QueryFilter.Solids))
            {
                faults.Add($"by the track's point {point + share}: nothing stops a walker at {ground.Point}");
            }
        }

        AssertNone(faults);
    }

    [Fact]
    public void OpenLotsHaveGroundToStandOnAllRound()
    {
        var random = new SeededRandom(1);
        // Tries twelve points, 30 degrees apart, on a ring of 2.4 m; a single dry and free one is
        // enough.
        bool HasRoomNear(Vector2 point) => Enumerable.Range(0, 12)
            .Select(i => point + new Vector2(Scalar.Sin(i * 30f), Scalar.Cos(i * 30f)) * 2.4f)
            .Select(near => Plan.Island.OnGround(near.X, near.Y))
            .Any(near => near.Y > Island.WaterLine && !IsBlocked(near, BodyRadius));

        // The fixed seed gives the same 300 samples within 25 m of each lot on every run, so a
        // failure can be repeated.
        AssertNone(Plan.Places.OpenLots.Where(
            lot => !Enumerable.Range(0, 300).All(_ => HasRoomNear(lot.Pose.Position.XZ + random.InsideUnitCircle() * 25f))));
    }

    [Fact]
    public void SurfacesAreWhatThePlanSays()
    {
        RayHit Below(Vector3 point)
        {
            Assert.True(Physics.Raycast(new Ray(point + Vector3.Up * 150f, Vector3.Down), out var hit, 300f, QueryFilter.Solids));
            return hit;
        }

        Assert.Equal(SurfaceTags.Concrete, Below(Plan.PlayerStart.Position).Object.Tag);
        Assert.Equal(SurfaceTags.Grass, Below(Plan.Places.OpenLots[1].Pose.Position).Object.Tag);
        // The angle between the normal and straight up is the slope's own steepness: 0 would be
        // level ground, 90 a sheer wall.
        Assert.InRange(Vector3.Angle(Below(Mountain.SteepFace.AtHeight(0f)).Normal, Vector3.Up), 52f, 70f);
        Assert.Equal(Island.SeaBed, Below(new Vector3(900f, 0f, 0f)).Point.Y, 0.01f);

        var foot = Plan.Sites.Playground.LadderFoot;
        Assert.True(Physics.Raycast(new Ray(foot.Position + Vector3.Up, foot.Forward), out var ladder, 1.5f, QueryFilter.Solids));
        Assert.Equal(Layers.Ladders, ladder.Object.Layer);
    }

    /// <summary>
    /// Whoever sets off the depot's alarm at the front gate has the police coming in behind them: the yard keeps a car's
    /// way out of its back gate as well as its front one, and its fence is shut everywhere else.
    /// </summary>
    [Fact]
    public void TheDepotYardIsShutButForAWayOutAtTheFrontAndTheBack()
    {
        var depot = Plan.Sites.Depot.Lot;
        (string Name, Vector2 From, Vector2 To, bool IsOpen)[] crossings =
        [
            ("the front gate", new(0f, 0f), new(0f, 3f), true),
            ("the back gate", new(0f, 52f), new(0f, 55f), true),
            ("the front fence", new(-15f, 0f), new(-15f, 3f), false),
            ("the back fence", new(-15f, 52f), new(-15f, 55f), false),
            ("the left fence", new(-28f, 26f), new(-25f, 26f), false),
            ("the right fence", new(25f, 26f), new(28f, 26f), false),
        ];
        AssertNone(crossings
            .Where(way => IsBlocked(depot.At(way.From.X, way.From.Y), depot.At(way.To.X, way.To.Y), 0.8f) == way.IsOpen)
            .Select(way => $"{way.Name} is {(way.IsOpen ? "shut" : "open")}"));
        // The gates are tried again at a car's width, 2.4 m, in one straight line from the middle
        // of the yard to beyond each.
        AssertNone(new[] { -1f, 55f }
            .Where(z => IsBlocked(depot.At(0f, 26f), depot.At(0f, z), 2.4f))
            .Select(z => $"no car's way from the middle of the yard to {z} m"));
    }

    private static void AssertNone<T>(IEnumerable<T> faults)
    {
        var lines = string.Join('\n', faults);
        Assert.True(lines.Length == 0, lines);
    }

    /// <summary>
    /// The ray covers half a metre above and below the point, but the surface must lie within 0.1 m
    /// of it: a spot planned 0.2 m under the pavement fails.
    /// </summary>
    private bool IsOnGround(Vector3 point) =>
        Physics.Raycast(new Ray(point + Vector3.Up * 0.5f, Vector3.Down), out var hit, 1f, QueryFilter.Solids)
        && MathF.Abs(hit.Point.Y - point.Y) < 0.1f;

    /// <summary>
    /// The capsule spans from 0.2 m above the feet up to the height: a radius of 0.45 and a height
    /// of 2.4 put its centres at 0.65 and 1.95 m.
    /// </summary>
    private bool IsBlocked(Vector3 feet, float radius, float height = 2.4f) =>
        Physics.CheckCapsule(
            feet + Vector3.Up * (radius + 0.2f), feet + Vector3.Up * (height - radius), radius, QueryFilter.Solids);

    /// <summary>
    /// Lays a box 2 m high along the whole line, centred on its middle and turned to its heading.
    /// </summary>
    private bool IsBlocked(Vector3 from, Vector3 to, float width) =>
        IsBlocked(new Pose((from + to) / 2f, (to - from).Heading), new Vector3(width, 2f, Vector3.Distance(from, to)));

    /// <summary>
    /// Takes the full size and raises the centre to suit: a height of 2.6 puts it at 1.5 m, so the
    /// box reaches from 0.2 to 2.8 m.
    /// </summary>
    private bool IsBlocked(Pose foot, Vector3 size) =>
        Physics.CheckBox(foot.ToWorld(new Pose(Vector3.Up * (0.2f + size.Y / 2f))), size, QueryFilter.Solids);
}
