using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>One bounty.</summary>
public sealed class HunterOrder
{
    public required string Title { get; init; }

    public required Order Order { get; init; }
}
