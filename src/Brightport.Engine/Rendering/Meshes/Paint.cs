namespace Brightport.Engine.Rendering.Meshes;

/// <summary>A colour and a pattern. A bare colour converts to plain paint.</summary>
public readonly record struct Paint(Rgba Color, Surface Surface = Surface.Plain)
{
    /// <summary>For windows: the width of a bay. Each face stretches it to hold a whole number of them.</summary>
    public float Bay { get; init; } = 3f;

    /// <summary>For windows: the height of a storey, stretched likewise.</summary>
    public float Storey { get; init; } = 3.2f;

    public static implicit operator Paint(Rgba color) => new(color);

    public Paint Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
