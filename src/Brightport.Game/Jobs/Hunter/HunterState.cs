/*
 * Keeps the hunter's current stage and raises an event for each change, which HunterScreen and
 * PrisonersManager listen to. The usual round is WaitingCall, WaitingDecision, Order and back to
 * WaitingCall, with None in between. Each step checks the stage first, so a repeated or late call
 * does nothing, and sets the new stage before its event, so listeners already see it. While an
 * order runs, the distance reports also decide when the search zone is entered or left.
 */
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>The hunter waits for a call, is offered a bounty, and hunts. A running bounty does not need the car.</summary>
public sealed class HunterState(MiniGameCore miniGameCore, PlayerManager playerManager, PrisonersManagerData data)
    : DrivingJobState<HunterOrder>(playerManager), ICallingJobState
{
    private HunterSubState _state;
    /// <summary>
    /// Side of the zone's edge at the last report, kept so that the zone events fire on a crossing
    /// and not on every report.
    /// </summary>
    private bool _inSearchingZone;

    public event Action? OnEnterWaitingCallEvent;

    public event Action? OnExitWaitingCallEvent;

    public event Action<HunterOrder>? OnEnterWaitingDecisionEvent;

    public event Action? OnExitWaitingDecisionEvent;

    public event Action<HunterOrder>? OnEnterOrderEvent;

    public event Action<float>? OnRemainingDistanceUpdatedEvent;

    public event Action? OnEnterSearchingZoneEvent;

    public event Action? OnExitSearchingZoneEvent;

    /// <summary>Carries the target's id and its share of health.</summary>
    public event Action<int, float>? OnUpdateTargetHealthEvent;

    /// <summary>Metres to the edge of the search zone, as last reported.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>
    /// Clock time at acceptance. PrisonersManager derives the time left from it: an order of 300
    /// seconds begun at 100 has 250 left at 150.
    /// </summary>
    public float OrderStartTime { get; private set; }

    public bool IsWaitingCall => _state == HunterSubState.WaitingCall;

    public bool IsWaitingDecision => _state == HunterSubState.WaitingDecision;

    public bool IsOrder => _state == HunterSubState.Order;

    protected override bool IsOrderRunning => IsOrder;

    protected override bool HeedsVehicle => !IsOrder;

    protected override float BrokenHealthPercent => data.Settings.BrokenVehicleHealthPercent.Value;

    public override bool IsValid() => IsDriving<PoliceVehicle>();

    internal void OnEnterWaitingCall()
    {
        if (IsActive && !IsWaitingCall)
        {
            _state = HunterSubState.WaitingCall;
            OnEnterWaitingCallEvent?.Invoke();
        }
    }

    internal void OnExitWaitingCall() => Leave(HunterSubState.WaitingCall, OnExitWaitingCallEvent);

    internal void OnEnterWaitingDecision(HunterOrder order)
    {
        if (!IsWaitingDecision)
        {
            (Order, _state) = (order, HunterSubState.WaitingDecision);
            OnEnterWaitingDecisionEvent?.Invoke(order);
        }
    }

    internal void OnExitWaitingDecision() => Leave(HunterSubState.WaitingDecision, OnExitWaitingDecisionEvent);

    internal void OnEnterOrder()
    {
        // The stage and start time are set before the event, because its listener starts the
        // worker that reads OrderStartTime.
        if (!IsOrder)
        {
            (_state, OrderStartTime) = (HunterSubState.Order, App.Clock.Time);
            OnEnterOrderEvent?.Invoke(Order);
        }
    }

    internal void OnRemainingDistanceUpdated(float metres)
    {
        if (!IsOrder)
        {
            return;
        }

        RemainingDistance = metres;
        OnRemainingDistanceUpdatedEvent?.Invoke(metres);
        // The distance arrives less the zone's radius and never below 0. With a radius of 50, a
        // hunter 180 metres from the centre gives 130, outside; at 40 metres it gives 0, inside.
        var isInside = metres <= 0f;
        if (isInside != _inSearchingZone)
        {
            _inSearchingZone = isInside;
            (isInside ? OnEnterSearchingZoneEvent : OnExitSearchingZoneEvent)?.Invoke();
        }
    }

    internal void OnUpdateTargetHealth(int id, float health)
    {
        // The group already stands in the world while the bounty is on offer, so damage can come
        // before acceptance; it is dropped here.
        if (IsOrder)
        {
            OnUpdateTargetHealthEvent?.Invoke(id, health);
        }
    }

    internal void OnBonusUpdated(OrderBonus bonus)
    {
        // A bonus has to be awarded before completion, which leaves the Order stage and would make
        // this do nothing.
        if (IsOrder)
        {
            Order.Order.Award(bonus);
        }
    }

    internal void OnCompleteOrder()
    {
        // CompleteOrder does not check the stage itself, so this keeps a second call from
        // completing the same order twice.
        if (IsOrder)
        {
            CompleteOrder();
        }
    }

    /// <summary>The job goes on only for a player who is in a police car now, whichever that is.</summary>
    internal void OnEnterAfterCompletion()
    {
        if (IsValid())
        {
            ReinitializeVehicle();
        }
        else
        {
            miniGameCore.HunterQuit();
        }
    }

    protected override void SetCancelReason(OrderCancelReason reason) => Order.Order.CancelReason = reason;

    /// <summary>
    /// Clears only the stage. Order stays readable, and the complete and cancel events pass it on
    /// after this.
    /// </summary>
    protected override void EndOrder() => _state = HunterSubState.None;

    protected override void AwaitNextOrder() => OnEnterAfterCompletion();

    protected override void OnServiceable() => OnEnterWaitingCall();

    /// <summary>
    /// A breakdown ends the waiting or the offer but leaves a running bounty alone.
    /// </summary>
    protected override void OnBroken() => StopWaiting();

    protected override void StopWorking()
    {
        StopWaiting();
        OnCancelOrder();
    }

    /// <summary>
    /// Both exits can be called blindly, as each acts only if its own stage is the current one.
    /// </summary>
    private void StopWaiting()
    {
        OnExitWaitingCall();
        OnExitWaitingDecision();
    }

    private void Leave(HunterSubState state, Action? exitEvent)
    {
        if (_state == state)
        {
            _state = HunterSubState.None;
            exitEvent?.Invoke();
        }
    }
}
