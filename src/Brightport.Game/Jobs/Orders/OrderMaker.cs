/*
 * Turns a distance and a difficulty into an Order, scaling the price by level and the time by
 * adaptive difficulty.
 */
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Services.Difficulty;

namespace Brightport.Game.Jobs.Orders;

/// <summary>Prices and times the orders of one driving job.</summary>
public sealed class OrderMaker(
    OrderSettings settings,
    LevelingManager levelingManager,
    LevelType level,
    AdaptiveDifficultyService adaptiveDifficulty,
    AchievementCounterType counter)
{
    public Order Create(
        OrderDestination destination, float distance, OrderDifficulty difficulty, int extraMoney = 0, float extraSeconds = 0f)
    {
        // With the default settings, 260 metres at 30 per dollar and 30 per second give 8 dollars,
        // raised to the minimum of 20, and 5 + 9 = 14 seconds. Extra money falls under the limits,
        // but the level's multiplier comes after them and can lift a price past the maximum.
        var money = (int)MathF.Floor(distance / difficulty.DistancePerDollar) + extraMoney;
        var limited = Math.Clamp(money, settings.OrderMinPrice, settings.OrderMaxPrice);
        var seconds = settings.OrderStartTime + MathF.Ceiling(distance / difficulty.DistancePerSecond) + extraSeconds;
        return new Order
        {
            Destination = destination,
            Distance = distance,
            Difficulty = difficulty,
            Price = (int)MathF.Floor(levelingManager.GetLevel(level).Multiplier * limited),
            Time = seconds * adaptiveDifficulty.GetOrderTimeMultiplier(counter),
        };
    }
}
