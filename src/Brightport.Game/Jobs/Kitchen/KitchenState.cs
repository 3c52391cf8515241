/*
 * Records which stage of an order the cook is in and announces each change, without timing or
 * moving anything itself. Callers drive it through the internal methods, which check the current
 * sub-state, store the change and then raise the matching event, or do nothing when the call
 * doesn't fit. No stage leads to the next by itself: the caller leaves one, which sets None, and
 * enters another. The overrides give the base class what it needs to end an order and wait for a
 * new one.
 */
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>The cook waits for an order, and then tops, bakes, packs and hands over a pizza.</summary>
public sealed class KitchenState : JobState<KitchenOrder>
{
    /// <summary>
    /// IsOrder compares this by number, so in KitchenSubState the stages of an order must stand at
    /// or above Order, with None and Waiting below it.
    /// </summary>
    private KitchenSubState _state;

    public event Action? OnEnterWaitingEvent;

    public event Action? OnExitWaitingEvent;

    public event Action? OnEnterConstructionEvent;

    public event Action? OnExitConstructionEvent;

    public event Action? OnEnterCookingEvent;

    public event Action? OnExitCookingEvent;

    public event Action? OnEnterPackingEvent;

    public event Action? OnExitPackingEvent;

    public event Action? OnEnterDeliveryEvent;

    public event Action? OnExitDeliveryEvent;

    public event Action? OnLeaveRoomEvent;

    public event Action? OnEnterRoomEvent;

    public event Action<KitchenOrder>? OnEnterOrderEvent;

    public event Action<float>? OnCompletionPercentUpdatedEvent;

    /// <summary>Carries the ingredient's index in the recipe.</summary>
    public event Action<int>? OnConstructionIngredientCompleteEvent;

    public event Action<float>? OnLeavePercentUpdatedEvent;

    public event Action<KitchenCookingState>? OnCookingStateUpdatedEvent;

    public float OrderStartTime { get; private set; }

    public int ConstructionIndex { get; set; }

    public float CookingProgress { get; set; }

    public bool IsOutOfRoom { get; private set; }

    public float LeaveStartTime { get; private set; }

    public float LeavePercent { get; private set; }

    public bool IsWaiting => _state == KitchenSubState.Waiting;

    /// <summary>At any stage.</summary>
    public bool IsOrder => _state >= KitchenSubState.Order;

    public bool IsConstruction => _state == KitchenSubState.Construction;

    public bool IsCooking => _state == KitchenSubState.Cooking;

    public bool IsPacking => _state == KitchenSubState.Packing;

    public bool IsDelivery => _state == KitchenSubState.Delivery;

    protected override bool IsOrderRunning => IsOrder;

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Comes after the base call because Enter does nothing unless IsActive is true by now.
        OnEnterWaiting();
    }

    /// <summary>
    /// The wait and the order are ended before the base exit, so that listeners can clear their
    /// panels before they hear that the job is over.
    /// </summary>
    public override void OnExitState()
    {
        OnExitWaiting();
        OnCancelOrder();
        base.OnExitState();
    }

    internal void OnEnterWaiting() => Enter(KitchenSubState.Waiting, OnEnterWaitingEvent);

    internal void OnExitWaiting() => Leave(KitchenSubState.Waiting, OnExitWaitingEvent);

    internal void OnEnterConstruction() => Enter(KitchenSubState.Construction, OnEnterConstructionEvent);

    internal void OnExitConstruction() => Leave(KitchenSubState.Construction, OnExitConstructionEvent);

    internal void OnEnterCooking() => Enter(KitchenSubState.Cooking, OnEnterCookingEvent);

    internal void OnExitCooking() => Leave(KitchenSubState.Cooking, OnExitCookingEvent);

    internal void OnEnterPacking() => Enter(KitchenSubState.Packing, OnEnterPackingEvent);

    internal void OnExitPacking() => Leave(KitchenSubState.Packing, OnExitPackingEvent);

    internal void OnEnterDelivery() => Enter(KitchenSubState.Delivery, OnEnterDeliveryEvent);

    internal void OnExitDelivery() => Leave(KitchenSubState.Delivery, OnExitDeliveryEvent);

    /// <summary>
    /// Overwrites the sub-state without raising an exit event, so OnExitWaiting must be called
    /// first if the waiting panel is to go. The order, its times and the zeroed progress are stored
    /// before the event, so listeners read the new values.
    /// </summary>
    internal void OnEnterOrder(KitchenOrder order)
    {
        if (_state == KitchenSubState.Order)
        {
            return;
        }

        (Order, OrderStartTime, RemainingTime) = (order, App.Clock.Time, order.Time);
        (ConstructionIndex, CookingProgress) = (0, 0f);
        _state = KitchenSubState.Order;
        OnEnterOrderEvent?.Invoke(order);
    }

    /// <summary>
    /// Must be called while Delivery is still current. After OnExitDelivery the sub-state is None,
    /// and the call does nothing.
    /// </summary>
    internal void OnCompleteOrder()
    {
        if (IsDelivery)
        {
            CompleteOrder();
        }
    }

    internal void OnBonusUpdated(OrderBonus bonus)
    {
        if (IsOrder)
        {
            Order.Award(bonus);
        }
    }

    /// <summary>
    /// A second call while the cook is already out restarts the count and raises the event again,
    /// whereas OnEnterRoom answers once per absence.
    /// </summary>
    internal void OnLeaveRoom()
    {
        if (IsActive)
        {
            (LeaveStartTime, IsOutOfRoom) = (App.Clock.Time, true);
            OnLeaveRoomEvent?.Invoke();
        }
    }

    internal void OnEnterRoom()
    {
        if (IsActive && IsOutOfRoom)
        {
            IsOutOfRoom = false;
            OnEnterRoomEvent?.Invoke();
        }
    }

    internal void OnLeavePercentUpdated(float percent)
    {
        if (IsOutOfRoom)
        {
            LeavePercent = percent;
            OnLeavePercentUpdatedEvent?.Invoke(percent);
        }
    }

    internal void OnCompletionPercentUpdated(float percent) => RaiseIf(IsOrder, OnCompletionPercentUpdatedEvent, percent);

    internal void OnConstructionIngredientComplete(int index) =>
        RaiseIf(IsConstruction, OnConstructionIngredientCompleteEvent, index);

    internal void OnCookingStateUpdated(KitchenCookingState state) => RaiseIf(IsCooking, OnCookingStateUpdatedEvent, state);

    protected override void SetCancelReason(OrderCancelReason reason) => Order.CancelReason = reason;

    /// <summary>
    /// Can be reached from any stage: each call acts only if its own stage is current. An order
    /// that ends during baking raises OnExitCookingEvent alone.
    /// </summary>
    protected override void EndOrder()
    {
        OnExitConstruction();
        OnExitCooking();
        OnExitPacking();
        OnExitDelivery();
    }

    protected override void AwaitNextOrder() => OnEnterWaiting();

    /// <summary>
    /// Drops reports that come outside their stage, such as an oven reading after Cooking has been
    /// left.
    /// </summary>
    private static void RaiseIf<T>(bool condition, Action<T>? listeners, T value)
    {
        if (condition)
        {
            listeners?.Invoke(value);
        }
    }

    /// <summary>
    /// Stores the stage before raising the event, so listeners already see the new one. Entering
    /// the current stage again is ignored. The stage being replaced gets no exit event, so it has
    /// to be left first.
    /// </summary>
    private void Enter(KitchenSubState state, Action? enterEvent)
    {
        if (IsActive && _state != state)
        {
            _state = state;
            enterEvent?.Invoke();
        }
    }

    /// <summary>
    /// Unlike Enter, works while the job is inactive, so a stage can still be closed then. None is
    /// stored before the event, so a listener that enters another stage from it isn't overwritten.
    /// </summary>
    private void Leave(KitchenSubState state, Action? exitEvent)
    {
        if (_state == state)
        {
            _state = KitchenSubState.None;
            exitEvent?.Invoke();
        }
    }
}
