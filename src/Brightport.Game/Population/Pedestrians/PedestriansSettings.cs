using Brightport.Game.Core;
using Brightport.Game.Population.Roles;

namespace Brightport.Game.Population.Pedestrians;

/// <summary>How people are put on the pavements: passers-by, and the fares and patients of the jobs.</summary>
public sealed class PedestriansSettings
{
    public required WorkerSettings SpawnWorker { get; init; }

    public required UnitReleaseSettings ReleaseSettings { get; init; }

    /// <summary>Seconds between releasing and spawning.</summary>
    public float ReleaseDelay { get; init; } = 0.2f;

    /// <summary>Seconds after a spawn in which no batch begins.</summary>
    public float MinSpawnDelay { get; init; } = 5f;

    public float MaxSpawnDelay { get; init; } = 8f;

    /// <summary>Seconds before each spawn of a batch.</summary>
    public float MinEachNpcSpawnDelay { get; init; } = 0.4f;

    public float MaxEachNpcSpawnDelay { get; init; } = 0.7f;

    /// <summary>Seconds between batches while the player stands.</summary>
    public float PlayerMaxHoldingTime { get; init; } = 10f;

    public float MinSpawnDistance { get; init; } = 20f;

    public float MaxSpawnDistance { get; init; } = 40f;

    /// <summary>Added to the distance for a point that the player faces.</summary>
    public float FrontSpawnOffset { get; init; } = 100f;

    public float MinTravelDistance { get; init; } = 60f;

    public float MaxTravelDistance { get; init; } = 90f;

    /// <summary>A player who has moved less since the last batch counts as standing.</summary>
    public float PlayerDistanceDelta { get; init; } = 30f;

    public int TotalSpawnLimit { get; set; } = 25;

    public int MinSpawnCount { get; init; } = 2;

    public int MaxSpawnCount { get; init; } = 3;

    public float MinWalkSpeed { get; init; } = 1.2f;

    public float MaxWalkSpeed { get; init; } = 2.1f;

    public float MinRunSpeed { get; init; } = 4f;

    public float MaxRunSpeed { get; init; } = 5.3f;

    /// <summary>Degrees to either side that count as in front.</summary>
    public float SpawnAngle { get; init; } = 60f;

    public float MinDistanceBetweenSpawns { get; init; } = 20f;

    /// <summary>A path that begins farther than this from the point asked for is dropped.</summary>
    public float MinDistanceFromStartPositionToPath { get; init; } = 10f;

    public float MaxWaypointDeviation { get; init; } = 5f;

    public float SpawnFrontChance { get; init; } = 0.8f;

    /// <summary>Assumed of a player who has not moved.</summary>
    public float DefaultPlayerSpeed { get; init; } = 5f;

    /// <summary>Paths aim at where the player will be in so many seconds.</summary>
    public float PathAheadTime { get; init; } = 20f;
}
