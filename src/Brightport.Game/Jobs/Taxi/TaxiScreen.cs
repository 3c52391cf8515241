/*
 * Shows the search panel and the order panel in turn, driven by the events of TaxiState. Init must
 * run before Subscribe, which reads State. HideOrder records the order panel's hide in
 * _orderLeaving; a search that begins meanwhile is noted in _isSearchWaiting, and OnOrderGone
 * brings up its panel when the hide ends.
 */
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Taxi;

/// <summary>The taxi's heads-up panels. It hands a completed ride to the banner that pays for it.</summary>
public sealed class TaxiScreen : DrivingJobScreen<Order>
{
    private AbstractRunnable? _orderLeaving;
    private bool _isSearchWaiting;

    public required AbstractRunnable SearchingShow { get; init; }

    public required AbstractRunnable SearchingHide { get; init; }

    protected override PaymentService RepairService => PaymentService.RepairTaxi;

    private TaxiState State { get => Late.Bound(field); set; }

    public void Init(TaxiState state, EventCore eventCore, PaycheckManager paycheck, LevelingManager levelingManager)
    {
        State = state;
        Attach(state, eventCore, paycheck, levelingManager);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        State.OnEnterSearchingEvent += OnEnterSearchingState;
        State.OnExitSearchingEvent += OnExitSearchingState;
        State.OnEnterOrderEvent += OrderPanel.Show;
        State.OnDistanceUpdatedEvent += OrderPanel.OnDistanceUpdated;
        foreach (var hide in OrderHides)
        {
            // Both endings count: if a stopped hide went unheard, _orderLeaving would stay set and
            // the next search would wait for a hide that is already over.
            hide.Events.OnComplete += OnOrderGone;
            hide.Events.OnStopped += OnOrderGone;
        }
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        State.OnEnterSearchingEvent -= OnEnterSearchingState;
        State.OnExitSearchingEvent -= OnExitSearchingState;
        State.OnEnterOrderEvent -= OrderPanel.Show;
        State.OnDistanceUpdatedEvent -= OrderPanel.OnDistanceUpdated;
        foreach (var hide in OrderHides)
        {
            hide.Events.OnComplete -= OnOrderGone;
            hide.Events.OnStopped -= OnOrderGone;
        }
    }

    protected override Order TermsOf(Order order) => order;

    /// <summary>Both stand at the top middle, so the search waits for the order's panel to be gone.</summary>
    private AbstractRunnable[] OrderHides => [OrderPanel.OrderHide, OrderPanel.OrderTimeOverHide];

    protected override void PrepareElements()
    {
        base.PrepareElements();
        SearchingShow.SetStartState();
        (_orderLeaving, _isSearchWaiting) = (null, false);
    }

    protected override void HideOrder(AbstractRunnable hide)
    {
        // Set before the base call, so that a hide which ends at once still finds the field to
        // clear; set afterwards, it would stay and hold back the search panel.
        _orderLeaving = hide;
        base.HideOrder(hide);
    }

    private void OnEnterSearchingState()
    {
        SearchingHide.Stop();
        // With no hide under way the panel comes up now; otherwise OnOrderGone runs it.
        _isSearchWaiting = _orderLeaving is not null;
        if (!_isSearchWaiting)
        {
            SearchingShow.Run();
        }
    }

    private void OnExitSearchingState()
    {
        // Without this, an order panel that goes later would bring up the panel of a search
        // already over.
        _isSearchWaiting = false;
        SearchingHide.RunInsteadOf(SearchingShow);
    }

    private void OnOrderGone()
    {
        _orderLeaving = null;
        if (_isSearchWaiting)
        {
            _isSearchWaiting = false;
            SearchingShow.Run();
        }
    }
}
