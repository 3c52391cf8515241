using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>The ambulance's heads-up panels: the wait for a call, the call to accept, and the run to the hospital.</summary>
public sealed class AmbulanceScreen : DrivingJobScreen<AmbulanceOrder>
{
    public required Label IncomeCallTitle { get; init; }

    public required Label IncomeCallRegion { get; init; }

    public required Label IncomeCallAddress { get; init; }

    public required Button AcceptButton { get; init; }

    /// <summary>Shows the hint for a while, and hides it again by itself.</summary>
    public required AbstractRunnable HospitalHintShow { get; init; }

    public required AbstractRunnable WaitingCallShow { get; init; }

    public required AbstractRunnable WaitingCallHide { get; init; }

    public required AbstractRunnable IncomeCallShow { get; init; }

    public required AbstractRunnable IncomeCallHide { get; init; }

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
        State.OnEnterWaitingCallEvent += OnEnterWaitingCallState;
        State.OnExitWaitingCallEvent += OnExitWaitingCallState;
        State.OnEnterWaitingAcceptanceEvent += OnEnterWaitingAcceptanceState;
        State.OnExitWaitingAcceptanceEvent += OnExitWaitingAcceptanceState;
        State.OnEnterPickingEvent += OrderPanel.Show;
        State.OnEnterDeliveringEvent += OnEnterDeliveringState;
        State.OnDistanceUpdatedEvent += OrderPanel.OnDistanceUpdated;
        AcceptButton.Clicked += OnAcceptClicked;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        State.OnEnterWaitingCallEvent -= OnEnterWaitingCallState;
        State.OnExitWaitingCallEvent -= OnExitWaitingCallState;
        State.OnEnterWaitingAcceptanceEvent -= OnEnterWaitingAcceptanceState;
        State.OnExitWaitingAcceptanceEvent -= OnExitWaitingAcceptanceState;
        State.OnEnterPickingEvent -= OrderPanel.Show;
        State.OnEnterDeliveringEvent -= OnEnterDeliveringState;
        State.OnDistanceUpdatedEvent -= OrderPanel.OnDistanceUpdated;
        AcceptButton.Clicked -= OnAcceptClicked;
    }

    /// <summary>Price and time are those of the whole call.</summary>
    protected override Order TermsOf(AmbulanceOrder order) => order.DeliveringOrder;

    protected override void PrepareElements()
    {
        base.PrepareElements();
        WaitingCallShow.SetStartState();
        IncomeCallShow.SetStartState();
    }

    private void OnEnterWaitingCallState() => WaitingCallShow.RunInsteadOf(WaitingCallHide);

    private void OnExitWaitingCallState() => WaitingCallHide.RunInsteadOf(WaitingCallShow);

    private void OnEnterWaitingAcceptanceState(AmbulanceOrder order)
    {
        Raycaster.TakesPointer = true;
        IncomeCallTitle.Text = order.Title;
        IncomeCallAddress.Text = order.PickingOrder.Destination.Place.GetTitle();
        IncomeCallRegion.Text = order.PickingOrder.Destination.Place.GetRegion();
        IncomeCallShow.RunInsteadOf(IncomeCallHide);
    }

    private void OnExitWaitingAcceptanceState()
    {
        Raycaster.TakesPointer = RepairBanner.IsVisible;
        IncomeCallHide.RunInsteadOf(IncomeCallShow);
    }

    private void OnEnterDeliveringState(Order order)
    {
        OrderPanel.ShowPlace(order);
        HospitalHintShow.Run();
    }

    private void OnAcceptClicked() => Core.AmbulanceAccept();
}
