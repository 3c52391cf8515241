/*
 * Finds the normal of a flat polygon and cuts the polygon into triangles, concave outlines
 * included. Triangulate needs the normal of the same corners, since IsEar and Turn judge convex
 * and inside by its direction. It writes three indices for each corner beyond the second, so five
 * corners need room for nine.
 */
namespace Brightport.Engine.Rendering.Meshes;

internal static class Polygons
{
    /// <summary>Points to the side from which the corners go clockwise; zero for a face without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            // These are signed areas of a fan around the first corner: in a concave polygon, the
            // triangles that fall outside cancel out.
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Cuts off one ear after another.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, Span<int> indices)
    {
        Span<int> ring = stackalloc int[corners.Length];
        for (var i = 0; i < ring.Length; i++)
        {
            ring[i] = i;
        }

        for (var written = 0; ring.Length >= 3; written += 3)
        {
            var ear = 0;
            // The last candidate is taken untested, so each round removes one corner and the outer
            // loop ends even if no ear is found, as with a zero normal.
            while (ear < ring.Length - 1 && !IsEar(corners, normal, ring, ear))
            {
                ear++;
            }

            var tip = (ear + 1) % ring.Length;
            indices[written] = ring[ear];
            indices[written + 1] = ring[tip];
            indices[written + 2] = ring[(ear + 2) % ring.Length];
            // Closes the gap over the tip: ring 0, 1, 2, 3 with ear 0 becomes 0, 2, 3.
            ring[(tip + 1)..].CopyTo(ring[tip..]);
            ring = ring[..^1];
        }
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, Vector3 normal, ReadOnlySpan<int> ring, int start)
    {
        var a = corners[ring[start]];
        var b = corners[ring[(start + 1) % ring.Length]];
        var c = corners[ring[(start + 2) % ring.Length]];
        if (Turn(a, b, c, normal) <= 0f)
        {
            return false;
        }

        for (var i = 3; i < ring.Length; i++)
        {
            var other = corners[ring[(start + i) % ring.Length]];
            // A corner on an edge of the triangle counts as inside and blocks the ear.
            if (Turn(a, b, other, normal) >= 0f && Turn(b, c, other, normal) >= 0f && Turn(c, a, other, normal) >= 0f)
            {
                return false;
            }
        }

        return true;
    }

    private static float Turn(Vector3 a, Vector3 b, Vector3 c, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), normal);
}
