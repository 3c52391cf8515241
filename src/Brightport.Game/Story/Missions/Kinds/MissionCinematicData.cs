namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Watch a cinematic to its end. The player starts it somewhere in the city.</summary>
public sealed class MissionCinematicData : AbstractMission
{
    public required Cinematic Cinematic { get; init; }
}
