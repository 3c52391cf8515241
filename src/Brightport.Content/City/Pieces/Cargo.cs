/*
 * Builds loose goods, scrap and stunt ramps, mostly as detailed meshes paired with a simpler
 * obstacle. Sizes, colours and counts come from the parcel's random source, so the order of the
 * draws affects what is built. Freight only arranges crates and barrels, while the ramp takes its
 * place and measures from the plan.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>What lies about in yards and on the quay.</summary>
internal static class Cargo
{
    private static readonly Rgba[] Liveries = Paints.Colors(0xC9483F, 0x2F6FB3, 0xE8973A, 0x2E8B7A, 0xD8D4C8, 0x7A9A45, 0x8A4B8F);
    private static readonly string[] Lines = ["GULL LINE", "OCEANIC", "NORTH STAR", "KRAKEN", "BLUE WAVE"];

    /// <summary>
    /// The length lies along X. The freighter's bays of 10.6 by 2.7 are written out separately, so
    /// a larger container needs wider bays there.
    /// </summary>
    public static Vector3 ContainerSize => new(10f, 2.7f, 2.6f);

    extension(Parcel parcel)
    {
        public void Containers(int count)
        {
            // One obstacle covers the whole stack: three containers make it 8.1 high.
            parcel.Obstacle(Vector3.Zero, ContainerSize with { Y = ContainerSize.Y * count }, Matter.Metal);
            for (var i = 0; i < count; i++)
            {
                // Every second container is turned half round, so the lettering alternates between
                // the two long sides. The move ends with each pass, so heights count from the
                // ground and don't add up.
                using var level = parcel.At(0f, 0f, i % 2 * 180f, i * ContainerSize.Y);
                var color = parcel.Random.Pick(Liveries);
                // Only the topmost container needs its top drawn, as the others are covered by the
                // one above.
                var faces = i == count - 1 ? Faces.Standing : Faces.Sides;
                parcel.Mesh.Block(Vector3.Zero, ContainerSize, new Paint(color, Surface.Corrugated), faces);
                using var close = parcel.Mesh.Within(Reach.Trinkets);
                parcel.Band(ContainerSize, ContainerSize.Y - 0.01f, color.Shaded(0.7f), 0.14f, 0.03f);
                parcel.Letters(parcel.Deal(Lines), new(0f, 1.4f, -ContainerSize.Z / 2f), 0.8f, Paints.Trim);
            }
        }

        public void Crate()
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // A single draw sets all three edges, so the crate is a cube.
            var size = new Vector3(parcel.Random.Range(0.9f, 1.3f));
            parcel.Block(Vector3.Zero, size, Paints.Decking, Matter.Prop);
            using var close = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Band(size, size.Y - 0.01f, Paints.Bark, 0.12f, 0.03f);
            parcel.Band(size, 0.12f, Paints.Bark, 0.12f, 0.03f);
        }

        public void Barrel()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Mesh.Cylinder(Vector3.Zero, 0.36f, 1f, parcel.Random.Pick(Liveries), faces: Faces.Standing);
            // The hoop's radius is 0.015 larger than the drum's, which keeps its paint in front of
            // the drum's surface.
            parcel.Mesh.Cylinder(new(0f, 0.42f, 0f), 0.375f, 0.16f, Paints.Trim, faces: Faces.Sides);
            parcel.Obstacle(Vector3.Zero, new(0.62f, 1f, 0.62f), Matter.Metal);
        }

        /// <summary>Crates and barrels, 3.5 m across.</summary>
        public void Freight()
        {
            parcel.Put(Crate, -1f, 0f, 8f);
            parcel.Put(Crate, 0.3f, 0.3f, -12f);
            parcel.Put(Barrel, 1.4f, -0.3f);
            parcel.Put(Barrel, 0.6f, -0.8f);
        }

        public void Skip()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Block(Vector3.Zero, new(2f, 1.1f, 1.1f), Paints.Teal, Matter.Metal, Faces.Sides);
            parcel.Mesh.TaperedBox(new(0f, 1.1f, 0f), new(2.1f, 0.22f, 1.2f), new(2.1f, 0.3f), Paints.Iron, new(0f, 0.4f));
        }

        public void Tyres()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            // There are at least two tyres, so the red one, second from the ground, is in every
            // stack.
            var count = parcel.Random.Range(2, 5);
            for (var i = 0; i < count; i++)
            {
                var paint = i == 1 ? Paints.Red : Paints.Iron;
                parcel.Mesh.Lathe(new(0f, i * 0.3f, 0f), [new(0.42f, 0f), new(0.52f, 0.15f), new(0.42f, 0.3f)], paint);
            }

            // Comes after the draw because its height follows the count: four tyres give 1.2.
            parcel.Obstacle(Vector3.Zero, new(0.85f, count * 0.3f, 0.85f));
        }

        public void Wreck()
        {
            var rust = Rgba.Mix(parcel.Random.Pick(Liveries), Paints.Bark, 0.55f);
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Mesh.BevelledBox(new(0f, 0.4f, 0f), new(4.2f, 0.8f, 1.8f), 0.15f, rust);
            parcel.Mesh.TaperedBox(
                new(-0.2f, 0.8f, 0f), new(2.3f, 0.5f, 1.6f), new(1.5f, 1.35f), Paints.Iron, faces: Faces.Sides);
            // This thin roof closes the cabin, which is drawn without a top and ends at 1.3.
            parcel.Mesh.Box(new(-0.2f, 1.32f, 0f), new(1.55f, 0.06f, 1.4f), rust);
            parcel.Obstacle(Vector3.Zero, new(4.2f, 1.1f, 1.8f), Matter.Metal);
        }

        public void Ramp(StuntRamp ramp)
        {
            const int Stripes = 5;
            using var foot = parcel.AtWorld(ramp.Foot);
            // The slope rises from the foot at the origin to the lip, and right is half the width,
            // so adding or subtracting it gives the two edges.
            var (right, lip) = (Vector3.Right * ramp.Width / 2f, new Vector3(0f, ramp.Height, ramp.Length));
            // The heel lies straight below the lip but 0.3 under the foot, so the back and sides
            // reach into the ground.
            var heel = lip with { Y = -0.3f };
            parcel.Hull([-right, right, lip - right, lip + right, heel - right, heel + right], Matter.Paving);
            parcel.Mesh.Triangle(-right, heel - right, lip - right, Paints.Red);
            parcel.Mesh.Triangle(right, lip + right, heel + right, Paints.Red);
            parcel.Mesh.Quad(heel + right, lip + right, lip - right, heel - right, new Paint(Paints.Red, Surface.Planks));
            parcel.Mesh.Quad(-right, lip - right, lip + right, right, Paints.Yellow);
            using var lifted = parcel.At(0f, 0f, height: 2f * Parcel.Film);
            var (step, wing) = (lip / Stripes, right * 0.7f);
            // Gives four arrows, at 0.3, 1.5, 2.7 and 3.9 steps. Each reaches one step beyond its
            // start, 0.6 to the tip and 0.4 for the bar, so the last ends at 4.9 of 5 and stays
            // below the lip.
            for (var i = 0.3f; i < Stripes - 1f; i += 1.2f)
            {
                var (at, tip, bar) = (step * i, step * (i + 0.6f), step * 0.4f);
                parcel.Mesh.Polygon([at - wing, at - wing + bar, tip + bar, at + wing + bar, at + wing, tip], Paints.Iron);
            }
        }
    }
}
