using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The open ground round the town, and the sea.</summary>
internal static class Terrain
{
    private const float Horizon = 3000f;
    private const float SteepestGrass = 41f;

    private static readonly Rgba Upland = Rgba.Hex(0x6A9E52);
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

                Vector3 Corner(float east, float north) => new(x + east, plan.Island.TerrainHeightAt(new(x + east, z + north)), z + north);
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
        Vector3[] Ring(float offshore, float height) => [.. coast.Select(point => (point + point.Normalized * offshore).AtHeight(height))];
        float[] edges = [-12f, 7f, 16f, 28f, 45f, 90f, 300f, Horizon];
        for (var i = 1; i < edges.Length; i++)
        {
            var paint = Paints.Water with { Color = Rgba.Mix(Shallows, Paints.Water.Color, (i - 1f) / (Shelves - 1)) };
            var (inner, outer) = (Ring(edges[i - 1], Island.WaterLine), Ring(edges[i], Island.WaterLine));
            parcel.Mesh.Loft(outer, inner, paint, Faces.Sides);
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
        var mottle = parcel.Random.Range(0.96f, 1.04f);
        var isSand = middle.Y < -0.2f || (middle.Z < Island.Town.Min.Y && middle.X > Island.Town.Min.X - 30f);
        var isRock = !isSand && slope > SteepestGrass - middle.Y * 0.07f;
        var paint = isSand ? Paints.Sand
            : isRock ? Paints.Rock.Shaded(mottle * mottle)
            : Paints.Lawn with { Color = Rgba.Mix(Paints.Lawn.Color, Upland, middle.Y / 30f).Shaded(slope > 1f ? mottle : 1f) };
        using var seen = parcel.Mesh.Within(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < Island.WaterLine ? Reach.Trinkets : float.PositiveInfinity);
        parcel.Mesh.Triangle(a, b, c, paint);
    }
}
