/*
 * Builds a terrace house from the ground up: Build sets the frame to the middle of the lot, Fronts
 * fills the ground floor, and UpperFloors adds the homes and one roof from Tops. OnWalls runs a
 * callback once per wall with the frame on that wall and its outside towards negative z;
 * FacesStreet relies on that frame to tell street walls from rear ones. Colours, shop names,
 * facade style and roof come from the parcel's draws, so their order affects the result. Towers
 * also uses Fronts for its podiums.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The terraces of the old town: a shop below, homes above and a roof of its own.</summary>
internal static class Shops
{
    private static readonly IReadOnlyList<string> Names =
    [
        "BAKERY", "BOOKS", "CAFE MARINA", "FLOWERS", "BARBER", "TOY BOX", "DELI", "RECORDS", "TEA ROOM", "SHOES", "PHARMACY",
        "THE ANCHOR", "SWEETS", "HATS & CO", "NOODLE BAR", "ANTIQUES", "CYCLES", "GREENGROCER", "TAILOR", "DONUTS", "PET SHOP",
        "FISHMONGER", "LAUNDRY", "BISTRO", "OPTICIAN", "CHEESE", "GALLERY", "HARDWARE", "GELATO", "POST OFFICE", "JEWELLER",
        "THE MERMAID", "CAMERAS", "SUSHI", "COMICS", "BUTCHER", "ARCADE", "TACOS", "CLOCKS", "SURF SHOP", "WAFFLES", "MUSIC",
        "KITES", "DINER", "MAPS", "CHOCOLATE", "BAGELS",
    ];

    private static readonly Surface[] WindowKinds =
        [Surface.SashWindows, Surface.ShutteredWindows, Surface.ArchedWindows, Surface.Windows];
    /// <summary>
    /// A roof is called in the frame of the upper floors, centred on the house, with walls.Y as the
    /// height it must stand on.
    /// </summary>
    private static readonly Action<Parcel, Vector3, Rgba>[] Tops = [Gabled, Corniced, Mansard, SteppedGable, Eaved];

    public static void Build(Parcel parcel, Lot lot)
    {
        var color = parcel.Deal(Paints.Walls);
        var ground = new Vector3(lot.Width, Facades.ShopHeight, lot.Depth);
        // Sizes are centred on the origin from here on, so the front wall lies at -Z / 2 and
        // OnWalls finds the walls where they are drawn.
        using var middle = parcel.At(0f, lot.Depth / 2f);
        var masonry = parcel.Random.Chance(0.5f) ? new Paint(Paints.Sandstone, Surface.Stone) : new Paint(
            color.Shaded(0.88f), Surface.Brick);
        parcel.Block(Vector3.Zero, ground, masonry, faces: Faces.Sides);
        Fronts(parcel, ground);
        UpperFloors(parcel, ground, color, parcel.Random.Range(2, 5));
    }

    /// <summary>Opens a shop in every wall of a ground floor that lies on a street.</summary>
    public static void Fronts(Parcel parcel, Vector3 ground) => parcel.OnWalls(ground, width =>
    {
        // Leaves before the shop draws, so a rear wall uses up no shop name or accent.
        if (!FacesStreet(parcel))
        {
            BackDoor(parcel, width);
            return;
        }

        // Kept as an array because both the positions and the count are needed: two bays on a 25 m
        // wall give fronts 12.5 m wide.
        var units = Spacing.Bays(width, 12.5f).ToArray();
        foreach (var x in units)
        {
            using var unit = parcel.At(x, 0f);
            parcel.Shopfront(width / units.Length, parcel.Deal(Names), parcel.Deal(Paints.Accents));
        }
    });

    public static void UpperFloors(Parcel parcel, Vector3 ground, Rgba color, int storeys)
    {
        const float Frieze = 0.6f;
        var walls = ground with { Y = storeys * Facades.Storey };
        parcel.Band(ground, ground.Y + 0.15f, Paints.Trim);
        // Heights below count from the top of the shops, so storey 0 is the first floor of homes.
        using var upstairs = parcel.At(0f, 0f, height: ground.Y);
        parcel.Block(Vector3.Zero, walls, new Paint(color, parcel.Random.Pick(WindowKinds)), faces: Faces.Sides);
        parcel.Block(Vector3.Up * walls.Y, walls with { Y = Frieze }, color, faces: Faces.Sides);
        parcel.OnWalls(walls, width => Dress(parcel, width, storeys));
        // The frieze is added to the height so that the roof rests on top of it and not inside it.
        parcel.Deal(Tops)(parcel, walls + Vector3.Up * Frieze, color);
    }

    public static void Courtyard(Parcel parcel, Lot lot)
    {
        parcel.Cover(new Area(-Block.Size / 2f, 0f, Block.Size / 2f, lot.Depth), Paints.Cobbles);
        parcel.Put(Plants.ParkTree, -5f, 15f);
        parcel.Put(Furniture.Bench, -5f, 12.5f);
        parcel.Put(Furniture.Lantern, 4f, 7f);
        parcel.Put(each => each.Planter(3f), -9.5f, 9f, 90f);
        parcel.Put(Furniture.ShadedTable, 7f, 3f);
        parcel.Put(Cargo.Skip, 5.5f, 19f, 90f);
        parcel.Put(Cargo.Freight, -3f, 2f);
        parcel.Bunting(new(-2f, 6.5f, 0f), new(3f, 6.5f, lot.Depth));
    }

    private static void BackDoor(Parcel parcel, float width)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Door(-width * 0.2f, parcel.Random.Pick(Paints.Roofs));
        // Storey equals the patch's own height of 2.4, so a single row of the window pattern fills
        // it.
        parcel.Patch(
            new(width * 0.2f, 0.9f, 0f), new(3f, 2.4f), new Paint(Paints.Concrete, Surface.FactoryWindows) { Storey = 2.4f });
        parcel.Ledge(new(width / 2f - 0.5f, 0f, 0f), new(0.14f, Facades.ShopHeight, 0.14f), Paints.Iron);
    }

    /// <summary>
    /// Looks 10 m out from the wall and asks whether that spot is roadway. It must be called with
    /// the frame on a wall; height is dropped, so upper floors get the same answer as the shops
    /// below them.
    /// </summary>
    private static bool FacesStreet(Parcel parcel) => StreetGrid.IsRoadway(parcel.InWorld(Vector3.Back * 10f).XZ);

    private static void Dress(Parcel parcel, float width, int storeys)
    {
        if (!FacesStreet(parcel))
        {
            return;
        }

        using var seen = parcel.Mesh.Within(Reach.Trim);
        // The strips are 0.36 wide and centred 0.2 from the ends, which keeps them 0.02 short of
        // the corner.
        foreach (var x in Spacing.Pair(width / 2f - 0.2f))
        {
            parcel.Ledge(new(x, 0f, 0f), new(0.36f, storeys * Facades.Storey + 0.3f, 0.1f), Paints.Trim);
        }

        var bays = Spacing.Bays(width, 3f).ToArray();
        // One draw per street wall; the three loops below test it, so at most one kind of ornament
        // appears on a wall.
        var style = parcel.Random.Range(0, 3);
        // Starts at 1 because storey 0 stands directly on the shops; three storeys give two
        // balconies.
        for (var storey = 1; storey < storeys && style == 0; storey++)
        {
            // With an even number of bays the centre falls between two windows, so the balcony
            // spans both; with an odd number it fits the middle one.
            parcel.Balcony(0f, storey * Facades.Storey + 0.45f, bays.Length % 2 == 0 ? 5.6f : 2.6f, Paints.Iron);
        }

        foreach (var x in bays.Where(_ => style == 1))
        {
            parcel.WindowBox(x, 0.85f);
        }

        for (var storey = 1; storey < storeys && style == 2; storey++)
        {
            parcel.Ledge(new(0f, storey * Facades.Storey - 0.05f, 0f), new(width, 0.16f, 0.08f), Paints.Trim);
        }
    }

    private static Paint Tiles(Parcel parcel) => new(parcel.Random.Pick(Paints.Roofs), Surface.RoofTiles);

    private static void Gabled(Parcel parcel, Vector3 walls, Rgba color)
    {
        var rise = walls.X * 0.42f;
        parcel.Roundel(new(0f, walls.Y + rise * 0.35f, -walls.Z / 2f), 0.75f, Paints.Trim);
        parcel.Roundel(new(0f, walls.Y + rise * 0.35f, -walls.Z / 2f), 0.55f, Paints.Glass, 0.14f);
        // The quarter turn brings the gable to the street, which is why X and Z swap in the size.
        // The roundels come first because they are placed in the unturned frame.
        using var turned = parcel.At(0f, 0f, 90f);
        parcel.GableRoof(new(walls.Z, walls.Y, walls.X), rise, Tiles(parcel), color);
    }

    private static void Corniced(Parcel parcel, Vector3 walls, Rgba color)
    {
        parcel.Cornice(walls, Paints.Trim);
        parcel.RoofClutter(walls);
        // The base is 0.5 deep and centred 0.2 behind the wall line, so it stands 0.05 proud of
        // the facade.
        parcel.Mesh.TaperedBox(new(0f, walls.Y, 0.2f - walls.Z / 2f), new(walls.X * 0.55f, 1.3f, 0.5f), new(1.2f, 0.5f), color);
    }

    private static void Mansard(Parcel parcel, Vector3 walls, Rgba color)
    {
        // Drawn once and shared, since a second draw could give the dormers another colour than
        // the roof.
        var tiles = Tiles(parcel);
        // The top is 2.6 smaller both ways, so the slopes lean in by 1.3 over a rise of 3; the
        // chimney stands at that height.
        parcel.HippedRoof(walls, 3f, walls.XZ - new Vector2(2.6f), tiles, overhang: 0.3f);
        parcel.Chimney(new(walls.X * 0.25f, walls.Y + 3f, 2f), 1.4f);
        foreach (var x in Spacing.Bays(walls.X - 1.5f, 3.4f))
        {
            parcel.Dormer(new(x, walls.Y + 0.3f, -walls.Z / 2f - 0.15f), tiles);
        }
    }

    private static void SteppedGable(Parcel parcel, Vector3 walls, Rgba color)
    {
        const int Steps = 4;
        var rise = walls.X * 0.11f;
        for (var i = 0; i < Steps; i++)
        {
            // Widths shrink to about 1, 0.77, 0.53 and 0.30 of the house. The extra 0.3 in the
            // divisor keeps the top step wider than an even quarter.
            var step = new Vector3(walls.X * (1f - i / (Steps + 0.3f)), rise, 0.5f);
            using var level = parcel.At(0f, 0.25f - walls.Z / 2f, height: walls.Y + i * rise);
            parcel.Mesh.Block(Vector3.Zero, step, color);
            parcel.Band(step, rise + 0.06f, Paints.Trim, 0.16f, 0.08f);
        }

        // One and a half rises up is the middle of the second step, and a diameter of 0.76 rises
        // fits inside it.
        parcel.Roundel(new(0f, walls.Y + rise * 1.5f, -walls.Z / 2f), rise * 0.38f, Paints.Glass);
        // The stepped wall takes the front 0.5 m, so the roof is that much shorter and its centre
        // moves back by half of it.
        using var turned = parcel.At(0f, 0.25f, 90f);
        // The ridge is 3.5 rises high against 4 for the wall, so it stays hidden: on a 10 m house,
        // 3.85 against 4.4.
        parcel.GableRoof(new(walls.Z - 0.5f, walls.Y, walls.X), rise * (Steps - 0.5f), Tiles(parcel), color, overhang: 0f);
    }

    private static void Eaved(Parcel parcel, Vector3 walls, Rgba color)
    {
        var tiles = Tiles(parcel);
        parcel.GableRoof(walls, 5.5f, tiles, color);
        parcel.Chimney(new(-walls.X * 0.3f, walls.Y + 3f, -2.5f), 3f);
        parcel.Dormer(new(walls.X * 0.12f, walls.Y + 1f, 1f - walls.Z / 2f), tiles);
    }
}
