using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Game.Population.Optimization;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Traffic;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Passers-by and traffic. Blocks are short, so newcomers start nearer than in an open city, to reach the player sooner.</summary>
internal static class StreetLifeFeature
{
    private const float WorkerRate = 0.5f;

    public static NpcOptimizationManagerData Optimization =>
        new() { OptimizeWorker = new() { WorkerName = "People's optimisation", Rate = 0.2f } };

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
                FrontOutOfViewDistance = 100f,
                BackOutOfViewDistance = 55f,
            },
            TotalSpawnLimit = 30,
            MinSpawnCount = 5,
            MaxSpawnCount = 7,
            MinSpawnDelay = 0.2f,
            MaxSpawnDelay = 0.6f,
            MinEachNpcSpawnDelay = 0.1f,
            MaxEachNpcSpawnDelay = 0.2f,
            PlayerMaxHoldingTime = 1f,
            PlayerDistanceDelta = 10f,
            MinSpawnDistance = 25f,
            MaxSpawnDistance = 45f,
            FrontSpawnOffset = 45f,
            SpawnAngle = 80f,
            SpawnFrontChance = 0.3f,
            MinTravelDistance = 90f,
            MaxTravelDistance = 150f,
            MinDistanceBetweenSpawns = 8f,
            MaxWaypointDeviation = 1.2f,
            MinWalkSpeed = 1.2f,
            MaxWalkSpeed = 1.8f,
            PathAheadTime = 8f,
        },
    };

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
                FrontOutOfViewDistance = 160f,
                BackOutOfViewDistance = 75f,
            },
            PlayerMaxHoldingTime = 2.5f,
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
