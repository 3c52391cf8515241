using Brightport.Engine.Audio;
using Brightport.Game.Population;

namespace Brightport.Game.Story.Characters;

/// <summary>One member of the cast: a walker, an actor for seats, and the voice heard while it talks.</summary>
public sealed class MissionCharacterData
{
    public required MissionCharacterId Id { get; init; }

    public required UnitSettings Npc { get; init; }

    public required UnitSettings Actor { get; init; }

    /// <summary>Looped for as long as its dialogue runs.</summary>
    public required AudioClip Voice { get; init; }
}
