using Brightport.Game.Player.Movement;

namespace Brightport.Game.Player.Look;

/// <summary>Trails the camera's anchor behind the eyes, which smooths out kerbs and crouches.</summary>
public sealed class SetCameraReferencePosition : BodyPart
{
    private const float EyesBelowCrown = 0.1f;
    private const float FollowRate = 25f;

    /// <summary>Farther than this the body has been put elsewhere, and the view must not fly after it through the city.</summary>
    private const float LongestTrail = 3f;

    public required SceneObject CameraReference { get; init; }

    private Vector3 Eyes => Owner.Position + Vector3.Up * (Capsule.Height / 2f - EyesBelowCrown);

    protected override void OnEnabled() => CameraReference.Position = Eyes;

    protected override void OnFrame()
    {
        var anchor = CameraReference.Position;
        CameraReference.Position = Vector3.Distance(anchor, Eyes) > LongestTrail
            ? Eyes
            : Vector3.Mix(anchor, Eyes, FollowRate * App.Clock.DeltaTime);
    }
}
