using Brightport.Game.Player.Harm;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Management;

// The player as others fight them: one target to aim at and to blame, on foot or at the wheel.
public sealed partial class PlayerManager
{
    private PlayerAttackerProvider AttackerProvider => field ??= new PlayerAttackerProvider(this);

    private PlayerAITarget AITarget => bindings.PlayerAITarget;

    /// <summary>The attacker that those whom the player hurts remember.</summary>
    public SceneObject GetAttacker() => AITarget.Owner;

    public IAttackerProvider GetAttackerProvider() => AttackerProvider;

    public bool IsPlayerAITarget(SceneObject? target) => target == AITarget.Owner;

    public void UpdatePlayerAITargetFromMoving() => UpdatePlayerAITarget(CurrentMoving);

    public void UpdatePlayerAITarget(SceneObject target)
    {
        AITarget.SetDamage(target.Find<IDamage>());
        AITarget.SetModifier(target.Find<ITargetPositionModifier>());
        AITarget.SetTarget(target);
    }
}
