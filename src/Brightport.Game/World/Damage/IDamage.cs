namespace Brightport.Game.World.Damage;

/// <summary>Anything with health.</summary>
public interface IDamage
{
    event Action? OnDead;

    event Action? OnDamaged;

    /// <summary>Health is back at its start value.</summary>
    event Action? OnReset;

    SceneObject? GetLastAttacker();

    int GetHealth();

    /// <summary>1 is full and 0 is dead.</summary>
    float GetHealthPercent();

    /// <param name="target">The attacker.</param>
    void DoDamage(int amount, SceneObject? target, bool criticalHit);

    bool IsDead();

    void ResetHealth();
}
