/*
 * Lists the stages a kitchen order moves through; None is the default value.
 */
namespace Brightport.Game.Jobs.Kitchen;

public enum KitchenSubState
{
    None,
    Waiting,
    Order,
    Construction,
    Cooking,
    Packing,
    Delivery,
}
