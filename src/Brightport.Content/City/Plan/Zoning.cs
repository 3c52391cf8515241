/*
 * Lays out the city as a table that gives each block a district and a cut, the function that
 * divides it into lots. Blocks walks the table and calls each cut with its block's centre; the
 * cuts all end in Plot, which places one lot against a side of the block. The layout is fixed, but
 * shop widths and one number per lot come from the shared random, so the order in which lots are
 * made decides what each one draws.
 */
using static Brightport.Content.City.Plan.District;
using static Brightport.Content.City.Plan.LotUse;

namespace Brightport.Content.City.Plan;

/// <summary>Decides what each block is for and cuts it into lots.</summary>
internal sealed class Zoning(SeededRandom random)
{
    private const float Half = Block.Size / 2f;
    private const float TerraceDepth = 16f;
    private const float AlleyWidth = 5f;
    private const float SiteWidth = 18f;

    /// <summary>
    /// Runs when Blocks calls it, not when the table is written, so building the table draws
    /// nothing from random.
    /// </summary>
    private delegate IEnumerable<Lot> Cut(Vector2 center);

    /// <summary>Row by row from the south, each from the west.</summary>
    public IReadOnlyList<Block> Blocks()
    {
        // Several blocks can share one of these because a cut keeps no lots: it makes new ones
        // round each centre it is given.
        var (hotels, towers, sheds) = (Quarters(Hotel), Quarters(Tower), Halves(Warehouse));
        (District, Cut)[][] fromTheNorth =
        [
            [
                (Suburbs, Houses), (Suburbs, Quarters(House, Villa, Garage)), (Suburbs, Houses), (Suburbs, Houses),
                (Suburbs, Houses), (Harbour, Whole(StuntPark)), (Harbour, Whole(Prison)),
            ],
            [
                (Suburbs, Houses), (Suburbs, Houses), (Downtown, Whole(Hospital)), (Downtown, towers),
                (Downtown, towers), (Downtown, Whole(CarDealer)), (Harbour, Whole(GangYard, Side.West)),
            ],
            [
                (Suburbs, Houses), (Park, Whole(SportsGround)), (Downtown, towers), (Downtown, Whole(Spire)),
                (Downtown, Quarters(Tower, TaxiRank)), (Downtown, Whole(PoliceStation)), (Harbour, sheds),
            ],
            [
                (Park, Whole(Pond)), (Park, Whole(Playground, Side.East)), (OldTown, Terraces(Side.East, Pizzeria)),
                (OldTown, Whole(Square)), (OldTown, Terraces(Side.West)), (OldTown, Whole(GunShop, Side.West)),
                (Harbour, Whole(Containers)),
            ],
            [
                (Park, Whole(Green, Side.North)), (OldTown, Terraces(Side.North)), (OldTown, Terraces(Side.East)),
                (OldTown, Terraces(Side.North)), (OldTown, Terraces(Side.North, Hideout)),
                (Harbour, Quarters(Warehouse, Garage)), (Harbour, Whole(GangYard, Side.North)),
            ],
            [
                (Beach, hotels), (Beach, Quarters(Hotel, BeachHouse, Garage)), (Beach, hotels), (Beach, hotels),
                (Beach, Whole(CarPark)), (Harbour, sheds), (Harbour, Whole(Depot, Side.West)),
            ],
        ];

        var blocks = new List<Block>();
        for (var row = 0; row < StreetGrid.Rows; row++)
        {
            for (var column = 0; column < StreetGrid.Columns; column++)
            {
                // The table reads like a map with north at the top, while rows count from the
                // south: row 0 takes the sixth entry, the beach.
                var (district, cut) = fromTheNorth[StreetGrid.Rows - 1 - row][column];
                // The spread runs the cut to its end here, so draws follow block order: one more
                // lot in a block changes the numbers of the blocks after it.
                blocks.Add(new Block(column, row, district, [.. cut(Block.CenterOf(column, row))]));
            }
        }

        return blocks;
    }

    /// <summary>
    /// Relies on Side running from 0 to 3 round the block: 3 turned by 2 is 5 % 4 = 1, the opposite
    /// side. Quarters must not be negative.
    /// </summary>
    private static Side Turned(Side side, int quarters) => (Side)(((int)side + quarters) % 4);

    private Cut Whole(LotUse use, Side front = Side.South) => center => [Plot(use, center, front, 0f, Block.Size, Block.Size)];

    private Cut Halves(LotUse use) => center =>
        [Plot(use, center, Side.West, 0f, Block.Size, Half), Plot(use, center, Side.East, 0f, Block.Size, Half)];

    private Cut Quarters(LotUse use, LotUse? southWest = null, LotUse? southEast = null) => center =>
    [
        Plot(southWest ?? use, center, Side.South, -Half / 2f, Half, Half),
        Plot(southEast ?? use, center, Side.South, Half / 2f, Half, Half),
        Plot(use, center, Side.North, -Half / 2f, Half, Half),
        Plot(use, center, Side.North, Half / 2f, Half, Half),
    ];

    private IEnumerable<Lot> Houses(Vector2 center) =>
        from side in new[] { Side.South, Side.North }
        from place in new[] { -1, 0, 1 }
        select Plot(House, center, side, place * Block.Size / 3f, Block.Size / 3f, Half);

    /// <summary>Shops wall to wall round a courtyard, with an alley into it from either flank.</summary>
    private Cut Terraces(Side front, LotUse? site = null) => center =>
    {
        const float Flank = Block.Size - 2f * TerraceDepth;
        var lots = new List<Lot>();
        Lot Third(LotUse use, int place) => Plot(use, center, front, place * SiteWidth, SiteWidth, TerraceDepth);
        lots.AddRange(site is { } middle ? [Third(Shop, -1), Third(middle, 0), Third(Shop, 1)] : ShopRow(center, front));
        lots.AddRange(ShopRow(center, Turned(front, 2)));
        // Narrower by the alley and moved half its width along, so the whole gap falls at one end:
        // the shop spans 5 - Flank / 2 to Flank / 2.
        lots.Add(Plot(Shop, center, Turned(front, 1), AlleyWidth / 2f, Flank - AlleyWidth, TerraceDepth));
        lots.Add(Plot(Shop, center, Turned(front, 3), AlleyWidth / 2f, Flank - AlleyWidth, TerraceDepth));
        lots.Add(Plot(Courtyard, center, front, 0f, Flank, Flank, setBack: TerraceDepth));
        return lots;
    };

    /// <summary>
    /// Lazy: going through the result a second time would pick another rhythm and draw new numbers.
    /// </summary>
    private IEnumerable<Lot> ShopRow(Vector2 center, Side side)
    {
        // Each rhythm adds up to 54 m, as three lots of SiteWidth do; a new one must too, to keep
        // the rows equally long.
        float[][] rhythms = [[12f, 9f, 12f, 9f, 12f], [15f, 9f, 9f, 9f, 12f], [12f, 15f, 12f, 15f], [12f, 9f, 9f, 12f, 12f]];
        var left = -Half;
        foreach (var width in random.Pick(rhythms))
        {
            yield return Plot(Shop, center, side, left + width / 2f, width, TerraceDepth);
            left += width;
        }
    }

    private Lot Plot(LotUse use, Vector2 center, Side side, float along, float width, float depth, float setBack = 0f)
    {
        var frame = Block.FrameOf(center, side).ToWorld(new Pose(new Vector3(along, 0f, setBack)));
        return new Lot(use, frame, width, depth, (ulong)random.Range(1, int.MaxValue));
    }
}
