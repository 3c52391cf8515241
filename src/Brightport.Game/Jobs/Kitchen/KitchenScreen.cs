/*
 * Turns the events of KitchenState into panel animations and label texts, and never writes to that
 * state. Init has to come first, as it binds the state and builds the wait group that Subscribe
 * reads. After that, the stage handlers run a show or a hide in place of its counterpart, while
 * the recipe strip and the oven's slider, classes of their own below, are refilled for each order
 * and each bake. The order's hide goes through the wait group, so that the logo can leave after it
 * when the job ends.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>
/// The kitchen's heads-up panels: the logo, the wait for an order, the order with its recipe, the oven's slider, the
/// packing and delivery hints and the countdown out of the room. It hands a completed pizza to the banner that pays.
/// </summary>
public sealed class KitchenScreen : Component, ISubscriber
{
    /// <summary>
    /// Built from both ways in which the order's panel can go, so that the logo can wait for
    /// either. Null until Init; read it through LogoWaitGroup.
    /// </summary>
    private AnimationsWaitGroup? _logoWaitGroup;
    /// <summary>
    /// Time reports go on after the limit is passed, so this keeps the warning to a single run.
    /// OnTimeUpdated sets it and OnEnterOrder clears it.
    /// </summary>
    private bool _isLowTimeTriggered;
    /// <summary>
    /// True from OnLeaveRoom until the cook is back, the job ends or PrepareElements runs. It tells
    /// the job's exit whether there is a countdown to hide.
    /// </summary>
    private bool _isLeaveShown;

    public required KitchenRecipe RecipeView { get; init; }

    public required KitchenCookingSlider CookingView { get; init; }

    public required AnimatedSlider LeaveSliderView { get; init; }

    public required Label Price { get; init; }

    public required Label Difficulty { get; init; }

    public required Label Timer { get; init; }

    public required AbstractRunnable LogotypeShow { get; init; }

    public required AbstractRunnable LogotypeHide { get; init; }

    public required AbstractRunnable WaitingOrderShow { get; init; }

    public required AbstractRunnable WaitingOrderHide { get; init; }

    public required AbstractRunnable OrderShow { get; init; }

    public required AbstractRunnable OrderHide { get; init; }

    public required AbstractRunnable RecipeShow { get; init; }

    public required AbstractRunnable RecipeHide { get; init; }

    public required AbstractRunnable CookingShow { get; init; }

    public required AbstractRunnable CookingHide { get; init; }

    public required AbstractRunnable PackingShow { get; init; }

    public required AbstractRunnable PackingHide { get; init; }

    public required AbstractRunnable DeliveringShow { get; init; }

    public required AbstractRunnable DeliveringHide { get; init; }

    /// <summary>
    /// Replaces OrderHide when the order is cancelled with TimeOver. Both are given to the logo's
    /// wait group in Init; a further way of hiding the order would have to join them there.
    /// </summary>
    public required AbstractRunnable OrderTimeOverHide { get; init; }

    public required AbstractRunnable OrderLowTimeTrigger { get; init; }

    public required AbstractRunnable LeaveShow { get; init; }

    public required AbstractRunnable LeaveHide { get; init; }

    /// <summary>At or below this many seconds the timer warns, once an order.</summary>
    public float LowTimeSeconds { get; init; } = 3f;

    public required LevelingWidget LevelingWidget { get; init; }

    private KitchenState State { get => Late.Bound(field); set; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    private AnimationsWaitGroup LogoWaitGroup => Late.Bound(_logoWaitGroup);

    /// <summary>
    /// Must run before Subscribe and before the kitchen is entered, because the handlers read what
    /// is bound here. The oven's zones are laid out now and not again for each bake.
    /// </summary>
    public void Init(KitchenState state, EventCore eventCore, KitchenCookingInfo cookingInfo, LevelingManager levelingManager)
    {
        (State, EventCore) = (state, eventCore);
        CookingView.Init(cookingInfo);
        LevelingWidget.Init(levelingManager);
        _logoWaitGroup = new AnimationsWaitGroup(OrderHide, OrderTimeOverHide);
        PrepareElements();
    }

    /// <summary>
    /// Puts the panels where they stand before their show has run. The leave countdown gets there
    /// from the other side, as the finished state of its hide. It runs at Init and again on each
    /// entry, so that a panel left over from an earlier visit doesn't linger.
    /// </summary>
    public void PrepareElements()
    {
        LogotypeShow.SetStartState();
        RecipeShow.SetStartState();
        WaitingOrderShow.SetStartState();
        OrderShow.SetStartState();
        CookingShow.SetStartState();
        PackingShow.SetStartState();
        DeliveringShow.SetStartState();
        LeaveHide.SetFinishState();
        _isLeaveShown = false;
    }

    /// <summary>
    /// Each handler added here has its twin in Unsubscribe. A new one must go into both, or it
    /// would stay attached and run twice after the next Subscribe. OnEnterConstructionEvent has no
    /// handler, since the recipe already appears with the order.
    /// </summary>
    public void Subscribe()
    {
        State.OnEnterStateEvent += OnEnterKitchenState;
        State.OnExitStateEvent += OnExitKitchenState;
        State.OnEnterWaitingEvent += OnEnterWaitingOrder;
        State.OnExitWaitingEvent += OnExitWaitingOrder;
        State.OnExitConstructionEvent += OnExitConstruction;
        State.OnEnterCookingEvent += OnEnterCooking;
        State.OnExitCookingEvent += OnExitCooking;
        State.OnEnterPackingEvent += OnEnterPacking;
        State.OnExitPackingEvent += OnExitPacking;
        State.OnEnterDeliveryEvent += OnEnterDelivering;
        State.OnExitDeliveryEvent += OnExitDelivering;
        State.OnEnterOrderEvent += OnEnterOrder;
        State.OnCompleteOrderEvent += OnOrderComplete;
        State.OnCancelOrderEvent += OnOrderCanceled;
        State.OnLeaveRoomEvent += OnLeaveRoom;
        State.OnEnterRoomEvent += OnEnterRoom;
        State.OnLeavePercentUpdatedEvent += OnLeavePercentUpdated;
        State.OnRemainingTimeUpdatedEvent += OnTimeUpdated;
        State.OnConstructionIngredientCompleteEvent += OnConstructionIngredientComplete;
        State.OnCookingStateUpdatedEvent += OnCookingStateUpdated;
        LogoWaitGroup.Subscribe();
    }

    public void Unsubscribe()
    {
        State.OnEnterStateEvent -= OnEnterKitchenState;
        State.OnExitStateEvent -= OnExitKitchenState;
        State.OnEnterWaitingEvent -= OnEnterWaitingOrder;
        State.OnExitWaitingEvent -= OnExitWaitingOrder;
        State.OnExitConstructionEvent -= OnExitConstruction;
        State.OnEnterCookingEvent -= OnEnterCooking;
        State.OnExitCookingEvent -= OnExitCooking;
        State.OnEnterPackingEvent -= OnEnterPacking;
        State.OnExitPackingEvent -= OnExitPacking;
        State.OnEnterDeliveryEvent -= OnEnterDelivering;
        State.OnExitDeliveryEvent -= OnExitDelivering;
        State.OnEnterOrderEvent -= OnEnterOrder;
        State.OnCompleteOrderEvent -= OnOrderComplete;
        State.OnCancelOrderEvent -= OnOrderCanceled;
        State.OnLeaveRoomEvent -= OnLeaveRoom;
        State.OnEnterRoomEvent -= OnEnterRoom;
        State.OnLeavePercentUpdatedEvent -= OnLeavePercentUpdated;
        State.OnRemainingTimeUpdatedEvent -= OnTimeUpdated;
        State.OnConstructionIngredientCompleteEvent -= OnConstructionIngredientComplete;
        State.OnCookingStateUpdatedEvent -= OnCookingStateUpdated;
        LogoWaitGroup.Unsubscribe();
    }

    /// <summary>
    /// Reached through the state's event, and directly from OnEnterOrder for the first value. The
    /// label gets whole seconds, with halves going to the even one, so 2.5 becomes 2 and 3.5
    /// becomes 4. The warning compares the unrounded time: with the default limit, 3.4 is rounded
    /// to 3 without a warning, and 3.0 sets it off.
    /// </summary>
    public void OnTimeUpdated(float time)
    {
        Timer.Text = Strings.FormatSeconds((int)MathF.Round(time, MidpointRounding.ToEven));
        if (time <= LowTimeSeconds && !_isLowTimeTriggered)
        {
            _isLowTimeTriggered = true;
            OrderLowTimeTrigger.Run();
        }
    }

    /// <summary>
    /// KitchenState enters Waiting only after its base entry, so the reset here comes before the
    /// waiting panel is shown. The other way round, the panel would be reset as soon as it
    /// appeared.
    /// </summary>
    private void OnEnterKitchenState()
    {
        LevelingWidget.InitValues();
        LevelingWidget.Subscribe();
        PrepareElements();
        LogotypeShow.RunInsteadOf(LogotypeHide);
    }

    /// <summary>The countdown that ended the job leaves with it.</summary>
    private void OnExitKitchenState()
    {
        LevelingWidget.Unsubscribe();
        // The state raises OnEnterRoomEvent only while the job is active, so after the exit that
        // event can't be relied on to take the countdown away.
        if (_isLeaveShown)
        {
            _isLeaveShown = false;
            LeaveHide.RunInsteadOf(LeaveShow);
        }

        // KitchenState cancels the order before its base exit, so the order's hide may still be
        // playing at this point.
        LogoWaitGroup.RunAfterAll(HideLogotype);
    }

    /// <summary>Unless the job was taken up again meanwhile.</summary>
    private void HideLogotype()
    {
        // Checked when the wait is over, not when the job ends. If the cook has come back by then,
        // OnEnterKitchenState has already shown the logo, and hiding it would leave an active job
        // without one.
        if (!State.IsActive)
        {
            LogotypeHide.RunInsteadOf(LogotypeShow);
        }
    }

    private void OnEnterWaitingOrder() => WaitingOrderShow.RunInsteadOf(WaitingOrderHide);

    private void OnExitWaitingOrder() => WaitingOrderHide.RunInsteadOf(WaitingOrderShow);

    private void OnEnterOrder(KitchenOrder order)
    {
        // Cleared ahead of the OnTimeUpdated call below, which may set it again at once: with the
        // default limit, an order of 3 seconds or less warns straight away. Cleared after that
        // call, it would let the next report warn a second time.
        _isLowTimeTriggered = false;
        Price.Text = Strings.FormatMoney(order.Price);
        Difficulty.Text = order.Difficulty.GetTitle();
        Difficulty.Color = order.Difficulty.GetColor();
        RecipeView.Init(order.Recipe);
        OnTimeUpdated(order.Time);
        RecipeShow.RunInsteadOf(RecipeHide);
        // Run on its own, because this panel has two possible hides and so no single counterpart
        // to replace.
        OrderShow.Run();
    }

    private void OnConstructionIngredientComplete(int index) => RecipeView.Complete(index);

    private void OnExitConstruction() => RecipeHide.RunInsteadOf(RecipeShow);

    private void OnEnterCooking()
    {
        // Reset before the show, so that the panel doesn't come up with the last pizza's progress
        // and word.
        CookingView.ResetSlider();
        CookingShow.RunInsteadOf(CookingHide);
    }

    private void OnCookingStateUpdated(KitchenCookingState state) => CookingView.UpdateSlider(state.Title, state.Progress);

    private void OnExitCooking() => CookingHide.RunInsteadOf(CookingShow);

    private void OnEnterPacking() => PackingShow.RunInsteadOf(PackingHide);

    private void OnExitPacking() => PackingHide.RunInsteadOf(PackingShow);

    private void OnEnterDelivering() => DeliveringShow.RunInsteadOf(DeliveringHide);

    private void OnExitDelivering() => DeliveringHide.RunInsteadOf(DeliveringShow);

    private void OnOrderComplete(KitchenOrder order)
    {
        LogoWaitGroup.Run(OrderHide);
        EventCore.FireMissionComplete(MissionCompleteData.CreateFromOrder(order));
    }

    /// <summary>
    /// The cancel reason must be on the order before the event is raised, since it picks the
    /// animation here: TimeOver has its own hide, and any other reason shares the one of a
    /// completed order.
    /// </summary>
    private void OnOrderCanceled(KitchenOrder order) =>
        LogoWaitGroup.Run(order.CancelReason == OrderCancelReason.TimeOver ? OrderTimeOverHide : OrderHide);

    private void OnLeaveRoom()
    {
        _isLeaveShown = true;
        LeaveSliderView.InitValue(1f);
        LeaveShow.RunInsteadOf(LeaveHide);
    }

    private void OnEnterRoom()
    {
        _isLeaveShown = false;
        LeaveHide.RunInsteadOf(LeaveShow);
    }

    /// <summary>
    /// The state reports the share of the time used up, while the slider shows what is left: 0.25
    /// sets it to 0.75. That is why OnLeaveRoom starts it at 1.
    /// </summary>
    private void OnLeavePercentUpdated(float percent) => LeaveSliderView.SetValue(1f - percent);
}

/// <summary>The oven's slider: its perfect and good zones, and the word for the bake so far.</summary>
public sealed class KitchenCookingSlider : Component
{
    private string _lastStageTitle = "";

    public required Label StageTitle { get; init; }

    /// <summary>Shown before the first report from the oven.</summary>
    public required WordIDs InitialStage { get; init; }

    public required AnimatedSlider Slider { get; init; }

    /// <summary>The whole track, of a fixed width, which scales the zones.</summary>
    public required Element MetricsRect { get; init; }

    /// <summary>Stretched across the track; only their ends are set.</summary>
    public required Element GoodMetricRect { get; init; }

    public required Element PerfectMetricRect { get; init; }

    /// <summary>Played when the word changes.</summary>
    public required AbstractRunnable StageUpdatedTrigger { get; init; }

    /// <summary>
    /// Reads the track's width and the ranges once, so a later change to either isn't followed
    /// until this is called again.
    /// </summary>
    public void Init(KitchenCookingInfo cookingInfo)
    {
        var width = MetricsRect.Size.X;
        var ranges = cookingInfo.GetRanges();
        // Paired with the ranges by position, so the perfect range must come first and the good
        // one second. The loop ends with the shorter list: further ranges are ignored, and a zone
        // without a range keeps its place.
        Element[] zones = [PerfectMetricRect, GoodMetricRect];
        for (var i = 0; i < zones.Length && i < ranges.Length; i++)
        {
            // Both offsets are measured from the track's own ends. On a track 200 wide, a range
            // from progress 0.6 to 0.8 gives a left of 120 and a right of -(200 - 160) = -40, so
            // the zone covers 120 to 160.
            var left = width * cookingInfo.GetProgress(ranges[i].GetMin());
            var right = -(width - width * cookingInfo.GetProgress(ranges[i].GetMax()));
            SetHorizontalOffsets(zones[i], left, right);
        }
    }

    public void ResetSlider()
    {
        StageUpdatedTrigger.SetStartState();
        Slider.InitValue(0f);
        // Remembered as well as shown. Otherwise the last pizza's final word would still count as
        // the current one, and a first report with that word would leave the initial text
        // standing.
        _lastStageTitle = Ln.Get(InitialStage);
        StageTitle.Text = _lastStageTitle;
    }

    public void UpdateSlider(string title, float value)
    {
        Slider.SetValue(value);
        UpdateStage(title);
    }

    /// <summary>
    /// The oven may report the same word many times in a row. Without the comparison the trigger
    /// would run on each report, not just on a change.
    /// </summary>
    public void UpdateStage(string title)
    {
        if (title == _lastStageTitle)
        {
            return;
        }

        StageUpdatedTrigger.Run();
        StageTitle.Text = title;
        _lastStageTitle = title;
    }

    /// <summary>
    /// A zone that stretches across the track from <paramref name="left"/> past its left end to
    /// <paramref name="right"/> past its right end (negative: inside it). Its height stays as it is.
    /// </summary>
    private static void SetHorizontalOffsets(Element zone, float left, float right)
    {
        (zone.AnchorMin, zone.AnchorMax) = (zone.AnchorMin with { X = 0f }, zone.AnchorMax with { X = 1f });
        // The position set below is that of the zone's middle only while the pivot is centred.
        zone.Pivot = zone.Pivot with { X = 0.5f };
        // With the anchors on both ends, the size is added to the track's width. A left of 120 and
        // a right of -40 give -160, which leaves 40 of 200; the position, (120 - 40) / 2 = 40,
        // moves the middle from 100 to 140.
        zone.Size = zone.Size with { X = right - left };
        zone.AnchoredPosition = zone.AnchoredPosition with { X = (left + right) / 2f };
    }
}

/// <summary>One slot of the recipe strip.</summary>
public sealed class KitchenIngredientItem : Component
{
    public required Image Icon { get; init; }

    public required AbstractRunnable NormalState { get; init; }

    public required AbstractRunnable CurrentState { get; init; }

    public required AbstractRunnable CompleteState { get; init; }

    public void Init(Sprite sprite) => Icon.Sprite = sprite;

    public void Show() => Owner.SetActive(true);

    /// <summary>
    /// A hidden slot stays in the strip, and KitchenRecipe.Init shows it again when a longer recipe
    /// comes.
    /// </summary>
    public void Hide() => Owner.SetActive(false);

    public void SetNormalState() => NormalState.Run();

    public void SetCurrentState() => CurrentState.Run();

    public void SetCompleteState() => CompleteState.Run();
}

/// <summary>The strip of the recipe's ingredients, ticked off as they go on.</summary>
public sealed class KitchenRecipe : Component
{
    /// <summary>
    /// Length of the current recipe, which may be less than the number of slots. It is 0 before
    /// Init, so Complete then does nothing.
    /// </summary>
    private int _count;

    /// <summary>No recipe is longer.</summary>
    public required IReadOnlyList<KitchenIngredientItem> Items { get; init; }

    /// <summary>
    /// Slots are reused from order to order, so each is hidden or given a fresh state, which clears
    /// the last pizza's ticks. With 5 slots and 3 ingredients, slot 0 becomes current, 1 and 2
    /// normal, and 3 and 4 are hidden. An empty recipe hides them all.
    /// </summary>
    public void Init(KitchenOrderRecipe recipe)
    {
        var ingredients = recipe.GetIngredients();
        _count = ingredients.Count;
        for (var i = 0; i < Items.Count; i++)
        {
            if (i >= _count)
            {
                Items[i].Hide();
                continue;
            }

            Items[i].Init(ingredients[i].GetIcon());
            Items[i].Show();
            if (i == 0)
            {
                Items[i].SetCurrentState();
            }
            else
            {
                Items[i].SetNormalState();
            }
        }
    }

    /// <summary>
    /// Expects the ingredients in order from 0, because it marks the one after index as current.
    /// With 3 ingredients, completing 0 makes 1 current, and completing 2 leaves nothing to mark.
    /// An index past the recipe is ignored; a negative one must not be passed.
    /// </summary>
    public void Complete(int index)
    {
        if (index >= _count)
        {
            return;
        }

        Items[index].SetCompleteState();
        if (index + 1 < _count)
        {
            Items[index + 1].SetCurrentState();
        }
    }
}
