/*
 * Brings waiting passengers onto pavements ahead of the camera, in batches, while the taxi
 * searches. Spawner decides whether a batch may start; SpawnBatch then waits before each
 * passenger, takes a spot from FindSpot and hands it to Spawn, and StartWaving finishes the
 * passenger a frame later. The batches share _pace, which is fed the camera's position, and
 * _nextBatchTime, which each spawn moves forward.
 */
using Brightport.Game.Jobs.Driving;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Jobs;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Jobs.Taxi;

public sealed partial class TaxiPassengersManager
{
    private const float DriverFOVMultiplier = 0.8f;
    private const float DefaultFOVMultiplier = 0.8f;
    private const float MaxErrorDistance = 5f;
    private const int MaxDeviationTryings = 5;

    private readonly PoolManager<ZoneMarker> _zones = new();
    private readonly BatchPace _pace = new();
    private float _nextBatchTime;

    private bool CanSpawn => TaxiState.IsSearching && !Destinations.IsEmpty && Fares.Count < SpawnSettings.TotalSpawnLimit;

    protected override IEnumerator<Wait>? Spawner(SceneObject camera)
    {
        var isHolding = _pace.IsHolding(camera.Position, SpawnSettings.PlayerDistanceDelta, SpawnSettings.PlayerMaxHoldingTime);
        // Null starts no batch. A holding player stops new batches only while some fare is left,
        // so with no fares a batch can still start.
        return !CanSpawn || App.Clock.Time < _nextBatchTime || (isHolding && Fares.Count > 0) ? null : SpawnBatch(camera);
    }

    protected override void Release(TaxiPassenger fare)
    {
        Unmark(fare);
        fare.HideZone();
        _zones.Release(fare.GetZone());
        base.Release(fare);
    }

    private IEnumerator<Wait> SpawnBatch(SceneObject camera)
    {
        _pace.Begin(camera.Position);
        for (var left = App.Random.Range(SpawnSettings.MinSpawnCount, SpawnSettings.MaxSpawnCount + 1); left > 0; left--)
        {
            yield return Wait.Seconds(App.Random.Range(SpawnSettings.MinEachNpcSpawnDelay, SpawnSettings.MaxEachNpcSpawnDelay));
            // Checked again after each wait, since the search may have ended meanwhile. TryClaim
            // stands last, so that no spot is claimed when an earlier check fails. A failed try
            // still uses up its turn in the batch.
            if (CanSpawn && FindSpot(camera) is { } spot && HasRoom(spot) && Spacing.TryClaim(spot))
            {
                Spawn(spot, camera);
            }
        }
    }

    /// <summary>On a pavement ahead of the camera.</summary>
    private Vector3? FindSpot(SceneObject camera)
    {
        var distance = App.Random.Range(SpawnSettings.MinSpawnDistance, SpawnSettings.MaxSpawnDistance);
        // The two multipliers narrow the first angle to 0.64 of SpawnAngle: 100 would give 64.
        var ahead = SpawnUtils.GetSpawnPosition(
            camera,
            angleRange: SpawnSettings.SpawnAngle * DriverFOVMultiplier * DefaultFOVMultiplier,
            SpawnSettings.SpawnAngle,
            distance,
            distance + SpawnSettings.FrontSpawnOffset,
            findOnlyBackwardPoint: false);

        var pavement = PathManager.GetNearestPavementNode(ahead.Position);
        // Each try shifts the node by a new random step; with no node, or after five misses, the
        // result is null and the batch skips this passenger.
        for (var i = 0; pavement.HasResult && i < MaxDeviationTryings; i++)
        {
            var nudge = (App.Random.InsideUnitCircle() * SpawnSettings.MaxWaypointDeviation).AtHeight(0f);
            if (PathManager.GetNearestPedestrianPosition(pavement.Position + nudge, out var spot, MaxErrorDistance))
            {
                return spot;
            }
        }

        return null;
    }

    private void Spawn(Vector3 spot, SceneObject camera)
    {
        // Counted from the latest spawn, not from the batch's start; a batch that places nobody
        // leaves the time as it was.
        _nextBatchTime = App.Clock.Time + App.Random.Range(SpawnSettings.MinSpawnDelay, SpawnSettings.MaxSpawnDelay);
        var passenger = new TaxiPassenger(LendNpc(spot, Quaternion.Identity), _zones.Pool(bindings.InteractiveZonePrefab));
        passenger.Zone.ShowAt(spot + Vector3.Up * SpawnUtils.FootHeightOffset, Settings.WaitingZoneRadius);
        Add(passenger);
        GameManager.StartRoutine(StartWaving(passenger, camera));
    }

    private IEnumerator<Wait> StartWaving(TaxiPassenger passenger, SceneObject target)
    {
        yield return Wait.NextFrame;
        passenger.UpdateStartingPosition();
        passenger.SetWavingIdle();
        passenger.RotateTowards(target);
        // The search may end during the frame's wait, and the icon would then appear after
        // OnExitSearching had hidden the others.
        if (TaxiState.IsSearching)
        {
            passenger.ShowOnMap();
        }
    }
}
