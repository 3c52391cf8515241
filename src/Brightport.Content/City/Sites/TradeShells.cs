/*
 * Builds a pizzeria, a pawn shop, a gun shop, a car dealer and a taxi rank by adding blocks, signs
 * and props to a parcel. Coordinates are metres from the middle of the lot's front, with z growing
 * towards the back, so a negative z stands out in front. The pizzeria and the pawn shop start from
 * WalkInShop, which makes the room, the windows and the floors above; the gun shop has its own
 * walls and shares only Displays with them. Scopes opened with At, AtWorld, OnWall or Indoors last
 * until they are disposed, so the place where a using ends decides how the next piece is drawn.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.City.Plan.Sites;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Sites;

/// <summary>The businesses that the player can use, each drawn in its lot's frame.</summary>
internal static class TradeShells
{
    public static void Pizzeria(Parcel parcel, PizzeriaSite site)
    {
        Paint outside = new(Rgba.Hex(0xC23B32), Surface.Brick), inside = new(Rgba.Hex(0xF6EBD6), Surface.Tiles);
        WalkInShop(parcel, site.Lot, outside, inside, new Paint(Rgba.Hex(0xC9805A), Surface.Tiles), Rgba.Hex(0xF2E2BE));
        parcel.Sign("NONNA'S PIZZA", new(0f, 3.9f, -0.16f), new(12f, 1.5f), Paints.Green);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(each => each.Awning(6.4f, 3.12f, Paints.Red), side * 5.2f, 0f);
            parcel.Put(Furniture.CafeTable, side * 5.2f, -0.9f);
            // Unlike the awnings and tables, the pizza stays at x = 0 in both passes and only its
            // turn changes, to 90 and -90 degrees, so that the hanging sign shows a face each way
            // along the street.
            parcel.Put(each => each.Pizza(1.9f), 0f, -2.1f, side * 90f, 7.2f);
        }

        parcel.Mesh.Beam(new(0f, 9.2f, 0f), new(0f, 9.2f, -3f), 0.14f, Paints.Iron, ends: true);
        // Lasts to the end of the method, so whatever hangs outside, such as the beam above, has
        // to be added before it.
        using var indoors = parcel.Mesh.Indoors();
        parcel.Put(each => CivicShells.Chequers(each, 17.4f, 1.5f, Paints.Red, Paints.Trim, 0.2f), 0f, 12f);
        parcel.Sign("FRESH FROM THE OVEN", new(0f, 3.2f, 12f), new(7f, 0.7f), Paints.Green);
        parcel.Put(each => each.Pizza(0.9f), 8.68f, 6f, 90f, 2.3f);
        parcel.Put(each => each.Shelves(3f), 8.7f, 9f, 90f);
        parcel.Put(Fittings.Menu, -8.7f, 10f, -90f, 1.9f);
        foreach (var x in Spacing.Pair(6.2f))
        {
            parcel.Ledge(new(x, 2.5f, 12f), new(4f, 0.9f, 0.5f), new Paint(Paints.Steel, Surface.Corrugated));
            parcel.Put(SolidTopiaries, x * 0.8f, 0.6f);
        }

        parcel.Put(Furniture.CafeTable, 4f, 3f);
        parcel.Put(Furniture.CafeTable, 7f, 1.8f);
        parcel.Put(Furniture.CafeTable, 7f, 4.2f);
    }

    /// <summary>
    /// Potted trees that what rolls about the kitchen slides off, instead of coming to rest out of sight inside a pot.
    /// </summary>
    private static void SolidTopiaries(Parcel parcel)
    {
        parcel.Topiaries();
        foreach (var x in Spacing.Pair(1.5f))
        {
            var foot = new Vector3(x, 0f, 0.2f);
            // Twelve points on a circle of radius 0.38 at the floor and one point 1.8 m up make a
            // cone, which has no flat top for a thing to rest on. The hull is placed apart from
            // the drawn trees, so its x and z must be kept in step with where Topiaries stands
            // them.
            var rim = Spacing.Round(12).Select(angle => foot + new Vector3(Scalar.Sin(angle), 0f, Scalar.Cos(angle)) * 0.38f);
            parcel.Hull(rim.Append(foot + Vector3.Up * 1.8f), Matter.Prop);
        }
    }

    public static void Hideout(Parcel parcel, HideoutSite site)
    {
        Paint outside = new(Rgba.Hex(0x5B5468), Surface.Brick), inside = new(Rgba.Hex(0xB9A58C), Surface.Brick);
        WalkInShop(parcel, site.Lot, outside, inside, Paints.Decking, Rgba.Hex(0x9A8F9C));
        parcel.Sign("PAWN SHOP", new(0f, 3.55f, 0f), new(9f, 1f), Paints.Iron, Paints.Yellow);
        // Displays centres a pane at width / 4 + 0.7, which is 5.2 for a front 18 m wide, so the
        // shutter hangs over the right-hand window, 5 cm out from the wall.
        parcel.Put(each => each.Shutter(0f, new(6f, 2.9f), Paints.Steel), 5.2f, -0.05f);
        using var indoors = parcel.Mesh.Indoors();
        // Splits the room at z = 6.85 into the shop and a back room. The sign and the two long
        // shelves below repeat that depth, so they have to move with the partition.
        parcel.Put(each => each.Partition(17.4f, 3.9f, 1.4f, inside, inside, 2.4f), 0f, 6.85f);
        parcel.Sign("PRIVATE", new(0f, 2.8f, 6.85f), new(1.6f, 0.4f), Paints.Red);
        parcel.Block(new(-5f, 0f, 4.5f), new(5f, 1f, 0.9f), Paints.Decking, Matter.Prop);
        parcel.Put(each => each.Shelves(5f), -5f, 6.85f);
        parcel.Put(each => each.Shelves(5f), 5f, 6.85f);
        parcel.Put(Cargo.Freight, 6f, 10.8f);
        parcel.Put(Furniture.CafeTable, -3f, 10f);
        parcel.Put(each => each.Shelves(4f), -5.5f, 12f);
        parcel.Put(Fittings.Safe, 2.6f, 11.5f);
        parcel.Put(each => each.Bullseye(0.4f), 0f, 12f, height: 1.8f);
        parcel.Cover(new Area(-2f, 8.6f, 2f, 11.2f), Paints.Red.Shaded(0.7f), 3);
    }

    public static void GunShop(Parcel parcel, GunShopSite site)
    {
        Paint outside = new(Rgba.Hex(0x56643F), Surface.Siding), inside = new(Rgba.Hex(0xC9A877), Surface.Planks);
        var walls = new Vector3(16f, 4.4f, 11f);
        // The two covers meet at z = 13, behind the shop's back wall at 12.5: pavement in front,
        // dirt for the yard behind.
        parcel.Cover(site.Lot.Ground with { Max = new(27f, 13f) }, Paints.Pavement);
        parcel.Cover(site.Lot.Ground with { Min = new(-27f, 13f) }, Paints.Dirt);
        // The area is 16 by 11 m, the same as walls, and its middle is (-17, 7), where the roof
        // goes. A change to one has to be made in all three.
        parcel.Room(new Area(-25f, 1.5f, -9f, 12.5f), walls.Y, 2.4f, outside, inside, new Paint(Paints.Concrete, Surface.Tiles));
        parcel.Put(each => each.GableRoof(walls, 2f, new Paint(Paints.Iron, Surface.Corrugated), outside, 0f), -17f, 7f);
        // Inside this block x = 0 is the door and z = 0 the front wall. Displays lays its windows
        // evenly about that origin, so DoorX has to be the middle of the front. The block closes
        // before the counter, whose numbers are in the lot's frame again.
        using (parcel.At(GunShopSite.DoorX, 1.5f))
        {
            parcel.Sign("GUN SHOP", new(0f, 4.4f, 0f), new(14f, 2.2f), Paints.Red, Paints.Yellow);
            parcel.Put(each => each.Bullseye(1.5f), 0f, 0f, height: 7f);
            Displays(parcel, walls.X, outside.Color);
            WayIn(parcel);
        }

        using (parcel.Mesh.Indoors())
        {
            // From wall to wall, so that whoever comes in at the door meets the counter from the customer's side.
            var across = walls.X - 2f * Enclosures.WallThickness;
            // The counter is 1.1 m deep about z = 8.3, so its front face is at 7.75, the depth at
            // which the sign below is fixed to it.
            parcel.Block(new(-17f, 0f, 8.3f), new(across, 1f, 1.1f), new Paint(Paints.Bark, Surface.Planks), Matter.Prop);
            parcel.Sign("BUY HERE", new(-17f, 0.55f, 7.75f), new(3f, 0.5f), Paints.Yellow, Paints.Iron);
            parcel.Sign("AIM TO PLEASE", new(-17f, 3.5f, 12.2f), new(5f, 0.7f), Paints.Red);
            parcel.Put(each => each.Shelves(5f), -24.7f, 4.8f, -90f);
            parcel.Put(each => each.Bullseye(0.8f), -9.3f, 6f, 90f, 2f);
            parcel.Put(Fittings.GunRack, -17f, 12.2f);
        }

        PracticeYard.Build(parcel, site);
    }

    public static void CarDealer(Parcel parcel, CarDealerSite site)
    {
        var showroom = new Vector3(44f, 6f, 22f);
        parcel.Cover(site.Lot.Ground, new Paint(Rgba.Hex(0xDAD8D2), Surface.Paving));
        foreach (var bay in site.Bays)
        {
            // Bays are given in world coordinates, not the lot's, hence AtWorld. The scope ends
            // with each pass, so one bay's frame does not carry into the next.
            using var spot = parcel.AtWorld(bay);
            // The disc lies one Film above the ground and the ring two, because surfaces at the
            // same height would flicker through each other.
            parcel.Mesh.Disc(Vector3.Up * Parcel.Film, 3.4f, Paints.Road, 20);
            parcel.Ring(Vector3.Up * 2f * Parcel.Film, 3.6f, 0.3f, Paints.Neon(Paints.Orange));
        }

        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(each => each.Flag(Paints.Orange), side * 25f, 2f);
            parcel.Put(Parks.Floodlight, side * 25f, 18f, side * 50f);
            parcel.Bunting(new(side * 25f, 6.4f, 2f), new(0f, 6.4f, 22f));
            parcel.Put(Plants.Tree, side * 20f, 50.5f);
        }

        // The showroom is centred on this frame, so half its depth is added to put its front at z
        // = 24: the middle is at 35 and the back at 46, clear of the trees at 50.5.
        using var middle = parcel.At(0f, 24f + showroom.Z / 2f);
        parcel.Block(
            Vector3.Zero, showroom, new Paint(Rgba.Hex(0x86B7D8), Surface.CurtainWall) { Bay = 4.4f }, faces: Faces.Sides);
        // The slab rests on the walls' top and reaches 2 m past them on each side (48 against 44,
        // 26 against 22). Its underside can be seen there, so it needs all its faces, while the
        // walls under it need only their sides.
        parcel.Block(Vector3.Up * showroom.Y, new(48f, 1.2f, 26f), Paints.Orange, faces: Faces.All);
        using var front = parcel.OnWall(Side.South, showroom);
        parcel.Door(0f, Paints.Orange, 2.6f);
        parcel.Sign("BRIGHT MOTORS", new(0f, 9f, -1.5f), new(28f, 3.6f), Paints.Navy);
    }

    public static void TaxiRank(Parcel parcel, TaxiRankSite site)
    {
        // High enough for a driver hemmed in by the cabs beside him to climb out over his roof, which is looked for up to
        // some 4.3 m above the road.
        const float Headroom = 4.6f;
        var office = new Vector3(22f, 4f, 10f);
        parcel.Cover(site.Lot.Ground, Paints.Road);
        parcel.ParkingBays(site.Bays, Paints.Yellow);
        parcel.GroundLetters("TAXI", -2f, 1.6f, 1.6f, Paints.Yellow);
        // The canopy is 18 m wide about x = -2, which is where the chequers and the signpost are
        // centred. It ends at z = 12, 2 m short of the office.
        parcel.Canopy(new Area(-11f, 2.5f, 7f, 12f), Headroom, Paints.Yellow);
        parcel.Put(each => CivicShells.Chequers(each, 18f, Headroom, Paints.Iron, Paints.Yellow, 0.3f), -2f, 2.5f);
        parcel.Put(each => each.Signpost("TAXI", 0.1f, new(7f, 2.4f), Paints.Yellow, Paints.Iron), -2f, 3f, height: Headroom + 0.6f);
        parcel.Put(Furniture.Bench, 11.5f, 12f);
        using var middle = parcel.At(1f, 14f + office.Z / 2f);
        // A storey as high as the whole office gives it a single row of windows.
        Towers.Tier(parcel, office, new Paint(Paints.Yellow, Surface.Windows) { Storey = office.Y }, Paints.Iron);
        // This frame is taken from the middle one, so x now counts from the office's centre at lot
        // x = 1: the door at 7.8 is at 8.8 on the lot, past the canopy's edge at 7.
        using var front = parcel.OnWall(Side.South, office);
        parcel.Door(7.8f, Paints.Iron, 1.8f);

        // Beyond the canopy's last post, which stood in front of a sign over the door.
        parcel.Sign("BRIGHT CABS", new(9.2f, 3.3f, 0f), new(3.4f, 0.9f), Paints.Iron, Paints.Yellow);
    }

    /// <summary>A terraced house whose ground floor is one room, 12 m deep.</summary>
    private static void WalkInShop(Parcel parcel, Lot lot, Paint outside, Paint inside, Paint floor, Rgba upstairs)
    {
        const float RoomDepth = 12.3f;
        var ground = new Vector3(lot.Width, Facades.ShopHeight, lot.Depth);
        parcel.Room(lot.Ground with { Max = new(lot.Width / 2f, RoomDepth) }, ground.Y, 2.6f, outside, inside, floor);
        // Fills the lot behind the room with a solid block, so the lot must be deeper than
        // RoomDepth. On a lot 20 m deep it is 7.7 m long about z = 16.15, and so runs from 12.3 to
        // 20.
        parcel.Block(new(0f, 0f, (RoomDepth + lot.Depth) / 2f), ground with { Z = lot.Depth - RoomDepth }, outside);
        Displays(parcel, lot.Width, outside.Color);
        // Centred on the whole lot, since the upper floors cover both the room and the block
        // behind it.
        parcel.Put(each => Shops.UpperFloors(each, ground, upstairs, 2), 0f, lot.Depth / 2f);
    }

    /// <summary>
    /// A doorway that reads as the way in beside the shop windows: a frame round it, a lit board over it that says so, a
    /// lamp, and a mat from the pavement up to it. Drawn in the frame of the doorway's middle, on the wall's outer face.
    /// </summary>
    private static void WayIn(Parcel parcel)
    {
        const float Opening = 2.4f, Post = 0.22f, Height = Enclosures.DoorHeight;
        // Half a post is added so that the posts stand outside the opening: centred at 1.31, each
        // covers 1.2 to 1.42 and leaves the full 2.4 m clear. They rise a post's width above the
        // door, and the lintel fits between their tops.
        foreach (var side in Spacing.Pair(Opening / 2f + Post / 2f))
        {
            parcel.Ledge(new(side, 0f, 0f), new(Post, Height + Post, 0.14f), Paints.Yellow);
        }

        parcel.Ledge(new(0f, Height, 0f), new(Opening, Post, 0.14f), Paints.Yellow);
        // The board and the lamp are at fixed heights, so a change to DoorHeight has to be carried
        // over to them by hand.
        parcel.Sign("COME IN", new(0f, 3.05f, -0.14f), new(2.8f, 0.5f), Paints.Yellow, Paints.Iron);
        parcel.Light(new(0f, 2.75f, -0.6f), 6f);
        parcel.Cover(new Area(-Opening / 2f, -1.5f, Opening / 2f, 0f), Paints.Red, 2);
    }

    /// <summary>
    /// Puts a pane on either side of a door in the middle of the front. A pane's inner edge is 2.2
    /// m from the middle whatever the width, which leaves room for the door and its frame; the
    /// outer edge is 0.8 m short of the corner. For a 16 m front the panes are 5 m wide, centred at
    /// 4.7.
    /// </summary>
    private static void Displays(Parcel parcel, float width, Rgba frame)
    {
        foreach (var side in Spacing.Pair(1f))
        {
            var glass = new Paint(frame, Surface.ShopGlass) { Storey = 2.4f };
            parcel.Patch(new(side * (width / 4f + 0.7f), 0.55f, 0f), new(width / 2f - 3f, 2.4f), glass);
            // The glass is a patch on the outer face only, so the room gets a window of its own,
            // moved in by the wall's thickness and turned round to face inwards.
            using var inside = parcel.At(side * (width / 4f + 0.7f), Enclosures.WallThickness, 180f);
            parcel.FrostedWindow(width / 2f - 3.4f);
        }
    }
}
