/*
 * Draws the hospital, the police station, the prison and the depot by adding surfaces, solids,
 * lettering and lights to a Parcel. Places that belong to the plan, such as parking bays, fence
 * runs, the ward bed and the cage, are read from the site, while the rest are literal numbers in
 * the lot's frame, with z growing from the front edge. A frame opened by At, AtWorld or OnWall
 * holds until its using scope ends, so the numbers after it are measured from the new origin. Put
 * does the same for a single part, which lets helpers such as Watchtower and Hoop draw around
 * their own origin.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Sites;

/// <summary>The buildings of the town's services, each drawn in its lot's frame.</summary>
internal static class CivicShells
{
    private static readonly Paint Clinic = new(Rgba.Hex(0xF4F6F4), Surface.RibbonWindows);
    private static readonly Paint Masonry = new(Rgba.Hex(0xA5A29B), Surface.Stone);

    public static void Hospital(Parcel parcel, HospitalSite site)
    {
        // The core's front stands at z 23 and the wards' at z 24, so the core projects by a metre.
        // The door, the sign and the back of the canopy use 23 as well and must move with it.
        var (wards, core) = (new Vector3(48f, 16f, 24f), new Vector3(12f, 26f, 16f));
        // Pavement and yard share the edge at x -2 instead of overlapping, so two ground surfaces
        // never lie at the same height.
        parcel.Cover(site.Lot.Ground with { Max = new(-2f, Block.Size) }, Paints.Pavement);
        parcel.Cover(site.Lot.Ground with { Min = new(-2f, 0f) }, Paints.Yard);
        parcel.ParkingBays([site.DropOff, .. site.AmbulanceBays], Paints.Red);
        parcel.GroundLetters("AMBULANCE", 20.5f, 4f, 1.1f, Paints.Trim);
        parcel.Canopy(new Area(-1.5f, 10f, 11.5f, 23f), 4.6f, Paints.Red);
        parcel.Letters("EMERGENCY", new(5f, 4.9f, 10f), 0.48f, Paints.Neon(Paints.Trim));
        parcel.Put(each => each.Door(0f, Paints.Red, 2.6f), 5f, 23f);
        // A tier is centred on its origin, so half its depth is added to put the front face on z
        // 24.
        parcel.Put(each => Towers.Tier(each, wards, Clinic, Paints.Teal), 0f, 24f + wards.Z / 2f);
        parcel.Block(new(5f, 0f, 23f + core.Z / 2f), core, Paints.Trim);
        parcel.Sign("HOSPITAL", new(5f, 14.5f, 23f), new(17f, 3.4f), Paints.Red);
        // At 21.5 with a radius of 3.6 the emblem's lowest point is 17.9, which clears the 16 m
        // wards that stand against the core.
        parcel.Put(each => each.OnWalls(core, _ => Emblem(each, new Vector3(0f, 21.5f, 0f), 3.6f)), 5f, 23f + core.Z / 2f);
        Ward(parcel, site);
        parcel.Lawn(new Area(-26f, 1f, -17f, 13f), 1);
        parcel.Put(Plants.ShowyTree, -23f, 5f);
        parcel.Put(Furniture.Bench, -18f, 8f, -90f);
        parcel.Put(each => each.Planter(6f), -7f, 3f);
        parcel.Put(Furniture.Lantern, -9f, 12f);
    }

    public static void PoliceStation(Parcel parcel, PoliceStationSite site)
    {
        var (ground, upper) = (new Vector3(32f, 4.6f, 24f), new Vector3(32f, 6.4f, 24f));
        parcel.Cover(site.Lot.Ground with { Max = new(9f, Block.Size) }, Paints.Pavement);
        parcel.Cover(site.Lot.Ground with { Min = new(9f, 0f) }, Paints.Road);
        parcel.ParkingBays(site.Bays, Paints.Trim);
        parcel.GroundLetters("POLICE", 18f, 3f, 1.5f, Paints.Trim);
        parcel.Put(Parks.Floodlight, 25f, 22f, 30f);
        parcel.Put(each => each.Canopy(new Area(-8f, -4f, 8f, 4f), 3.6f, Paints.Navy), 18f, 44f);
        foreach (var x in Spacing.Posts(26f, 9f))
        {
            parcel.Put(Plants.ParkTree, x - 9f, 45f);
        }

        // From here on positions are measured from the middle of the building, at (-9, 22) in the
        // lot. Anything to be placed by lot coordinates has to come before this line.
        using var middle = parcel.At(-9f, 10f + ground.Z / 2f);
        // One storey as tall as the wall gives a single row of windows. The top is left out
        // because the upper tier stands on it.
        parcel.Block(Vector3.Zero, ground, new Paint(Paints.Navy, Surface.Windows) { Storey = ground.Y }, faces: Faces.Sides);
        var offices = new Paint(Rgba.Hex(0xDDE4EC), Surface.Windows);
        parcel.Put(each => Towers.Tier(each, upper, offices, Paints.Blue), 0f, 0f, height: ground.Y);
        parcel.Mast(new(8f, 11.6f, 4f), 12f);
        // The band starts at 4.1 and is two 0.5 m rows high, so it ends at 5.1 and straddles the
        // joint between the floors at 4.6.
        parcel.OnWalls(ground, width => Chequers(parcel, width, ground.Y - 0.5f, Paints.Blue, Paints.Trim));
        // This frame nests in the previous one: z 0 is now the south wall and negative z leads out
        // of the building. Both close at the end of the method, the inner one first.
        using var front = parcel.OnWall(Side.South, ground);
        // Centred at z -0.4 and 0.8 deep, the entrance block has its face at -0.8. The door and
        // the sign sit on that plane, and the star 0.1 in front of it.
        parcel.Block(new(0f, 0f, -0.4f), new(9f, 14f, 0.8f), new Paint(Paints.Blue, Surface.Stone));
        parcel.Put(each => each.Door(0f, Paints.Navy, 2.4f), 0f, -0.8f);
        parcel.Sign("POLICE", new(0f, 6f, -0.8f), new(10f, 2.6f), Paints.Navy);
        Star(parcel, new Vector3(0f, 10.6f, -0.9f), 2.4f);
        parcel.Canopy(new Area(-4.5f, -5f, 4.5f, -0.8f), 3.3f, Paints.Trim);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(each => each.Flag(Paints.Blue), side * 7f, -7f);
            parcel.Put(each => each.Planter(6f), side * 11.5f, -2f);
            parcel.Mesh.Sphere(new(side * 4f, 4.25f, -4.5f), 0.38f, new Paint(Rgba.Hex(0x4D9BFF), Surface.Glow));
        }
    }

    public static void Prison(Parcel parcel, PrisonSite site)
    {
        var (yard, cells) = (new Area(-25f, 2f, 25f, 52f), new Vector3(38f, 12.8f, 14f));
        parcel.Cover(site.Lot.Ground, Paints.Yard);
        // The 6 m passed to Enclose is the gateway, which matches the clear way between the gate
        // piers: they are 3 m wide and centred 4.5 from the middle, so their inner faces are at -3
        // and 3.
        parcel.Enclose(yard, 6f, length =>
        {
            parcel.Block(Vector3.Zero, new(length, 5f, 0.8f), Masonry);
            parcel.Put(each => each.Railing(length, Paints.Iron, 0.9f), 0f, 0f, height: 5f);
        });
        // The beam rests on the piers' tops at 4.2. It needs its underside drawn because people
        // pass beneath it.
        parcel.Block(new(0f, 4.2f, 2f), new(12f, 3f, 1.6f), Masonry.Shaded(0.85f), faces: Faces.All);
        parcel.Sign("PRISON", new(0f, 5.7f, 1.2f), new(9f, 2.2f), Paints.Iron, Paints.Orange);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Block(new(side * 4.5f, 0f, 2f), new(3f, 4.2f, 1.6f), Masonry.Shaded(0.85f));
            // A quarter turn sets the gate leaves along the way in, so they stand open and leave
            // the passage free.
            parcel.Put(each => each.Bars(2.8f), side * 3f, 4.3f, 90f);
            parcel.Put(Watchtower, side * 24f, 3f);
            parcel.Put(Watchtower, side * 24f, 51f);
        }

        parcel.Put(each => Towers.Tier(each, cells, new Paint(Paints.Concrete, Surface.FactoryWindows), Paints.Orange), 0f, 39f);
        parcel.Sign("BLOCK A", new(0f, 3.4f, 32f), new(5f, 1f), Paints.Iron);
        parcel.Put(each => each.Door(0f, Paints.Iron, 2f), 0f, 32f);
        parcel.Outline(new Area(6f, 10f, 20f, 26f), Paints.Yellow);
        parcel.Put(Hoop, 13f, 26f);
        // A hoop's board faces lower z, which suits the far end of the court; the one at z 10 is
        // turned round to face it.
        parcel.Put(Hoop, 13f, 10f, 180f);
        parcel.Put(Furniture.Bench, 22f, 18f, 90f);
        parcel.Put(Cargo.Freight, -21f, 28f);
        parcel.Put(Cargo.Tyres, -18f, 24f);
        parcel.Put(Furniture.StreetLamp, -17f, 13f, -90f);

        var cage = new Vector3(5f, 3.2f, 5f);
        // The cage hangs on a pose from the plan, so moving it there moves the bars, lid, floor
        // and bench together.
        using var spot = parcel.AtWorld(site.Cage, 180f);
        parcel.OnWalls(cage, parcel.Bars);
        parcel.Block(Vector3.Up * cage.Y, new(5.3f, 0.2f, 5.3f), Paints.Iron, Matter.Metal, Faces.All);
        parcel.Cover(new Area(-2.5f, -2.5f, 2.5f, 2.5f), Paints.Pavement, 1);
        parcel.Put(Furniture.Bench, 0f, 1.9f);
    }

    public static void Depot(Parcel parcel, DepotSite site)
    {
        var olive = new Paint(Rgba.Hex(0x6F7F5A), Surface.Corrugated);
        parcel.Cover(site.Lot.Ground, Paints.Yard);
        foreach (var (from, to) in DepotSite.FenceRuns)
        {
            parcel.Run(from, to, length =>
            {
                parcel.Bars(length);
                parcel.Block(Vector3.Zero, new(length, 0.7f, 0.4f), Paints.Concrete);
                parcel.Put(each => each.Sign("KEEP OUT", new(0f, 1.9f, -0.06f), new(3.2f, 0.9f), Paints.Red), 0f, 0f);
            });
        }
        parcel.Put(each => each.Signpost("RESTRICTED AREA", 4.6f, new(9.4f, 1.4f), Paints.Red), 0f, 1.5f);
        parcel.Put(each => each.Sign("NAVY DEPOT", new(0f, 6.5f, 0.08f), new(7f, 1f), Paints.Navy), 0f, 1.5f);
        parcel.Stripe(0f, 2.6f, 8f, 0.8f, Paints.Red);
        parcel.GroundLetters("STOP", 0f, 1.1f, 1.4f, Paints.Trim);
        parcel.ParkingBays(site.Bays, Paints.Yellow);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(Watchtower, side * 23f, 6f);
            parcel.Put(Cargo.Freight, side * 20f, 28f, 90f);
            parcel.Put(Cargo.Freight, side * 12f, 12f);
            parcel.Put(each => each.Flag(Paints.Navy), side * 3f, 38f);
            // The scope ends with each pass of the loop, so the second hangar is again measured
            // from the lot and not from the first.
            using var hangar = parcel.At(side * 14f, 43f);
            // The outline is half an ellipse, 18 m wide and 8 m high: angle 0 gives (0, 8) and
            // angle 90 gives (9, 0).
            Vector2[] arch =
                [.. Spacing.Posts(180f, 22.5f).Select(angle => new Vector2(Scalar.Sin(angle) * 9f, Scalar.Cos(angle) * 8f))];
            parcel.Put(each => each.Mesh.Extrusion(arch, 16f, olive), 0f, 0f, 90f);
            // The hull is given straight in the hangar's frame, with ends at z -8 and 8. The drawn
            // shell reaches the same 16 m only through its quarter turn, so change both lengths
            // together.
            parcel.Hull(arch.SelectMany(point => Spacing.Pair(8f).Select(z => new Vector3(point, z))), Matter.Metal);
            parcel.Put(each => each.Shutter(0f, new(8f, 5f), Paints.Steel), 0f, -8f);
        }
    }

    /// <summary>Two rows of squares along a wall.</summary>
    public static void Chequers(Parcel parcel, float width, float foot, Rgba dark, Rgba light, float square = 0.5f)
    {
        // The light strip covers both rows and is laid before the Reach.Trim scope opens, so the
        // scope governs just the dark squares.
        parcel.Patch(new(0f, foot, 0f), new(width, 2f * square), light);
        using var seen = parcel.Mesh.Within(Reach.Trim);
        foreach (var (i, x) in Spacing.Bays(width, square).Index())
        {
            // Even squares go in the lower row and odd ones in the upper. With a foot of 4.1 and
            // squares of 0.5 they start at 4.1, 4.6, 4.1 and so on; layer 2 keeps them in front of
            // the strip.
            parcel.Patch(new(x, foot + i % 2 * square, 0f), new(square), dark, 2);
        }
    }

    private static void Ward(Parcel parcel, HospitalSite site)
    {
        Paint inside = new(Rgba.Hex(0xCFE8E2)), floor = new(Rgba.Hex(0xE4EAEA), Surface.Tiles);
        // The room ends at z 23.9, just short of the wards' face at 24, so the two walls do not
        // share a plane.
        parcel.Room(new Area(-22f, 15f, -6f, 23.9f), 4f, 2.4f, new Paint(Paints.Trim, Surface.Tiles), inside, floor);
        parcel.Sign("WARD", new(-14f, 3.3f, 15f), new(4f, 0.95f), Paints.Teal);
        foreach (var x in Spacing.Pair(4.8f))
        {
            // Storey equals the patch's height, which fits one row of windows. The panes end 2.3 m
            // either side of the room's middle, leaving space for the 2.4 m doorway.
            parcel.Patch(new(x - 14f, 0.8f, 15f), new(5f, 2.4f), Clinic with { Storey = 2.4f });
        }

        using var indoors = parcel.Mesh.Indoors();
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(each => each.FrostedWindow(5f), side * 7.7f - 14f, 19.5f, side * 90f);
            parcel.Put(Furniture.Bench, side * 4.5f - 14f, 15.8f, 180f);
            parcel.Put(Fittings.Seascape, side * 3.4f - 14f, 23.6f, height: 1.7f);
        }

        parcel.Patch(new(-14f, 0f, 23.6f), new(15.4f, 1.2f), Paints.Copper);
        Emblem(parcel, new Vector3(-14f, 2.4f, 23.55f), 0.7f);
        foreach (var along in new[] { 0f, 3.3f, 6.7f, 10f })
        {
            using var spot = parcel.AtWorld(site.Bed, 180f);
            // The top of the mattress is 0.35 + 0.3 = 0.65 above the bed's foot, so lowering the
            // bed by 0.65 puts the planned pose on the surface where someone lies.
            parcel.Put(Bed, along, 0f, height: -0.65f);
        }
    }

    private static void Bed(Parcel parcel)
    {
        parcel.Block(Vector3.Up * 0.35f, new(1.1f, 0.3f, 2.2f), Paints.Trim, Matter.Prop, Faces.All);
        // The blanket is slightly wider than the mattress and its top is at 0.67 against 0.65, so
        // the faces do not coincide.
        parcel.Mesh.Box(new(0f, 0.56f, -0.4f), new(1.16f, 0.22f, 1.3f), Rgba.Hex(0x7FC4E0));
        parcel.Mesh.BevelledBox(new(0f, 0.7f, 0.8f), new(0.7f, 0.14f, 0.4f), 0.05f, Rgba.White);
        parcel.Mesh.Block(new(0f, 0f, 1.14f), new(1.16f, 1.15f, 0.08f), Paints.Steel);
        parcel.Mesh.Block(new(0f, 0f, -1.14f), new(1.16f, 0.8f, 0.08f), Paints.Steel);
        parcel.Block(new(-1.1f, 0f, 1.4f), new(0.55f, 0.8f, 0.55f), Paints.Teal, Matter.Prop);
        parcel.Flowers(new(-1.1f, 0.8f, 1.4f), 0.3f, 0.3f);
    }

    private static void Emblem(Parcel parcel, Vector3 center, float radius)
    {
        parcel.Roundel(center, radius, Paints.Neon(Paints.Red), 0.1f);
        // The letter moves out by the roundel's own depth of 0.1, or the disc would hide it.
        parcel.Letters("H", center + Vector3.Back * 0.1f, radius * 1.15f, Paints.Ink(Paints.Trim));
    }

    private static void Star(Parcel parcel, Vector3 center, float radius)
    {
        // Ten corners alternate between the full radius and 0.45 of it, which makes five points.
        // For a radius of 2.4 the inner corners lie 1.08 from the centre.
        var corners = Spacing.Round(10).Select(
            (angle, i) => center + new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0f) * radius * (i % 2 == 0 ? 1f : 0.45f));
        parcel.Mesh.Polygon([.. corners], Paints.Ink(Paints.Yellow));
    }

    private static void Hoop(Parcel parcel)
    {
        parcel.Pole(0.08f, 3.6f, Paints.Iron);
        parcel.Mesh.Box(new(0f, 3.4f, -0.12f), new(1.8f, 1.1f, 0.06f), Paints.Trim);
        parcel.Mesh.Cylinder(new(0f, 2.7f, -0.42f), 0.15f, 0.35f, Paints.Orange, 6, 0.26f);
    }

    private static void Watchtower(Parcel parcel)
    {
        var cabin = new Vector3(4.4f, 2.8f, 4.4f);
        parcel.Block(Vector3.Zero, new(3f, 8.5f, 3f), Masonry, faces: Faces.Sides);
        using var top = parcel.At(0f, 0f, height: 8.5f);
        // The cabin is 0.7 wider than the shaft on each side, so its underside shows and has to be
        // drawn.
        parcel.Mesh.Block(Vector3.Zero, cabin, new Paint(Paints.Concrete, Surface.RibbonWindows), Faces.Sides | Faces.Bottom);
        parcel.HippedRoof(cabin, 1.6f, Vector2.Zero, Paints.Iron);
        // At z -2 the lamp hangs under the overhang, between the shaft's face at -1.5 and the
        // cabin's at -2.2.
        parcel.Light(new(0f, -0.3f, -2f), 20f, Paints.Trim);
    }
}
