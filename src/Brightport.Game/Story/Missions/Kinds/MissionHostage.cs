using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering.Effects;
using Brightport.Game.Map.Targets;
using Brightport.Game.Player.Management;
using Brightport.Game.Population;
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World.Pooling;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// One of the cast is held by guards. Once all of them are down the hostage waits, marked, for the player to come near,
/// then follows on foot, or gets in when the player drives up, and is safe once near the rescue point. Progress is looked
/// at on the missions tick only.
/// </summary>
public sealed class MissionHostage : AbstractMission<MissionHostageData>
{
    /// <summary>Metres from the start within which the hostage counts as on it: where a taken spot put them.</summary>
    private const float StartReach = 5f;

    private bool _initialized;
    private int _deadCount;
    private bool _isRescue;
    private bool _isHostageFollow;
    private bool _isHostageRescued;
    private MissionsManagerData? _data;
    private MissionEnemy[] _enemies = [];
    private IReadOnlyList<BotSpawnSettings> _enemiesSettings = [];
    private MissionEnemiesController? _enemiesController;
    private MissionCharacterController? _characterController;
    private MissionCharacter? _hostageCharacter;
    private SceneObject? _hostageTransform;
    private PlayerManager? _playerManager;
    private SceneObject? _player;
    private SceneObject? _rescuePoint;
    private MissionTargetsList? _localTargets;
    private PooledItem<ParticleEmitter>? _checkpoint;

    private MissionEnemiesController Enemies => Late.Bound(_enemiesController);

    private MissionCharacterController Characters => Late.Bound(_characterController);

    private MissionCharacter Hostage => Late.Bound(_hostageCharacter);

    private SceneObject HostageBody => Late.Bound(_hostageTransform);

    private PlayerManager PlayerManager => Late.Bound(_playerManager);

    private SceneObject PlayerTarget => Late.Bound(_player);

    private SceneObject RescuePoint => Late.Bound(_rescuePoint);

    private MissionTargetsList LocalTargets => Late.Bound(_localTargets);

    public override string GetTitle() => _isRescue ? Ln.Get(Data.RescueTitle) : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        Unhook();
        Context.GetMissionsManager().OnUpdateLoopEvent -= OnUpdateLoop;
        (_isRescue, _isHostageFollow, _isHostageRescued, _deadCount) = (false, false, false, 0);
        LocalTargets.Release();
        ReleaseCheckpoint();
        Enemies.CancelEnemies(Data.Id);
        Characters.UnsetExclamationIcon(Hostage);
        Characters.StopRole(Data.HostageCharacter);

        // Left following, the hostage would trail after the player until the retry, and be halted wherever it was then.
        Hostage.GetBot().StopEmoteLoopAnimation();
        Hostage.GetBot().StopFollowCompanion(NpcBehaviour.Passive);
    }

    protected override void StartMission()
    {
        Initialize();
        _deadCount = 0;
        _enemies = new MissionEnemy[_enemiesSettings.Count];
        for (var i = 0; i < _enemiesSettings.Count; i++)
        {
            _enemies[i] = Enemies.SpawnEnemy(Data.Id, _enemiesSettings[i]);
            Enemies.SetSkullIcon(_enemies[i]);
        }

        Array.ForEach(_enemies, enemy => enemy.OnDeadEvent += OnEnemyDead);
        Characters.ActivateCharacterBot(Data.HostageCharacter, Data.HostageStartPointId);

        // One already about, from an earlier attempt or mission, would only be sent walking there and stop on the way.
        // One that has just appeared there stands on the spot, or beside it, already.
        var (start, bot) = (Context.GetMapPoints().GetPoint(Data.HostageStartPointId).Pose, Hostage.GetBot());
        if (Vector3.Distance(bot.Position, start.Position) > StartReach)
        {
            var spot = Placement.NearestFree(bot.Template.Room, start) ?? start;
            bot.Teleport(spot.Position, spot.Rotation);
        }

        bot.UpdateStartingPosition();
        Characters.MakeHostageCharacterWaiting(Data.HostageCharacter, Data.StartEmotionId);
        Characters.PlayRole(Data.HostageCharacter);
        _checkpoint = Context.GetItemsPool().PoolParticle(MissionParticleType.Checkpoint);
        _checkpoint.Hide();
        Context.GetMissionsManager().OnUpdateLoopEvent += OnUpdateLoop;
        RaiseStarted();
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _data = Context.GetMissionsManager().GetData();
        (_enemiesController, _characterController) = (Context.GetEnemiesController(), Context.GetCharacterController());
        _enemiesSettings = Data.HostageGuards;
        _hostageCharacter = _characterController.GetCharacter(Data.HostageCharacter);
        _hostageTransform = _hostageCharacter.GetBot().Model;
        _playerManager = Context.GetPlayerManager();
        _player = _playerManager.GetAttacker();
        _rescuePoint = Context.GetMapPoints().GetPoint(Data.HostageDestinationPointId);
        _localTargets = Context.GetMissionFactory().CreateTargetsList(useMarkers: true, autoHideMarkers: true);
    }

    private void OnEnemyDead(MissionEnemy enemy)
    {
        if (_isRescue)
        {
            return;
        }

        _deadCount++;
        if (_deadCount < _enemiesSettings.Count)
        {
            return;
        }

        Unhook();
        Enemies.CancelEnemies(Data.Id);
        _isRescue = true;
        Characters.SetExclamationIcon(Hostage);
        LocalTargets.Create(MapMarkerType.Target, HostageBody, 0f, 0f);
        if (_checkpoint is { } particle)
        {
            particle.GetItem().Play();
            particle.GetTransform().Pose = RescuePoint.Pose;
            particle.Show();
        }

        foreach (var zone in Data.Zones)
        {
            HideMapMarker(zone.Id);
        }

        RaiseUpdated();
    }

    private void OnUpdateLoop()
    {
        if (!_isRescue || _isHostageRescued)
        {
            return;
        }

        if (!_isHostageFollow)
        {
            if (Vector3.Distance(PlayerTarget.Position, Hostage.GetPosition()) <= Data.HostageFollowDistance)
            {
                _isHostageFollow = true;
                Characters.MakeHostageCharacterFollowing(Data.HostageCharacter, PlayerTarget);
                Characters.UnsetExclamationIcon(Hostage);
                LocalTargets.Hide(HostageBody);
                LocalTargets.Create(MapMarkerType.Target, RescuePoint, 0f, 0f);
            }

            return;
        }

        TryBoard();
        if (Vector3.Distance(RescuePoint.Position, Hostage.GetPosition()) <= Data.HostageRescueDistance)
        {
            _isHostageRescued = true;
            Characters.MakeHostageCharacterRescued(Data.HostageCharacter, Data.DestinationEmotionId);
            Characters.StopRole(Data.HostageCharacter);
            LocalTargets.Hide(RescuePoint);
            LocalTargets.Release();
            ReleaseCheckpoint();
            Context.GetMissionsManager().OnUpdateLoopEvent -= OnUpdateLoop;
            CompleteMission();
        }
    }

    /// <summary>Into the player's car, when it has drawn up close enough and has a seat free.</summary>
    private void TryBoard()
    {
        if (Hostage.GetState() == MissionCharacterState.Passenger || !PlayerManager.IsDriver()
            || PlayerManager.GetCurrentVehicle() is not { } vehicle || !vehicle.CanEnterPassenger())
        {
            return;
        }

        var car = PlayerManager.GetMovingTransform();
        if (Vector3.Distance(car.Position, Hostage.GetPosition()) <= Late.Bound(_data).CharacterBoardingDistance)
        {
            Hostage.EnterVehicleAsPassenger(vehicle);
        }
    }

    /// <summary>Safe to run again: a particle given back is not given back twice.</summary>
    private void ReleaseCheckpoint()
    {
        if (_checkpoint is { } particle)
        {
            particle.GetItem().Stop();
            particle.Hide();
            particle.Release();
            _checkpoint = null;
        }
    }

    private void Unhook() => Array.ForEach(_enemies, enemy => enemy.OnDeadEvent -= OnEnemyDead);
}
