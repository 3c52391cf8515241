namespace Brightport.Game.Story.Missions.Kinds;

/// <summary>Shake off the police. Put it after a step that makes the player wanted.</summary>
public sealed class MissionZeroStarsData : AbstractMission;
