using Brightport.Game.Items.Inventories;

namespace Brightport.Game.Items.Hands;

/// <summary>Makes a direct child of the <see cref="ItemManager"/> the hand model of an item.</summary>
public sealed class ItemSettings : Component
{
    /// <summary>Where the player's left arm goes. With none, that arm is hidden.</summary>
    public SceneObject? LeftArm { get; init; }

    public SceneObject? RightArm { get; init; }

    public required ItemObject Item { get; init; }

    public required InventoryObject PlayerInventory { get; init; }
}
