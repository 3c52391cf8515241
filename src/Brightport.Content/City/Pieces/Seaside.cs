/*
 * Builds beach props, each as a static method that takes a Parcel, so that it fits both Put and
 * the Pastimes list. Small pieces are made from mesh alone, while the hut and the tower reuse the
 * roof, door and ladder methods of Parcel. Lambdas go to Put where a piece needs more arguments
 * than the parcel.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>What stands on the beach.</summary>
internal static class Seaside
{
    /// <summary>
    /// Loungers and palms are listed twice, so they come up twice as often when the list is walked
    /// or picked from evenly.
    /// </summary>
    public static readonly IReadOnlyList<Action<Parcel>> Pastimes =
        [Loungers, Plants.Palm, Sandcastle, Loungers, Surfboards, Plants.Palm, VolleyballNet];

    public static void Loungers(Parcel parcel)
    {
        // Called before the Within scope below, so the parasol keeps its own wider reach.
        parcel.Parasol();
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        foreach (var x in Spacing.Pair(0.9f))
        {
            var color = parcel.Deal(Paints.Pastels);
            parcel.Mesh.Block(new(x, 0f, -0.6f), new(0.7f, 0.25f, 1.4f), color);
            parcel.Mesh.Wedge(new(x, 0f, 0.3f), new(0.7f, 0.8f, 0.9f), color);
        }

        parcel.Mesh.Sphere(new(2.2f, 0.25f, -1.5f), 0.25f, parcel.Random.Pick(Paints.Accents), 6, 4);
    }

    public static void Hut(Parcel parcel)
    {
        var (walls, color) = (new Vector3(3f, 2.7f, 3f), parcel.Deal(Paints.Accents));
        using var seen = parcel.Mesh.Within(Reach.Trees);
        parcel.Block(Vector3.Zero, walls, new Paint(Rgba.Mix(color, Paints.Trim, 0.25f), Surface.Siding), faces: Faces.Sides);
        parcel.Put(each => each.Door(0f, Paints.Trim, 1f), 0f, -walls.Z / 2f);
        // The quarter turn brings a gable end to the front, over the door. It swaps width and
        // depth, which works because the walls are square.
        parcel.Put(each => each.GableRoof(walls, 1.2f, color, Paints.Trim, 0.25f), 0f, 0f, 90f);
    }

    public static void LifeguardTower(Parcel parcel)
    {
        const float Stilts = 2.8f;
        var cabin = new Vector3(2.6f, 2.4f, 2.6f);
        parcel.Canopy(new Area(-2.4f, -2.4f, 2.4f, 2.4f), Stilts, Paints.Red);
        parcel.Put(each => each.Ladder(Stilts + 0.6f), 0f, 2.4f, 180f);
        // The ladder's height uses the same sum, 3.4, so a change to the 0.6 must be made in both.
        using var top = parcel.At(0f, 0f, height: Stilts + 0.6f);
        parcel.Block(
            Vector3.Zero, cabin, new Paint(Paints.Yellow, Surface.RibbonWindows) { Storey = cabin.Y }, faces: Faces.Sides);
        parcel.HippedRoof(cabin, 1f, Vector2.Zero, Paints.Red);
    }

    private static void Sandcastle(Parcel parcel)
    {
        var (keep, sand) = (new Vector3(1.3f, 0.45f, 1.3f), Paints.Dirt.Color);
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Mesh.Block(Vector3.Zero, keep, sand);
        parcel.Mesh.Cone(Vector3.Up * keep.Y, 0.4f, 0.8f, sand, 6);
        // One tower at the right end of each wall gives one per corner; using both ends would
        // double them.
        parcel.OnWalls(
            keep, width => parcel.Mesh.Cylinder(Vector3.Right * width / 2f, 0.28f, 0.7f, sand, 6, 0.2f, Faces.Standing));
        parcel.Mesh.Cylinder(new(1.5f, 0f, -0.6f), 0.14f, 0.3f, Paints.Red, 6, 0.2f, Faces.Standing);
    }

    private static void Surfboards(Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trim);
        foreach (var x in Spacing.Bays(2.4f, 0.8f))
        {
            // The roll grows with the distance from the middle, which fans the boards out: x 0.8
            // gives -5.6 degrees.
            using var planted = parcel.Mesh.At(Vector3.Right * x, Quaternion.Euler(parcel.Random.Range(0f, 12f), 0f, -x * 7f));
            // Centred at 1 with a vertical radius of 1.35, so about 0.35 of the board is stuck in
            // the sand.
            parcel.Mesh.Sphere(Vector3.Up, new Vector3(0.34f, 1.35f, 0.07f), parcel.Deal(Paints.Accents), 4, 5);
        }
    }

    private static void VolleyballNet(Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        foreach (var x in Spacing.Pair(3.6f))
        {
            parcel.Put(each => each.Pole(0.06f, 2.7f, Paints.Red), x, 0f);
        }

        // Each value is an offset from 2.3, so 0.7 sets the spread of the net and 0.23 the gap
        // between its cords.
        foreach (var height in Spacing.Posts(0.7f, 0.23f))
        {
            parcel.Mesh.Beam(new(-3.6f, 2.3f + height, 0f), new(3.6f, 2.3f + height, 0f), 0.035f, Paints.Trim);
        }
    }
}
