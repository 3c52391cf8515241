namespace Brightport.Game.World.Damage;

/// <summary>Plain health. It is full again whenever it is enabled, which is how a pooled unit comes back whole.</summary>
public sealed class UnitDamageReceiver : Component, IDamage
{
    private int _health;
    private bool _isDead;
    private SceneObject? _lastAttacker;

    public event Action? OnDead;

    public event Action? OnDamaged;

    public event Action? OnReset;

    public required int StartingHealth { get; init; }

    public SceneObject? GetLastAttacker() => _lastAttacker;

    public int GetHealth() => _health;

    public float GetHealthPercent() => (float)_health / StartingHealth;

    public bool IsDead() => _isDead;

    /// <summary>A negative amount heals, with no cap.</summary>
    public void DoDamage(int amount, SceneObject? target, bool criticalHit)
    {
        if (_isDead)
        {
            return;
        }

        _lastAttacker = target;
        _health = Math.Max(_health - amount, 0);
        _isDead = _health == 0;
        OnDamaged?.Invoke();
        if (_isDead)
        {
            OnDead?.Invoke();
        }
    }

    public void ResetHealth()
    {
        _isDead = false;
        _health = StartingHealth;
        OnReset?.Invoke();
    }

    protected override void OnCreated() => ResetHealth();

    protected override void OnEnabled() => ResetHealth();
}
