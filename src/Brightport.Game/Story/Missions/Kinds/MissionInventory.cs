/*
 * Counts how many of the listed items the player holds and completes when that count meets the
 * comparison. StartMission resets, raises the start and checks at once, and listens to the
 * inventory only if that check did not complete it. From then on a slot event hides the markers
 * mapped to its item and runs Check, which ends through Finish.
 */
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes once the player holds one of the items, or all of them, as its settings say.</summary>
public sealed class MissionInventory : AbstractMission<MissionInventoryData>
{
    private IReadOnlyList<ItemObject> _items = [];
    private IReadOnlyList<MapMarkerItemObject> _markersMapping = [];
    private InventoryObject? _inventory;
    private InventoryComparisonType _comparison;
    /// <summary>
    /// Written by Check only when the comparison is not Any: the count at the last such check, and
    /// the number the title shows.
    /// </summary>
    private int _collectedCount;
    private bool _initialized;

    private InventoryObject Inventory => Late.Bound(_inventory);

    /// <summary>With every item needed, and more than one, how many are held already.</summary>
    public override string GetTitle() =>
        _comparison == InventoryComparisonType.All && _items.Count > 1
            ? Strings.GetTitleWithCounter(Data.Title, _collectedCount, _items.Count)
            : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        // Comes before the removals below, so that taking the items away does not call back into
        // Check.
        Unhook();
        if (!Data.RemoveItemsOnFail)
        {
            return;
        }

        foreach (var item in _items)
        {
            if (Inventory.GetSlot(item) is { } slot)
            {
                Inventory.RemoveSlot(slot);
            }
        }
    }

    protected override void StartMission()
    {
        Initialize();
        ResetMissionState();
        RaiseStarted();
        // Items held already raise no event, so they are looked for here. The handlers go on after
        // it because Finish has run Unhook by then and would not take them off.
        if (Check())
        {
            return;
        }

        Inventory.OnCreated += OnSlotEvent;
        Inventory.OnRemoved += OnSlotEvent;
        Inventory.OnChanged += OnSlotChanged;
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            (_items, _markersMapping, _comparison) = (Data.Items, Data.MarkersMapping, Data.ComparisonType);
            _inventory = Context.GetInventoryObject();
        }
    }

    private void OnSlotChanged(InventorySlot slot, int delta) => OnSlotEvent(slot);

    private void OnSlotEvent(InventorySlot slot)
    {
        foreach (var mapping in _markersMapping)
        {
            if (mapping.Item == slot.Item)
            {
                HideMapMarker(mapping.Marker);
            }
        }

        Check();
    }

    /// <summary>Whether it completed.</summary>
    private bool Check()
    {
        // Counts listed entries, not amounts: two pieces of one item still add 1.
        var count = _items.Count(Inventory.HasItem);
        if (_comparison == InventoryComparisonType.Any)
        {
            return count > 0 && Finish();
        }

        // With three items listed and two held, more of a held one leaves the count at 2, so no
        // update is raised.
        if (count == _collectedCount)
        {
            return false;
        }

        _collectedCount = count;
        if (_items.Count > 1)
        {
            RaiseUpdated();
        }

        return count == _items.Count && Finish();
    }

    private bool Finish()
    {
        Unhook();
        CompleteMission();
        return true;
    }

    private void Unhook()
    {
        Inventory.OnCreated -= OnSlotEvent;
        Inventory.OnRemoved -= OnSlotEvent;
        Inventory.OnChanged -= OnSlotChanged;
    }
}
