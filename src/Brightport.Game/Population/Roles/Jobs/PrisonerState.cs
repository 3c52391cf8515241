/*
 * Tells whether a convict has been given up, which allows release while alive.
 */
namespace Brightport.Game.Population.Roles.Jobs;

public enum PrisonerState
{
    Wander,
    Canceled,
}
