/*
 * Sets up how a person's brain wanders once the unit has been placed. Units that are not people,
 * or not initialized, are left alone.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Statics.Groups;

/// <summary>The person stands, strolls or patrols.</summary>
public sealed class WanderTypeBehaviour : UnitBehaviour
{
    public required WanderType WanderType { get; init; }

    public IReadOnlyList<SceneObject> Waypoints { get; init; } = [];

    public WaypointOrder WaypointsType { get; init; }

    /// <summary>How near counts as having reached a waypoint.</summary>
    public float StoppingDistance { get; init; } = 3f;

    public override void ApplyBehaviour<T>(T unit)
    {
        if (unit is not HumanBotUnit person || !person.IsInitialized())
        {
            return;
        }

        var wander = person.Brain.Wander;
        // The route belongs to the brain, so an earlier one is cleared first, or AddRange would
        // append to it.
        wander.ClearWaypoints();
        // The person's own position becomes the destination, replacing any other.
        person.Brain.SetDestination(person.Position);
        wander.Type = WanderType;
        if (WanderType == WanderType.Waypoints)
        {
            (wander.WaypointReach, wander.Order) = (StoppingDistance, WaypointsType);
            // Positions are read once, so waypoints moved later do not shift the route.
            wander.Waypoints.AddRange(Waypoints.Select(waypoint => waypoint.Position));
        }
    }
}
