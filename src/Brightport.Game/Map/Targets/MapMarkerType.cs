/*
 * Decides which markers MissionTargetsList.Create makes for an object; None makes none.
 */
namespace Brightport.Game.Map.Targets;

public enum MapMarkerType
{
    None,
    Target,
    Searching,
}
