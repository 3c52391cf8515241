using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Npcs;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Markers;

namespace Brightport.Game.Player.Harm;

/// <summary>Lets the damage rules reach the <see cref="HealthManager"/> on its object.</summary>
public sealed class PlayerDamage : Component, IDamage
{
    private SceneObject? _lastAttacker;

    public event Action? OnDead;

    public event Action? OnDamaged;

    public event Action? OnReset;

    private HealthManager Health => field ??= Owner.Get<HealthManager>();

    public SceneObject? GetLastAttacker() => _lastAttacker;

    public int GetHealth() => Health.Health;

    public float GetHealthPercent() => (float)Health.Health / Health.MaxHealth;

    public bool IsDead() => Health.Health <= 0;

    public void DoDamage(int amount, SceneObject? target, bool criticalHit) =>
        DoDamage(amount, target, target is null ? HarmCause.Unseen : new HarmCause(AttackBy(target), target.Position));

    /// <summary>A shot and a blow read differently, and a player must know when the police are doing it.</summary>
    private static HarmKind AttackBy(SceneObject attacker)
    {
        var shoots = attacker.Find<Brain>()?.Profile.Attack.Stance is Stance.Pistol or Stance.Rifle;
        return (attacker.Find<Officer>() is not null, shoots) switch
        {
            (true, true) => HarmKind.PoliceShot,
            (true, false) => HarmKind.PoliceBlow,
            (false, true) => HarmKind.Shot,
            _ => HarmKind.Attack,
        };
    }

    /// <summary>For a hurt that came from elsewhere than the attacker, such as the blast of his grenade.</summary>
    public void DoDamage(int amount, SceneObject? attacker, HarmCause cause)
    {
        _lastAttacker = attacker;
        Health.Damage(amount, cause);
    }

    /// <summary>Only tells the listeners: healing is the health's own business.</summary>
    public void ResetHealth() => OnReset?.Invoke();

    protected override void OnCreated()
    {
        Health.OnDeath += () => OnDead?.Invoke();
        Health.OnDamage += () => OnDamaged?.Invoke();
        Health.OnHeal += ResetHealth;
    }
}
