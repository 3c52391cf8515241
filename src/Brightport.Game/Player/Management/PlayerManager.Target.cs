using Brightport.Game.Player.Harm;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Management;

// The player as others fight them: one target to aim at and to blame, on foot or at the wheel.
public sealed partial class PlayerManager
{
    private PlayerAttackerProvider AttackerProvider => field ??= new PlayerAttackerProvider(this);

    private readonly PlayerAITarget _aiTarget = bindings.PlayerAITarget;
    private readonly SceneObject _aiTransform = bindings.PlayerAITarget.Owner;

    /// <summary>The attacker that those whom the player hurts remember.</summary>
    public SceneObject GetAttacker() => _aiTransform;

    public IAttackerProvider GetAttackerProvider() => AttackerProvider;

    public bool IsPlayerAITarget(SceneObject? target) => target == _aiTransform;

    public void UpdatePlayerAITargetFromMoving() => UpdatePlayerAITarget(CurrentMovingTransform);

    public void UpdatePlayerAITarget(SceneObject target)
    {
        _aiTarget.SetDamage(target.Find<IDamage>());
        _aiTarget.SetModifier(target.Find<ITargetPositionModifier>());
        _aiTarget.SetTarget(target);
    }
}
