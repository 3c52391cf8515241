namespace Brightport.Engine.Rendering.Lighting;

/// <summary>One ghost of a lens flare.</summary>
public sealed class FlareElement
{
    /// <summary>0 at the light, 1 in the middle of the screen, 2 opposite the light.</summary>
    public float Position { get; init; }

    /// <summary>The radius as a share of the screen's height.</summary>
    public float Size { get; init; }

    /// <summary>This element's fixed share of <see cref="Intensity"/>.</summary>
    public float Weight { get; init; } = 1f;

    public Rgba Tint { get; set; } = Rgba.White;

    public float Intensity { get; set; } = 1f;
}

/// <summary>Goes on the object of the sun's light, and shows while the sun is in view and post-processing is on.</summary>
public sealed class LensFlare : Component
{
    public required IReadOnlyList<FlareElement> Elements { get; init; }

    public float Scale { get; set; } = 1f;
}
