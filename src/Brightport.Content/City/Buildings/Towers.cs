/*
 * Stacks downtown towers from a shop podium, a low office tier and a shaft picked from Shafts, and
 * builds the single spire with its own lobby. Tier is the common piece: it draws walls, parapet
 * and roof from the current frame's floor and makes them solid. Whoever stacks something on a tier
 * moves up by its wall height plus 0.6, in a frame that closes before the next level. Ribs adds
 * piers to walls that have already been sized.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>Downtown: a podium of shops with one of several kinds of shaft on it.</summary>
internal static class Towers
{
    private const float Storey = Facades.Storey;

    private static readonly Rgba[] Glazing = Paints.Colors(0x5B9BD0, 0x4FB0B0, 0x3F6FA8, 0x86B7D8, 0x7C8FCB);
    private static readonly Rgba[] Cladding = Paints.Colors(0xE9D8B4, 0xC9785C, 0xF2E9DC, 0xB9C6CF, 0xDDB27C, 0xA9564A, 0xD8CFC0);
    private static readonly string[] Firms = ["MERIDIAN", "ATLAS", "HARBOUR BANK", "THE HERALD", "NOVA", "PELICAN", "ORBIT"];
    /// <summary>
    /// A shaft is called with the frame centred on the podium's roof and gets its size in storeys;
    /// it builds upwards from height 0.
    /// </summary>
    private static readonly Action<Parcel, int>[] Shafts = [Stepped, GlassPrism, Flats, Drum, Ribbed];

    public static void Build(Parcel parcel, Lot lot)
    {
        var ground = new Vector3(lot.Width - 2f, Facades.ShopHeight, lot.Depth - 2f);
        // Same footprint as the shops, so the office walls continue those below them.
        var offices = ground with { Y = parcel.Random.Range(1, 3) * Storey };
        var color = parcel.Deal(Cladding);
        parcel.Cover(lot.Ground, Paints.Pavement);
        using var middle = parcel.At(0f, lot.Depth / 2f);
        parcel.Block(Vector3.Zero, ground, new Paint(color.Shaded(0.85f), Surface.Stone), faces: Faces.Sides);
        parcel.Band(ground, ground.Y + 0.15f, Paints.Trim);
        Shops.Fronts(parcel, ground);
        using var upstairs = parcel.At(0f, 0f, height: ground.Y);
        Tier(parcel, offices, new Paint(color, Surface.RibbonWindows));
        // Adds to the upstairs frame. The 0.6 is the parapet height in Tier; if that changes, this
        // and the other 0.6 offsets in these towers must follow, or shafts float or sink.
        using var roof = parcel.At(0f, 0f, height: offices.Y + 0.6f);

        // The skyline rises towards the spire.
        var remoteness = Vector2.Distance(lot.Area.Center, Block.CenterOf(3, 3)) / 130f;
        // The base falls from 19 storeys at the centre of block (3, 3) to 6 at 130 m. Halfway, at
        // 65 m, the mix is 12.5 and the cast cuts it to 12 before the random extra is added.
        parcel.Deal(Shafts)(parcel, (int)Scalar.Mix(19f, 6f, remoteness) + parcel.Random.Range(0, 7));
    }

    /// <summary>The tallest building, in a plaza of its own.</summary>
    public static void Spire(Parcel parcel, Lot lot)
    {
        var lobby = new Vector3(34f, 7f, 34f);
        parcel.Cover(lot.Ground, new Paint(Rgba.Hex(0xDDD6C8), Surface.Paving));
        using var middle = parcel.At(0f, lot.Depth / 2f);
        // Storey equals the lobby's height of 7, so one row of arches fills the wall.
        Tier(parcel, lobby, new Paint(Paints.Sandstone, Surface.ArchedWindows) { Bay = 4.8f, Storey = 7f });
        parcel.OnWalls(lobby, width =>
        {
            parcel.Ledge(new(0f, 3.4f, 0f), new(12f, 0.3f, 3f), Paints.Navy);
            parcel.Sign("BEACON TOWER", new(0f, 4.3f, -2.7f), new(12f, 1.2f), Paints.Navy, Paints.Yellow);
            parcel.Door(0f, Paints.Navy, 2.6f);
            foreach (var side in Spacing.Pair(1f))
            {
                parcel.Put(Plants.ShowyTree, side * 17f, -6f);
                parcel.Put(each => each.Planter(5f), side * 11f, -6f);
                parcel.Put(each => each.Flag(Paints.Blue), side * 7f, -6f);
            }
        });

        // Running height above the plaza. The level frame closes on each pass, so this has to hold
        // the full sum and not just the last tier.
        var height = lobby.Y + 0.6f;
        foreach (var (width, storeys) in new[] { (28f, 13), (22f, 10), (16f, 7), (10f, 3) })
        {
            using var level = parcel.At(0f, 0f, height: height);
            var tier = new Vector3(width, storeys * Storey, width);
            Tier(parcel, tier, new Paint(Glazing[0], Surface.CurtainWall));
            // The ribs get walls 2.5 taller than the tier, so they rise 1.9 above its parapet.
            Ribs(parcel, tier + Vector3.Up * 2.5f, width / 3f, Paints.Trim);
            height += tier.Y + 0.6f;
        }

        parcel.Mesh.Cone(Vector3.Up * height, 5.5f, 13f, Paints.Neon(Paints.Yellow));
        // Starts 2 m below the cone's tip at 13, so the mast grows out of it without a gap.
        parcel.Mast(Vector3.Up * (height + 11f), 14f);
    }

    /// <summary>Walls with a parapet 0.6 m high above them.</summary>
    public static void Tier(Parcel parcel, Vector3 walls, Paint paint, Rgba? parapet = null)
    {
        // Half a metre wider in total, so the parapet overhangs the walls by 0.25 on each side.
        var cap = walls with { X = walls.X + 0.5f, Y = 0.6f, Z = walls.Z + 0.5f };
        parcel.Mesh.Block(Vector3.Zero, walls, paint, Faces.Sides);
        // The overhang can be seen from below, hence the bottom faces; the top is closed by the
        // floor that follows.
        parcel.Mesh.Block(Vector3.Up * walls.Y, cap, parapet ?? Paints.Trim, Faces.Sides | Faces.Bottom);
        parcel.Mesh.Floor(Vector3.Up * (walls.Y + cap.Y), cap.XZ, Paints.FlatRoof);
        // One box covers walls and parapet up to the roof, so people can stand there; the 0.25
        // overhang is not solid.
        parcel.Obstacle(Vector3.Zero, walls + Vector3.Up * cap.Y, Matter.Building);
    }

    private static void Ribs(Parcel parcel, Vector3 walls, float spacing, Rgba color) => parcel.OnWalls(walls, width =>
    {
        // A corner belongs to two walls, so the first post is skipped and the neighbouring wall
        // supplies it. An 18 m wall with a spacing of 6 keeps -3, 3 and 9.
        foreach (var x in Spacing.Posts(width, spacing).Skip(1))
        {
            parcel.Mesh.Block(new(x, 0f, 0f), new(0.8f, walls.Y, 0.8f), color);
        }
    });

    private static void Stepped(Parcel parcel, int storeys)
    {
        var (paint, height) = (new Paint(parcel.Deal(Cladding), Surface.SashWindows), 0f);
        // The shares add up to 1.05 and are rounded up, so the tower can be taller than asked and
        // no tier is empty: 12 storeys become 8, 4 and 2.
        foreach (var (width, share) in new[] { (21f, 0.6f), (15f, 0.3f), (9f, 0.15f) })
        {
            using var level = parcel.At(0f, 0f, height: height);
            var tier = new Vector3(width, MathF.Ceiling(storeys * share) * Storey, width);
            Tier(parcel, tier, paint);
            height += tier.Y + 0.6f;
        }

        parcel.Mesh.TaperedBox(Vector3.Up * height, new(8.5f, 8f, 8.5f), Vector2.Zero, Paints.Copper);
    }

    private static void GlassPrism(Parcel parcel, int storeys)
    {
        var (walls, glass) = (new Vector3(19f, storeys * Storey, 19f), parcel.Deal(Glazing));
        Tier(parcel, walls, new Paint(glass, Surface.CurtainWall));
        Ribs(parcel, walls, walls.X, Paints.Trim);
        // The footprint is square, so the sloping crown fits at any quarter turn and only its
        // direction varies.
        using var crown = parcel.At(0f, 0f, 90f * parcel.Random.Range(0, 4), walls.Y + 0.6f);
        parcel.Mesh.Wedge(Vector3.Zero, walls with { Y = 10f }, new Paint(glass, Surface.Glossy));
    }

    private static void Flats(Parcel parcel, int storeys)
    {
        var (walls, accent) = (new Vector3(21f, storeys * Storey, 18f), parcel.Random.Pick(Paints.Pastels));
        Tier(parcel, walls, new Paint(parcel.Random.Pick(Paints.Walls), Surface.Windows));
        parcel.RoofClutter(walls + Vector3.Up * 0.6f);
        using var seen = parcel.Mesh.Within(Reach.Trees);
        for (var storey = 1; storey < storeys; storey++)
        {
            // One slab runs right through the building and sticks out 1.2 at front and back, which
            // makes both rows of balconies at once.
            parcel.Mesh.Block(new(0f, storey * Storey - 0.2f, 0f), new(9f, 1.1f, walls.Z + 2.4f), accent, Faces.All);
        }
    }

    private static void Drum(Parcel parcel, int storeys)
    {
        const int Sides = 12;
        const float Radius = 10.5f;
        var height = storeys * Storey;
        parcel.Mesh.Cylinder(
            Vector3.Zero, Radius, height, new Paint(parcel.Deal(Glazing), Surface.CurtainWall), Sides, faces: Faces.Sides);
        // The drum does not go through Tier, so it has to add its own solid shape.
        parcel.Column(Vector3.Zero, Radius, height);
        // Counts down from the roof so that the top edge gets a band whatever the height: 10
        // storeys give bands at 10, 6 and 2.
        for (var storey = storeys; storey > 0; storey -= 4)
        {
            parcel.Mesh.Cylinder(Vector3.Up * (storey * Storey - 0.4f), Radius + 0.4f, 0.8f, Paints.Trim, Sides);
        }

        parcel.Mesh.Cylinder(Vector3.Up * height, 6f, 4f, Paints.Neon(parcel.Deal(Paints.Accents)), Sides, 7f);
        parcel.Mast(Vector3.Up * (height + 4f), 11f);
    }

    private static void Ribbed(Parcel parcel, int storeys)
    {
        var (walls, color) = (new Vector3(18f, storeys * Storey, 18f), parcel.Deal(Cladding));
        // The firm is drawn once, before the walls are visited, so all sides of the crown carry
        // the same name.
        var (crown, firm) = (walls with { Y = 4f }, parcel.Deal(Firms));
        Tier(parcel, walls, new Paint(Paints.Navy, Surface.CurtainWall), color);
        Ribs(parcel, walls, 6f, color);
        using var top = parcel.At(0f, 0f, height: walls.Y + 0.6f);
        parcel.Mesh.Block(Vector3.Zero, crown, Paints.Navy);
        parcel.OnWalls(crown, width => parcel.Letters(firm, new(0f, 2f, 0f), 2.4f, Paints.Ink(Paints.Yellow), width - 2f));
    }
}
