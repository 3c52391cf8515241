/*
 * Builds round shapes from rings of corners joined band by band. Discs, cylinders, cones, tubes
 * and spheres all end in Lathe, which places two circles for each step of an outline and hands
 * them to Loft. Lump makes its own rings, because its corners and shades are random. A ring of
 * radius 0 is allowed: Polygon drops repeated corners, so quads that touch it become triangles.
 */
namespace Brightport.Engine.Rendering.Meshes;

// Round shapes, all turned about Y.
public sealed partial class MeshBuilder
{
    /// <summary>A level disc, seen from above.</summary>
    public void Disc(Vector3 center, float radius, Paint paint, int sides = 12) =>
        Cylinder(center, radius, 0f, paint, sides, faces: Faces.Top);

    /// <summary>
    /// The outline has just two points. A height of 0 with only the top face gives the disc above.
    /// </summary>
    public void Cylinder(
        Vector3 foot, float radius, float height, Paint paint, int sides = 8, float? topRadius = null, Faces faces = Faces.All) =>
        Lathe(foot, [new(radius, 0f), new(topRadius ?? radius, height)], paint, sides, faces);

    public void Cone(Vector3 foot, float radius, float height, Paint paint, int sides = 8) =>
        Cylinder(foot, radius, height, paint, sides, topRadius: 0f);

    /// <summary>A cylinder between two points.</summary>
    public void Tube(
        Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6, float? endRadius = null, Faces faces = Faces.All)
    {
        // Turns Y to run along the tube, so the bottom cap lies at the start and the top cap at
        // the end.
        using (At(from, Quaternion.FromTo(Vector3.Up, to - from)))
        {
            Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), paint, sides, endRadius, faces);
        }
    }

    /// <summary>Turns an outline of (radius, height) points, listed from the bottom up the outside.</summary>
    public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> outline, Paint paint, int sides = 8, Faces faces = Faces.All)
    {
        Span<Vector3> low = stackalloc Vector3[sides];
        Span<Vector3> high = stackalloc Vector3[sides];
        for (var i = 1; i < outline.Length; i++)
        {
            Circle(foot, outline[i - 1], low);
            Circle(foot, outline[i], high);
            // Only the outer ends get caps; otherwise each inner joint would hide a disc. Three
            // points make two bands: the first may have a bottom, the second a top.
            var caps = (i == 1 ? Faces.Bottom : Faces.None) | (i == outline.Length - 1 ? Faces.Top : Faces.None);
            Loft(low, high, paint, faces & (Faces.Sides | caps));
        }
    }

    public void Sphere(Vector3 center, float radius, Paint paint, int sides = 8, int rings = 5) =>
        Sphere(center, new Vector3(radius), paint, sides, rings);

    /// <summary>2 × sides × (rings − 1) triangles.</summary>
    public void Sphere(Vector3 center, Vector3 radii, Paint paint, int sides = 8, int rings = 5)
    {
        Span<Vector2> outline = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            // Half a turn from the bottom pole to the top: four rings give heights -1, -0.71, 0,
            // 0.71 and 1.
            var (sine, cosine) = float.SinCosPi((float)i / rings);
            outline[i] = new Vector2(sine, -cosine);
        }

        // The unit ball is stretched about its own middle, then placed. Polygon takes normals from
        // placed corners, so uneven radii still shade correctly.
        using (At(center))
        using (Scaled(radii))
        {
            Lathe(Vector3.Zero, outline, paint, sides);
        }
    }

    /// <summary>An uneven ball with mottled facets, for foliage and rocks: 2 × sides × (rings − 1) triangles.</summary>
    public void Lump(
        Vector3 center, Vector3 radii, Paint paint, SeededRandom random, int sides = 6, int rings = 4, float roughness = 0.14f)
    {
        const float Mottle = 0.05f;
        Span<Vector3> low = stackalloc Vector3[sides];
        Span<Vector3> high = stackalloc Vector3[sides];
        // The first ring is a single point, so half the triangles of the first band have no area
        // and are dropped. Their shades are still drawn from the random source.
        low.Fill(center - Vector3.Up * radii.Y);
        var turn = random.Value();
        for (var ring = 1; ring <= rings; ring++)
        {
            var (width, depth) = float.SinCosPi((float)ring / rings);
            for (var i = 0; i < sides; i++)
            {
                // Each ring is turned half a side past the one below, so a corner sits midway
                // between two lower ones.
                var (sine, cosine) = float.SinCosPi((2f * (i + turn) + ring) / sides);
                // The last ring must stay unswollen, or its corners would part and leave the top
                // open.
                var swell = ring == rings ? 1f : 1f + random.Range(-roughness, roughness);
                high[i] = center + new Vector3(sine * width, -depth, cosine * width) * radii * swell;
            }

            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                // Four uneven corners seldom lie in one plane, so each gap is filled by two
                // triangles, each with its own shade.
                Triangle(low[i], low[next], high[i], paint.Shaded(1f + random.Range(-Mottle, Mottle)));
                Triangle(low[next], high[next], high[i], paint.Shaded(1f + random.Range(-Mottle, Mottle)));
            }

            // The next band must reuse these very corners; new random ones would tear the surface.
            high.CopyTo(low);
        }
    }

    private static void Circle(Vector3 foot, Vector2 radiusAndHeight, Span<Vector3> corners)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // The half-side offset turns a flat side, not a corner, towards +Z: four sides put
            // corners at 45, 135, 225 and 315 degrees. Rising angles go clockwise seen from above,
            // as Loft needs.
            var (sine, cosine) = float.SinCosPi((2f * i + 1f) / corners.Length);
            corners[i] = foot + (new Vector2(sine, cosine) * radiusAndHeight.X).AtHeight(radiusAndHeight.Y);
        }
    }
}
