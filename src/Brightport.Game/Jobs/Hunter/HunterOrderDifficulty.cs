using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>A difficulty of the bounties, with the groups that may be sent out at it.</summary>
public sealed record HunterOrderDifficulty(float Weight, float DistancePerSecond, float DistancePerDollar)
    : OrderDifficulty(Weight, DistancePerSecond, DistancePerDollar)
{
    /// <summary>From easy to hard, with no groups.</summary>
    public static new IReadOnlyList<HunterOrderDifficulty> Defaults { get; } =
        [new(0.5f, 20f, 50f), new(0.3f, 30f, 30f), new(0.2f, 50f, 10f)];

    public IReadOnlyList<HunterOrderTargetGroup> Groups { get; init; } = [];
}
