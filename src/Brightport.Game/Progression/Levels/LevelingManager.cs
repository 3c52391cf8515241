using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;

namespace Brightport.Game.Progression.Levels;

/// <summary>Turns the stars of completed orders into each job's experience and level. It never saves by itself.</summary>
public sealed class LevelingManager(Storage<PlayerData> storage, LevelingData data)
{
    private static readonly Dictionary<LevelType, string> LevelMap = new()
    {
        [LevelType.Taxi] = PlayerStats.Taxi,
        [LevelType.Kitchen] = PlayerStats.Kitchen,
        [LevelType.Hunter] = PlayerStats.Hunter,
        [LevelType.Ambulance] = PlayerStats.Ambulance,
    };

    private readonly int _lastLevel = data.Levels.Count - 1;
    private readonly Dictionary<LevelType, Action<LevelModel>?> _onLevelUpdatedEvents = [];

    public LevelModel GetLevel(LevelType type) => CreateLevelModel(GetStats(type));

    public void RegisterListener(LevelType type, Action<LevelModel> listener) =>
        _onLevelUpdatedEvents[type] = _onLevelUpdatedEvents.GetValueOrDefault(type) + listener;

    public void UnregisterListener(LevelType type, Action<LevelModel> listener) =>
        _onLevelUpdatedEvents[type] = _onLevelUpdatedEvents.GetValueOrDefault(type) - listener;

    /// <summary>One order gives one level at most: a surplus that covers another waits for the next order.</summary>
    public void IncrementXp(LevelType type, int stars)
    {
        var stats = GetStats(type);
        var required = GetRequirements(stats.Level).Xp;
        var sum = stats.Xp + GetXpByStars(stars);
        if (sum >= required && stats.Level < _lastLevel)
        {
            (stats.Level, stats.Xp) = (stats.Level + 1, sum - required);
        }
        else
        {
            stats.Xp = Math.Min(sum, required);
        }

        UpdateLevel(type, CreateLevelModel(stats));
    }

    private PlayerStats GetStats(LevelType type) => storage.GetData().GetStats(LevelMap[type]);

    private LevelDescription GetRequirements(int level) => data.Levels[Math.Clamp(level, 0, _lastLevel)];

    private int GetXpByStars(int stars) => data.StarsToXp.ElementAtOrDefault(stars);

    private LevelModel CreateLevelModel(PlayerStats stats)
    {
        var (required, multiplier) = GetRequirements(stats.Level);
        return new LevelModel(stats.Level + 1, stats.Xp, Scalar.Fraction(0f, required, stats.Xp), multiplier);
    }

    private void UpdateLevel(LevelType type, LevelModel level) => _onLevelUpdatedEvents.GetValueOrDefault(type)?.Invoke(level);
}
