/*
 * Checks that a pool lends out again just what was released to it, and in what state an item comes
 * back.
 */
using Brightport.Game.World.Markers;
using Brightport.Game.World.Pooling;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class PoolTests
{
    [Fact]
    public void OnlyAReleasedItemIsLentAgainAndTheOldestFirst()
    {
        static Immortal Template() => new Immortal().OnObject("Item");

        using var run = new TestRun();
        var pool = new PoolManager<Immortal>();
        var items = pool.Pool(Template, count: 2);
        // Hiding is not releasing: the next loan must be a third item, though this one is hidden.
        items[0].Hide();
        Assert.DoesNotContain(pool.Pool(Template), items);

        run.Seconds(3f);
        Assert.Equal(3f, items[0].GetLifeTime(), 0.01f);
        pool.ReleaseAll();
        Assert.Same(items[0], pool.Pool(Template));
        Assert.Equal((true, 0f, false), (items[0].IsActive, items[0].GetLifeTime(), items[1].IsActive));
    }
}
