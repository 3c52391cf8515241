using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Items;

/// <summary>Something that the player can own. Items are told apart by identity; the id is for stored records.</summary>
public abstract class ItemObject
{
    /// <summary>Unique among all items, from 1 up, and never changed once saves hold it.</summary>
    public required int Id { get; init; }

    public required WordIDs ItemNameID { get; init; }

    public Sprite? ItemIcon { get; init; }

    public abstract ItemType Type { get; }

    /// <summary>Several units share a slot, which goes when they run out.</summary>
    public virtual bool Stackable { get; init; }

    /// <summary>It can be held in the hands.</summary>
    public bool IsFirstPersonItem { get; init; }

    /// <summary>Its slot stays at an amount of 0.</summary>
    public bool AllowEmpty { get; init; }

    /// <summary>Its slot stays at a negative amount.</summary>
    public bool AllowBelowZero { get; init; }

    public required WordIDs DescriptionID { get; init; }

    public int GetId() => Id;

    public string GetNameTranslation() => Ln.Get(ItemNameID);

    public string GetDescriptionTranslation() => Ln.Get(DescriptionID);

    public override string ToString() => $"{ItemNameID} ({Id})";
}
