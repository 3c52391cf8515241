/*
 * Hands out a stock in portions of PickAmount and hides its object when the stock runs out. A
 * first-person item is refused while the player holds one, which leaves the stock untouched.
 */
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Game.World.Interactions;

/// <summary>A stock of one item, taken a handful at a time until it is gone.</summary>
public sealed class PickupItem : Component, IInteractable
{
    public event Action? OnPicked;

    public required InventoryObject PlayerInventory { get; init; }

    public required ItemObject Item { get; init; }

    public int PickAmount { get; set; } = 1;

    public int TotalAmount { get; set; } = 1;

    /// <summary>A hand item goes straight into the hands.</summary>
    public bool ShowItemOnPickup { get; init; }

    public void SetPickAmount(int amount) => PickAmount = amount;

    public void SetTotalAmount(int amount) => TotalAmount = amount;

    public void Interact()
    {
        if (Item.IsFirstPersonItem && PlayerInventory.HasItem(Item))
        {
            return;
        }

        if (Item.IsFirstPersonItem && ShowItemOnPickup)
        {
            PlayerInventory.Show(Item);
        }

        // The last portion is cut to what is left, and PickAmount keeps the smaller value: a stock
        // of 5 taken by 2 gives 2, 2 and 1.
        PickAmount = Math.Min(PickAmount, TotalAmount);
        TotalAmount -= PickAmount;
        PlayerInventory.AddItem(Item, PickAmount);
        // Raised before the stock is checked, so a listener that refills TotalAmount keeps the
        // object in place.
        OnPicked?.Invoke();
        if (TotalAmount <= 0)
        {
            Owner.SetActive(false);
        }
    }
}
