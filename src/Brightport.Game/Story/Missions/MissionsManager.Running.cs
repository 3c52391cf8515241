/*
 * Carries the story from one mission to the next. The worker's start callback runs the mission at
 * the current index after the start delay, and StartMission creates it, hooks its events and
 * starts it. Completion saves and moves the index on, failure leaves the index alone, and both
 * lead back to RunMission. The index and the start delay are shared with the rest of the class.
 */
namespace Brightport.Game.Story.Missions;

// The story's course: run, save, go on; or run the same mission again.
public sealed partial class MissionsManager
{
    private MissionFactory Factory { get => Late.Bound(field); set; }

    public void StartMission(AbstractMission data)
    {
        var mission = Factory.Create(data);
        _currentMission = mission;
        // The handlers go on before Start because a mission can finish while it is starting:
        // MissionZeroStars does so when the player is not wanted, and its completion would
        // otherwise be missed.
        mission.OnStartedEvent += OnMissionStarted;
        mission.OnUpdatedEvent += OnMissionUpdated;
        mission.OnTimerUpdatedEvent += OnMissionTimerUpdated;
        mission.OnCompleteEvent += OnMissionComplete;
        mission.OnClosingEvent += OnMissionClosing;
        mission.OnFailEvent += OnMissionFail;
        mission.Start();
    }

    /// <summary>The first mission waits before the tick begins.</summary>
    private IEnumerator<Wait> PrepareWorker() => RunMission(_currentMissionIndex);

    private void Worker() => OnUpdateLoopEvent?.Invoke();

    /// <summary>Past the end of the story, nothing runs.</summary>
    private IEnumerator<Wait> RunMission(int current)
    {
        var missions = _data.Missions;
        if (current >= missions.Count)
        {
            yield break;
        }

        yield return _startupMissionDelay;
        StartMission(missions[current]);
    }

    private void RunNextMission()
    {
        // After the last of five missions the index goes from 4 to 5, which equals the count, and
        // RunMission ends at once.
        _currentMissionIndex++;
        _gameManager.StartRoutine(RunMission(_currentMissionIndex));
    }

    private void ReRunCurrentMission() => _gameManager.StartRoutine(RunMission(_currentMissionIndex));

    /// <summary>It waits as long as the next mission does, and having started first, it goes first.</summary>
    private void Save(int mission) => _gameManager.StartRoutine(Saving(mission));

    private IEnumerator<Wait> Saving(int mission)
    {
        yield return _startupMissionDelay;
        // The stored number is the mission to run next: completing index 2 stores 3. The argument
        // was copied when Save was called, so moving the current index on during the wait does not
        // change it.
        _storage.GetData().SetMission(mission + 1);
        _gameManager.AutoSave();
    }

    private void OnMissionStarted(IMission mission) => OnStartedEvent?.Invoke(mission);

    private void OnMissionUpdated(IMission mission) => OnUpdatedEvent?.Invoke(mission);

    private void OnMissionTimerUpdated(IMission mission, float remaining) => OnTimerUpdatedEvent?.Invoke(mission, remaining);

    private void OnMissionClosing(MissionReward reward) => OnClosingEvent?.Invoke(reward);

    private void OnMissionComplete(IMission mission)
    {
        // Listeners are told first, while the index still points at the mission that has just
        // completed.
        OnCompleteEvent?.Invoke(mission);
        Unhook(mission);
        // Has to come before RunNextMission, which raises the index; the other way round, the save
        // would skip a mission.
        Save(_currentMissionIndex);
        _currentMission = null;
        RunNextMission();
    }

    private void OnMissionFail(IMission mission)
    {
        OnFailedEvent?.Invoke(mission);
        Unhook(mission);
        _currentMission = null;
        // The index is unchanged and nothing is stored, so the same settings go through the
        // factory again after the start delay.
        ReRunCurrentMission();
    }

    /// <summary>
    /// Must mirror the hooks in StartMission. A handler left on would let a finished mission go on
    /// reporting through the manager.
    /// </summary>
    private void Unhook(IMission mission)
    {
        mission.OnStartedEvent -= OnMissionStarted;
        mission.OnUpdatedEvent -= OnMissionUpdated;
        mission.OnTimerUpdatedEvent -= OnMissionTimerUpdated;
        mission.OnCompleteEvent -= OnMissionComplete;
        mission.OnClosingEvent -= OnMissionClosing;
        mission.OnFailEvent -= OnMissionFail;
    }
}
