/*
 * Gives the tuning for crowds and traffic that come and go round the player, and for the worker
 * that optimises people. Pedestrians and traffic draw on the same civilians, the one as walkers
 * and the other as drivers. Each call builds new settings, so nothing is shared between two builds
 * of the scene except the catalogues and driver settings they point to.
 */
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Game.Population.Optimization;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Traffic;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Passers-by and traffic. Houses hide most of the town, so both are kept to a tight ring round the player.</summary>
internal static class StreetLifeFeature
{
    /// <summary>
    /// Seconds between passes, as the taxi's stopping distance also reckons a worker's rate.
    /// </summary>
    private const float WorkerRate = 0.5f;

    public static NpcOptimizationManagerData Optimization =>
        new() { OptimizeWorker = new() { WorkerName = "People's optimisation", Rate = 0.2f } };

    /// <summary>
    /// Release distances must stay beyond spawn distances, or newcomers could be due for removal
    /// where they appear. Spawning reaches 40 m, under the 45 m behind; with the front offset it is
    /// 40 + 38 = 78 m, under the 90 m in front. The limit of 42 equals six of the smallest batches
    /// of 7.
    /// </summary>
    public static PedestriansManagerData Pedestrians(SceneAssembly scene) => new()
    {
        CharactersCatalog = scene.Cast.Civilians,
        Settings = new()
        {
            SpawnWorker = new() { WorkerName = "Pedestrians", Rate = WorkerRate },
            ReleaseSettings = new()
            {
                MinLifeTime = 10f,
                MinOutOfViewTime = 3f,
                FrontOutOfViewDistance = 90f,
                BackOutOfViewDistance = 45f,
            },
            TotalSpawnLimit = 42,
            MinSpawnCount = 7,
            MaxSpawnCount = 10,
            MinSpawnDelay = 0.2f,
            MaxSpawnDelay = 0.6f,
            MinEachNpcSpawnDelay = 0.05f,
            MaxEachNpcSpawnDelay = 0.15f,
            PlayerMaxHoldingTime = 1f,
            PlayerDistanceDelta = 10f,
            MinSpawnDistance = 24f,
            MaxSpawnDistance = 40f,
            FrontSpawnOffset = 38f,
            SpawnAngle = 80f,
            SpawnFrontChance = 0.15f,
            MinTravelDistance = 80f,
            MaxTravelDistance = 120f,
            MinDistanceBetweenSpawns = 8f,
            MaxWaypointDeviation = 1.2f,
            MinWalkSpeed = 1.2f,
            MaxWalkSpeed = 1.8f,
            PathAheadTime = 8f,
        },
    };

    /// <summary>
    /// The same margin holds for cars: 70 m against 75 m behind, and 110 m against 135 m in front.
    /// The lane values come from Drivers.Lanes, so change them there and not here.
    /// </summary>
    public static RidersManagerData Traffic(SceneAssembly scene) => new()
    {
        VehiclesCatalog = CarUnits.Traffic,
        Catalog = scene.Cast.Civilians,
        DriverSettings = Drivers.Traffic,
        Settings = new()
        {
            SpawnWorker = new() { WorkerName = "Traffic", Rate = WorkerRate },
            ReleaseSettings = new()
            {
                MinLifeTime = 10f,
                MinOutOfViewTime = 3f,
                FrontOutOfViewDistance = 135f,
                BackOutOfViewDistance = 75f,
            },
            MinSpawnForwardDistance = 85f,
            MaxSpawnForwardDistance = 110f,
            MinTravelDistance = 120f,
            PlayerMaxHoldingTime = 1.5f,
            PlayerDistanceDelta = 20f,
            MinSpawnDistance = 50f,
            MaxSpawnDistance = 70f,
            FOV = 80f,
            SimpleRoadHalfWidth = Drivers.Lanes.SimpleRoadHalfWidth,
            WaypointDeviation = Drivers.Lanes.WaypointDeviation,
            WaypointDeviationChance = Drivers.Lanes.WaypointDeviationChance,
        },
    };
}
