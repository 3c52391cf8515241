using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Game.Services.Difficulty;

/// <summary>Gives a beginner at a job more time for its orders.</summary>
public sealed class AdaptiveDifficultyService(Storage<GameServiceData> storage, AdaptiveDifficultyData data)
{
    public float GetOrderTimeMultiplier(AchievementCounterType counter)
    {
        var count = storage.GetData().GetCount(counter);
        return data.Orders.LastOrDefault(entry => count >= entry.OrderNum)?.TimeMultiplier ?? 1f;
    }
}
