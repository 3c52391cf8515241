using Brightport.Engine.Rendering.Lighting;

namespace Brightport.Game.World.DayNight;

public sealed class DayNightCycleBindings
{
    /// <summary>Holds the ambient light, the colour grading and the sky's exposure.</summary>
    public required Atmosphere GlobalVolume { get; init; }

    public required Light MainLight { get; init; }

    public required Light BackLight { get; init; }

    /// <summary>The sky whose time of day follows the cycle, if any does.</summary>
    public Sky? Skies { get; init; }

    /// <summary>Its rotation is the sun's direction.</summary>
    public required SceneObject LightDirection { get; init; }
}
