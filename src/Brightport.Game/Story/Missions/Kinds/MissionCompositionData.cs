namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Several missions played one after another as one. Only its own reward is paid.</summary>
public sealed class MissionCompositionData : AbstractMission
{
    /// <summary>In the order they are played; at least one.</summary>
    public required IReadOnlyList<AbstractMission> Submissions { get; init; }
}
