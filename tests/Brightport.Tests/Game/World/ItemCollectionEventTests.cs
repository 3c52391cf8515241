/*
 * Checks when an item event responds as the stock of its item changes, by running one fixed series
 * of changes against several comparators and trigger types and noting the amount held at each
 * response.
 */
using Brightport.Content.Items;
using Brightport.Game.Items.Inventories;
using Brightport.Game.World.SceneEvents;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class ItemCollectionEventTests
{
    [Theory]
    [InlineData(ItemAmountComparator.Great, 2, EventTriggerType.Once, new[] { 3 })]
    [InlineData(ItemAmountComparator.Great, 2, EventTriggerType.Repeat, new[] { 3, 4 })]
    [InlineData(ItemAmountComparator.Less, 3, EventTriggerType.Repeat, new[] { 1, 0 })]
    [InlineData(ItemAmountComparator.Equals, 0, EventTriggerType.Once, new[] { 0 })]
    public void ItRespondsToItsOwnItemAndCountsARemovalAsNone(
        ItemAmountComparator comparator, int amount, EventTriggerType trigger, int[] expected)
    {
        using var run = new TestRun();
        var (inventory, weapons, respondedAt, held) = (new InventoryObject(), ItemCatalog.Current.Weapons, new List<int>(), 0);
        run.Spawn(new ItemCollectionEvent
        {
            Inventory = inventory,
            Item = weapons.PistolAmmo,
            Amount = amount,
            Comparator = comparator,
            EventTriggerType = trigger,
            Collected = () => respondedAt.Add(held),
        });

        inventory.AddItem(weapons.RifleAmmo, 9);
        // The assignment runs before the call, so a response from inside it records 1. In the Less
        // row 1 must come before 0, so the rifle ammo, added while held was 0, may draw no
        // response.
        inventory.LoadItem(weapons.PistolAmmo, held = 1);
        // Held goes from 1 to 3, 4 and 0, so Great 2 answers at 3 and 4, or with Once at 3 alone.
        foreach (var delta in new[] { 2, 1, -4 })
        {
            held += delta;
            inventory.AddItem(weapons.PistolAmmo, delta);
        }

        Assert.Equal(expected, respondedAt.Distinct());
    }
}
