/*
 * Puts new traffic on the road in batches. SpawnCycle releases old riders, waits, and then makes a
 * number of attempts, each of which looks for a road node and asks for a route from it. The car
 * and driver are made only in OnPathComplete, once the route is delivered, so the conditions for
 * spawning are tested there again.
 */
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Vehicles.Drivers;

namespace Brightport.Game.Population.Traffic;

public sealed partial class RidersManager
{
    private const int MaxSearchTryings = 5;
    private const int MaxSpawnPositions = 5;
    private const float DriverFOVMultiplier = 0.5f;
    private const float PossibleMaxSpeed = 200f;
    private const float PossibleMaxOffset = 300f;
    private const float AllRound = 180f;
    private const float SidewaysShare = 0.5f;

    private readonly SpawnHistory _lastSpawn = new(MaxSpawnPositions);
    private readonly BatchPace _pace = new();

    /// <summary>
    /// Counts finished riders only; a route still being worked out is not in the list.
    /// </summary>
    private bool IsFull => _riders.Count >= _settings.TotalCount;

    private IEnumerator<Wait> SpawnCycle()
    {
        _releaser.TryRelease(_riders, PlayerManager.GetCameraTransform(), ReleaseRider);
        yield return Wait.Seconds(_settings.ReleaseDelay);

        var mover = PlayerManager.GetCameraTransform();
        var isHolding = _pace.IsHolding(mover.Position, _settings.PlayerDistanceDelta, _settings.PlayerMaxHoldingTime);
        // A player who stands still holds back a batch only while some traffic exists, so an empty
        // road is filled at once.
        if (IsFull || (isHolding && _riders.Count > 0))
        {
            yield break;
        }

        var (isDriving, speed) = (PlayerManager.IsDriver(), _pace.Begin(mover.Position).Speed);
        // These are attempts, not cars: one that finds no node, route or room is not made up for.
        for (var left = App.Random.Range(_settings.MinSpawnCount, _settings.MaxSpawnCount + 1); left > 0; left--)
        {
            if (FindSpawnNode(mover, isDriving, speed) is { } start)
            {
                PlanRoute(start, mover.Position);
            }

            yield return Wait.Seconds(App.Random.Range(_settings.MinSpawnDelay, _settings.MaxSpawnDelay));
        }
    }

    /// <summary>A driver gets the traffic ahead, and the faster, the farther.</summary>
    private Vector3? FindSpawnNode(SceneObject mover, bool isDriving, float speed)
    {
        // With the default FOV of 70, a driver gets 35 degrees and anybody else 180.
        var angleRange = isDriving ? _settings.FOV * DriverFOVMultiplier : AllRound;
        // At a speed of 100, half of PossibleMaxOffset is added, so the default 90 to 120 becomes
        // 240 to 270. The clamp stops the growth at PossibleMaxSpeed.
        var frontDistance = App.Random.Range(_settings.MinSpawnForwardDistance, _settings.MaxSpawnForwardDistance)
            + (isDriving ? Scalar.Clamp01(speed / PossibleMaxSpeed) * PossibleMaxOffset : 0f);
        for (var i = 0; i < MaxSearchTryings; i++)
        {
            var distance = App.Random.Range(_settings.MinSpawnDistance, _settings.MaxSpawnDistance);
            var point = SpawnUtils.GetSpawnPosition(
                mover, angleRange, _settings.FOV, distance, frontDistance, findOnlyBackwardPoint: false).Position;
            var node = PathManager.GetNearestRoadNode(point);
            // The nearest node may lie far from the wanted point; such a node is refused and
            // another distance is drawn, while frontDistance stays the same for all tries.
            if (node.HasResult && Vector3.Distance(node.Position, point) <= _settings.MaxSpawnDistanceDeviation)
            {
                return node.Position;
            }
        }

        return null;
    }

    /// <summary>The route leads past the player, to one side or the other.</summary>
    private void PlanRoute(Vector3 start, Vector3 player)
    {
        var travel = App.Random.Range(_settings.MinTravelDistance, _settings.MaxTravelDistance);
        var toward = (player - start).Normalized;
        var side = Quaternion.Yaw(App.Random.Chance(0.5f) ? 90f : -90f) * -toward;
        // With a travel of 100 the target lies 100 towards the player and 50 to the side, before
        // it is moved to the nearest road node.
        var end = PathManager.GetNearestRoadNode(start + (toward + side * SidewaysShare) * travel);
        if (end.HasResult)
        {
            PathManager.CreateRoadPath(start, end.Position, OnPathComplete);
        }
    }

    private void OnPathComplete(Vector3[] path)
    {
        // Two waypoints are the least that give the car a direction. The spacing is measured from
        // the first processed point, which is where the car will stand.
        if (IsFull
            || ProcessWaypoints(path) is not [var first, var second, ..] waypoints
            || _lastSpawn.HasPointWithin(_settings.MinDistanceBetweenSpawns, first))
        {
            return;
        }

        var (position, rotation) = (first + Vector3.Up * SpawnUtils.VehicleSpawnOffset, Quaternion.Look((second - first).Flat));
        // The car comes before the driver, so a refusal here leaves no driver to give back.
        if (!CarManager.TryLetDown(data.VehiclesCatalog.GetRandom(), position, rotation, SpawnUtils.VehicleSpawnOffset, out var car))
        {
            return;
        }

        var brain = new VehicleDriverBrain(data.DriverSettings);
        var driver = ActorManager.Pool(data.Catalog.GetRandomActor(), position, rotation);
        driver.SetRig(car.DriverRig);
        brain.EnterVehicle(car.EnterableCar);
        brain.SetWaypoints(waypoints, looped: false, brakeOnReach: false);

        var rider = new StreetRider(car, driver, brain);
        rider.OnReachedDestination += OnReachedDestination;
        rider.OnLeftCar += OnLeftCar;
        _riders.Add(rider);
        // Remembered only after success, so a failed attempt does not keep later cars away from
        // the place.
        _lastSpawn.Remember(first);
    }
}
