/*
 * Names the states that MiniGameCore moves between, beginning with Init.
 */
namespace Brightport.Game.Jobs;

public enum MiniState
{
    Init,
    Exploration,
    Taxi,
    Ambulance,
    Hunter,
    Kitchen,
}
