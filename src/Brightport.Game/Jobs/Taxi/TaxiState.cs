/*
 * Tracks whether the taxi is searching or delivering and tells listeners when either begins. The
 * two flags are never true together: OnEnterSearching refuses while an order runs, and
 * OnEnterOrder refuses during a search, so a caller must end the search with OnExitSearching
 * before it starts an order. A breakdown and the player's leaving both go through Stop, while
 * AwaitNextOrder and OnServiceable lead back to the search.
 */
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Jobs.Taxi;

/// <summary>The taxi looks for a fare, delivers one, or is broken and does neither.</summary>
public sealed class TaxiState(PlayerManager playerManager, TaxiPassengersManagerData data) : DrivingJobState<Order>(playerManager)
{
    public event Action? OnEnterSearchingEvent;

    public event Action? OnExitSearchingEvent;

    public event Action<Order>? OnEnterOrderEvent;

    public event Action<float>? OnDistanceUpdatedEvent;

    public bool IsDelivering { get; private set; }

    public bool IsSearching { get; private set; }

    /// <summary>Metres to the destination, as last reported.</summary>
    public float Distance { get; private set; }

    /// <summary>
    /// The App.Clock.Time at which the latest order began; EndOrder does not reset it.
    /// </summary>
    public float OrderStartTime { get; private set; }

    protected override bool IsOrderRunning => IsDelivering;

    protected override float BrokenHealthPercent => data.Settings.EmergencyExitHealthPercent;

    public override bool IsValid() => IsDriving<TaxiVehicle>();

    internal void OnEnterSearching()
    {
        if (IsActive && !IsDelivering && !IsSearching && GetVehicleState() != VehicleState.Broken)
        {
            IsSearching = true;
            OnEnterSearchingEvent?.Invoke();
        }
    }

    internal void OnExitSearching()
    {
        if (IsSearching)
        {
            IsSearching = false;
            OnExitSearchingEvent?.Invoke();
        }
    }

    internal void OnEnterOrder(Order order)
    {
        if (IsSearching || IsDelivering)
        {
            return;
        }

        (IsDelivering, Order, OrderStartTime) = (true, order, App.Clock.Time);
        OnEnterOrderEvent?.Invoke(order);
        // Sent after the order event, so that a panel shown by that event then gets its first time
        // and distance. IsDelivering is already set, without which OnDistanceUpdated would drop
        // the figure.
        OnRemainingTimeUpdated(order.Time);
        OnDistanceUpdated(order.Distance);
    }

    internal void OnDistanceUpdated(float metres)
    {
        if (IsDelivering)
        {
            Distance = metres;
            OnDistanceUpdatedEvent?.Invoke(metres);
        }
    }

    internal void OnBonusUpdated(OrderBonus bonus)
    {
        if (IsDelivering)
        {
            Order.Award(bonus);
        }
    }

    internal void OnCompleteOrder()
    {
        if (IsDelivering)
        {
            CompleteOrder();
        }
    }

    protected override void SetCancelReason(OrderCancelReason reason) => Order.CancelReason = reason;

    protected override void EndOrder() => IsDelivering = false;

    /// <summary>
    /// Takes effect only once IsDelivering is cleared, as EndOrder does; before that,
    /// OnEnterSearching ignores the call.
    /// </summary>
    protected override void AwaitNextOrder() => OnEnterSearching();

    protected override void OnServiceable() => OnEnterSearching();

    protected override void OnBroken() => Stop(OrderCancelReason.VehicleBroken);

    protected override void StopWorking() => Stop(OrderCancelReason.PlayerQuitVehicle);

    private void Stop(OrderCancelReason reason)
    {
        // Does nothing and raises no event when no search is on, so Stop serves a searching and a
        // delivering taxi alike.
        OnExitSearching();
        TryCancelOrderWithReason(reason);
    }
}
