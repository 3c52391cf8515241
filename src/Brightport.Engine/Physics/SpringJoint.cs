namespace Brightport.Engine.Physics;

/// <summary>
/// Pulls two anchors together once they are more than the slack apart. It is solved implicitly, so any stiffness is
/// stable on any mass, and it does nothing while either body is missing or inactive.
/// </summary>
public sealed class SpringJoint : Joint
{
    /// <summary>An anchor that is carried about moves once a frame, not once a step, so its speed is averaged.</summary>
    private const float AnchorSharpness = 25f;
    private const float FastestAnchor = 30f;
    private const float MostSidewaysDrag = 30f;

    private Vector3? _lastAnchor;
    private Vector3 _anchorVelocity;

    public Body? Connected { get; set; }

    /// <summary>In the space of the connected body's object.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>Newtons for each metre of stretch.</summary>
    public float Spring { get; set; } = 10f;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 0.2f;

    public float MinDistance { get; set; }

    public float MaxDistance { get; set; }

    /// <summary>Its own body gives way this many times more easily than its mass says.</summary>
    public float MassScale { get; set; } = 1f;

    protected override void OnEnabled()
    {
        (_lastAnchor, _anchorVelocity) = (null, Vector3.Zero);
        base.OnEnabled();
    }

    private protected override void Prepare(float seconds)
    {
        if (Connected is not { IsRunning: true } other || !Body.IsRunning)
        {
            return;
        }

        var (here, there) = (Owner.PointToWorld(Anchor), other.Owner.PointToWorld(ConnectedAnchor));
        var anchorVelocity = other.IsKinematic ? TrackAnchor(there, seconds) : other.MotionAt(there);
        var (direction, distance) = ((there - here).Normalized, Vector3.Distance(here, there));
        var stretch = distance - Math.Clamp(distance, MinDistance, MathF.Max(MinDistance, MaxDistance));
        if (stretch == 0f)
        {
            return;
        }

        var drift = anchorVelocity - Body.MotionAt(here);
        var parting = Vector3.Dot(drift, direction);
        var mobility = Body.Mobility(here, direction) * MassScale + other.Mobility(there, direction);
        var resistance = (Damper + Spring * seconds) * seconds;
        var impulse = direction * ((Spring * stretch * seconds + resistance * parting) / (1f + resistance * mobility));

        // The damper resists sideways motion too, or a body that was swung would circle its anchor for seconds.
        var sideways = MathF.Min(Damper, Body.Mass * MostSidewaysDrag) * seconds;
        impulse += drift.ProjectedOnPlane(direction) * (sideways / (1f + sideways * mobility));
        Body.AddForceAt(impulse * MassScale, here, ForceMode.Impulse);
        other.AddForceAt(-impulse, there, ForceMode.Impulse);
    }

    /// <summary>
    /// A kinematic body that follows its object has no velocity, and the damper would hold back what it carries.
    /// </summary>
    private Vector3 TrackAnchor(Vector3 anchor, float seconds)
    {
        var velocity = ((anchor - (_lastAnchor ?? anchor)) / seconds).Limited(FastestAnchor);
        _lastAnchor = anchor;
        return _anchorVelocity = Vector3.Lerp(_anchorVelocity, velocity, Scalar.Damping(AnchorSharpness, seconds));
    }
}
