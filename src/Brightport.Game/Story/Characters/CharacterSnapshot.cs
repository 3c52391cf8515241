namespace Brightport.Game.Story.Characters;

/// <summary>What was shown of a character before the cast was hidden.</summary>
public sealed record CharacterSnapshot(MissionCharacterId ID, bool IsNpcVisible, bool IsActorVisible);
