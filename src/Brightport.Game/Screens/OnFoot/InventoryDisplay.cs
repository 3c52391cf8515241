/*
 * Keeps one tile for each inventory slot. The state's events only say when to look again: Refresh
 * then reads the slots from Inventory, adds missing tiles, rewrites the amounts and drops
 * leftovers. Opening and closing runs through the hub, whose toggle event calls EnableDisplayUI.
 */
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Look;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>The inventory as a panel of tiles, from which a hand item can be chosen. Enable it only after its init.</summary>
public sealed class InventoryDisplay : Component
{
    private readonly Dictionary<InventorySlot, InventoryEntry> _itemsDisplayed = [];

    public required InventoryObject Inventory { get; init; }

    public required Func<ItemObject, InventoryEntry> SlotPrefab { get; init; }

    public required SceneObject DisplayContentHolder { get; init; }

    /// <summary>What is shown and hidden. Never this component's own object, or a closed panel would not hear the toggle.</summary>
    public required SceneObject DisplayParent { get; init; }

    private InputManager Hub { get => Late.Bound(field); set; }

    private CameraLook CameraLook { get => Late.Bound(field); set; }

    private InventoryState State { get => Late.Bound(field); set; }

    public void Init(InputManager hub, CameraLook look, InventoryCore inventoryCore) =>
        (Hub, CameraLook, State) = (hub, look, inventoryCore.State);

    /// <summary>Through the hub, so that whoever owns the cursor hears of it too.</summary>
    public void Toggle() => Hub.ToggleInventoryUI();

    protected override void OnEnabled()
    {
        // Catches up with changes made while the component was disabled and heard no events.
        Refresh();
        State.OnLoadedEvent += OnSlotsChanged;
        State.OnCreatedEvent += OnSlotsChanged;
        State.OnChangedEvent += OnAmountChanged;
        State.OnRemovedEvent += OnSlotsChanged;
        Hub.OnToggleInventoryUI += EnableDisplayUI;
    }

    protected override void OnDisabled()
    {
        State.OnLoadedEvent -= OnSlotsChanged;
        State.OnCreatedEvent -= OnSlotsChanged;
        State.OnChangedEvent -= OnAmountChanged;
        State.OnRemovedEvent -= OnSlotsChanged;
        Hub.OnToggleInventoryUI -= EnableDisplayUI;
    }

    /// <summary>
    /// Equipment and first-person items get an empty label; five of another item read "x5".
    /// </summary>
    private static string LabelOf(InventorySlot slot) =>
        slot.Item is { Type: ItemType.Equipment } or { IsFirstPersonItem: true } ? "" : FormattableString.Invariant($"x{slot.Amount}");

    private void OnSlotsChanged(InventorySlot slot) => Refresh();

    private void OnAmountChanged(InventorySlot slot, int delta) => Refresh();

    /// <summary>
    /// Both values are flipped, not set, so the camera is held still by an open panel only if it
    /// could turn while the panel was closed.
    /// </summary>
    private void EnableDisplayUI()
    {
        DisplayParent.SetActive(!DisplayParent.IsActiveSelf);
        CameraLook.CanRotateCamera = !CameraLook.CanRotateCamera;
    }

    private void Refresh()
    {
        foreach (var slot in Inventory.GetItems())
        {
            var entry = _itemsDisplayed.GetValueOrDefault(slot) ?? AddEntry(slot);
            entry.Amount.Text = LabelOf(slot);
        }

        // The loop above has given each listed slot a tile, so a differing count points to
        // leftovers: with three tiles and one slot gone, 3 is not 2.
        if (_itemsDisplayed.Count != Inventory.ItemsCount)
        {
            RemoveStaleEntries();
        }
    }

    private InventoryEntry AddEntry(InventorySlot slot)
    {
        var entry = App.Stage.Spawn(() => SlotPrefab(slot.Item), DisplayContentHolder);
        entry.Icon.Sprite = slot.Item.ItemIcon;
        // Only first-person items react to a press: the item is shown first, then the panel
        // toggled. The handlers are attached once, when the tile is made, and Refresh reuses the
        // tile, so they do not pile up.
        if (slot.Item.IsFirstPersonItem)
        {
            entry.Button.OnButtonDown += () => Inventory.Show(slot.Item);
            entry.Button.OnButtonDown += Toggle;
        }

        _itemsDisplayed.Add(slot, entry);
        return entry;
    }

    private void RemoveStaleEntries()
    {
        foreach (var (slot, entry) in _itemsDisplayed)
        {
            if (!Inventory.HasSlot(slot))
            {
                // Removing from a Dictionary during its own enumeration is allowed in modern .NET;
                // adding here would break the loop.
                _itemsDisplayed.Remove(slot);
                entry.Owner.Destroy();
            }
        }
    }
}
