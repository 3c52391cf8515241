/*
 * Checks how stars from finished orders turn into experience and levels for one job, and who is
 * told. Each test builds a manager over a small table and the run's player storage, then compares
 * the level it reports with the stats it stored.
 */
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Levels;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Progression;

public sealed class LevelingTests : IDisposable
{
    private readonly GameplayRun _run = new();

    private PlayerStats Taxi => _run.Game.SaveCore.PlayerStorage.GetData().GetStats(PlayerStats.Taxi);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Four stars bring 100 and two bring nothing. From 90 of 100, four stars make 190: level 2
    /// with 90 of 150, or 0.6. From 40 of 50 they leave 90, which already covers the next 60, but
    /// one order gives one level, so the share stops at 1. The next order, worth nothing, collects
    /// that level and leaves 30 of 120. On the last level experience is capped at its 60.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 150, 200 }, 0, new int[0], 1, 0, 0f)]
    [InlineData(new[] { 100, 150, 200 }, 0, new[] { 3, 2, 5, -1 }, 1, 50, 0.5f)]
    [InlineData(new[] { 100, 150, 200 }, 0, new[] { 4 }, 2, 0, 0f)]
    [InlineData(new[] { 100, 150, 200 }, 90, new[] { 4 }, 2, 90, 0.6f)]
    [InlineData(new[] { 50, 60, 120 }, 40, new[] { 4 }, 2, 90, 1f)]
    [InlineData(new[] { 50, 60, 120 }, 40, new[] { 4, 2 }, 3, 30, 0.25f)]
    [InlineData(new[] { 50, 60 }, 40, new[] { 4, 2, 4 }, 2, 60, 1f)]
    public void OrdersGiveOneLevelAtMostAndCarryTheSurplus(
        int[] table, int startXp, int[] orders, int level, int xp, float percent)
    {
        var levels = Manager(table);
        Taxi.Xp = startXp;
        Array.ForEach(orders, stars => levels.IncrementXp(LevelType.Taxi, stars));
        Assert.Equal(new LevelModel(level, xp, percent, Multiplier: level), levels.GetLevel(LevelType.Taxi));
        // The stored level counts from 0, the reported one from 1.
        Assert.Equal((level - 1, xp), (Taxi.Level, Taxi.Xp));
    }

    [Fact]
    public void AListenerHearsOfEveryOrderOfItsOwnJobOnly()
    {
        var (levels, heard) = (Manager([100]), new List<LevelModel>());
        levels.RegisterListener(LevelType.Taxi, heard.Add);
        levels.IncrementXp(LevelType.Kitchen, stars: 3);
        // An order without stars adds nothing but is still announced, and it is the one call
        // expected. The orders before and after it would show if the job or the removal were
        // ignored.
        levels.IncrementXp(LevelType.Taxi, stars: 0);
        levels.UnregisterListener(LevelType.Taxi, heard.Add);
        levels.IncrementXp(LevelType.Taxi, stars: 3);
        Assert.Equal(0, Assert.Single(heard).Xp);
    }

    private LevelingManager Manager(int[] table) => new(
        _run.Game.SaveCore.PlayerStorage,
        new LevelingData { Levels = [.. table.Select((xp, i) => new LevelDescription(xp, i + 1))] });
}
