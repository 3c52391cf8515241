namespace Brightport.Game.Story.Missions;

/// <summary>The signs that float over the heads of the story's people.</summary>
public enum MissionIconType
{
    /// <summary>Over a character who has something to say.</summary>
    Exclamation = 0,
}
