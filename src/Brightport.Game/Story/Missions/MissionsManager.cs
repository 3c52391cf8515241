/*
 * Owns the parts that missions work with, wires them together and passes the running mission's
 * events on to listeners. The constructor builds the pools, controllers, compass, lifetime actions
 * and map targets from the settings. Init then binds them to the game's services, fills the
 * MissionContext and sets the worker's callbacks. Init has to come before Starting, because the
 * first mission needs the factory, the points and the callbacks. Subscribe and Unsubscribe pass
 * the call on to the parts that listen to events.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs;
using Brightport.Game.Core.Saving;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Map;
using Brightport.Game.Map.Targets;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Units;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.Story.Missions.Lifetime;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Story.Missions;

/// <summary>
/// Runs the story: its missions in order, one at a time, each a while after the last. A completed mission moves the stored
/// index on; a failed one runs again as a new object. It relays the running mission's events to the rest of the game.
/// </summary>
public sealed partial class MissionsManager : ILateUpdatable, ICompassOwner, ISubscriber
{
    private readonly GameManager _gameManager;
    private readonly Storage<MissionsStorage> _storage;
    private readonly MissionsBindings _bindings;
    private readonly MissionsManagerData _data;
    private readonly Worker _worker;
    /// <summary>
    /// One instance shared by the controllers, the lifetime actions and the mission context. It
    /// exists from the start but is bound to the scene only in Init.
    /// </summary>
    private readonly MissionsPoints _points = new();
    /// <summary>
    /// Used both before a mission starts and before a completed one is saved, so changing it in the
    /// settings moves both.
    /// </summary>
    private readonly Wait _startupMissionDelay;
    private readonly MissionItemPools _missionItems;
    private readonly MissionCharacterController _characterController;
    private readonly MissionEnemiesController _enemiesController;
    private readonly MissionVehiclesController _vehiclesController;
    private readonly MissionsCompass _compass;
    private readonly MissionsLifetimeActions _actions;
    private readonly MapTargetsManager _mapTargets;
    /// <summary>
    /// Position in the settings' mission list, counted from zero; a value equal to the count means
    /// the story is over. With ten missions, a stored 12 becomes 10 and a stored -3 becomes 0.
    /// </summary>
    private int _currentMissionIndex;
    private IMission? _currentMission;

    public MissionsManager(
        GameManager gameManager, Storage<MissionsStorage> storage, MissionsBindings bindings, MissionsManagerData data)
    {
        (_gameManager, _storage, _bindings, _data) = (gameManager, storage, bindings, data);
        // Made before the compass, which is given a method of these pools to fetch its markers
        // with.
        _missionItems = new MissionItemPools(data, bindings);
        _characterController = new MissionCharacterController(bindings.AudioSource, data);
        _enemiesController = new MissionEnemiesController(gameManager, data.EnemiesReleaseSettings);
        _vehiclesController = new MissionVehiclesController(gameManager, data.VehiclesReleaseSettings);
        _startupMissionDelay = Wait.Seconds(data.StartupMissionDelay);
        _worker = new Worker(gameManager, data.MissionWorker);
        // The manager hands itself out before its constructor has ended. The settings are assigned
        // by now, so CompassSettings can already be read.
        _compass = new MissionsCompass(this, _missionItems.PoolMissionPosition);
        // Only stores the manager here; its handlers are attached later, in Subscribe.
        _actions = new MissionsLifetimeActions(this, data.MissionsActions);
        _mapTargets = new MapTargetsManager(
            data.SearchingZoneWorldTemplate, data.SearchingZoneUiTemplate, data.MissionTargetUiTemplate);
    }

    /// <summary>
    /// Raised for first runs and for repeats after a failure, since both go through StartMission.
    /// </summary>
    public event Action<IMission>? OnStartedEvent;

    public event Action<IMission>? OnUpdatedEvent;

    /// <summary>With the seconds left.</summary>
    public event Action<IMission, float>? OnTimerUpdatedEvent;

    public event Action<IMission>? OnCompleteEvent;

    public event Action<IMission>? OnFailedEvent;

    /// <summary>
    /// Carries the reward, not the mission, so a listener that needs to know which mission is
    /// closing has to learn it from another event.
    /// </summary>
    public event Action<MissionReward>? OnClosingEvent;

    /// <summary>The missions' tick, once in each period of the missions worker.</summary>
    public event Action? OnUpdateLoopEvent;

    /// <summary>
    /// Comes from the game's late update, apart from the worker's tick that raises
    /// OnUpdateLoopEvent.
    /// </summary>
    public event Action? OnLateUpdateEvent;

    public CompassSettings CompassSettings => _data.Compass;

    /// <summary>The markers over goals, which the jobs share to show whom to pick up.</summary>
    public MissionsCompass Compass => _compass;

    /// <summary>
    /// Binds the parts in order of need: the points first, then the controllers, compass and
    /// actions, then the context and factory, and last the worker's callbacks. No mission starts in
    /// here; that waits for Starting.
    /// </summary>
    public void Init(
        GameCore gameCore,
        PlayerCore playerCore,
        MiniGameCore miniGameCore,
        EventCore eventCore,
        PlayerManager playerManager,
        DialogueManager dialogueManager,
        PathManager pathManager,
        MemesService memesService,
        UnitManager<HumanBotUnit> npcManager,
        UnitManager<HumanActorUnit> actorManager,
        UnitManager<CarUnit> vehicleManager,
        RigAnimator rigAnimator,
        DynamicWorldUIManager worldUiManager,
        MissionArrowManager arrowManager,
        EffectsManager effectsManager,
        InventoryObject inventoryObject)
    {
        // An index below the story, which only a damaged save can hold, begins it again; one past its end keeps it over,
        // and stays there, so that counting on from it never wraps round to the beginning.
        _currentMissionIndex = Math.Clamp(_storage.GetData().GetMission(), 0, _data.Missions.Count);
        // The points come first because the controllers and the lifetime actions are handed them
        // in the calls below.
        _points.Init(_bindings.MeetingPointsContainer);
        _characterController.Init(
            this, playerManager, dialogueManager, pathManager, _points, npcManager, actorManager, rigAnimator, _missionItems);
        _enemiesController.Init(
            this, playerManager, npcManager, actorManager, worldUiManager, pathManager, _points, _missionItems);
        _vehiclesController.Init(this, playerManager, vehicleManager, _points, _missionItems);
        _compass.Init(playerManager);
        _actions.Init(_points);
        // Runs after the character controller's own Init, which gives it the points, managers and
        // pools.
        _characterController.RegisterCharacters();

        var context = new MissionContext();
        // The context is still empty at this point. That works because the factory only stores it
        // and reads the services when a mission or a target list is made.
        var factory = new MissionFactory(context);
        context.SetGameManager(_gameManager);
        context.SetGameCore(gameCore);
        context.SetPlayerCore(playerCore);
        context.SetEventCore(eventCore);
        context.SetMiniGameCore(miniGameCore);
        // Gives missions a way back to the manager, for example to its tick events.
        context.SetMissionsManager(this);
        context.SetMissionFactory(factory);
        context.SetInventoryObject(inventoryObject);
        context.SetMapTargets(_mapTargets);
        context.SetMapPoints(_points);
        context.SetCharacterController(_characterController);
        context.SetEnemiesController(_enemiesController);
        context.SetVehiclesController(_vehiclesController);
        context.SetMemesService(memesService);
        context.SetItemsPool(_missionItems);
        context.SetArrowManager(arrowManager);
        context.SetEffectsManager(effectsManager);
        context.SetCompass(_compass);
        context.SetPlayerManager(playerManager);
        // Published once the context is complete, so a mission created through it finds its
        // services set.
        Factory = factory;

        // The start callback is the routine that waits and runs the first mission; the process
        // callback raises the tick. Both must be set before Starting.
        _worker.SetStartedCallback(PrepareWorker);
        _worker.SetProcessCallback(Worker);
    }

    /// <summary>
    /// Handlers of an event run in the order they were added, so the lifetime actions follow
    /// whatever the controllers and the compass attach to the same event here.
    /// </summary>
    public void Subscribe()
    {
        _characterController.Subscribe();
        _enemiesController.Subscribe();
        _vehiclesController.Subscribe();
        _compass.Subscribe();
        _actions.Subscribe();
    }

    /// <summary>
    /// Must cover the same parts as Subscribe; one left out here would go on receiving events and
    /// be hooked twice after the next Subscribe.
    /// </summary>
    public void Unsubscribe()
    {
        _characterController.Unsubscribe();
        _enemiesController.Unsubscribe();
        _vehiclesController.Unsubscribe();
        _compass.Unsubscribe();
        _actions.Unsubscribe();
    }

    /// <summary>The story begins: the first mission to run is a start delay away.</summary>
    public void Starting() => _worker.Start();

    public void LateUpdateFrame() => OnLateUpdateEvent?.Invoke();

    /// <summary>
    /// Returns the settings object itself. MissionsLifetimeActions walks its mission list to find
    /// what came before the mission that starts, so the order of that list matters beyond this
    /// class.
    /// </summary>
    public MissionsManagerData GetData() => _data;

    public MissionCharacterController GetCharacterController() => _characterController;
}
