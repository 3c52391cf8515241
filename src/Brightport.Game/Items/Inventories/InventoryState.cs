/*
 * Passes inventory events on to two groups of listeners: those of a public event, for all slots,
 * and those registered for one item. InventoryCore connects the internal On methods to the
 * inventory and to the save event; each calls its public event and then looks up the slot's item
 * in the matching ItemListeners. As the lookup comes second, an item listener that is added by a
 * listener to all slots is still called for the same slot.
 */
namespace Brightport.Game.Items.Inventories;

/// <summary>The inventory's events, for all slots or for one item. Listeners to all slots hear first.</summary>
public sealed class InventoryState
{
    private readonly ItemListeners<Action<InventorySlot>> _onItemCreatedEvent = new();
    private readonly ItemListeners<Action<InventorySlot, int>> _onItemChangedEvent = new();
    private readonly ItemListeners<Action<InventorySlot>> _onItemRemovedEvent = new();
    private readonly ItemListeners<Action<InventorySlot>> _onItemLoadedEvent = new();
    private readonly ItemListeners<Action<InventorySlot>> _onItemSavedEvent = new();

    public event Action<InventorySlot>? OnLoadedEvent;

    /// <summary>Once for each slot, after the record has been written.</summary>
    public event Action<InventorySlot>? OnSavedEvent;

    /// <summary>
    /// A first gain is heard here and not as a change. Picking up 10 and then 5 of a stackable item
    /// gives one creation, with 10 in the slot, and one change of 5.
    /// </summary>
    public event Action<InventorySlot>? OnCreatedEvent;

    /// <summary>With the difference, not the new amount.</summary>
    public event Action<InventorySlot, int>? OnChangedEvent;

    /// <summary>
    /// A slot that ran out has already left the inventory by now, but when the whole inventory is
    /// cleared it is still listed.
    /// </summary>
    public event Action<InventorySlot>? OnRemovedEvent;

    public void AddOnLoadedListener(ItemObject item, Action<InventorySlot> listener) => _onItemLoadedEvent.Add(item, listener);

    public void RemoveOnLoadedListener(ItemObject item, Action<InventorySlot> listener) =>
        _onItemLoadedEvent.Remove(item, listener);

    public void AddOnSavedListener(ItemObject item, Action<InventorySlot> listener) => _onItemSavedEvent.Add(item, listener);

    public void RemoveOnSavedListener(ItemObject item, Action<InventorySlot> listener) =>
        _onItemSavedEvent.Remove(item, listener);

    public void AddOnCreatedListener(ItemObject item, Action<InventorySlot> listener) => _onItemCreatedEvent.Add(item, listener);

    public void RemoveOnCreatedListener(ItemObject item, Action<InventorySlot> listener) =>
        _onItemCreatedEvent.Remove(item, listener);

    public void AddOnChangedListener(ItemObject item, Action<InventorySlot, int> listener) =>
        _onItemChangedEvent.Add(item, listener);

    public void RemoveOnChangedListener(ItemObject item, Action<InventorySlot, int> listener) =>
        _onItemChangedEvent.Remove(item, listener);

    public void AddOnRemovedListener(ItemObject item, Action<InventorySlot> listener) => _onItemRemovedEvent.Add(item, listener);

    public void RemoveOnRemovedListener(ItemObject item, Action<InventorySlot> listener) =>
        _onItemRemovedEvent.Remove(item, listener);

    internal void OnLoaded(InventorySlot slot)
    {
        OnLoadedEvent?.Invoke(slot);
        _onItemLoadedEvent.Of(slot.Item)?.Invoke(slot);
    }

    internal void OnSaved(InventorySlot slot)
    {
        OnSavedEvent?.Invoke(slot);
        _onItemSavedEvent.Of(slot.Item)?.Invoke(slot);
    }

    internal void OnCreated(InventorySlot slot)
    {
        OnCreatedEvent?.Invoke(slot);
        _onItemCreatedEvent.Of(slot.Item)?.Invoke(slot);
    }

    internal void OnChanged(InventorySlot slot, int amount)
    {
        OnChangedEvent?.Invoke(slot, amount);
        _onItemChangedEvent.Of(slot.Item)?.Invoke(slot, amount);
    }

    internal void OnRemoved(InventorySlot slot)
    {
        OnRemovedEvent?.Invoke(slot);
        _onItemRemovedEvent.Of(slot.Item)?.Invoke(slot);
    }

    /// <summary>
    /// Holds one combined delegate for each item, so the listeners of an item run in the order in
    /// which they were added.
    /// </summary>
    private sealed class ItemListeners<TListener>
        where TListener : Delegate
    {
        private readonly Dictionary<ItemObject, TListener?> _byItem = [];

        /// <summary>
        /// Null both for an item that never had a listener and for one whose last listener was
        /// removed.
        /// </summary>
        public TListener? Of(ItemObject item) => _byItem.GetValueOrDefault(item);

        public void Add(ItemObject item, TListener listener) => _byItem[item] = (TListener)Delegate.Combine(Of(item), listener);

        /// <summary>
        /// Needs a delegate equal to the one added, with the same method and target; if none
        /// matches, the listeners stay as they are.
        /// </summary>
        public void Remove(ItemObject item, TListener listener) =>
            _byItem[item] = (TListener?)Delegate.Remove(Of(item), listener);
    }
}
