namespace Brightport.Engine.Rendering;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a whole mesh is drawn. Immutable; two materials are the same only if they are one object.</summary>
public sealed class Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the mesh's colours; its alpha counts unless the material is opaque.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>Added after lighting.</summary>
    public Rgba Emission { get; init; } = Rgba.Black;

    public Blending Blending { get; init; }

    public bool Unlit { get; init; }
}
