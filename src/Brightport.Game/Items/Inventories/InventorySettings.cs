namespace Brightport.Game.Items.Inventories;

public sealed class InventorySettings
{
    public required InventoryObject Inventory { get; init; }

    /// <summary>Given to a player whose record lacks them, one unit for each time that an item is listed.</summary>
    public IReadOnlyList<ItemObject> DefaultItems { get; init; } = [];

    /// <summary>An item that is not listed here is lost on load.</summary>
    public required IReadOnlyList<ItemObject> AllItems { get; init; }

    public required ItemObject MoneyItem { get; init; }

    public ItemObject? GetById(int id) => AllItems.FirstOrDefault(item => item.Id == id);

    public int GetItemAmount(ItemObject item) => Inventory.GetSlot(item)?.Amount ?? 0;

    public int GetMoneyAmount() => GetItemAmount(MoneyItem);

    /// <summary>True for an empty slot too.</summary>
    public bool ContainsItem(ItemObject item) => Inventory.HasItem(item);
}
