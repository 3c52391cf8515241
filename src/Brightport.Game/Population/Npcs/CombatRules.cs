using Brightport.Engine.Npcs;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Population.Npcs;

/// <summary>Lets brains fight any <see cref="IDamage"/>, aiming by its <see cref="ITargetPositionModifier"/>.</summary>
public sealed class CombatRules : ICombatRules
{
    // Without a modifier the origin may be on the ground, where every kerb would hide it.
    private const float UsualEyeHeight = 1f;

    public bool CanBeHurt(SceneObject target) => target.Find<IDamage>() is not null;

    public bool IsDead(SceneObject target) => target.Find<IDamage>()?.IsDead() ?? false;

    public Vector3 AimPoint(SceneObject target, Vector3 viewPoint) =>
        target.Find<ITargetPositionModifier>()?.GetTargetPosition(viewPoint) ?? Vector3.Zero;

    public float EyeHeight(SceneObject target) =>
        target.Find<ITargetPositionModifier>()?.GetHeightPositionModifier().Y ?? UsualEyeHeight;

    public void Hurt(SceneObject target, int amount, SceneObject attacker) =>
        target.Find<IDamage>()?.DoDamage(amount, attacker, criticalHit: false);
}
