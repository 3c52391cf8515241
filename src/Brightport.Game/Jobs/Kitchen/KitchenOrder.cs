using Brightport.Game.Jobs.Orders;

namespace Brightport.Game.Jobs.Kitchen;

/// <summary>One pizza.</summary>
public sealed class KitchenOrder : JobOrder
{
    public required KitchenOrderRecipe Recipe { get; init; }
}
