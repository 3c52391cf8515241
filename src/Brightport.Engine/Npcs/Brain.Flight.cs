namespace Brightport.Engine.Npcs;

public sealed partial class Brain
{
    private const float SafeDistance = 40f;
    private const float DashLength = 10f;
    private const float DashSeconds = 1.5f;
    private const float ShortestDashSeconds = 0.3f;

    // Who is shot from beyond the safe distance still runs for a moment.
    private const float ShortestFlightSeconds = 4f;

    private static readonly float[] EscapeAngles = [0f, 30f, -30f, 60f, -60f, 90f, -90f];

    private Vector3 _threatPosition;
    private float _dashTime;
    private float _flightTime;

    /// <summary>A flight has begun.</summary>
    public event Action? Fled;

    /// <summary>What it is fleeing from.</summary>
    public SceneObject? Threat { get; private set; }

    /// <summary>Runs until it is far away, and then wanders.</summary>
    /// <param name="changeTemperament">Makes it a coward until it is reset.</param>
    public void Flee(SceneObject threat, bool changeTemperament = false)
    {
        if (IsDead)
        {
            return;
        }

        Confidence = changeTemperament ? Confidence.Coward : Confidence;
        var wasFleeing = Threat is not null;
        ClearTarget();
        (Threat, _threatPosition, IsStopped) = (threat, threat.Position, false);
        (_flightTime, _dashTime) = (App.Clock.Time, float.NegativeInfinity);
        if (!wasFleeing)
        {
            ShowIdleAndEmote();
            Fled?.Invoke();
        }
    }

    private void RunAway()
    {
        _threatPosition = Threat is { IsActive: true } ? Threat.Position : _threatPosition;
        var away = (Owner.Position - _threatPosition).Flat;
        if (away.Length() >= SafeDistance && App.Clock.Time >= _flightTime + ShortestFlightSeconds)
        {
            EndFlight();
        }
        else if (App.Clock.Time >= _dashTime + (Agent.HasArrived ? ShortestDashSeconds : DashSeconds))
        {
            _dashTime = App.Clock.Time;
            HeadFor(FindEscape(away == Vector3.Zero ? Owner.Forward : away.Normalized), reach: 0f, MovementMode.Run);
        }
    }

    /// <summary>The open way that leads most directly away. With none, the agent looks for a way round.</summary>
    private Vector3 FindEscape(Vector3 away)
    {
        var map = App.Navigation.MapFor(Agent.Type);
        var side = Vector3.SignedAngle(away, Owner.Forward, Vector3.Up) < 0f ? -1f : 1f;
        foreach (var angle in EscapeAngles)
        {
            var point = Owner.Position + Quaternion.Yaw(angle * side) * away * DashLength;
            if (map is not null && map.IsClear(Owner.Position, point))
            {
                return point;
            }
        }

        return Owner.Position + away * (DashLength * 2f);
    }

    private void EndFlight()
    {
        Threat = null;
        if (Wander.Type == WanderType.Dynamic)
        {
            UpdateHome();
        }

        ShowIdleAndEmote();
        ResumeRoaming();
    }
}
