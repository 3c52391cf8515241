namespace Brightport.Game.Story.Missions;

/// <summary>All that the rest of the game sees of a running story mission.</summary>
public interface IMission
{
    event Action<IMission>? OnStartedEvent;

    /// <summary>Its progress changed: a count, a stage or its title.</summary>
    event Action<IMission>? OnUpdatedEvent;

    /// <summary>With the seconds left.</summary>
    event Action<IMission, float>? OnTimerUpdatedEvent;

    event Action<IMission>? OnCompleteEvent;

    event Action<IMission>? OnFailEvent;

    /// <summary>The reward to show and pay, a while before it completes.</summary>
    event Action<MissionReward>? OnClosingEvent;

    string GetID();

    string GetTitle();

    bool IsSilent();

    bool HasTimer();

    /// <summary>In seconds.</summary>
    float GetRemainingTime();

    void SetContext(MissionContext context);

    /// <summary>Its settings, which must be of the kind's own type.</summary>
    void SetData(AbstractMission data);

    /// <summary>The part of it that comes after the one that runs, if it has parts.</summary>
    IMission? GetNextSubmission();

    /// <summary>Its own clean-up, safe to call at any time.</summary>
    void ResetMissionState();

    /// <summary>Once only.</summary>
    void Start();

    /// <summary>
    /// Ends it from outside, as its holder gives up: it gives back its world, markers and listeners and raises nothing.
    /// Nothing happens unless it is running.
    /// </summary>
    void Cancel();

    bool IsFailed();
}
