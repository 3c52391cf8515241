/*
 * Owns the riders from their first route to their release. Init must supply the managers before
 * Starting sets the spawn worker going; the worker adds riders to the shared list and UpdateFrame
 * drives those who still have a vehicle. A rider who reaches the end of a route is given another,
 * and one who leaves the car is replaced by a walker. ReleaseRider returns whatever is still lent
 * to the pools.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Pedestrians;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Traffic;

/// <summary>The traffic: cars with a seated driver that roam the roads round the player, and go once they are out of view.</summary>
public sealed partial class RidersManager(Component gameManager, RidersManagerData data) : IUpdatable
{
    private const float MinWanderErrorPercent = 0.7f;

    private readonly RidersSettings _settings = data.Settings;
    private readonly List<StreetRider> _riders = [];
    private readonly Releaser<StreetRider> _releaser = new(data.Settings.ReleaseSettings);
    private readonly Worker _spawnWorker = new(gameManager, data.Settings.SpawnWorker);
    private WaypointSettings _waypointSettings;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private PathManager PathManager { get => Late.Bound(field); set; }

    private PedestriansManager PedestriansManager { get => Late.Bound(field); set; }

    private UnitManager<CarUnit> CarManager { get => Late.Bound(field); set; }

    private UnitManager<HumanActorUnit> ActorManager { get => Late.Bound(field); set; }

    public void Init(
        PlayerManager playerManager,
        PathManager pathManager,
        PedestriansManager pedestriansManager,
        UnitManager<CarUnit> carManager,
        UnitManager<HumanActorUnit> actorManager)
    {
        (PlayerManager, PathManager, PedestriansManager) = (playerManager, pathManager, pedestriansManager);
        (CarManager, ActorManager) = (carManager, actorManager);
        _waypointSettings = new(_settings.WaypointDeviationChance, _settings.WaypointDeviation, _settings.SimpleRoadHalfWidth);
        _spawnWorker.SetProcessCallback(SpawnCycle);
    }

    public void Starting() => _spawnWorker.Start();

    public void UpdateFrame()
    {
        foreach (var rider in _riders)
        {
            // A rider whose driver has got out stays listed until the releaser takes it, and its
            // brain has nothing to steer.
            if (rider.Brain.HasVehicle)
            {
                rider.Brain.Update(App.Clock.DeltaTime);
            }
        }
    }

    /// <summary>From the centre lines into the right-hand lane.</summary>
    public Vector3[] ProcessWaypoints(Vector3[] path) => PathManager.ProcessRoadPath(path, _waypointSettings);

    /// <summary>
    /// Keeps a car roaming: each route is unlooped, so its end raises this event again and leads to
    /// the next one. The waypoints are replaced only when the path is delivered.
    /// </summary>
    private void OnReachedDestination(StreetRider rider) => PathManager.CreateWanderPath(
        rider.CarUnit.Transform.Pose,
        _settings.MinWanderDistance,
        _settings.MaxWanderDistance,
        MinWanderErrorPercent,
        path => rider.Brain.SetWaypoints(ProcessWaypoints(path), looped: false, brakeOnReach: false));

    /// <summary>The figure in the seat gives way to a walker of the same looks, who runs off.</summary>
    private void OnLeftCar(StreetRider rider)
    {
        // The seated figure goes back to its pool here, which is why ReleaseRider must not return
        // it a second time. Its Template can still be read, because the unit's own Release does
        // not clear it.
        ActorManager.Release(rider.ActorUnit);
        if (data.Catalog.GetNpcByActor(rider.ActorUnit.Template) is not { } template)
        {
            // Without a matching walker the driver simply disappears, and the car stays in the
            // list.
            return;
        }

        var car = rider.CarUnit.Transform;
        var facing = Quaternion.Look(car.Forward.Flat);
        var exit = Placement.OutOf(car, template.Room, rider.CarUnit.EnterableCar.GetExitPosition(), facing);
        var driver = PedestriansManager.SpawnWanderer(template, exit, facing);
        // A new walker's brain may not be awake yet, so the order to flee waits for it frame by
        // frame. The routine runs on the game manager and does not depend on the rider.
        gameManager.StartRoutine(driver.WhenInitialized(() => driver.Brain.Flee(car, changeTemperament: true)));
    }

    /// <summary>The listening ends first: releasing a car puts its driver out, which must not make a walker.</summary>
    private void ReleaseRider(StreetRider rider)
    {
        rider.OnReachedDestination -= OnReachedDestination;
        rider.OnLeftCar -= OnLeftCar;
        rider.Release();
        // A brain that still has its vehicle means that the figure is still seated and lent.
        // Otherwise OnLeftCar has already returned it.
        if (rider.Brain.HasVehicle)
        {
            ActorManager.Release(rider.ActorUnit);
        }

        // The car goes last, since its own Release calls Exit on the vehicle and the figure should
        // be back in its pool by then.
        CarManager.Release(rider.CarUnit);
    }
}
