/*
 * Builds the dock blocks: Build makes a shed in brick or sheet metal with signs, shutters and a
 * ladder up to the roof, and ContainerYard fills a block with stacks. Build works in lot
 * coordinates for the yard, then in a frame centred on the shed, and opens a wall frame inside
 * that for each decorated side. Roof runs last, in the centred frame, and keeps clear of the edge
 * that the ladder leads to.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The docks: sheds, brick works and stacks of containers.</summary>
internal static class Warehouses
{
    private static readonly string[] Names =
        ["KRAKEN FREIGHT", "FISH MARKET", "ROPE & SAIL", "COLD STORE", "CANNERY", "BOAT WORKS", "SPICE CO."];
    private static readonly Rgba[] Sheeting = Paints.Colors(0x5F8FB0, 0xB85C48, 0x6FA08C, 0xD9A752, 0xA8B2BA);
    private static readonly bool[] Brickwork = [true, false];

    public static void Build(Parcel parcel, Lot lot)
    {
        const float SetBack = 4f;
        // Leaves 4 m of yard in front and 2.5 m behind: a lot 26 deep gets a shed from 4 to 23.5.
        var walls = new Vector3(lot.Width - 6f, 8f, lot.Depth - SetBack - 2.5f);
        var (color, name) = (parcel.Deal(Sheeting), parcel.Deal(Names));
        var isBrick = parcel.Deal(Brickwork);
        parcel.Cover(lot.Ground, Paints.Yard);
        // Placed before the frame moves, so these are lot coordinates and the freight stands in
        // the front yard.
        parcel.Put(Cargo.Freight, lot.Width / 2f - 5.5f, 2.2f);
        using var middle = parcel.At(0f, SetBack + walls.Z / 2f);
        Paint lower = isBrick ? new(Paints.Brick, Surface.Brick) : new(color, Surface.Corrugated);
        parcel.Mesh.Block(Vector3.Zero, walls with { Y = 4.8f }, lower, Faces.Sides);
        parcel.Mesh.Block(
            Vector3.Up * 4.8f, walls with { Y = 3.2f }, new Paint(lower.Color, Surface.FactoryWindows), Faces.Sides);
        // One solid for both wall bands, whose heights of 4.8 and 3.2 add up to walls.Y; its
        // matter follows the cladding.
        parcel.Obstacle(Vector3.Zero, walls, isBrick ? Matter.Building : Matter.Metal);
        parcel.Band(walls, 0.7f, Paints.Concrete, 0.7f, 0.05f);
        parcel.Band(walls, 4.9f, Paints.Trim, 0.2f, 0.06f);
        // The block closes this wall's frame before the flanks open theirs, which start from the
        // shed's centre.
        using (parcel.OnWall(Side.South, walls))
        {
            parcel.Sign(name, new(0f, 6.4f, 0f), new(14f, 2f), Paints.Navy);
            parcel.Put(each => each.Ladder(walls.Y), 1.2f - walls.X / 2f, 0f);
            foreach (var x in Spacing.Bays(walls.X - 4f, 9f))
            {
                // Brick walls do not show the dealt sheeting colour, so the shutters carry it
                // there.
                parcel.Shutter(x, new(4.6f, 3.9f), isBrick ? color : Paints.Steel);
            }
        }

        foreach (var side in new[] { Side.West, Side.East })
        {
            using var flank = parcel.OnWall(side, walls);
            parcel.Door(walls.Z * 0.35f, Paints.Navy);
            parcel.Sign(name, new(-2f, 2.9f, 0f), new(11f, 1.7f), Paints.Cream, Paints.Navy);
            parcel.Put(Cargo.Freight, -5f, -1.4f);
            parcel.Put(Cargo.Skip, 1f, -1f);
        }

        parcel.Cornice(walls, Paints.Trim, overhang: 0.05f);
        Roof(parcel, walls, isBrick);
    }

    public static void ContainerYard(Parcel parcel, Lot lot)
    {
        parcel.Cover(lot.Ground, Paints.Yard);
        foreach (var x in new[] { -20f, -8f, 8f, 20f })
        {
            // The rows mirror each other about 27, as 3 with 51 and 22 with 32, so move them in
            // pairs to keep the aisles even. Stacks in the far half are turned round.
            foreach (var z in new[] { 3f, 5.7f, 13f, 15.7f, 22f, 32f, 38.3f, 41f, 48.3f, 51f })
            {
                parcel.Put(each => each.Containers(each.Random.Range(1, 4)), x, z, z < lot.Depth / 2f ? 0f : 180f);
            }
        }
    }

    /// <summary>Leaves a walk round the edge for whoever climbs the ladder.</summary>
    private static void Roof(Parcel parcel, Vector3 walls, bool isBrick)
    {
        foreach (var x in Spacing.Bays(walls.X - 5f, 8f))
        {
            using var bay = parcel.At(x, 0f, 90f, walls.Y);
            // The quarter turn makes X run from front to back, where 2.5 m stays free at either
            // end. Y is 0 because the frame is already at the top of the walls.
            var size = new Vector3(walls.Z - 5f, 0f, 7.6f);
            parcel.GableRoof(
                size, 2.8f, new Paint(isBrick ? Paints.Roofs[1] : Paints.Steel, Surface.Corrugated), Paints.Glass, 0f);
        }

        if (isBrick)
        {
            // The chimney is 1.4 in radius and 1.6 from both walls, so it stays within the edge of
            // the roof.
            var foot = new Vector3(walls.X / 2f - 1.6f, walls.Y, walls.Z / 2f - 1.6f);
            parcel.Mesh.Cylinder(foot, 1.4f, 15f, new Paint(Paints.Brick, Surface.Brick), topRadius: 0.95f);
            parcel.Mesh.Cylinder(foot + Vector3.Up * 13f, 1.15f, 1f, Paints.Trim);
            parcel.Obstacle(foot, new(2.2f, 15f, 2.2f), Matter.Building);
        }
    }
}
