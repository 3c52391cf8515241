/*
 * Lays out a suburban lot: lawn and paths first, then the house and garage, the fence, and last
 * the plants and garden pieces. Build chooses sizes, colours and side, and passes them to House
 * and Garage, which start at the middle of their front wall and then move to the middle of their
 * walls for the roof. House and Pool also serve other builders. The random choices depend on the
 * order in which they are drawn, so a draw added early changes those after it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The suburbs: a house with a porch, a garage and a garden.</summary>
internal static class Houses
{
    private const float SetBack = 7f;
    private const float Storey = 3f;

    public static void Build(Parcel parcel, Lot lot)
    {
        // The hand is 1 or -1 and mirrors the whole layout, so nearly every x below is multiplied
        // by it.
        var (random, hand) = (parcel.Random, parcel.Random.Chance(0.5f) ? 1f : -1f);
        // With hand 1 the house, 10.4 wide, spans -7.4 to 3 and the garage, 4.8 wide, spans 3 to
        // 7.8, so they just touch. Change a width or an offset alone and they part or overlap.
        var (houseX, garageX, edge) = (-hand * 2.2f, hand * 5.4f, lot.Width / 2f - 0.6f);
        var color = parcel.Deal(Paints.Pastels);
        var tiles = new Paint(parcel.Deal(Paints.Roofs), Surface.RoofTiles);
        parcel.Lawn(lot.Ground);
        // Coat 1 lifts the paths one film above the lawn, so that the two do not lie in the same
        // plane and flicker.
        parcel.Cover(new Area(houseX - 0.8f, 0f, houseX + 0.8f, SetBack), Paints.Cobbles, 1);
        parcel.Cover(new Area(garageX - 1.9f, 0f, garageX + 1.9f, SetBack + 2f), Paints.Pavement, 1);
        var walls = new Vector3(10.4f, random.Range(1, 4) > 1 ? 2f * Storey : Storey + 0.3f, 9f);
        parcel.Put(each => House(each, walls, color, tiles), houseX, SetBack);
        parcel.Put(each => Garage(each, color, tiles), garageX, SetBack + 2f);

        // Chosen once, so both runs of the front have the same kind of fence.
        Action<float> fence = random.Chance(0.55f) ? parcel.PicketFence : parcel.Hedge;
        // The runs leave two openings: 2 wide for the path to the door, and all that lies beyond
        // the second run for the drive. With hand 1 that run stops at 3.3 and the drive begins at
        // 3.5.
        parcel.Run(new(-hand * edge, 0.6f), new(houseX - hand, 0.6f), fence);
        parcel.Run(new(houseX + hand, 0.6f), new(garageX - hand * 2.1f, 0.6f), fence);
        parcel.Put(random.Chance(0.4f) ? Plants.ShowyTree : Plants.Tree, -hand * 6.8f, 3.2f);
        parcel.Put(random.Chance(0.4f) ? Plants.Pine : Plants.ParkTree, hand * 5f, 23f);
        // The back wall is at z = 16, so this lies behind the house.
        parcel.Put(random.Chance(0.4f) ? Pool : Furniture.ShadedTable, -hand * 3f, 21.5f);
        parcel.Put(Mailbox, garageX + hand * 2.4f, 0.6f);
    }

    /// <summary>With the middle of its front wall on the origin.</summary>
    public static void House(Parcel parcel, Vector3 walls, Rgba color, Paint tiles)
    {
        var (random, accent) = (parcel.Random, parcel.Deal(Paints.Accents));
        var kind = random.Chance(0.6f) ? Surface.ShutteredWindows : Surface.SashWindows;
        var windows = new Paint(color, kind) { Bay = 3.4f, Storey = Storey };
        // The porch and the planting come before the move to the middle, because they are measured
        // from the front wall.
        Porch(parcel, accent, tiles);
        foreach (var x in Spacing.Pair(walls.X / 3f))
        {
            parcel.Flowers(new(x, 0f, -0.6f), 2.2f, 0.8f);
            // A third of the width times 1.5 is half of it, which puts a bush at each front
            // corner.
            parcel.Put(Plants.Bush, x * 1.5f, -0.6f);
        }

        using var middle = parcel.At(0f, walls.Z / 2f);
        parcel.Block(Vector3.Zero, walls, windows, faces: Faces.Sides);
        parcel.Band(walls, 0.45f, new Paint(Paints.Brick, Surface.Brick), 0.45f, 0.06f);
        parcel.Chimney(new(walls.X * 0.3f, walls.Y, 1f), 4f);
        switch (random.Range(0, 3))
        {
            case 0:
                // For walls 10.4 wide the ridge is 3.4 long. Walls under 7 would make that length
                // negative.
                parcel.HippedRoof(walls, 2.8f, new(walls.X - 7f, 0f), tiles, overhang: 0.7f);
                break;
            case 1:
                parcel.GableRoof(walls, 3.4f, tiles, new Paint(color, Surface.Siding));
                parcel.Dormer(new(-walls.X * 0.2f, walls.Y + 0.7f, 0.6f - walls.Z / 2f), tiles);
                break;
            default:
                parcel.Roundel(new(0f, walls.Y + 1.4f, -walls.Z / 2f), 0.6f, Paints.Glass);
                var boards = new Paint(Paints.Trim, Surface.Siding);
                // A quarter turn brings the gable to the street, behind the round window. Width
                // and depth change places in the size so that the turned roof still fits the
                // walls.
                parcel.Put(each => each.GableRoof(new(walls.Z, walls.Y, walls.X), 3.8f, tiles, boards), 0f, 0f, 90f);
                break;
        }
    }

    public static void Pool(Parcel parcel)
    {
        parcel.Cover(new Area(-3.8f, -2.5f, 3.8f, 2.5f), new Paint(Paints.Trim, Surface.Paving), 1);
        // One coat above the paving, which shows as an edge of 0.8 all round. Both are only drawn,
        // so nothing bumps into a pool.
        parcel.Cover(new Area(-3f, -1.7f, 3f, 1.7f), Paints.Water with { Color = Rgba.Hex(0x55C6E0) }, 2);
    }

    private static void Porch(Parcel parcel, Rgba door, Paint tiles)
    {
        using var seen = parcel.Mesh.Within(Reach.Trim);
        parcel.Ledge(Vector3.Zero, new(2.8f, 2.75f, 0.05f), new Paint(Paints.Trim, Surface.Siding));
        parcel.Door(0f, door);
        parcel.Ledge(new(1.05f, 1.9f, -0.05f), new(0.16f, 0.26f, 0.16f), Paints.Bulb);
        foreach (var x in Spacing.Pair(1.35f))
        {
            parcel.Block(new(x, 0f, -1.5f), new(0.16f, 2.75f, 0.16f), Paints.Trim, Matter.Prop, Faces.Sides);
        }

        // After the quarter turn the 1.7 runs out from the wall and the 3.4 along it. Centred at
        // -0.85, the roof reaches from the wall to -1.7, just past the posts at -1.5.
        using var turned = parcel.At(0f, -0.85f, 90f);
        parcel.Mesh.Gable(new(0f, 2.75f, 0f), new(1.7f, 0.9f, 3.4f), tiles, Paints.Trim);
    }

    private static void Garage(Parcel parcel, Rgba color, Paint tiles)
    {
        var walls = new Vector3(4.8f, 2.9f, 6.5f);
        parcel.Shutter(0f, new(3.3f, 2.2f), Paints.Trim.Shaded(0.9f));
        using var middle = parcel.At(0f, walls.Z / 2f);
        parcel.Block(Vector3.Zero, walls, new Paint(color, Surface.Siding), faces: Faces.Sides);
        parcel.HippedRoof(walls, 1.3f, new(0f, 2.5f), tiles, overhang: 0.3f);
    }

    private static void Mailbox(Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Pole(0.05f, 1f, Paints.Wood);
        // Picked at random and not dealt, so neighbours may match and the deal of accents for the
        // houses does not move on.
        parcel.Mesh.Box(new(0f, 1.1f, 0f), new(0.26f, 0.26f, 0.48f), parcel.Random.Pick(Paints.Accents));
    }
}
