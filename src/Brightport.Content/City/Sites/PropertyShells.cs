/*
 * Draws two homes, a villa and a beach house, and a garage with two bays, on lots taken from the
 * plan. Both homes call Garden first for the lawn, path, hedge, pool, trees and shed, then add
 * their own building at FrontWall. Garden and Shed close the frames they open, so a caller goes on
 * in the lot's frame. Shed is placed by the site's pose, the garage's bays by the site's areas,
 * and the remaining parts by literal positions.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Templates.Props;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Sites;

/// <summary>The homes and garages that are for sale, each drawn in its lot's frame.</summary>
internal static class PropertyShells
{
    /// <summary>
    /// The z of both homes' fronts. The garden path ends here too, so changing it moves house and
    /// path together, but not the pool, trees or lantern.
    /// </summary>
    private const float FrontWall = 11f;

    public static void Villa(Parcel parcel, HomeSite site)
    {
        var (tiles, color) = (new Paint(Paints.Roofs[0], Surface.RoofTiles), Rgba.Hex(0xF7E3B5));
        Garden(parcel, site, Plants.ShowyTree);
        parcel.Put(each => Houses.House(each, new Vector3(17f, 6f, 11f), color, tiles), 0f, FrontWall);
        parcel.Put(each => each.Balcony(0f, 3.75f, 6f, Paints.Iron), 0f, FrontWall);
        // The turret wraps the front corner of the house, which is at (-8.5, 11), and so hides
        // where the two walls meet.
        using var turret = parcel.At(-9.5f, FrontWall + 1f);
        parcel.Mesh.Cylinder(Vector3.Zero, 3f, 9.6f, new Paint(color, Surface.ArchedWindows) { Bay = 2.3f }, faces: Faces.Sides);
        parcel.Mesh.Cone(Vector3.Up * 9.6f, 3.6f, 4.2f, tiles);
        // The cylinder and cone go to the mesh alone; this column makes the turret solid, a little
        // slimmer than what is drawn.
        parcel.Column(Vector3.Zero, 2.9f, 9.6f);
    }

    public static void BeachHouse(Parcel parcel, HomeSite site)
    {
        var (lower, upper) = (new Vector3(18f, 3.2f, 11f), new Vector3(12f, 3.2f, 11f));
        Garden(parcel, site, Plants.Palm);
        // The door is placed before the frame moves to the middle of the house, so it still uses
        // the lot's z.
        parcel.Put(each => each.Door(0f, Paints.Teal, 1.6f), 0f, FrontWall);
        using var middle = parcel.At(0f, FrontWall + lower.Z / 2f);
        Towers.Tier(parcel, lower, new Paint(Paints.Trim, Surface.RibbonWindows));
        // The upper floor is shifted 4.5 left and 1.5 forward, so it overhangs the lower one by
        // 1.5 on both sides and leaves the right of the roof free as a terrace.
        parcel.Put(
            each => Towers.Tier(each, upper, new Paint(Rgba.Hex(0x6FD0CC), Surface.RibbonWindows)), -4.5f, -1.5f, height: 3.8f);
        // The slab reaches 0.3 past the upper floor all round and ends at 3.82, just over that
        // floor's foot at 3.8. Its underside shows below the overhang.
        parcel.Mesh.Block(new(-4.5f, 3.5f, -1.5f), new(12.6f, 0.32f, 11.6f), Paints.Wood, Faces.All);
        parcel.Put(each => each.Railing(7f, Paints.Trim), 5.5f, -5.4f, height: 3.8f);
        parcel.Put(Furniture.ShadedTable, 5.5f, -2.5f, height: 3.8f);
    }

    public static void Garage(Parcel parcel, GarageSite site)
    {
        const float Height = 4f;
        Paint brick = new(Rgba.Hex(0xE4E0D6), Surface.Brick);
        parcel.Cover(site.Lot.Ground, Paints.Yard);
        parcel.ParkingBays([site.ParkingBay, site.SecondBay], Paints.Yellow);
        parcel.GroundLetters("IN", -4f, 7f, 1.8f, Paints.Trim);
        parcel.GroundLetters("OUT", 4f, 7f, 1.8f, Paints.Trim);
        parcel.Block(new(0f, 0f, 20.2f), new(16.6f, Height, 0.4f), brick);
        foreach (var x in Spacing.Posts(16f, 8f))
        {
            parcel.Block(new(x, 0f, 15f), new(0.6f, Height, 10f), brick);
            parcel.Patch(new(x, 0f, 10f), new(0.6f, 1.2f), Paints.Yellow);
        }

        // The underside is left out because the ribbed ceiling is drawn in that same plane.
        parcel.Block(new(0f, Height, 15f), new(17.4f, 0.9f, 11.2f), Paints.Blue, faces: Faces.All & ~Faces.Bottom);

        // The roof seen from a bay: ribbed sheet on joists, and a lintel over the way in.
        var (joist, hung) = (Paints.Blue.Shaded(0.8f), Faces.All & ~Faces.Top);
        // A block of no height with just its bottom face makes a ceiling that is seen from below.
        parcel.Mesh.Block(new(0f, Height, 15f), new(17.4f, 0f, 11.2f), new Paint(Paints.Trim, Surface.Corrugated), Faces.Bottom);
        parcel.Mesh.Box(new(0f, Height - 0.15f, 9.65f), new(17.4f, 0.3f, 0.3f), joist, hung);
        foreach (var x in new[] { -6f, -2f, 2f, 6f })
        {
            // Joists are centred at z 15 and 10.4 long, so they begin at 9.8, where the lintel
            // ends. Their tops touch the ceiling and are not drawn.
            parcel.Mesh.Box(new(x, Height - 0.1f, 15f), new(0.16f, 0.2f, 10.4f), joist, hung);
        }
        parcel.Sign(site.Name, new(0f, Height + 1.3f, 9.4f), new(14f, 1.9f), Paints.Trim, Paints.Blue);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Mesh.Box(new(side * 4f, Height, 15f), new(0.4f, 0.14f, 5f), Paints.Bulb);
            parcel.Light(new(side * 4f, Height - 0.3f, 12f), 9f);
            parcel.Put(Cargo.Tyres, side * 9.4f, 12f);
            parcel.Put(Cargo.Barrel, side * 9.4f, 13.4f);
            parcel.Put(Plants.Tree, side * 11f, 23.5f);
            // The chest's back is at z 20, flush with the inner face of the rear wall.
            parcel.Block(new(side * 4f, 0f, 19.7f), new(3f, 1f, 0.6f), Paints.Red, Matter.Metal);
        }
    }

    /// <summary>
    /// The tree is passed in as a drawing method, which lets the homes differ in planting while
    /// sharing the layout.
    /// </summary>
    private static void Garden(Parcel parcel, HomeSite site, Action<Parcel> tree)
    {
        parcel.Lawn(site.Lot.Ground);
        parcel.Cover(new Area(-1.5f, 0f, 1.5f, FrontWall), Paints.Cobbles, 1);
        // Growing by -0.5 shrinks the area, so the hedge stays inside the lot's edge. The 10 m gap
        // leaves the front open.
        parcel.Enclose(site.Lot.Ground.Grown(-0.5f), 10f, parcel.Hedge);
        parcel.Put(Houses.Pool, 7f, 5.5f);
        parcel.Put(tree, -10.5f, 3.5f);
        parcel.Put(tree, 11.3f, 12f);
        parcel.Put(Furniture.Lantern, -2.2f, 7f);
        parcel.Put(each => each.Signpost(site.Name, 1.05f, new(3.4f, 0.6f), Paints.Teal), -7.5f, 1.3f);
        Shed(parcel, site.Shed);
    }

    /// <summary>A garden shed 4 m square, whose door the owner's key opens.</summary>
    private static void Shed(Parcel parcel, Pose doorway)
    {
        Paint outside = new(Rgba.Hex(0xF2EEE4), Surface.Siding), inside = new(Paints.Wood, Surface.Planks);
        var walls = new Vector3(4f, 3f, 4f);
        using var frame = parcel.AtWorld(doorway);
        // The door's pose is the middle of the front wall at z 0. The roof is centred over the
        // walls, hence its shift by half the depth.
        parcel.Room(
            new Area(-walls.X / 2f, 0f, walls.X / 2f, walls.Z), walls.Y, Openables.DoorWidth, outside, inside, Paints.Decking);
        parcel.Put(each => each.GableRoof(walls, 1f, new Paint(Paints.Red, Surface.Corrugated), outside), 0f, walls.Z / 2f);
        using var indoors = parcel.Mesh.Indoors();
        parcel.Block(new(0f, 0f, walls.Z - 0.6f), new(1.6f, 0.9f, 0.6f), new Paint(Paints.Bark, Surface.Planks), Matter.Prop);
    }
}
