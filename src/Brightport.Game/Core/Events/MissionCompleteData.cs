using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Core.Events;

/// <summary>The result of one completed job order.</summary>
public sealed record MissionCompleteData
{
    public int Price { get; init; }

    public int Bonus { get; init; }

    /// <summary>The localised title of the bonus tier, if one was reached.</summary>
    public string? BonusTitle { get; init; }

    public int Stars { get; init; }

    public static MissionCompleteData CreateFromBonus(OrderBonus? bonus) =>
        new() { BonusTitle = bonus?.GetTitle(), Stars = bonus?.Stars ?? 0 };

    /// <summary>For a ride or a pizza.</summary>
    public static MissionCompleteData CreateFromOrder(JobOrder order) =>
        CreateFromBonus(order.OrderBonus) with { Price = order.Price, Bonus = order.Bonus };

    public static MissionCompleteData CreateFromOrder(HunterOrder order) => CreateFromOrder(order.Order);

    public static MissionCompleteData CreateFromOrder(AmbulanceOrder order) => CreateFromOrder(order.DeliveringOrder);
}
