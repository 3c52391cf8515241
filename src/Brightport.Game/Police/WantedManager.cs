/*
 * Holds the state that the whole class shares, and connects it to the game's events and workers.
 * Init must come first, since it binds the managers and sets the workers' callbacks; Subscribe and
 * Starting then let events and steps in. The background and rider workers run from Starting on,
 * while the wanted worker runs only between OnEnterState and OnExitState. Units stay in the active
 * lists during a hunt and pass to the reserves when it ends.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.GameStates;
using Brightport.Game.Jobs.Hunter;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Units;
using Brightport.Game.Population.Victims;
using Brightport.Game.Progression.Paychecks;

namespace Brightport.Game.Police;

/// <summary>
/// The police: it scores crimes, keeps up the forces that hunt the player, and ends the hunt in an arrest or an escape.
/// The wanted level itself belongs to <see cref="GameCore"/>, whose triggers it fires.
/// </summary>
public sealed partial class WantedManager(Component gameManager, WantedBindings bindings, WantedManagerData data) : ISubscriber
{
    private readonly WantedSettings _settings = data.Settings;
    private readonly List<PolicePedestrian> _pedestrians = [];
    private readonly List<PolicePedestrian> _pedestriansReserve = [];
    /// <summary>
    /// Scratch space for the steps that remove units; TakeOut leaves it empty for the next one.
    /// </summary>
    private readonly List<PolicePedestrian> _pedestriansBuffer = [];
    private readonly List<PoliceRider> _riders = [];
    private readonly List<PoliceRider> _ridersReserve = [];
    private readonly List<PoliceRider> _ridersBuffer = [];
    private readonly Worker _backgroundWorker = new(gameManager, data.Settings.BackgroundWorker);
    private readonly Worker _ridersLifeCycleWorker = new(gameManager, data.Settings.RidersLifeCycleWorker);
    private readonly Worker _wantedLifeCycleWorker = new(gameManager, data.Settings.WantedLifeCycleWorker);
    /// <summary>
    /// Tells whether units belong in the active lists or the reserves, and which starting orders
    /// they get. It changes only as the wanted state is entered or left.
    /// </summary>
    private bool _isWanted;
    /// <summary>
    /// Has a value from the start, so code that reads it needs no null check.
    /// </summary>
    private WantedRule _currentRule = WantedSettings.DefaultRule;
    private WaypointSettings _waypointSettings;

    /// <summary>Where the police last knew the player to be.</summary>
    private Vector3 _lastPosition;

    /// <summary>
    /// Bound by Init, like the managers below. Subscribe reaches WantedState through it, and so
    /// cannot come before Init.
    /// </summary>
    private GameCore Core { get => Late.Bound(field); set; }

    private EventCore Events { get => Late.Bound(field); set; }

    private HunterState HunterState { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private PathManager PathManager { get => Late.Bound(field); set; }

    private VictimsManager VictimsManager { get => Late.Bound(field); set; }

    private PaycheckManager PaycheckManager { get => Late.Bound(field); set; }

    private UnitManager<HumanBotUnit> NpcSpawner { get => Late.Bound(field); set; }

    private UnitManager<HumanActorUnit> ActorSpawner { get => Late.Bound(field); set; }

    private UnitManager<CarUnit> CarSpawner { get => Late.Bound(field); set; }

    private WantedState WantedState => Core.WantedState;

    private SceneObject PlayerAttacker => PlayerManager.GetAttacker();

    /// <summary>
    /// Zones and stragglers are measured from the moving transform, while sight and the return of
    /// reserves use PlayerManager.GetPosition.
    /// </summary>
    private Vector3 PlayerPosition => PlayerManager.GetMovingTransform().Position;

    public void Init(
        GameCore gameCore,
        EventCore events,
        HunterState hunterState,
        PlayerManager playerManager,
        VictimsManager victimsManager,
        PaycheckManager paycheckManager,
        PathManager pathManager,
        UnitManager<HumanBotUnit> npcManager,
        UnitManager<CarUnit> carsManager,
        UnitManager<HumanActorUnit> actorsManager)
    {
        (Core, Events, HunterState, PlayerManager, VictimsManager) = (gameCore, events, hunterState, playerManager, victimsManager);
        (PaycheckManager, PathManager) = (paycheckManager, pathManager);
        (NpcSpawner, CarSpawner, ActorSpawner) = (npcManager, carsManager, actorsManager);
        // Built once and used for the road path of each new car.
        _waypointSettings = new(
            _settings.VehicleWaypointDeviationChance, _settings.VehicleMaxWaypointDeviation, _settings.VehicleHalfRoadWidth);
        // Called directly to put the terms of level 0 in force without waiting for an event, once
        // the managers above are bound.
        OnLevelUpdated(0);
        _backgroundWorker.SetProcessCallback(BackgroundStep);
        _ridersLifeCycleWorker.SetProcessCallback(RidersStep);
        _wantedLifeCycleWorker.SetProcessCallback(WantedStep);
    }

    /// <summary>
    /// The wanted worker is left out: OnEnterState starts it.
    /// </summary>
    public void Starting()
    {
        _backgroundWorker.Start();
        _ridersLifeCycleWorker.Start();
    }

    public void Subscribe()
    {
        WantedState.OnEnterStateEvent += OnEnterState;
        WantedState.OnExitStateEvent += OnExitState;
        WantedState.OnLevelUpdated += OnLevelUpdated;
        VictimsManager.OnVictimDetected += OnVictimDetected;
        VictimsManager.OnVictimHurt += OnVictimHurt;
        foreach (var area in bindings.RestrictedAreas)
        {
            area.OnTriggerEnterEvent += OnEnterRestrictedArea;
        }
    }

    /// <summary>
    /// Mirrors Subscribe line by line. A handler added there and not removed here would go on being
    /// called.
    /// </summary>
    public void Unsubscribe()
    {
        WantedState.OnEnterStateEvent -= OnEnterState;
        WantedState.OnExitStateEvent -= OnExitState;
        WantedState.OnLevelUpdated -= OnLevelUpdated;
        VictimsManager.OnVictimDetected -= OnVictimDetected;
        VictimsManager.OnVictimHurt -= OnVictimHurt;
        foreach (var area in bindings.RestrictedAreas)
        {
            area.OnTriggerEnterEvent -= OnEnterRestrictedArea;
        }
    }

    private void OnEnterState()
    {
        // Must be set before the reserves are restored: SetStartingPedestrianSettings reads it,
        // and would otherwise give neutral orders to officers who have just joined the hunt.
        _isWanted = true;
        RestoreReserves();
        _wantedLifeCycleWorker.Start();
    }

    private void OnExitState()
    {
        _isWanted = false;
        _wantedLifeCycleWorker.Stop();
        // Nobody is removed from the world here. The units calm down where they are, and
        // BackgroundStep releases them later or brings them back in the next hunt.
        ReserveUnits(_pedestrians, _pedestriansReserve, SetNeutralPedestrianSettings);
        ReserveUnits(_riders, _ridersReserve, SetNeutralRiderSettings);
    }

    /// <summary>The hunt may end in the middle of it. What follows then finds no active units and the rule of level 0.</summary>
    private void WantedStep()
    {
        // The time is read once, so that the checks of one step agree on it.
        var (time, deltaTime) = (App.Clock.Time, App.Clock.DeltaTime);
        // Comes first because the rest builds on it: the percentages need the zones it reports,
        // and the officers' orders need the search flag and the last position.
        UpdateDistances(deltaTime);
        UpdateArrestPercent(time);
        UpdateVanishPercent(time);
        UpdatePedestriansBrains(deltaTime);
        // Stragglers go before the count in UpdateResources, so that a count due in this step
        // already sees them as missing.
        UpdateDynamicRespawn(time);
        UpdateResources(deltaTime);
    }

    /// <summary>
    /// Goes on outside a hunt as well, since OnExitState stops only the wanted worker.
    /// </summary>
    private void RidersStep()
    {
        UpdateRidersBrains(App.Clock.DeltaTime);
        UpdateRidersChasingPaths(App.Clock.DeltaTime);
    }
}
