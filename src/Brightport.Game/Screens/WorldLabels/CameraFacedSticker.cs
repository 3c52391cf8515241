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
            Owner.LookAt(_playerManager.GetCameraTransform().Position);
        }
    }
}
