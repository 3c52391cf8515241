/*
 * Decorates shop interiors with targets, menus, shelves and the like, using the patches, ledges
 * and roundels that also serve the facades. Each method works alone around the parcel's origin, so
 * the caller first moves the parcel to the place on the wall. Layers are told apart by how far
 * they stand out, and a piece in front needs the greater depth.
 */
using Brightport.Content.City.Assembly;

namespace Brightport.Content.City.Pieces;

/// <summary>What hangs on the walls of shops. The wall lies in the plane Z = 0.</summary>
internal static class Fittings
{
    public static void Bullseye(this Parcel parcel, float radius)
    {
        const int Rings = 5;
        for (var i = 0; i < Rings; i++)
        {
            // Discs run from the largest to the smallest, each 0.025 further out so that it shows
            // in front of the last. For a radius of 0.5 they measure 0.5, 0.4, 0.3, 0.2 and 0.1,
            // with red outermost and in the centre.
            parcel.Roundel(Vector3.Zero, radius * (Rings - i) / Rings, i % 2 == 0 ? Paints.Red : Paints.Trim, 0.04f + i * 0.025f);
        }
    }

    public static void Pizza(this Parcel parcel, float radius)
    {
        parcel.Roundel(Vector3.Zero, radius, Paints.Neon(Rgba.Hex(0xD9963F)), 0.12f);
        parcel.Roundel(Vector3.Zero, radius * 0.86f, Paints.Neon(Rgba.Hex(0xFFD45E)), 0.16f);
        foreach (var (i, angle) in Spacing.Round(10).Index())
        {
            // Even toppings are large and red, on one ring at 0.58 of the radius. Odd ones are
            // small and green and look scattered: 1, 3, 5, 7 and 9 lie at 0.42, 0.22, 0.62, 0.42
            // and 0.22. All stay within the inner disc at 0.86.
            var spot =
                new Vector3(Scalar.Sin(angle), Scalar.Cos(angle), 0f) * radius * (i % 2 == 0 ? 0.58f : i % 3 * 0.2f + 0.22f);
            parcel.Roundel(
                spot, radius * (i % 2 == 0 ? 0.17f : 0.08f), Paints.Neon(i % 2 == 0 ? Paints.Red : Paints.Green), 0.2f);
        }
    }

    public static void Menu(this Parcel parcel)
    {
        parcel.Ledge(Vector3.Zero, new(2.6f, 1.6f, 0.06f), Paints.Iron);
        foreach (var (i, dish) in new[] { "MARGHERITA", "PEPPERONI", "FUNGHI", "SPECIAL" }.Index())
        {
            // Four lines fit the board, the last at 0.28; a fifth would fall below its foot.
            parcel.Letters(dish, new(0f, 1.3f - i * 0.34f, -0.06f), 0.22f, i % 2 == 0 ? Paints.Trim : Paints.Yellow);
        }
    }

    public static void Shelves(this Parcel parcel, float width)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        foreach (var height in new[] { 1.1f, 1.7f, 2.3f })
        {
            parcel.Ledge(new(0f, height, 0f), new(width, 0.06f, 0.35f), Paints.Bark);
            foreach (var x in Spacing.Bays(width, 0.6f))
            {
                // Goods are at most 0.4 high, which fits the 0.54 between one shelf and the next.
                var size = new Vector3(parcel.Random.Range(0.2f, 0.45f), parcel.Random.Range(0.15f, 0.4f), 0.25f);
                parcel.Ledge(new(x, height + 0.06f, 0f), size, parcel.Random.Pick(Paints.Accents));
            }
        }
    }

    public static void GunRack(this Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Patch(new(0f, 1.2f, 0f), new(11f, 1.8f), Paints.Cream);
        foreach (var x in Spacing.Bays(10.5f, 1.75f))
        {
            foreach (var height in new[] { 1.65f, 2.45f })
            {
                // The four boxes span 0.7 to either side of x, which leaves 0.35 between
                // neighbours in bays of 1.75.
                parcel.Ledge(new(x + 0.3f, height + 0.08f, 0f), new(0.8f, 0.05f, 0.1f), Paints.Iron);
                parcel.Ledge(new(x - 0.05f, height, 0f), new(0.6f, 0.14f, 0.12f), Paints.Iron);
                parcel.Ledge(new(x, height - 0.2f, 0f), new(0.1f, 0.2f, 0.1f), Paints.Iron);
                parcel.Ledge(new(x - 0.52f, height - 0.09f, 0f), new(0.36f, 0.2f, 0.11f), Paints.Bark);
            }
        }
    }

    public static void Seascape(this Parcel parcel)
    {
        parcel.Ledge(Vector3.Zero, new(1.5f, 1.1f, 0.02f), Paints.Wood);
        parcel.Patch(new(0f, 0.08f, 0f), new(1.34f, 0.34f), Paints.Blue);
        // Starts at 0.42, where the blue ends, so the two can share a coat without overlapping.
        parcel.Patch(new(0f, 0.42f, 0f), new(1.34f, 0.6f), Paints.Pastels[3]);
        parcel.Roundel(new(0.3f, 0.7f, -0.03f), 0.16f, Paints.Yellow, 0.01f);
    }

    public static void Safe(this Parcel parcel)
    {
        parcel.Block(Vector3.Zero, new(1.1f, 1.5f, 0.9f), Paints.Teal, Matter.Metal);
        // The block is centred on the origin, so its front lies at -0.45, and the door and dial
        // are placed from there.
        parcel.Patch(new(0f, 0.12f, -0.45f), new(0.9f, 1.26f), Paints.Teal.Shaded(0.8f));
        parcel.Roundel(new(0f, 0.85f, -0.48f), 0.16f, Paints.Yellow);
    }
}
