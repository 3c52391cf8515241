using Brightport.Game.World;

namespace Brightport.Game.Player.Look;

/// <summary>Draws the view gently towards an <see cref="AimAssistTarget"/> that is nearly in the sights.</summary>
public sealed class AimAssist : Component
{
    private const float Range = 99f;
    private const float PitchPull = -1f / 5f;
    private const float YawPull = 15f;

    private SceneObject? _target;

    /// <summary>How far beside the line of sight a target is noticed.</summary>
    public required float Radius { get; init; }

    /// <summary>Set by the weapon in hand.</summary>
    public float Strength { get; set; }

    private CameraLook Look => field ??= Owner.Get<CameraLook>();

    protected override void OnPhysicsStep()
    {
        // The sweep is long, and with nothing in hand its result would be multiplied by nothing.
        var sight = new Ray(Owner.Position, Owner.Forward);
        _target = Strength != 0f && App.Physics.SphereCast(sight, Radius, out var hit, Range, ~(Layers.People | Layers.Reach))
            ? hit.Collider.Owner.Find<AimAssistTarget>()?.Target
            : null;
    }

    protected override void OnFrame()
    {
        if (!_target.Exists() || App.Clock.IsPaused)
        {
            Look.AdditionalRot = Vector2.Zero;
            return;
        }

        var toTarget = Owner.DirectionToLocal(_target.Position - Owner.Position);
        var above = MathF.Atan2(toTarget.Y, toTarget.Z) * Scalar.RadiansToDegrees;
        var toTheRight = toTarget.Heading;
        Look.AdditionalRot = new Vector2(above * PitchPull, toTheRight * YawPull) * (Strength * App.Clock.FixedDeltaTime);
    }
}
