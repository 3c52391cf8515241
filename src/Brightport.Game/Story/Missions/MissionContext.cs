/*
 * Holds one reference for each service and hands it out through a getter that goes through
 * Late.Bound. MissionsManager.Init fills the context, and MissionFactory gives the same instance
 * to each mission it makes. The fields are set one by one instead of in a constructor because the
 * factory needs the context while the context also carries the factory. A new service needs a
 * field, a getter and a setter here, and a setter call in MissionsManager.Init before the story
 * starts.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Jobs;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Map;
using Brightport.Game.Map.Targets;
using Brightport.Game.Player.Management;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Story.Missions;

/// <summary>The services that every mission reaches the game through. The missions manager fills it once.</summary>
public sealed class MissionContext
{
    /// <summary>
    /// The fields are null until their setters run, so the getters have to be called after
    /// MissionsManager.Init, not while the objects are being put together.
    /// </summary>
    private GameManager? _gameManager;
    private GameCore? _gameCore;
    private PlayerCore? _playerCore;
    private EventCore? _eventCore;
    private MiniGameCore? _miniGameCore;
    private MissionsManager? _manager;
    private MissionFactory? _factory;
    private InventoryObject? _inventory;
    private MapTargetsManager? _mapTargets;
    private MissionsPoints? _mapPoints;
    private MissionCharacterController? _characterController;
    private MissionEnemiesController? _enemiesController;
    private MissionVehiclesController? _vehiclesController;
    private MemesService? _memesService;
    private MissionItemPools? _itemsPool;
    private MissionArrowManager? _arrowManager;
    private EffectsManager? _effectsManager;
    private MissionsCompass? _compass;
    private PlayerManager? _playerManager;

    /// <summary>The host of the missions' routines.</summary>
    public GameManager GetGameManager() => Late.Bound(_gameManager);

    public void SetGameManager(GameManager gameManager) => _gameManager = gameManager;

    public GameCore GetGameCore() => Late.Bound(_gameCore);

    /// <summary>
    /// A setter only replaces the reference. A mission that has kept what the getter returned, as
    /// MissionZeroStars does with the game core, goes on using the old one.
    /// </summary>
    public void SetGameCore(GameCore gameCore) => _gameCore = gameCore;

    public PlayerCore GetPlayerCore() => Late.Bound(_playerCore);

    public void SetPlayerCore(PlayerCore playerCore) => _playerCore = playerCore;

    public EventCore GetEventCore() => Late.Bound(_eventCore);

    public void SetEventCore(EventCore eventCore) => _eventCore = eventCore;

    public MiniGameCore GetMiniGameCore() => Late.Bound(_miniGameCore);

    public void SetMiniGameCore(MiniGameCore miniGameCore) => _miniGameCore = miniGameCore;

    public MissionsManager GetMissionsManager() => Late.Bound(_manager);

    public void SetMissionsManager(MissionsManager manager) => _manager = manager;

    /// <summary>
    /// Lets a mission reach the factory that made it. MissionStealVehicle uses it to create its two
    /// lists of markers.
    /// </summary>
    public MissionFactory GetMissionFactory() => Late.Bound(_factory);

    public void SetMissionFactory(MissionFactory factory) => _factory = factory;

    /// <summary>The player's slots.</summary>
    public InventoryObject GetInventoryObject() => Late.Bound(_inventory);

    public void SetInventoryObject(InventoryObject inventory) => _inventory = inventory;

    /// <summary>
    /// Read, together with the compass, each time MissionFactory creates a list of targets, so both
    /// must be set before a mission asks for one.
    /// </summary>
    public MapTargetsManager GetMapTargets() => Late.Bound(_mapTargets);

    public void SetMapTargets(MapTargetsManager mapTargets) => _mapTargets = mapTargets;

    /// <summary>
    /// Turns the ids that mission settings name into scene objects. It is the same instance that
    /// the controllers and the lifetime actions use, so an id means the same object to them.
    /// </summary>
    public MissionsPoints GetMapPoints() => Late.Bound(_mapPoints);

    public void SetMapPoints(MissionsPoints mapPoints) => _mapPoints = mapPoints;

    public MissionEnemiesController GetEnemiesController() => Late.Bound(_enemiesController);

    public void SetEnemiesController(MissionEnemiesController enemiesController) => _enemiesController = enemiesController;

    /// <summary>
    /// Spawns a mission's cars under the mission's id and cancels them by that id, so whoever
    /// spawns has to keep to the same id for both.
    /// </summary>
    public MissionVehiclesController GetVehiclesController() => Late.Bound(_vehiclesController);

    public void SetVehiclesController(MissionVehiclesController vehiclesController) => _vehiclesController = vehiclesController;

    public MemesService GetMemesService() => Late.Bound(_memesService);

    public void SetMemesService(MemesService memesService) => _memesService = memesService;

    /// <summary>
    /// Items taken from these pools are the mission's to give back. MissionStealVehicle releases
    /// its checkpoint when it completes or is reset.
    /// </summary>
    public MissionItemPools GetItemsPool() => Late.Bound(_itemsPool);

    public void SetItemsPool(MissionItemPools itemsPool) => _itemsPool = itemsPool;

    public MissionArrowManager GetArrowManager() => Late.Bound(_arrowManager);

    public void SetArrowManager(MissionArrowManager arrowManager) => _arrowManager = arrowManager;

    public EffectsManager GetEffectsManager() => Late.Bound(_effectsManager);

    public void SetEffectsManager(EffectsManager effectsManager) => _effectsManager = effectsManager;

    public MissionsCompass GetCompass() => Late.Bound(_compass);

    public void SetCompass(MissionsCompass compass) => _compass = compass;

    public MissionCharacterController GetCharacterController() => Late.Bound(_characterController);

    public void SetCharacterController(MissionCharacterController controller) => _characterController = controller;

    public PlayerManager GetPlayerManager() => Late.Bound(_playerManager);

    public void SetPlayerManager(PlayerManager playerManager) => _playerManager = playerManager;
}
