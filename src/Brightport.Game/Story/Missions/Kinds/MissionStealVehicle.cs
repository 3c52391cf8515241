/*
 * Spawns the listed cars, guides the player to each car's parking place and counts the cars that
 * stand where they belong. StartMission builds the cars, their markers and the event hooks, and
 * from then on the cars' own events drive the mission. Entering a car swaps the car markers for
 * that car's destination; getting out recounts the whole list, then either completes the mission
 * or swaps the markers back. Initialize must run before the target lists and the vehicles
 * controller are used, so both entry points call it first.
 */
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Map.Targets;
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Take each listed car to its own place and get out there. A parked car is locked, and counts only while it stays at
/// its place; a mission car destroyed fails the mission.
/// </summary>
public sealed class MissionStealVehicle : AbstractMission<MissionStealVehicleData>
{
    /// <summary>
    /// Maps each spawned car to the scene object of its parking place. The event handlers look cars
    /// up here, so a car has to be entered before its events are hooked.
    /// </summary>
    private readonly Dictionary<MissionVehicle, SceneObject> _parking = [];
    private MissionVehiclesController? _vehiclesController;
    private MissionsPoints? _mapPoints;
    private IReadOnlyList<VehicleStealSettings> _settings = [];
    private MissionVehicle[] _vehicles = [];
    private MissionTargetsList? _targetsList;
    private MissionTargetsList? _destinations;
    private PooledItem<ParticleEmitter>? _checkpoint;
    private bool _initialized;
    /// <summary>
    /// Recounted from nothing at each exit rather than added to, so a car that no longer stands at
    /// its place lowers it again.
    /// </summary>
    private int _parkedCount;

    private MissionVehiclesController Vehicles => Late.Bound(_vehiclesController);

    private MissionTargetsList Cars => Late.Bound(_targetsList);

    private MissionTargetsList Places => Late.Bound(_destinations);

    /// <summary>
    /// The settings are empty until Initialize has run, so before that the plain title is returned.
    /// With three cars and one parked, the counter gets 1 and 3.
    /// </summary>
    public override string GetTitle() => _settings.Count > 1
        ? Strings.GetTitleWithCounter(Data.Title, _parkedCount, _settings.Count)
        : base.GetTitle();

    public override void ResetMissionState()
    {
        // DisposeResources reaches through both target lists and the vehicles controller, which
        // are unbound on a mission that has not started yet.
        Initialize();
        DisposeResources();
    }

    protected override void StartMission()
    {
        Initialize();
        _parking.Clear();
        _parkedCount = 0;
        _vehicles = new MissionVehicle[_settings.Count];
        var markers = Data.VehicleMarkers;
        for (var i = 0; i < _settings.Count; i++)
        {
            var car = _vehicles[i] = Vehicles.SpawnEntity(Data.Id, _settings[i].Vehicle);
            _parking[car] = Late.Bound(_mapPoints).GetPoint(_settings[i].ParkingPlace);
            Vehicles.SetExclamationIcon(car);
            Cars.Create(markers.MarkerType, car.Unit.Transform, markers.SearchingRadius, markers.SearchingErrorPercent);
        }

        _checkpoint = Context.GetItemsPool().PoolParticle(MissionParticleType.Checkpoint);
        // Stays hidden until a car is entered, since its position depends on which car that is.
        _checkpoint.Hide();
        foreach (var car in _vehicles)
        {
            car.OnDeadEvent += OnVehicleDead;
            car.OnEnterVehicleEvent += OnEnterVehicle;
            car.OnExitVehicleEvent += OnExitVehicle;
        }

        // Raised last, so that listeners find the cars, markers and hooks in place.
        RaiseStarted();
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var factory = Context.GetMissionFactory();
        (_vehiclesController, _mapPoints) = (Context.GetVehiclesController(), Context.GetMapPoints());
        var (cars, places) = (Data.VehicleMarkers, Data.DestinationMarkers);
        _targetsList = factory.CreateTargetsList(cars.UsePositionMarker, cars.HidePositionMarkerCloseup);
        _destinations = factory.CreateTargetsList(places.UsePositionMarker, places.HidePositionMarkerCloseup);
        _settings = Data.Vehicles;
    }

    /// <summary>
    /// Events that arrive after the mission has ended, or from a car in the Unused state, must not
    /// move markers or change the count.
    /// </summary>
    private bool Ignores(MissionVehicle car) => Failed || Complete || car.GetState() == MissionVehicleState.Unused;

    private void OnVehicleDead(MissionVehicle car) => FailMission();

    private void OnEnterVehicle(MissionVehicle car)
    {
        if (Ignores(car))
        {
            return;
        }

        var place = _parking[car];
        // Undoes the Deactivate that OnExitVehicle applies to a parked car, so this car's marker
        // takes part again once the markers come back.
        Cars.Activate(car.Unit.Transform);
        Cars.HideAll();
        if (_checkpoint is { } particle)
        {
            particle.GetTransform().Pose = place.Pose;
            particle.Show();
            particle.GetItem().Play();
        }

        // The marker of a place is made on the first entry into its car and shown again on later
        // ones, so repeated entries do not pile up markers.
        if (Places.HasTarget(place))
        {
            Places.Show(place);
        }
        else
        {
            var markers = Data.DestinationMarkers;
            Places.Create(markers.MarkerType, place, markers.SearchingRadius, markers.SearchingErrorPercent);
        }
    }

    private void OnExitVehicle(MissionVehicle car)
    {
        if (Ignores(car))
        {
            return;
        }

        // Looks at the whole list, not just the car that was left, because another car may have
        // been moved since the last count.
        var parked = 0;
        foreach (var (vehicle, place) in _parking)
        {
            if (Vehicles.IsParked(vehicle, place.Position))
            {
                Cars.Deactivate(vehicle.Unit.Transform);
                vehicle.HideIcon();
                vehicle.LockDoors();
                parked++;
            }
        }

        // Compared before the field is overwritten, and the field is written before RaiseUpdated,
        // because GetTitle reads it. Going from one parked car to two of three raises an update;
        // leaving a car in the street does not.
        var changed = parked != _parkedCount;
        _parkedCount = parked;
        if (changed && _settings.Count > 1)
        {
            RaiseUpdated();
        }

        if (_parkedCount == _settings.Count)
        {
            // Comes before CompleteMission, so the hooks are gone and the markers released by the
            // time completion is announced.
            DisposeResources();
            CompleteMission();
            return;
        }

        _checkpoint?.GetItem().Stop();
        _checkpoint?.Hide();
        Places.Hide(_parking[car]);
        Cars.UpdatePosition(car.Unit.Transform);
        Cars.ShowAll();
    }

    /// <summary>Safe to run again: what was given back is not given back twice.</summary>
    private void DisposeResources()
    {
        Cars.Release();
        Places.Release();
        if (_checkpoint is { } particle)
        {
            particle.GetItem().Stop();
            particle.Release();
            _checkpoint = null;
        }

        Vehicles.CancelEntities(Data.Id);
        // Removing a handler that is not attached does nothing, so a second pass over the same
        // cars is harmless.
        foreach (var car in _vehicles)
        {
            car.OnDeadEvent -= OnVehicleDead;
            car.OnEnterVehicleEvent -= OnEnterVehicle;
            car.OnExitVehicleEvent -= OnExitVehicle;
        }
    }
}
