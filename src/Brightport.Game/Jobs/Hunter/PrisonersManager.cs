using Brightport.Game.Core;
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Jobs.Orders;
using Brightport.Game.Map;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.Population.Units;
using Brightport.Game.Progression.Achievements;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Services.Difficulty;

namespace Brightport.Game.Jobs.Hunter;

/// <summary>
/// The bounty hunter's job: it offers a bounty on a group of escaped convicts, shows the zone that they roam, and pays
/// once every one of them is down, even if the hunter left the car to do it.
/// </summary>
public sealed partial class PrisonersManager(GameManager gameManager, PrisonersBindings bindings, PrisonersManagerData data)
    : ISubscriber
{
    private readonly HunterSettings _settings = data.Settings;
    private readonly Worker _huntingWorker = new(gameManager, data.Settings.HuntingWorker);
    private readonly Worker _spawnWorker = new(gameManager, data.Settings.SpawnWorker);
    private readonly SpawnSpacing _spacing = new(data.Settings.MinDistanceBetweenSpawns);
    private readonly Releaser<Prisoner> _releaser = new(data.Settings.ReleaseSettings);
    private readonly Wait _releaseDelayTimer = Wait.Seconds(data.Settings.ReleaseDelay);

    private GameManager Host => gameManager;

    private MiniGameCore MiniCore { get => Late.Bound(field); set; }

    private HunterState HunterState { get => Late.Bound(field); set; }

    private MissionArrowManager Arrow { get => Late.Bound(field); set; }

    private PathManager PathManager { get => Late.Bound(field); set; }

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private DynamicWorldUIManager WorldUIManager { get => Late.Bound(field); set; }

    private UnitManager<HumanBotUnit> NpcManager { get => Late.Bound(field); set; }

    private Destinations Destinations { get => Late.Bound(field); set; }

    private OrderMaker OrderMaker { get => Late.Bound(field); set; }

    private OrderNavigation Navigation { get => Late.Bound(field); set; }

    private OrderDestination Destination => HunterState.Order.Order.Destination;

    public void Init(
        MiniGameCore miniCore,
        PlayerManager playerManager,
        MissionArrowManager arrow,
        PathManager pathManager,
        DynamicWorldUIManager worldUIManager,
        UnitManager<HumanBotUnit> npcManager,
        AdaptiveDifficultyService adaptiveDifficulty,
        LevelingManager levelingManager)
    {
        (MiniCore, HunterState, PlayerManager, Arrow) = (miniCore, miniCore.HunterState, playerManager, arrow);
        (PathManager, WorldUIManager, NpcManager) = (pathManager, worldUIManager, npcManager);

        // The circle on the map reaches twice as far as the ring on the ground, so that the zone shows on the map well
        // before the hunter is in it. Its icon is as large as the map draws any, in view and waiting at the edge alike.
        var zoneIcon = bindings.SearchingZoneIcon;
        (zoneIcon.IconSize, zoneIcon.OffScreenIconSize) = (2f * _settings.SearchingRadius, 2f * _settings.SearchingRadius);
        zoneIcon.CircleDiameter = 4f * _settings.SearchingRadius;
        bindings.Zone.Hide();
        bindings.Zone.Owner.LocalScale = new Vector3(_settings.SearchingRadius);

        Destinations = new Destinations(bindings.Destinations, bindings.ExcludedDestinations);
        OrderMaker = new(_settings, levelingManager, LevelType.Hunter, adaptiveDifficulty, AchievementCounterType.MissionHunter);
        Navigation = new OrderNavigation(bindings.SearchingZoneIcon, arrow);
        _spawnWorker.SetProcessCallback(OrderProcess);
        _huntingWorker.SetProcessCallback(HuntingProcess);
    }

    /// <summary>The call cycle runs for the whole scene; the hunt only while a bounty runs.</summary>
    public void Starting() => _spawnWorker.Start();

    public void Subscribe()
    {
        HunterState.OnEnterWaitingCallEvent += OnEnterWaitingCall;
        HunterState.OnEnterOrderEvent += OnEnterOrder;
        HunterState.OnCompleteOrderEvent += OnCompleteOrder;
        HunterState.OnCancelOrderEvent += OnCancelOrder;
        HunterState.OnExitStateEvent += OnExitHunter;
        HunterState.OnEnterSearchingZoneEvent += OnEnterSearchingZone;
        HunterState.OnExitSearchingZoneEvent += OnExitSearchingZone;
        HunterState.OnVehicleStateUpdatedEvent += OnVehicleStateUpdated;
    }

    public void Unsubscribe()
    {
        HunterState.OnEnterWaitingCallEvent -= OnEnterWaitingCall;
        HunterState.OnEnterOrderEvent -= OnEnterOrder;
        HunterState.OnCompleteOrderEvent -= OnCompleteOrder;
        HunterState.OnCancelOrderEvent -= OnCancelOrder;
        HunterState.OnExitStateEvent -= OnExitHunter;
        HunterState.OnEnterSearchingZoneEvent -= OnEnterSearchingZone;
        HunterState.OnExitSearchingZoneEvent -= OnExitSearchingZone;
        HunterState.OnVehicleStateUpdatedEvent -= OnVehicleStateUpdated;
    }

    private void OnEnterWaitingCall() => UpdateOrderDelay();

    private void OnEnterOrder(HunterOrder order)
    {
        bindings.Zone.ShowAt(order.Order.Destination.Position, _settings.SearchingRadius);
        ActivateNavigation(order.Order.Destination.Transform);
        _huntingWorker.Start();
    }

    private void OnCompleteOrder(HunterOrder order)
    {
        DeactivateNavigation();
        bindings.Zone.ShrinkAndHide(_settings);
        _currentGroup.Clear();
        _huntingWorker.Stop();
    }

    private void OnCancelOrder(HunterOrder order) => OnExitHunter();

    private void OnExitHunter()
    {
        DeactivateNavigation();
        CancelPrisoners();
        _huntingWorker.Stop();
    }

    /// <summary>A breakdown takes back the offer, and the group that came with it must go back too.</summary>
    private void OnVehicleStateUpdated(VehicleState state)
    {
        if (state == VehicleState.Broken && !HunterState.IsOrder && _currentGroup.Count > 0)
        {
            CancelPrisoners();
        }
    }

    private void OnEnterSearchingZone()
    {
        foreach (var prisoner in _currentGroup)
        {
            if (!prisoner.HumanBotUnit.IsDead)
            {
                prisoner.ShowOnMap();
            }
        }

        Arrow.Deactivate();
    }

    private void OnExitSearchingZone() => Arrow.Activate(Destination.Transform, WordIDs.arrow_search_zone, saysDistance: false);

    /// <summary>Tells the state how far the zone is and how long is left; the state acts on both.</summary>
    private void HuntingProcess()
    {
        var hunter = PlayerManager.GetMovingTransform().Position;
        var order = HunterState.Order.Order;
        MiniCore.HunterUpdateRemainingDistance(
            MathF.Max(0f, Vector3.Distance(hunter, order.Destination.Position) - _settings.SearchingRadius));
        MiniCore.HunterUpdateRemainingTime(order.Time - (App.Clock.Time - HunterState.OrderStartTime));
    }

    private OrderBonus? CreateOrderBonus() =>
        OrderBonus.Earned(_settings.OrderBonuses, HunterState.RemainingTime, HunterState.Order.Order.Time);

    private void ActivateNavigation(SceneObject target) => Navigation.Activate(target, WordIDs.arrow_search_zone);

    private void DeactivateNavigation() => Navigation.Deactivate();
}
