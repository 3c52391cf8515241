/*
 * Goes through the items of the current catalogue and groups them by icon, so that a missing
 * picture, or one shared by unlike items, fails with the names of the items concerned.
 */
using Brightport.Content.Items;
using Brightport.Game.Items;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.Items;

/// <summary>What the player can own shows in the inventory as a tile with a picture, never as an empty frame.</summary>
public sealed class ItemCatalogTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryItemHasAnIconThatOnlyDeedsOfItsKindShare()
    {
        var items = ItemCatalog.Current.Settings.AllItems;

        Assert.All(items, item => Assert.True(item.ItemIcon is not null, $"{item.ItemNameID} has no icon"));
        var shared = items.GroupBy(item => item.ItemIcon).Where(group => group.Count() > 1);
        // Two vehicles may share a picture, but a vehicle and a realty item may not. The type
        // pattern is tested first, so the cast after it meets only NonConsumableObject items.
        Assert.All(shared, group => Assert.True(
            group.All(item => item is NonConsumableObject { NonConsumableType: NonConsumableType.Realty or NonConsumableType.Vehicle })
                && group.Select(item => ((NonConsumableObject)item).NonConsumableType).Distinct().Count() == 1,
            $"{string.Join(", ", group.Select(item => item.ItemNameID))} look alike in the inventory"));
    }
}
