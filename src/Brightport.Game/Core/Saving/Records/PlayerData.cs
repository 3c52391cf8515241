/*
 * Stores the player's health and, for each job id, a level and experience points. GetStats hands
 * out the live entry, and SetStats changes that same entry.
 */
using System.Text.Json.Serialization;

namespace Brightport.Game.Core.Saving.Records;

public sealed class PlayerData
{
    [JsonInclude]
    private int Health { get; set; } = 100;

    [JsonInclude]
    private PlayerStatsDictionary Levels { get; init; } = [];

    public int GetHealth() => Health;

    public void SetHealth(int health) => Health = health;

    /// <summary>Reading creates the job's entry, so changes to what is returned are saved.</summary>
    public PlayerStats GetStats(string id)
    {
        // Asking for an unknown id therefore adds default stats to the next save.
        if (!Levels.TryGetValue(id, out var stats))
        {
            stats = new PlayerStats();
            Levels.Add(id, stats);
        }

        return stats;
    }

    /// <summary>
    /// Changes the existing object, so references obtained earlier from GetStats see the new
    /// values.
    /// </summary>
    public void SetStats(string id, int level, int xp)
    {
        var stats = GetStats(id);
        stats.Level = level;
        stats.Xp = xp;
    }
}
