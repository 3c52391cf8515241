namespace Brightport.Engine.Physics;

/// <summary>
/// Pulls two anchors together once they are more than the slack apart. It is solved implicitly, so any stiffness is
/// stable on any mass, and it does nothing while either body is missing or inactive.
/// </summary>
public sealed class SpringJoint : Joint
{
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

    private protected override void Prepare(float seconds)
    {
        if (Connected is not { IsRunning: true } other || !Body.IsRunning)
        {
            return;
        }

        var (here, there) = (Owner.PointToWorld(Anchor), other.Owner.PointToWorld(ConnectedAnchor));
        var (direction, distance) = ((there - here).Normalized, Vector3.Distance(here, there));
        var stretch = distance - Math.Clamp(distance, MinDistance, MathF.Max(MinDistance, MaxDistance));
        if (stretch == 0f)
        {
            return;
        }

        var parting = Vector3.Dot(other.MotionAt(there) - Body.MotionAt(here), direction);
        var mobility = Body.Mobility(here, direction) * MassScale + other.Mobility(there, direction);
        var resistance = (Damper + Spring * seconds) * seconds;
        var impulse = direction * ((Spring * stretch * seconds + resistance * parting) / (1f + resistance * mobility));
        Body.AddForceAt(impulse * MassScale, here, ForceMode.Impulse);
        other.AddForceAt(-impulse, there, ForceMode.Impulse);
    }
}
