/*
 * Acts each frame on the clips that the playhead is in, setting the director's time for a jump and
 * going through TimelineManager for a pause. The track hands over markers and control type before
 * the play starts, because OnStarted reads the type to decide whether to offer skipping. While
 * skipping is on, the next and previous events step through the marker table.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Core;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>
/// Carries out the clips of a time-machine track during one play, and answers the skip controls by moving the playhead
/// from marker to marker. A jump is seen in the next frame.
/// </summary>
public sealed class TimeMachineMixerBehaviour(Director director, IReadOnlyList<ClipBehaviour> inputs) : TrackMixer
{
    /// <summary>Both what plays the timeline and what a pause holds still.</summary>
    private readonly Director _director = director;
    /// <summary>
    /// Start times in seconds by label. Jumps look up by label and skips by position, hence an
    /// ordered dictionary.
    /// </summary>
    private OrderedDictionary<string, double> _markers = [];
    private TimeMachineControlType _controlType;
    /// <summary>
    /// Position of the last marker skipped to. Only OnStarted and skipping set it; ordinary play
    /// and jump clips leave it alone.
    /// </summary>
    private int _index;

    public static TimelineManager? Timeline => GameManager.Instance?.TimelineManager;

    public void SetMarkers(OrderedDictionary<string, double> markers) => _markers = markers;

    public void SetControlType(TimeMachineControlType controlType) => _controlType = controlType;

    public override void OnStarted()
    {
        if (_controlType == TimeMachineControlType.None || Timeline is not { } timeline)
        {
            return;
        }

        _index = 0;
        timeline.OnNextMarker += OnNextMarker;
        timeline.OnPreviousMarker += OnPreviousMarker;
        timeline.ActivateTimeControl(_controlType);
    }

    /// <summary>
    /// Tests the same condition as OnStarted, so the control type must not change during a play, or
    /// the handlers would stay attached.
    /// </summary>
    public override void OnStopped()
    {
        if (_controlType == TimeMachineControlType.None || Timeline is not { } timeline)
        {
            return;
        }

        timeline.DeactivateTimeControl();
        timeline.OnNextMarker -= OnNextMarker;
        timeline.OnPreviousMarker -= OnPreviousMarker;
    }

    public override void OnFrame()
    {
        foreach (var input in inputs)
        {
            if (input is TimeMachineBehaviour { Weight: > 0f } behaviour && !behaviour.IsExecuted() && behaviour.ConditionMet())
            {
                Execute(behaviour);
            }
        }
    }

    public void OnNextMarker() => MoveToMarker(_index + 1);

    public void OnPreviousMarker() => MoveToMarker(_index - 1);

    private void Execute(TimeMachineBehaviour behaviour)
    {
        var data = behaviour.GetData();
        switch (data.Action)
        {
            case TimeMachineBehaviour.Action.JumpToTime:
                JumpTo(data.TimeToJump);
                break;
            // A label that no marker has matches no case, so the clip does nothing and play runs
            // on. Marker clips also end up here without effect.
            case TimeMachineBehaviour.Action.JumpToMarker when _markers.TryGetValue(data.MarkerToJump, out var time):
                JumpTo(time);
                break;
            case TimeMachineBehaviour.Action.Pause:
                Timeline?.Pause(_director, data.PauseType);
                // After Resume the playhead is still inside the clip; without this mark the next
                // frame would pause again.
                behaviour.SetExecuted(true);
                break;
        }
    }

    /// <summary>Past either end it comes round to the other.</summary>
    private void MoveToMarker(int index)
    {
        if (_markers.Count == 0)
        {
            return;
        }

        var count = _markers.Count;
        // Floored division wraps negatives too. With 3 markers, index 3 gives 3 - 1 * 3 = 0, and
        // index -1 gives -1 + 1 * 3 = 2, where the % operator would leave -1.
        _index = (int)Math.Clamp(index - Math.Floor((double)index / count) * count, 0, count);
        JumpTo(_markers.GetAt(_index).Value);
    }

    private void JumpTo(double time) => _director.Time = (float)time;
}
