using System.Runtime.InteropServices;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Engine.Rendering.Drawing;

/// <summary>
/// A coarse picture of how near the big walls are. In a street most of the city is behind them, and need not be handed to
/// the graphics card at all.
/// </summary>
internal sealed class OcclusionMap
{
    private const int Width = 320;
    private const int Height = 120;
    private const float SmallestDepth = 0.1f;

    /// <summary>A face that covers fewer cells is not worth drawing.</summary>
    private const float SmallestCover = 14f;

    /// <summary>A wall must be this much nearer than a thing to hide it, so that no wall hides itself.</summary>
    private const float Margin = 1.02f;

    // One over the depth, which unlike the depth itself runs evenly across a face; 0 where nothing is.
    private readonly float[] _nearness = new float[Width * Height];

    // From the world to points whose X / Z and Y / Z count cells.
    private Matrix4x4 _toCells;

    public void Begin(Camera camera)
    {
        Array.Clear(_nearness);
        var half = new Vector2(Width, Height) / 2f;
        var scale = half / camera.Spread;
        _toCells = camera.View * (Matrix4x4.CreateScale(scale.X, scale.Y, 1f) with { M31 = half.X, M32 = half.Y });
    }

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        var matrix = placement * _toCells;
        foreach (ref readonly var face in mesh.Occluders)
        {
            Add(Vector3.Transform(face.A, matrix), Vector3.Transform(face.B, matrix), Vector3.Transform(face.C, matrix));
        }
    }

    public bool Hides(in Bounds bounds)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = bounds.Min + bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var point = Vector3.Transform(corner, _toCells);
            if (point.Z < SmallestDepth)
            {
                return false;
            }

            var cell = point with { Z = 1f } / point.Z;
            (min, max) = (Vector3.Min(min, cell), Vector3.Max(max, cell));
        }

        // One cell more all round, since a cell counts as covered when only its middle is.
        var (left, right) = (Cell(min.X - 1f, Width), Cell(max.X + 2f, Width));
        for (int y = Cell(min.Y - 1f, Height), end = Cell(max.Y + 2f, Height); y < end; y++)
        {
            // Positive floats are ordered as their bits are, and spans of integers can be searched at speed.
            var row = MemoryMarshal.Cast<float, int>(_nearness.AsSpan(y * Width + left, right - left));
            if (row.ContainsAnyInRange(0, BitConverter.SingleToInt32Bits(max.Z * Margin)))
            {
                return false;
            }
        }

        return true;
    }

    private static int Cell(float coordinate, int count) => (int)Math.Clamp(coordinate, 0f, count);

    /// <summary>Narrows a stretch of a row to the inner side of an edge.</summary>
    private static void Clip(Vector3 edge, float y, ref float left, ref float right)
    {
        var offset = edge.Y * y + edge.Z;
        if (edge.X > 0f)
        {
            left = MathF.Max(left, -offset / edge.X);
        }
        else if (edge.X < 0f)
        {
            right = MathF.Min(right, -offset / edge.X);
        }
        else if (offset < 0f)
        {
            right = 0f;
        }
    }

    // Each edge is taken as a plane through the eye, so a face that reaches behind the camera needs no clipping.
    private void Add(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, bc, ca) = (Vector3.Cross(b, a), Vector3.Cross(c, b), Vector3.Cross(a, c));
        var volume = Vector3.Dot(ab, c);
        var isAllAhead = a.Z > SmallestDepth && b.Z > SmallestDepth && c.Z > SmallestDepth;
        if (volume <= 0f || MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) < SmallestDepth
            || (isAllAhead && volume < SmallestCover * 2f * a.Z * b.Z * c.Z))
        {
            return;
        }

        var rows = new Vector3(a.Y, b.Y, c.Y) / new Vector3(a.Z, b.Z, c.Z);
        var first = isAllAhead ? Cell(MathF.Min(rows.X, MathF.Min(rows.Y, rows.Z)), Height) : 0;
        var end = isAllAhead ? Cell(MathF.Max(rows.X, MathF.Max(rows.Y, rows.Z)) + 1f, Height) : Height;
        var plane = (ab + bc + ca) / volume;
        for (var row = first; row < end; row++)
        {
            var (y, left, right) = (row + 0.5f, 0f, (float)Width);
            Clip(ab, y, ref left, ref right);
            Clip(bc, y, ref left, ref right);
            Clip(ca, y, ref left, ref right);
            var start = Vector3.Dot(plane, new Vector3(0.5f, y, 1f));
            for (int x = Cell(left + 0.49f, Width), stop = Cell(right + 0.51f, Width); x < stop; x++)
            {
                ref var cell = ref _nearness[row * Width + x];
                cell = float.MaxNative(cell, start + plane.X * x);
            }
        }
    }
}
