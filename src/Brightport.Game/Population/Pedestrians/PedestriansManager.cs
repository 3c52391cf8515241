/*
 * Spawns pedestrians in batches on a worker and releases others through the same cycle. SpawnCycle
 * releases first, then checks time, limit and player movement before planning a batch. PlanSpawn
 * picks a start and a heading and asks PathManager for a route; the unit is only placed in
 * OnPathComplete, which runs later and so checks the limit again. Init must come before Starting,
 * as it supplies the managers and the worker's callback.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Street;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Pedestrians;

/// <summary>Keeps the pavements peopled: sends small batches towards where the player is heading, and takes back the unseen.</summary>
public sealed class PedestriansManager(Component gameManager, PedestriansManagerData data)
{
    private const int HistoryCount = 5;
    private const int MaxDeviationTryings = 5;
    private const float InterestDirectionFrontMultiplier = 0.2f;
    private const float DriverFOVMultiplier = 0.8f;
    private const float AllRound = 180f;
    private const float SmallestMovement = 0.001f;
    private const float WaypointError = 2f;

    private readonly PedestriansSettings _settings = data.Settings;
    private readonly List<Pedestrian> _pedestrians = [];
    /// <summary>
    /// Scratch list that Scatter refills for each path. OnPathComplete copies it into the unit's
    /// waypoints, so the next path may overwrite it.
    /// </summary>
    private readonly List<Vector3> _scattered = [];
    private readonly SpawnHistory _lastSpawnPositions = new(HistoryCount);
    private readonly BatchPace _pace = new();
    private readonly Worker _spawnWorker = new(gameManager, data.Settings.SpawnWorker);
    private readonly Releaser<Pedestrian> _releaser = new(data.Settings.ReleaseSettings);
    /// <summary>
    /// Made on first use and kept, so that a cycle does not allocate a new delegate.
    /// </summary>
    private Action<Pedestrian>? _onReleased;
    /// <summary>
    /// Moved on only when a pedestrian is really placed, so a batch that places nobody does not put
    /// off the next one.
    /// </summary>
    private float _nextBatchTime;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private PathManager PathManager { get => Late.Bound(field); set; }

    private UnitManager<HumanBotUnit> Manager { get => Late.Bound(field); set; }

    /// <summary>
    /// Wanderers count too, since Lend lists both kinds.
    /// </summary>
    private bool IsFull => _pedestrians.Count >= _settings.TotalSpawnLimit;

    public void Init(PlayerManager playerManager, PathManager pathManager, UnitManager<HumanBotUnit> manager)
    {
        (PlayerManager, PathManager, Manager) = (playerManager, pathManager, manager);
        _spawnWorker.SetProcessCallback(SpawnCycle);
    }

    public void Starting() => _spawnWorker.Start();

    /// <summary>Somebody who strolls about that place, however many are out already.</summary>
    public HumanBotUnit SpawnWanderer(UnitSettings template, Vector3 position, Quaternion rotation)
    {
        var unit = Lend(template, position, rotation);
        unit.Brain.Wander.Type = WanderType.Dynamic;
        return unit;
    }

    public void ReleasePedestrian(Pedestrian pedestrian) => Manager.Release(pedestrian.HumanBotUnit);

    private IEnumerator<Wait> SpawnCycle()
    {
        var (camera, mover) = (PlayerManager.GetCameraTransform(), PlayerManager.GetMovingTransform());
        _releaser.TryRelease(_pedestrians, camera, _onReleased ??= ReleasePedestrian);
        yield return Wait.Seconds(_settings.ReleaseDelay);

        var isHolding = _pace.IsHolding(camera.Position, _settings.PlayerDistanceDelta, _settings.PlayerMaxHoldingTime);
        // A player who stays put gets no new batch, unless nobody is out at all.
        if (App.Clock.Time < _nextBatchTime || IsFull || (isHolding && _pedestrians.Count > 0))
        {
            yield break;
        }

        var (movement, speed) = _pace.Begin(camera.Position);
        // So short a movement gives no usable direction, so the batch follows the camera's view at
        // the default speed instead.
        if (movement.Length() <= SmallestMovement)
        {
            (movement, speed) = (camera.Forward, _settings.DefaultPlayerSpeed);
        }

        for (var left = App.Random.Range(_settings.MinSpawnCount, _settings.MaxSpawnCount + 1); left > 0; left--)
        {
            // Direction and speed stay as they were when the batch began, while PlanSpawn reads
            // the positions of camera and mover afresh after each delay.
            yield return Wait.Seconds(App.Random.Range(_settings.MinEachNpcSpawnDelay, _settings.MaxEachNpcSpawnDelay));
            PlanSpawn(camera, mover, movement.Flat.Normalized, speed);
        }
    }

    private void PlanSpawn(SceneObject camera, SceneObject mover, Vector3 direction, float speed)
    {
        var distance = App.Random.Range(_settings.MinSpawnDistance, _settings.MaxSpawnDistance);
        var travel = App.Random.Range(_settings.MinTravelDistance, _settings.MaxTravelDistance);
        // For a driver the start is sought ahead whatever the chance says, within a narrowed
        // angle: a SpawnAngle of 60 becomes 48.
        var isAhead = App.Random.Chance(_settings.SpawnFrontChance) || PlayerManager.IsDriver();
        var (isInFront, start, _) = SpawnUtils.GetSpawnPosition(
            camera,
            angleRange: isAhead ? _settings.SpawnAngle * DriverFOVMultiplier : AllRound,
            _settings.SpawnAngle,
            distance,
            distance + _settings.FrontSpawnOffset,
            findOnlyBackwardPoint: false);

        // How far ahead of the player the walker aims. With a PathAheadTime of 10 and a speed of 5
        // that is 50, but only 10 for a start in front. The heading runs from the start to that
        // point, and travel alone sets how far the route goes.
        var lead = _settings.PathAheadTime * speed * (isInFront ? InterestDirectionFrontMultiplier : 1f);
        var heading = (mover.Position + direction * lead - start).Normalized;
        // The callback may never come, when no pavement is near the start; that spawn is then
        // simply skipped.
        PathManager.CreatePavementPath(start, start + heading * travel, path => OnPathComplete(path, start));
    }

    private void OnPathComplete(Vector3[] path, Vector3 start)
    {
        // Several searches can be under way at once, so the limit may have been reached since this
        // one was planned. A route that begins too far from the chosen start is refused, as the
        // unit would appear somewhere other than planned.
        if (path.Length == 0 || IsFull || Vector3.Distance(path[0], start) > _settings.MinDistanceFromStartPositionToPath)
        {
            return;
        }

        Scatter(path);
        // Two points are the least that will do: the unit stands on the first and faces the
        // second. Scatter can leave fewer than the path had.
        if (_scattered is not [var first, var second, ..]
            || _lastSpawnPositions.HasPointWithin(_settings.MinDistanceBetweenSpawns, first))
        {
            return;
        }

        var template = data.CharactersCatalog.GetRandomNpc(first, Manager.All);
        var position = first + Vector3.Up * SpawnUtils.FootHeightOffset;
        var rotation = Quaternion.Look((second - first).Flat);
        if (!Manager.IsFree(template, new Pose(position, rotation)))
        {
            return;
        }

        // History and timer change only after the last check has passed, so a refused spot neither
        // blocks its surroundings nor delays the next batch.
        _lastSpawnPositions.Remember(first);
        _nextBatchTime = App.Clock.Time + App.Random.Range(_settings.MinSpawnDelay, _settings.MaxSpawnDelay);
        var unit = Lend(template, position, rotation);
        var wander = unit.Brain.Wander;
        // The unit comes from a pool, so waypoints and target are cleared of anything left from an
        // earlier use.
        wander.ClearWaypoints();
        wander.Waypoints.AddRange(_scattered);
        (wander.Order, wander.Type) = (WaypointOrder.Reverse, WanderType.Waypoints);
        unit.Brain.ClearTarget();
        // The first step waits for the unit's initialization, and is requested only after
        // waypoints, order and type are set.
        gameManager.StartRoutine(unit.WhenInitialized(wander.NextWaypoint));
    }

    /// <summary>Nudges each waypoint at random, so that people do not walk in single file.</summary>
    private void Scatter(Vector3[] path)
    {
        _scattered.Clear();
        foreach (var waypoint in path)
        {
            // Each try draws a new nudge and the first that lands near walkable ground is kept.
            // After five failures the waypoint is left out, so the route may come out shorter or
            // empty.
            for (var i = 0; i < MaxDeviationTryings; i++)
            {
                var nudge = (App.Random.InsideUnitCircle() * _settings.MaxWaypointDeviation).AtHeight(0f);
                if (PathManager.GetNearestPedestrianPosition(waypoint + nudge, out var position, WaypointError))
                {
                    _scattered.Add(position);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Both ways of spawning pass through here. Listing the unit in _pedestrians makes it count
    /// towards the limit and puts it before the releaser; a unit pooled without that would escape
    /// both.
    /// </summary>
    private HumanBotUnit Lend(UnitSettings template, Vector3 position, Quaternion rotation)
    {
        var unit = Manager.Pool(template, position, rotation);
        _pedestrians.Add(new Pedestrian(unit));
        unit.Brain.WalkSpeed = App.Random.Range(_settings.MinWalkSpeed, _settings.MaxWalkSpeed);
        unit.Brain.RunSpeed = App.Random.Range(_settings.MinRunSpeed, _settings.MaxRunSpeed);
        return unit;
    }
}
