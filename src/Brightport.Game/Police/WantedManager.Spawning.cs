/*
 * Compares the living units with what the current rule asks for, and makes the missing ones.
 * UpdateResources counts both kinds by template and asks for officers and cars resource by
 * resource. An officer is placed at once, at the start of a path that leads to _lastPosition,
 * whereas a car is made in a callback when its road path is ready. Failed attempts leave the unit
 * missing, so the next round tries again. New units join the active list during a hunt and the
 * reserve otherwise.
 */
using Brightport.Game.Population;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Police;

// Keeping up the forces of the level: officers come from behind the player, and cars by road from any side.
public sealed partial class WantedManager
{
    private const float BehindAngleRange = 72f;
    private const float AllRound = 180f;

    private readonly Countdown _resourcesTimer = new(data.Settings.ResourcesUpdateRate);
    /// <summary>
    /// Living units by template, rebuilt in each round and kept as a field to reuse the dictionary.
    /// </summary>
    private readonly Dictionary<UnitSettings, int> _pedestriansCounter = [];
    private readonly Dictionary<UnitSettings, int> _ridersCounter = [];

    private float Fov => PlayerManager.IsWalker() ? _settings.DefaultFov : _settings.DriverFov;

    private static void UpdateResourcesCounter<T>(Dictionary<UnitSettings, int> counter, List<T> units)
        where T : IRoleMortal, IRoleTemplated
    {
        counter.Clear();
        foreach (var unit in units)
        {
            // The dead are left out, so a replacement can come while the body still lies there.
            if (!unit.IsDead())
            {
                counter[unit.GetTemplate()] = counter.GetValueOrDefault(unit.GetTemplate()) + 1;
            }
        }
    }

    /// <summary>
    /// Units of any of the resource's templates count towards it. With a Count of 4, two alive of
    /// one template and one of another, 1 is missing. More units than asked for give a negative
    /// number, for which the spawning loops do nothing.
    /// </summary>
    private static int CountMissing(WantedResource resource, Dictionary<UnitSettings, int> counter) =>
        resource.Count - resource.GetUnits().Sum(counter.GetValueOrDefault);

    private void UpdateResources(float deltaTime)
    {
        if (!_resourcesTimer.IsDue(deltaTime))
        {
            return;
        }

        // Both counts are taken before anything is spawned and are not raised afterwards, so
        // resources that share a template count the same units.
        UpdateResourcesCounter(_pedestriansCounter, _pedestrians);
        UpdateResourcesCounter(_ridersCounter, _riders);
        foreach (var resource in _currentRule.NpcList)
        {
            SpawnPedestriansGroup(resource, CountMissing(resource, _pedestriansCounter));
        }

        foreach (var resource in _currentRule.VehiclesList)
        {
            SpawnVehiclesGroup(resource, CountMissing(resource, _ridersCounter));
        }
    }

    private void SpawnPedestriansGroup(WantedResource npcResource, int count)
    {
        for (var i = 0; i < count; i++)
        {
            SpawnPedestrian(npcResource);
        }
    }

    private void SpawnPedestrian(WantedResource npcResource)
    {
        var camera = PlayerManager.GetCameraTransform();
        // Each try draws a new distance and point. If all of them fail nobody is added, and the
        // next round finds the same shortage.
        for (var i = 0; i < _settings.MaxSpawnRetries; i++)
        {
            var distance = App.Random.Range(_settings.MinSpawnDistance, _settings.MaxSpawnDistance);
            var point = SpawnUtils.GetSpawnPosition(
                camera, BehindAngleRange, Fov, distance, distance + _settings.FrontSpawnOffset, findOnlyBackwardPoint: true);
            // The tests run in this order because each needs the one before: the path is filled by
            // the reachability check, and the officer stands at its first point rather than at the
            // point drawn. He faces the last known position from there.
            if (PathManager.IsReachableByPedestrian(point.Position, _lastPosition, out var path, _settings.MaxHumanSpawnDistanceError)
                && path is [var start, ..]
                && TryAddPedestrian(npcResource.GetUnit(), start + Vector3.Up * SpawnUtils.FootHeightOffset, _lastPosition - start))
            {
                return;
            }
        }
    }

    private bool TryAddPedestrian(UnitSettings template, Vector3 position, Vector3 facing)
    {
        var rotation = Quaternion.Look(facing.Flat);
        // Tested before AddPedestrian takes a unit from the pool, so a blocked place costs nothing
        // but the try.
        if (!NpcSpawner.IsFree(template, new Pose(position, rotation)))
        {
            return false;
        }

        AddPedestrian(template, position, facing);
        return true;
    }

    /// <summary>Where the officer is to stand has been found free already, as a car's exit is.</summary>
    private void AddPedestrian(UnitSettings template, Vector3 position, Vector3 facing)
    {
        var pedestrian = new PolicePedestrian(NpcSpawner.Pool(template, position, Quaternion.Look(facing.Flat)));
        (_isWanted ? _pedestrians : _pedestriansReserve).Add(pedestrian);
        // Reads the same _isWanted that chose the list above, so an officer in the reserve gets
        // neutral orders and an active one joins the hunt.
        SetStartingPedestrianSettings(pedestrian);
    }

    private void SpawnVehiclesGroup(WantedResource vehicleResource, int count)
    {
        for (var i = 0; i < count; i++)
        {
            CalculateVehiclePath(path => OnVehiclePathComplete(vehicleResource, path));
        }
    }

    private void CalculateVehiclePath(Action<Vector3[]> onComplete)
    {
        var camera = PlayerManager.GetCameraTransform();
        // Drawn once for all tries, unlike the distance for an officer on foot; only the point
        // changes from try to try.
        var distance = App.Random.Range(_settings.MinVehicleSpawnDistance, _settings.MaxVehicleSpawnDistance);
        for (var i = 0; i < _settings.MaxSpawnRetries; i++)
        {
            var point = SpawnUtils.GetSpawnPosition(
                camera, AllRound, Fov, distance, distance + _settings.FrontVehicleSpawnOffset, findOnlyBackwardPoint: false);
            var start = PathManager.GetNearestRoadNode(point.Position);
            // A point too far from the road network is given up for another. By default the
            // nearest node may lie up to 5 m away.
            if (!start.HasResult || Vector3.Distance(start.Position, point.Position) > _settings.MaxVehicleSpawnDistanceError)
            {
                continue;
            }

            if (PathManager.GetNearestRoadNode(camera.Position) is { HasResult: true } end)
            {
                PathManager.CreateRoadPath(start.Position, end.Position, onComplete);
            }

            // A usable start ends the tries, even if no road node was found near the camera;
            // onComplete is then not called and no car comes.
            return;
        }
    }

    private void OnVehiclePathComplete(WantedResource vehicleResource, Vector3[] path)
    {
        // Two waypoints are the least that will do: the car is set down at the first and turned
        // towards the second.
        if (PathManager.ProcessRoadPath(path, _waypointSettings) is not [var first, var second, ..] waypoints)
        {
            return;
        }

        // The officer and his actor are settled before the car is made, so a missing pairing
        // throws without leaving an empty car on the road.
        var officer = vehicleResource.GetSecondaryUnit();
        var actor = _settings.Characters.GetActorByNpc(officer)
            ?? throw new InvalidOperationException($"The officer {officer.ID} has no actor for the seat.");
        var (position, rotation) = (first + Vector3.Up * SpawnUtils.VehicleSpawnOffset, Quaternion.Look((second - first).Flat));
        // If the car cannot be let down here the attempt ends, before an actor has been taken from
        // the pool.
        if (!CarSpawner.TryLetDown(vehicleResource.GetUnit(), position, rotation, SpawnUtils.VehicleSpawnOffset, out var car))
        {
            return;
        }

        var driver = ActorSpawner.Pool(actor, position, rotation);
        var brain = new VehicleDriverBrain(_settings.ChasingDriverSettings);
        driver.SetRig(car.DriverRig);
        brain.EnterVehicle(car.EnterableCar);
        brain.SetWaypoints(waypoints, looped: false, brakeOnReach: false);

        var rider = new PoliceRider(car, driver, officer, brain, canLeft: App.Random.Chance(_settings.VehicleLeftFeatureChance));
        SetStartingRiderSettings(rider);
        // ReleaseCallback removes these same two handlers; one added here must be removed there as
        // well.
        rider.OnLeftCar += RiderOnLeftCar;
        rider.OnReachedDestination += RiderOnReachedDestination;
        (_isWanted ? _riders : _ridersReserve).Add(rider);
    }

    /// <summary>A unit that has just been made has no marker to show until the next frame.</summary>
    private IEnumerator<Wait> ShowOnMapDelayed(IMapEntity entity)
    {
        yield return Wait.NextFrame;
        // The hunt may have ended during the frame of waiting, and a unit that has turned neutral
        // must not get its marker back.
        if (_isWanted)
        {
            entity.ShowOnMap();
        }
    }
}
