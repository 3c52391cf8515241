using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Map;

/// <summary>
/// Has the arrow point at its object until the player enters its trigger, and then destroys the object. It must not be
/// created with the scene, when the arrow is not ready yet.
/// </summary>
public sealed class PlayerMapPointerExtension : Component
{
    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private MiniMapManager MiniMapManager { get => Late.Bound(field); set; }

    protected override void OnCreated()
    {
        var game = Late.Bound(GameManager.Instance);
        (MiniMapManager, PlayerManager) = (game.MiniMapManager, game.PlayerManager);
        MiniMapManager.ActivateMarkNavigator(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerManager.IsRelatesToMovingPlayer(other.Object))
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroyed() => MiniMapManager.DeactivateNavigator(Owner);
}
