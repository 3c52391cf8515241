/*
 * Unlocks an achievement once a stored counter reaches Count: with a Count of 5, 4 fails and 5
 * passes.
 */
using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Progression.Achievements;

public sealed class AchievementCounterRule : AchievementRule
{
    public required AchievementCounterType Counter { get; init; }

    public required int Count { get; init; }

    public override bool IsReady(GameServiceData data) => data.GetCount(Counter) >= Count;
}
