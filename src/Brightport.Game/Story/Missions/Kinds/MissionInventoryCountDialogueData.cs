using Brightport.Game.Items;
using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Gather so many of one item, then bring them to one of the cast, who may keep them.</summary>
public sealed class MissionInventoryCountDialogueData : AbstractMission
{
    /// <summary>One that stacks, or the count can never pass 1.</summary>
    public required ItemObject Item { get; init; }

    public required int Count { get; init; }

    /// <summary>The character takes the items as the dialogue ends.</summary>
    public bool Decrement { get; init; }

    /// <summary>The title once enough are held.</summary>
    public required WordIDs DialogueTitle { get; init; }

    public required MissionCharacterId Character { get; init; }

    public required DialogueTreeData Dialogue { get; init; }

    public required WorldId MeetingPointId { get; init; }

    /// <summary>The meeting point's marker, shown once enough are held.</summary>
    public required MarkerSettings CharacterMarker { get; init; }
}
