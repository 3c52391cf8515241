namespace Brightport.Game.World.Markers;

/// <summary>Makes its object the place that a <see cref="World.WorldId"/> stands for.</summary>
public sealed class WorldIdBinder : Component
{
    public required WorldId WorldId { get; init; }
}
