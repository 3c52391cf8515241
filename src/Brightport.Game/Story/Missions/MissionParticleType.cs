namespace Brightport.Game.Story.Missions;

public enum MissionParticleType
{
    /// <summary>Where a car is to be left, or a hostage taken.</summary>
    Checkpoint = 0,
}
