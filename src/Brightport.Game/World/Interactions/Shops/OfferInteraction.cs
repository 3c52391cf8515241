/*
 * Answers a shop's questions from one Offer, which the subclass supplies, and carries out its
 * purchase. Buy and BuyWithDiscount check CanBuy and pass the offer to the paycheck manager with
 * OnSuccessfullyPurchased as the callback, where the subclass decides what follows. Without a
 * paycheck manager neither does anything, and HasDiscount is false.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Game.World.Interactions.Shops;

/// <summary>What all sellers of one offer share. They differ in what follows a purchase.</summary>
public abstract class OfferInteraction : Component, IShopInteraction
{
    private PaycheckManager? _paycheck;

    public required InventorySettings InventorySettings { get; init; }

    public Action? OnBuy { get; init; }

    public abstract PurchasableObject Offer { get; }

    public Sprite? GetIcon() => Offer.Item.ItemIcon;

    public string GetTitle() => Offer.Item.GetNameTranslation();

    public int GetCount() => Offer.Count;

    public int GetPrice() => Offer.Price;

    public bool HasDiscount() => Offer.HasDiscount && _paycheck?.IsDiscountAvailable() == true;

    public bool ShowCount() => Offer.ShowCount;

    /// <summary>
    /// A stackable item can be bought again and again, any other only while the inventory lacks it.
    /// </summary>
    public bool CanBuy() => Offer.Item.Stackable || !InventorySettings.ContainsItem(Offer.Item);

    public int GetDiscountPrice() => Offer.DiscountPrice;

    public void Buy()
    {
        // Checked here as well, so that a caller that did not ask CanBuy first cannot buy a second
        // one.
        if (CanBuy())
        {
            _paycheck?.TryPurchaseSimple(Offer, OnSuccessfullyPurchased);
        }
    }

    public void BuyWithDiscount()
    {
        if (CanBuy())
        {
            _paycheck?.TryPurchaseWithDiscount(Offer, OnSuccessfullyPurchased);
        }
    }

    protected override void OnCreated() => _paycheck = GameManager.Instance?.PaycheckManager;

    protected abstract void OnSuccessfullyPurchased();

    /// <summary>
    /// Takes the offer as an argument because ShopExtraInteraction shows a different item from the
    /// one it sells.
    /// </summary>
    protected void ShowInHand(PurchasableObject bought)
    {
        if (bought.ShowOnBuy)
        {
            InventorySettings.Inventory.Show(bought.Item);
        }
    }
}
