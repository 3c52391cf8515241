namespace Brightport.Engine.Npcs;

/// <summary>Where a brain goes when nothing troubles it and nobody sends it anywhere.</summary>
public sealed class Wandering
{
    private const float PointReach = 0.3f;
    private const float UsualWaypointReach = 1f;
    private const float FarthestFromMap = 2f;
    private const float WaypointPatience = 0.5f;
    private const int Tries = 4;

    // Less than a kerb, so that those who start on a pavement prefer to keep to it.
    private const float LevelTolerance = 0.06f;

    // Who gets less than a stride further in this long beside somebody's room is held up there.
    private const float HeldUpStride = 0.5f;
    private const float HeldUpPatience = 1.5f;
    private const float HeldUpMargin = 0.3f;
    private const float Notice = 6f;

    private readonly Brain _brain;
    private WanderType _type;
    private Vector3? _point;
    private int _direction;
    private Vector3 _heldAt;
    private float _heldFor;

    internal Wandering(Brain brain) => _brain = brain;

    /// <summary>Setting it ends any errand. Any type but the stationary one sets a stopped brain going.</summary>
    public WanderType Type
    {
        get => _type;
        set
        {
            _type = value;
            _brain.ClearPath();
            if (value == WanderType.Stationary)
            {
                _brain.UpdateHome();
            }
            else
            {
                _brain.IsStopped = false;
            }
        }
    }

    /// <summary>Round the brain's home.</summary>
    public float Radius { get; set; }

    public float MinWait { get; set; }

    public float MaxWait { get; set; }

    /// <summary>Seconds until it leaves for another point.</summary>
    public float WaitLeft { get; set; }

    public List<Vector3> Waypoints { get; } = [];

    public WaypointOrder Order { get; set; }

    public int WaypointIndex { get; set; }

    /// <summary>How near to a waypoint it turns for the next.</summary>
    public float WaypointReach { get; set; }

    public void ClearWaypoints()
    {
        Waypoints.Clear();
        (WaypointIndex, _direction) = (0, 1);
    }

    public void NextWaypoint()
    {
        var count = Waypoints.Count;
        if (count < 2)
        {
            return;
        }

        _direction = WaypointIndex <= 0 ? 1 : WaypointIndex >= count - 1 ? -1 : _direction;
        WaypointIndex = Order switch
        {
            WaypointOrder.Reverse => WaypointIndex + _direction,
            WaypointOrder.Random => (WaypointIndex + App.Random.Range(1, count)) % count,
            _ => (WaypointIndex + 1) % count,
        };
    }

    /// <summary>A dynamic wanderer then picks a new point at once.</summary>
    public void Interrupt() => (_point, WaitLeft) = (null, 0f);

    internal void Restore(NpcProfile profile)
    {
        (_type, Radius, MinWait, MaxWait) = (profile.WanderType, profile.WanderRadius, profile.MinWait, profile.MaxWait);
        (Order, WaypointReach) = (WaypointOrder.Loop, UsualWaypointReach);
        ClearWaypoints();
    }

    internal void Advance(float seconds)
    {
        if (Type == WanderType.Dynamic)
        {
            Stroll(seconds);
        }
        else if (Type == WanderType.Waypoints && Waypoints.Count > 0)
        {
            Patrol(seconds);
        }
    }

    private void Patrol(float seconds)
    {
        WaypointIndex = Math.Clamp(WaypointIndex, 0, Waypoints.Count - 1);

        // Somebody standing on the way, the player for one, is passed by: a walker bound for a waypoint in their room stood
        // pressed against them for as long as they stayed, a minute at a food stand's counter.
        for (var i = 0; i < Waypoints.Count && IsNear(Waypoints[WaypointIndex]) && Crowds(Waypoints[WaypointIndex]); i++)
        {
            NextWaypoint();
        }

        _brain.HeadFor(Waypoints[WaypointIndex], reach: 0f, _brain.Movement);
        if (IsHeldUp(seconds))
        {
            TurnBack();
        }

        // One that cannot be reached is given up only after a moment, or somebody off the map would skip them all.
        WaitLeft = _brain.Agent.HasArrived ? WaitLeft - seconds : WaypointPatience;
        if (WaitLeft <= 0f || (Waypoints[WaypointIndex] - _brain.Owner.Position).XZ.Length() <= WaypointReach)
        {
            WaitLeft = WaypointPatience;
            NextWaypoint();
        }
    }

    /// <summary>For the waypoint it came from, or the next one when it goes round.</summary>
    private void TurnBack()
    {
        if (Order != WaypointOrder.Reverse)
        {
            NextWaypoint();
            return;
        }

        _direction = _direction < 0 ? 1 : -1;
        WaypointIndex = Math.Clamp(WaypointIndex + _direction, 0, Waypoints.Count - 1);
    }

    /// <summary>
    /// It has been trying to walk on beside somebody, the player for one, and got nowhere for a while: he stands across a
    /// way too narrow to pass him, and a walker who kept on for the far side stood against him until he left.
    /// </summary>
    private bool IsHeldUp(float seconds)
    {
        var (here, agent) = (_brain.Owner.Position, _brain.Agent);
        var isTrying = !agent.IsStopped && agent.DesiredVelocity != Vector3.Zero;
        if (!isTrying || (here - _heldAt).XZ.LengthSquared() > HeldUpStride * HeldUpStride)
        {
            (_heldAt, _heldFor) = (here, 0f);
            return false;
        }

        if ((_heldFor += seconds) < HeldUpPatience)
        {
            return false;
        }

        (_heldAt, _heldFor) = (here, 0f);
        return Crowds(here, HeldUpMargin);
    }

    /// <summary>Near enough to the walker for whoever stands there to matter to it yet.</summary>
    private bool IsNear(Vector3 point) => (point - _brain.Owner.Position).XZ.LengthSquared() < Notice * Notice;

    private void Stroll(float seconds)
    {
        if (_point is { } point)
        {
            _brain.HeadFor(point, PointReach, _brain.Movement);

            // Held up by somebody in the way to it, it moves on after a moment; come to rest by somebody, at once. A point
            // near somebody is still made for, since they may have come up to talk: one who turned off for another point
            // as the player came up walked away from the talk.
            var isCrowded = IsHeldUp(seconds);
            if (_brain.Agent.HasArrived || isCrowded)
            {
                _brain.Agent.ClearRoute();
                (_point, WaitLeft) = (null, App.Random.Range(MinWait, MaxWait));
                WaitLeft = isCrowded || Crowds(_brain.Owner.Position) ? 0f : WaitLeft;
            }
        }
        else if ((WaitLeft -= seconds) <= 0f && !_brain.IsStopped)
        {
            (_point, WaitLeft) = (PickPoint(), App.Random.Value());
        }
    }

    /// <summary>A straight way proves a point reachable without a search. Only who has strayed needs a route back.</summary>
    private Vector3? PickPoint()
    {
        if (App.Navigation.MapFor(_brain.Agent.Type) is not { } map)
        {
            return null;
        }

        var (here, home) = (_brain.Owner.Position, _brain.Home);
        var hasStrayed = (here - home).XZ.Length() > Radius + FarthestFromMap;
        Vector3? lower = null;
        for (var i = 0; i < Tries; i++)
        {
            var guess = (home.XZ + App.Random.InsideUnitCircle() * Radius).AtHeight(hasStrayed ? home.Y : here.Y);
            if (!map.Sample(guess, FarthestFromMap, out var point) || !(hasStrayed || map.IsClear(here, point)) || Crowds(point))
            {
                continue;
            }

            if (point.Y > here.Y - LevelTolerance)
            {
                return point;
            }

            lower = point;
        }

        // On a hilltop every way leads down.
        return hasStrayed || App.Random.Chance(1f / (Tries * Tries)) ? lower : null;
    }

    /// <summary>
    /// Within the room that a bystander keeps, the player on foot for one: somebody who strolled there would stand with
    /// their face filling the player's view, or between the player and whoever the player talks to.
    /// </summary>
    private bool Crowds(Vector3 point, float margin = 0f)
    {
        foreach (var bystander in _brain.Owner.Runtime.Navigation.Bystanders)
        {
            if ((bystander.NearestTo(point) - point).XZ.Length() < bystander.Room + margin)
            {
                return true;
            }
        }

        return false;
    }
}
