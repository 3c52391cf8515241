using Brightport.Game.Items;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Collect a few meme cards.</summary>
public sealed class MissionMemeCardData : AbstractMission
{
    public required IReadOnlyList<NonConsumableObject> Cards { get; init; }

    /// <summary>The cards leave the collection as it starts and as it fails: use cards that only the story hands out.</summary>
    public bool RemoveCardsOnFail { get; init; }
}
