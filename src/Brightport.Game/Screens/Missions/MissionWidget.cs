/*
 * Turns the mission manager's events into panel animations. Start, update, completion and failure
 * enqueue a RunnableCommand through AddCommand; TryRunNextCommand plays the one at the head, and
 * its completion event reaches OnRunnableComplete, which drops it and starts the next. The
 * submission and timer lines stand outside the queue, each guarded by a flag that says whether it
 * is on show. Init must run before Subscribe, and Subscribe before a command is added, since
 * without the completion handlers the head would never leave.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Story;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Screens.Missions;

/// <summary>
/// The heads-up panel of the running story mission: its title, what comes next, and its countdown. Its animations play one
/// after another, so that a mission that ends as the next begins is shown in order. While it is not running they jump to
/// their ends, so the queue never stalls.
/// </summary>
public sealed class MissionWidget : Component, ISubscriber
{
    private readonly Queue<RunnableCommand> _animationQueue = new();
    private bool _isSubmissionPresented;
    private bool _isTimerPresented;

    /// <summary>The mission that it shows, and one that is done and only waits for its reward's banner to end.</summary>
    private IMission? _shown;
    private IMission? _closed;

    public required AbstractRunnable ShowWidget { get; init; }

    public required AbstractRunnable HideWidget { get; init; }

    public required AbstractRunnable HideFailedWidget { get; init; }

    /// <summary>A pulse, for progress. Skipped, it rests where it starts.</summary>
    public required AbstractRunnable TriggerWidget { get; init; }

    public required AbstractRunnable ShowTimer { get; init; }

    public required AbstractRunnable HideTimer { get; init; }

    public required AbstractRunnable ShowSubmission { get; init; }

    public required AbstractRunnable HideSubmission { get; init; }

    public required Label Title { get; init; }

    public required Label SubmissionTitle { get; init; }

    public required Label TimerTitle { get; init; }

    private MissionsManager MissionsManager { get => Late.Bound(field); set; }

    /// <summary>
    /// Read afresh at each use, so a command queued while running still skips to its end if the
    /// component has stopped by its turn.
    /// </summary>
    private bool IsAnimated => IsRunning;

    public void Init(MissionsManager missionsManager) => MissionsManager = missionsManager;

    public void Subscribe()
    {
        ShowWidget.Events.OnComplete += OnRunnableComplete;
        HideWidget.Events.OnComplete += OnRunnableComplete;
        TriggerWidget.Events.OnComplete += OnRunnableComplete;
        HideFailedWidget.Events.OnComplete += OnRunnableComplete;
        MissionsManager.OnStartedEvent += OnMissionStarted;
        MissionsManager.OnUpdatedEvent += OnMissionUpdated;
        MissionsManager.OnCompleteEvent += OnMissionComplete;
        MissionsManager.OnClosingEvent += OnMissionClosing;
        MissionsManager.OnFailedEvent += OnMissionFailed;
        MissionsManager.OnTimerUpdatedEvent += OnMissionTimerUpdated;
    }

    public void Unsubscribe()
    {
        MissionsManager.OnStartedEvent -= OnMissionStarted;
        MissionsManager.OnUpdatedEvent -= OnMissionUpdated;
        MissionsManager.OnCompleteEvent -= OnMissionComplete;
        MissionsManager.OnClosingEvent -= OnMissionClosing;
        MissionsManager.OnFailedEvent -= OnMissionFailed;
        MissionsManager.OnTimerUpdatedEvent -= OnMissionTimerUpdated;
        ShowWidget.Events.OnComplete -= OnRunnableComplete;
        HideWidget.Events.OnComplete -= OnRunnableComplete;
        TriggerWidget.Events.OnComplete -= OnRunnableComplete;
        HideFailedWidget.Events.OnComplete -= OnRunnableComplete;
    }

    /// <summary>
    /// The command in progress stays at the head, so a count of 1 means that nothing was playing
    /// and this one starts now; at 2 or more it waits for OnRunnableComplete. Its runnable must be
    /// one of the four whose completion Subscribe listens to, or the queue would stop at it.
    /// </summary>
    public void AddCommand(RunnableCommand command)
    {
        _animationQueue.Enqueue(command);
        if (_animationQueue.Count == 1)
        {
            TryRunNextCommand();
        }
    }

    private void OnMissionStarted(IMission mission)
    {
        if (!mission.IsSilent())
        {
            _shown = mission;
            AddCommand(new(UpdateMissionTitle, ShowWidget, ShowWidget.SetFinishState, mission));
        }
    }

    private void OnMissionUpdated(IMission mission)
    {
        if (!mission.IsSilent())
        {
            AddCommand(new(UpdateMissionTitle, TriggerWidget, TriggerWidget.SetStartState, mission));
        }
    }

    private void OnMissionComplete(IMission mission)
    {
        // OnMissionClosing has already finished this mission, so its completion only clears the
        // mark; otherwise the hiding would be queued twice.
        if (mission == _closed)
        {
            _closed = null;
            return;
        }

        if (!mission.IsSilent())
        {
            Finish(mission);
        }
    }

    /// <summary>
    /// A mission with a reward is done once its banner comes, though the story waits for the banner before it goes on:
    /// what it asked is no longer shown.
    /// </summary>
    private void OnMissionClosing(MissionReward reward)
    {
        // The reward is not consulted: the mission is the one that OnMissionStarted last put on
        // show. With none on show nothing is marked, and the later completion takes the normal
        // path.
        if (_shown is { } mission)
        {
            _closed = mission;
            Finish(mission);
        }
    }

    private void Finish(IMission mission)
    {
        // Cleared so that a further closing event finds nothing to finish. The timer line goes at
        // once, while the panel's hiding waits its turn.
        _shown = null;
        HideTimerLine(IsAnimated);
        AddCommand(new(null, HideWidget, HideWidget.SetFinishState, mission));
    }

    private void OnMissionFailed(IMission mission)
    {
        if (!mission.IsSilent())
        {
            _shown = null;
            HideTimerLine(IsAnimated);
            AddCommand(new(null, HideFailedWidget, HideFailedWidget.SetFinishState, mission));
        }
    }

    private void OnMissionTimerUpdated(IMission mission, float remainingTime)
    {
        if (mission.IsSilent())
        {
            return;
        }

        // Written before the line appears, so that it does not open on an old time. Later updates
        // change only the text, as the flag keeps ShowTimer from replaying.
        TimerTitle.Text = Strings.GetRemainingTimeMS(TimeSpan.FromSeconds(remainingTime));
        ShowTimerLine(IsAnimated);
    }

    /// <summary>
    /// Peeks, leaving the command at the head while it plays. The mission is asked for its title
    /// and next submission now, not when the command was queued, so a command that waited presents
    /// the state at its own turn.
    /// </summary>
    private void TryRunNextCommand()
    {
        if (!_animationQueue.TryPeek(out var command))
        {
            return;
        }

        UpdateSubmission(command.Mission, IsAnimated);
        UpdateTimer(command.Mission, IsAnimated);
        command.Action?.Invoke(command.Mission);
        if (IsAnimated)
        {
            command.Runnable.Run();
            return;
        }

        // Completion is raised last because it calls OnRunnableComplete, which may start the next
        // command within the same call; a state set afterwards would come on top of that command's
        // work.
        command.Runnable.Events.RaiseStarted();
        command.SetRunnableResultState();
        command.Runnable.Events.RaiseComplete();
    }

    private void OnRunnableComplete()
    {
        _animationQueue.TryDequeue(out _);
        if (_animationQueue.Count > 0)
        {
            TryRunNextCommand();
        }
    }

    /// <summary>
    /// A next submission that is not silent is shown by its title, and a silent one leaves the line
    /// as it was. With none left, or a failed mission, the line is hidden.
    /// </summary>
    private void UpdateSubmission(IMission mission, bool isAnimated)
    {
        if (mission.GetNextSubmission() is { } next && !mission.IsFailed())
        {
            if (!next.IsSilent())
            {
                ShowSubmissionLine(next, isAnimated);
            }

            return;
        }

        HideSubmissionLine(isAnimated);
    }

    /// <summary>
    /// Only hides; showing is left to OnMissionTimerUpdated, which has a time to display.
    /// </summary>
    private void UpdateTimer(IMission mission, bool animated)
    {
        if (!mission.HasTimer())
        {
            HideTimerLine(animated);
        }
    }

    private void UpdateMissionTitle(IMission mission) => Title.Text = mission.GetTitle();

    private void ShowSubmissionLine(IMission mission, bool isAnimated)
    {
        SubmissionTitle.Text = mission.GetTitle();
        if (!_isSubmissionPresented)
        {
            _isSubmissionPresented = true;
            Play(ShowSubmission, isAnimated);
        }
    }

    private void HideSubmissionLine(bool isAnimated)
    {
        if (_isSubmissionPresented)
        {
            _isSubmissionPresented = false;
            Play(HideSubmission, isAnimated);
        }
    }

    private void ShowTimerLine(bool isAnimated)
    {
        if (!_isTimerPresented)
        {
            _isTimerPresented = true;
            Play(ShowTimer, isAnimated);
        }
    }

    private void HideTimerLine(bool isAnimated)
    {
        if (_isTimerPresented)
        {
            _isTimerPresented = false;
            Play(HideTimer, isAnimated);
        }
    }

    /// <summary>Played, or else put at its end with its events all the same.</summary>
    private static void Play(AbstractRunnable runnable, bool isAnimated)
    {
        if (isAnimated)
        {
            runnable.Run();
            return;
        }

        runnable.Events.RaiseStarted();
        runnable.SetFinishState();
        runnable.Events.RaiseComplete();
    }
}
