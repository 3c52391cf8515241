using System.Diagnostics.CodeAnalysis;
using Brightport.Engine.Navigation;
using Brightport.Engine.Navigation.Graphs;

namespace Brightport.Game.Population.Paths;

/// <summary>The city's route service: along roads and pavements by the point graph, and across open ground by the maps.</summary>
public sealed partial class PathManager : Component
{
    public const string HumanoidAgentName = "Humanoid";
    public const string VehicleAgentName = "Vehicle";

    private const float TargetErrorMultiplier = 3f;

    /// <summary>The ways that a driver tries for the next leg, in degrees from straight on.</summary>
    private static readonly float[] WanderBearings = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    private readonly int[] _pavementPenalties = new int[TagMask.Count];
    private readonly Route _mockedNavMeshPath = new();
    private TagMask _pavementConstraints;
    private TagMask _roadConstraints;

    public required PointGraph Pathfinder { get; init; }

    public required PathSettings Settings { get; init; }

    private WalkableMap HumanoidFilter { get => Late.Bound(field); set; }

    private WalkableMap VehicleFilter { get => Late.Bound(field); set; }

    /// <summary>0 for a name that no agent type has.</summary>
    public static int GetAgentID(string typeName) =>
        App.Navigation.Maps.Index().FirstOrDefault(map => map.Item.AgentType.Name == typeName).Index;

    public static bool GetNearestNavMeshPoint(
        Vector3 position, out Vector3 nearestPosition, float maxErrorDistance, WalkableMap filter) =>
        filter.Sample(position, maxErrorDistance, out nearestPosition);

    public void Init()
    {
        HumanoidFilter = App.Navigation.Maps[GetAgentID(HumanoidAgentName)];
        VehicleFilter = App.Navigation.Maps[GetAgentID(VehicleAgentName)];
        _pavementConstraints = TagMask.Only(Settings.PavementTagIndex);
        _roadConstraints = TagMask.Only(Settings.RoadTagIndex);
        _pavementPenalties[Settings.RoadTagIndex] = PathSettings.DefaultPenalty;
    }

    public bool GetNearestPedestrianPosition(Vector3 position, out Vector3 nearest, float maxError) =>
        GetNearestNavMeshPoint(position, out nearest, maxError, HumanoidFilter);

    /// <summary>
    /// Where a person may be put near a position: on the pavement nearest to it when one is within the reach, so that
    /// nobody is put out in the road, and else the walkable ground nearest to it.
    /// </summary>
    public bool GetNearestPavementPosition(Vector3 position, float pavementReach, out Vector3 nearest, float maxError)
    {
        var pavement = GetNearestPavementNode(position);
        var near = pavement.HasResult && Vector3.Distance(pavement.Position, position) <= pavementReach ? pavement.Position : position;
        return GetNearestPedestrianPosition(near, out nearest, maxError);
    }

    public bool GetNearestVehiclePosition(Vector3 position, out Vector3 nearest, float maxError) =>
        GetNearestNavMeshPoint(position, out nearest, maxError, VehicleFilter);

    /// <summary>Part of the way counts as reachable.</summary>
    public bool IsReachableThroughNavMesh(
        Vector3 position, Vector3 target, [NotNullWhen(true)] out Vector3[]? path, float maxErrorDistance, WalkableMap filter)
    {
        var found = filter.Sample(position, maxErrorDistance, out var start)
            && filter.Sample(target, maxErrorDistance * TargetErrorMultiplier, out var end)
            && filter.FindRoute(start, end, _mockedNavMeshPath);
        path = found ? [.. _mockedNavMeshPath.Corners] : null;
        return found;
    }

    public bool IsReachableByPedestrian(
        Vector3 position, Vector3 target, [NotNullWhen(true)] out Vector3[]? path, float maxError) =>
        IsReachableThroughNavMesh(position, target, out path, maxError, HumanoidFilter);

    public bool IsReachableByVehicle(Vector3 position, Vector3 target, [NotNullWhen(true)] out Vector3[]? path, float maxError) =>
        IsReachableThroughNavMesh(position, target, out path, maxError, VehicleFilter);

    /// <summary>Empty when an end is off the map.</summary>
    public Vector3[] CreateNavMeshVehiclePath(Vector3 position, Vector3 target) =>
        VehicleFilter.FindRoute(position, target, _mockedNavMeshPath) ? [.. _mockedNavMeshPath.Corners] : [];

    public Node GetNearestRoadNode(Vector3 position) => GetNearestNode(position, _roadConstraints);

    public Node GetNearestPavementNode(Vector3 position) => GetNearestNode(position, _pavementConstraints);

    /// <summary>Completes on a later frame, with no points when there is no route.</summary>
    public void CreateRoadPath(Vector3 position, Vector3 target, Action<Vector3[]> onComplete) => Pathfinder.StartSearch(
        CreatePath(position, target, onComplete) with { Tags = TagMask.All.Without(Settings.PavementTagIndex) });

    /// <summary>The next leg of a car that roams, as straight on as may be. It never completes when no road is far enough.</summary>
    /// <param name="errorPercent">The share of the least distance that the leg must really cover.</param>
    public void CreateWanderPath(Pose car, float minDistance, float maxDistance, float errorPercent, Action<Vector3[]> onComplete)
    {
        foreach (var bearing in WanderBearings)
        {
            var direction = car.Rotation * Quaternion.Yaw(bearing) * Vector3.Forward;
            var node = GetNearestRoadNode(car.Position + direction * App.Random.Range(minDistance, maxDistance));
            if (node.HasResult && Vector3.Distance(node.Position, car.Position) >= minDistance * errorPercent)
            {
                CreateRoadPath(car.Position, node.Position, onComplete);
                return;
            }
        }
    }

    /// <summary>Completes on a later frame, or never when no pavement is near the start.</summary>
    public void CreatePavementPath(Vector3 position, Vector3 target, Action<Vector3[]> onComplete)
    {
        if (GetNearestPavementNode(position) is { HasResult: true } start)
        {
            Pathfinder.StartSearch(CreatePath(start.Position, target, onComplete) with { Penalties = _pavementPenalties });
        }
    }

    private static GraphRequest CreatePath(Vector3 position, Vector3 target, Action<Vector3[]> onComplete) =>
        new(position, target, onComplete);

    private Node GetNearestNode(Vector3 position, TagMask constraints) =>
        Pathfinder.Nearest(position, constraints) is { } node ? new Node(node.Position, HasResult: true) : default;
}
