/*
 * Adapts the owner's Brain to IDamage: health queries read it directly, damage is passed on to it,
 * and its events are raised again for listeners. OnCreated makes the event links and fetches the
 * DamageManager, which DoDamage uses to turn the source object into an attacker and its kind.
 * Without a GameManager neither happens, while queries and damage still reach the brain.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Population.Npcs;

/// <summary>Shows a brain to the rest of the game as anything else that has health.</summary>
public sealed class TamberSimpleDamageExtension : Component, IDamage
{
    private DamageManager? _damageManager;

    public event Action? OnDead;

    public event Action? OnDamaged;

    public event Action? OnReset;

    private Brain Ai => field ??= Owner.Get<Brain>();

    public SceneObject? GetLastAttacker() => Ai.LastAttacker;

    public int GetHealth() => Ai.Health;

    /// <summary>
    /// A fraction rather than 0 to 100: 30 health out of 40 gives 0.75.
    /// </summary>
    public float GetHealthPercent() => (float)Ai.Health / Ai.StartingHealth;

    public void DoDamage(int amount, SceneObject? target, bool criticalHit)
    {
        AttackerKind? kind = null;
        if (target is not null && _damageManager is not null)
        {
            (kind, target) = _damageManager.GetAttacker(target);
        }

        Ai.Damage(amount, kind, target, ragdollForce: 0, criticalHit);
    }

    public bool IsDead() => Ai.IsDead;

    /// <summary>Only tells the listeners: health comes back when the brain is reset.</summary>
    public void ResetHealth() => OnReset?.Invoke();

    protected override void OnCreated()
    {
        if (GameManager.Instance is not { } gameManager)
        {
            return;
        }

        _damageManager = gameManager.DamageManager;
        Ai.Died += () => OnDead?.Invoke();
        Ai.Damaged += () => OnDamaged?.Invoke();
        Ai.ReEnabled += ResetHealth;
    }
}
