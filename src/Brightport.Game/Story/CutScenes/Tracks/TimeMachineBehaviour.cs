using Brightport.Engine.Timelines;

namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>One clip of a time-machine track during one play. Its track's mixer does what it says.</summary>
public sealed class TimeMachineBehaviour : ClipBehaviour
{
    private TimeMachineData _data;
    private bool _executed;

    /// <summary>What a clip of the track does when the playhead reaches it.</summary>
    public enum Action
    {
        /// <summary>Names the point where it starts, for jumps and skipping.</summary>
        Marker = 0,
        JumpToTime = 1,
        JumpToMarker = 2,
        Pause = 3,
    }

    public enum Condition
    {
        Always = 0,
        Never = 1,
    }

    public TimeMachineData GetData() => _data;

    public void SetData(TimeMachineData data) => _data = data;

    /// <summary>A pause is done once in a play; jumps are never done, so they fire again each time they are reached.</summary>
    public bool IsExecuted() => _executed;

    public void SetExecuted(bool executed) => _executed = executed;

    public bool ConditionMet() => _data.Condition == Condition.Always;
}
