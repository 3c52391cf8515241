/*
 * Follows the driving and walking events of the player's exploration state, showing this object at
 * the wheel and hiding it on foot. Watch moves the subscription from one damage source to the
 * next, and the source's events then refresh the slider.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Screens.Widgets;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Screens.Hud;

/// <summary>The state of the vehicle that the player is driving. It shows only at the wheel.</summary>
public sealed class VehicleHealth : Component, ISubscriber
{
    private IDamage? _damage;

    public required AnimatedSlider Slider { get; init; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerCore playerCore, PlayerManager playerManager) =>
        (PlayerCore, PlayerManager) = (playerCore, playerManager);

    public void Subscribe()
    {
        PlayerCore.ExplorationState.OnDrivingEvent += OnDriving;
        PlayerCore.ExplorationState.OnWalkingEvent += OnWalking;
    }

    public void Unsubscribe()
    {
        PlayerCore.ExplorationState.OnDrivingEvent -= OnDriving;
        PlayerCore.ExplorationState.OnWalkingEvent -= OnWalking;
        // Lets go of the vehicle too, or its damage events would still reach this component.
        Watch(null);
    }

    private void OnDriving()
    {
        Owner.SetActive(true);
        Watch(PlayerManager.GetCurrentVehicle()?.GetDamageSystem());
    }

    private void OnWalking()
    {
        Owner.SetActive(false);
        Watch(null);
    }

    private void Watch(IDamage? damage)
    {
        // The old source is unhooked first, so that a vehicle left behind cannot move the slider
        // and watching the same one twice does not double the handlers.
        _damage?.OnDamaged -= OnDamaged;
        _damage?.OnReset -= OnDamaged;
        _damage = damage;
        // With no source the slider keeps its last value.
        if (damage is not null)
        {
            damage.OnDamaged += OnDamaged;
            damage.OnReset += OnDamaged;
            Slider.InitValue(damage.GetHealthPercent());
        }
    }

    private void OnDamaged() => Slider.SetValue(Late.Bound(_damage).GetHealthPercent());
}
