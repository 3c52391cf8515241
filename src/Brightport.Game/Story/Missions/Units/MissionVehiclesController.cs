using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Population.Units;
using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Units;

/// <summary>
/// Lends cars to missions, grouped by the mission that asked, and takes them back once they are given up and out of
/// sight. A mission can wait for its earlier cars to be gone before it places new ones.
/// </summary>
public sealed class MissionVehiclesController(GameManager gameManager, UnitReleaseSettings releaseSettings)
{
    private readonly GameManager _gameManager = gameManager;
    private readonly Releaser<MissionVehicle> _releaser = new(releaseSettings);
    private readonly List<string> _entitiesBuffer = [];
    private Action<MissionVehicle>? _onReleased;
    private readonly Dictionary<string, List<MissionVehicle>> _entities = [];
    private UnitManager<CarUnit>? _vehicleManager;
    private MissionsManager? _missionsManager;
    private MissionsManagerData? _missionManagerData;
    private PlayerManager? _playerManager;
    private MissionsPoints? _points;
    private SceneObject? _viewer;
    private MissionItemPools? _missionItems;

    private MissionsManagerData Data => Late.Bound(_missionManagerData);

    public void Init(
        MissionsManager missionsManager,
        PlayerManager playerManager,
        UnitManager<CarUnit> vehicleManager,
        MissionsPoints points,
        MissionItemPools missionItems)
    {
        (_missionsManager, _playerManager, _vehicleManager) = (missionsManager, playerManager, vehicleManager);
        (_points, _missionItems, _missionManagerData) = (points, missionItems, missionsManager.GetData());
    }

    public void Subscribe() => Late.Bound(_missionsManager).OnUpdateLoopEvent += Tick;

    public void Unsubscribe() => Late.Bound(_missionsManager).OnUpdateLoopEvent -= Tick;

    /// <summary>
    /// At its point, or just beside it when a car stands there. With no room anywhere near, the car is the mission's at
    /// once but is kept out of the street until there is room, rather than put on whatever stands there.
    /// </summary>
    public MissionVehicle SpawnEntity(string missionId, VehicleSpawnSettings settings)
    {
        var list = _entities.GetValueOrDefault(missionId) ?? (_entities[missionId] = []);
        var place = Late.Bound(_points).GetPoint(settings.PlaceId).Pose;
        var pool = Late.Bound(_vehicleManager);
        var spot = pool.NearestFree(settings.Vehicle, place);
        var unit = pool.Pool(settings.Vehicle, (spot ?? place).Position, (spot ?? place).Rotation);
        var vehicle = new MissionVehicle(list.Count, unit);
        vehicle.SetState(MissionVehicleState.Active);
        if (spot is null)
        {
            unit.Hide();
            _gameManager.StartRoutine(Placement.WhenFree(
                () => pool.NearestFree(settings.Vehicle, place),
                () => !vehicle.CanRelease(),
                free => unit.Respawn(free.Position, free.Rotation)));
        }

        list.Add(vehicle);
        vehicle.Subscribe();
        vehicle.OnDeadEvent += Unhook;
        return vehicle;
    }

    /// <summary>The group's cars are given up, for the releaser to take once nobody sees them.</summary>
    public void CancelEntities(string missionId)
    {
        if (!_entities.TryGetValue(missionId, out var list))
        {
            return;
        }

        foreach (var vehicle in list.Where(vehicle => !vehicle.CanRelease()))
        {
            vehicle.SetState(MissionVehicleState.Unused);
            Unhook(vehicle);
        }
    }

    public void SetExplosionIcon(MissionVehicle vehicle) => SetIcon(vehicle, MissionIconType.Explosion);

    public void SetExclamationIcon(MissionVehicle vehicle) => SetIcon(vehicle, MissionIconType.Exclamation);

    public bool IsParked(MissionVehicle vehicle, Vector3 position) =>
        Vector3.Distance(vehicle.GetPosition(), position) <= Data.ParkingDistance;

    /// <summary>At once when the mission holds no car; else once its last car has been taken back.</summary>
    public void DoActionWhenMissionEntitiesReleased(string missionId, Action action)
    {
        if (_entities.GetValueOrDefault(missionId) is not { Count: > 0 })
        {
            action();
            return;
        }

        _gameManager.StartRoutine(WaitForRelease(missionId, action));
    }

    /// <summary>How many of the group are still held; none once the group is gone.</summary>
    public int CountHeld(string missionId) => _entities.GetValueOrDefault(missionId)?.Count ?? 0;

    private IEnumerator<Wait> WaitForRelease(string missionId, Action action)
    {
        while (_entities.ContainsKey(missionId))
        {
            yield return Wait.NextFrame;
        }

        action();
    }

    private void SetIcon(MissionVehicle vehicle, MissionIconType type) =>
        vehicle.SetIcon(Late.Bound(_missionItems).PoolIcon(type), Data.VehicleBodyOffset);

    private void Tick()
    {
        _viewer = Late.Bound(_playerManager).GetCameraTransform();
        _releaser.TryRelease(_entities, _entitiesBuffer, _viewer, _onReleased ??= OnReleased);
    }

    private void OnReleased(MissionVehicle vehicle)
    {
        Late.Bound(_vehicleManager).Release(vehicle.Unit);
        Unhook(vehicle);
    }

    /// <summary>Safe twice.</summary>
    private void Unhook(MissionVehicle vehicle)
    {
        vehicle.HideOnMap();
        vehicle.Unsubscribe();
        vehicle.OnDeadEvent -= Unhook;
    }
}
