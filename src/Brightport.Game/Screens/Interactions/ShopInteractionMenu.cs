/*
 * Adds a counter to the offer menu for offers that ask for one.
 */
using Brightport.Engine.Ui;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Game.Screens.Interactions;

public sealed class ShopInteractionMenu : OfferMenu<IShopInteraction>
{
    public required Label Count { get; init; }

    public required SceneObject CounterItem { get; init; }

    public override MenuType GetMenuType() => MenuType.ShopInteraction;

    protected override void FillDetails(IShopInteraction offer)
    {
        CounterItem.SetActive(offer.ShowCount());
        // A count of 5 reads "+5". It is written even when the counter is hidden.
        Count.Text = $"+{offer.GetCount()}";
    }
}
