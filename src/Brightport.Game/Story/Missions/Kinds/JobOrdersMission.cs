using Brightport.Game.Core;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Counts the orders of one job that are completed while it runs, and completes at <see cref="MissionMiniGameBase.OrdersCount"/>.
/// It only watches the job: it never starts, stops or changes it. Its targets show the way to the job while the player
/// is not at it: after a restart, which starts at the square, nothing said where the rank was.
/// </summary>
public abstract class JobOrdersMission<TData, TOrder> : AbstractMission<TData>
    where TData : MissionMiniGameBase
    where TOrder : class
{
    private int _count;
    private bool _initialized;
    private MiniGameCore? _miniGameCore;

    /// <summary>Orders completed in this run.</summary>
    public int Count => _count;

    protected MiniGameCore MiniGame => Late.Bound(_miniGameCore);

    public override string GetTitle() =>
        Data.OrdersCount > 1 ? Strings.GetTitleWithCounter(Data.Title, _count, Data.OrdersCount) : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        Unhook();
    }

    protected override void StartMission()
    {
        Initialize();
        _count = 0;
        var state = GetState();
        state.OnCompleteOrderEvent += OnCompleteOrderEvent;
        state.OnCancelOrderEvent += OnCancelOrderEvent;
        state.OnEnterStateEvent += HideTheWayToTheJob;
        state.OnExitStateEvent += ShowTheWayToTheJob;
        if (state.IsActive)
        {
            HideTheWayToTheJob();
        }

        RaiseStarted();
    }

    /// <summary>The job whose orders count.</summary>
    protected abstract JobState<TOrder> GetState();

    /// <summary>Whether losing this order for its reason fails a mission that must be done in a row.</summary>
    protected abstract bool FailsInRow(TOrder order);

    protected static bool IsDrivingLoss(OrderCancelReason reason) =>
        reason is OrderCancelReason.VehicleBroken or OrderCancelReason.TimeOver;

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            _miniGameCore = Context.GetMiniGameCore();
        }
    }

    private void Unhook()
    {
        var state = GetState();
        state.OnCompleteOrderEvent -= OnCompleteOrderEvent;
        state.OnCancelOrderEvent -= OnCancelOrderEvent;
        state.OnEnterStateEvent -= HideTheWayToTheJob;
        state.OnExitStateEvent -= ShowTheWayToTheJob;
    }

    private void HideTheWayToTheJob()
    {
        foreach (var id in Data.Targets)
        {
            HideMapMarker(id);
        }
    }

    private void ShowTheWayToTheJob()
    {
        foreach (var id in Data.Targets)
        {
            ShowMapMarker(id);
        }
    }

    private void OnCompleteOrderEvent(TOrder order)
    {
        _count++;
        if (Data.OrdersCount > 1)
        {
            RaiseUpdated();
        }

        if (_count == Data.OrdersCount)
        {
            Unhook();
            CompleteMission();
        }
    }

    private void OnCancelOrderEvent(TOrder order)
    {
        if (Data.CompleteInRow && FailsInRow(order))
        {
            FailMission();
        }
    }
}

/// <summary>Completes on the next entry into one job, or at once when the player already works it.</summary>
public abstract class JobEnterMission<TData> : AbstractMission<TData>
    where TData : AbstractMission
{
    private bool _initialized;
    private MiniGameCore? _miniGameCore;

    protected MiniGameCore MiniGame => Late.Bound(_miniGameCore);

    public override void ResetMissionState()
    {
        Initialize();
        GetState().OnEnterStateEvent -= OnEnterState;
    }

    protected override void StartMission()
    {
        Initialize();
        var state = GetState();
        state.OnEnterStateEvent += OnEnterState;
        RaiseStarted();
        if (state.IsActive)
        {
            OnEnterState();
        }
    }

    /// <summary>The job to enter.</summary>
    protected abstract BaseState GetState();

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            _miniGameCore = Context.GetMiniGameCore();
        }
    }

    private void OnEnterState()
    {
        GetState().OnEnterStateEvent -= OnEnterState;
        CompleteMission();
    }
}
