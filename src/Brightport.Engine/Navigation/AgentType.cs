namespace Brightport.Engine.Navigation;

/// <summary>A kind of traveller. Each kind has its own map of where it fits.</summary>
public sealed record AgentType(string Name)
{
    public static AgentType Humanoid { get; } = new("Humanoid")
    {
        CellSize = 0.5f,
        Radius = 0.3f,
        Height = 1.8f,
        Step = 0.4f,
        Slope = 42f,
        SearchLimit = 5000,
        HeedsObstacles = true,
    };

    public static AgentType Vehicle { get; } = new("Vehicle")
    {
        CellSize = 2f,

        // Half a car's length, and more than half a pavement: a car that turns between a post and a wall wedges there.
        Radius = 3f,
        Height = 2.2f,
        Step = 0.3f,
        Slope = 24f,
        SearchLimit = 2500,
    };

    public required float CellSize { get; init; }

    /// <summary>At least half a cell, or a thin wall could slip between two cells.</summary>
    public required float Radius { get; init; }

    public required float Height { get; init; }

    /// <summary>The highest ledge that is no obstacle.</summary>
    public required float Step { get; init; }

    /// <summary>The steepest ground, in degrees.</summary>
    public required float Slope { get; init; }

    /// <summary>How many cells a search visits before it settles for part of the way.</summary>
    public required int SearchLimit { get; init; }

    /// <summary>Whether a <see cref="NavigationObstacle"/> carves this map.</summary>
    public bool HeedsObstacles { get; init; }
}
