/*
 * Runs the taxi job as the Taxi state of the shared state machine: searching, then an order, then
 * searching again once it is completed. The public methods fire triggers, and ConfigureTaxi, which
 * must run before any value is sent, routes them to TaxiState.
 */
using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;
using Machine = Stateless.StateMachine<Brightport.Game.Jobs.MiniState, Brightport.Game.Jobs.MiniTrigger>;

namespace Brightport.Game.Jobs;

public sealed partial class MiniGameCore
{
    private readonly TaxiTriggers _taxi;

    public void TaxiPlay() => Fire(MiniTrigger.TaxiPlay);

    public void TaxiQuit() => Fire(MiniTrigger.TaxiQuit);

    public void TaxiEnterOrder(Order order)
    {
        // Searching is closed before the order is handed over, in a separate call because the
        // order is the trigger's parameter.
        Fire(MiniTrigger.TaxiExitSearching);
        _state.Fire(_taxi.EnterOrder, order);
    }

    public void TaxiCompleteOrder(OrderBonus? bonus)
    {
        // Reported ahead of completion, since the next line already resumes searching.
        FireBonus(_taxi.UpdateBonus, bonus);
        Fire(MiniTrigger.TaxiCompleteOrder, MiniTrigger.TaxiEnterSearching);
    }

    public void TaxiUpdateRemainingDistance(float metres) => _state.Fire(_taxi.UpdateRemainingDistance, metres);

    public void TaxiUpdateRemainingTime(float seconds) => _state.Fire(_taxi.UpdateRemainingTime, seconds);

    private TaxiTriggers ConfigureTaxi()
    {
        // Just TaxiQuit leaves the state; the internal transitions call TaxiState and stay in
        // Taxi.
        var state = _state.Configure(MiniState.Taxi, TaxiState)
            .Permit(MiniTrigger.TaxiQuit, MiniState.Exploration)
            .InternalTransition(MiniTrigger.TaxiEnterSearching, TaxiState.OnEnterSearching)
            .InternalTransition(MiniTrigger.TaxiExitSearching, TaxiState.OnExitSearching)
            .InternalTransition(MiniTrigger.TaxiCompleteOrder, TaxiState.OnCompleteOrder)
            .InternalTransition(MiniTrigger.TaxiCancelOrder, TaxiState.OnCancelOrder);

        // Distance precedes time, as in the record; both are float, so their order is not checked
        // by the compiler.
        return new TaxiTriggers(
            Carrying<Order>(state, MiniTrigger.TaxiEnterOrder, TaxiState.OnEnterOrder),
            Carrying<float>(state, MiniTrigger.TaxiUpdateRemainingDistance, TaxiState.OnDistanceUpdated),
            Carrying<float>(state, MiniTrigger.TaxiUpdateRemainingTime, TaxiState.OnRemainingTimeUpdated),
            Carrying<OrderBonus>(state, MiniTrigger.TaxiUpdateBonus, TaxiState.OnBonusUpdated));
    }

    private sealed record TaxiTriggers(
        Machine.TriggerWithParameters<Order> EnterOrder,
        Machine.TriggerWithParameters<float> UpdateRemainingDistance,
        Machine.TriggerWithParameters<float> UpdateRemainingTime,
        Machine.TriggerWithParameters<OrderBonus> UpdateBonus);
}
