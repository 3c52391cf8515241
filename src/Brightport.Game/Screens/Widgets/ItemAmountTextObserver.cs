/*
 * Keeps a label in step with the player's amount of one item. Init stores the inventory and shows
 * the default; being enabled reads the real amount, and after Subscribe the inventory's listeners
 * supply later ones. Init must come before Subscribe, which needs the inventory's state. A loaded
 * slot is shown at once through SetForce, while created, changed and removed slots go through
 * CountTo, which may animate. A subclass can change how the number is drawn by overriding
 * SetAmountText.
 */
using System.Globalization;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;

namespace Brightport.Game.Screens.Widgets;

/// <summary>A text that follows how much of one item the player has.</summary>
public class ItemAmountTextObserver : Component, ISubscriber
{
    private InventoryCore? _inventoryCore;
    /// <summary>
    /// The amount last asked for, which during a count is not yet the number on the label.
    /// </summary>
    private int _amount;
    private Tween? _animation;

    /// <summary>Shown until the inventory is read.</summary>
    public int DefaultAmount { get; init; }

    /// <summary>With none, nothing is followed.</summary>
    public required ItemObject? Item { get; init; }

    public string Format { get; init; } = "{0}";

    public required Label Label { get; init; }

    /// <summary>Counts up or down to a new amount, over <see cref="Duration"/> seconds.</summary>
    public bool Animated { get; init; }

    public float Duration { get; init; }

    private InventoryState InventoryState => Late.Bound(_inventoryCore).State;

    public void Init(InventoryCore inventoryCore)
    {
        _inventoryCore = inventoryCore;
        SetForce(DefaultAmount);
    }

    public void Subscribe()
    {
        if (Item is not null)
        {
            InventoryState.AddOnLoadedListener(Item, OnSlotLoaded);
            InventoryState.AddOnCreatedListener(Item, OnSlotCreated);
            InventoryState.AddOnChangedListener(Item, OnSlotChanged);
            InventoryState.AddOnRemovedListener(Item, OnSlotRemoved);
        }
    }

    public void Unsubscribe()
    {
        if (Item is not null)
        {
            InventoryState.RemoveOnLoadedListener(Item, OnSlotLoaded);
            InventoryState.RemoveOnCreatedListener(Item, OnSlotCreated);
            InventoryState.RemoveOnChangedListener(Item, OnSlotChanged);
            InventoryState.RemoveOnRemovedListener(Item, OnSlotRemoved);
        }
    }

    public void SetForce(int amount)
    {
        // A count still running would write over the forced text on its next step.
        _animation?.Stop();
        _amount = amount;
        SetAmountText(amount);
    }

    protected virtual void SetAmountText(int amount) => Label.Text = string.Format(CultureInfo.InvariantCulture, Format, amount);

    protected override void OnEnabled()
    {
        // Enabling can come before Init; there is no inventory to read then, and the label is left
        // alone.
        if (_inventoryCore is not null)
        {
            SetForce(Item is null ? 0 : _inventoryCore.GetItemAmount(Item));
        }
    }

    private void OnSlotLoaded(InventorySlot slot) => SetForce(slot.Amount);

    private void OnSlotCreated(InventorySlot slot) => CountTo(slot.Amount);

    private void OnSlotChanged(InventorySlot slot, int delta) => CountTo(slot.Amount);

    private void OnSlotRemoved(InventorySlot slot) => CountTo(0);

    private void CountTo(int amount)
    {
        if (!Animated || !Owner.IsActive)
        {
            SetForce(amount);
            return;
        }

        // Read before _amount is overwritten, since the count runs from the old amount to the new
        // one: from 100 to 150, a progress of 0.5 shows 125.
        var start = _amount;
        _amount = amount;
        _animation?.Stop();
        _animation = App.Tweens.Value(Owner, 0f, 1f, ShowCount, new TweenOptions(Duration));

        // In double precision, because a float cannot hold a large fortune to the dollar.
        void ShowCount(float progress) => SetAmountText((int)Math.Round(double.Lerp(start, amount, progress)));
    }
}
