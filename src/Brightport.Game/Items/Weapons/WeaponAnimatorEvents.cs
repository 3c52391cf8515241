namespace Brightport.Game.Items.Weapons;

/// <summary>Passes the moments of an attack on, from the clips of the animator on its object to the weapon.</summary>
public sealed class WeaponAnimatorEvents : Component
{
    public event Action? OnAttackStartedEvent;

    public event Action? OnAttackHitEvent;

    public void OnAttackStarted() => OnAttackStartedEvent?.Invoke();

    public void OnAttackHit() => OnAttackHitEvent?.Invoke();
}
