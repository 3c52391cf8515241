/*
 * Names a job vehicle's condition, with None for not yet reported.
 */
namespace Brightport.Game.Jobs.Driving;

public enum VehicleState
{
    None = -1,
    Serviceable,
    Broken,
}
