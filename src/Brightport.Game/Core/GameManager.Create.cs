/*
 * Builds the managers in the first of two phases; Initialize later hands them to each other.
 * Create runs from top to bottom, and a constructor argument must already be assigned when its
 * line is reached. The cores for player, inventory, events and saving, as well as Data, are read
 * here but not assigned, so they must exist before the call. Many constructors also receive this
 * while later properties are still unset, so they must not read those yet.
 */
using Brightport.Game.Story.Scenes;
using Brightport.Game.Core.Saving.Loaders;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Ambulance;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Jobs.Taxi;
using Brightport.Game.Map;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Sounds;
using Brightport.Game.Player.Water;
using Brightport.Game.Police;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Population.Optimization;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Statics;
using Brightport.Game.Population.Traffic;
using Brightport.Game.Population.Units;
using Brightport.Game.Population.Victims;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Analytics;
using Brightport.Game.Progression.Garages;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Services;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.Vehicles.Stunts;
using Brightport.Game.World.Ambience;
using Brightport.Game.World.Culling;
using Brightport.Game.World.Damage;
using Brightport.Game.World.DayNight;
using Brightport.Game.World.Detectors;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Before any other component of the scene is created: each manager gets its settings and its bindings.</summary>
    private void Create()
    {
        // Comes first because the analytics, paycheck, achievement and meme managers below take
        // their services from it. On the right the name means the type, whose static Instance is
        // read.
        ServiceContainer = ServiceContainer.Instance;
        DialogueManager = new DialogueManager(this);
        Analytics = new AnalyticsManager(ServiceContainer.AnalyticsService);
        // Must precede CreateStaticSpawners, which reads SpawnManager.Car and SpawnManager.Npc at
        // once.
        SpawnManager = new SpawnManager();
        // Also sets GarageVehiclesStaticSpawner, which GarageManager's constructor takes further
        // down.
        CreateStaticSpawners();
        CullingManager = new AutoCullingManager(this, Data.AutoCullingManagerData);
        RidersManager = new RidersManager(this, Data.RidersManagerData);
        PedestriansManager = new PedestriansManager(this, Data.PedestriansManagerData);
        TaxiPassengersManager = new TaxiPassengersManager(this, TaxiPassengersBindings, Data.TaxiPassengersManagerData);
        AmbulancePatientsManager = new AmbulancePatientsManager(
            this, AmbulancePatientsBindings, Data.AmbulancePatientsManagerData);
        PrisonersManager = new PrisonersManager(this, PrisonersBindings, Data.PrisonersManagerData);
        KitchenManager = new KitchenManager(this, KitchenBindings, Data.KitchenManagerData);
        NpcOptimizationManager = new NpcOptimizationManager(this, Data.NpcOptimizationManagerData);
        EffectsManager = new EffectsManager(this, Data.EffectsManagerData);
        PhysicsManager = new PhysicsManager();
        DamageManager = new DamageManager(Data.DamageManagerData);
        ScenarioManager = new GamePlayScenarioManager(ScenarioBindings);
        VictimsManager = new VictimsManager();
        WantedManager = new WantedManager(this, WantedBindings, Data.WantedManagerData);
        UIGameManager = new UIGameManager(UIGameBindings);
        SFXManager = new SFXManager(FpsSfxBindings.AudioSource, Data.FpsSfxManagerData);
        // Takes its own section of the data and the whole of it. VictimBonusManager, StuntObserver
        // and MiniGameCore take this manager in their constructors, so it has to stay above them.
        PlayerManager = new PlayerManager(PlayerBindings, Data.PlayerManagerData, Data);
        // Must stay above MissionArrowManager, which is built around this instance.
        MiniMapManager = new MiniMapManager(this, MiniMapBindings.Minimap, MiniMapBindings.Arrow, Data.MiniMapManagerData);
        MissionArrowManager = new MissionArrowManager(MiniMapManager);
        PaycheckManager = new PaycheckManager(
            this, Core, InventoryCore, EventCore, ServiceContainer.AdvertsService, Data.PaycheckManagerData);
        VictimBonusManager = new VictimBonusManager(this, PlayerManager, Data.VictimBonusManagerData);
        DayNightCycleManager = new DayNightCycleManager(this, DayNightCycleBindings, Data.DayNightCycleManagerData);
        AmbienceManager = new AmbienceManager(this, AmbienceBindings, Data.AmbienceManagerData);
        DynamicWorldUIManager = new DynamicWorldUIManager(this, EventCore, DynamicWorldUIBindings);
        StuntObserver = new StuntObserver(this, PlayerCore, PlayerManager);
        PlayerDetectorManager = new PlayerDetectorManager(this, Data.PlayerDetectorManagerData);
        TamberPoolManager = new TamberPoolManager(this, Data.TamberPoolManagerData);
        // Gets the spawner made in CreateStaticSpawners together with the bindings that spawner
        // was built from, so the two cannot drift apart.
        GarageManager = new GarageManager(this, GarageVehiclesStaticSpawner, GarageVehiclesSpawnerBindings, Data.GarageManagerData);
        AchievementsManager = new AchievementsManager(
            SaveCore.GameServiceStorage, Data.AchievementsManagerData, ServiceContainer.GameService);
        // The limiter has no section of its own in Data; its settings sit inside the player
        // manager's.
        PlayerMapLimiter = new PlayerMapLimiter(
            this, PlayerCore, PlayerMapLimiterBindings, Data.PlayerManagerData.PlayerMapLimiterSettings);
        MemesHintManager = new MemesHintManager(this, ServiceContainer.MemesService, MemesHintBindings);
        VehicleMusicPlayer = new VehicleMusicPlayer(
            this, Data.VehicleMusicPlayerData, SaveCore.VehicleMusicStorage, VehicleMusicPlayerBindings);
        MissionsManager = new MissionsManager(this, SaveCore.MissionsStorage, MissionsBindings, Data.MissionsManagerData);
        CityScannerScenario = new CityScannerScenario(CityScannerScenarioBindings);
        IntroStoryScenario = new IntroStoryScenario(this, SaveCore.CinematicStorage, IntroStoryBindings, Data.IntroStoryData);
        OutroStoryScenario = new OutroStoryScenario(this, OutroStoryBindings, Data.OutroStoryData);
        RigAnimator = new RigAnimator(this, Data.RigAnimatorSettings);
        LevelingManager = new LevelingManager(SaveCore.PlayerStorage, Data.LevelingData);

        // These three are components that the scene already holds, so they are looked up and not
        // constructed. A scene that lacks one fails here, before Initialize calls Init on them.
        PlayerWalkingCamera = Require<PlayerWalkingCamera>();
        PathManager = Require<PathManager>();
        UIManager = Require<UIManager>();

        // Each loader gets only its storage here, the spawn loader its save settings too.
        // Initialize gives the garage and spawn loaders their targets and passes the player loader
        // to PlayerManager.
        GarageLoader = new GarageLoader(SaveCore.GarageStorage);
        SpawnLoader = new SpawnLoader(SaveCore.SpawnStorage, Data.SaveSettings);
        PlayerLoader = new PlayerLoader(SaveCore.PlayerStorage);
        // Needs PlayerManager and the data of the taxi, ambulance and prisoner jobs. The managers
        // of those jobs were built above without it and receive it in their Init.
        MiniGameCore = new MiniGameCore(
            this,
            PlayerCore,
            PlayerManager,
            Data.TaxiPassengersManagerData,
            Data.AmbulancePatientsManagerData,
            Data.PrisonersManagerData);
    }

    /// <summary>
    /// Builds the spawners for cars and people and keeps them in one list, so that Initialize can
    /// treat them alike through IStaticSpawner. A new kind of spawner belongs in this list, or its
    /// Init is not called by that loop.
    /// </summary>
    private void CreateStaticSpawners()
    {
        GarageVehiclesStaticSpawner = Cars(GarageVehiclesSpawnerBindings, Data.GarageVehicleStaticSpawnerSettings);
        // The garage spawner is listed as the same instance that the property holds, so the loop
        // in Initialize covers it as well.
        StaticSpawners =
        [
            Cars(VehiclesStaticSpawnerBindings, Data.VehicleStaticSpawnerSettings),
            GarageVehiclesStaticSpawner,
            People<StaticPedestrian>(SellersStaticSpawnerBindings, Data.SellersStaticSpawnerSettings),
            People<StaticPedestrian>(PedestriansStaticSpawnerBindings, Data.PedestriansStaticSpawnerSettings),
            People<StaticGangster>(GangstersStaticSpawnerBindings, Data.GangstersStaticSpawnerSettings),
        ];

        // Both car spawners draw on SpawnManager.Car and differ only in bindings and settings.
        IStaticSpawner Cars(StaticSpawnerBindings bindings, StaticSpawnerSettings settings) =>
            new StaticSpawner<CarUnit, StaticVehicle>(this, SpawnManager.Car, bindings, settings);

        // TRole chooses the role a spawned person plays. Sellers and pedestrians both use
        // StaticPedestrian and differ by bindings and settings; gangsters get StaticGangster.
        IStaticSpawner People<TRole>(StaticSpawnerBindings bindings, StaticSpawnerSettings settings)
            where TRole : StaticHuman, new() => new StaticSpawner<HumanBotUnit, TRole>(this, SpawnManager.Npc, bindings, settings);
    }

    /// <summary>
    /// Turns a missing component into an exception that names it, for example "The scene has no
    /// PathManager.", where a null would surface later and further from the cause.
    /// </summary>
    private static T Require<T>()
        where T : Component =>
        SceneObjects.GetSceneObject<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
