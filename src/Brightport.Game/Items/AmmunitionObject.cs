/*
 * Ties the ammunition category to one required kind of ammunition.
 */
namespace Brightport.Game.Items;

public sealed class AmmunitionObject : ItemObject
{
    public required AmmunitionType AmmunitionType { get; init; }

    public override ItemType Type => ItemType.Ammunition;
}
