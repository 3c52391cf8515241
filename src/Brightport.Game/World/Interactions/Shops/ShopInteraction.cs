/*
 * Sells a single item, shown in hand after the purchase if it is marked so.
 */
using Brightport.Game.Items;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>Goods on a counter.</summary>
public sealed class ShopInteraction : OfferInteraction
{
    public required PurchasableObject Item { get; init; }

    public override PurchasableObject Offer => Item;

    protected override void OnSuccessfullyPurchased()
    {
        // Shown before OnBuy runs, the reverse of the order in PropertyInteraction.
        ShowInHand(Item);
        OnBuy?.Invoke();
    }
}
