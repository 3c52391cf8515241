using Brightport.Content.People.Minds;
using Brightport.Content.Settings;
using Brightport.Content.Templates;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Player;
using Brightport.Game.Police;
using Brightport.Game.Population;
using Brightport.Game.Population.Victims;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.World;

namespace Brightport.Content.Gameplay.Features;

/// <summary>Crime and its wages: the five wanted levels, the place where nobody may go, and the money that victims drop.</summary>
internal static class PoliceFeature
{
    private const float ChoreRate = 0.5f;

    /// <summary>A worker with no pause steps every third frame, and its countdowns lose one frame's time a step.</summary>
    private const float Slowdown = 3f;

    public static VictimBonusManagerData Drops => new()
    {
        CheckWorker = new() { WorkerName = "Dropped money", Rate = ChoreRate },
        Item = MoneyTemplate.Create,
        Bonuses = [new(10), new(5, 10), new(10, 15), new(5, 5, 20)],
        BigBonuses = [new(25, 25, 50, 50), new(20, 20, 20, 40, 100)],
        SpawnRadius = 0.7f,
    };

    public static WantedManagerData Settings(SceneAssembly scene) => new()
    {
        Settings = new()
        {
            BackgroundWorker = new() { WorkerName = "Police reserve", Rate = ChoreRate },
            RidersLifeCycleWorker = new() { WorkerName = "Police drivers", Rate = 0f },
            WantedLifeCycleWorker = new() { WorkerName = "Hunt", Rate = 0f },
            Characters = scene.Cast.Police,
            Rules = Rules(scene.Cast),
            Scores = new Dictionary<UnitType, int> { [UnitType.Police] = 2 },
            ResourcesUpdateRate = 2f / Slowdown,
            UnitsUpdateRate = 0.5f / Slowdown,
            UpdateDistancesRate = 0.25f / Slowdown,

            // The player runs at 7 m/s: caught up with at first, and slowly drawing away after that.
            MinStandardRunSpeed = 5.2f,
            MaxStandardRunSpeed = 6f,

            // Among buildings most tries fall on a roof or far from any road.
            MaxSpawnRetries = 10,
            MaxVehicleSpawnDistanceError = 8f,
            FrontVehicleSpawnOffset = 40f,
            ChasingDriverSettings = AtWorkerPace(Drivers.Chase with { DestinationDistance = 4f }),
            WanderDriverSettings = AtWorkerPace(Drivers.Traffic),
            VehicleHalfRoadWidth = Drivers.Lanes.SimpleRoadHalfWidth,
            VehicleMaxWaypointDeviation = Drivers.Lanes.WaypointDeviation,
            VehicleWaypointDeviationChance = Drivers.Lanes.WaypointDeviationChance,
            VehicleRepathRate = 0.6f / Slowdown,
            VehicleMinPredictionTime = 0.6f / Slowdown,
            VehicleMaxPredictionTime = 1.5f / Slowdown,
            VehicleTargetPositionDeviation = 3f,
            VehicleLeftFeatureChance = 0.5f,
            VehicleLeftLifeTime = 12f,
            VehicleLeftPlayerWalkDuration = 6f,
        },
    };

    public static WantedBindings Bind(SceneAssembly scene)
    {
        var depot = scene.Plan.Sites.Depot.RestrictedArea;
        var area = new SceneObject("Restricted area", depot.Center) { new BoxCollider { Size = depot.Size, IsTrigger = true } };
        area.Layer = Layers.Triggers;
        return new WantedBindings { RestrictedAreas = [scene.AddTreeOf(new PlayerTrigger().On(area))] };
    }

    /// <summary>
    /// One star is what a new player earns by clipping somebody with a car: it is worth a chase and a lesson, not a cell
    /// a few seconds later. The officers must come right up and hold on for a long while, and a short run loses them.
    /// From two stars on the law is as hard as ever.
    /// </summary>
    private static class FirstStar
    {
        public const float VanishDistance = 35f;
        public const float VanishTime = 5f;
        public const float ArrestDistance = 3f;
        public const float ArrestTime = 9f;
    }

    /// <summary>Up to two stars the officers carry only batons, so that an arrest comes before death.</summary>
    private static WantedRule[] Rules(Cast cast)
    {
        return
        [
            new WantedRule(),
            Rule(1, Officers(cast.Constables, 2)),
            Rule(2, Officers(cast.Constables, 3)),
            Rule(3, Officers(cast.Constables, 2), Officers(cast.Marksmen, 2)),
            Rule(4, Officers(cast.Constables, 1), Officers(cast.Marksmen, 3), Officers(cast.Riflemen, 1)),
            Rule(5, Officers(cast.Marksmen, 3), Officers(cast.Riflemen, 3)),
        ];

        static WantedResource Officers(IReadOnlyList<UnitSettings> kind, int count) => new() { Units = kind, Count = count };
    }

    /// <param name="onFoot">The first kind also drives the cars.</param>
    private static WantedRule Rule(int level, params WantedResource[] onFoot) => new()
    {
        ExpireTime = 10f,
        Score = level + 1,
        TotalScore = 3 * level + 2,
        PursuitRadius = 25f + 5f * level,
        VanishDistance = level == 1 ? FirstStar.VanishDistance : 40f + 10f * level,
        VanishTime = level == 1 ? FirstStar.VanishTime : 8f,
        ArrestDistance = level == 1 ? FirstStar.ArrestDistance : 4.5f,
        ArrestTime = level == 1 ? FirstStar.ArrestTime : 4f,
        DynamicRespawnTime = 5f,
        VanishMinReward = 25 * level,
        VanishMaxReward = 50 * level,
        NpcList = onFoot,
        VehiclesList = [new() { Units = [CarUnits.Police], SecondaryUnits = onFoot[0].Units, Count = level - 1 }],
    };

    private static DriverSettings AtWorkerPace(DriverSettings driver) => driver with
    {
        OverturnMaxTime = driver.OverturnMaxTime / Slowdown,
        MaxStuckTime = driver.MaxStuckTime / Slowdown,
        MaxReverseTime = driver.MaxReverseTime / Slowdown,
        CheckObstacleFrequency = driver.CheckObstacleFrequency / Slowdown,
        DodgeObstacleTime = driver.DodgeObstacleTime / Slowdown,
    };
}
