using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Screens;

/// <summary>
/// A driving job whose orders come as calls: a strip while the job waits for one, and a panel with the call's place and an
/// accept button while it rings.
/// </summary>
public abstract class CallingJobScreen<TOrder> : DrivingJobScreen<TOrder>
    where TOrder : class
{
    public required Label IncomeCallTitle { get; init; }

    public required Label IncomeCallRegion { get; init; }

    public required Label IncomeCallAddress { get; init; }

    public required Button AcceptButton { get; init; }

    public required AbstractRunnable WaitingCallShow { get; init; }

    public required AbstractRunnable WaitingCallHide { get; init; }

    public required AbstractRunnable IncomeCallShow { get; init; }

    public required AbstractRunnable IncomeCallHide { get; init; }

    public override void Subscribe()
    {
        base.Subscribe();
        AcceptButton.Clicked += OnAcceptClicked;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        AcceptButton.Clicked -= OnAcceptClicked;
    }

    protected abstract void OnAcceptClicked();

    protected override void PrepareElements()
    {
        base.PrepareElements();
        WaitingCallShow.SetStartState();
        IncomeCallShow.SetStartState();
    }

    protected void OnEnterWaitingCallState() => WaitingCallShow.RunInsteadOf(WaitingCallHide);

    protected void OnExitWaitingCallState() => WaitingCallHide.RunInsteadOf(WaitingCallShow);

    /// <summary>The call rings: the pointer may press its button.</summary>
    protected void ShowCall(string title, OrderDestination destination)
    {
        Raycaster.TakesPointer = true;
        IncomeCallTitle.Text = title;
        IncomeCallAddress.Text = destination.Place.GetTitle();
        IncomeCallRegion.Text = destination.Place.GetRegion();
        IncomeCallShow.RunInsteadOf(IncomeCallHide);
    }

    protected void HideCall()
    {
        Raycaster.TakesPointer = RepairBanner.IsVisible;
        IncomeCallHide.RunInsteadOf(IncomeCallShow);
    }
}
