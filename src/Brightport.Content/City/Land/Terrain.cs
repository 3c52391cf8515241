/*
 * Turns the island's height function into a drawn surface outside the town and the quay. Build
 * walks a grid of square cells and splits each into two triangles; Facet chooses the colour from
 * height, slope and position, and away from the beach cuts the triangle at the sand line so that
 * grass and sand meet in a smooth edge. Corners are sampled by position alone, so neighbouring
 * cells agree on their shared heights.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;

namespace Brightport.Content.City.Land;

/// <summary>The open ground round the town.</summary>
internal static class Terrain
{
    private const float SteepestGrass = 49f;
    private const float SandLine = -0.2f;

    public static void Build(Parcel parcel, CityPlan plan)
    {
        const float Cell = Island.CellSize;
        for (var x = Island.Extent.Min.X; x < Island.Extent.Max.X; x += Cell)
        {
            for (var z = Island.Extent.Min.Y; z < Island.Extent.Max.Y; z += Cell)
            {
                var middle = new Vector2(x + Cell / 2f, z + Cell / 2f);
                // A cell is kept or dropped whole by its middle, so the edges of the town and the
                // quay have to lie on the grid's lines to meet the ground without a gap or an
                // overlap.
                if (Island.Town.Contains(middle) || Island.Quay.Contains(middle))
                {
                    continue;
                }

                Vector3 Corner(float east, float north) =>
                    new(x + east, plan.Island.TerrainHeightAt(new(x + east, z + north)), z + north);
                // Both triangles list their corners so that the normal points up. In the other
                // order Facet would measure slopes near 180 degrees and paint flat ground as rock.
                Facet(parcel, Corner(0f, 0f), Corner(0f, Cell), Corner(Cell, Cell));
                Facet(parcel, Corner(0f, 0f), Corner(Cell, Cell), Corner(Cell, 0f));
            }
        }
    }

    private static void Facet(Parcel parcel, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3f;
        // Ground as low as the sea bed is left out, because Sea draws a bed of its own at that
        // height.
        if (middle.Y <= Island.SeaBed + 0.001f)
        {
            return;
        }

        var slope = Vector3.Angle(Vector3.Cross(b - a, c - a), Vector3.Up);
        // Flat ground keeps one even shade. The number is drawn just for slopes, so a change in
        // the terrain also shifts the later random draws.
        var mottle = slope > 1f ? parcel.Random.Range(0.95f, 1.05f) : 1f;
        var isBeach = middle.Z < Island.Town.Min.Y;
        // Steepness outweighs height, and the beach outweighs both. Grass fades towards the upland
        // colour with height: half way at 20, all of it at 40.
        var upper = isBeach ? Paints.Sand
            : slope > SteepestGrass ? Paints.Rock.Shaded(mottle * mottle)
            : Paints.Lawn with { Color = Rgba.Mix(Paints.Lawn.Color, Paints.Upland, middle.Y / 40f).Shaded(mottle) };
        // All three corners must be under water, so a facet that breaks the surface keeps its
        // unlimited reach.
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
        // Walks round the edges, keeping corners on the wanted side and adding a point where an
        // edge crosses the line. Corners at 0.8, -1.2 and -1.2 cross -0.2 half way along two
        // edges, giving three points above and four below. Both calls compute the same crossings,
        // so the parts fit together, and a facet wholly on one side yields an empty array for the
        // other.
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
