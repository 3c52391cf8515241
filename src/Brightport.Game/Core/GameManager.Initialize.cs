/*
 * Connects the managers in the second phase, once Create has built them. Initialize passes each
 * manager the others it works with, so cycles between them are possible without a constructor
 * needing an unfinished object. The order of the calls counts wherever an argument is read from
 * another manager, such as UIManager.Joystick or UIGameManager.FadeScreen. PanelsOverTheView
 * supplies the compass with the areas to avoid, and RegisterUpdaters fills the two update lists.
 */
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Player;
using Brightport.Game.World.Culling;

namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    /// <summary>
    /// Searches the scene on each call. Initialize calls it twice, for PlayerManager and for
    /// SpawnLoader.
    /// </summary>
    public PlayerRespawnPoint[] GetRespawnPoints() => SceneObjects.GetSceneObjects<PlayerRespawnPoint>();

    public AutoCulling[] GetAutoCullingItems() => SceneObjects.GetSceneObjects<AutoCulling>();

    public Camera[] GetCameras() => SceneObjects.GetSceneObjects<Camera>();

    /// <summary>The first frame: each manager gets its collaborators.</summary>
    private void Initialize()
    {
        // Asks PlayerManager for its input manager before PlayerManager.Init has run, so that
        // object cannot depend on that Init. The next call in turn reads UIManager.Joystick.
        UIManager.Init(
            Late.Bound(PlayerManager.GetPlayerInputManager()), PlayerWalkingCamera.CameraLook, InventoryCore, MissionsManager);
        PlayerManager.Init(
            Core,
            PlayerCore,
            PlayerLoader,
            GetRespawnPoints(),
            PlayerMapLimiter,
            DamageManager,
            UIManager.Joystick,
            EffectsManager,
            EventCore);
        // Reads the player controller after PlayerManager.Init; keep the two in this order.
        SFXManager.Init(PlayerManager.GetPlayerController());
        PlayerWalkingCamera.Init(
            PlayerCore,
            PlayerManager,
            UIManager,
            DamageManager,
            EffectsManager,
            SFXManager,
            Data.InventorySettings.Inventory,
            InventoryCore.Loader,
            ServiceContainer.SettingsService);
        // KitchenManager.GetCookingInfo is called here although KitchenManager.Init comes later,
        // so its answer can rest only on what the constructor set up.
        UIGameManager.Init(
            Core,
            MiniGameCore,
            PlayerCore,
            InventoryCore,
            SaveCore,
            EventCore,
            PlayerManager,
            PlayerMapLimiter,
            PaycheckManager,
            StuntObserver,
            DialogueManager,
            KitchenManager.GetCookingInfo(),
            TimelineManager,
            ServiceContainer.MemesService,
            MemesHintManager,
            VehicleMusicPlayer,
            MissionsManager,
            LevelingManager);
        // The culling items and cameras are collected once, into arrays. An object added to the
        // scene afterwards is not in them.
        CullingManager.Init(PlayerManager, ServiceContainer.SettingsService, GetAutoCullingItems(), GetCameras());
        EffectsManager.Init();
        DamageManager.Init(PlayerManager, PhysicsManager);
        // Takes two screens from UIGameManager, whose Init has run just above.
        ScenarioManager.Init(
            Core, PlayerCore, PlayerManager, DialogueManager, UIGameManager.EffectsScreen, UIGameManager.FadeScreen);
        MiniMapManager.Init(PlayerCore, PlayerManager);
        PathManager.Init();
        NpcOptimizationManager.Init(PlayerManager, SpawnManager.Npc, PlayerWalkingCamera.CameraRayCast.RayRange);
        PedestriansManager.Init(PlayerManager, PathManager, SpawnManager.Npc);
        TaxiPassengersManager.Init(
            MiniGameCore,
            PlayerManager,
            MissionArrowManager,
            PathManager,
            EffectsManager,
            RigAnimator,
            SpawnManager.Npc,
            SpawnManager.Actor,
            ServiceContainer.AdaptiveDifficultyService,
            LevelingManager);
        // MissionsManager.Init is still to come, so Compass has to be available from construction
        // on.
        TaxiPassengersManager.MarkFaresOn(MissionsManager.Compass);
        AmbulancePatientsManager.Init(
            MiniGameCore,
            PlayerManager,
            MissionArrowManager,
            PathManager,
            EffectsManager,
            RigAnimator,
            SpawnManager.Npc,
            SpawnManager.Actor,
            ServiceContainer.AdaptiveDifficultyService,
            LevelingManager);
        PrisonersManager.Init(
            MiniGameCore,
            PlayerManager,
            MissionArrowManager,
            PathManager,
            DynamicWorldUIManager,
            SpawnManager.Npc,
            ServiceContainer.AdaptiveDifficultyService,
            LevelingManager);
        KitchenManager.Init(
            MiniGameCore,
            PlayerManager,
            PlayerWalkingCamera.Grabber,
            ServiceContainer.AdaptiveDifficultyService,
            LevelingManager);
        // Takes PedestriansManager, which has had its own Init by now.
        RidersManager.Init(PlayerManager, PathManager, PedestriansManager, SpawnManager.Car, SpawnManager.Actor);
        VictimsManager.Init(SpawnManager.Npc, SpawnManager.Car);
        WantedManager.Init(
            Core,
            EventCore,
            MiniGameCore.HunterState,
            PlayerManager,
            VictimsManager,
            PaycheckManager, PathManager, SpawnManager.Npc, SpawnManager.Car, SpawnManager.Actor);
        PaycheckManager.Init();
        VictimBonusManager.Init(VictimsManager);
        DayNightCycleManager.Init();
        AmbienceManager.Init(PlayerCore, PlayerManager, DayNightCycleManager);
        // Includes the garage's spawner, which therefore has its player manager before
        // GarageManager.Init follows.
        StaticSpawners.ForEach(spawner => spawner.Init(PlayerManager));
        GarageManager.Init();
        PlayerDetectorManager.Init(PlayerManager);
        TamberPoolManager.Init(PlayerManager);
        AchievementsManager.Init(
            PlayerCore, MiniGameCore, EventCore, InventoryCore.State, PlayerManager, VictimsManager, StuntObserver);
        PlayerMapLimiter.Init(PlayerManager);
        MemesHintManager.Init(PlayerManager, MissionArrowManager);
        VehicleMusicPlayer.Init(PlayerCore, MiniGameCore, PlayerManager.GetVehicleInput());
        MissionsManager.Init(
            Core,
            PlayerCore,
            MiniGameCore,
            EventCore,
            PlayerManager,
            DialogueManager,
            PathManager,
            ServiceContainer.MemesService,
            SpawnManager.Npc,
            SpawnManager.Actor,
            SpawnManager.Car,
            RigAnimator,
            DynamicWorldUIManager,
            MissionArrowManager,
            EffectsManager,
            InventoryCore.Settings.Inventory);
        // Passes the panels themselves, collected once. A panel added to a canvas later is not
        // among them.
        MissionsManager.Compass.KeepClearOf(PanelsOverTheView());
        CityScannerScenario.Init(PlayerCore, ScenarioManager);
        IntroStoryScenario.Init(PlayerCore, ScenarioManager);
        OutroStoryScenario.Init(PlayerCore, MissionsManager, ScenarioManager);
        RigAnimator.Init(EffectsManager);
        LevelingManager.Init(MiniGameCore);
        // Comes after the Init of the paycheck, achievement, mission and UI managers it takes.
        Analytics.Init(
            PlayerCore,
            MiniGameCore,
            PaycheckManager,
            AchievementsManager,
            MissionsManager,
            UIManager,
            ServiceContainer.MemesService);
        // Placed after GarageManager.Init, so the loader is given a garage manager that is already
        // set up.
        GarageLoader.Init(GarageManager);
        SpawnLoader.Init(PlayerManager, GetRespawnPoints());
        DialogueManager.Init(PlayerCore);
    }

    /// <summary>
    /// The panels of the heads-up display that stand over the view, each on its own: the minimap, the mission's words, the
    /// row in the top right corner, the wanted stars, and every panel of the jobs.
    /// </summary>
    private Element[] PanelsOverTheView()
    {
        var (screens, mission) = (UIGameBindings, UIGameBindings.GamePlayScreen.MissionWidget);
        var hud = screens.GamePlayScreen;
        // The owner of each job screen must be a Canvas; the cast throws otherwise. A new job's
        // screen has to be added here for the compass to keep clear of it.
        Canvas[] jobs =
        [
            (Canvas)screens.TaxiScreen.Owner,
            (Canvas)screens.AmbulanceScreen.Owner,
            (Canvas)screens.HunterScreen.Owner,
            (Canvas)screens.KitchenScreen.Owner,
        ];
        // Lists panels and not whole canvases: a job canvas with three child elements adds three
        // entries, not one. For the mission's texts the parent is taken, so the area covers the
        // panel around the words. OfType skips children that are not elements, whereas the casts
        // throw if the type is wrong.
        return
        [
            MiniMapBindings.Minimap.MiniLayout.Root,
            (Element)Late.Bound(mission.Title.Parent),
            (Element)Late.Bound(mission.SubmissionTitle.Parent),
            (Element)Late.Bound(mission.TimerTitle.Parent),
            (Element)hud.MoneyObserver.Owner,
            hud.SettingsButton,
            hud.MemeWidget.MemesButton,
            (Element)hud.MemeWidget.MemeTimer,
            .. screens.WantedScreen.ScreenCanvas.Children.OfType<Element>(),
            .. jobs.SelectMany(canvas => canvas.Children.OfType<Element>()),
        ];
    }

    /// <summary>
    /// PlayerWalkingCamera stands in both lists, as it has work in both passes. In the late list it
    /// comes before the minimap and the missions. A manager left out of both gets no update through
    /// these lists.
    /// </summary>
    private void RegisterUpdaters()
    {
        _updaters.Add(RidersManager);
        _updaters.Add(PlayerWalkingCamera);

        _lateUpdaters.Add(PlayerWalkingCamera);
        _lateUpdaters.Add(MiniMapManager);
        _lateUpdaters.Add(MissionsManager);
    }
}
