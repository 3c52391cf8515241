using Brightport.Engine.Rendering.Drawing;

namespace Brightport.Engine.Rendering.Lighting;

public enum LightKind
{
    /// <summary>A pool of light round the object.</summary>
    Point,

    /// <summary>A fan of light along the object's forward.</summary>
    Spot,

    /// <summary>Shines along the object's forward from infinitely far, and only from above the horizon.</summary>
    Directional,
}

/// <summary>Hundreds of point and spot lights are cheap. They light what is below and beside them, and show after dusk.</summary>
public sealed class Light : RenderComponent
{
    public LightKind Kind { get; init; }

    public Rgba Color { get; set; } = Rgba.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>The whole width of a spot's fan, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>The radius of the glow in the air round the source; 0 for none.</summary>
    public float Halo { get; set; }

    /// <summary>How much of a directional light its shadows take away, from 0 to 1.</summary>
    public float ShadowStrength { get; set; } = 1f;

    internal override void Submit(DrawList list) => list.AddLight(this);
}
