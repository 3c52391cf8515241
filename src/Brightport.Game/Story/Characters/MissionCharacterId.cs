namespace Brightport.Game.Story.Characters;

/// <summary>The story's recurring cast.</summary>
public enum MissionCharacterId
{
    Trainer = 0,
    Friend = 1,
}
