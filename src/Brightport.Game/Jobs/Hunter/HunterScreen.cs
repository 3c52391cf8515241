/*
 * Turns the events of HunterState into panel changes and holds no rules of the job itself. Init
 * has to run before Subscribe, which uses the late-bound State and LogoWaitGroup that Init sets.
 * An offer opens the call, and accepting it changes nothing here: the click goes to MiniGameCore,
 * and the order panel opens when the state raises OnEnterOrderEvent. Reaching the zone then swaps
 * the distance for the faces, and the order's hide animation runs through LogoWaitGroup so that
 * the logo can wait for it.
 */
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>
/// The bounty hunter's heads-up panels: the call and its accept button, the bounty under way and, inside the search zone,
/// the faces of the group. The logo goes only once the bounty's panel has gone.
/// </summary>
public sealed class HunterScreen : CallingJobScreen<HunterOrder>
{
    /// <summary>
    /// Set on the first entry into the zone and cleared by the next order, so leaving the zone and
    /// coming back does not play the show animation again.
    /// </summary>
    private bool _targetsVisible;

    public required HunterTargets HunterTargets { get; init; }

    /// <summary>The distance means nothing inside the zone.</summary>
    public required AbstractRunnable DistanceHide { get; init; }

    public required AbstractRunnable HunterTargetsShow { get; init; }

    public required AbstractRunnable HunterTargetsHide { get; init; }

    protected override PaymentService RepairService => PaymentService.RepairHunter;

    private MiniGameCore Core { get => Late.Bound(field); set; }

    private HunterState State { get => Late.Bound(field); set; }

    private AnimationsWaitGroup LogoWaitGroup { get => Late.Bound(field); set; }

    public void Init(
        MiniGameCore core, HunterState state, EventCore eventCore, PaycheckManager paycheck, LevelingManager levelingManager)
    {
        (Core, State) = (core, state);
        // Watches both ways the order panel can go, the plain hide and the time-over one. An order
        // hidden by an animation outside this group would not hold the logo back.
        LogoWaitGroup = new AnimationsWaitGroup(OrderPanel.OrderHide, OrderPanel.OrderTimeOverHide);
        Attach(state, eventCore, paycheck, levelingManager);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        LogoWaitGroup.Subscribe();
        State.OnEnterWaitingDecisionEvent += OnEnterWaitingDecisionState;
        State.OnExitWaitingDecisionEvent += OnExitWaitingDecisionState;
        State.OnEnterOrderEvent += OnEnterOrder;
        State.OnRemainingDistanceUpdatedEvent += OrderPanel.OnDistanceUpdated;
        State.OnEnterSearchingZoneEvent += ShowTargets;
        // The id in this event is used as an index into the faces. It fits because
        // PrisonersManager numbers a group from 0 in the order of its targets.
        State.OnUpdateTargetHealthEvent += HunterTargets.UpdateHealth;
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        LogoWaitGroup.Unsubscribe();
        State.OnEnterWaitingDecisionEvent -= OnEnterWaitingDecisionState;
        State.OnExitWaitingDecisionEvent -= OnExitWaitingDecisionState;
        State.OnEnterOrderEvent -= OnEnterOrder;
        State.OnRemainingDistanceUpdatedEvent -= OrderPanel.OnDistanceUpdated;
        State.OnEnterSearchingZoneEvent -= ShowTargets;
        State.OnUpdateTargetHealthEvent -= HunterTargets.UpdateHealth;
    }

    protected override Order TermsOf(HunterOrder order) => order.Order;

    protected override void PrepareElements()
    {
        base.PrepareElements();
        _targetsVisible = false;
        HunterTargetsShow.SetStartState();
    }

    /// <summary>The faces go with the bounty's panel.</summary>
    protected override void HideOrder(AbstractRunnable hide)
    {
        HideTargets();
        LogoWaitGroup.Run(hide);
    }

    /// <summary>A hunter who is back on the job by then keeps the logo.</summary>
    protected override void HideLogotype()
    {
        // Queued rather than run at once, because the order panel may still be on its way out when
        // the job ends.
        LogoWaitGroup.RunAfterAll(HideLogotypeIfGone);
        HideTargets();
    }

    private void HideLogotypeIfGone()
    {
        // Asked when the wait is over, not when it was queued, since the job may have started
        // again in between.
        if (!State.IsActive)
        {
            base.HideLogotype();
        }
    }

    private void OnEnterWaitingDecisionState(HunterOrder order) => ShowCall(order.Title, order.Order.Destination);

    private void OnExitWaitingDecisionState() => HideCall();

    private void OnEnterOrder(HunterOrder order)
    {
        // Must be cleared for each order, or ShowTargets would take the last bounty's faces as
        // still showing and skip the new ones.
        _targetsVisible = false;
        OrderPanel.Show(order.Order);
        HunterTargets.ActivateItems(order.Targets.Count);
    }

    private void ShowTargets()
    {
        if (!_targetsVisible)
        {
            _targetsVisible = true;
            HunterTargetsShow.RunInsteadOf(HunterTargetsHide);
            DistanceHide.Run();
        }
    }

    private void HideTargets()
    {
        if (_targetsVisible)
        {
            HunterTargetsHide.RunInsteadOf(HunterTargetsShow);
        }
    }

    protected override void OnAcceptClicked() => Core.HunterAcceptDecision();
}
