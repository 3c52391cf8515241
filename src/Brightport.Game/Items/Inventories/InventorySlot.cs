using Brightport.Game.Core.Maths;

namespace Brightport.Game.Items.Inventories;

public sealed class InventorySlot(InventoryObject owner, ItemObject item, int amount)
{
    /// <summary>May be 0 or negative, as the item allows.</summary>
    public int Amount { get; private set; } = amount;

    public ItemObject Item => item;

    private bool HasRunOut => Amount < 0 ? !item.AllowBelowZero : Amount == 0 && !item.AllowEmpty;

    /// <summary>
    /// When this empties the slot, listeners hear of the change first and of the removal second. The amount stops at the
    /// ends of its range rather than wrapping round, and listeners hear of the change that was made.
    /// </summary>
    public void AddAmount(int value)
    {
        var before = Amount;
        Amount = Amounts.Add(Amount, value);
        owner.RaiseChanged(this, Amount - before);
        if (item.Stackable && HasRunOut)
        {
            owner.RemoveSlot(this);
        }
    }
}
