/*
 * Runs the kitchen job as the Kitchen state of the shared state machine, passing each step on to
 * KitchenState. An order goes from waiting through construction, cooking, packing and delivery,
 * then completion or cancellation leads back to waiting. The stage methods fire the exit of one
 * stage and the enter of the next, and the bindings do not check which stage is current, so
 * callers must keep to that order. Values such as time and percentages use the typed handles in
 * _kitchen, which ConfigureKitchen creates.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Orders;
using Machine = Stateless.StateMachine<Brightport.Game.Jobs.MiniState, Brightport.Game.Jobs.MiniTrigger>;

namespace Brightport.Game.Jobs;

public sealed partial class MiniGameCore
{
    private readonly KitchenTriggers _kitchen;

    public void KitchenPlay() => Fire(MiniTrigger.KitchenPlay);

    public void KitchenQuit() => Fire(MiniTrigger.KitchenQuit);

    public void KitchenEnterOrder(KitchenOrder order)
    {
        // Three steps in one call: waiting ends, the order is handed over, and construction begins
        // at once. The order must arrive before construction is entered, so that its handler can
        // rely on it. The order stage has no exit trigger of its own.
        Fire(MiniTrigger.KitchenExitWaiting);
        _state.Fire(_kitchen.EnterOrder, order);
        Fire(MiniTrigger.KitchenEnterConstruction);
    }

    /// <summary>
    /// Exit comes before enter, so the construction stage is closed before cooking begins; packing
    /// and delivery follow the same pattern.
    /// </summary>
    public void KitchenCooking() => Fire(MiniTrigger.KitchenExitConstruction, MiniTrigger.KitchenEnterCooking);

    public void KitchenPacking() => Fire(MiniTrigger.KitchenExitCooking, MiniTrigger.KitchenEnterPacking);

    public void KitchenDelivery() => Fire(MiniTrigger.KitchenExitPacking, MiniTrigger.KitchenEnterDelivery);

    public void KitchenCompleteOrder(OrderBonus? bonus)
    {
        // The bonus is passed on before the completion trigger, and so before the job returns to
        // waiting.
        FireBonus(_kitchen.UpdateBonus, bonus);
        Fire(MiniTrigger.KitchenCompleteOrder, MiniTrigger.KitchenEnterWaiting);
    }

    /// <summary>
    /// Ends in the same waiting stage as completion, but passes on no bonus.
    /// </summary>
    public void KitchenCancelOrder() => Fire(MiniTrigger.KitchenCancelOrder, MiniTrigger.KitchenEnterWaiting);

    /// <summary>
    /// Leaving the room does not quit the job: the machine stays in Kitchen, and KitchenState
    /// handles both this and the return.
    /// </summary>
    public void KitchenLeaveRoom() => Fire(MiniTrigger.KitchenLeaveRoom);

    public void KitchenEnterRoom() => Fire(MiniTrigger.KitchenEnterRoom);

    public void KitchenUpdateRemainingTime(float seconds) => _state.Fire(_kitchen.UpdateRemainingTime, seconds);

    public void KitchenUpdateLeavePercent(float percent) => _state.Fire(_kitchen.UpdateLeavePercent, percent);

    public void KitchenUpdateCompletionPercent(float percent) => _state.Fire(_kitchen.UpdateCompletionPercent, percent);

    public void KitchenCompleteConstructionIngredient(int index) => _state.Fire(_kitchen.CompleteConstructionIngredient, index);

    public void KitchenUpdateCookingState(KitchenCookingState state) => _state.Fire(_kitchen.UpdateCookingState, state);

    private KitchenTriggers ConfigureKitchen()
    {
        // As internal transitions, these run a handler while the machine stays in Kitchen, so the
        // state is not exited and entered again between stages. A new stage trigger needs a
        // binding here, since Stateless by default throws on a trigger the current state does not
        // handle.
        var state = _state.Configure(MiniState.Kitchen, KitchenState)
            .Permit(MiniTrigger.KitchenQuit, MiniState.Exploration)
            .InternalTransition(MiniTrigger.KitchenEnterWaiting, KitchenState.OnEnterWaiting)
            .InternalTransition(MiniTrigger.KitchenExitWaiting, KitchenState.OnExitWaiting)
            .InternalTransition(MiniTrigger.KitchenEnterConstruction, KitchenState.OnEnterConstruction)
            .InternalTransition(MiniTrigger.KitchenExitConstruction, KitchenState.OnExitConstruction)
            .InternalTransition(MiniTrigger.KitchenEnterCooking, KitchenState.OnEnterCooking)
            .InternalTransition(MiniTrigger.KitchenExitCooking, KitchenState.OnExitCooking)
            .InternalTransition(MiniTrigger.KitchenEnterPacking, KitchenState.OnEnterPacking)
            .InternalTransition(MiniTrigger.KitchenExitPacking, KitchenState.OnExitPacking)
            .InternalTransition(MiniTrigger.KitchenEnterDelivery, KitchenState.OnEnterDelivery)
            .InternalTransition(MiniTrigger.KitchenExitDelivery, KitchenState.OnExitDelivery)
            .InternalTransition(MiniTrigger.KitchenCompleteOrder, KitchenState.OnCompleteOrder)
            .InternalTransition(MiniTrigger.KitchenCancelOrder, KitchenState.OnCancelOrder)
            .InternalTransition(MiniTrigger.KitchenLeaveRoom, KitchenState.OnLeaveRoom)
            .InternalTransition(MiniTrigger.KitchenEnterRoom, KitchenState.OnEnterRoom);

        // Arguments follow the order of the record's parameters. Remaining time, leave percent and
        // completion percent share the type float, so a mix-up would compile and send, say, 30
        // seconds to a percent handler.
        return new KitchenTriggers(
            Carrying<KitchenOrder>(state, MiniTrigger.KitchenEnterOrder, KitchenState.OnEnterOrder),
            Carrying<float>(state, MiniTrigger.KitchenUpdateRemainingTime, KitchenState.OnRemainingTimeUpdated),
            Carrying<float>(state, MiniTrigger.KitchenUpdateLeavePercent, KitchenState.OnLeavePercentUpdated),
            Carrying<float>(state, MiniTrigger.KitchenUpdateCompletionPercent, KitchenState.OnCompletionPercentUpdated),
            Carrying<int>(
                state, MiniTrigger.KitchenCompleteConstructionIngredient, KitchenState.OnConstructionIngredientComplete),
            Carrying<KitchenCookingState>(state, MiniTrigger.KitchenUpdateCookingState, KitchenState.OnCookingStateUpdated),
            Carrying<OrderBonus>(state, MiniTrigger.KitchenUpdateBonus, KitchenState.OnBonusUpdated));
    }

    private sealed record KitchenTriggers(
        Machine.TriggerWithParameters<KitchenOrder> EnterOrder,
        Machine.TriggerWithParameters<float> UpdateRemainingTime,
        Machine.TriggerWithParameters<float> UpdateLeavePercent,
        Machine.TriggerWithParameters<float> UpdateCompletionPercent,
        Machine.TriggerWithParameters<int> CompleteConstructionIngredient,
        Machine.TriggerWithParameters<KitchenCookingState> UpdateCookingState,
        Machine.TriggerWithParameters<OrderBonus> UpdateBonus);
}
