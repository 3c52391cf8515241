using Brightport.Content.Gameplay.Features;
using Brightport.Engine.Rendering;

namespace Brightport.Content.CutScenes;

/// <summary>
/// Swings the virtual camera on its object round whom it follows, as its animated tip moves. Anybody can be arrested in any
/// corner, so it sets up on the side with the most room, and draws in before a wall.
/// </summary>
internal sealed class CameraCrane : Component
{
    private const float Clearance = 0.25f;

    /// <summary>Degrees from the subject's front, in the order of preference.</summary>
    private static readonly float[] Sides = [0f, 50f, -50f, 100f, -100f, 150f, -150f];

    private Quaternion? _base;

    /// <summary>Its local position is the camera's offset from the point that it looks at.</summary>
    public required SceneObject Tip { get; init; }

    private VirtualCamera Camera => field ??= Owner.Get<VirtualCamera>();

    protected override void OnEnabled() => _base = null;

    protected override void OnPosed()
    {
        if (Camera.Follow is not { Pose: var subject })
        {
            return;
        }

        var aim = subject.ToWorld(Camera.AimOffset);
        _base ??= ChooseBase(aim, subject.Forward.Heading);
        var arm = _base.Value * Tip.LocalPosition;
        Camera.FollowOffset = subject.ToLocal(aim + arm.Normalized * Room(aim, arm));
    }

    private static float Room(Vector3 aim, Vector3 arm) =>
        App.Physics.SphereCast(new Ray(aim, arm.Normalized), Clearance, out var hit, arm.Length(), PathsFeature.Scenery)
            ? MathF.Max(hit.Distance, Clearance)
            : arm.Length();

    private Quaternion ChooseBase(Vector3 aim, float heading) => Sides
        .Select(side => Quaternion.Yaw(heading + side))
        .MaxBy(turn => MathF.Round(Room(aim, turn * Tip.LocalPosition)));
}
