using Brightport.Game.Story.Characters;
using Brightport.Game.Story.Spawns;
using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>One of the cast is held by guards: bring them all down, then lead the hostage to safety.</summary>
public sealed class MissionHostageData : AbstractMission
{
    /// <summary>The title once the guards are down.</summary>
    public required WordIDs RescueTitle { get; init; }

    public required MissionCharacterId HostageCharacter { get; init; }

    /// <summary>Metres within which the hostage starts following the player.</summary>
    public float HostageFollowDistance { get; init; } = 10f;

    /// <summary>Metres from the rescue point within which the hostage is safe.</summary>
    public float HostageRescueDistance { get; init; } = 15f;

    /// <summary>Looped while the hostage waits to be fetched.</summary>
    public int StartEmotionId { get; init; }

    /// <summary>Played once on reaching safety.</summary>
    public int DestinationEmotionId { get; init; }

    public required WorldId HostageStartPointId { get; init; }

    public required WorldId HostageDestinationPointId { get; init; }

    /// <summary>With no guards the hostage is never freed.</summary>
    public IReadOnlyList<BotSpawnSettings> HostageGuards { get; init; } = [];
}
