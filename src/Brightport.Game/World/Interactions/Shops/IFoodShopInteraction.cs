/*
 * What a food seller offers: its products, two ways to buy, and whether the free one is available.
 */
using Brightport.Game.Items;

namespace Brightport.Game.World.Interactions.Shops;

public interface IFoodShopInteraction
{
    IReadOnlyList<FoodItem> GetItems();

    void Buy(FoodItem item);

    /// <summary>Free, after an advert.</summary>
    void BuyWithDiscount(FoodItem item);

    bool IsDiscountAvailable();
}
