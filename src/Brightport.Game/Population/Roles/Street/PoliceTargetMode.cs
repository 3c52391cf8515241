namespace Brightport.Game.Population.Roles.Street;

/// <summary>What an officer or a police car is after.</summary>
public enum PoliceTargetMode
{
    /// <summary>Just arrived, and heading for the player.</summary>
    Starting,
    LastPlayerPosition,
    Chasing,

    /// <summary>Searching round the place where the player was last seen.</summary>
    Wander,
    Neutral,
}
