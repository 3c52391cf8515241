/*
 * Links the events of a driving job to its widgets. Attach must come first, since Subscribe reads
 * the job that it stores. Entering the job resets the elements and shows the logo, and the end of
 * an order puts the order panel away. A broken vehicle brings up the repair banner, whose buttons
 * go through PayForRepair to the paycheck manager. The banner leaves when the vehicle reports
 * another state or the job ends. Derived screens supply the repair service, the order's terms and
 * any further elements.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Jobs.Screens;

/// <summary>What the screens of the driving jobs share: the logo with the level, the running order and the repair offer.</summary>
public abstract class DrivingJobScreen<TOrder> : Component, ISubscriber
    where TOrder : class
{
    /// <summary>Holds the buttons, and lets clicks and keys through to them only while one is needed.</summary>
    public required Element Raycaster { get; init; }

    public required AbstractRunnable LogotypeShow { get; init; }

    public required AbstractRunnable LogotypeHide { get; init; }

    public required LevelingWidget LevelingWidget { get; init; }

    public required OrderPanel OrderPanel { get; init; }

    public required RepairBanner RepairBanner { get; init; }

    protected abstract PaymentService RepairService { get; }

    private DrivingJobState<TOrder> Job { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    private PaycheckManager Paycheck { get => Late.Bound(field); set; }

    public virtual void Subscribe()
    {
        Job.OnEnterStateEvent += OnEnterJob;
        Job.OnExitStateEvent += OnExitJob;
        Job.OnCompleteOrderEvent += OnOrderComplete;
        Job.OnCancelOrderEvent += OnOrderCanceled;
        Job.OnVehicleStateUpdatedEvent += OnVehicleStateUpdated;
        Job.OnRemainingTimeUpdatedEvent += OrderPanel.OnTimeUpdated;
        RepairBanner.RepairSimpleButton.Clicked += OnRepairSimpleClicked;
        RepairBanner.RepairDiscountButton.Clicked += OnRepairDiscountClicked;
    }

    /// <summary>
    /// Takes off the same handlers that Subscribe adds. The leveling widget is not among them, as
    /// it is subscribed only between entering and leaving the job.
    /// </summary>
    public virtual void Unsubscribe()
    {
        Job.OnEnterStateEvent -= OnEnterJob;
        Job.OnExitStateEvent -= OnExitJob;
        Job.OnCompleteOrderEvent -= OnOrderComplete;
        Job.OnCancelOrderEvent -= OnOrderCanceled;
        Job.OnVehicleStateUpdatedEvent -= OnVehicleStateUpdated;
        Job.OnRemainingTimeUpdatedEvent -= OrderPanel.OnTimeUpdated;
        RepairBanner.RepairSimpleButton.Clicked -= OnRepairSimpleClicked;
        RepairBanner.RepairDiscountButton.Clicked -= OnRepairDiscountClicked;
    }

    protected void Attach(
        DrivingJobState<TOrder> state, EventCore eventCore, PaycheckManager paycheck, LevelingManager levelingManager)
    {
        (Job, EventCore, Paycheck) = (state, eventCore, paycheck);
        LevelingWidget.Init(levelingManager);
        PrepareElements();
    }

    /// <summary>The part of the job's order that holds its price, its bonus and why it was cancelled.</summary>
    protected abstract Order TermsOf(TOrder order);

    /// <summary>
    /// Called by Attach and at the start of each shift. Pointer and banner are reset together,
    /// because the banner's methods below change the pointer only when its visibility changes. An
    /// override should call the base.
    /// </summary>
    protected virtual void PrepareElements()
    {
        Raycaster.TakesPointer = false;
        LogotypeShow.SetStartState();
        OrderPanel.OrderShow.SetStartState();
        RepairBanner.Prepare();
    }

    /// <summary>
    /// Gets the runnable that OrderPanel.Conclude chose, so an override can change how it is run
    /// without knowing how the order ended.
    /// </summary>
    protected virtual void HideOrder(AbstractRunnable hide) => hide.Run();

    protected virtual void HideLogotype() => LogotypeHide.RunInsteadOf(LogotypeShow);

    private void OnEnterJob()
    {
        LevelingWidget.InitValues();
        LevelingWidget.Subscribe();
        // Has to come before the logo is shown, since it puts the logo back to its start state.
        PrepareElements();
        LogotypeShow.RunInsteadOf(LogotypeHide);
    }

    /// <summary>
    /// Leaves the order panel alone: that is put away by the complete and cancel events.
    /// </summary>
    private void OnExitJob()
    {
        LevelingWidget.Unsubscribe();
        HideRepairBanner();
        HideLogotype();
    }

    private void OnOrderComplete(TOrder order)
    {
        // None stands for an order that was not cancelled and selects the ordinary hide, not the
        // one for running out of time.
        HideOrder(OrderPanel.Conclude(OrderCancelReason.None));
        EventCore.FireMissionComplete(MissionCompleteData.CreateFromOrder(TermsOf(order)));
    }

    private void OnOrderCanceled(TOrder order) => HideOrder(OrderPanel.Conclude(TermsOf(order).CancelReason));

    private void OnVehicleStateUpdated(VehicleState state)
    {
        // Each report of Broken refreshes the prices, even while the banner is up, but
        // ShowRepairBanner does not start it again. Any other state puts the banner away.
        if (state == VehicleState.Broken)
        {
            RepairBanner.PrepareRepairPrices(Paycheck.GetVehicleRepairPrices());
            ShowRepairBanner();
        }
        else
        {
            HideRepairBanner();
        }
    }

    private void ShowRepairBanner()
    {
        if (!RepairBanner.IsVisible)
        {
            Raycaster.TakesPointer = true;
            RepairBanner.Show();
        }
    }

    private void HideRepairBanner()
    {
        // Without this check, a report of a sound vehicle would switch the pointer off under a
        // ringing call, which uses the same raycaster.
        if (RepairBanner.IsVisible)
        {
            Raycaster.TakesPointer = false;
            RepairBanner.Hide();
        }
    }

    /// <summary>
    /// Charges the price stored with the banner, so the player pays what the label shows.
    /// </summary>
    private void OnRepairSimpleClicked() => PayForRepair(RepairBanner.RepairPrices.SimplePrice, PaymentType.Simple);

    private void OnRepairDiscountClicked() => PayForRepair(RepairBanner.RepairPrices.DiscountPrice, PaymentType.Discount);

    private void PayForRepair(int price, PaymentType type)
    {
        // Drops a click that arrives once the banner has begun to hide.
        if (RepairBanner.IsVisible)
        {
            // The repair is handed over as a callback, so it is up to TryPayMoney when the vehicle
            // is mended.
            Paycheck.TryPayMoney(price, RepairService, type, Job.RepairVehicle);
        }
    }
}
