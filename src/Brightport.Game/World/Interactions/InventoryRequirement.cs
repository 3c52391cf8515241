/*
 * Decides whether a door may be used by comparing the listed items with the player's inventory,
 * which is fetched once at creation. InteractiveDoor asks HasAccess before each swing, and a
 * refusal raises a fail notice with RequirementText.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Game.World.Interactions;

/// <summary>The lock of a door, whose keys are items.</summary>
public sealed class InventoryRequirement : Component
{
    private EventCore? _events;
    private InventoryObject? _inventory;

    public required IReadOnlyList<ItemObject> Items { get; init; }

    public InventoryComparisonType Comparison { get; init; }

    public required WordIDs RequirementText { get; init; }

    /// <summary>A refusal is shown to the player, whoever asks.</summary>
    public bool HasAccess()
    {
        // Without a game manager there is no inventory to compare with, and access is granted.
        if (_events is null || _inventory is null)
        {
            return true;
        }

        // With an empty Items list, All grants access and Any refuses it.
        if (Comparison == InventoryComparisonType.All ? Items.All(_inventory.HasItem) : Items.Any(_inventory.HasItem))
        {
            return true;
        }

        _events.FireFailNotify(RequirementText);
        return false;
    }

    protected override void OnCreated() =>
        (_events, _inventory) = (GameManager.Instance?.EventCore, GameManager.Instance?.InventoryCore.Settings.Inventory);
}
