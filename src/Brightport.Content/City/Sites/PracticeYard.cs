/*
 * Draws a walled shooting range with a sand pit and a tool shed on the gun shop's lot. Build sets
 * the walls, canopy and distance marks in the lot's frame, then hands the shed's pose to Shed and
 * goes through the site's benches, each of which gets a target and a lane in its own frame. Bench
 * and shed positions therefore follow the plan, while the walls and marks are fixed numbers that
 * must be kept in step with it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Content.Templates.Props;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Sites;

/// <summary>The range and the blast pit behind the gun shop, drawn in its lot's frame.</summary>
internal static class PracticeYard
{
    public static void Build(Parcel parcel, GunShopSite site)
    {
        void Wall(float length) => parcel.Block(Vector3.Zero, new(length, 3.6f, 0.5f), new Paint(Paints.Concrete, Surface.Stone));

        Vector2[] line = [new(-25f, 12.5f), new(-25f, 52f), new(25f, 52f), new(25f, 9f)];
        // Neighbouring points make three runs, left, back and right; the front has no wall here.
        for (var i = 1; i < line.Length; i++)
        {
            parcel.Run(line[i - 1], line[i], Wall);
        }

        parcel.Canopy(new Area(-3f, 9f, 23f, 13f), 3.2f, Paints.Teal);
        parcel.Put(
            each => each.Signpost("PRACTICE YARD", 0.1f, new(12f, 1.6f), Paints.Iron, Paints.Yellow), 10f, 9.3f, height: 3.8f);
        parcel.Cover(new Area(-24f, 31f, -10f, 45f), Paints.Sand, 1);
        parcel.Outline(new Area(-24f, 31f, -10f, 45f), Paints.Red, 0.3f);
        parcel.Block(new(0f, 0f, 50.5f), new(49f, 5.5f, 2f), Paints.Decking);
        Shed(parcel, site.Shed);
        parcel.Put(Parks.Floodlight, -5f, 20f, 200f);
        foreach (var metres in new[] { 10, 20, 30 })
        {
            // Distances count from z 12, so the 10 m mark is at z 22 and the 30 m mark at z 42.
            parcel.Stripe(10f, 12f + metres, 25f, 0.15f, Paints.Yellow);
            parcel.Put(each => each.Signpost($"{metres} M", 0.8f, new(1.8f, 0.8f), Paints.Red), -3.6f, 12f + metres);
            parcel.Put(Cargo.Freight, 23.3f, 9f + metres, 90f);
        }

        foreach (var bench in site.Benches)
        {
            using var spot = parcel.AtWorld(bench);
            parcel.Block(Vector3.Down * 0.9f, new(2.6f, 0.9f, 0.9f), Paints.Decking, Matter.Prop);
            // From a bench at z 12 the target lands at 49.5, the front of the timber backstop. Its
            // height still counts from the bench top.
            parcel.Put(each => each.Bullseye(1.3f), 0f, 37.5f, height: 1.6f);
            // The pose is on the bench top, 0.9 above the ground, so this frame drops back down
            // for the tyres and the lane line.
            using var lane = parcel.At(0f, 0f, height: -0.9f);
            parcel.Put(Cargo.Tyres, 2.5f, 36f);
            parcel.Stripe(-2.5f, 19f, 0.1f, 35f, Paints.Trim);
        }
    }

    private static void Shed(Parcel parcel, Pose doorway)
    {
        Paint outside = new(Paints.Cream, Surface.Siding), inside = new(Paints.Wood, Surface.Planks);
        var walls = new Vector3(5f, 3.6f, 5f);
        using var frame = parcel.AtWorld(doorway);
        // The doorway is the origin, so the front wall lies on z 0 and the room extends behind it.
        // Openables.DoorWidth keeps the gap matched to the door.
        parcel.Room(
            new Area(-walls.X / 2f, 0f, walls.X / 2f, walls.Z), walls.Y, Openables.DoorWidth, outside, inside, Paints.Decking);
        parcel.Put(each => each.GableRoof(walls, 1.2f, new Paint(Paints.Teal, Surface.Corrugated), outside), 0f, walls.Z / 2f);
        parcel.Sign("TOOLS", new(0f, 2.95f, 0f), new(1.8f, 0.5f), Paints.Red);
        using var indoors = parcel.Mesh.Indoors();
        parcel.Put(each => each.Shelves(2.4f), walls.X / 2f - Enclosures.WallThickness, 3.2f, 90f);
    }
}
