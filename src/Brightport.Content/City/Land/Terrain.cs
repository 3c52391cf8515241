using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The open ground round the town, and the sea.</summary>
internal static class Terrain
{
    private const float Horizon = 3000f;
    private const float IsletDistance = 820f;
    private const float SteepestGrass = 49f;
    private const float SandLine = -0.2f;

    private static readonly Rgba Upland = Rgba.Hex(0x578F4B);
    private static readonly Rgba Shallows = Rgba.Hex(0x54CBD0);

    public static void Land(Parcel parcel, CityPlan plan)
    {
        const float Cell = Island.CellSize;
        for (var x = Island.Extent.Min.X; x < Island.Extent.Max.X; x += Cell)
        {
            for (var z = Island.Extent.Min.Y; z < Island.Extent.Max.Y; z += Cell)
            {
                var middle = new Vector2(x + Cell / 2f, z + Cell / 2f);
                if (Island.Town.Contains(middle) || Island.Quay.Contains(middle))
                {
                    continue;
                }

                Vector3 Corner(float east, float north) =>
                    new(x + east, plan.Island.TerrainHeightAt(new(x + east, z + north)), z + north);
                Facet(parcel, Corner(0f, 0f), Corner(0f, Cell), Corner(Cell, Cell));
                Facet(parcel, Corner(0f, 0f), Corner(Cell, Cell), Corner(Cell, 0f));
            }
        }
    }

    public static void Sea(Parcel parcel, CityPlan plan)
    {
        const float BedThickness = 10f;
        const int Shelves = 5;
        parcel.Obstacle(Vector3.Up * (Island.SeaBed - BedThickness), new(2f * Horizon, BedThickness, 2f * Horizon), Matter.Turf);

        // Rings that follow the coast outwards, from under the shore to the horizon, so that no sea lies below the town.
        var coast = plan.Island.Outline;
        Vector3[] Ring(float offshore, float height) =>
            [.. coast.Select(point => (point + point.Normalized * offshore).AtHeight(height))];
        float[] edges = [-12f, 7f, 16f, 28f, 45f, 90f, 300f, Horizon];
        for (var i = 1; i < edges.Length; i++)
        {
            var paint = Paints.Water with { Color = Rgba.Mix(Shallows, Paints.Water.Color, (i - 1f) / (Shelves - 1)) };
            var (inner, outer) = (Ring(edges[i - 1], Island.WaterLine), Ring(edges[i], Island.WaterLine));
            parcel.Mesh.Loft(outer, inner, paint, Faces.Sides);
        }

        foreach (var (heading, size) in new[] { (112f, 70f), (150f, 45f), (203f, 90f), (214f, 40f), (262f, 60f) })
        {
            using var bearing = parcel.At(0f, 0f, heading);
            var middle = new Vector3(0f, Island.WaterLine, IsletDistance);
            parcel.Mesh.Disc(middle + Vector3.Up * 0.5f, size * 0.9f, Paints.Sand);
            parcel.Mesh.Lump(middle, new(size, size * 0.35f, size * 0.6f), Upland, parcel.Random, 9, 6, 0.22f);
        }
    }

    private static void Facet(Parcel parcel, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3f;
        if (middle.Y <= Island.SeaBed + 0.001f)
        {
            return;
        }

        var slope = Vector3.Angle(Vector3.Cross(b - a, c - a), Vector3.Up);
        var mottle = slope > 1f ? parcel.Random.Range(0.95f, 1.05f) : 1f;
        var isBeach = middle.Z < Island.Town.Min.Y;
        var upper = isBeach ? Paints.Sand
            : slope > SteepestGrass ? Paints.Rock.Shaded(mottle * mottle)
            : Paints.Lawn with { Color = Rgba.Mix(Paints.Lawn.Color, Upland, middle.Y / 40f).Shaded(mottle) };
        var isSunken = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Island.WaterLine;
        using var seen = parcel.Mesh.Within(isSunken ? Reach.Trinkets : float.PositiveInfinity);
        if (isBeach)
        {
            parcel.Mesh.Triangle(a, b, c, upper);
            return;
        }

        parcel.Mesh.Polygon(PartBeyondSandLine([a, b, c], 1f), upper);
        parcel.Mesh.Polygon(PartBeyondSandLine([a, b, c], -1f), Paints.Sand);
    }

    /// <summary>The part of a face above the top of the sand, or below it, so that the shore has a smooth edge.</summary>
    private static Vector3[] PartBeyondSandLine(ReadOnlySpan<Vector3> corners, float sense)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if ((from.Y - SandLine) * sense > 0f)
            {
                kept.Add(from);
            }

            if (from.Y > SandLine != to.Y > SandLine)
            {
                kept.Add(Vector3.Lerp(from, to, Scalar.Fraction(from.Y, to.Y, SandLine)));
            }
        }

        return [.. kept];
    }
}
