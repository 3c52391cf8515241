using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Catalogs;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Police;

/// <summary>How the police work, in seconds and metres.</summary>
public sealed class WantedSettings
{
    public const int DefaultScore = 1;

    /// <summary>For a level that has no rule of its own.</summary>
    public static WantedRule DefaultRule { get; } = new()
    {
        ExpireTime = 5f,
        Score = 1,
        VanishDistance = 30f,
        VanishTime = 10f,
        ArrestDistance = 5f,
        ArrestTime = 10f,
    };

    public required WorkerSettings BackgroundWorker { get; init; }

    public required WorkerSettings RidersLifeCycleWorker { get; init; }

    public required WorkerSettings WantedLifeCycleWorker { get; init; }

    /// <summary>Pairs every officer who drives with an actor for the seat.</summary>
    public required CharactersCatalog Characters { get; init; }

    public required DriverSettings ChasingDriverSettings { get; init; }

    public required DriverSettings WanderDriverSettings { get; init; }

    /// <summary>By level. The first is in force while the player is not wanted.</summary>
    public IReadOnlyList<WantedRule> Rules { get; init; } = [];

    public IReadOnlyDictionary<UnitType, int> Scores { get; init; } = new Dictionary<UnitType, int>();

    /// <summary>That a crime makes a free player wanted.</summary>
    public float WantedChance { get; init; } = 0.8f;

    /// <summary>
    /// Seconds between two notes that a passer-by who was hurt, and is still standing, brings no police: a note at every
    /// punch of a scuffle would cover the screen.
    /// </summary>
    public float HurtNoteInterval { get; init; } = 20f;

    /// <summary>A crime this soon after a change of level begins a new streak.</summary>
    public float LevelUpdateDelay { get; init; } = 3f;

    /// <summary>Between two top-ups of the units.</summary>
    public float ResourcesUpdateRate { get; init; } = 1f;

    /// <summary>Between two rounds of orders to the officers.</summary>
    public float UnitsUpdateRate { get; init; } = 1f;

    public float UpdateDistancesRate { get; init; } = 0.5f;

    public float MinSpawnDistance { get; init; } = 20f;

    public float MaxSpawnDistance { get; init; } = 30f;

    /// <summary>Added to the distance for a point that the player faces.</summary>
    public float FrontSpawnOffset { get; init; } = 80f;

    public float MinVehicleSpawnDistance { get; init; } = 40f;

    public float MaxVehicleSpawnDistance { get; init; } = 60f;

    public float FrontVehicleSpawnOffset { get; init; } = 80f;

    /// <summary>An officer sprints until he has first come near.</summary>
    public float MinStartingRunSpeed { get; init; } = 7.5f;

    public float MaxStartingRunSpeed { get; init; } = 8f;

    public float MinStandardRunSpeed { get; init; } = 5.2f;

    public float MaxStandardRunSpeed { get; init; } = 6.7f;

    public float MinDecreasingRunSpeedDistance { get; init; } = 5f;

    public float MaxDecreasingRunSpeedDistance { get; init; } = 8f;

    public int MaxSpawnRetries { get; init; } = 5;

    /// <summary>Degrees to either side that count as in front.</summary>
    public float DefaultFov { get; init; } = 80f;

    public float DriverFov { get; init; } = 60f;

    /// <summary>The largest gap between a spawn point and walkable ground.</summary>
    public float MaxHumanSpawnDistanceError { get; init; } = 2f;

    /// <summary>The largest gap between a spawn point and its road node.</summary>
    public float MaxVehicleSpawnDistanceError { get; init; } = 5f;

    /// <summary>No escape can begin this early in a hunt.</summary>
    public float VanishStartDelayTime { get; init; } = 10f;

    /// <summary>No arrest can begin this early in a hunt, and until then the police know where the player is.</summary>
    public float ArrestStartDelayTime { get; init; } = 10f;

    /// <summary>The dead stay while they are nearer than this.</summary>
    public float FrontDeadDistanceClear { get; init; } = 80f;

    public float BackDeadDistanceClear { get; init; } = 40f;

    public float MinDeadDuration { get; init; } = 10f;

    /// <summary>Neutral police this near join a hunt.</summary>
    public float ReserveRestoreDistance { get; init; } = 15f;

    /// <summary>Neutral police stay while they are nearer than this.</summary>
    public float FrontDirtyDistance { get; init; } = 100f;

    public float BackDirtyDistance { get; init; } = 60f;

    public float MinDirtyDuration { get; init; } = 5f;

    public float VehicleHalfRoadWidth { get; init; } = 2.5f;

    public float VehicleMaxWaypointDeviation { get; init; } = 0.5f;

    public float VehicleWaypointDeviationChance { get; init; } = 0.1f;

    public float VehicleRepathRate { get; init; } = 0.3f;

    public float VehicleTargetPositionDeviation { get; init; } = 4f;

    public float VehicleTargetPositionDeviationChance { get; init; } = 0.8f;

    /// <summary>A new car keeps to its road route this long, unless it is near the player already.</summary>
    public float VehicleLifeTimeBeforeChasing { get; init; } = 5f;

    public float VehicleMinDistanceBeforeChasing { get; init; } = 20f;

    /// <summary>Cars aim at where the player will be after this long.</summary>
    public float VehicleMinPredictionTime { get; init; } = 5f;

    public float VehicleMaxPredictionTime { get; init; } = 10f;

    public float MinDynamicRespawnDistance { get; init; } = 110f;

    /// <summary>Nobody arrests from another storey.</summary>
    public float MaxHeightDistance { get; init; } = 3.5f;

    /// <summary>That an officer gets out, each time that he may.</summary>
    public float VehicleLeftChance { get; init; } = 0.35f;

    public float VehicleLeftPlayerWalkDuration { get; init; } = 15f;

    public float VehicleLeftMaxPlayerDistance { get; init; } = 30f;

    public float VehicleLeftLifeTime { get; init; } = 30f;

    /// <summary>The share of the cars whose officer ever gets out by choice.</summary>
    public float VehicleLeftFeatureChance { get; init; } = 0.2f;

    /// <summary>The length of a leg of a patrol.</summary>
    public float VehicleMinWanderDistance { get; init; } = 80f;

    public float VehicleMaxWanderDistance { get; init; } = 100f;

    public float VehicleMinWanderErrorPercent { get; init; } = 0.8f;

    /// <summary>A car farther than this from a road returns to it before it patrols.</summary>
    public float VehicleWanderRoadDistance { get; init; } = 20f;

    public float VehicleMaxSamplePathError { get; init; } = 40f;

    public WantedRule GetRule(int level) => level < Rules.Count ? Rules[level] : DefaultRule;

    public int GetScore(UnitType unitType) => Scores.GetValueOrDefault(unitType, DefaultScore);
}
