/*
 * Builds small street props round a parcel's origin, as extension methods on Parcel that add mesh
 * and, for many props, solid boxes through Obstacle or Block. The street lies towards -Z: lamps
 * lean that way and signs face it. A Within scope lasts until its method ends, so the order of
 * statements decides which reach a shape gets. Larger props are put together from smaller ones,
 * called directly or through Put. Varying colours come from Deal, which draws on the parcel's
 * dice, so adding or removing a draw changes what is built afterwards.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>What stands about on pavements and squares.</summary>
internal static class Furniture
{
    private const float LampRange = 15f;

    private static readonly Rgba[] Produce = [Paints.Orange, Paints.Red, Paints.Yellow, Paints.Leaf];
    private static readonly Rgba Bun = Rgba.Hex(0xE0A45C);
    private static readonly Rgba Sausage = Rgba.Hex(0xB5452F);

    extension(Parcel parcel)
    {
        // Narrows to 70% of its radius, while its solid box stays as wide as the foot: radius 0.11
        // gives a top of 0.077 and a box 0.22 square. The top stays open unless a caller covers
        // it.
        public void Pole(float radius, float height, Paint paint)
        {
            parcel.Mesh.Cylinder(Vector3.Zero, radius, height, paint, 5, radius * 0.7f, Faces.Sides);
            parcel.Obstacle(Vector3.Zero, new(radius * 2f, height, radius * 2f), Matter.Metal);
        }

        /// <summary>A tall lamp that leans out over the road.</summary>
        public void StreetLamp()
        {
            var (mesh, head) = (parcel.Mesh, new Vector3(0f, 7f, -2f));
            parcel.Light(head + Vector3.Down * 0.25f, LampRange);
            using var seen = mesh.Within(Reach.Trim);
            parcel.Pole(0.11f, 6.4f, Paints.Iron);
            // The arm starts just inside the pole's top and ends at z -1.6, which is 0.1 inside
            // the near end of the head, so no gap shows at either joint.
            mesh.Beam(new(0f, 6.35f, 0f), head + Vector3.Forward * 0.4f, 0.1f, Paints.Iron);
            mesh.TaperedBox(head, new(0.45f, 0.14f, 1f), new(0.25f, 0.8f), Paints.Iron);
            mesh.Box(head + Vector3.Down * 0.05f, new(0.34f, 0.1f, 0.75f), Paints.Bulb);
            // Shapes below this line fall under the nearer reach until the method ends, so parts
            // of the lamp's outline belong above it.
            using var close = mesh.Within(Reach.Trinkets);
            mesh.Cylinder(Vector3.Zero, 0.2f, 0.9f, Paints.Iron, 5, 0.13f, Faces.Standing);
            mesh.Block(new(0f, 4.2f, 0.42f), new(0.03f, 1.4f, 0.6f), parcel.Deal(Paints.Accents), Faces.Sides);
        }

        /// <summary>An old-fashioned lantern on a post.</summary>
        public void Lantern()
        {
            var mesh = parcel.Mesh;
            parcel.Light(new(0f, 4.1f, 0f), LampRange * 0.85f);
            using var seen = mesh.Within(Reach.Trim);
            parcel.Pole(0.08f, 3.8f, Paints.Iron);
            // The glass widens upwards and needs no top or bottom, since the iron roof and the
            // collar cover them.
            mesh.TaperedBox(new(0f, 3.8f, 0f), new(0.24f, 0.55f, 0.24f), new(0.44f, 0.44f), Paints.Bulb, faces: Faces.Sides);
            mesh.TaperedBox(new(0f, 4.35f, 0f), new(0.58f, 0.32f, 0.58f), Vector2.Zero, Paints.Iron);
            using var close = mesh.Within(Reach.Trinkets);
            mesh.Cylinder(Vector3.Zero, 0.18f, 0.8f, Paints.Iron, 5, 0.1f, Faces.Standing);
            mesh.Box(new(0f, 3.74f, 0f), new(0.3f, 0.12f, 0.3f), Paints.Iron);
        }

        public void Bench()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Mesh.Box(new(0f, 0.45f, 0f), new(1.9f, 0.07f, 0.5f), Paints.Wood);
            parcel.Mesh.Box(new(0f, 0.78f, 0.25f), new(1.9f, 0.32f, 0.06f), Paints.Wood);
            // Pair gives the offset with both signs, so one body builds both ends.
            foreach (var x in Spacing.Pair(0.78f))
            {
                parcel.Mesh.TaperedBox(
                    new(x, 0f, 0.05f), new(0.08f, 0.42f, 0.55f), new(0.08f, 0.35f), Paints.Iron, faces: Faces.Sides);
                parcel.Mesh.Block(new(x, 0.3f, 0.3f), new(0.08f, 0.6f, 0.05f), Paints.Iron, Faces.Sides);
            }

            // Solid only to 0.5, just over the seat's top at 0.485; the backrest, which reaches
            // 0.94, is left out.
            parcel.Obstacle(Vector3.Zero, new(1.9f, 0.5f, 0.55f));
        }

        public void Bin()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Mesh.Cylinder(Vector3.Zero, 0.24f, 0.8f, Paints.Teal, 6, 0.3f, Faces.Sides);
            parcel.Mesh.Cylinder(new(0f, 0.8f, 0f), 0.33f, 0.15f, Paints.Iron, 6, 0.2f);
            parcel.Obstacle(Vector3.Zero, new(0.5f, 0.95f, 0.5f), Matter.Metal);
        }

        public void Hydrant()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            // Each profile point is a radius and a height, from the ground up. The step from 0.13
            // to 0.19 makes a rim, and the last radius of 0 closes the top.
            parcel.Mesh.Lathe(Vector3.Zero, [new(0.15f, 0f), new(0.13f, 0.58f), new(0.19f, 0.6f), new(0f, 0.8f)], Paints.Red, 6);
            parcel.Mesh.Box(new(0f, 0.42f, 0f), new(0.46f, 0.12f, 0.12f), Paints.Trim);
            parcel.Obstacle(Vector3.Zero, new(0.3f, 0.75f, 0.3f), Matter.Metal);
        }

        public void PostBox()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Block(Vector3.Zero, new(0.55f, 1.1f, 0.5f), Paints.Blue, Matter.Metal, Faces.Sides);
            parcel.Mesh.TaperedBox(new(0f, 1.1f, 0f), new(0.62f, 0.2f, 0.58f), new(0.55f, 0.2f), Paints.Navy);
            parcel.Mesh.Box(new(0f, 0.9f, 0f), new(0.36f, 0.06f, 0.53f), Paints.Trim);
        }

        public void BusStop()
        {
            var mesh = parcel.Mesh;
            using var seen = mesh.Within(Reach.Trim);
            foreach (var x in Spacing.Pair(1.9f))
            {
                parcel.Block(new(x, 0f, 0.5f), new(0.12f, 2.5f, 0.12f), Paints.Iron, Matter.Metal, Faces.Sides);
            }

            parcel.Block(
                new(0f, 0.35f, 0.5f), new(3.7f, 1.9f, 0.06f), new Paint(Rgba.Hex(0x9CCFE0), Surface.Glossy), Matter.Metal);
            // The slab spans 2.48 to 2.62. Its bottom is left out because the ribbed face below
            // lies at exactly 2.48, and two faces in one plane would flicker.
            mesh.Box(new(0f, 2.55f, 0f), new(4.3f, 0.14f, 1.5f), Paints.Red, Faces.All & ~Faces.Bottom);

            // Underneath, ribbed sheet on a rail from post to post and a lit strip along the front, so that from the bench it
            // reads as a roof after dark and not as a flat red band. The strip gives no light: it would wash out the glass.
            mesh.Box(new(0f, 2.48f, 0f), new(4.3f, 0f, 1.5f), new Paint(Paints.Red.Shaded(0.9f), Surface.Corrugated), Faces.Bottom);
            mesh.Box(new(0f, 2.42f, 0.5f), new(3.92f, 0.12f, 0.1f), Paints.Iron, Faces.All & ~Faces.Top);
            mesh.Box(new(0f, 2.45f, -0.45f), new(3.2f, 0.06f, 0.12f), Paints.Neon(Paints.Trim), Faces.All & ~Faces.Top);
            parcel.Sign("BUS STOP", new(0f, 2.85f, -0.5f), new(2f, 0.46f), Paints.Navy);
            // Inside the extension block Bench names a static method that takes a Parcel, so it
            // can be handed to Put as it stands.
            parcel.Put(Bench, 0f, 0.1f);
        }

        /// <summary>Names two streets at a corner.</summary>
        public void StreetSign(string ahead, string across)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Pole(0.06f, 3.3f, Paints.Iron);
            foreach (var turn in Spacing.Round(4))
            {
                using var face = parcel.At(0f, 0f, turn);
                // Turns 0 and 180 carry one name, 90 and 270 the other. Quarter turns are exact in
                // a float, so comparing with 0 holds. Plates are 0.3 high, so heights 3.2 and 2.86
                // leave 0.04 between the crossing pairs.
                var (name, height) = turn % 180f == 0f ? (ahead, 3.2f) : (across, 2.86f);
                // The two plates of a name meet back to back at z 0, which hides the Front face.
                parcel.Mesh.Box(new(0f, height, -0.03f), new(1.7f, 0.3f, 0.06f), Paints.Teal, Faces.All & ~Faces.Front);
                parcel.Letters(name, new(0f, height, -0.05f), 0.17f, Paints.Trim, 1.55f);
            }
        }

        public void Parasol()
        {
            // Even, so that the two colours alternate right round. The panel corners depend on it
            // too: 0.58 is 1.4 times the tangent of 22.5 degrees, half a segment, which makes
            // neighbouring panels share an edge.
            const int Segments = 8;
            var color = parcel.Deal(Paints.Accents);
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Mesh.Cylinder(Vector3.Zero, 0.035f, 2.6f, Paints.Trim, 4, faces: Faces.Sides);
            for (var i = 0; i < Segments; i++)
            {
                using var segment = parcel.At(0f, 0f, 360f * i / Segments);
                parcel.Cloth(
                    [new(0f, 2.7f, 0f), new(-0.58f, 2.2f, 1.4f), new(0.58f, 2.2f, 1.4f)], i % 2 == 0 ? color : Paints.Trim);
            }
        }

        public void CafeTable()
        {
            var mesh = parcel.Mesh;
            using var seen = mesh.Within(Reach.Trinkets);
            mesh.Cylinder(new(0f, 0.72f, 0f), 0.5f, 0.05f, Paints.Trim, faces: Faces.Standing);
            mesh.Cylinder(Vector3.Zero, 0.16f, 0.72f, Paints.Iron, 4, 0.04f, Faces.Sides);
            parcel.Obstacle(Vector3.Zero, new(0.8f, 0.77f, 0.8f));
            // Pair(1f) serves as a sign, so each chair's back lies on the side away from the
            // table.
            foreach (var side in Spacing.Pair(1f))
            {
                mesh.TaperedBox(
                    new(side * 0.85f, 0f, 0f), new(0.3f, 0.45f, 0.3f), new(0.42f, 0.42f), Paints.Wood, faces: Faces.Standing);
                mesh.Block(new(side * 1.05f, 0.45f, 0f), new(0.05f, 0.45f, 0.42f), Paints.Wood);
            }
        }

        public void Chalkboard()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Mesh.TaperedBox(Vector3.Zero, new(0.5f, 1f, 0.65f), new(0.06f, 0.65f), Paints.Iron, faces: Faces.Standing);
            foreach (var turn in Spacing.Pair(90f))
            {
                // The board narrows from 0.5 to 0.06 over a height of 1, so each face leans by the
                // arctangent of 0.22, or 12.4 degrees. Tilting the frame by as much lays the
                // letters flat on the face.
                using var face = parcel.Mesh.At(Vector3.Zero, Quaternion.Yaw(turn) * Quaternion.Euler(12.4f, 0f, 0f));
                parcel.Letters("OPEN", new(0f, 0.6f, -0.24f), 0.18f, Paints.Ink(Paints.Yellow));
            }
        }

        /// <summary>Three boxes of fruit on a trestle.</summary>
        public void Wares()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Block(Vector3.Zero, new(2.6f, 0.6f, 0.75f), Paints.Decking, Matter.Prop);
            foreach (var x in Spacing.Bays(2.5f, 0.85f))
            {
                parcel.Mesh.Lump(new(x, 0.62f, 0f), new(0.4f, 0.22f, 0.34f), parcel.Deal(Produce), parcel.Random, 5, 3);
            }
        }

        /// <summary>
        /// A food stand's counter: three trays of hot dogs, so that what it sells shows before its sign is read. It draws on
        /// the parcel's dice as the fruit boxes do, so that the rest of the parcel comes out the same either way.
        /// </summary>
        public void Snacks()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Block(Vector3.Zero, new(2.6f, 0.6f, 0.75f), Paints.Decking, Matter.Prop);
            foreach (var x in Spacing.Bays(2.5f, 0.85f))
            {
                // Takes the place of the colour draw in Wares. The Lump below keeps the same 5 and
                // 3 as well, so a change to the draws in one loop must be made in the other.
                _ = parcel.Deal(Produce);
                parcel.Mesh.Lump(new(x, 0.64f, 0f), new(0.36f, 0.1f, 0.3f), Bun, parcel.Random, 5, 3);
                foreach (var z in Spacing.Pair(0.13f))
                {
                    parcel.Mesh.Box(new(x, 0.76f, z), new(0.62f, 0.08f, 0.08f), Sausage);
                }
            }
        }

        public void ShadedTable()
        {
            parcel.CafeTable();
            parcel.Parasol();
        }

        /// <summary>A counter 3 m wide under a striped roof, with fruit boxes on it, or a food stand's snacks.</summary>
        public void Stall(string name, bool snacks = false)
        {
            var (mesh, color) = (parcel.Mesh, parcel.Deal(Paints.Accents));
            using var seen = mesh.Within(Reach.Trim);
            parcel.Block(Vector3.Zero, new(3f, 0.92f, 1.5f), new Paint(color, Surface.Siding), Matter.Prop, Faces.Sides);
            mesh.Box(new(0f, 0.96f, 0f), new(3.15f, 0.08f, 1.6f), Paints.Trim);
            // The half turn gives both long sides an awning and a board, and two posts per pass
            // make four.
            foreach (var turn in Spacing.Round(2))
            {
                using var half = parcel.At(0f, 0f, turn);
                parcel.Awning(3.4f, 3f, color, depth: 1.2f);
                parcel.Sign(name, new(0f, 3.3f, 0f), new(2.8f, 0.6f), color);
                mesh.Block(new(1.45f, 1f, -0.65f), new(0.09f, 1.6f, 0.09f), Paints.Trim, Faces.Sides);
                mesh.Block(new(-1.45f, 1f, -0.65f), new(0.09f, 1.6f, 0.09f), Paints.Trim, Faces.Sides);
            }

            // At 0.55 the trestle, 0.6 high, tops out at 1.15 and is mostly buried in the counter,
            // whose top is at 1, so only 0.15 shows below the goods.
            parcel.Put(snacks ? Snacks : Wares, 0f, 0.2f, height: 0.55f);
        }

        public void TelescopePost()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Pole(0.09f, 1.3f, Paints.Iron);
            // Over the post the tube's underside is near 1.28, so the post's open top at 1.3 is
            // hidden inside it.
            parcel.Mesh.Tube(new(0f, 1.35f, -0.3f), new(0f, 1.45f, 0.4f), 0.08f, Paints.Orange, endRadius: 0.15f);
        }
    }
}
