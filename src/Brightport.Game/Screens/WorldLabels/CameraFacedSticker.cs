using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Screens.WorldLabels;

/// <summary>Keeps its object above a target, with its forward pointing at the player's camera.</summary>
public sealed class CameraFacedSticker : Component
{
    private PlayerManager? _playerManager;
    private SceneObject? _target;

    /// <summary>Metres along the target's up.</summary>
    public float Offset { get; init; } = 0.7f;

    public SceneObject? StartTarget { get; init; }

    /// <summary>Metres within which the sticker grows no larger on screen: nearer, it shrinks as the camera comes up.</summary>
    public float SteadyWithin { get; init; }

    /// <summary>Metres beyond which the sticker grows no smaller on screen: farther, it grows as the camera backs away.</summary>
    public float SteadyBeyond { get; init; } = float.PositiveInfinity;

    /// <summary>With none, the sticker stays as it is.</summary>
    public void SetTarget(SceneObject? target) => _target = target;

    protected override void OnCreated()
    {
        _playerManager = GameManager.Instance?.PlayerManager;
        _target ??= StartTarget;
    }

    protected override void OnLateFrame()
    {
        if (_target.Exists() && _playerManager is not null)
        {
            Owner.Position = _target.Position + _target.Up * Offset;
            var camera = _playerManager.GetCameraTransform().Position;
            Owner.LookAt(camera);
            Owner.LocalScale = Vector3.One * ScaleAt(Vector3.Distance(Owner.Position, camera));
        }
    }

    /// <summary>The scale that makes the sticker look, from this far, as big as it would from the nearest steady distance.</summary>
    public float ScaleAt(float distance)
    {
        var seenFrom = Math.Clamp(distance, SteadyWithin, SteadyBeyond);
        return seenFrom > 0f ? distance / seenFrom : 1f;
    }
}
