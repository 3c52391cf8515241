/*
 * Joins the stored inventory record, the live slots and their listeners. Between Subscribe and
 * Unsubscribe, the slot events of the InventoryObject are handed on to State, and the storage's
 * save and load events reach the Loader, which fills the record or the slots. Amounts are read and
 * changed directly through the settings and their InventoryObject, so that works without
 * Subscribe, but State then hears nothing.
 */
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Items.Inventories;

/// <summary>The player's inventory as the rest of the game sees it, for the whole run. Money is an item like any other.</summary>
public sealed class InventoryCore(Storage<InventoryData> storage, InventorySettings settings)
{
    public InventoryState State { get; } = new();

    public InventoryLoader Loader { get; } = new(storage, settings);

    public InventorySettings Settings => settings;

    private InventoryObject Inventory => settings.Inventory;

    /// <summary>
    /// Call it before the record is loaded, as an earlier load restores no slots, and just once, as
    /// a second call makes the events arrive twice.
    /// </summary>
    public void Subscribe()
    {
        storage.OnSavedEvent += OnSaved;
        Inventory.OnLoaded += State.OnLoaded;
        Inventory.OnCreated += State.OnCreated;
        Inventory.OnChanged += State.OnChanged;
        Inventory.OnRemoved += State.OnRemoved;
        Loader.Subscribe();
    }

    public void Unsubscribe()
    {
        storage.OnSavedEvent -= OnSaved;
        Inventory.OnLoaded -= State.OnLoaded;
        Inventory.OnCreated -= State.OnCreated;
        Inventory.OnChanged -= State.OnChanged;
        Inventory.OnRemoved -= State.OnRemoved;
        Loader.Unsubscribe();
    }

    public ItemObject GetMoneyItem() => settings.MoneyItem;

    public int GetMoneyAmount() => settings.GetMoneyAmount();

    /// <summary>A negative amount pays.</summary>
    public void ChangeMoneyAmount(int delta) => AddItem(settings.MoneyItem, delta);

    public void AddItem(ItemObject item, int amount) => Inventory.AddItem(item, amount);

    /// <summary>Asks for the item to be taken in hand.</summary>
    public void ShowItem(ItemObject item) => Inventory.Show(item);

    public int GetItemAmount(ItemObject item) => settings.GetItemAmount(item);

    public bool ContainsItem(ItemObject item) => settings.ContainsItem(item);

    private void OnSaved()
    {
        // GetItems gives the live list, so the loop runs over a copy: a listener may then add or
        // remove slots without breaking it.
        foreach (var slot in Inventory.GetItems().ToArray())
        {
            State.OnSaved(slot);
        }
    }
}
