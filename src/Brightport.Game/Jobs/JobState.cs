using Brightport.Game.Core;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs;

/// <summary>
/// The live data of one job, and the events that tell of it. Only <see cref="MiniGameCore"/> moves it on, and a call that
/// does not suit the moment does nothing.
/// </summary>
public abstract class JobState<TOrder> : BaseState
    where TOrder : class
{
    public event Action<TOrder>? OnCompleteOrderEvent;

    public event Action<TOrder>? OnCancelOrderEvent;

    public event Action<float>? OnRemainingTimeUpdatedEvent;

    /// <summary>The offered, running or last order. There is none to ask for before the first.</summary>
    public TOrder Order { get => Late.Bound(field); protected set; }

    /// <summary>Seconds, as last reported.</summary>
    public float RemainingTime { get; protected set; }

    protected abstract bool IsOrderRunning { get; }

    internal void OnRemainingTimeUpdated(float seconds)
    {
        if (!IsOrderRunning)
        {
            return;
        }

        RemainingTime = seconds;
        OnRemainingTimeUpdatedEvent?.Invoke(seconds);
        if (seconds > 0f)
        {
            return;
        }

        TryCancelOrderWithReason(OrderCancelReason.TimeOver);

        // A listener may have ended the job.
        if (IsActive)
        {
            AwaitNextOrder();
        }
    }

    /// <summary>Leaves the order's cancel reason as it is.</summary>
    internal void OnCancelOrder()
    {
        if (IsOrderRunning)
        {
            EndOrder();
            OnCancelOrderEvent?.Invoke(Order);
        }
    }

    protected void TryCancelOrderWithReason(OrderCancelReason reason)
    {
        if (IsOrderRunning)
        {
            SetCancelReason(reason);
            OnCancelOrder();
        }
    }

    protected void CompleteOrder()
    {
        EndOrder();
        OnCompleteOrderEvent?.Invoke(Order);
    }

    protected abstract void SetCancelReason(OrderCancelReason reason);

    /// <summary>Leaves whichever stage the running order is at.</summary>
    protected abstract void EndOrder();

    protected abstract void AwaitNextOrder();
}
