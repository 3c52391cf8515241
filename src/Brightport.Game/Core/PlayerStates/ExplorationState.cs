/*
 * Tracks whether the player walks or drives, and since when. OnEnterState clears everything, then
 * OnWalking or OnDriving sets one flag, notes the clock and raises its event; the vehicle handlers
 * only pass requests on.
 */
using Brightport.Game.Vehicles;

namespace Brightport.Game.Core.PlayerStates;

/// <summary>The player moves about the city, on foot or at the wheel. Every entry is on foot.</summary>
public sealed class ExplorationState : BaseState
{
    private float _walkingStartTime;
    private float _drivingStartTime;

    public event Action? OnWalkingEvent;

    public event Action? OnDrivingEvent;

    public event Action<IEnterableVehicle>? OnTryEnterVehicleEvent;

    public event Action? OnTryLeaveVehicleEvent;

    public bool IsWalking { get; private set; }

    public bool IsDriving { get; private set; }

    /// <summary>
    /// Zero unless the player is walking now; a switch to driving discards the time walked.
    /// </summary>
    public float GetWalkingDuration() => IsWalking ? App.Clock.Time - _walkingStartTime : 0f;

    public float GetDrivingDuration() => IsDriving ? App.Clock.Time - _drivingStartTime : 0f;

    public override void OnEnterState()
    {
        // If IsWalking were still true from the last visit, OnWalking would return early, raise no
        // event and go on counting from the old start.
        IsWalking = IsDriving = false;
        _walkingStartTime = _drivingStartTime = 0f;
        base.OnEnterState();
    }

    internal void OnWalking()
    {
        if (IsWalking)
        {
            return;
        }

        // Noted before the event, so a listener that asks for the duration gets the new one.
        _walkingStartTime = App.Clock.Time;
        (IsWalking, IsDriving) = (true, false);
        OnWalkingEvent?.Invoke();
    }

    internal void OnDriving()
    {
        if (IsDriving)
        {
            return;
        }

        _drivingStartTime = App.Clock.Time;
        (IsWalking, IsDriving) = (false, true);
        OnDrivingEvent?.Invoke();
    }

    internal void OnTryEnterVehicle(IEnterableVehicle vehicle) => OnTryEnterVehicleEvent?.Invoke(vehicle);

    internal void OnTryLeaveVehicle() => OnTryLeaveVehicleEvent?.Invoke();
}
