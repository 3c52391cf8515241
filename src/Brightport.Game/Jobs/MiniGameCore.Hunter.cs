/*
 * Runs the bounty job as the Hunter state of the shared state machine, with its stages kept by
 * HunterState and moved by internal transitions. An order is offered, then accepted or withdrawn,
 * and a completed one leads to an after-completion stage instead of straight back to waiting for a
 * call. Progress on health, time and distance is pushed in through typed triggers built by
 * ConfigureHunter, which must have run first.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;
using Machine = Stateless.StateMachine<Brightport.Game.Jobs.MiniState, Brightport.Game.Jobs.MiniTrigger>;

namespace Brightport.Game.Jobs;

public sealed partial class MiniGameCore
{
    private readonly HunterTriggers _hunter;

    public void HunterPlay() => Fire(MiniTrigger.HunterPlay);

    public void HunterQuit() => Fire(MiniTrigger.HunterQuit);

    public void HunterRequestDecision(HunterOrder order)
    {
        // Closes the waiting stage before the offer opens; the second trigger is fired apart
        // because it carries the order.
        Fire(MiniTrigger.HunterExitWaitingCall);
        _state.Fire(_hunter.EnterWaitingDecision, order);
    }

    public void HunterCancelDecision() => Fire(MiniTrigger.HunterExitWaitingDecision, MiniTrigger.HunterEnterWaitingCall);

    /// <summary>Only a bounty that is still on offer.</summary>
    public void HunterAcceptDecision()
    {
        // Without this check, an answer to an offer already withdrawn would still fire the
        // triggers that enter the order.
        if (HunterState.IsWaitingDecision)
        {
            Fire(MiniTrigger.HunterExitWaitingDecision, MiniTrigger.HunterEnterOrder);
        }
    }

    public void HunterCompleteOrder(OrderBonus? bonus)
    {
        // Sent before completion, so the bonus reaches HunterState ahead of OnCompleteOrder.
        FireBonus(_hunter.UpdateBonus, bonus);
        Fire(MiniTrigger.HunterCompleteOrder, MiniTrigger.HunterEnterAfterCompletion);
    }

    public void HunterUpdateTargetHealth(int id, float health) => _state.Fire(_hunter.UpdateTargetHealth, id, health);

    public void HunterUpdateRemainingTime(float seconds) => _state.Fire(_hunter.UpdateRemainingTime, seconds);

    public void HunterUpdateRemainingDistance(float metres) => _state.Fire(_hunter.UpdateRemainingDistance, metres);

    private HunterTriggers ConfigureHunter()
    {
        // Stage triggers keep the machine in Hunter and only call their handler; HunterQuit is the
        // one that leads out, to Exploration.
        var state = _state.Configure(MiniState.Hunter, HunterState)
            .Permit(MiniTrigger.HunterQuit, MiniState.Exploration)
            .InternalTransition(MiniTrigger.HunterEnterAfterCompletion, HunterState.OnEnterAfterCompletion)
            .InternalTransition(MiniTrigger.HunterEnterWaitingCall, HunterState.OnEnterWaitingCall)
            .InternalTransition(MiniTrigger.HunterExitWaitingCall, HunterState.OnExitWaitingCall)
            .InternalTransition(MiniTrigger.HunterExitWaitingDecision, HunterState.OnExitWaitingDecision)
            .InternalTransition(MiniTrigger.HunterEnterOrder, HunterState.OnEnterOrder)
            .InternalTransition(MiniTrigger.HunterCancelOrder, HunterState.OnCancelOrder)
            .InternalTransition(MiniTrigger.HunterCompleteOrder, HunterState.OnCompleteOrder);

        // This trigger carries two values, so it is bound here directly instead of through
        // Carrying. The types must stay in the order id, health: HunterUpdateTargetHealth(3, 40f)
        // ends as OnUpdateTargetHealth(3, 40f). The ignored third lambda argument is the
        // transition itself.
        var targetHealth = _state.SetTriggerParameters<int, float>(MiniTrigger.HunterUpdateTargetHealth);
        state.InternalTransition(targetHealth, (id, health, _) => HunterState.OnUpdateTargetHealth(id, health));
        // Time comes before distance here, matching the record below. Both are float, so the
        // compiler would not catch a swap.
        return new HunterTriggers(
            Carrying<HunterOrder>(state, MiniTrigger.HunterEnterWaitingDecision, HunterState.OnEnterWaitingDecision),
            Carrying<float>(state, MiniTrigger.HunterUpdateRemainingTime, HunterState.OnRemainingTimeUpdated),
            Carrying<float>(state, MiniTrigger.HunterUpdateRemainingDistance, HunterState.OnRemainingDistanceUpdated),
            Carrying<OrderBonus>(state, MiniTrigger.HunterUpdateBonus, HunterState.OnBonusUpdated),
            targetHealth);
    }

    private sealed record HunterTriggers(
        Machine.TriggerWithParameters<HunterOrder> EnterWaitingDecision,
        Machine.TriggerWithParameters<float> UpdateRemainingTime,
        Machine.TriggerWithParameters<float> UpdateRemainingDistance,
        Machine.TriggerWithParameters<OrderBonus> UpdateBonus,
        Machine.TriggerWithParameters<int, float> UpdateTargetHealth);
}
