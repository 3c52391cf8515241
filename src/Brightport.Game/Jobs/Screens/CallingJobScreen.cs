/*
 * Adds the waiting strip and the ringing call to the common driving job screen. Attach stores the
 * job state, and must run before Subscribe, which hooks the state's waiting events to the strip.
 * The call panel has no event here: derived screens open and close it with ShowCall and HideCall,
 * and say in OnAcceptClicked what accepting does.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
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

    /// <summary>
    /// The same object as the base class's job, seen through the interface that has the waiting
    /// events.
    /// </summary>
    private ICallingJobState Calls { get => Late.Bound(field); set; }

    public override void Subscribe()
    {
        base.Subscribe();
        AcceptButton.Clicked += OnAcceptClicked;
        Calls.OnEnterWaitingCallEvent += OnEnterWaitingCallState;
        Calls.OnExitWaitingCallEvent += OnExitWaitingCallState;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        AcceptButton.Clicked -= OnAcceptClicked;
        Calls.OnEnterWaitingCallEvent -= OnEnterWaitingCallState;
        Calls.OnExitWaitingCallEvent -= OnExitWaitingCallState;
    }

    /// <summary>
    /// The type constraint makes one object serve both as the driving job and as the source of
    /// calls. Calls is set first because the base method goes on to run PrepareElements, which
    /// derived screens can override.
    /// </summary>
    protected void Attach<TState>(TState state, EventCore eventCore, PaycheckManager paycheck, LevelingManager levelingManager)
        where TState : DrivingJobState<TOrder>, ICallingJobState
    {
        Calls = state;
        base.Attach(state, eventCore, paycheck, levelingManager);
    }

    protected abstract void OnAcceptClicked();

    /// <summary>
    /// Runs on Attach and again whenever the job is entered, so a strip or call left over from the
    /// last shift is reset.
    /// </summary>
    protected override void PrepareElements()
    {
        base.PrepareElements();
        WaitingCallShow.SetStartState();
        IncomeCallShow.SetStartState();
    }

    private void OnEnterWaitingCallState() => WaitingCallShow.RunInsteadOf(WaitingCallHide);

    private void OnExitWaitingCallState() => WaitingCallHide.RunInsteadOf(WaitingCallShow);

    /// <summary>The call rings: the pointer may press its button.</summary>
    protected void ShowCall(string title, OrderDestination destination)
    {
        // PrepareElements leaves the pointer off, so without this the accept button would get no
        // clicks.
        Raycaster.TakesPointer = true;
        IncomeCallTitle.Text = title;
        IncomeCallAddress.Text = destination.Place.GetTitle();
        IncomeCallRegion.Text = destination.Place.GetRegion();
        IncomeCallShow.RunInsteadOf(IncomeCallHide);
    }

    protected void HideCall()
    {
        // The repair banner shares the raycaster. If it is up, the pointer has to stay on for its
        // buttons after the call has gone.
        Raycaster.TakesPointer = RepairBanner.IsVisible;
        IncomeCallHide.RunInsteadOf(IncomeCallShow);
    }
}
