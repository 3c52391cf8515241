/*
 * Holds the player's progress as two dictionaries and two lists, all keyed by text. The static
 * methods turn enumeration members into that text, and the other methods go through them, so
 * reading and writing agree on the key. IncrementedIds takes free ids from the caller instead.
 */
using System.Text.Json.Serialization;
using Brightport.Game.Core.Maths;
using Brightport.Game.Progression.Achievements;

namespace Brightport.Game.Core.Saving.Records;

/// <summary>Counters, best scores and achievements, each stored under its enumeration name and never its number.</summary>
public sealed class GameServiceData
{
    [JsonInclude]
    private AchievementCounterDictionary Counters { get; init; } = [];

    [JsonInclude]
    private LeaderboardCounterDictionary Leaderboards { get; init; } = [];

    [JsonInclude]
    private List<string> Achievements { get; init; } = [];

    /// <summary>What has been counted once and must not count again.</summary>
    [JsonInclude]
    private List<string> IncrementedIds { get; init; } = [];

    /// <summary>
    /// Renaming an enumeration member changes its key, and what was stored under the old name is no
    /// longer found. Reordering members does no harm.
    /// </summary>
    public static string GetCounterName(AchievementCounterType type) => type.ToString();

    public static string GetLeaderboardName(Leaderboard leaderboard) => leaderboard.ToString();

    public static string GetAchievementName(Achievement achievement) => achievement.ToString();

    /// <summary>
    /// A counter never set reads as 0, and reading does not create an entry.
    /// </summary>
    public int GetCount(AchievementCounterType type) => Counters.GetValueOrDefault(GetCounterName(type));

    public void SetCount(AchievementCounterType type, int count) => Counters[GetCounterName(type)] = count;

    public void IncrementCount(AchievementCounterType type) => SetCount(type, Amounts.Add(GetCount(type), 1));

    public long GetScore(Leaderboard leaderboard) => Leaderboards.GetValueOrDefault(GetLeaderboardName(leaderboard));

    /// <summary>
    /// Replaces the stored score without comparing: 300 after 500 leaves 300, so callers must
    /// compare first to keep the best.
    /// </summary>
    public void SetScore(Leaderboard leaderboard, long score) => Leaderboards[GetLeaderboardName(leaderboard)] = score;

    public bool HasAchievement(Achievement achievement) => Achievements.Contains(GetAchievementName(achievement));

    public void AddAchievement(Achievement achievement)
    {
        // Keeps each name in the list once, however often it is awarded.
        if (!HasAchievement(achievement))
        {
            Achievements.Add(GetAchievementName(achievement));
        }
    }

    public bool HasId(string id) => IncrementedIds.Contains(id);

    /// <summary>Does not look for a duplicate: ask <see cref="HasId"/> first.</summary>
    public void AddId(string id) => IncrementedIds.Add(id);
}
