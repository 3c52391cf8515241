namespace Brightport.Engine.Navigation;

/// <summary>Walks its object, by the feet, to a destination. Off the map it stands still.</summary>
public sealed partial class NavigationAgent : Component
{
    private const float SnapDistance = 2f;
    private const float FarthestGoalFromMap = 12f;
    private const float GoalDrift = 0.4f;
    private const float CornerReach = 0.1f;
    private const float PlanningPause = 0.25f;
    private const float PauseAfterPartialRoute = 1f;

    private readonly Route _route = new();
    private Vector3 _plannedGoal;
    private float _shortfall;
    private bool _hasDestination;
    private float _nextPlanningTime;
    private int _corner;

    public AgentType Type { get; init; } = AgentType.Humanoid;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 14f;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the turning to others.</summary>
    public float TurnSpeed { get; set; } = 420f;

    /// <summary>From the destination itself, which may lie off the map.</summary>
    public float StoppingDistance { get; set; }

    public AvoidanceQuality Avoidance { get; set; } = AvoidanceQuality.High;

    /// <summary>Halts it without forgetting the way.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it keeps out of the room of every <see cref="NavigationBystander"/>.</summary>
    public bool GivesWayToBystanders { get; set; } = true;

    /// <summary>Reads back exactly as set. It may be set at any time, and as often as one likes.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            if (!_hasDestination || Vector3.Distance(value, _plannedGoal) > GoalDrift)
            {
                _nextPlanningTime = HasRoute ? _nextPlanningTime : 0f;
                IsPlanning = true;
            }

            _hasDestination = true;
        }
    }

    /// <summary>The route to the newest destination has yet to be found.</summary>
    public bool IsPlanning { get; private set; }

    public bool HasRoute => _corner < _route.Corners.Count;

    /// <summary>It is within its stopping distance, or as near as it can get, or has nowhere to go.</summary>
    public bool HasArrived => !IsPlanning && (!HasRoute || (IsRouteComplete && DistanceToStop <= 0f));

    /// <summary>Along the route; as the crow flies until there is one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (from, distance) = (Owner.Position, 0f);
            if (IsPlanning)
            {
                return (Destination - from).XZ.Length();
            }

            for (var i = _corner; i < _route.Corners.Count; i++)
            {
                distance += (_route.Corners[i] - from).XZ.Length();
                from = _route.Corners[i];
            }

            return distance;
        }
    }

    private bool IsRouteComplete => _route.Status == RouteStatus.Complete;

    private float DistanceToStop => RemainingDistance - MathF.Max(StoppingDistance - _shortfall, 0f);

    private NavigationSystem Navigation => Runtime.Current.Navigation;

    public void ClearRoute()
    {
        _route.Clear();
        (_hasDestination, IsPlanning) = (false, false);
    }

    /// <summary>
    /// Puts it at a position, or on the map if that is within 2 m, which the result tells. It keeps its destination, and
    /// works while disabled or hidden.
    /// </summary>
    public bool Warp(Vector3 position)
    {
        var onMap = position;
        var isOnMap = Navigation.MapFor(Type)?.Sample(position, SnapDistance, out onMap) ?? false;
        Owner.Position = _position = isOnMap ? onMap : position;
        StartAfresh();
        return isOnMap;
    }

    protected override void OnEnabled()
    {
        Navigation.Agents.Add(this);
        _position = Owner.Position;
        StartAfresh();
    }

    protected override void OnDisabled()
    {
        Navigation.Agents.Remove(this);
        (Velocity, DesiredVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnFrame()
    {
        var seconds = App.Clock.DeltaTime;
        if (seconds <= 0f || Navigation.MapFor(Type) is not { } map)
        {
            return;
        }

        _position = Owner.Position;
        if (IsPlanning && !IsStopped && App.Clock.Time >= _nextPlanningTime && Navigation.HasTimeToPlan)
        {
            Plan(map);
        }

        DesiredVelocity = IsStopped ? Vector3.Zero : FollowRoute(seconds);
        Move(map, seconds);
    }

    private void StartAfresh()
    {
        _route.Clear();
        (Velocity, IsPlanning, _nextPlanningTime) = (Vector3.Zero, _hasDestination, 0f);
    }

    private void Plan(WalkableMap map)
    {
        (IsPlanning, _plannedGoal, _corner) = (false, Destination, 1);
        _route.Clear();
        if (map.Sample(Destination, FarthestGoalFromMap, out var goal))
        {
            _shortfall = (goal - Destination).XZ.Length();
            map.FindRoute(_position, goal, _route);
        }

        _nextPlanningTime = App.Clock.Time + (IsRouteComplete ? PlanningPause : PauseAfterPartialRoute);
    }

    private Vector3 FollowRoute(float seconds)
    {
        while (HasRoute && (_route.Corners[_corner] - _position).XZ.Length() < CornerReach)
        {
            _corner++;

            // A search that gave up on a far goal gets further from here.
            IsPlanning |= !HasRoute && !IsRouteComplete && Vector3.Distance(_route.Corners[0], _position) > SnapDistance;
        }

        if (!HasRoute)
        {
            return Vector3.Zero;
        }

        var left = IsRouteComplete ? DistanceToStop : float.MaxValue;
        var offset = (_route.Corners[_corner] - _position).Flat;
        var brakingSpeed = left > 0f ? MathF.Sqrt(Acceleration * left) + CornerReach : 0f;
        return offset.Normalized * MathF.Min(MathF.Min(Speed, brakingSpeed), offset.Length() / seconds);
    }
}
