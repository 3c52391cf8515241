/*
 * Connects the radio to the hunter, ambulance and taxi jobs. An opening call leads to Mute and a
 * closing one to UnMute, while a completed or cancelled order starts a mute that ends by itself
 * after the time set in the data. Subscribe and Unsubscribe run the two lists here, which must
 * match entry by entry and need the MiniCore that Init supplies.
 */
namespace Brightport.Game.Vehicles.Music;

// The radio is turned down while a job's call is open, and for a moment when an order ends.
public sealed partial class VehicleMusicPlayer
{
    private void SubscribeJobs()
    {
        MiniCore.HunterState.OnEnterWaitingDecisionEvent += OnCall;
        MiniCore.HunterState.OnExitWaitingDecisionEvent += UnMute;
        MiniCore.HunterState.OnCompleteOrderEvent += OnCompleteOrder;
        MiniCore.HunterState.OnCancelOrderEvent += OnCancelOrder;
        MiniCore.AmbulanceState.OnEnterWaitingAcceptanceEvent += OnCall;
        MiniCore.AmbulanceState.OnExitWaitingAcceptanceEvent += UnMute;
        MiniCore.AmbulanceState.OnCompleteOrderEvent += OnCompleteOrder;
        MiniCore.AmbulanceState.OnCancelOrderEvent += OnCancelOrder;
        // No call is listened for here, so the taxi turns the radio down only when an order ends.
        MiniCore.TaxiState.OnCompleteOrderEvent += OnCompleteOrder;
        MiniCore.TaxiState.OnCancelOrderEvent += OnCancelOrder;
    }

    private void UnsubscribeJobs()
    {
        MiniCore.HunterState.OnEnterWaitingDecisionEvent -= OnCall;
        MiniCore.HunterState.OnExitWaitingDecisionEvent -= UnMute;
        MiniCore.HunterState.OnCompleteOrderEvent -= OnCompleteOrder;
        MiniCore.HunterState.OnCancelOrderEvent -= OnCancelOrder;
        MiniCore.AmbulanceState.OnEnterWaitingAcceptanceEvent -= OnCall;
        MiniCore.AmbulanceState.OnExitWaitingAcceptanceEvent -= UnMute;
        MiniCore.AmbulanceState.OnCompleteOrderEvent -= OnCompleteOrder;
        MiniCore.AmbulanceState.OnCancelOrderEvent -= OnCancelOrder;
        MiniCore.TaxiState.OnCompleteOrderEvent -= OnCompleteOrder;
        MiniCore.TaxiState.OnCancelOrderEvent -= OnCancelOrder;
    }

    /// <summary>
    /// Generic so that one handler fits events whose order types differ; TOrder is inferred from
    /// the event, and the order itself is ignored.
    /// </summary>
    private void OnCall<TOrder>(TOrder order) => Mute();

    private void OnCompleteOrder<TOrder>(TOrder order) => MuteOnComplete();

    private void OnCancelOrder<TOrder>(TOrder order) => MuteOnFail();
}
