namespace Brightport.Engine.Npcs;

/// <summary>A body part of a character, found beside its collider, through which the character is hurt.</summary>
public interface IDamageArea
{
    /// <summary>The object of the character's brain.</summary>
    SceneObject BrainObject { get; }

    bool IsDead { get; }

    void Damage(int amount, AttackerKind? attackerKind, SceneObject? attacker, int ragdollForce, bool critical);

    /// <param name="createEffect">False skips the effect.</param>
    void CreateImpactEffect(Vector3 point, bool createEffect);
}
