namespace Brightport.Game.Population.Roles.Missions;

public enum MissionVehicleState
{
    Active,

    /// <summary>Its mission is done with it.</summary>
    Unused,
}
