/*
 * Draws a clock tower, a lighthouse and a harbour crane, each from the ground up into the parcel
 * it is given. The towers open a placement at the top of a finished stage, so the heights after it
 * start from 0 again. The local mesh is the parcel's own and follows those placements. What is
 * solid is much simpler than what is drawn: a few blocks for the clock tower and the crane, and
 * one column with a porch for the lighthouse.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Buildings;

/// <summary>What one steers by. Each stands on the origin.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Kept in a field because dealing remembers its place by the list object. Cranes in one parcel
    /// thus alternate between the two colours.
    /// </summary>
    private static readonly Rgba[] CraneLiveries = [Paints.Red, Paints.Orange];

    public static void ClockTower(Parcel parcel)
    {
        var (mesh, stone) = (parcel.Mesh, new Paint(Paints.Sandstone, Surface.Stone));
        var (plinth, shaft, stage) = (new Vector3(8.4f, 5f, 8.4f), new Vector3(6.6f, 9.5f, 6.6f), new Vector3(7.6f, 6.4f, 7.6f));
        parcel.Block(Vector3.Zero, plinth, stone, faces: Faces.Sides);
        parcel.Cornice(plinth, Paints.Trim);
        parcel.OnWalls(plinth, _ => parcel.Door(0f, Paints.Teal, 1.8f));
        using var first = parcel.At(0f, 0f, height: plinth.Y);
        parcel.Block(Vector3.Zero, shaft, new Paint(Paints.Brick, Surface.Brick), faces: Faces.Sides);
        parcel.OnWalls(shaft, width =>
        {
            // One pier per wall is enough, since the four walls in turn reach all four corners.
            // Its middle is 0.3 inside both faces and it is 1 wide, so it juts out by 0.2.
            mesh.Block(new(width / 2f - 0.3f, 0f, 0.3f), new(1f, shaft.Y, 1f), stone, Faces.Sides);
            var lancets = new Paint(Paints.Sandstone, Surface.ArchedWindows) { Bay = 2.4f, Storey = 4f };
            parcel.Patch(new(0f, 1f, 0f), new(2.4f, 8f), lancets, 3);
        });
        // Placements add up: 5 for the plinth and 9.5 for the shaft put this origin at 14.5. The
        // stage ends at 20.9 and the tip of the roof at 28.9.
        using var second = parcel.At(0f, 0f, height: shaft.Y);
        // The stage is 0.5 wider than the shaft on each side, so its underside can be seen from
        // the street and has to be drawn.
        mesh.Block(Vector3.Zero, stage, stone, Faces.Sides | Faces.Bottom);
        parcel.Cornice(stage, Paints.Trim, 0.6f);
        parcel.OnWalls(stage, width =>
        {
            ClockFace(parcel, new Vector3(0f, 3f, 0f), 2.5f);
            mesh.Cone(new(width / 2f - 0.3f, stage.Y, 0.3f), 0.7f, 3f, Paints.Copper, 4);
        });
        mesh.Lathe(Vector3.Up * stage.Y, [new(4.8f, 0f), new(2.2f, 2.4f), new(0f, 8f)], Paints.Copper, 4);
        mesh.Sphere(Vector3.Up * (stage.Y + 8f), 0.45f, new Paint(Paints.Yellow, Surface.Glossy));
    }

    public static void Lighthouse(Parcel parcel)
    {
        const int Bands = 6;
        const float Height = 27f;
        const int Sides = 12;
        var mesh = parcel.Mesh;
        mesh.Cylinder(Vector3.Down, 4.7f, 2f, new Paint(Paints.Rock, Surface.Stone), Sides);
        for (var i = 0; i < Bands; i++)
        {
            // The radius shrinks evenly from 4.2 to 2.4, and the top of one band is the bottom of
            // the next, so no step shows: the first goes from 4.2 to 3.9. The cast matters, as
            // whole-number division would give 0 for every i.
            var (low, high) = (Scalar.Mix(4.2f, 2.4f, (float)i / Bands), Scalar.Mix(4.2f, 2.4f, (i + 1f) / Bands));
            var color = i % 2 == 0 ? Paints.Trim : Paints.Red;
            mesh.Cylinder(Vector3.Up * i * Height / Bands, low, Height / Bands, color, Sides, high, Faces.Sides);
            parcel.Ledge(new(0f, (i + 0.7f) * Height / Bands, 0.3f - high), new(0.7f, 1.1f, 0.45f), Paints.Glass);
        }

        // One straight column stands in for the tapering wall. It starts 1 below the ground and so
        // ends at 26, where the gallery begins.
        parcel.Column(Vector3.Down, 4.5f, Height);
        parcel.Block(new(0f, 0f, -4.2f), new(2.6f, 3f, 1.6f), Paints.Trim);
        // The porch is 1.6 deep round z = -4.2, so its front, and the door, are at -5.
        parcel.Put(each => each.Door(0f, Paints.Blue), 0f, -5f);
        using var gallery = parcel.At(0f, 0f, height: Height);
        mesh.Lathe(Vector3.Down, [new(2.4f, 0f), new(3.6f, 1f), new(3.6f, 1.8f)], Paints.Iron, Sides);
        mesh.Cylinder(Vector3.Up * 0.8f, 2f, 2.8f, Paints.Bulb, faces: Faces.Sides);
        mesh.Lathe(Vector3.Up * 3.6f, [new(2.6f, 0f), new(1.5f, 1.4f), new(0f, 2.6f)], Paints.Red);
        parcel.Light(Vector3.Up * 2.2f, 45f);
    }

    /// <summary>A container crane, with its boom out over the water at +Z.</summary>
    public static void Crane(Parcel parcel)
    {
        const float Height = 24f;
        var (mesh, color, apex) = (parcel.Mesh, parcel.Deal(CraneLiveries), new Vector3(0f, Height + 13f, 4f));
        foreach (var x in Spacing.Pair(7f))
        {
            foreach (var z in Spacing.Pair(6f))
            {
                // Only the legs and their feet are solid; the beams, the boom and the load are
                // just drawn.
                parcel.Block(new(x, 0f, z), new(1.2f, Height, 1.2f), color, Matter.Metal);
                parcel.Block(new(x, 0f, z), new(3.4f, 1.2f, 1.5f), Paints.Iron, Matter.Metal);
                mesh.Beam(new(x, Height, z), apex, 0.5f, color);
                // Each leg sends a beam to the common apex and, on the next line, one to the
                // middle, where it meets that of the leg opposite.
                mesh.Beam(new(x, Height - 0.7f, z), new(0f, Height - 0.7f, z), 1.3f, color);
            }

            mesh.Beam(new(x, 10f, -6f), new(x, 10f, 6f), 0.9f, color);
            mesh.Beam(new(x, 10f, -6f), new(x, Height - 1f, 6f), 0.6f, color);
            mesh.Beam(new(x, Height - 0.7f, -6f), new(x, Height - 0.7f, 6f), 1f, color);
            // The ropes close on the container hung at z = 21 further down, so move them together
            // with it.
            mesh.Beam(new(x * 0.3f, Height, 21f), new(x * 0.5f, 17.5f, 21f), 0.12f, Paints.Iron);
        }

        // Centred at z = 8 and 46 long, the boom runs from -15 to 31, which is 25 beyond the front
        // legs on the water side.
        mesh.Box(new(0f, Height + 0.8f, 8f), new(4.4f, 1.6f, 46f), color);
        mesh.Block(new(0f, Height + 1.6f, -10f), new(6f, 3.4f, 8f), Paints.Trim, Faces.All);
        mesh.Box(new(0f, Height - 1.2f, 14f), new(2.6f, 2.4f, 3f), Paints.Glass);
        mesh.Beam(apex, new(0f, Height + 1.6f, 29f), 0.25f, Paints.Trim);
        mesh.Beam(apex, new(0f, Height + 5f, -12f), 0.25f, Paints.Trim);
        mesh.Box(new(0f, 16.2f, 21f), Cargo.ContainerSize, new Paint(parcel.Deal(Paints.Accents), Surface.Corrugated));
        parcel.Light(new(0f, 10f, 0f), 22f);
    }

    private static void ClockFace(Parcel parcel, Vector3 center, float radius)
    {
        parcel.Roundel(center, radius + 0.25f, Paints.Navy, 0.12f);
        // Each layer of the clock sticks out further than the last, 0.12, then 0.22, then 0.26 for
        // the marks, so that none is hidden or flickers.
        parcel.Roundel(center, radius, Paints.Ink(Paints.Bulb.Color), 0.22f);
        // Draws a bar between two fractions of the radius. The minus sign makes degrees run
        // clockwise from twelve, and a negative start carries a hand a little past the pivot.
        void Mark(float degrees, float from, float to, float width)
        {
            using var turned = parcel.Mesh.At(center, Quaternion.Euler(0f, 0f, -degrees));
            parcel.Patch(new(0f, from * radius, -0.26f), new(width, (to - from) * radius), Paints.Navy);
        }

        foreach (var hour in Spacing.Round(12))
        {
            Mark(hour, 0.76f, 0.92f, 0.16f);
        }

        // The hands show ten past ten: the hour hand is at 10 * 30 + 5 = 305 degrees and the
        // longer minute hand at 10 * 6 = 60.
        Mark(305f, -0.1f, 0.5f, 0.26f);
        Mark(60f, -0.1f, 0.72f, 0.18f);
    }
}
