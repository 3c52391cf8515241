/*
 * An item that does not add up: adding it again while it is held changes nothing.
 */
namespace Brightport.Game.Items;

public sealed class NonConsumableObject : ItemObject
{
    public required NonConsumableType NonConsumableType { get; init; }

    public override ItemType Type => ItemType.NonConsumable;

    public override bool Stackable => false;
}
