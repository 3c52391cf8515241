using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>A marker, a jump or a pause, on a <see cref="TimeMachineTrack"/>.</summary>
public sealed class TimeMachineClip(float start, float duration, TimeMachineData data) : TimelineClip(start, duration)
{
    /// <summary>Short enough to sit anywhere, long enough that a frame cannot step over it unseen.</summary>
    private const float Instant = 0.1f;

    public static TimeMachineClip Marker(float start, string label) =>
        new(start, Instant, new() { Action = TimeMachineBehaviour.Action.Marker, MarkerLabel = label });

    /// <summary>A jump back before itself loops the stretch in between, until the player skips on.</summary>
    public static TimeMachineClip JumpToTime(float start, float time) =>
        new(start, Instant, new() { Action = TimeMachineBehaviour.Action.JumpToTime, TimeToJump = time });

    public static TimeMachineClip JumpToMarker(float start, string label) =>
        new(start, Instant, new() { Action = TimeMachineBehaviour.Action.JumpToMarker, MarkerToJump = label });

    /// <summary>Holds the timeline still until the player goes on.</summary>
    public static TimeMachineClip Pause(float start, PauseType pauseType = PauseType.None) =>
        new(start, Instant, new() { Action = TimeMachineBehaviour.Action.Pause, PauseType = pauseType });

    public TimeMachineData GetData() => data;

    public override ClipBehaviour CreatePlayable(Director director, object? binding)
    {
        var behaviour = new TimeMachineBehaviour();
        behaviour.SetData(data);
        return behaviour;
    }
}
