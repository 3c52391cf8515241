/*
 * Checks the rules of the inventory by the events it raises. The constructor builds an
 * InventoryCore over three items, subscribes it to the save record, and writes each created,
 * loaded, changed, removed and shown event into one list, so the tests can compare both the events
 * and their order. Direct changes go through AddItem or ChangeMoneyAmount. Loading takes two
 * steps, LoadAll for the record and UpdateAll to turn it into slots, and a fresh inventory needs
 * only the second.
 */
using Brightport.Game.Core.Saving;
using Brightport.Game.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Items;

public sealed class InventoryTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SaveCore _saves = new();
    private readonly InventoryObject _inventory = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Money alone among the three may be empty and may also go into debt, so its slot stays at any
    /// amount.
    /// </summary>
    private readonly ItemObject _money = Stack(1, allowEmpty: true, allowBelowZero: true);
    private readonly ItemObject _rounds = Stack(2, allowEmpty: true);
    /// <summary>
    /// Not stackable, and the only one marked as a first-person item, which is why the load tests
    /// expect it to be shown in the hand.
    /// </summary>
    private readonly ItemObject _gun =
        new WeaponObject { Id = 3, ItemNameID = WordIDs.free, DescriptionID = WordIDs.free, IsFirstPersonItem = true };

    private readonly InventoryCore _core;

    public InventoryTests()
    {
        _core = new InventoryCore(_saves.InventoryStorage, new InventorySettings
        {
            Inventory = _inventory,
            AllItems = [_money, _rounds, _gun],
            DefaultItems = [_rounds, _gun, _rounds],
            MoneyItem = _money,
        });
        // Comes before any load, as the core learns of the record's events through it.
        _core.Subscribe();
        _core.State.OnCreatedEvent += slot => _heard.Add($"created {slot.Item.Id}");
        _core.State.OnLoadedEvent += slot => _heard.Add($"loaded {slot.Item.Id} x{slot.Amount}");
        _core.State.OnChangedEvent += (_, delta) => _heard.Add($"changed {delta}");
        _core.State.OnRemovedEvent += slot => _heard.Add($"removed {slot.Item.Id}");
        _inventory.OnShow += item => _heard.Add($"shown {item.Id}");
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The two permissions are separate. From 1, a change of -1 ends at 0, which needs allowEmpty;
    /// -2 ends at -1, which needs allowBelowZero. A stack allowed below zero but not empty
    /// therefore goes at 0 and stays at -1.
    /// </summary>
    [Theory]
    [InlineData(false, false, -1, false)]
    [InlineData(true, false, -1, true)]
    [InlineData(true, false, -2, false)]
    [InlineData(false, true, -1, false)]
    [InlineData(false, true, -2, true)]
    public void AStackThatRunsOutGoesUnlessItsItemAllowsThat(bool allowEmpty, bool allowBelowZero, int delta, bool stays)
    {
        var item = Stack(7, allowEmpty, allowBelowZero);
        _core.AddItem(item, 1);
        _core.AddItem(item, delta);

        Assert.Equal(stays, _core.ContainsItem(item));
        // The change is told before the removal, so a listener still hears the last amount taken.
        Assert.Equal(["created 7", $"changed {delta}", .. stays ? [] : new[] { "removed 7" }], _heard);
    }

    [Fact]
    public void ANewSlotKeepsAnyAmountAndASecondGunIsIgnored()
    {
        // The first amount makes the slot, even below zero, and is told as created only, with no
        // change event.
        _core.ChangeMoneyAmount(-30);
        _core.AddItem(_gun, 1);
        // The gun does not stack, so this neither raises its amount nor raises an event.
        _core.AddItem(_gun, 5);

        Assert.Equal((-30, 1), (_core.GetMoneyAmount(), _core.GetItemAmount(_gun)));
        Assert.Equal(["created 1", "created 3"], _heard);
    }

    [Theory]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(-5, int.MinValue, int.MinValue)]
    [InlineData(int.MaxValue, -1, int.MaxValue - 1)]
    public void MoneyStopsAtTheEndsOfItsRangeOnScreenAndInTheFile(int held, int change, int expected)
    {
        _core.ChangeMoneyAmount(held);
        _core.ChangeMoneyAmount(change);
        _saves.SaveAll();

        var restarted = new SaveCore();
        restarted.LoadAll();
        Assert.Equal(expected, _core.GetMoneyAmount());
        Assert.Equal(expected, restarted.InventoryStorage.GetData().Inventory[_money.Id]);
        // Listeners hear what was really applied: from int.MaxValue - 5 a change of 10 is told as
        // 5.
        Assert.Equal(["created 1", $"changed {(long)expected - held}"], _heard);
    }

    [Fact]
    public void AnItemListenerHearsOnlyItsOwnItemUntilRemoved()
    {
        var changes = 0;
        void Count(InventorySlot slot, int delta) => changes += delta;
        // Another object with the same id as the money, to show that listeners are matched by the
        // item itself and not by its id.
        var namesake = Stack(_money.Id);
        _core.State.AddOnChangedListener(_money, Count);

        foreach (var item in new[] { _money, _money, namesake, namesake })
        {
            _core.AddItem(item, 5);
        }

        _core.State.RemoveOnChangedListener(_money, Count);
        _core.ChangeMoneyAmount(100);

        // Of the four adds the first makes the money slot, which is no change, the second counts
        // 5, and the two for the namesake are not heard. The 100 comes after the listener was
        // removed.
        Assert.Equal(5, changes);
    }

    [Fact]
    public void AFirstLoadGivesTheDefaultItemsAndPutsOneInTheHand()
    {
        _saves.UpdateAll();

        // The rounds stand twice among the default items and add up to one slot of 2. The gun is
        // shown after all slots are loaded.
        Assert.Equal(["loaded 2 x2", "loaded 3 x1", "shown 3"], _heard);
    }

    [Fact]
    public void ALoadReplacesTheSlotsWithTheSavedOnesAndDropsUnknownItems()
    {
        // An amount of zero makes a slot too, and it has to be saved as zero.
        _core.AddItem(_rounds, 0);
        // Id 99 is not in AllItems, so after the load there is no item to give it back to.
        _core.AddItem(Stack(99), 4);
        // The hook adds to the record while it is being written, so the money is saved without
        // having had a slot.
        _core.Loader.OnSerialize += record => record.IncrementAmount(_money.Id, 12);
        _saves.SaveAll();
        _heard.Clear();

        _saves.LoadAll();
        _saves.UpdateAll();

        // The old slots go before the saved ones come, in the order of the record. The rounds stay
        // at 0 because the record has them, while the gun, a default item it lacks, is given.
        Assert.Equal(["removed 2", "removed 99", "loaded 2 x0", "loaded 1 x12", "loaded 3 x1", "shown 3"], _heard);
    }

    /// <summary>
    /// Makes a stackable item whose slot goes at zero or below unless the caller allows otherwise.
    /// Ids are not checked, so two items may share one.
    /// </summary>
    private static DefaultObject Stack(int id, bool allowEmpty = false, bool allowBelowZero = false) => new()
    {
        Id = id,
        ItemNameID = WordIDs.free,
        DescriptionID = WordIDs.free,
        Stackable = true,
        AllowEmpty = allowEmpty,
        AllowBelowZero = allowBelowZero,
    };
}
