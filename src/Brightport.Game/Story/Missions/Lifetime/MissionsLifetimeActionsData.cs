/*
 * Lists the actions in the order they run when several match.
 */
namespace Brightport.Game.Story.Missions.Lifetime;

public sealed class MissionsLifetimeActionsData
{
    public IReadOnlyList<MissionLifeTimeAction> Actions { get; init; } = [];
}
