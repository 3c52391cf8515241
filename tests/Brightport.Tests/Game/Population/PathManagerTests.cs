/*
 * Checks the routes that the path manager finds over road and pavement markers and over the
 * walkable ground, and how it shapes them into lanes. The constructor lays flat ground with its
 * top at height 0 and initialises the manager with an empty graph. Mark then spawns tagged markers
 * and updates the graph, which must happen before a marker route is asked for. Marker routes
 * arrive through callbacks on a later frame, whereas lanes, corners and ground paths are returned
 * at once.
 */
using Brightport.Engine.Navigation;
using Brightport.Engine.Navigation.Graphs;
using Brightport.Game.Population.Paths;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Population;

public sealed class PathManagerTests : IDisposable
{
    /// <summary>
    /// Without deviation a lane lies exactly the half width, 2 m, from the middle of the road, so
    /// results can be compared as exact points.
    /// </summary>
    private static readonly WaypointSettings Lane =
        new(WaypointDeviationChance: 0f, WaypointDeviation: 0f, SimpleRoadHalfWidth: 2f);

    private readonly TestRun _run = new();
    private readonly PathManager _paths;

    public PathManagerTests()
    {
        Yard.Block(Vector3.Down, new Vector3(200f, 2f, 200f));
        _run.Spawn(new WalkableArea());
        _paths = _run.Spawn(new PathManager { Pathfinder = _run.Spawn(new PointGraph()), Settings = new PathSettings() });
        _paths.Init();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void CarsKeepToTheRoadAndWalkersAvoidItAndNeitherHearsBackAtOnce()
    {
        Mark("NodeRoad", Points(0, 0, 0, 10, 10, 10, 20, 10, 20, 0));
        Mark("NodePavement", Points(10, 0, 0, -10, 0, -20, 10, -20, 20, -20, 20, -10));
        Vector3[]? road = null, pavement = null;

        _paths.CreateRoadPath(Vector3.Zero, Vector3.Right * 20f, route => road = route);
        _paths.CreatePavementPath(new Vector3(0f, 0f, -6f), new Vector3(20f, 0f, -10f), route => pavement = route);
        // With no marker near the start the callback is never called, unlike a route that cannot
        // be completed, which ends in an empty array.
        _paths.CreatePavementPath(Vector3.Right * 500f, Vector3.Zero, _ => Assert.Fail("No pavement is near the start."));
        Assert.True(road is null && pavement is null);
        _run.Frames();

        Assert.Equal(Points(0, 0, 0, 10, 10, 10, 20, 10, 20, 0), road);
        // The way round by z = -20 is 40 m long. Through the marker at (10, 0), amid the road, it
        // would be about 28 m, and still that marker is left out.
        Assert.Equal(Points(0, -10, 0, -20, 10, -20, 20, -20, 20, -10), pavement);
        // The pavement marker at (10, 0) is only 1 m away, but the search looks at road nodes
        // alone, the nearest of which is 9 m off.
        Assert.Equal(new Node(new Vector3(10f, 0f, 10f), true), _paths.GetNearestRoadNode(new Vector3(10f, 0f, 1f)));
        Assert.Equal(default, _paths.GetNearestPavementNode(Vector3.Right * 500f));
    }

    [Fact]
    public void ARouteToAnIslandEndsEmptyOnALaterFrameAndANullRouteGivesNoLane()
    {
        Mark("NodeRoad", Points(0, 0, 0, 10, 100, 100, 100, 110));
        var routes = new List<Vector3[]>();

        _paths.CreateRoadPath(Vector3.Zero, new Vector3(100f, 0f, 110f), routes.Add);
        _paths.CreateRoadPath(Vector3.Zero, Vector3.Forward * 10f, routes.Add);
        Assert.Empty(routes);
        _run.Frames(3);

        Assert.Equal(2, routes.Count);
        // Answers come in the order of the requests, so the failed route to the island is first
        // and does not hold up the second.
        Assert.Empty(routes[0]);
        Assert.Equal(Points(0, 0, 0, 10), routes[1]);
        Assert.Empty(_paths.ProcessRoadPath(null, Lane));
        Assert.Empty(_paths.ProcessRoadPath(routes[0], Lane));
    }

    [Fact]
    public void LanesLieToTheRightAndSharpTurnsFollowTheChordWithoutJitter()
    {
        Assert.Empty(_paths.ProcessRoadLanes(Points(0, 0), Lane));
        Assert.Equal(Points(2, 0, 2, 10), _paths.ProcessRoadLanes(Points(0, 0, 0, 10), Lane));

        var jittery = Lane with { WaypointDeviationChance = 1f, WaypointDeviation = 1f };
        var lane = _paths.ProcessRoadLanes(Points(0, -10, 0, 0, 0, 10, 10, 10), jittery);

        // Jitter only pushes outwards here: 2 m of half width plus at most 1 m of deviation.
        Assert.InRange(lane[1].X, 2.001f, 3f);
        // At the turn the offset is taken from the chord between the neighbours, (0, 0) to (10,
        // 10). Its right-hand side is (0.707, -0.707), which times 2 m moves (0, 10) to (1.414,
        // 8.586). The last point gets the same offset.
        Yard.Near(new Vector3(1.414f, 0f, 8.586f), lane[2]);
        Yard.Near(new Vector3(11.414f, 0f, 8.586f), lane[3]);
    }

    [Fact]
    public void StraightRunsAreDroppedAndSharpCornersRounded()
    {
        Assert.Equal(Points(0, 0, 0, 40), _paths.ProcessRoadCorners(Points(0, 0, 0, 10, 0, 20, 0, 30, 0, 40)));
        // With only three points the middle one goes even at a right angle; below, a bend of about
        // 17 degrees stays as it is and only the point in line is dropped.
        Assert.Equal(Points(0, 0, 10, 10), _paths.ProcessRoadCorners(Points(0, 0, 0, 10, 10, 10)));
        Assert.Equal(Points(0, 0, 0, 10, 6, 30), _paths.ProcessRoadCorners(Points(0, 0, 0, 10, 3, 20, 6, 30)));

        var corner = _paths.ProcessRoadCorners(Points(0, 0, 0, 10, 10, 10, 20, 10));

        Assert.Equal(5, corner.Length);
        // The corner follows a quadratic curve from (0, 0) to (10, 10) that is drawn towards (0,
        // 10). At t = 0.2, x is 0.04 * 10 = 0.4 and z is 0.32 * 10 + 0.04 * 10 = 3.6; the point
        // below is at t = 0.6.
        Yard.Near(new Vector3(0.4f, 0f, 3.6f), corner[1]);
        Yard.Near(new Vector3(3.6f, 0f, 8.4f), corner[3]);
    }

    [Fact]
    public void PartOfTheWayCountsAsReachableAndTheTargetMayBeFartherOffThanTheStart()
    {
        // The wall spans the whole ground from z = 4.5 to 5.5, so no path can get to z = 10.
        Yard.Block(new Vector3(0f, 1f, 5f), new Vector3(200f, 2f, 1f));

        Assert.True(_paths.IsReachableByPedestrian(Vector3.Zero, new Vector3(0f, 2.5f, 10f), out var path, maxError: 1f));
        Assert.True(path[^1].Z < 5f);
        // The same 2.5 m of height that was accepted for the target is too much for the start,
        // where maxError is 1 m. A refusal leaves the path null.
        Assert.False(_paths.IsReachableByPedestrian(Vector3.Up * 2.5f, Vector3.Back, out path, maxError: 1f));
        Assert.Null(path);
        Assert.Empty(_paths.CreateNavMeshVehiclePath(Vector3.Up * 20f, Vector3.Back * 20f));
        Assert.NotEmpty(_paths.CreateNavMeshVehiclePath(Vector3.Up, Vector3.Back * 20f));
        // An agent name that is not known gives 0.
        Assert.Equal((1, 0), (PathManager.GetAgentID("Vehicle"), PathManager.GetAgentID("Boat")));
    }

    [Theory]
    [InlineData(3f, 1f, 6f, true)] // in the road beside a pavement: onto it
    [InlineData(3f, 0f, 5f, true)] // just within the reach
    [InlineData(-30f, 0f, 10f, false)] // no pavement within the reach: the ground where it is
    public void APersonIsPutOnThePavementNearestWhenOneIsWithinReach(float x, float z, float reach, bool onThePavement)
    {
        Mark("NodePavement", Points(8, 0, 8, 10, 8, -10));
        var position = new Vector3(x, 0f, z);

        // From (3, 1) the marker at (8, 0) is about 5.1 m away, within the reach of 6; from (3, 0)
        // it is exactly 5 m, so the limit itself counts.
        Assert.True(_paths.GetNearestPavementPosition(position, reach, out var spot, maxError: 2f));

        var expected = onThePavement ? new Vector3(8f, 0f, 0f) : position;
        Assert.True(Vector3.Distance(spot, expected) < 0.6f, $"put at {spot}, not by {expected}");
        Assert.False(_paths.GetNearestPavementPosition(Vector3.Up * 40f, reach, out _, maxError: 2f));
    }

    [Fact]
    public void NewPavementsGoWhereThereIsRoom()
    {
        Mark("NodeRoad", Points(0, 0, 0, 10));

        _paths.GenerateNewPavements();

        // Each road marker gets neighbours 10 m away on its four sides, except where the other
        // road marker already stands: 3 + 3 = 6 new ones, and 8 nodes with the two of the road.
        Assert.Equal(Points(10, 0, -10, 0, 0, -10, 10, 10, -10, 10, 0, 20), _paths.Owner.Select(marker => marker.Position));
        Assert.Equal(8, _paths.Pathfinder.Nodes.Count);
    }

    /// <summary>
    /// Reads the numbers in pairs of x and z at height 0, so their count must be even.
    /// </summary>
    private static Vector3[] Points(params float[] xz) => [.. xz.Chunk(2).Select(pair => new Vector3(pair[0], 0f, pair[1]))];

    private void Mark(string tag, Vector3[] points)
    {
        Array.ForEach(points, point => App.Stage.Spawn(new SceneObject(tag, point).Tagged(tag)));
        _paths.UpdateGraph();
    }
}
