namespace Brightport.Game.Story.CutScenes.Tracks;

/// <summary>What the author sets on a clip of a time-machine track. Only the fields of its action are read.</summary>
public readonly record struct TimeMachineData
{
    public TimeMachineBehaviour.Action Action { get; init; }

    public TimeMachineBehaviour.Condition Condition { get; init; }

    public PauseType PauseType { get; init; }

    /// <summary>The name of the point that a marker defines.</summary>
    public string MarkerLabel { get => field ?? ""; init; }

    /// <summary>The label that a jump to a marker goes to.</summary>
    public string MarkerToJump { get => field ?? ""; init; }

    /// <summary>Seconds from the timeline's start, where a jump to a time goes.</summary>
    public double TimeToJump { get; init; }
}
