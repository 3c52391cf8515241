/*
 * Ties the consumable category to a required kind, and makes the item stackable.
 */
namespace Brightport.Game.Items;

public sealed class ConsumableObject : ItemObject
{
    public required ConsumableType ConsumableType { get; init; }

    public override ItemType Type => ItemType.Consumable;

    public override bool Stackable => true;
}
