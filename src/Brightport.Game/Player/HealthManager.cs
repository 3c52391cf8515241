using Brightport.Game.Player.Harm;

namespace Brightport.Game.Player;

/// <summary>The player's one health, on foot or at the wheel. It works while the body is inactive too.</summary>
public sealed class HealthManager : Component, IHealthManager
{
    public event Action? OnDeath;

    public event Action? OnDamage;

    public event Action? OnHeal;

    public required int MaxHealth { get; init; }

    /// <summary>Writing it raises nothing.</summary>
    public int Health { get; set => field = Math.Clamp(value, 0, Math.Max(MaxHealth, 0)); }

    /// <summary>What dealt the latest damage. It is set before <see cref="OnDamage"/> is raised.</summary>
    public HarmCause LastCause { get; private set; }

    public void Damage(int amount) => Damage(amount, HarmCause.Unseen);

    public void Damage(int amount, HarmCause cause)
    {
        if (Health <= 0)
        {
            return;
        }

        LastCause = cause;
        Health -= amount;
        OnDamage?.Invoke();
        if (Health <= 0)
        {
            OnDeath?.Invoke();
        }
    }

    public void Heal() => Heal(MaxHealth);

    /// <summary>Also brings a dead player back.</summary>
    public void Heal(int amount) => SetHealth(Health + Math.Min(amount, MaxHealth));

    public void SetHealth(int amount)
    {
        Health = amount;
        OnHeal?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Health <= 0)
        {
            Health = MaxHealth;
        }
    }
}
