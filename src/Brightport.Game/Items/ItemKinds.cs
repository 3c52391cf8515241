/*
 * Sorts items and shop offers into kinds; the values follow the order of the members, so inserting
 * one renumbers those after it.
 */
namespace Brightport.Game.Items;

public enum ItemType
{
    Equipment,
    Consumable,
    Ammunition,
    Basic,
    NonConsumable,
}

public enum EquipmentType
{
    Weapon,
    Armor,
    Basic,
}

public enum ConsumableType
{
    Money,
    Health,
}

public enum NonConsumableType
{
    Realty,
    Vehicle,
    Card,
    Mission,
}

public enum AmmunitionType
{
    Sniper,
    Light,
    Heavy,
    Shotgun,
}

/// <summary>A shop category.</summary>
public enum PurchasableType
{
    /// <summary>
    /// Has the value 0, so an offer that sets no category lands here.
    /// </summary>
    Weapon,
    Ammunition,
    Realty,
    Vehicle,
    Health,
}
