using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Completes once every listed car is destroyed. A retry places its cars only after the last attempt's have been taken
/// away out of sight, so they never stand twice.
/// </summary>
public sealed class MissionExplodeVehicle : AbstractMission<MissionExplodeVehicleData>
{
    private MissionVehicle[] _vehicles = [];
    private IReadOnlyList<VehicleSpawnSettings> _settings = [];
    private bool _initialized;
    private MissionVehiclesController? _vehiclesController;
    private int _explodedCount;

    private MissionVehiclesController Vehicles => Late.Bound(_vehiclesController);

    public override string GetTitle() => _settings.Count > 1
        ? Strings.GetTitleWithCounter(Data.Title, _explodedCount, _settings.Count)
        : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        _explodedCount = 0;
        Vehicles.CancelEntities(Data.Id);
        Unhook();
    }

    protected override void StartMission()
    {
        Initialize();
        _explodedCount = 0;
        _vehicles = new MissionVehicle[_settings.Count];
        Vehicles.DoActionWhenMissionEntitiesReleased(Data.Id, CreateVehicles);
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            (_vehiclesController, _settings) = (Context.GetVehiclesController(), Data.Vehicles);
        }
    }

    /// <summary>
    /// An attempt that has ended meanwhile, by failing or by being given up, drops its spawn. A reset alone does not: a
    /// composition resets its parts before it starts them.
    /// </summary>
    private void CreateVehicles()
    {
        if (Complete || Failed)
        {
            return;
        }

        for (var i = 0; i < _settings.Count; i++)
        {
            _vehicles[i] = Vehicles.SpawnEntity(Data.Id, _settings[i]);
            Vehicles.SetExplosionIcon(_vehicles[i]);
        }

        foreach (var vehicle in _vehicles)
        {
            vehicle.OnDeadEvent += OnVehicleDead;
            vehicle.OnDamagedEvent += OnVehicleDamaged;
        }

        RaiseStarted();
    }

    private void OnVehicleDead(MissionVehicle vehicle)
    {
        vehicle.OnDeadEvent -= OnVehicleDead;
        vehicle.OnDamagedEvent -= OnVehicleDamaged;
        _explodedCount++;
        if (_settings.Count > 1)
        {
            RaiseUpdated();
        }

        if (_explodedCount >= _settings.Count)
        {
            Vehicles.CancelEntities(Data.Id);
            Unhook();
            CompleteMission();
        }
    }

    private void OnVehicleDamaged(MissionVehicle vehicle)
    {
        if (vehicle.Unit.Damage.GetLastAttacker() is { } attacker)
        {
            Context.GetEnemiesController().AttackAlert(vehicle.GetPosition(), attacker);
        }
    }

    private void Unhook()
    {
        foreach (var vehicle in _vehicles)
        {
            if (vehicle is not null)
            {
                vehicle.OnDeadEvent -= OnVehicleDead;
                vehicle.OnDamagedEvent -= OnVehicleDamaged;
            }
        }
    }
}
