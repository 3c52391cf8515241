using Brightport.Engine.Animation;
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Population.Paths;
using Brightport.Game.Population.Roles;
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Population.Units;
using Brightport.Game.Screens.WorldLabels;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World;
using Brightport.Game.World.Sight;

namespace Brightport.Game.Story.Missions.Units;

/// <summary>
/// Lends armed people to missions, grouped by the mission that asked, and takes them back once they are done with and
/// out of sight. Nobody appears in view: a spawn that the player can see is moved behind the player. Enemies stand by
/// each other: hurting one turns those near it on the attacker.
/// </summary>
public sealed class MissionEnemiesController(GameManager gameManager, UnitReleaseSettings releaseSettings)
{
    private const float SpawnAngleRange = 90f;
    private const float SpawnFieldOfView = 81f;
    private const float PedestrianSearchShare = 0.2f;

    /// <summary>Of the distance behind: a spot in the road is moved to the pavement, where the traffic does not run it over.</summary>
    private const float PavementSearchShare = 0.5f;

    private readonly GameManager _gameManager = gameManager;
    private readonly Releaser<MissionEnemy> _releaser = new(releaseSettings);
    private readonly List<string> _missionsEnemiesBuffer = [];
    private Action<MissionEnemy>? _onReleased;
    private readonly Dictionary<string, List<MissionEnemy>> _enemies = [];
    private PathManager? _pathManager;
    private MissionsManager? _missionsManager;
    private PlayerManager? _playerManager;
    private UnitManager<HumanBotUnit>? _npcManager;
    private UnitManager<HumanActorUnit>? _actorManager;
    private DynamicWorldUIManager? _worldUiManager;
    private MissionsPoints? _points;
    private SceneObject? _viewer;
    private MissionsManagerData? _missionManagerData;
    private MissionItemPools? _missionItems;

    private MissionsManagerData Data => Late.Bound(_missionManagerData);

    public void Init(
        MissionsManager missionsManager,
        PlayerManager playerManager,
        UnitManager<HumanBotUnit> npcManager,
        UnitManager<HumanActorUnit> actorManager,
        DynamicWorldUIManager worldUIManager,
        PathManager pathManager,
        MissionsPoints points,
        MissionItemPools missionItems)
    {
        (_missionsManager, _playerManager, _npcManager, _actorManager) = (missionsManager, playerManager, npcManager, actorManager);
        (_worldUiManager, _pathManager, _points, _missionItems) = (worldUIManager, pathManager, points, missionItems);
        _missionManagerData = missionsManager.GetData();
    }

    public void Subscribe() => Late.Bound(_missionsManager).OnUpdateLoopEvent += Tick;

    public void Unsubscribe() => Late.Bound(_missionsManager).OnUpdateLoopEvent -= Tick;

    /// <summary>
    /// Returned at once; it is sent to its place as soon as its brain is up. One whose spot and every spot near it is
    /// taken stays out of the street until there is room.
    /// </summary>
    public MissionEnemy SpawnEnemy(string missionId, BotSpawnSettings settings)
    {
        var list = ListOf(missionId);
        var place = Late.Bound(_points).GetPoint(settings.PlaceId);
        var (position, rotation) = AdjustSpawn(place.Position, place.Rotation);
        var asked = new Pose(position, rotation);
        var pool = Late.Bound(_npcManager);
        var spot = pool.NearestFree(settings.Npc, asked);
        var unit = pool.Pool(settings.Npc, (spot ?? asked).Position, (spot ?? asked).Rotation);
        var enemy = new MissionEnemy(list.Count, unit, Late.Bound(_worldUiManager).PoolHealthSlider());
        if (spot is null)
        {
            unit.Hide();
            _gameManager.StartRoutine(Placement.WhenFree(() => pool.NearestFree(settings.Npc, asked), () => !enemy.CanRelease(), free =>
            {
                unit.Show();
                unit.Teleport(free.Position, free.Rotation);
            }));
        }

        enemy.SetState(MissionEnemyState.Active);
        enemy.SetStartingHealth(settings.Health);
        enemy.SetBehavior(settings.Behavior);
        enemy.SetConfidence(settings.Confidence);
        TamberBones.GetHead(unit.Model.Find<Animator>()!, enemy.SetBotHead);
        list.Add(enemy);
        enemy.Subscribe();
        enemy.OnDeadEvent += Unhook;
        enemy.OnDamagedEvent += OnDamaged;
        _gameManager.StartRoutine(InitWhenReady(enemy, place, settings));
        return enemy;
    }

    /// <summary>The group's living enemies give up and wander off until they can be taken back.</summary>
    public void CancelEnemies(string missionId)
    {
        if (!_enemies.TryGetValue(missionId, out var list))
        {
            return;
        }

        foreach (var enemy in list.Where(enemy => !enemy.CanRelease()))
        {
            enemy.Unit.SetWanderDynamic();
            enemy.SetState(MissionEnemyState.Unused);
        }
    }

    /// <summary>Every mission's enemies near the place turn on the attacker.</summary>
    public void AttackAlert(Vector3 attackPosition, SceneObject attacker)
    {
        var reach = Data.EnemiesAlertDistance;
        foreach (var enemy in _enemies.Values.SelectMany(list => list).ToList())
        {
            if (Vector3.Distance(enemy.GetPosition(), attackPosition) <= reach)
            {
                React(enemy, attacker);
            }
        }
    }

    public void SetSkullIcon(MissionEnemy enemy) =>
        enemy.SetIcon(Late.Bound(_missionItems).PoolIcon(MissionIconType.Skull), Data.HeadEnemyOffset);

    /// <summary>How many of the group are still held, dead or alive; none once the group is gone.</summary>
    public int CountHeld(string missionId) => _enemies.GetValueOrDefault(missionId)?.Count ?? 0;

    private static void React(MissionEnemy enemy, SceneObject attacker)
    {
        var brain = enemy.Unit.Brain;
        if (brain.IsDead || brain.CurrentTarget is not null)
        {
            return;
        }

        if (brain.Confidence == Confidence.Coward)
        {
            brain.Flee(attacker);
            return;
        }

        enemy.SetBehavior(NpcBehaviour.Aggressive);
        brain.SetCombatTarget(attacker);
    }

    private List<MissionEnemy> ListOf(string missionId) =>
        _enemies.GetValueOrDefault(missionId) ?? (_enemies[missionId] = []);

    private (Vector3 Position, Quaternion Rotation) AdjustSpawn(Vector3 position, Quaternion rotation)
    {
        var viewer = Late.Bound(_playerManager).GetCameraTransform();
        var (front, back) = (Data.MinPlayerFrontDistance, Data.MinPlayerBackDistance);
        if (!View.IsTargetInView(viewer.Position, viewer.Forward, position, front, back)
            || View.IsViewBlocked(viewer.Position, position, TagsLayers.GetEyeContactObstaclesLayers()))
        {
            return (position, rotation);
        }

        var behind = SpawnUtils.GetSpawnPosition(viewer, SpawnAngleRange, SpawnFieldOfView, back, back, findOnlyBackwardPoint: true);
        if (!Late.Bound(_pathManager).GetNearestPavementPosition(
            behind.Position, back * PavementSearchShare, out var spot, back * PedestrianSearchShare))
        {
            return (position, rotation);
        }

        var facing = (position - spot) with { Y = 0f };
        return (spot, facing.LengthSquared() > 0f ? Quaternion.Look(facing) : rotation);
    }

    private IEnumerator<Wait> InitWhenReady(MissionEnemy enemy, SceneObject place, BotSpawnSettings settings)
    {
        while (!enemy.Unit.IsInitialized())
        {
            yield return Wait.NextFrame;
        }

        enemy.Init(place, settings);
    }

    private void OnDamaged(MissionEnemy damaged)
    {
        if (damaged.Unit.Brain.LastAttacker is not { } attacker)
        {
            return;
        }

        var (reach, position) = (Data.EnemiesAlertDistance, damaged.GetPosition());
        foreach (var enemy in _enemies.Values.SelectMany(list => list).ToList())
        {
            if (enemy != damaged && Vector3.Distance(enemy.GetPosition(), position) <= reach)
            {
                React(enemy, attacker);
            }
        }
    }

    private void Tick()
    {
        _viewer = Late.Bound(_playerManager).GetCameraTransform();
        _releaser.TryRelease(_enemies, _missionsEnemiesBuffer, _viewer, _onReleased ??= OnReleased);
    }

    private void OnReleased(MissionEnemy enemy)
    {
        Late.Bound(_npcManager).Release(enemy.Unit);
        Unhook(enemy);
    }

    /// <summary>Safe twice: a dead enemy is unhooked at its death and again as it is taken back.</summary>
    private void Unhook(MissionEnemy enemy)
    {
        enemy.HideOnMap();
        enemy.Unsubscribe();
        enemy.OnDeadEvent -= Unhook;
        enemy.OnDamagedEvent -= OnDamaged;
    }
}
