using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Items.Inventories;

/// <summary>Moves the inventory to and from its stored record.</summary>
public sealed class InventoryLoader(Storage<InventoryData> storage, InventorySettings settings)
{
    /// <summary>Lower ids mean empty hands.</summary>
    private const int FirstHandItemId = 1;

    /// <summary>The slots are in the record; listeners add what is in the hands and the magazines.</summary>
    public event Action<InventoryData>? OnSerialize;

    /// <summary>The slots are restored, and nothing is in the hands yet.</summary>
    public event Action<InventoryData>? OnDeserialize;

    public void Subscribe()
    {
        storage.OnBeforeSaveEvent += OnBeforeSave;
        storage.OnUpdateAfterLoadingEvent += OnUpdateAfterLoading;
    }

    public void Unsubscribe()
    {
        storage.OnBeforeSaveEvent -= OnBeforeSave;
        storage.OnUpdateAfterLoadingEvent -= OnUpdateAfterLoading;
    }

    private static void DetectDefaultFpsItem(InventoryData record, IReadOnlyList<InventorySlot> slots)
    {
        if (slots.FirstOrDefault(slot => slot.Item.IsFirstPersonItem) is { } held)
        {
            record.SetDefaultItem(held.Item.Id);
        }
    }

    private void OnBeforeSave()
    {
        var record = storage.GetData();
        record.Clear();
        foreach (var slot in settings.Inventory.GetItems())
        {
            record.IncrementAmount(slot.Item.Id, slot.Amount);
        }

        OnSerialize?.Invoke(record);
    }

    private void OnUpdateAfterLoading()
    {
        var record = storage.GetData();
        settings.Inventory.Clear();
        Initialize(record);
        OnDeserialize?.Invoke(record);
        TrySwitchDefaultItem(record);
    }

    private void Initialize(InventoryData record)
    {
        TryAddDefaultItems(record);
        foreach (var (id, amount) in record.Inventory.ToArray())
        {
            if (settings.GetById(id) is { } item)
            {
                settings.Inventory.LoadItem(item, amount);
            }
        }

        if (!record.Inventory.ContainsKey(record.DefaultItemId))
        {
            DetectDefaultFpsItem(record, settings.Inventory.GetItems());
        }
    }

    /// <summary>A stored amount wins over the default, even an amount of 0.</summary>
    private void TryAddDefaultItems(InventoryData record)
    {
        foreach (var (id, timesListed) in settings.DefaultItems.CountBy(item => item.Id))
        {
            record.Inventory.TryAdd(id, timesListed);
        }
    }

    private void TrySwitchDefaultItem(InventoryData record)
    {
        if (record.DefaultItemId >= FirstHandItemId && settings.GetById(record.DefaultItemId) is { } item)
        {
            settings.Inventory.Show(item);
        }
    }
}
