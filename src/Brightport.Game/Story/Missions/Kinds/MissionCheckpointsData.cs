using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>A race through gates, in order.</summary>
public sealed class MissionCheckpointsData : AbstractMission
{
    /// <summary>The start; its children, in order, are the gates after it.</summary>
    public required WorldId Checkpoints { get; init; }

    /// <summary>Laps, ending back at the start; 0 or less is one run to the last gate.</summary>
    public int LoopsCount { get; init; }

    /// <summary>Metres across every gate.</summary>
    public float Width { get; init; }
}
