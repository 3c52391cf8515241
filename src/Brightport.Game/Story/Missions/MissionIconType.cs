namespace Brightport.Game.Story.Missions;

/// <summary>The signs that float over the story's people and the cars that missions are about.</summary>
public enum MissionIconType
{
    /// <summary>Over a character who has something to say, or a car a mission is about.</summary>
    Exclamation = 0,

    /// <summary>Over a mission's enemies.</summary>
    Skull = 1,

    /// <summary>Over a car to be destroyed.</summary>
    Explosion = 2,
}
