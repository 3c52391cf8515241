/*
 * Keeps the phase of an ambulance call in four flags and announces each change by an event. The
 * enter and exit methods check the flags first, so a call that comes at the wrong time or twice
 * does nothing. Order is set with the offer and then serves both legs, so an offer has to come
 * before picking. Damage to the vehicle or leaving the job ends whichever phase is on, through
 * Stop.
 */
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>The ambulance waits for a call, is offered one, fetches the patient, and takes them to hospital.</summary>
public sealed class AmbulanceState(PlayerManager playerManager, AmbulancePatientsManagerData data)
    : DrivingJobState<AmbulanceOrder>(playerManager), ICallingJobState
{
    public event Action? OnEnterWaitingCallEvent;

    public event Action? OnExitWaitingCallEvent;

    public event Action<AmbulanceOrder>? OnEnterWaitingAcceptanceEvent;

    public event Action? OnExitWaitingAcceptanceEvent;

    public event Action<Order>? OnEnterPickingEvent;

    public event Action<Order>? OnEnterDeliveringEvent;

    public event Action<float>? OnDistanceUpdatedEvent;

    public bool IsWaitingCall { get; private set; }

    public bool IsWaitingAcceptance { get; private set; }

    public bool IsPicking { get; private set; }

    public bool IsDelivering { get; private set; }

    /// <summary>Metres to the end of the present leg, as last reported.</summary>
    public float Distance { get; private set; }

    /// <summary>
    /// Clock time at which the first leg began; delivering leaves it as it was.
    /// </summary>
    public float PickingStartTime { get; private set; }

    protected override bool IsOrderRunning => IsPicking || IsDelivering;

    protected override float BrokenHealthPercent => data.Settings.EmergencyExitHealthPercent;

    public override bool IsValid() => IsDriving<AmbulanceVehicle>();

    internal void OnEnterWaitingCall()
    {
        // Health is read afresh here, not taken from VehicleState. A wait is refused during a
        // running order, so it can begin only once EndOrder has cleared both legs.
        if (IsActive && !IsOrderRunning && !IsWaitingCall && GetVehicleState() != VehicleState.Broken)
        {
            // Set before the event, so that a handler which reads the flag or calls back in finds
            // the new phase.
            IsWaitingCall = true;
            OnEnterWaitingCallEvent?.Invoke();
        }
    }

    internal void OnExitWaitingCall()
    {
        if (IsWaitingCall)
        {
            IsWaitingCall = false;
            OnExitWaitingCallEvent?.Invoke();
        }
    }

    internal void OnEnterWaitingAcceptance(AmbulanceOrder order)
    {
        // A second offer is dropped while one is open or an order is running, which keeps Order
        // from being swapped midway.
        if (!IsWaitingAcceptance && !IsOrderRunning)
        {
            (Order, IsWaitingAcceptance) = (order, true);
            OnEnterWaitingAcceptanceEvent?.Invoke(order);
        }
    }

    internal void OnExitWaitingAcceptance()
    {
        if (IsWaitingAcceptance)
        {
            IsWaitingAcceptance = false;
            OnExitWaitingAcceptanceEvent?.Invoke();
        }
    }

    internal void OnEnterPicking()
    {
        if (IsOrderRunning)
        {
            return;
        }

        (IsPicking, PickingStartTime) = (true, App.Clock.Time);
        // The event goes out before the first time and distance, so listeners know the order
        // before its numbers arrive. The flag is already set, as OnDistanceUpdated would otherwise
        // ignore the report.
        OnEnterPickingEvent?.Invoke(Order.PickingOrder);
        OnRemainingTimeUpdated(Order.PickingOrder.Time);
        OnDistanceUpdated(Order.PickingOrder.Distance);
    }

    /// <summary>Only from picking: a call that was cancelled while the doors were closing stays cancelled.</summary>
    internal void OnEnterDelivering()
    {
        if (!IsPicking)
        {
            return;
        }

        (IsPicking, IsDelivering) = (false, true);
        OnEnterDeliveringEvent?.Invoke(Order.DeliveringOrder);
        // The distance starts again for the new leg, but no new remaining time is reported.
        OnDistanceUpdated(Order.DeliveringOrder.Distance);
    }

    internal void OnDistanceUpdated(float metres)
    {
        // A report that comes after the order has ended is ignored, and Distance keeps its last
        // value.
        if (IsOrderRunning)
        {
            Distance = metres;
            OnDistanceUpdatedEvent?.Invoke(metres);
        }
    }

    internal void OnBonusUpdated(OrderBonus bonus)
    {
        if (IsDelivering)
        {
            Order.DeliveringOrder.Award(bonus);
            Order.PickingOrder.Award(bonus);
        }
    }

    internal void OnCompleteOrder()
    {
        if (IsDelivering)
        {
            CompleteOrder();
        }
    }

    /// <summary>
    /// The call and both legs get the same reason, so it can be read from any of the three.
    /// </summary>
    protected override void SetCancelReason(OrderCancelReason reason) =>
        Order.CancelReason = Order.PickingOrder.CancelReason = Order.DeliveringOrder.CancelReason = reason;

    protected override void EndOrder() => IsPicking = IsDelivering = false;

    protected override void AwaitNextOrder() => OnEnterWaitingCall();

    /// <summary>
    /// Runs on entering the job with a sound vehicle too, because the first report counts as a
    /// change; that starts the first wait. After a repair it starts the next one.
    /// </summary>
    protected override void OnServiceable() => OnEnterWaitingCall();

    protected override void OnBroken() => Stop(OrderCancelReason.VehicleBroken);

    protected override void StopWorking() => Stop(OrderCancelReason.PlayerQuitVehicle);

    private void Stop(OrderCancelReason reason)
    {
        // The two exits do nothing unless their phase is on, so Stop can be called during a wait,
        // an offer or an order.
        OnExitWaitingCall();
        OnExitWaitingAcceptance();
        TryCancelOrderWithReason(reason);
    }
}
