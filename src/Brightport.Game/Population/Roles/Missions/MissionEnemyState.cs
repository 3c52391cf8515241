namespace Brightport.Game.Population.Roles.Missions;

public enum MissionEnemyState
{
    Active,

    /// <summary>Its mission is done with it.</summary>
    Unused,
}
