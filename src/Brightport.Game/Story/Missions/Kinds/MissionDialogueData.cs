using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Talk to one of the cast, who waits at a meeting point.</summary>
public sealed class MissionDialogueData : AbstractMission
{
    public required MissionCharacterId Character { get; init; }

    public required DialogueTreeData Dialogue { get; init; }

    /// <summary>Where the character stands, facing the way the player comes.</summary>
    public required WorldId MeetingPointId { get; init; }
}
