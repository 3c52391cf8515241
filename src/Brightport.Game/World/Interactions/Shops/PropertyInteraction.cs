using Brightport.Game.Items;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>A home or a vehicle for sale. Buying only adds its item; what that unlocks has to watch the inventory.</summary>
public sealed class PropertyInteraction : OfferInteraction, IPropertyInteraction
{
    public required PurchasableObject Item { get; init; }

    public Action? OnOverview { get; init; }

    public override PurchasableObject Offer => Item;

    public void ShowOverview() => OnOverview?.Invoke();

    public string GetDescription() => Item.Item.GetDescriptionTranslation();

    protected override void OnSuccessfullyPurchased()
    {
        OnBuy?.Invoke();
        ShowInHand(Item);
    }
}
