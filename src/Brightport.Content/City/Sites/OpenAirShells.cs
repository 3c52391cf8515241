/*
 * Draws a market square, a gang's yard and a playground on a Parcel, mostly from small props set
 * out by literal positions in the lot's frame. Poses that belong to the plan, the job board and
 * the crawl entry, are opened with AtWorld, and private helpers such as Jets, Tunnel and Tower
 * then draw around the current origin. Several details take their place, angle or choice from the
 * parcel's random source, whose draws follow one another, so adding, removing or moving a draw
 * alters the results of those after it. Within scopes put fine detail under a Reach, and solids
 * needed regardless are added outside them or as obstacles.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Sites;

/// <summary>The sites that lie under the sky, each drawn in its lot's frame.</summary>
internal static class OpenAirShells
{
    /// <summary>
    /// Deal picks a name for each of the square's six stalls, three on either side.
    /// </summary>
    private static readonly string[] Wares = ["FRUIT", "FLOWERS", "SPICES", "VEG", "JAM", "OLIVES"];
    private static readonly string[] Scrawls = ["GO HOME", "RUST RATS", "OUR TURF", "NO COPS", "BEWARE!"];

    public static void Square(Parcel parcel, SquareSite site)
    {
        const float Fountain = 23f;
        var flagstones = new Paint(Rgba.Hex(0xD3C6B0), Surface.Paving);
        parcel.Cover(site.Lot.Ground, Paints.Cobbles);
        parcel.Put(Landmarks.ClockTower, 0f, 46f);
        // The braces end the fountain's frame early, because the rest of the square is measured
        // from the lot again.
        using (parcel.At(0f, Fountain))
        {
            parcel.Ring(Vector3.Up * Parcel.Film, 9.5f, 4.6f, flagstones);
            // Read as outer radius and width, the two rings meet at 9.5, and the inner one ends at
            // 4.9, just under the edge of the basin of radius 5.
            parcel.Ring(Vector3.Up * Parcel.Film, 10.2f, 0.7f, new Paint(Paints.Brick, Surface.Cobbles));
            parcel.Basin(5f, 0.55f);
            Jets(parcel);
            foreach (var heading in Spacing.Round(4))
            {
                using var spoke = parcel.At(0f, 0f, heading);
                // The path at heading 180 runs back to the front of the lot, which is 23 m from
                // the fountain, so it stops there while the others reach 27. Paths begin at 9.9,
                // inside the brick ring, and layer 2 lifts them over it.
                parcel.Cover(new Area(-2.2f, 9.9f, 2.2f, heading == 180f ? Fountain : 27f), flagstones, 2);
                // The outer Put turns by 45 degrees and the inner one then moves 8.4 m out along
                // the turned axis, so the benches stand on the diagonals between the paths.
                parcel.Put(each => each.Put(Furniture.Bench, 0f, 8.4f), 0f, 0f, 45f);
            }
        }

        foreach (var side in Spacing.Pair(1f))
        {
            foreach (var z in new[] { 4f, 17f, 30f, 43f })
            {
                // The choice of tree tests z before the 3 m shift, so the showy trees end up at 20
                // and 46 and the plain ones at 7 and 33.
                parcel.Put(z is 17f or 43f ? Plants.ShowyTree : Plants.Tree, side * 24f, z + 3f);
                parcel.Put(Furniture.Bench, side * 22.4f, z + 3f, side * 90f);
            }

            foreach (var z in new[] { 18f, 28f, 34f })
            {
                parcel.Put(each => each.Stall(each.Deal(Wares)), side * 17f, z, side * 90f);
            }

            parcel.Put(Furniture.Lantern, side * 9f, 16f);
            parcel.Put(Furniture.Lantern, side * 9f, 31f);
            parcel.Put(Plants.Rosette, side * 10f, 39f);
            parcel.Put(each => each.Planter(5f), side * 3.4f, 8f, 90f);
            parcel.Put(each => each.Planter(4f), side * 18f, 1.5f);
            parcel.Put(Furniture.ShadedTable, side * 11f, 47f);
            parcel.Put(Furniture.ShadedTable, side * 16f, 49f);
            // The first string joins the two lanterns on this side. The second starts where it
            // ends and climbs to the clock tower.
            parcel.Bunting(new(side * 9f, 4.3f, 16f), new(side * 9f, 4.3f, 31f));
            parcel.Bunting(new(side * 9f, 4.3f, 31f), new(side * 3.3f, 12f, 42.7f));
        }

        parcel.Put(Plants.Rosette, 13f, 6f);
        for (var i = 0; i < 9; i++)
        {
            parcel.Put(Birds.Gull, parcel.Random.Range(-7f, 4f), parcel.Random.Range(10f, 16f), parcel.Random.Range(0f, 360f));
        }

        using var board = parcel.AtWorld(site.JobBoard, 180f);
        JobBoard(parcel);
    }

    public static void GangYard(Parcel parcel, GangYardSite site)
    {
        parcel.Cover(site.Lot.Ground, Paints.Dirt.Shaded(0.8f));
        parcel.Enclose(new Area(-26f, 1f, 26f, 53f), 10f, length =>
        {
            // The bays are gathered into an array because their count sets the sheet width.
            // Dividing the run's length by it makes the sheets fill the run without gaps: ten bays
            // in 52 m would give 5.2 m each.
            var sheets = Spacing.Bays(length, 5f).ToArray();
            foreach (var (i, x) in sheets.Index())
            {
                var paint = new Paint(Rgba.Mix(parcel.Deal(Paints.Roofs), Paints.Iron, 0.35f), Surface.Corrugated);
                parcel.Block(
                    new(x, 0f, 0f), new(length / sheets.Length, parcel.Random.Range(2.6f, 3.2f), 0.2f), paint, Matter.Metal);
                // Sheets 1, 4, 7 and so on carry a scrawl, so the first sheet of a run stays bare.
                if (i % 3 == 1)
                {
                    using var seen = parcel.Mesh.Within(Reach.Trinkets);
                    // The sheet is 0.2 thick, so z -0.1 is its face. The tilt has its own frame,
                    // which closes before the next sheet is placed.
                    using var slanted =
                        parcel.Mesh.At(new Vector3(x, 1.5f, -0.1f), Quaternion.Euler(0f, 0f, parcel.Random.Range(-8f, 8f)));
                    parcel.Letters(parcel.Deal(Scrawls), Vector3.Zero, 0.9f, parcel.Deal(Paints.Pastels), 4.4f);
                }
            }
        });
        parcel.Put(each => each.Signpost(site.Name, 4.6f, new(10.5f, 1.6f), Paints.Iron, Paints.Orange), 0f, 1f);
        parcel.Put(each => each.Containers(2), -14f, 48f);
        parcel.Put(each => each.Containers(1), 21f, 38f, 80f);
        parcel.Put(each => each.Containers(2), -22f, 14f, 90f);
        parcel.Put(each => each.Canopy(new Area(-5f, -3f, 5f, 3f), 3f, Paints.Brick), 4f, 47f);
        parcel.Put(Furniture.CafeTable, 4f, 47f);
        foreach (var (x, z) in new[] { (19f, 9f), (20f, 22f), (-20f, 28f), (-19f, 39f), (16f, 48f) })
        {
            parcel.Put(Cargo.Wreck, x, z, parcel.Random.Range(0f, 180f));
            // The second wreck lies on the first, 1.1 higher, and draws its own angle so that the
            // pair looks carelessly stacked.
            parcel.Put(Cargo.Wreck, x, z, parcel.Random.Range(0f, 180f), 1.1f);
            // Scaling x by 0.8 shifts the tyres towards the middle on both sides: 19 becomes 15.2
            // and -20 becomes -16.
            parcel.Put(Cargo.Tyres, x * 0.8f, z + 2.5f);
        }

        foreach (var (x, z) in new[] { (-12f, 7f), (13f, 14f), (-8f, 42f) })
        {
            parcel.Put(Cargo.Freight, x, z, parcel.Random.Range(0f, 180f));
            parcel.Put(Brazier, x, z + 3f);
        }
    }

    public static void Playground(Parcel parcel, PlaygroundSite site)
    {
        parcel.Lawn(site.Lot.Ground);
        parcel.Cover(new Area(-19f, 6f, 19f, 42f), Paints.Sand, 1);
        // The path meets the sand pit at z 6 without overlapping it. Both use layer 1 to lie above
        // the lawn.
        parcel.Cover(new Area(-2f, 0f, 2f, 6f), Paints.Sand, 1);
        parcel.Put(each => each.Signpost("PLAYGROUND", 3f, new(6f, 1.1f), Paints.Orange), 0f, 1f);
        using (parcel.AtWorld(site.CrawlEntry))
        {
            Tunnel(parcel);
        }

        parcel.Put(each => Tower(each, Paints.Blue), -10f, 34.5f);
        // The half turn puts this tower's ladder on its far side, at z 37, whereas the other's is
        // at z 32.
        parcel.Put(each => Tower(each, Paints.Red), 10f, 34.5f, 180f);
        parcel.Put(Swings, 10f, 16f);
        for (var i = 0; i < 5; i++)
        {
            // The steps rise by 0.35 from 0.3 to 1.7, with 1.1 m between them. Paints.Accents must
            // hold at least five colours, since i indexes it directly.
            parcel.Block(new(-6f + i * 2.6f, 0f, 24f), new(1.5f, 0.3f + 0.35f * i, 1.5f), Paints.Accents[i], Matter.Prop);
        }

        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(Furniture.Bench, side * 6f, 4.5f, 180f);
            parcel.Put(Furniture.Lantern, side * 19.5f, 24f);
            parcel.Put(Plants.ParkTree, side * 9f, 48f);
            foreach (var z in Spacing.Posts(42f, 14f))
            {
                parcel.Put(Plants.ParkTree, side * 23f, 27f + z);
            }
        }
    }

    private static void Jets(Parcel parcel)
    {
        var spray = new Paint(Rgba.Hex(0xC9EEF8), Surface.NightGlow);
        // Each point is a radius and a height, listed from the foot up; turning the outline makes
        // the pedestal and its two bowls.
        Vector2[] bowls =
        [
            new(1f, 0f), new(0.5f, 0.9f), new(0.5f, 1.4f), new(2.3f, 2f), new(2.3f, 2.15f), new(0.35f, 2.1f), new(0.3f, 3f),
            new(1.2f, 3.4f), new(1.2f, 3.5f), new(0.2f, 3.5f),
        ];
        parcel.Mesh.Lathe(Vector3.Zero, bowls, Paints.Sandstone, 10);
        parcel.Mesh.Lathe(Vector3.Up * 3.5f, [new(0.08f, 0f), new(0.12f, 0.9f), new(0.4f, 1.1f), new(0f, 1.45f)], spray, 6);
        // A plain box stands in for the pedestal when something runs into it. It is added before
        // the Reach scope opens.
        parcel.Obstacle(Vector3.Zero, new(1.4f, 3.5f, 1.4f));
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        foreach (var heading in Spacing.Round(10))
        {
            using var spoke = parcel.At(0f, 0f, heading);
            // The water leaves just inside the lower bowl's rim of 2.3 and lands 3.4 m out, within
            // the basin. Four points give three beams, hence the loop starting at 1.
            Vector3[] arc = [new(0f, 2.12f, 2.15f), new(0f, 2.1f, 2.6f), new(0f, 1.55f, 3.05f), new(0f, 0.4f, 3.4f)];
            for (var i = 1; i < arc.Length; i++)
            {
                parcel.Mesh.Beam(arc[i - 1], arc[i], 0.07f, spray);
            }

            parcel.Mesh.Cone(arc[^1], 0.28f, 0.22f, spray, 5);
        }
    }

    private static void JobBoard(Parcel parcel)
    {
        // The boards run from -0.8 to 0.8, so the pose is the middle of the board. The posts start
        // at -1.6, which is where the ground is expected.
        parcel.Block(new(0f, -0.8f, 0.1f), new(2.8f, 1.6f, 0.12f), Paints.Decking, Matter.Prop, Faces.All);
        parcel.Sign("JOBS", new(0f, 1.1f, 0.16f), new(2.8f, 0.6f), Paints.Navy, Paints.Yellow);

        // The sign is as solid as the boards below it: from behind, a look at it meets its back.
        parcel.Obstacle(new(0f, 0.8f, 0.08f), new(2.8f, 0.6f, 0.16f));
        foreach (var x in Spacing.Pair(1.45f))
        {
            parcel.Block(new(x, -1.6f, 0.1f), new(0.14f, 3.1f, 0.2f), Paints.Navy, Matter.Prop);
        }

        string[] trades = ["TAXI", "MEDIC", "HUNTER", "COOK"];
        Rgba[] colors = [Paints.Orange, Paints.Red, Paints.Blue, Paints.Green];
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        // The index also picks the trade and its colour, so the bays must not outnumber the four
        // entries of either array.
        foreach (var (i, x) in Spacing.Bays(2.6f, 0.65f).Index())
        {
            // Odd notes hang 0.3 higher than even ones, and the tilt goes 5, 2, -1, -4 degrees.
            using var pinned = parcel.Mesh.At(new Vector3(x, i % 2 * 0.3f - 0.15f, 0.05f), Quaternion.Euler(0f, 0f, 5f - i * 3f));
            parcel.Patch(new(0f, -0.4f, 0f), new(0.56f, 0.8f), Paints.Ink(Paints.Trim));
            parcel.Letters(trades[i], new(0f, 0.2f, -0.02f), 0.16f, Paints.Ink(colors[i]), 0.48f);
            parcel.Roundel(new(0f, -0.13f, -0.03f), 0.17f, colors[i], 0.01f);
        }
    }

    private static void Brazier(Parcel parcel)
    {
        parcel.Barrel();
        parcel.Mesh.Lump(Vector3.Up * 1.1f, new(0.28f, 0.5f, 0.28f), new Paint(Paints.Orange, Surface.Glow), parcel.Random, 5, 3);
        parcel.Light(Vector3.Up * 1.5f, 9f, Paints.Orange);
    }

    private static void Tunnel(Parcel parcel)
    {
        const float Headroom = 1.35f;
        for (var i = 0; i < 4; i++)
        {
            // Hoops 2 m deep stand at 3, 5, 7 and 9, so they join into one tunnel from z 2 to z
            // 10.
            using var hoop = parcel.At(0f, 3f + 2f * i);
            // The roof starts at the headroom, and its underside is drawn because it is seen from
            // inside. The legs skip their tops, which the roof covers.
            parcel.Block(Vector3.Up * Headroom, new(2.6f, 0.7f, 2f), Paints.Accents[i], Matter.Prop, Faces.All);
            foreach (var x in Spacing.Pair(1.1f))
            {
                parcel.Block(new(x, 0f, 0f), new(0.4f, Headroom, 2f), Paints.Accents[i], Matter.Prop, Faces.Sides);
            }
        }

        parcel.Letters("DUCK!", new(0f, Headroom + 0.35f, 2f), 0.4f, Paints.Trim);
    }

    private static void Tower(Parcel parcel, Rgba color)
    {
        var walls = new Vector3(5f, PlaygroundSite.TowerHeight, 5f);
        parcel.Block(Vector3.Zero, walls, Paints.Decking);
        parcel.Band(walls, walls.Y - 0.02f, color, 0.5f, 0.04f);
        parcel.Put(each => each.Ladder(walls.Y), 0f, -walls.Z / 2f);
        parcel.OnWalls(walls, width =>
        {
            // One post at the same end of each wall gives one for each corner. They rise 3.4 above
            // the walls to carry the roof.
            parcel.Block(new(width / 2f - 0.1f, 0f, 0.1f), new(0.3f, walls.Y + 3.4f, 0.3f), color, Matter.Prop);
            for (var hold = 0; hold < 9; hold++)
            {
                // The holds zigzag: even ones fall 0.9 to 2 m on one side of the middle and odd
                // ones on the other, climbing from 0.8 to 5.6.
                var spot = new Vector3((hold % 2 - 0.5f) * parcel.Random.Range(1.8f, 4f), 0.8f + hold * 0.6f, 0f);
                parcel.Mesh.Sphere(spot, 0.16f, parcel.Deal(Paints.Accents), 4, 2);
            }
        });
        parcel.Mesh.TaperedBox(
            Vector3.Up * (walls.Y + 3.4f), new(6f, 2.4f, 6f), Vector2.Zero, new Paint(color, Surface.RoofTiles));
    }

    private static void Swings(Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trim);
        parcel.Mesh.Beam(new(-3f, 3f, 0f), new(3f, 3f, 0f), 0.16f, Paints.Yellow, ends: true);
        foreach (var side in Spacing.Pair(1f))
        {
            // The box stands for a pair of slanting legs. The seats and chains get no obstacle.
            parcel.Obstacle(new(side * 2.9f, 0f, 0f), new(0.2f, 2f, 1.6f), Matter.Metal);
            parcel.Mesh.Box(new(side * 1.2f, 0.6f, 0f), new(0.8f, 0.06f, 0.3f), Paints.Red);
            foreach (var other in Spacing.Pair(1f))
            {
                parcel.Mesh.Beam(new(side * 2.9f, 0f, other), new(side * 2.9f, 3f, 0f), 0.13f, Paints.Teal);
                // A chain 2.4 long from a seat at 0.6 ends at 3, the height of the beam.
                parcel.Mesh.Block(new(side * 1.2f + other * 0.35f, 0.6f, 0f), new(0.03f, 2.4f, 0.03f), Paints.Iron, Faces.Sides);
            }
        }
    }
}
