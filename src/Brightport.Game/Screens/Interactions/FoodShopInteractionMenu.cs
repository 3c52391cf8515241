/*
 * Spreads a food shop's dishes over a fixed set of rows and hands each row's choice back to that
 * shop. SetInteraction stores the shop and fills the rows, whose events are heard only while the
 * menu is enabled.
 */
using Brightport.Game.Items;
using Brightport.Game.World.Interactions;
using Brightport.Game.World.Interactions.Shops;

namespace Brightport.Game.Screens.Interactions;

public sealed class FoodShopInteractionMenu : AbstractInteractionMenuUi
{
    private IFoodShopInteraction? _interaction;

    /// <summary>Dishes beyond the last row are not shown.</summary>
    public required IReadOnlyList<ProductView> Products { get; init; }

    public override MenuType GetMenuType() => MenuType.FoodShopInteraction;

    public override void SetInteraction(IMenuInteractable interactable)
    {
        _interaction = interactable.GetInteractionComponent<IFoodShopInteraction>();
        // Without a food shop the list is empty, which hides all the rows.
        var items = _interaction?.GetItems() ?? [];
        foreach (var (index, row) in Products.Index())
        {
            // With five rows and three dishes, rows 0 to 2 are filled and 3 and 4 are hidden.
            row.Owner.SetActive(index < items.Count);
            if (index < items.Count)
            {
                row.Init(items[index], _interaction?.IsDiscountAvailable() == true);
            }
        }
    }

    protected override void OnEnabled()
    {
        foreach (var row in Products)
        {
            row.OnBuyEvent += Buy;
            row.OnFreeEvent += BuyWithDiscount;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var row in Products)
        {
            row.OnBuyEvent -= Buy;
            row.OnFreeEvent -= BuyWithDiscount;
        }
    }

    private void Buy(FoodItem item) => _interaction?.Buy(item);

    private void BuyWithDiscount(FoodItem item) => _interaction?.BuyWithDiscount(item);
}
