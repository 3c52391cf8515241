/*
 * Keeps three buttons in step with a timeline manager. Clicks go straight to the manager, and the
 * buttons change only when it raises its events, so pressing Resume does not itself hide that
 * button. Init must run before Subscribe, which reads the manager, and it also hides all three
 * buttons until an event shows them.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Story.CutScenes;

namespace Brightport.Game.Screens.Cinematics;

/// <summary>
/// The buttons with which the player goes on with a cut-scene that holds still, and skips through one that allows it.
/// Each shows only while it can do something.
/// </summary>
public sealed class TimelineControlsScreen : Component, ISubscriber
{
    public required Button Resume { get; init; }

    public required Button NextMarker { get; init; }

    public required Button PreviousMarker { get; init; }

    private TimelineManager TimelineManager { get => Late.Bound(field); set; }

    public void Init(TimelineManager timelineManager)
    {
        TimelineManager = timelineManager;
        Resume.SetActive(false);
        ShowSkipping(TimeMachineControlType.None);
    }

    public void Subscribe()
    {
        TimelineManager.OnPause += OnPause;
        TimelineManager.OnResume += OnResume;
        TimelineManager.OnTimeControlActivated += ShowSkipping;
        TimelineManager.OnTimeControlDeactivated += HideSkipping;
        Resume.Clicked += TimelineManager.Resume;
        NextMarker.Clicked += TimelineManager.NextMarker;
        PreviousMarker.Clicked += TimelineManager.PreviousMarker;
    }

    public void Unsubscribe()
    {
        TimelineManager.OnPause -= OnPause;
        TimelineManager.OnResume -= OnResume;
        TimelineManager.OnTimeControlActivated -= ShowSkipping;
        TimelineManager.OnTimeControlDeactivated -= HideSkipping;
        Resume.Clicked -= TimelineManager.Resume;
        NextMarker.Clicked -= TimelineManager.NextMarker;
        PreviousMarker.Clicked -= TimelineManager.PreviousMarker;
    }

    /// <summary>
    /// The kind of pause makes no difference: Resume shows for all of them.
    /// </summary>
    private void OnPause(PauseType pauseType) => Resume.SetActive(true);

    private void OnResume() => Resume.SetActive(false);

    /// <summary>
    /// Sets both buttons on each call, so a change of type needs no hiding in between. Next, for
    /// example, shows the next button and hides the previous one; None matches neither test and
    /// hides both.
    /// </summary>
    private void ShowSkipping(TimeMachineControlType type)
    {
        NextMarker.SetActive(type is TimeMachineControlType.All or TimeMachineControlType.Next);
        PreviousMarker.SetActive(type is TimeMachineControlType.All or TimeMachineControlType.Previous);
    }

    private void HideSkipping() => ShowSkipping(TimeMachineControlType.None);
}
