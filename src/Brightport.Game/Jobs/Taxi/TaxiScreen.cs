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
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        State.OnEnterSearchingEvent -= OnEnterSearchingState;
        State.OnExitSearchingEvent -= OnExitSearchingState;
        State.OnEnterOrderEvent -= OrderPanel.Show;
        State.OnDistanceUpdatedEvent -= OrderPanel.OnDistanceUpdated;
    }

    protected override Order TermsOf(Order order) => order;

    protected override void PrepareElements()
    {
        base.PrepareElements();
        SearchingShow.SetStartState();
    }

    private void OnEnterSearchingState() => SearchingShow.RunInsteadOf(SearchingHide);

    private void OnExitSearchingState() => SearchingHide.RunInsteadOf(SearchingShow);
}
