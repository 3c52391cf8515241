using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Ambulance;

/// <summary>One emergency call. Its two legs have the same price, and share one time limit.</summary>
public sealed class AmbulanceOrder
{
    public required string Title { get; init; }

    public required Order PickingOrder { get; init; }

    public required Order DeliveringOrder { get; init; }

    public OrderCancelReason CancelReason { get; set; }
}
