/*
 * Holds the rules that AchievementsManager checks in list order; put a combination after those it
 * depends on.
 */
namespace Brightport.Game.Progression.Achievements;

public sealed class AchievementsManagerData
{
    public required IReadOnlyList<AchievementCounterRule> CounterRules { get; init; }

    public required IReadOnlyList<AchievementCombinationRule> CombinationRules { get; init; }

    public required IReadOnlyList<LeaderboardRule> LeaderboardRules { get; init; }
}
