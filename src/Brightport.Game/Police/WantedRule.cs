namespace Brightport.Game.Police;

/// <summary>The terms of one wanted level, in seconds and metres.</summary>
public sealed class WantedRule
{
    /// <summary>A pause longer than this ends a streak of crimes.</summary>
    public float ExpireTime { get; init; }

    /// <summary>The score of one streak that raises the level.</summary>
    public int Score { get; init; }

    /// <summary>The score since the level last changed that raises it.</summary>
    public int TotalScore { get; init; }

    /// <summary>To escape, the player must keep this far from every unit and from where they were last seen.</summary>
    public float VanishDistance { get; init; }

    public float VanishTime { get; init; }

    /// <summary>A unit this near sees the player.</summary>
    public float PursuitRadius { get; init; }

    public float ArrestDistance { get; init; }

    public float ArrestTime { get; init; }

    /// <summary>For this long after the level is reached, units that are far away are replaced by near ones.</summary>
    public float DynamicRespawnTime { get; init; }

    public int VanishMinReward { get; init; }

    public int VanishMaxReward { get; init; }

    public IReadOnlyList<WantedResource> NpcList { get; init; } = [];

    public IReadOnlyList<WantedResource> VehiclesList { get; init; } = [];
}
