using Brightport.Engine.Ui;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Screens.Runnables;

namespace Brightport.Game.Jobs.Screens;

/// <summary>The running order of a driving job: where to, for how much, how far and how soon.</summary>
public sealed class OrderPanel
{
    private bool _isLowTimeTriggered;

    public required Label Region { get; init; }

    public required Label Address { get; init; }

    public required Label Price { get; init; }

    public required Label Difficulty { get; init; }

    public required Label Timer { get; init; }

    public required Label Distance { get; init; }

    public required AbstractRunnable OrderShow { get; init; }

    public required AbstractRunnable OrderHide { get; init; }

    public required AbstractRunnable OrderTimeOverHide { get; init; }

    /// <summary>Runs once an order, when <see cref="LowTimeSeconds"/> or fewer are left.</summary>
    public required AbstractRunnable OrderLowTimeTrigger { get; init; }

    public float LowTimeSeconds { get; init; } = 3f;

    public void Show(Order order)
    {
        _isLowTimeTriggered = false;
        ShowPlace(order);
        Price.Text = Strings.FormatMoney(order.Price);
        (Difficulty.Text, Difficulty.Color) = (order.Difficulty.GetTitle(), order.Difficulty.GetColor());
        OrderShow.Run();
        OnTimeUpdated(order.Time);
    }

    /// <summary>Also for the next leg of an order that is showing.</summary>
    public void ShowPlace(Order order)
    {
        Region.Text = order.Destination.Place.GetRegion();
        Address.Text = order.Destination.Place.GetTitle();
        OnDistanceUpdated(order.Distance);
    }

    public void OnDistanceUpdated(float metres) => Distance.Text = Strings.FormatDistance((int)MathF.Round(metres));

    public void OnTimeUpdated(float seconds)
    {
        // The report that ends an order comes up to a brain pass late.
        Timer.Text = Strings.FormatSeconds(Math.Max((int)MathF.Round(seconds), 0));
        if (seconds <= LowTimeSeconds && !_isLowTimeTriggered)
        {
            _isLowTimeTriggered = true;
            OrderLowTimeTrigger.Run();
        }
    }

    /// <summary>Stops what still moves on the panel, and gives the runnable that puts it away.</summary>
    public AbstractRunnable Conclude(OrderCancelReason reason)
    {
        OrderShow.Stop();
        OrderLowTimeTrigger.Stop();
        return reason == OrderCancelReason.TimeOver ? OrderTimeOverHide : OrderHide;
    }
}
