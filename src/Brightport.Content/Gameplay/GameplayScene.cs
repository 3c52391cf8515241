/*
 * Assembles the playable scene from its features. Create only wraps Build in a delegate, so the
 * work waits until the scene definition calls for it. Build makes one SceneAssembly and passes it
 * to every feature that needs the scene, which makes it the state they all share. It first creates
 * the game manager from settings and bindings, then lets the features without a binding add their
 * objects, and finally returns the manager's object followed by the assembly's roots.
 */
using Brightport.Content.City;
using Brightport.Content.Gameplay.Features;
using Brightport.Content.People;
using Brightport.Content.Progression;
using Brightport.Content.Screens.WorldLabels;
using Brightport.Game.Core;

namespace Brightport.Content.Gameplay;

/// <summary>The scene that the game is played in. Each feature gives its settings, its objects and its bindings.</summary>
public static class GameplayScene
{
    /// <param name="devTools">Places the developer tools, with F1 for the debug panel.</param>
    public static SceneDefinition Create(string name, bool devTools = false) =>
        new(name, () => Build(devTools)) { Preparation = [CityScenery.Prepare] };

    /// <summary>
    /// Not an iterator: the whole scene is built during the call, and the list it returns is
    /// complete.
    /// </summary>
    private static IEnumerable<SceneObject> Build(bool devTools)
    {
        // A new assembly for each build, so objects from one run do not carry over into the next.
        var scene = new SceneAssembly();
        // The lines of this initializer run in order, and each may add to the assembly or read
        // from it. Settings therefore runs before any Bind, and PlayerFeature.Bind before
        // ScreensFeature.Bind, which reads the driver and copies the list of interaction menus.
        // Moving a line changes what the later ones find in the scene.
        var gameManager = new GameManager
        {
            Data = Settings(scene),
            ScenarioBindings = CutScenesFeature.Bind(scene),
            PlayerBindings = PlayerFeature.Bind(scene),
            UIGameBindings = ScreensFeature.Bind(scene),
            MiniMapBindings = MapFeature.Bind(scene),
            TaxiPassengersBindings = TaxiFeature.Bind(scene),
            PrisonersBindings = HunterFeature.Bind(scene),
            AmbulancePatientsBindings = AmbulanceFeature.Bind(scene),
            KitchenBindings = KitchenFeature.Bind(scene),
            FpsSfxBindings = HandsFeature.Bind(scene),
            DayNightCycleBindings = DayNightFeature.Bind(scene),
            AmbienceBindings = AmbienceFeature.Bind(scene),
            VehiclesStaticSpawnerBindings = SpawnGroupsFeature.BindParkedCars(scene),
            GarageVehiclesSpawnerBindings = SpawnGroupsFeature.BindGarages(scene),
            SellersStaticSpawnerBindings = SpawnGroupsFeature.BindSellers(scene),
            PedestriansStaticSpawnerBindings = SpawnGroupsFeature.BindBystanders(scene),
            GangstersStaticSpawnerBindings = SpawnGroupsFeature.BindGangsters(scene),
            DynamicWorldUIBindings = WorldLabelTemplates.Bindings,
            MemesHintBindings = MemesFeature.Bind(scene),
            PlayerMapLimiterBindings = WaterFeature.Bind(scene),
            VehicleMusicPlayerBindings = RadioFeature.Bind(scene),
            WantedBindings = PoliceFeature.Bind(scene),
            MissionsBindings = MissionsFeature.Bind(scene),
            CityScannerScenarioBindings = CityScannerFeature.Bind(scene),
            IntroStoryBindings = StoryScenesFeature.BindIntro(scene),
            OutroStoryBindings = StoryScenesFeature.BindOutro(scene),
        };

        // Features that no manager is bound to.
        scene.Add(scene.City);
        PathsFeature.AddTo(scene);
        // The target comes out of PlayerFeature.Bind, so this can run only once the manager has
        // its bindings.
        NpcsFeature.AddTo(scene, gameManager.PlayerBindings.PlayerAITarget.Owner);
        RespawnFeature.AddTo(scene);
        // The hints are made in every build, but only the developer tools below are given them.
        var keyHints = KeysFeature.AddTo(scene);
        DetectorsFeature.AddTo(scene);
        PlaygroundFeature.AddTo(scene);
        SpecialCarsFeature.AddTo(scene);
        // The pickups and the shops both read ItemCatalog.Current, so the catalogue for this run
        // must be in place by now.
        WeaponPickupsFeature.AddTo(scene);
        ShopsFeature.AddTo(scene);
        PropertyFeature.AddTo(scene);
        PracticeYardFeature.AddTo(scene);
        MountainFeature.AddTo(scene);
        // Runs after the other features, with the finished manager, and before the roots are
        // copied into the result. Anything added to the scene after that copy would be missing
        // from it.
        if (devTools)
        {
            DevToolsFeature.AddTo(scene, gameManager, keyHints);
        }

        // The game manager comes first, since others look for it as they are created.
        return [new SceneObject("Game manager") { gameManager }, .. scene.Roots];
    }

    /// <summary>
    /// Called once for each build, before the first Bind, so nothing here may depend on what a
    /// binding adds. The inventory settings are read from the same service that ShopsFeature uses
    /// for its counters. Most features make their data afresh when asked, but the intro and outro
    /// data are static objects that all builds share, so a change made to them at run time would
    /// last into the next scene.
    /// </summary>
    private static GameManagerData Settings(SceneAssembly scene) => new()
    {
        IsMobile = App.Input.IsTouchMode,
        AutoCullingManagerData = CullingFeature.Settings,
        RidersManagerData = StreetLifeFeature.Traffic(scene),
        PedestriansManagerData = StreetLifeFeature.Pedestrians(scene),
        NpcOptimizationManagerData = StreetLifeFeature.Optimization,
        WantedManagerData = PoliceFeature.Settings(scene),
        EffectsManagerData = EffectsFeature.Settings(scene),
        DamageManagerData = DamageFeature.Settings(scene),
        InventorySettings = scene.Services.InventoryCore.Settings,
        FpsSfxManagerData = HandsFeature.Settings,
        PlayerManagerData = PlayerFeature.Settings,
        MiniMapManagerData = MapFeature.Settings(scene),
        TaxiPassengersManagerData = TaxiFeature.Settings(scene),
        AmbulancePatientsManagerData = AmbulanceFeature.Settings(scene),
        PrisonersManagerData = HunterFeature.Settings(scene),
        KitchenManagerData = KitchenFeature.Settings,
        PaycheckManagerData = ProgressionFeature.Paychecks,
        VictimBonusManagerData = PoliceFeature.Drops,
        DayNightCycleManagerData = DayNightFeature.Settings,
        AmbienceManagerData = AmbienceFeature.Settings,
        VehicleStaticSpawnerSettings = SpawnGroupsFeature.ParkedCarSettings,
        GarageVehicleStaticSpawnerSettings = SpawnGroupsFeature.GarageSettings,
        SellersStaticSpawnerSettings = SpawnGroupsFeature.PeopleSettings("Sellers"),
        PedestriansStaticSpawnerSettings = SpawnGroupsFeature.PeopleSettings("Bystanders"),
        GangstersStaticSpawnerSettings = SpawnGroupsFeature.PeopleSettings("Gangsters"),
        SaveSettings = RespawnFeature.Settings,
        GarageManagerData = SpawnGroupsFeature.Garages,
        PlayerDetectorManagerData = DetectorsFeature.Settings,
        TamberPoolManagerData = NpcsFeature.Settings,
        AchievementsManagerData = Deeds.Settings,
        VehicleMusicPlayerData = RadioFeature.Settings,
        MissionsManagerData = MissionsFeature.Settings(scene),
        RigAnimatorSettings = Seats.Boarding,
        LevelingData = ProgressionFeature.Levels,
        IntroStoryData = StoryScenesFeature.IntroData,
        OutroStoryData = StoryScenesFeature.OutroData,
    };
}
