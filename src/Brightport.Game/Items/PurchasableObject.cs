namespace Brightport.Game.Items;

/// <summary>One offer of a shop.</summary>
public sealed class PurchasableObject
{
    public required ItemObject Item { get; init; }

    public int Price { get; init; }

    /// <summary>Units that one purchase adds.</summary>
    public int Count { get; init; } = 1;

    public bool ShowCount { get; init; }

    /// <summary>An advert unlocks <see cref="DiscountPrice"/>.</summary>
    public bool HasDiscount { get; init; }

    public int DiscountPrice { get; init; }

    public PurchasableType PurchasableType { get; init; }

    /// <summary>The hands switch to the item once it is bought, if they can hold it.</summary>
    public bool ShowOnBuy { get => field && Item.IsFirstPersonItem; init; }
}
