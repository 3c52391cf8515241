/*
 * Runs the police cars: it updates their brains, gives them chase or wander routes, and turns an
 * officer who gets out into a pedestrian. A rider's target mode carries the state between calls:
 * it decides whether a repath may replace the route and whether arrival brings a new wander path.
 * The wanted flag, the search-radius flag and the last known position are shared with the rest of
 * the class, and a crime noted there moves that position.
 */
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Street;

namespace Brightport.Game.Police;

// The orders of the police cars.
public sealed partial class WantedManager
{
    private readonly Countdown _vehicleRepathTimer = new(data.Settings.VehicleRepathRate);
    private Vector3 _lastPlayerPositionVehicles;

    private static void Drive(List<PoliceRider> riders, float deltaTime)
    {
        foreach (var rider in riders)
        {
            if (!rider.IsDead())
            {
                rider.Brain.Update(deltaTime);
            }
        }
    }

    private void SetStartingRiderSettings(PoliceRider rider)
    {
        // A car that joins while the player is not wanted goes straight to wandering, with no
        // siren and no mark on the map.
        if (!_isWanted)
        {
            SetNeutralRiderSettings(rider);
            return;
        }

        rider.Brain.ChangeDriverSettings(_settings.ChasingDriverSettings);
        rider.Brain.ActivateSiren();
        rider.SetTargetMode(PoliceTargetMode.Starting);
        gameManager.StartRoutine(ShowOnMapDelayed(rider));
    }

    private void SetNeutralRiderSettings(PoliceRider rider)
    {
        rider.Brain.ChangeDriverSettings(_settings.WanderDriverSettings);
        rider.Brain.DeactivateSiren();
        rider.SetTargetMode(PoliceTargetMode.Neutral);
        rider.HideOnMap();
        AssignNewWanderPath(rider);
    }

    /// <summary>
    /// The reserve is driven too, though only the cars in _riders are given chase paths below.
    /// </summary>
    private void UpdateRidersBrains(float deltaTime)
    {
        Drive(_riders, deltaTime);
        Drive(_ridersReserve, deltaTime);
    }

    private void UpdateRidersChasingPaths(float deltaTime)
    {
        if (!_vehicleRepathTimer.IsDue(deltaTime))
        {
            return;
        }

        var player = PlayerPosition;
        // Movement since the last repath over its nominal period: 30 m at a rate of 2 s gives 15
        // m/s, so a prediction time of 1 s aims 15 m ahead.
        var velocity = (player - _lastPlayerPositionVehicles) / _settings.VehicleRepathRate;
        var predicted = player + velocity * App.Random.Range(_settings.VehicleMinPredictionTime, _settings.VehicleMaxPredictionTime);
        _lastPlayerPositionVehicles = player;
        foreach (var rider in _riders)
        {
            var gap = Vector3.Distance(rider.GetPosition(), predicted);
            if (rider.IsDead() || KeepsRoute(rider, gap))
            {
                continue;
            }

            if (MayBailOut(rider, gap) && App.Random.Chance(_settings.VehicleLeftChance))
            {
                rider.Brain.ExitVehicle();
            }
            else
            {
                Pursue(rider, predicted);
            }
        }
    }

    /// <summary>
    /// A starting car keeps its first route only while it is young, moving and still far from the
    /// predicted point; once one of these fails, it is repathed. A wandering car is left alone
    /// until the player is inside the search radius. Other modes are repathed each time.
    /// </summary>
    private bool KeepsRoute(PoliceRider rider, float gap) => rider.TargetMode switch
    {
        PoliceTargetMode.Starting => rider.CarUnit.Lifetime < _settings.VehicleLifeTimeBeforeChasing
            && rider.Brain.IsMoving
            && gap > _settings.VehicleMinDistanceBeforeChasing,
        PoliceTargetMode.Wander => !_isPlayerInSearchRadius,
        _ => false,
    };

    /// <summary>
    /// The gap is measured to the predicted point, not to the player. Passing all four tests only
    /// allows the exit: the caller still rolls a chance, and a failed roll means pursuit.
    /// </summary>
    private bool MayBailOut(PoliceRider rider, float gap) =>
        rider.CanLeft
        && rider.CarUnit.Lifetime > _settings.VehicleLeftLifeTime
        && PlayerManager.GetWalkingDuration() > _settings.VehicleLeftPlayerWalkDuration
        && gap <= _settings.VehicleLeftMaxPlayerDistance;

    private void Pursue(PoliceRider rider, Vector3 predicted)
    {
        // Outside the search radius the cars get the last known position, with no prediction, so
        // they do not follow a player they have lost.
        rider.SetTargetMode(_isPlayerInSearchRadius ? PoliceTargetMode.Chasing : PoliceTargetMode.LastPlayerPosition);
        var target = _isPlayerInSearchRadius ? predicted : _lastPosition;

        // Or they would all drive in single file.
        if (App.Random.Chance(_settings.VehicleTargetPositionDeviationChance))
        {
            target += (App.Random.InsideUnitCircle() * _settings.VehicleTargetPositionDeviation).AtHeight(0f);
        }

        DriveAcrossTo(rider, target);
    }

    /// <summary>Over any open ground, roads or not. Where there is no way, the car keeps its route.</summary>
    private void DriveAcrossTo(PoliceRider rider, Vector3 target)
    {
        var path = PathManager.CreateNavMeshVehiclePath(rider.GetPosition(), target);
        // The second, tolerant search runs only when the first path is empty, and then overwrites
        // it.
        if (path.Length > 0 || PathManager.IsReachableByVehicle(rider.GetPosition(), target, out path, _settings.VehicleMaxSamplePathError))
        {
            rider.Brain.SetWaypoints(path, looped: false, brakeOnReach: false);
        }
    }

    private void RiderOnReachedDestination(PoliceRider rider)
    {
        if (rider.TargetMode == PoliceTargetMode.LastPlayerPosition)
        {
            rider.SetTargetMode(PoliceTargetMode.Wander);
        }

        // Tested apart from the step above, not as its else: a car that has just reached the last
        // known position is now in Wander and gets a wander path in this same call.
        if (rider.TargetMode is PoliceTargetMode.Wander or PoliceTargetMode.Neutral)
        {
            AssignNewWanderPath(rider);
        }
    }

    private void AssignNewWanderPath(PoliceRider rider)
    {
        var car = rider.CarUnit.Transform.Pose;
        if (PathManager.GetNearestRoadNode(car.Position) is not { HasResult: true } road)
        {
            return;
        }

        // A car too far from the road is first sent to it. Its arrival leads back here through
        // RiderOnReachedDestination, and the wander path is made then.
        if (Vector3.Distance(road.Position, car.Position) > _settings.VehicleWanderRoadDistance)
        {
            DriveAcrossTo(rider, road.Position);
            return;
        }

        var (min, max) = (_settings.VehicleMinWanderDistance, _settings.VehicleMaxWanderDistance);
        PathManager.CreateWanderPath(car, min, max, _settings.VehicleMinWanderErrorPercent, path =>
            rider.Brain.SetWaypoints(PathManager.ProcessRoadPath(path, _waypointSettings), looped: false, brakeOnReach: false));
    }

    /// <summary>The figure in the seat gives way to an officer on foot, who blames the player whatever put him out.</summary>
    private void RiderOnLeftCar(PoliceRider rider)
    {
        // Unhooked first, so that one rider yields one officer on foot.
        rider.OnLeftCar -= RiderOnLeftCar;
        rider.HideOnMap();
        if (rider.Driver.Actor.IsSpawned)
        {
            ActorSpawner.Release(rider.Driver.Actor);
        }

        var (car, template) = (rider.CarUnit.Transform, rider.Driver.NpcSettings);
        var exit = Placement.OutOf(car, template.Room, rider.CarUnit.EnterableCar.GetExitPosition(), Quaternion.Look(car.Forward.Flat));
        AddPedestrian(template, exit, car.Forward);
        if (!_isWanted)
        {
            FireWanted(WordIDs.wanted_for_officer);
        }
    }
}
