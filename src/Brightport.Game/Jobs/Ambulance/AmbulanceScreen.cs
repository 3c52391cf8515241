/*
 * Turns the events of AmbulanceState into what the ambulance's panels show. Init has to come
 * before Subscribe, which reads the state that Init stores. After that the screen reacts: an offer
 * shows the call, its end hides it, and picking, delivering and distance reports go to the order
 * panel. Only the accept click runs the other way, and it goes to the core, not straight to the
 * state.
 */
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>The ambulance's heads-up panels: the wait for a call, the call to accept, and the run to the hospital.</summary>
public sealed class AmbulanceScreen : CallingJobScreen<AmbulanceOrder>
{
    /// <summary>Shows the hint for a while, and hides it again by itself.</summary>
    public required AbstractRunnable HospitalHintShow { get; init; }

    protected override PaymentService RepairService => PaymentService.RepairAmbulance;

    private MiniGameCore Core { get => Late.Bound(field); set; }

    private AmbulanceState State { get => Late.Bound(field); set; }

    public void Init(
        MiniGameCore core, AmbulanceState state, EventCore eventCore, PaycheckManager paycheck, LevelingManager levelingManager)
    {
        (Core, State) = (core, state);
        Attach(state, eventCore, paycheck, levelingManager);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        State.OnEnterWaitingAcceptanceEvent += OnEnterWaitingAcceptanceState;
        State.OnExitWaitingAcceptanceEvent += OnExitWaitingAcceptanceState;
        // The panel's own method is the handler, so Unsubscribe must find the same OrderPanel
        // object, or its removal would match nothing.
        State.OnEnterPickingEvent += OrderPanel.Show;
        State.OnEnterDeliveringEvent += OnEnterDeliveringState;
        State.OnDistanceUpdatedEvent += OrderPanel.OnDistanceUpdated;
    }

    public override void Unsubscribe()
    {
        // Mirrors Subscribe; a handler added there but not removed here would run twice per event
        // after the next Subscribe.
        base.Unsubscribe();
        State.OnEnterWaitingAcceptanceEvent -= OnEnterWaitingAcceptanceState;
        State.OnExitWaitingAcceptanceEvent -= OnExitWaitingAcceptanceState;
        State.OnEnterPickingEvent -= OrderPanel.Show;
        State.OnEnterDeliveringEvent -= OnEnterDeliveringState;
        State.OnDistanceUpdatedEvent -= OrderPanel.OnDistanceUpdated;
    }

    /// <summary>Price and time are those of the whole call.</summary>
    protected override Order TermsOf(AmbulanceOrder order) => order.DeliveringOrder;

    /// <summary>
    /// The place offered is the patient's, where the first leg ends, although the terms come from
    /// the delivering leg.
    /// </summary>
    private void OnEnterWaitingAcceptanceState(AmbulanceOrder order) =>
        ShowCall(order.Title, order.PickingOrder.Destination);

    private void OnExitWaitingAcceptanceState() => HideCall();

    private void OnEnterDeliveringState(Order order)
    {
        OrderPanel.ShowPlace(order);
        HospitalHintShow.Run();
    }

    protected override void OnAcceptClicked() => Core.AmbulanceAccept();
}
