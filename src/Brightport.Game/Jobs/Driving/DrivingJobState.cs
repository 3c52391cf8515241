/*
 * Watches the health of the vehicle that the player drives and tells the derived job when it
 * breaks or becomes serviceable. Entering an active state hooks the vehicle's damage and reset
 * events, and both lead through GetVehicleState to OnVehicleStateUpdated, which calls OnBroken or
 * OnServiceable only on a change. Leaving stops the job's work first, then unhooks the vehicle,
 * then leaves the base state.
 */
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Jobs.Driving;

/// <summary>A job that comes with a vehicle, and watches that vehicle's health.</summary>
public abstract class DrivingJobState<TOrder>(PlayerManager playerManager) : JobState<TOrder>
    where TOrder : class
{
    private IDamage? _damage;

    public event Action<VehicleState>? OnVehicleStateUpdatedEvent;

    public VehicleState VehicleState { get; private set; } = VehicleState.None;

    protected abstract float BrokenHealthPercent { get; }

    protected virtual bool HeedsVehicle => true;

    /// <summary>The player is driving this job's kind of vehicle.</summary>
    public abstract bool IsValid();

    /// <summary>
    /// Without a vehicle the comparison with null is false, so the answer is Serviceable. With a
    /// limit of 20, a health of 19 is Broken and exactly 20 is still Serviceable.
    /// </summary>
    public VehicleState GetVehicleState() =>
        _damage?.GetHealthPercent() < BrokenHealthPercent ? VehicleState.Broken : VehicleState.Serviceable;

    public void RepairVehicle() => _damage?.ResetHealth();

    public sealed override void OnEnterState()
    {
        base.OnEnterState();
        if (IsActive)
        {
            ReinitializeVehicle();
        }
    }

    public sealed override void OnExitState()
    {
        StopWorking();
        DropVehicle();
        base.OnExitState();
    }

    protected bool IsDriving<TMarker>()
        where TMarker : AbstractSpecializedVehicle => playerManager.GetCurrentVehicle()?.GetVehicle().Find<TMarker>() is not null;

    /// <summary>Turns to the vehicle that the player is driving now, and reports its state afresh.</summary>
    protected void ReinitializeVehicle()
    {
        // Unhooks the former vehicle first; otherwise its damage would go on being reported here.
        DropVehicle();
        // GetVehicleState never returns None, so the report below differs from it and gets through
        // even if the new vehicle is in the same state as the last.
        VehicleState = VehicleState.None;
        _damage = playerManager.GetCurrentVehicle()?.GetDamageSystem();
        _damage?.OnDamaged += OnVehicleDamaged;
        _damage?.OnReset += OnVehicleDamaged;
        OnVehicleDamaged();
    }

    protected abstract void OnServiceable();

    protected abstract void OnBroken();

    /// <summary>Ends the waiting, the offer or the order, as the job is left.</summary>
    protected abstract void StopWorking();

    private void DropVehicle()
    {
        _damage?.OnDamaged -= OnVehicleDamaged;
        _damage?.OnReset -= OnVehicleDamaged;
        _damage = null;
    }

    private void OnVehicleDamaged() => OnVehicleStateUpdated(GetVehicleState());

    private void OnVehicleStateUpdated(VehicleState state)
    {
        // Further hits on a broken vehicle end here, so OnBroken is not repeated. While
        // HeedsVehicle is false the state is not stored either, so a later report can still count
        // as a change.
        if (state == VehicleState || !HeedsVehicle)
        {
            return;
        }

        VehicleState = state;
        OnVehicleStateUpdatedEvent?.Invoke(state);
        if (state == VehicleState.Broken)
        {
            OnBroken();
        }
        else
        {
            OnServiceable();
        }
    }
}
