/*
 * Stages of the hunter's job; None also covers the gaps between them.
 */
namespace Brightport.Game.Jobs.Hunter;

public enum HunterSubState
{
    None,
    WaitingCall,
    WaitingDecision,
    Order,
}
