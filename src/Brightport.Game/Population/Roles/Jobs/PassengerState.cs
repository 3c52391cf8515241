/*
 * Stages of a taxi ride; a new passenger starts at Waiting, the zero value.
 */
namespace Brightport.Game.Population.Roles.Jobs;

public enum PassengerState
{
    Waiting = 0,
    Following = 1,
    Boarded = 3,
    Delivered = 4,
}
