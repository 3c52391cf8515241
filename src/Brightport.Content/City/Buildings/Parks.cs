/*
 * Lays out the blocks without buildings by writing meshes, props, lights and obstacles into the
 * Parcel it is handed. Pond and Green start from Grounds and then fill the middle, while the
 * sports ground, car park and stunt park lay their own surface. Positions are relative to the
 * parcel's current frame: At moves or turns that frame until its using scope ends, so nested
 * scopes add up and statement order decides where a thing lands. Random placement draws from
 * parcel.Random, so adding or reordering a draw shifts the results after it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Content.Templates.OnFoot;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>The blocks that are left open.</summary>
internal static class Parks
{
    /// <summary>
    /// Depth of the block's centre from the front edge at z = 0; x is measured from the centre
    /// line, so only z needs this offset.
    /// </summary>
    private const float Middle = Block.Size / 2f;
    /// <summary>
    /// The drawn rim, the water and the ring of collision boxes share this count, so the solid edge
    /// follows the visible one.
    /// </summary>
    private const int Round = 20;

    /// <summary>The thickness of a basin's rim.</summary>
    private const float Wall = 0.5f;

    public static void Pond(Parcel parcel, Lot lot)
    {
        const float Radius = 13f;
        // The walk gets a radius of 19 and so clears the 13 m basin. Grounds has closed its own
        // frames when it returns, so the move to the middle below starts from the parcel's origin
        // again.
        Grounds(parcel, lot, "DUCK POND", Radius + 6f);
        using var middle = parcel.At(0f, Middle);
        parcel.Basin(Radius, 0.25f);
        foreach (var heading in Spacing.Round(7))
        {
            using var spoke = parcel.At(0f, 0f, heading);
            // The water lies at 0.75 * 0.25 = 0.1875, so ducks at 0.2 and leaves at 0.22 sit just
            // above it; a new rim height needs new values here. Both stay within the rim's inner
            // radius of 12.5: a leaf's centre is at most 11.4 out, plus its own 0.6.
            parcel.Put(Birds.Duck, 0f, parcel.Random.Range(6f, 11.5f), parcel.Random.Range(0f, 360f), 0.2f);
            parcel.Mesh.Disc(new(3f, 0.22f, parcel.Random.Range(6f, 11f)), 0.6f, Paints.Leaf, 6);
        }

        parcel.Mesh.Lump(Vector3.Zero, new(4f, 0.6f, 4f), Paints.Lawn, parcel.Random, 8, 4, 0.05f);
        parcel.Put(Plants.ShowyTree, -1f, 0f);
        parcel.Put(Plants.ParkTree, 1.5f, 1f);
    }

    public static void Green(Parcel parcel, Lot lot)
    {
        Grounds(parcel, lot, "WILLOW PARK", 12f);
        using var middle = parcel.At(0f, Middle);
        parcel.Mesh.Cylinder(Vector3.Zero, 5f, 0.1f, Paints.Decking, faces: Faces.Standing);
        // The profile is given as radius and height above 3.6, the length of the posts, so the
        // eaves rest on them and the tip reaches 7.2.
        parcel.Mesh.Lathe(new(0f, 3.6f, 0f), [new(5.6f, 0f), new(5.6f, 0.3f), new(2f, 1.6f), new(0f, 3.6f)], Paints.Copper);
        parcel.Mesh.Sphere(new(0f, 3.4f, 0f), 0.3f, Paints.Bulb, 6, 3);
        parcel.Light(new(0f, 3.2f, 0f), 10f);
        foreach (var heading in Spacing.Round(8))
        {
            // Half of the 45 degree step, which puts the posts to either side of the four paths
            // instead of in their way.
            using var spoke = parcel.At(0f, 0f, heading + 22.5f);
            parcel.Put(each => each.Pole(0.14f, 3.6f, Paints.Trim), 0f, 4.6f);
        }
    }

    public static void SportsGround(Parcel parcel, Lot lot)
    {
        // The pitch is centred on z = 27 and the goals below stand 22 from Middle, so they meet
        // its ends at 5 and 49 only while Middle is 27.
        var pitch = new Area(-15f, 5f, 15f, 49f);
        parcel.Lawn(lot.Ground);
        parcel.Outline(pitch, Paints.Trim);
        parcel.Stripe(0f, Middle, pitch.Size.X, 0.14f, Paints.Trim);
        using var middle = parcel.At(0f, Middle);
        parcel.Ring(Vector3.Up * 2f * Parcel.Film, 5f, 0.14f, Paints.Trim);
        foreach (var turn in Spacing.Round(2))
        {
            // One half is described and then repeated after a half turn, so a change here shows at
            // both ends.
            using var half = parcel.At(0f, 0f, turn);
            parcel.Outline(new Area(-8f, 15f, 8f, 22f), Paints.Trim);
            parcel.Mesh.Beam(new(-3.1f, 2.4f, 22f), new(3.1f, 2.4f, 22f), 0.14f, Paints.Trim, ends: true);
            foreach (var side in Spacing.Pair(1f))
            {
                parcel.Put(each => each.Pole(0.09f, 2.4f, Paints.Trim), side * 3f, 22f);
                parcel.Mesh.Beam(new(side * 3f, 2.4f, 22f), new(side * 3f, 0f, 24f), 0.07f, Paints.Trim);
                parcel.Put(Floodlight, side * 18f, 24f, side * 35f);
                parcel.Put(Plants.ParkTree, side * 24f, 23f);
                // Here side moves z while x stays at 24; the half turn supplies the opposite
                // touchline. The bench works the same way.
                parcel.Put(Plants.ParkTree, 24f, side * 12f);
                parcel.Put(Furniture.Bench, 18f, side * 3f, 90f);
            }
        }

        parcel.Put(each => each.Signpost("GULLS 3 : 1 CRABS", 2.6f, new(8f, 1.5f), Paints.Navy, Paints.Yellow), -22f, 0f, -90f);
    }

    public static void CarPark(Parcel parcel, Lot lot)
    {
        parcel.Cover(lot.Ground, Paints.Road);
        parcel.Put(each => each.Signpost("BEACH PARKING", 2.6f, new(5f, 0.95f), Paints.Blue), -20f, 1.5f);
        // Bay lines are 5.5 long, so the rows cover 5.25 to 10.75, 20.75 to 26.25, 27.75 to 33.25
        // and 43.25 to 48.75. That leaves two 10 m aisles and a 1.5 m strip between the middle
        // rows.
        foreach (var z in new[] { 8f, 23.5f, 30.5f, 46f })
        {
            foreach (var x in Spacing.Posts(42f, 3.5f))
            {
                parcel.Stripe(x, z, 0.14f, 5.5f, Paints.Trim);
            }

            parcel.Put(Plants.Palm, -24f, z);
            parcel.Put(Plants.Palm, 24f, z);
        }

        parcel.Put(Furniture.StreetLamp, -12f, Middle);
        parcel.Put(Furniture.StreetLamp, 12f, Middle, 180f);
        parcel.Put(Signs.Billboard, 12f, 52f);
    }

    public static void StuntPark(Parcel parcel, Lot lot)
    {
        parcel.Cover(lot.Ground, Paints.Dirt);
        parcel.Put(each => each.Signpost("STUNT PARK", 7f, new(19f, 3.2f), Paints.Red, Paints.Yellow), 0f, 1f);
        foreach (var side in Spacing.Pair(1f))
        {
            // Runs from near the end of the 19 m sign to the floodlight placed next, 9 m up its 11
            // m pole; move them together.
            parcel.Bunting(new(side * 9f, 7f, 1f), new(side * 24f, 9f, 50f));
            parcel.Put(Floodlight, side * 24f, 50f, side * 30f);
            foreach (var z in Spacing.Posts(42f, 3.5f))
            {
                parcel.Put(Cargo.Tyres, side * 25f, Middle + z);
            }
        }

        parcel.Put(Cargo.Wreck, 0f, 35f, 90f);
        parcel.Put(Cargo.Wreck, -14f, 34f);
    }

    public static void Floodlight(Parcel parcel)
    {
        parcel.Pole(0.2f, 11f, Paints.Steel);
        parcel.Mesh.Box(new(0f, 11.4f, 0f), new(2.4f, 1.2f, 0.3f), Paints.Iron);
        // The lamp face lies on the housing's front, half its 0.3 depth towards negative z, and
        // the light sits further out on that side.
        parcel.Patch(new(0f, 10.95f, -0.15f), new(2.1f, 0.9f), Paints.Bulb);
        parcel.Light(new(0f, 11.3f, -0.8f), 26f, Paints.Trim);
    }

    /// <summary>A round pool inside a stone rim, shallow enough to paddle in.</summary>
    public static void Basin(this Parcel parcel, float radius, float height)
    {
        // Up the outside, across the top and down the inside, as radius and height; the base stays
        // open.
        Vector2[] rim = [new(radius, 0f), new(radius, height), new(radius - Wall, height), new(radius - Wall, 0f)];
        parcel.Mesh.Lathe(Vector3.Zero, rim, Paints.Sandstone, Round, Faces.Sides);
        // Reaches 0.1 beyond the rim's inner face, so the edge of the water is hidden in the
        // stone.
        parcel.Mesh.Disc(Vector3.Up * height * 0.75f, radius - 0.4f, Paints.Water with { Color = Rgba.Hex(0x4DB4D2) }, Round);
        foreach (var heading in Spacing.Round(Round))
        {
            using var spoke = parcel.At(0f, 0f, heading);
            // A box is one twentieth of the circumference wide, about 4.08 for a radius of 13, so
            // neighbours meet and leave no gap in the rim.
            parcel.Obstacle(new(0f, 0f, radius - 0.3f), new(MathF.Tau * radius / Round, height, 0.5f), Matter.Paving);
        }

        // The step is half as high as the rim and the water three quarters, so it stays submerged.
        // One step splits the climb in two, which is enough for rims up to twice StepHeight.
        if (height > PlayerBody.StepHeight)
        {
            InnerStep(parcel, radius - Wall, height / 2f);
        }
    }

    /// <summary>A ledge round the inside of a rim too high to step over, under the water, to climb out by.</summary>
    private static void InnerStep(Parcel parcel, float rim, float height)
    {
        const float Tread = 0.6f;
        // Only the tread and its inner face are drawn, since the outer side lies against the rim.
        Vector2[] step = [new(rim, height), new(rim - Tread, height), new(rim - Tread, 0f)];
        parcel.Mesh.Lathe(Vector3.Zero, step, Paints.Sandstone, Round, Faces.Sides);
        foreach (var heading in Spacing.Round(Round))
        {
            using var spoke = parcel.At(0f, 0f, heading);
            parcel.Obstacle(new(0f, 0f, rim - Tread / 2f), new(MathF.Tau * rim / Round, height, Tread), Matter.Paving);
        }
    }

    /// <summary>A lawn with a round walk, a path in from each street and trees in the corners.</summary>
    private static void Grounds(Parcel parcel, Lot lot, string name, float walk)
    {
        parcel.Lawn(lot.Ground);
        parcel.Put(each => each.Signpost(name, 3f, new(5.4f, 0.95f), Paints.Teal), 0f, 1f);
        using var middle = parcel.At(0f, Middle);
        // Raised by two films, because faces in the same plane as the lawn would flicker.
        parcel.Ring(Vector3.Up * 2f * Parcel.Film, walk, 3.5f, Paints.Dirt);
        foreach (var heading in Spacing.Round(4))
        {
            using var quarter = parcel.At(0f, 0f, heading);
            // Starts 1 m inside the walk's radius, so path and ring overlap without a seam of
            // grass.
            parcel.Cover(new Area(-1.8f, walk - 1f, 1.8f, Middle), Paints.Dirt, 1);
            parcel.Put(Furniture.Lantern, 2.6f, walk + 1f);
            foreach (var side in Spacing.Pair(1f))
            {
                parcel.Put(Plants.ParkTree, side * parcel.Random.Range(9f, 14f), parcel.Random.Range(21f, 24f));
                parcel.Put(Plants.Bush, side * 17f, 25f);
                parcel.Flowers(new(side * 5.5f, 0f, 25.5f), 5f, 1.2f);
            }

            parcel.Put(Plants.ParkTree, 21f, 21f);
            // Adds to the quarter's heading, so benches and bins fall midway between two paths.
            using var diagonal = parcel.At(0f, 0f, 45f);
            parcel.Put(Furniture.Bench, 0f, walk + 0.6f);
            parcel.Put(Furniture.Bin, 1.8f, walk + 0.6f);
        }
    }
}
