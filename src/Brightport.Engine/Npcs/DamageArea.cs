/*
 * Scales a hit on one body part and passes it to the brain, which holds the health and decides
 * death.
 */
namespace Brightport.Engine.Npcs;

public sealed class DamageArea : Component, IDamageArea
{
    public required Brain Brain { get; init; }

    public float Multiplier { get; init; } = 1f;

    public SceneObject BrainObject => Brain.Owner;

    public bool IsDead => Brain.IsDead;

    /// <summary>
    /// Rounding comes before the brain doubles a critical hit: 3 at 1.4 becomes 4, then 8.
    /// </summary>
    public void Damage(int amount, AttackerKind? attackerKind, SceneObject? attacker, int ragdollForce, bool critical) =>
        Brain.Damage(Scalar.RoundToInt(amount * Multiplier), attackerKind, attacker, ragdollForce, critical);

    public void CreateImpactEffect(Vector3 point, bool createEffect)
    {
        if (createEffect)
        {
            NpcWorld.Current?.ShowImpact(point);
        }
    }
}
