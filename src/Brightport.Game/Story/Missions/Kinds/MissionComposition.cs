namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>
/// Runs its submissions one after another and shows the running one's title and countdown. A submission that fails fails
/// it, and the story then runs a fresh composition from its first submission.
/// </summary>
public sealed class MissionComposition : AbstractMission<MissionCompositionData>
{
    private MissionFactory? _factory;
    private int _index;
    private IMission[] _submissions = [];
    private IMission? _submission;
    private bool _initialized;

    public override string GetTitle() => _submission?.GetTitle() ?? base.GetTitle();

    public override bool HasTimer() => Data.LimitedByTimer || (_submission?.HasTimer() ?? false);

    public override float GetRemainingTime() =>
        Data.LimitedByTimer ? base.GetRemainingTime() : _submission?.GetRemainingTime() ?? 0f;

    public override IMission? GetNextSubmission() =>
        _submission is not null && _index + 1 < _submissions.Length ? _submissions[_index + 1] : null;

    /// <summary>
    /// Also at each start. A submission that runs as the composition fails by its own rule is ended fully first, so that
    /// nothing of it is left to disturb the retry.
    /// </summary>
    public override void ResetMissionState()
    {
        Initialize();
        if (_submission is { } running)
        {
            Unhook(running);
            _submission = null;
            running.Cancel();
        }

        foreach (var submission in _submissions)
        {
            submission.ResetMissionState();
        }
    }

    protected override void StartMission()
    {
        Initialize();
        ResetMissionState();
        if (_index < _submissions.Length)
        {
            Run(_submissions[_index]);
        }

        RaiseStarted();
    }

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _factory = Context.GetMissionFactory();
        _submissions = [.. Data.Submissions.Select(_factory.Create)];
    }

    private void Run(IMission submission)
    {
        _submission = submission;
        submission.OnUpdatedEvent += OnSubmissionUpdated;
        submission.OnCompleteEvent += OnSubmissionComplete;
        submission.OnFailEvent += OnSubmissionFail;
        if (!Data.LimitedByTimer)
        {
            submission.OnTimerUpdatedEvent += OnSubmissionTimerUpdated;
        }

        submission.Start();
    }

    private void Unhook(IMission submission)
    {
        submission.OnUpdatedEvent -= OnSubmissionUpdated;
        submission.OnCompleteEvent -= OnSubmissionComplete;
        submission.OnFailEvent -= OnSubmissionFail;
        submission.OnTimerUpdatedEvent -= OnSubmissionTimerUpdated;
    }

    private void OnSubmissionUpdated(IMission submission) => RaiseUpdated();

    private void OnSubmissionTimerUpdated(IMission submission, float remaining) => RaiseTimerUpdated(remaining);

    private void OnSubmissionComplete(IMission submission)
    {
        Unhook(submission);
        _submission = null;
        _index++;
        if (_index >= _submissions.Length)
        {
            CompleteMission();
            return;
        }

        Run(_submissions[_index]);
        RaiseUpdated();
    }

    private void OnSubmissionFail(IMission submission)
    {
        Unhook(submission);
        _submission = null;
        FailMission();
    }
}
