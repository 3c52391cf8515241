using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The water and its bed, in rings that follow the coast outwards so that none of it lies below the town.</summary>
internal static class Sea
{
    private const float Horizon = 3000f;
    private const float BedThickness = 10f;
    private const float IsletDistance = 820f;

    /// <summary>No breath lasts for a walk farther out than this.</summary>
    private const float WadingRange = 300f;

    /// <summary>
    /// Each band's outer edge, in metres from the shore, and how far its colour has gone from surf to deep water.
    /// </summary>
    private static readonly (float Edge, float Depth)[] Bands =
        [(2.5f, 0f), (8f, 0.2f), (16f, 0.4f), (28f, 0.6f), (45f, 0.8f), (90f, 1f), (WadingRange, 1f), (Horizon, 1f)];

    private static readonly (float Heading, float Size)[] Islets =
        [(112f, 70f), (150f, 45f), (203f, 90f), (214f, 40f), (250f, 60f)];
    private static readonly Rgba Surf = Rgba.Hex(0xC4F0EA);
    private static readonly Rgba Shallows = Rgba.Hex(0x5ED6D3);

    public static void Build(Parcel parcel, CityPlan plan)
    {
        parcel.Obstacle(Vector3.Up * (Island.SeaBed - BedThickness), new(2f * Horizon, BedThickness, 2f * Horizon), Matter.Turf);
        Vector3[] Ring(float offshore, float height) =>
            [.. plan.Island.Outline.Select(point => (point + point.Normalized * offshore).AtHeight(height))];

        var inner = -12f;
        foreach (var (outer, depth) in Bands)
        {
            var paint = Paints.Water with { Color = depth == 0f ? Surf : Rgba.Mix(Shallows, Paints.Water.Color, depth) };
            parcel.Mesh.Loft(Ring(outer, Island.WaterLine), Ring(inner, Island.WaterLine), paint, Faces.Sides);
            if (outer <= WadingRange)
            {
                using var fromBelow = parcel.Mesh.Within(Reach.Trinkets);
                parcel.Mesh.Loft(Ring(inner, Island.WaterLine), Ring(outer, Island.WaterLine), paint, Faces.Sides);
                parcel.Mesh.Loft(Ring(outer, Island.SeaBed), Ring(inner, Island.SeaBed), Paints.Sand, Faces.Sides);
            }

            inner = outer;
        }

        foreach (var (heading, size) in Islets)
        {
            using var bearing = parcel.At(0f, 0f, heading);
            var middle = new Vector3(0f, Island.WaterLine, IsletDistance);
            parcel.Mesh.Lump(middle, new(size, size * 0.35f, size * 0.6f), Paints.Upland, parcel.Random, 9, 6, 0.22f);
        }
    }
}
