/*
 * Kinds of interaction menu; None is -1, so SimpleInteraction is 0.
 */
namespace Brightport.Game.World.Interactions;

public enum MenuType
{
    None = -1,
    SimpleInteraction,
    ShopInteraction,
    PropertyInteraction,
    VacanciesInteraction,
    FoodShopInteraction,
}
