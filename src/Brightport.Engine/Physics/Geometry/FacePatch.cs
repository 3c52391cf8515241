/*
 * Turns one contact normal, pointing from the obstacle to the shape, into the corners of the area
 * where the two lie on each other. A capsule is measured at its two ends. For a box on a box or
 * ground triangle, the face of each that looks towards the other is taken, one is clipped to the
 * sides of the other, and the corners left that are near enough become gaps. Zero means that no
 * such area was found. The caller's span needs room for MostCorners.
 */
namespace Brightport.Engine.Physics.Geometry;

/// <summary>Flat faces meet in an area: held at one point only, a box that lands squarely would tip over.</summary>
internal static class FacePatch
{
    /// <summary>
    /// Four corners, and at most one more for each of the four edges that cut them.
    /// </summary>
    public const int MostCorners = 8;

    /// <summary>
    /// Corners still slightly apart count too, so a box that is a little tilted keeps its whole
    /// area.
    /// </summary>
    private const float Reach = 0.015f;

    // A face counts as the place of contact when it looks within about five degrees of the normal.
    private const float Facing = 0.996f;

    /// <summary>The corners of the area in which a box or a capsule lies on something. Other shapes give none.</summary>
    public static int Find(in Convex shape, in Convex obstacle, Vector3 normal, Span<Gap> corners)
    {
        if (shape.Radius > 0f && shape.Half != Vector3.Zero)
        {
            return FindEnds(shape, obstacle, normal, corners);
        }

        if (shape.Radius > 0f || obstacle.Radius > 0f || !shape.IsBox || obstacle.Points is not null)
        {
            return 0;
        }

        Span<Vector3> own = stackalloc Vector3[MostCorners];
        Span<Vector3> theirs = stackalloc Vector3[MostCorners];
        var ownFacing = -Vector3.Dot(FaceOf(shape, -normal, own, out var ownCount), normal);
        var theirFacing = Vector3.Dot(FaceOf(obstacle, normal, theirs, out var theirCount), normal);
        if (MathF.Max(ownFacing, theirFacing) < Facing)
        {
            return 0;
        }

        // The face that looks more squarely along the normal is the window; the other is cut to fit it.
        var cutOwn = theirFacing >= ownFacing;
        // The window's facing has passed the test above, so its plane is never edge-on to the
        // normal and the division below holds.
        var window = cutOwn ? theirs[..theirCount] : own[..ownCount];
        var cut = cutOwn ? own : theirs;
        var plane = Vector3.Cross(window[1] - window[0], window[2] - window[0]);
        // A face without area, as on a flat or empty box, has no plane to cut against.
        if (plane.LengthSquared() < 1e-12f)
        {
            return 0;
        }

        var count = 0;
        foreach (var point in cut[..Clip(cut, cutOwn ? ownCount : theirCount, window, plane)])
        {
            // Height along the normal over the window's plane. The plane's length and sign cancel
            // out, so it needs no normalizing and either winding will do.
            var height = Vector3.Dot(point - window[0], plane) / Vector3.Dot(normal, plane);
            // Both cases put the point on the obstacle and make overlap negative: their corner
            // 0.01 above our face gives a distance of -0.01.
            var gap = cutOwn ? new Gap(height, point - normal * height, normal) : new Gap(-height, point, normal);
            if (gap.Distance < Reach)
            {
                corners[count++] = gap;
            }
        }

        return count;
    }

    private static int FindEnds(in Convex capsule, in Convex obstacle, Vector3 normal, Span<Gap> corners)
    {
        var count = 0;
        for (var side = -1f; side <= 1f; side += 2f)
        {
            var end = Convex.Sphere(capsule.Center + capsule.FromAxes(capsule.Half * side), capsule.Radius);
            var gap = Proximity.Measure(end, obstacle);
            // A capsule lying flat gives two corners; a standing one gives only its lower end, as
            // the other is too far off.
            if (gap.Distance < Reach && Vector3.Dot(gap.Normal, normal) > Facing)
            {
                corners[count++] = gap;
            }
        }

        return count;
    }

    /// <summary>Writes out the face that looks most nearly in a direction, and returns its normal.</summary>
    private static Vector3 FaceOf(in Convex piece, Vector3 direction, Span<Vector3> corners, out int count)
    {
        if (piece.IsGround)
        {
            (corners[0], corners[1], corners[2], count) = (piece.Center, piece.Center + piece.X, piece.Center + piece.Y, 3);
            return piece.Z;
        }

        var local = piece.AlongAxes(direction);
        var size = Vector3.Abs(local);
        // The longest component picks the face: (0.1, -0.9, 0.3) gives axis 1 and, by its sign,
        // the bottom.
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var normal = Along(piece, axis, MathF.CopySign(1f, local[axis]));
        var middle = piece.Center + normal * piece.Half[axis];
        // The corners made from these go round the face in order, which Clip relies on.
        var u = Along(piece, (axis + 1) % 3, piece.Half[(axis + 1) % 3]);
        var v = Along(piece, (axis + 2) % 3, piece.Half[(axis + 2) % 3]);
        (corners[0], corners[1], corners[2], corners[3]) = (middle + u + v, middle - u + v, middle - u - v, middle + u - v);
        count = 4;
        return normal;
    }

    private static Vector3 Along(in Convex box, int axis, float length) => box.FromAxes(Vector3.Zero.WithElement(axis, length));

    private static int Clip(Span<Vector3> polygon, int count, ReadOnlySpan<Vector3> window, Vector3 plane)
    {
        Span<Vector3> before = stackalloc Vector3[MostCorners];
        for (var edge = 0; edge < window.Length; edge++)
        {
            // Points into the window for either winding, since the plane comes from the same
            // corners.
            var inwards = Vector3.Cross(plane, window[(edge + 1) % window.Length] - window[edge]);
            var countBefore = count;
            // The polygon is rewritten in place, so each edge reads from a copy.
            polygon.CopyTo(before);
            count = 0;
            for (var i = 0; i < countBefore; i++)
            {
                var (from, to) = (before[i], before[(i + 1) % countBefore]);
                var (fromSide, toSide) = (Vector3.Dot(from - window[edge], inwards), Vector3.Dot(to - window[edge], inwards));
                if (fromSide >= 0f && count < MostCorners)
                {
                    polygon[count++] = from;
                }

                if (fromSide * toSide < 0f && count < MostCorners)
                {
                    // The edge crosses the border: sides of 1 and -3 put the new corner a quarter
                    // of the way along.
                    polygon[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
                }
            }
        }

        return count;
    }
}
