/*
 * Runs the ambulance job as a single state, Ambulance, of the state machine shared with the other
 * jobs. Its stages (waiting for a call, waiting for acceptance, picking, delivering) are not
 * machine states: the public methods fire triggers that ConfigureAmbulance binds to handlers on
 * AmbulanceState. Triggers that carry a value go through the typed handles in _ambulance, so
 * configuration has to come before those calls.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Orders;
using Machine = Stateless.StateMachine<Brightport.Game.Jobs.MiniState, Brightport.Game.Jobs.MiniTrigger>;

namespace Brightport.Game.Jobs;

public sealed partial class MiniGameCore
{
    private readonly AmbulanceTriggers _ambulance;

    public void AmbulancePlay() => Fire(MiniTrigger.AmbulancePlay);

    public void AmbulanceQuit() => Fire(MiniTrigger.AmbulanceQuit);

    public void AmbulanceRequestAcceptance(AmbulanceOrder order)
    {
        // The order travels with its own typed trigger, so the two steps are fired one by one: the
        // waiting stage is closed before the acceptance stage receives the order.
        Fire(MiniTrigger.AmbulanceExitWaitingCall);
        _state.Fire(_ambulance.EnterWaitingAcceptance, order);
    }

    public void AmbulanceCancelAcceptance() =>
        Fire(MiniTrigger.AmbulanceExitWaitingAcceptance, MiniTrigger.AmbulanceEnterWaitingCall);

    /// <summary>Only a call that is still open.</summary>
    public void AmbulanceAccept()
    {
        // A late answer, given once the call is no longer waiting, fires nothing, so it cannot
        // start picking.
        if (AmbulanceState.IsWaitingAcceptance)
        {
            Fire(MiniTrigger.AmbulanceExitWaitingAcceptance, MiniTrigger.AmbulanceEnterPicking);
        }
    }

    public void AmbulanceDelivery() => Fire(MiniTrigger.AmbulanceEnterDelivering);

    public void AmbulanceCompleteOrder(OrderBonus? bonus)
    {
        // The bonus goes first, while the order is still current; the next line completes the
        // order and returns to waiting for a call.
        FireBonus(_ambulance.UpdateBonus, bonus);
        Fire(MiniTrigger.AmbulanceCompleteOrder, MiniTrigger.AmbulanceEnterWaitingCall);
    }

    public void AmbulanceCancelOrder() => Fire(MiniTrigger.AmbulanceCancelOrder, MiniTrigger.AmbulanceEnterWaitingCall);

    public void AmbulanceUpdateRemainingDistance(float metres) => _state.Fire(_ambulance.UpdateRemainingDistance, metres);

    public void AmbulanceUpdateRemainingTime(float seconds) => _state.Fire(_ambulance.UpdateRemainingTime, seconds);

    private AmbulanceTriggers ConfigureAmbulance()
    {
        // An internal transition runs its handler without leaving Ambulance, so a change of stage
        // does not rerun the state's entry and exit actions. Here just AmbulanceQuit changes the
        // machine's state.
        var state = _state.Configure(MiniState.Ambulance, AmbulanceState)
            .Permit(MiniTrigger.AmbulanceQuit, MiniState.Exploration)
            .InternalTransition(MiniTrigger.AmbulanceEnterWaitingCall, AmbulanceState.OnEnterWaitingCall)
            .InternalTransition(MiniTrigger.AmbulanceExitWaitingCall, AmbulanceState.OnExitWaitingCall)
            .InternalTransition(MiniTrigger.AmbulanceExitWaitingAcceptance, AmbulanceState.OnExitWaitingAcceptance)
            .InternalTransition(MiniTrigger.AmbulanceEnterPicking, AmbulanceState.OnEnterPicking)
            .InternalTransition(MiniTrigger.AmbulanceEnterDelivering, AmbulanceState.OnEnterDelivering)
            .InternalTransition(MiniTrigger.AmbulanceCompleteOrder, AmbulanceState.OnCompleteOrder)
            .InternalTransition(MiniTrigger.AmbulanceCancelOrder, AmbulanceState.OnCancelOrder);

        // The handles are matched by position, and distance and time are both float: swapped, they
        // would still compile, and 250 metres would arrive as 250 seconds.
        return new AmbulanceTriggers(
            Carrying<AmbulanceOrder>(
                state, MiniTrigger.AmbulanceEnterWaitingAcceptance, AmbulanceState.OnEnterWaitingAcceptance),
            Carrying<float>(state, MiniTrigger.AmbulanceUpdateRemainingDistance, AmbulanceState.OnDistanceUpdated),
            Carrying<float>(state, MiniTrigger.AmbulanceUpdateRemainingTime, AmbulanceState.OnRemainingTimeUpdated),
            Carrying<OrderBonus>(state, MiniTrigger.AmbulanceUpdateBonus, AmbulanceState.OnBonusUpdated));
    }

    private sealed record AmbulanceTriggers(
        Machine.TriggerWithParameters<AmbulanceOrder> EnterWaitingAcceptance,
        Machine.TriggerWithParameters<float> UpdateRemainingDistance,
        Machine.TriggerWithParameters<float> UpdateRemainingTime,
        Machine.TriggerWithParameters<OrderBonus> UpdateBonus);
}
