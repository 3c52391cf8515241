/*
 * Seals the category as equipment, while subclasses may still override EquipmentType.
 */
namespace Brightport.Game.Items;

public class EquipementObject : ItemObject
{
    public sealed override ItemType Type => ItemType.Equipment;

    public virtual EquipmentType EquipmentType { get; init; }
}
