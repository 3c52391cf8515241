using System.Runtime.InteropServices;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>The outline of a sprite, which the shader draws without a texture.</summary>
/// <param name="Hardness">1 fades all the way from the middle to the rim; higher gives a crisper edge.</param>
/// <param name="Squareness">From 0 for a disc to 1 for a square.</param>
public readonly record struct SpriteShape(float Hardness, float Squareness = 0f)
{
    public static SpriteShape Glow => new(1f);

    public static SpriteShape Puff => new(2.2f);

    public static SpriteShape Disc => new(14f);

    public static SpriteShape Square => new(30f, 1f);
}

/// <param name="Corner">From -1 to 1 across the sprite.</param>
/// <param name="Color">Multiplied by its alpha already; an alpha of 0 then adds light without hiding anything.</param>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Corner, SpriteShape Shape, uint Color);

/// <summary>Two-sided quads that are made anew for each frame and drawn in one call.</summary>
public sealed class SpriteList
{
    private readonly List<SpriteVertex> _vertices = [];

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<SpriteVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public static uint Pack(Rgba color, Blending blending) =>
        color.Shaded(color.A).WithAlpha(blending == Blending.Additive ? 0f : color.A).Pack();

    public void Clear() => _vertices.Clear();

    /// <summary>The two axes reach from the centre to the rim.</summary>
    public void Add(Vector3 center, Vector3 right, Vector3 up, SpriteShape shape, uint color) => Add(
        new SpriteVertex(center - right - up, new Vector2(-1f, -1f), shape, color),
        new SpriteVertex(center - right + up, new Vector2(-1f, 1f), shape, color),
        new SpriteVertex(center + right + up, new Vector2(1f, 1f), shape, color),
        new SpriteVertex(center + right - up, new Vector2(1f, -1f), shape, color));

    public void Add(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d) =>
        CollectionExtensions.AddRange(_vertices, a, b, c, a, c, d);
}
