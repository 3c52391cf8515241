using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Progression.Achievements;

/// <summary>Unlocks once all of some other achievements have.</summary>
public sealed class AchievementCombinationRule : AchievementRule
{
    public required IReadOnlyList<Achievement> Combination { get; init; }

    public override bool IsReady(GameServiceData data) => Combination.All(data.HasAchievement);
}
