using System.Runtime.InteropServices;
using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>
/// A corner of a triangle, in window pixels. Its colour is packed and multiplied by its alpha, as a bitmap's is.
/// </summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture (or plain white) and one clip rectangle.</summary>
public readonly record struct DrawBatch(Bitmap? Texture, Rect Clip, int FirstVertex, int VertexCount);

/// <summary>One frame of the interface as triangles, from the back to the front.</summary>
public sealed class UiDrawList
{
    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Use(Bitmap? texture, Rect clip)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != clip)
        {
            _batches.Add(new DrawBatch(texture, clip, _vertices.Count, 0));
        }
    }

    internal void AddTriangle(in DrawVertex a, in DrawVertex b, in DrawVertex c)
    {
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _batches[^1] = _batches[^1] with { VertexCount = _batches[^1].VertexCount + 3 };
    }

    internal void AddQuad(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
