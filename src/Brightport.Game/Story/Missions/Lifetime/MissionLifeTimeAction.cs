using Brightport.Game.World;

namespace Brightport.Game.Story.Missions.Lifetime;

/// <summary>Scene objects to switch around a mission, which is known by its id.</summary>
public sealed record MissionLifeTimeAction(
    AbstractMission Mission, IReadOnlyList<WorldId> Items, MissionLifetimeActionType Type, MissionLifetimeActionOrder Order);
