using Brightport.Content.City.Plan;
using Brightport.Game.Core;
using Brightport.Game.Population.Paths;

namespace Brightport.Playtest.Harness;

/// <summary>A line for a car to follow, as points a metre apart, and how far along it the car has come.</summary>
internal sealed class Course
{
    /// <summary>Nearer than this, a goal is made for across open ground rather than by the roads.</summary>
    private const float ShortHop = 30f;

    // Road points that are left out at either end, so that the car turns off and on in a curve.
    private const float SlipRoad = 9f;

    /// <summary>Whatever is higher than this is on the mountain.</summary>
    private const float Foothills = 3f;

    private readonly List<Vector3> _points;
    private int _passed;

    private Course(IReadOnlyList<Vector3> corners)
    {
        _points = [corners[0]];
        foreach (var corner in corners)
        {
            while ((corner - _points[^1]).Flat.Length() > 1f)
            {
                _points.Add(Vector3.MoveTowards(_points[^1], corner, 1f));
            }
        }

        _points.Add(corners[^1]);
    }

    public Vector3 End => _points[^1];

    /// <summary>Metres.</summary>
    public int Remaining => _points.Count - 1 - _passed;

    private static IReadOnlyList<Vector3> Track => CityPlan.Shared.Island.Mountain.Track;

    private static PathManager Paths => Late.Bound(GameManager.Instance).PathManager;

    /// <summary>It takes a frame or two, during which the keys stay as they are.</summary>
    /// <param name="turnedRound">Whether the road is to be taken the way the car's tail points, as by a driver who turns
    /// round because the way his nose points is shut.</param>
    public static Course Plan(Playthrough game, SceneObject car, Vector3 goal, bool turnedRound = false)
    {
        var start = car.Position;
        if (Vector3.Distance(start, goal) < ShortHop)
        {
            return new Course([start, .. Across(start, goal)]);
        }

        // The mountain's track is no part of the road graph.
        var (from, to) = (PlaceOnTrack(start), PlaceOnTrack(goal));
        var (shared, foot) = (Math.Min(from, to), Track[0]);
        Vector3[] descent = from > shared ? [.. Across(start, Track[from - 1]), .. Track.Take(shared..from).Reverse()] : [];
        var setOff = turnedRound ? new Pose(start, car.Forward.Heading + 180f) : car.Pose;
        var town = shared > 0 ? [] : ByRoad(game, from > 0 ? new Pose(foot, 180f) : setOff, to > 0 ? foot : goal);
        Vector3[] corners = [start, .. descent, .. town, .. Track.Take(shared..to)];
        return new Course([.. corners, .. Across(corners[^1], goal)]);
    }

    /// <summary>Moves on to the nearest of the next points, and gives how far off it the car is.</summary>
    public float Advance(Vector3 position)
    {
        const int Horizon = 6;
        float Gap(int ahead) => (Ahead(ahead) - position).Flat.Length();
        _passed += Enumerable.Range(0, Math.Min(Horizon, Remaining) + 1).MinBy(Gap);
        return Gap(0);
    }

    public Vector3 Ahead(float metres) => _points[Math.Clamp(_passed + (int)metres, 0, _points.Count - 1)];

    /// <summary>The way that the course runs, some metres on.</summary>
    public Vector3 Direction(float metres) => (Ahead(metres + 2f) - Ahead(MathF.Min(metres, Remaining) - 2f)).Flat.Normalized;

    /// <summary>How many points of the track lead up to a place: none for one down in the town.</summary>
    private static int PlaceOnTrack(Vector3 place) => place.Y switch
    {
        < Foothills => 0,
        > Mountain.Height - Foothills => Track.Count,
        _ => Track.Index().MinBy(point => Vector3.Distance(point.Item, place)).Index + 1,
    };

    /// <summary>Onto the road, and along the lane to where one turns off for the goal.</summary>
    private static Vector3[] ByRoad(Playthrough game, Pose start, Vector3 goal)
    {
        Vector3[]? centreLine = null;
        Paths.CreateRoadPath(start.ToWorld(Vector3.Forward * StreetGrid.PointSpacing), goal, points => centreLine = points);
        game.Until(() => centreLine is not null, 2f, "a route by road");
        var lane = Paths.ProcessRoadLanes(centreLine ?? [], new WaypointSettings(0f, 0f, StreetGrid.LaneLine))
            .SkipWhile(point => Vector3.Distance(point, start.Position) < SlipRoad)
            .TakeWhile(point => Vector3.Distance(point, goal) > SlipRoad)
            .ToArray();
        return lane.Length == 0 ? [] : [.. Across(start.Position, lane[0]), .. lane];
    }

    private static Vector3[] Across(Vector3 from, Vector3 to) =>
        Paths.IsReachableByVehicle(from, to, out var corners, maxError: 4f) ? [.. corners.Skip(1), to] : [to];
}
