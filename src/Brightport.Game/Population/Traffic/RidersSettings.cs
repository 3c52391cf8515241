using Brightport.Game.Core;
using Brightport.Game.Population.Roles;

namespace Brightport.Game.Population.Traffic;

public sealed class RidersSettings
{
    public required WorkerSettings SpawnWorker { get; init; }

    public required UnitReleaseSettings ReleaseSettings { get; init; }

    /// <summary>Seconds after each spawn of a batch.</summary>
    public float MinSpawnDelay { get; init; } = 0.1f;

    public float MaxSpawnDelay { get; init; } = 0.2f;

    /// <summary>Seconds between releasing and spawning.</summary>
    public float ReleaseDelay { get; init; } = 0.2f;

    /// <summary>Seconds between batches while the player stands.</summary>
    public float PlayerMaxHoldingTime { get; init; } = 10f;

    public int TotalCount { get; set; } = 10;

    public int MinSpawnCount { get; init; } = 2;

    public int MaxSpawnCount { get; init; } = 3;

    public float MinDistanceBetweenSpawns { get; init; } = 30f;

    public float MinSpawnForwardDistance { get; init; } = 90f;

    public float MaxSpawnForwardDistance { get; init; } = 120f;

    public float MinSpawnDistance { get; init; } = 40f;

    public float MaxSpawnDistance { get; init; } = 60f;

    /// <summary>The largest gap between a spawn point and its road node.</summary>
    public float MaxSpawnDistanceDeviation { get; init; } = 10f;

    /// <summary>The length of a car's first path.</summary>
    public float MinTravelDistance { get; init; } = 100f;

    public float MaxTravelDistance { get; init; } = 200f;

    /// <summary>A player who has moved less since the last batch counts as standing.</summary>
    public float PlayerDistanceDelta { get; init; } = 10f;

    /// <summary>The length of its later paths.</summary>
    public float MinWanderDistance { get; init; } = 100f;

    public float MaxWanderDistance { get; init; } = 200f;

    /// <summary>Degrees to either side that count as in front.</summary>
    public float FOV { get; init; } = 70f;

    public float SimpleRoadHalfWidth { get; init; } = 2.5f;

    public float WaypointDeviation { get; init; } = 0.5f;

    public float WaypointDeviationChance { get; init; } = 0.1f;
}
