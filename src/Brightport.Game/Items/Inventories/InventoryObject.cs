namespace Brightport.Game.Items.Inventories;

/// <summary>Slots in the order of their creation, at most one for each item.</summary>
public sealed class InventoryObject
{
    private readonly List<InventorySlot> _container = [];

    /// <summary>A slot was created while the stored inventory was restored.</summary>
    public event Action<InventorySlot>? OnLoaded;

    public event Action<InventorySlot>? OnCreated;

    public event Action<InventorySlot>? OnRemoved;

    /// <summary>With the difference, not the new amount.</summary>
    public event Action<InventorySlot, int>? OnChanged;

    /// <summary>Somebody wants the item taken in hand.</summary>
    public event Action<ItemObject>? OnShow;

    public int ItemsCount => _container.Count;

    public IReadOnlyList<InventorySlot> GetItems() => _container;

    public void Show(ItemObject item) => OnShow?.Invoke(item);

    /// <summary>A new slot keeps any amount, even 0 or less. Adding a held item that does not stack does nothing.</summary>
    public void AddItem(ItemObject item, int amount) => Put(item, amount, OnCreated);

    /// <summary>As <see cref="AddItem"/>, but a new slot counts as restored and not as gained.</summary>
    public void LoadItem(ItemObject item, int amount) => Put(item, amount, OnLoaded);

    /// <summary>-1 for an item that is not held.</summary>
    public int GetIndex(ItemObject item)
    {
        for (var i = 0; i < _container.Count; i++)
        {
            if (_container[i].Item == item)
            {
                return i;
            }
        }

        return -1;
    }

    public InventorySlot? GetSlot(ItemObject item) => GetSlot(GetIndex(item));

    public InventorySlot? GetSlot(int index) => index >= 0 && index < _container.Count ? _container[index] : null;

    public bool HasItem(ItemObject item) => GetIndex(item) >= 0;

    public bool HasSlot(InventorySlot slot) => _container.Contains(slot);

    public void RemoveSlot(InventorySlot slot)
    {
        if (_container.Remove(slot))
        {
            OnRemoved?.Invoke(slot);
        }
    }

    /// <summary>The slots are still listed while their removal is announced.</summary>
    public void Clear()
    {
        foreach (var slot in _container.ToArray())
        {
            OnRemoved?.Invoke(slot);
        }

        _container.Clear();
    }

    internal void RaiseChanged(InventorySlot slot, int delta) => OnChanged?.Invoke(slot, delta);

    private void Put(ItemObject item, int amount, Action<InventorySlot>? onNewSlot)
    {
        if (GetSlot(item) is not { } slot)
        {
            slot = new InventorySlot(this, item, amount);
            _container.Add(slot);
            onNewSlot?.Invoke(slot);
        }
        else if (item.Stackable)
        {
            slot.AddAmount(amount);
        }
    }
}
