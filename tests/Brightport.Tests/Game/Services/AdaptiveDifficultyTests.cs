/*
 * Checks that the order time multiplier comes from the highest threshold that the job's own order
 * count has reached.
 */
using Brightport.Game.Core.Saving;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Services.Difficulty;

namespace Brightport.Tests.Game.Services;

public sealed class AdaptiveDifficultyTests
{
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.5f)]
    [InlineData(7, 1.2f)]
    [InlineData(12, 0.9f)]
    public void TheLastThresholdReachedInThatJobApplies(int orders, float expected)
    {
        var storage = new SaveCore().GameServiceStorage;
        storage.GetData().SetCount(AchievementCounterType.MissionTaxi, orders);
        // Kitchen orders are far past the last threshold and must not affect the taxi job.
        storage.GetData().SetCount(AchievementCounterType.MissionKitchen, 50);
        // Seven taxi orders reach 2 and 5 but not 10, giving 1.2; one order reaches none and gives
        // 1.
        var table = new AdaptiveDifficultyData { Orders = [new(2, 1.5f), new(5, 1.2f), new(10, 0.9f)] };

        var multiplier = new AdaptiveDifficultyService(storage, table).GetOrderTimeMultiplier(AchievementCounterType.MissionTaxi);

        Assert.Equal(expected, multiplier);
    }
}
