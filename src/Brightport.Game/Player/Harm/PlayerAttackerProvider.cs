using Brightport.Game.Player.Management;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Harm;

/// <summary>Names the player as the owner of their projectiles and blows.</summary>
public sealed class PlayerAttackerProvider(PlayerManager playerManager) : IAttackerProvider
{
    public SceneObject GetAttacker() => playerManager.GetAttacker();

    public bool IsAttacker(SceneObject? target) => playerManager.IsPlayerDamageable(target);
}
