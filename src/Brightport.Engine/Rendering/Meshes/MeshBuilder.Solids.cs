namespace Brightport.Engine.Rendering.Meshes;

// Shapes with straight edges. A "foot" is the middle of a shape's underside.
public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle, seen from above.</summary>
    public void Floor(Vector3 center, Vector2 size, Paint paint) => Box(center, size.AtHeight(0f), paint, Faces.Top);

    /// <summary>An upright rectangle that faces +Z.</summary>
    public void Panel(Vector3 center, Vector2 size, Paint paint) => Box(center, new Vector3(size, 0f), paint, Faces.Front);

    public void Box(Vector3 center, Vector3 size, Paint paint, Faces faces = Faces.All) =>
        Block(center - Vector3.Up * size.Y / 2f, size, paint, faces);

    public void Box(Bounds bounds, Paint paint, Faces faces = Faces.All) => Box(bounds.Center, bounds.Size, paint, faces);

    /// <summary>A box that stands on something, and so has no underside unless asked.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, Faces faces = Faces.Standing) =>
        TaperedBox(foot, size, size.XZ, paint, faces: faces);

    /// <summary>A box whose top has its own size and may be shifted. A top of no width gives a ridge or a point.</summary>
    public void TaperedBox(
        Vector3 foot, Vector3 size, Vector2 topSize, Paint paint, Vector2 topShift = default, Faces faces = Faces.All)
    {
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        Rectangle(foot, size.XZ, low);
        Rectangle(foot + topShift.AtHeight(size.Y), topSize, high);
        for (var i = 0; i < 4; i++)
        {
            if (((int)faces >> i & 1) != 0)
            {
                Quad(low[i], low[(i + 1) % 4], high[(i + 1) % 4], high[i], paint);
            }
        }

        Caps(low, high, paint, faces);
    }

    /// <summary>A ramp that rises towards +Z.</summary>
    public void Wedge(Vector3 foot, Vector3 size, Paint paint) =>
        TaperedBox(foot, size, new Vector2(size.X, 0f), paint, new Vector2(0f, size.Z / 2f));

    /// <summary>A pitched roof with its ridge along X.</summary>
    public void Gable(Vector3 foot, Vector3 size, Paint slopes, Paint ends)
    {
        TaperedBox(foot, size, new Vector2(size.X, 0f), slopes, faces: Faces.Front | Faces.Back);
        TaperedBox(foot, size, new Vector2(size.X, 0f), ends, faces: Faces.Left | Faces.Right | Faces.Bottom);
    }

    /// <summary>A box with all its edges cut off: 60 triangles.</summary>
    public void BevelledBox(Vector3 center, Vector3 size, float bevel, Paint paint)
    {
        var half = size / 2f;
        var cut = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Span<Vector3> rings = stackalloc Vector3[32];
        Octagon(center - Vector3.Up * half.Y, half.XZ - new Vector2(cut), 0f, rings[..8]);
        Octagon(center - Vector3.Up * (half.Y - cut), half.XZ, cut, rings[8..16]);
        Octagon(center + Vector3.Up * (half.Y - cut), half.XZ, cut, rings[16..24]);
        Octagon(center + Vector3.Up * half.Y, half.XZ - new Vector2(cut), 0f, rings[24..]);
        for (var i = 0; i < 24; i += 8)
        {
            Loft(rings.Slice(i, 8), rings.Slice(i + 8, 8), paint, Faces.Sides);
        }

        Caps(rings[..8], rings[24..], paint, Faces.All);
    }

    /// <summary>Raises a ground plan (X, Z), given in either direction, between two heights.</summary>
    public void Prism(ReadOnlySpan<Vector2> plan, float bottom, float top, Paint paint, Faces faces = Faces.Standing)
    {
        Span<Vector3> low = stackalloc Vector3[plan.Length];
        Span<Vector3> high = stackalloc Vector3[plan.Length];
        for (var i = 0; i < plan.Length; i++)
        {
            (low[i], high[i]) = (plan[i].AtHeight(bottom), plan[i].AtHeight(top));
        }

        if (Polygons.Normal(low).Y < 0f)
        {
            low.Reverse();
            high.Reverse();
        }

        Loft(low, high, paint, faces);
    }

    /// <summary>Widens a side view (Z, Y), given in either direction, equally to the left and right.</summary>
    public void Extrusion(ReadOnlySpan<Vector2> profile, float width, Paint paint)
    {
        using (Transformed(new Matrix4x4(0f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 1f)))
        {
            Prism(profile, -width / 2f, width / 2f, paint, Faces.All);
        }
    }

    /// <summary>Joins two rings of as many corners, which go clockwise seen from beyond the second.</summary>
    public void Loft(ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high, Paint paint, Faces faces = Faces.All)
    {
        for (var i = 0; i < low.Length && (faces & Faces.Sides) != 0; i++)
        {
            var next = (i + 1) % low.Length;
            Quad(low[i], low[next], high[next], high[i], paint);
        }

        Caps(low, high, paint, faces);
    }

    /// <summary>A square bar between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, Paint paint, bool ends = false) =>
        Beam(from, to, new Vector2(thickness), paint, ends);

    /// <summary>A bar of the given width and height between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint, bool ends = false)
    {
        using (At((from + to) / 2f, Quaternion.Look(to - from)))
        {
            var faces = ends ? Faces.All : Faces.All & ~(Faces.Front | Faces.Back);
            Box(Vector3.Zero, new Vector3(section, Vector3.Distance(from, to)), paint, faces);
        }
    }

    private static void Rectangle(Vector3 center, Vector2 size, Span<Vector3> corners)
    {
        var (x, z) = (size.X / 2f, size.Y / 2f);
        corners[0] = center + new Vector3(-x, 0f, -z);
        corners[1] = center + new Vector3(-x, 0f, z);
        corners[2] = center + new Vector3(x, 0f, z);
        corners[3] = center + new Vector3(x, 0f, -z);
    }

    private static void Octagon(Vector3 center, Vector2 half, float cut, Span<Vector3> corners)
    {
        ReadOnlySpan<Vector2> left =
            [new(cut - half.X, -half.Y), new(-half.X, cut - half.Y), new(-half.X, half.Y - cut), new(cut - half.X, half.Y)];
        for (var i = 0; i < left.Length; i++)
        {
            corners[i] = center + left[i].AtHeight(0f);
            corners[i + left.Length] = center - left[i].AtHeight(0f);
        }
    }

    private void Caps(ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high, Paint paint, Faces faces)
    {
        if ((faces & Faces.Top) != 0)
        {
            Polygon(high, paint);
        }

        if ((faces & Faces.Bottom) != 0)
        {
            Span<Vector3> reversed = stackalloc Vector3[low.Length];
            low.CopyTo(reversed);
            reversed.Reverse();
            Polygon(reversed, paint);
        }
    }
}
