namespace Brightport.Game.Story.Missions;

/// <summary>The signs that missions hang over people and cars.</summary>
public enum MissionIconType
{
    Exclamation = 0,
    Skull = 1,
    Explosion = 2,
}
