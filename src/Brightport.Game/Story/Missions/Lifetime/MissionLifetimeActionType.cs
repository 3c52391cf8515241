/*
 * Chooses whether an action activates its scene objects or deactivates them.
 */
namespace Brightport.Game.Story.Missions.Lifetime;

public enum MissionLifetimeActionType
{
    Show,
    Hide,
}
