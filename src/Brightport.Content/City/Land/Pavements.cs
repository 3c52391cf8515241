/*
 * Lays the raised pavements and sets out what stands on them. RoundBlock serves one block: it
 * draws the slab about the block's centre, then works in the frame of each side, where Z is 0 at
 * the building line, grows inwards and is -Width at the kerb. RoundTown does the strip outside the
 * outermost streets, where Z is 0 at the kerb and negative outwards. The corner cut is shared with
 * the roads, which fill the same triangles with asphalt, so both must use the one constant.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The pavements and their furniture, which keeps to the kerb and leaves the walking line free.</summary>
internal static class Pavements
{
    /// <summary>How much is cut off each corner of a block.</summary>
    public const float CornerCut = 1.6f;

    private const float Width = StreetGrid.BuildingLine - StreetGrid.KerbLine;
    private const float Half = Block.Size / 2f;
    private const float KerbStone = 0.3f;
    private const float Verge = 1.7f;

    /// <summary>Where furniture stands, in the frame of a block's side.</summary>
    private const float FurnitureLine = 0.95f - Width;

    private static readonly Rgba KerbColor = Rgba.Hex(0xE2DED4);
    /// <summary>
    /// The repeats set the proportions: two bins and two hydrants to one post box.
    /// </summary>
    private static readonly Action<Parcel>[] Oddments =
        [Furniture.Bin, Furniture.Hydrant, Furniture.Bin, Furniture.PostBox, Furniture.Hydrant];

    public static void RoundBlock(Parcel parcel, Block block, CityPlan plan)
    {
        using (parcel.Mesh.At(block.Center.AtHeight(0f)))
        {
            Slab(parcel, block.District);
        }

        foreach (var side in Enum.GetValues<Side>())
        {
            using var front = parcel.Mesh.At(block.Front(side));
            Furnish(parcel, block, side);
            if (side is Side.South or Side.North)
            {
                string NameAt(float x, float z) => plan.Grid.NearestStreet(parcel.InWorld(new(x, 0f, z)).XZ).Name;
                // Two probes name the streets at the sign's corner: one at the kerb in the middle
                // of this side, the other at the kerb in the middle of the side to the left, half
                // a block inwards.
                var (along, across) = (NameAt(0f, -Width), NameAt(-Half - Width, Half));
                parcel.Put(each => each.StreetSign(along, across), -Half + 1.5f, FurnitureLine);
            }

            // Half a block out from this front, which lands beyond the street and inside the block
            // across it.
            var opposite = plan.BlockAt(parcel.InWorld(Vector3.Back * Half));
            // Just two of the four sides string bunting, because the block across the street sees
            // the same street as its north or east side and would hang it twice.
            if (side is Side.South or Side.West && IsTerraced(block) && IsTerraced(opposite))
            {
                parcel.Bunting(new(-20f, 8.5f, 0f), new(-14f, 8.5f, -2f * StreetGrid.BuildingLine));
                parcel.Bunting(new(20f, 8.5f, 0f), new(14f, 8.5f, -2f * StreetGrid.BuildingLine));
            }
        }
    }

    /// <summary>The promenade that runs round the outside of the grid.</summary>
    public static void RoundTown(Parcel parcel, CityPlan plan)
    {
        var inner = StreetGrid.Area.Grown(StreetGrid.KerbLine);
        // The depth is measured on the east side and used on all four, so the town has to reach
        // equally far beyond the grid all round.
        var (size, depth) = (inner.Size.AtHeight(0f), Island.Town.Max.X - inner.Max.X);
        using var middle = parcel.Mesh.At(inner.Center.AtHeight(StreetGrid.KerbHeight));
        parcel.OnWalls(size, length =>
        {
            // Each side takes in the corner at its left end and stops short at its right, so the
            // four strips cover every corner once without overlapping.
            var walk = new Area(-length / 2f - depth, -depth, length / 2f, 0f);
            parcel.Obstacle(walk.Center.AtHeight(-1f), walk.Size.AtHeight(1f), Matter.Paving);
            parcel.Cover(walk with { Max = new(-length / 2f, 0f) }, Paints.Pavement);
            // Kept as an array because a bay's real width is the length divided by their number.
            // The slabs therefore fill the side even where 16 does not divide it.
            var bays = Spacing.Bays(length, 16f).ToArray();
            foreach (var (i, x) in bays.Index())
            {
                var half = length / bays.Length / 2f;
                parcel.Cover(new Area(x - half, -depth, x + half, -KerbStone), Paints.Pavement);
                parcel.Mesh.Box(
                    new(x, -0.1f, -KerbStone / 2f), new(2f * half, 0.2f, KerbStone), KerbColor, Faces.Top | Faces.Front);
                Promenade(parcel, plan, i, x);
            }
        });
    }

    private static void Promenade(Parcel parcel, CityPlan plan, int index, float x)
    {
        // The district is looked up 16 outwards from the kerb, so it is the land beyond the
        // promenade that decides the planting.
        var spot = parcel.InWorld(new(x, 0f, -16f));
        var district = plan.DistrictAt(spot);
        if (IsOpposite(parcel.InWorld(new(x, 0f, 0f))))
        {
            return;
        }

        // Lamps and trees take alternate bays. The index counts the skipped bays too, so a
        // street's mouth does not upset the rhythm.
        if (index % 2 == 0)
        {
            parcel.Put(district == District.Harbour ? Furniture.StreetLamp : Furniture.Lantern, x, -0.9f, 180f);
        }
        else if (district != District.Harbour)
        {
            parcel.Put(district == District.Beach ? Plants.Palm : Plants.Tree, x, -7.5f);
            parcel.Put(Furniture.Bench, x + 2.2f, -7.5f, district == District.Mountain ? 180f : 0f);
        }
    }

    /// <summary>Across from the mouth of a street, where the way and the view stay open.</summary>
    private static bool IsOpposite(Vector3 kerb) => Vector3.Distance(kerb, StreetGrid.NearestJunction(kerb.XZ)) < 12f;

    private static bool IsTerraced(Block block) => block.Lots.Any(lot => lot.Use == LotUse.Courtyard);

    private static void Slab(Parcel parcel, District district)
    {
        const float Top = StreetGrid.KerbHeight;
        const float Across = 2f * (Half + Width);
        var verge = district switch
        {
            District.Suburbs or District.Park => Paints.Lawn,
            District.OldTown => new Paint(Rgba.Hex(0xBE927A), Surface.Cobbles),
            District.Beach => new Paint(Rgba.Hex(0xE7B9A4), Surface.Paving),
            _ => Paints.Pavement.Shaded(0.84f),
        };
        // Four bands from the kerb inwards: the kerb's face, its top, the verge and the walk.
        // Nothing is drawn inside the building line.
        parcel.Mesh.Loft(Edge(0f, 0f), Edge(0f, Top), KerbColor.Shaded(0.9f), Faces.Sides);
        parcel.Mesh.Loft(Edge(0f, Top), Edge(KerbStone, Top), KerbColor, Faces.Sides);
        parcel.Mesh.Loft(Edge(KerbStone, Top), Edge(Verge, Top), verge, Faces.Sides);
        parcel.Mesh.Loft(Edge(Verge, Top), Edge(Width, Top), Paints.Pavement, Faces.Sides);
        foreach (var heading in Spacing.Round(4))
        {
            using var quarter = parcel.At(0f, 0f, heading);
            // Two crossed boxes, at 0 and 90 degrees, cover the slab apart from a square at each
            // corner; the other two headings would repeat them.
            if (heading < 180f)
            {
                parcel.Obstacle(Vector3.Down, new(Across, 1f + Top, Across - 2f * CornerCut), Matter.Paving);
            }

            // A square turned by 45 degrees closes the corner along the cut. Its side is 1.6 × √2
            // = 2.26, so its points reach 1.6 along both axes and its outer edge lies on the
            // slanting kerb.
            using var corner = parcel.At(Across / 2f - CornerCut, Across / 2f - CornerCut, 45f);
            parcel.Obstacle(Vector3.Down, new(CornerCut * MathF.Sqrt(2f), 1f + Top, CornerCut * MathF.Sqrt(2f)), Matter.Paving);
        }
    }

    /// <summary>The block's outline, clockwise, that far in from the kerb.</summary>
    private static Vector3[] Edge(float inset, float height)
    {
        var far = Half + Width - inset;
        // The cut shrinks by 0.6 of the inset, close to the 2 - √2 that keeps a band equally wide
        // round a slanted corner: 1.6 at the kerb, 1.42 at 0.3 and 0.58 at 1.7. From about 2.67 it
        // is 0 and neighbouring points coincide, but there are still eight, so two outlines can be
        // joined point by point.
        var near = far - MathF.Max(0f, CornerCut - inset * 0.6f);
        Vector2[] west = [new(-near, -far), new(-far, -near), new(-far, near), new(-near, far)];
        return [.. west.Concat(west.Select(point => -point)).Select(point => point.AtHeight(height))];
    }

    private static void Furnish(Parcel parcel, Block block, Side side)
    {
        var district = block.District;
        // Varies the planting by position and not by chance, so a side gets the same choice in
        // every run.
        var turn = block.Column + 2 * block.Row + (int)side;
        Action<Parcel> lamp =
            district is District.OldTown or District.Park or District.Beach ? Furniture.Lantern : Furniture.StreetLamp;
        void Put(Action<Parcel> piece, float x, float yaw = 0f)
        {
            // Looks 1 inside the building line for the lot behind the piece. The lot must also
            // face this side, so a corner lot that fronts another street does not count. Before a
            // drive-in lot the piece is left out; with no lot found it is placed.
            var frontage = parcel.InWorld(new(x, 0f, 1f)).XZ;
            var inwards = block.Front(side).Forward;
            var lot =
                block.Lots.FirstOrDefault(lot => lot.Area.Contains(frontage) && Vector3.Dot(lot.Frame.Forward, inwards) > 0.5f);
            if (lot is not { IsDriveIn: true })
            {
                parcel.Put(piece, x, FurnitureLine, yaw);
            }
        }

        // The corner lamp goes straight to the parcel and so skips the driveway test.
        parcel.Put(lamp, Half - 0.6f, FurnitureLine);
        Put(lamp, -9f);
        // The oddment is dealt before the test, so one that is left out has still been dealt.
        Put(parcel.Deal(Oddments), 23.5f);
        if (district == District.Harbour)
        {
            return;
        }

        Action<Parcel> tree = district switch
        {
            District.Beach => Plants.Palm,
            District.Suburbs or District.Park when turn % 3 == 0 => Plants.ShowyTree,
            _ => Plants.Tree,
        };
        Put(tree, -20f);
        Put(tree, 9f);
        if (district != District.Suburbs)
        {
            Put(turn % 5 == 0 ? Furniture.BusStop : Furniture.Bench, 17f, 180f);
            Put(each => each.Planter(2.4f), -14.5f);
        }
    }
}
