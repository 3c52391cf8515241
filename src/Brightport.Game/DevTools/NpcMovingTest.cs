/*
 * Switches a character's wandering to a list of waypoints or to a single point, dropping its
 * current target first either way.
 */
using Brightport.Engine.Npcs;

namespace Brightport.Game.DevTools;

/// <summary>Sends its character along waypoints or to one destination.</summary>
public sealed class NpcMovingTest : Component
{
    public required Brain Agent { get; init; }

    public IReadOnlyList<Vector3> WaypointsList { get; init; } = [];

    public Vector3 DestinationPoint { get; init; }

    public void Waypoints()
    {
        Agent.ClearTarget();
        // The new points are appended below, so those of an earlier call would otherwise stay
        // ahead of them.
        Agent.Wander.ClearWaypoints();
        Agent.Wander.Type = WanderType.Waypoints;
        Agent.Wander.Waypoints.AddRange(WaypointsList);
    }

    public void Destination()
    {
        Agent.ClearTarget();
        Agent.Wander.Type = WanderType.Destination;
        Agent.SetDestination(DestinationPoint);
    }
}
