/*
 * Holds the references that GameManager subscribes, starts and tears down. Nearly all are read
 * through Late.Bound and can be assigned only from within GameManager, so they have to be set
 * before Subscribe and Starting read them. Being listed here has no effect by itself: GameManager
 * hooks a manager to events only if Subscribers names it, and starts it only if Starting does.
 * Some managers are in both, some in one and some in neither, so a new one needs a decision for
 * each.
 */
using Brightport.Game.Story.Scenes;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Loaders;
using Brightport.Game.Items.Hands;
using Brightport.Game.Items.Inventories;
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
    // What outlives the scene.
    public ServiceContainer ServiceContainer { get => Late.Bound(field); private set; }
    /// <summary>
    /// Like the two below, read from ServiceContainer on each call, so the container has to be set
    /// first. Loading, saving and clearing all go through this one.
    /// </summary>
    public SaveCore SaveCore => ServiceContainer.SaveCore;
    public InventoryCore InventoryCore => ServiceContainer.InventoryCore;
    public EventCore EventCore => ServiceContainer.EventCore;

    // The managers that scene components call on.
    public SpawnManager SpawnManager { get => Late.Bound(field); private set; }
    public DialogueManager DialogueManager { get => Late.Bound(field); private set; }
    public PlayerManager PlayerManager { get => Late.Bound(field); private set; }
    public MiniMapManager MiniMapManager { get => Late.Bound(field); private set; }
    public DamageManager DamageManager { get => Late.Bound(field); private set; }
    public EffectsManager EffectsManager { get => Late.Bound(field); private set; }
    /// <summary>
    /// Belongs to the camera, so it can be read only once PlayerWalkingCamera has been set.
    /// </summary>
    public ItemManager ItemManager => PlayerWalkingCamera.ItemManager;
    public VictimBonusManager VictimBonusManager { get => Late.Bound(field); private set; }

    /// <summary>
    /// Made together with this object, so it needs no later assignment. Neither Subscribers nor
    /// Starting includes it.
    /// </summary>
    public TimelineManager TimelineManager { get; } = new();

    /// <summary>
    /// Started but not in Subscribers, so Subscribe and Unsubscribe pass it by.
    /// </summary>
    public DayNightCycleManager DayNightCycleManager { get => Late.Bound(field); private set; }
    public RigAnimator RigAnimator { get => Late.Bound(field); private set; }
    /// <summary>
    /// First to subscribe and first to let go. Its Start runs after those of Core and PlayerCore,
    /// and before StartGame loads the records.
    /// </summary>
    public MiniGameCore MiniGameCore { get => Late.Bound(field); private set; }
    public TaxiPassengersManager TaxiPassengersManager { get => Late.Bound(field); private set; }
    public PrisonersManager PrisonersManager { get => Late.Bound(field); private set; }
    public AmbulancePatientsManager AmbulancePatientsManager { get => Late.Bound(field); private set; }
    public KitchenManager KitchenManager { get => Late.Bound(field); private set; }
    public PaycheckManager PaycheckManager { get => Late.Bound(field); private set; }
    /// <summary>
    /// Marks the split in Unsubscribers: from this manager on, the tail is copied from Subscribers.
    /// A manager added after it there is let go automatically, while one added before it must also
    /// be written into Unsubscribers by hand, or it stays subscribed.
    /// </summary>
    public DynamicWorldUIManager DynamicWorldUIManager { get => Late.Bound(field); private set; }

    public PlayerDetectorManager PlayerDetectorManager { get => Late.Bound(field); private set; }

    /// <summary>
    /// Its Starting is not called directly but handed to IntroStoryScenario as a callback, so that
    /// scenario decides when missions begin.
    /// </summary>
    public MissionsManager MissionsManager { get => Late.Bound(field); private set; }

    public CityScannerScenario CityScannerScenario { get => Late.Bound(field); private set; }

    public IntroStoryScenario IntroStoryScenario { get => Late.Bound(field); private set; }

    public OutroStoryScenario OutroStoryScenario { get => Late.Bound(field); private set; }

    // The managers that only other managers know.
    private AutoCullingManager CullingManager { get => Late.Bound(field); set; }
    /// <summary>
    /// Started but not subscribed, as are PedestriansManager and NpcOptimizationManager below.
    /// </summary>
    private RidersManager RidersManager { get => Late.Bound(field); set; }
    private PedestriansManager PedestriansManager { get => Late.Bound(field); set; }
    private NpcOptimizationManager NpcOptimizationManager { get => Late.Bound(field); set; }
    private GarageManager GarageManager { get => Late.Bound(field); set; }
    /// <summary>
    /// Neither Subscribers nor Starting names this property; the spawner takes part in them only as
    /// a member of StaticSpawners.
    /// </summary>
    private IStaticSpawner GarageVehiclesStaticSpawner { get => Late.Bound(field); set; }
    /// <summary>
    /// Spread into Subscribers each time that is read, at both subscribing and letting go. A
    /// spawner taken out in between would never be unsubscribed, so the list should stay unchanged
    /// while the scene runs.
    /// </summary>
    private List<IStaticSpawner> StaticSpawners { get => Late.Bound(field); set; }
    private PhysicsManager PhysicsManager { get => Late.Bound(field); set; }
    private GamePlayScenarioManager ScenarioManager { get => Late.Bound(field); set; }

    private VictimsManager VictimsManager { get => Late.Bound(field); set; }

    private WantedManager WantedManager { get => Late.Bound(field); set; }

    /// <summary>
    /// Distinct from UIManager, which is found in the scene. This one subscribes earlier but lets
    /// go later.
    /// </summary>
    private UIGameManager UIGameManager { get => Late.Bound(field); set; }
    private SFXManager SFXManager { get => Late.Bound(field); set; }
    private MissionArrowManager MissionArrowManager { get => Late.Bound(field); set; }
    private AmbienceManager AmbienceManager { get => Late.Bound(field); set; }
    private StuntObserver StuntObserver { get => Late.Bound(field); set; }
    private VehicleMusicPlayer VehicleMusicPlayer { get => Late.Bound(field); set; }
    private TamberPoolManager TamberPoolManager { get => Late.Bound(field); set; }
    private MemesHintManager MemesHintManager { get => Late.Bound(field); set; }

    private AchievementsManager AchievementsManager { get => Late.Bound(field); set; }
    private AnalyticsManager Analytics { get => Late.Bound(field); set; }

    private PlayerMapLimiter PlayerMapLimiter { get => Late.Bound(field); set; }
    private LevelingManager LevelingManager { get => Late.Bound(field); set; }
    /// <summary>
    /// The three loaders subscribe last, so on an event shared with other managers they react after
    /// them.
    /// </summary>
    private GarageLoader GarageLoader { get => Late.Bound(field); set; }
    private SpawnLoader SpawnLoader { get => Late.Bound(field); set; }
    private PlayerLoader PlayerLoader { get => Late.Bound(field); set; }

    // Components that are found in the scene.
    public PathManager PathManager { get => Late.Bound(field); private set; }
    private UIManager UIManager { get => Late.Bound(field); set; }
    /// <summary>
    /// Subscribes twelfth but lets go fourth, ahead of the scenario and player managers.
    /// </summary>
    private PlayerWalkingCamera PlayerWalkingCamera { get => Late.Bound(field); set; }
}
