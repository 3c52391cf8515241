/*
 * Spawns one marked enemy for each listed target and counts their deaths until the count reaches
 * the number listed. StartMission builds the array and hooks each enemy; OnEnemyDead does the
 * counting, and on the last death cancels the mission's enemies, unhooks and completes. A reset
 * does the same clean-up without completing.
 */
using Brightport.Game.Population.Roles.Missions;
using Brightport.Game.Story.Missions.Units;
using Brightport.Game.Story.Spawns;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Completes once every listed target is down. Whoever is left as it ends wanders off.</summary>
public sealed class MissionKilling : AbstractMission<MissionKillingData>
{
    private MissionEnemy[] _enemies = [];
    private IReadOnlyList<BotSpawnSettings> _settings = [];
    private bool _initialized;
    private MissionEnemiesController? _enemiesController;
    private int _deadCount;

    private MissionEnemiesController Enemies => Late.Bound(_enemiesController);

    public override string GetTitle() => _settings.Count > 1
        ? Strings.GetTitleWithCounter(Data.Title, _deadCount, _settings.Count)
        : base.GetTitle();

    public override void ResetMissionState()
    {
        Initialize();
        _deadCount = 0;
        Enemies.CancelEnemies(Data.Id);
        Unhook();
    }

    protected override void StartMission()
    {
        Initialize();
        _deadCount = 0;
        // Unhook reaches only the current array, so the last attempt's handlers must be off before
        // it is replaced.
        _enemies = new MissionEnemy[_settings.Count];
        for (var i = 0; i < _settings.Count; i++)
        {
            _enemies[i] = Enemies.SpawnEnemy(Data.Id, _settings[i]);
            Enemies.SetSkullIcon(_enemies[i]);
        }

        Array.ForEach(_enemies, enemy => enemy.OnDeadEvent += OnEnemyDead);
        RaiseStarted();
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            (_enemiesController, _settings) = (Context.GetEnemiesController(), Data.KillingTargets);
        }
    }

    private void OnEnemyDead(MissionEnemy enemy)
    {
        // Off first, so that one enemy is counted once.
        enemy.OnDeadEvent -= OnEnemyDead;
        _deadCount++;
        // With three targets, the first two deaths only update the title's counter, and the third
        // updates it and then completes. A single target has no counter to update.
        if (_settings.Count > 1)
        {
            RaiseUpdated();
        }

        if (_deadCount >= _settings.Count)
        {
            Enemies.CancelEnemies(Data.Id);
            Unhook();
            CompleteMission();
        }
    }

    /// <summary>
    /// Before the first start the array is empty and this does nothing; enemies already unhooked by
    /// their death are unaffected.
    /// </summary>
    private void Unhook() => Array.ForEach(_enemies, enemy => enemy.OnDeadEvent -= OnEnemyDead);
}
