/*
 * Gathers the kitchen's room, work places and entry into one object to hand over; each is
 * required, so an initializer that omits one does not compile.
 */
namespace Brightport.Game.Jobs.Kitchen;

/// <summary>The kitchen's objects in the scene.</summary>
public sealed class KitchenBindings
{
    public required KitchenRoom Room { get; init; }

    public required KitchenConstructionPlace ConstructionPlace { get; init; }

    public required KitchenCookingPlace CookingPlace { get; init; }

    public required KitchenPackingPlace PackingPlace { get; init; }

    public required KitchenDeliveryPlace DeliveryPlace { get; init; }

    public required KitchenEntryInteraction EntryInteraction { get; init; }
}
