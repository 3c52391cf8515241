namespace Brightport.Game.Population.Roles;

public sealed class UnitReleaseSettings
{
    public required float MinLifeTime { get; init; }

    /// <summary>In front of the viewer, a unit counts as seen while it is nearer than this.</summary>
    public required float FrontOutOfViewDistance { get; init; }

    /// <summary>The same for a unit beside or behind the viewer.</summary>
    public required float BackOutOfViewDistance { get; init; }

    public required float MinOutOfViewTime { get; init; }
}
