using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>One bounty.</summary>
public sealed class HunterOrder
{
    public required string Title { get; init; }

    public required Order Order { get; init; }

    /// <summary>The group to bring down, as the settings have it.</summary>
    public required IReadOnlyList<HunterOrderTarget> Targets { get; init; }
}
