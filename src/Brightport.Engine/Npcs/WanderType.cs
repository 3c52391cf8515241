namespace Brightport.Engine.Npcs;

/// <summary>Where a character goes when nothing troubles it.</summary>
public enum WanderType
{
    /// <summary>To random points round its home, with waits.</summary>
    Dynamic = 0,

    Waypoints = 1,

    /// <summary>Nowhere, unless it is sent. It comes back to its home after trouble.</summary>
    Stationary = 2,

    /// <summary>To its destination.</summary>
    Destination = 3,
}

public enum WaypointOrder
{
    Loop = 0,

    /// <summary>There and back again.</summary>
    Reverse = 1,

    Random = 2,
}
