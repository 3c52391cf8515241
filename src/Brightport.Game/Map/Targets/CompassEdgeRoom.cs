using Brightport.Engine.Ui;

namespace Brightport.Game.Map.Targets;

/// <summary>
/// In canvas units in from the canvas's sides, the room that a compass marker held at each edge of the screen keeps to,
/// so that it stays clear of the panels that stand along that edge; and the room that one over a goal in view keeps to.
/// </summary>
public sealed record CompassEdgeRoom
{
    public Insets Left { get; init; }

    public Insets Right { get; init; }

    public Insets Top { get; init; }

    public Insets Bottom { get; init; }

    /// <summary>Where a marker over a goal in view may stand.</summary>
    public Insets InView { get; init; }
}
