using Brightport.Engine.Tweens;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Map;

/// <summary>Floats in front of the player's camera and points at a target. Its object starts inactive.</summary>
public sealed class NavigationArrow : Component, ILateUpdatable
{
    private const float UpScaleDuration = 0.3f;
    private const float DownScaleDuration = 0.2f;

    private Tween? _animation;

    /// <summary>Right of, above and ahead of the camera.</summary>
    public required Vector3 WalkingModeOffset { get; init; }

    public required Vector3 DrivingModeOffset { get; init; }

    /// <summary>What it points at, from the start of its growing to the end of its shrinking.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What it was last asked to point at, which runs ahead of <see cref="Target"/>.</summary>
    public SceneObject? RequestedTarget { get; private set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager) => PlayerManager = playerManager;

    public void SetTarget(SceneObject? target) => Animate(target);

    /// <summary>Grows from nothing for a target, and shrinks away for none.</summary>
    public void Animate(SceneObject? target)
    {
        RequestedTarget = target;
        _animation?.Stop();
        _animation = target is null
            ? Scale(1f, 0f, new(DownScaleDuration, Ease.InBack) { OnComplete = PointAsRequested })
            : Scale(0f, 1f, new(UpScaleDuration, Ease.OutBack) { OnStarted = PointAsRequested });
    }

    public void LateUpdateFrame()
    {
        if (!Target.Exists())
        {
            return;
        }

        var offset = PlayerManager.GetPlayerMode() == PlayerMode.Driver ? DrivingModeOffset : WalkingModeOffset;
        Owner.Pose = new Pose(
            PlayerManager.GetCameraTransform().Pose.ToWorld(offset), Quaternion.Look(Target.Position - Owner.Position));
    }

    private Tween Scale(float from, float to, in TweenOptions options) =>
        PoseTweens.LocalScale.FromTo(Owner, new Vector3(from), new Vector3(to), options);

    private void PointAsRequested()
    {
        Target = RequestedTarget;
        Owner.SetActive(Target is not null);
    }
}
