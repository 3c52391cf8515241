/*
 * Watches one inventory while enabled and invokes a callback when a slot of the chosen item
 * satisfies a comparison. Four inventory events lead through thin handlers to CheckSlot, which
 * filters by item and by whether a one-time trigger is spent. Disabling drops the subscriptions
 * but keeps the spent state, so enabling again does not rearm it.
 */
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Game.World.SceneEvents;

public enum ItemAmountComparator
{
    Less,
    Great,
    Equals,
}

public enum EventTriggerType
{
    Once,
    Repeat,
}

/// <summary>
/// Responds when the amount of one item meets a condition. It hears only of changes, so it has to be enabled before the
/// stored inventory is loaded.
/// </summary>
public sealed class ItemCollectionEvent : Component
{
    private bool _triggered;

    public required InventoryObject Inventory { get; init; }

    public required ItemObject Item { get; init; }

    public required int Amount { get; init; }

    public Action? Collected { get; init; }

    public ItemAmountComparator Comparator { get; init; } = ItemAmountComparator.Equals;

    public EventTriggerType EventTriggerType { get; init; } = EventTriggerType.Once;

    protected override void OnEnabled()
    {
        Inventory.OnChanged += CheckChanged;
        Inventory.OnLoaded += CheckPresent;
        Inventory.OnCreated += CheckPresent;
        Inventory.OnRemoved += CheckRemoved;
    }

    protected override void OnDisabled()
    {
        Inventory.OnChanged -= CheckChanged;
        Inventory.OnLoaded -= CheckPresent;
        Inventory.OnCreated -= CheckPresent;
        Inventory.OnRemoved -= CheckRemoved;
    }

    private void CheckChanged(InventorySlot slot, int delta) => CheckPresent(slot);

    private void CheckPresent(InventorySlot slot) => CheckSlot(slot, isRemoved: false);

    private void CheckRemoved(InventorySlot slot) => CheckSlot(slot, isRemoved: true);

    /// <summary>
    /// The amount is that of the one slot in the event, not a sum over slots. A removed slot counts
    /// as 0, so Less with an Amount of 1 is met by a removal.
    /// </summary>
    private void CheckSlot(InventorySlot slot, bool isRemoved)
    {
        var isSpent = _triggered && EventTriggerType == EventTriggerType.Once;
        if (slot.Item == Item && !isSpent && Holds(isRemoved ? 0 : slot.Amount))
        {
            // Set before the callback, so that a Once trigger does not fire again if Collected
            // itself changes the inventory.
            _triggered = true;
            Collected?.Invoke();
        }
    }

    private bool Holds(int current) => Comparator switch
    {
        ItemAmountComparator.Less => current < Amount,
        ItemAmountComparator.Great => current > Amount,
        _ => current == Amount,
    };
}
