using Brightport.Game.Items;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>Goods that are used up, whose first purchase brings the means of using them.</summary>
public sealed class ShopExtraInteraction : OfferInteraction
{
    public required PurchasableObject ConsumableItem { get; init; }

    public required PurchasableObject NonConsumableItem { get; init; }

    public override PurchasableObject Offer => ConsumableItem;

    protected override void OnSuccessfullyPurchased()
    {
        if (!InventorySettings.ContainsItem(NonConsumableItem.Item))
        {
            InventorySettings.Inventory.AddItem(NonConsumableItem.Item, 1);
            ShowInHand(NonConsumableItem);
        }

        OnBuy?.Invoke();
    }
}
