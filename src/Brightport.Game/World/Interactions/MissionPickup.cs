/*
 * Gives the player a story item, with an optional extra, and hides its object. From then on the
 * inventory's events keep the object in step: removal of the story item brings it back, and a
 * loaded slot that holds it hides it. Enabling checks the inventory too, so an item already held
 * does not lie in the world.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Game.World.Interactions;

/// <summary>A story item that lies in the world whenever it is not in the inventory.</summary>
public sealed class MissionPickup : Component, IInteractable
{
    private EventCore? _event;
    private bool _isComingBack;

    public required InventoryObject PlayerInventory { get; init; }

    public required WordIDs PickupTitle { get; init; }

    public bool NeedNotification { get; init; }

    public required ItemObject MissionItem { get; init; }

    /// <summary>An extra that comes with the story item.</summary>
    public ItemObject? InventoryItem { get; init; }

    public int InventoryItemAmount { get; init; } = 1;

    public bool InventoryShowOnPickup { get; init; }

    public void Interact()
    {
        PlayerInventory.AddItem(MissionItem, 1);
        AddExtra();
        if (NeedNotification)
        {
            Notify();
        }

        Owner.SetActive(false);
    }

    public void Notify() => _event?.FireSuccessNotify(PickupTitle);

    protected override void OnCreated()
    {
        // Both subscriptions last until destruction, because the object is inactive while the item
        // is held and still has to hear of its removal.
        PlayerInventory.OnRemoved += OnRemoved;
        PlayerInventory.OnLoaded += OnLoaded;
        _event = GameManager.Instance?.EventCore;
    }

    protected override void OnEnabled()
    {
        if (!_isComingBack && PlayerInventory.HasItem(MissionItem))
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnDestroyed()
    {
        PlayerInventory.OnRemoved -= OnRemoved;
        PlayerInventory.OnLoaded -= OnLoaded;
    }

    private void AddExtra()
    {
        // A first-person extra that the player already holds is not given twice. Other extras are
        // added at each pickup.
        if (InventoryItem is not { } extra || (extra.IsFirstPersonItem && PlayerInventory.HasItem(extra)))
        {
            return;
        }

        if (extra.IsFirstPersonItem && InventoryShowOnPickup)
        {
            PlayerInventory.Show(extra);
        }

        PlayerInventory.AddItem(extra, InventoryItemAmount);
    }

    private void OnRemoved(InventorySlot slot)
    {
        if (slot.Item != MissionItem)
        {
            return;
        }

        // An inventory that is being cleared still lists the item, and the pickup would hide again for good.
        _isComingBack = true;
        Owner.SetActive(true);
        // OnEnabled reads the flag during the activation above. Left set, it would keep later
        // enablings from hiding an item that the player holds.
        _isComingBack = false;
    }

    private void OnLoaded(InventorySlot slot)
    {
        // A slot loaded with amount 0 does not count as holding the item, so it hides nothing.
        if (slot.Item == MissionItem && slot.Amount > 0)
        {
            Owner.SetActive(false);
        }
    }
}
