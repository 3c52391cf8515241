/*
 * Grows trees, shrubs and flower beds at a parcel's origin, varied by the parcel's dice. The three
 * broadleaved trees differ only in palette and size and share Broadleaf, which does the building.
 * Trees set up a coarse shape first and add puffs, cones or branches in nearer Within scopes. The
 * larger plants also register an Obstacle for the trunk or body, and some a Hull of Foliage for
 * the crown. Draws are taken in statement order, so moving one changes the plants that the same
 * dice produce.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

internal static class Plants
{
    private static readonly Rgba[] Greens = Paints.Colors(0x5FA648, 0x76B648, 0x4C9A4E, 0x8BBB4A);
    private static readonly Rgba[] Showy = Paints.Colors(0xF2A9C4, 0xE8913A, 0xF6C9D8, 0xD9603B);
    private static readonly Rgba[] Petals = [Paints.Pink, Paints.Yellow, Paints.Red, Paints.Trim];

    /// <summary>Points round the trunk at a height, for the outline of a crown.</summary>
    private static IEnumerable<Vector3> Ring(float height, float radius) =>
        Spacing.Round(8).Select(angle => new Vector3(Scalar.Sin(angle) * radius, height, Scalar.Cos(angle) * radius));

    extension(Parcel parcel)
    {
        // Arguments are evaluated left to right, so the colour is drawn before the size.
        public void Tree() => parcel.Broadleaf(parcel.Random.Pick(Greens), parcel.Random.Range(0.9f, 1.15f));

        public void ShowyTree() => parcel.Broadleaf(parcel.Random.Pick(Showy), parcel.Random.Range(0.85f, 1.05f));

        // One tree in five, on average, takes its colour from the showy palette.
        public void ParkTree() =>
            parcel.Broadleaf(parcel.Random.Pick(parcel.Random.Chance(0.2f) ? Showy : Greens), parcel.Random.Range(1.2f, 1.7f));

        public void Pine()
        {
            var (mesh, green) = (parcel.Mesh, Rgba.Hex(0x357A52).Shaded(parcel.Random.Range(0.85f, 1.2f)));
            using var size = mesh.Scaled(parcel.Random.Range(0.9f, 1.6f));
            // This plain cone, from 1.6 up to 8.2, has no Within scope of its own and carries the
            // outline when the finer cones are not shown. It also forms the tip close up, since
            // the upper fine cone ends at 7.1.
            mesh.Cylinder(new(0f, 1.6f, 0f), 2.3f, 6.6f, green, 5, 0f, Faces.Sides);
            // Starts 1 below the ground and so reaches 4 above it, leaving no gap where the ground
            // dips.
            parcel.Obstacle(Vector3.Down, new(0.45f, 5f, 0.45f));
            parcel.Hull([.. Ring(1.55f, 2.6f), new(0f, 8.2f, 0f)], Matter.Foliage);
            using var close = mesh.Within(Reach.Trim);
            mesh.Cylinder(Vector3.Down, 0.26f, 2.7f, Paints.Bark, 4, faces: Faces.Sides);
            mesh.Cone(new(0f, 1.55f, 0f), 2.7f, 3.2f, green.Shaded(0.92f), 6);
            mesh.Cone(new(0f, 3.9f, 0f), 2.1f, 3.2f, green.Shaded(1.08f), 6);
        }

        public void Palm()
        {
            var (mesh, height) = (parcel.Mesh, parcel.Random.Range(6.5f, 8.5f));
            using var seen = mesh.Within(Reach.Trees);
            parcel.Obstacle(Vector3.Zero, new(0.4f, 4f, 0.4f));
            // The trunk leans along +X in its own frame, and this turn picks the direction. The
            // obstacle is set before it and stays upright at the foot.
            using var leaning = parcel.At(0f, 0f, parcel.Random.Range(0f, 360f));
            var (knee, crown) = (new Vector3(0.15f, height / 2f, 0f), new Vector3(0.8f, height, 0f));
            mesh.Tube(Vector3.Down * 0.2f, knee, 0.26f, Paints.Wood, 5, 0.19f, Faces.Sides);
            // Starts 0.1 below the knee so that the bend between the two lengths shows no crack.
            mesh.Tube(knee + Vector3.Down * 0.1f, crown, 0.2f, Paints.Wood.Shaded(0.92f), 5, 0.14f, Faces.Sides);
            foreach (var heading in Spacing.Round(8))
            {
                using var frond = mesh.At(crown, Quaternion.Euler(parcel.Random.Range(-22f, 18f), heading, 0f));
                var green = parcel.Random.Pick(Greens);
                var (left, right) = (new Vector3(-0.6f, 0.55f, 1.6f), new Vector3(0.6f, 0.55f, 1.6f));
                parcel.Cloth([Vector3.Zero, left, right], green);
                // Shares the edge from left to right with the piece above: the frond rises to 0.55
                // and then droops to -0.6 at its tip. The green is drawn once per frond so that
                // both pieces match.
                parcel.Cloth([left, new(0f, -0.6f, 3.5f), right], green);
            }
        }

        public void Bush()
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            var size = parcel.Random.Range(0.7f, 1.1f);
            // The centre is at half the size and the vertical radius is 0.8 of it, so the lowest
            // 0.3 is underground and the bush does not seem to balance on a point.
            parcel.Mesh.Lump(
                new(0f, size * 0.5f, 0f), new(size, size * 0.8f, size), parcel.Random.Pick(Greens), parcel.Random, 6, 3);
        }

        public void Topiaries()
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            foreach (var x in Spacing.Pair(1.5f))
            {
                parcel.Mesh.Cylinder(new(x, 0f, 0.2f), 0.22f, 0.45f, Paints.Roofs[0], 5, 0.32f, Faces.Standing);
                parcel.Mesh.Cone(new(x, 0.5f, 0.2f), 0.38f, 1.3f, Paints.Green, 5);
            }
        }

        /// <summary>A round bed of flowers with a tree in the middle.</summary>
        public void Rosette()
        {
            parcel.Mesh.Cylinder(Vector3.Zero, 2.7f, 0.25f, Paints.Sandstone, faces: Faces.Standing);
            // Lies 0.02 above the rim's top at 0.25, so the two do not flicker.
            parcel.Mesh.Disc(Vector3.Up * 0.27f, 2.4f, Paints.Lawn, 8);
            parcel.Column(Vector3.Zero, 2.5f, 0.25f, Matter.Turf);
            parcel.ShowyTree();
            foreach (var heading in Spacing.Round(4))
            {
                // Each bed reaches 1.1 to either side and begins 1.2 from the middle, so
                // neighbours a quarter turn apart do not touch. Its outer corners lie about 2.28
                // out, within the lawn's 2.4.
                parcel.Put(each => each.Flowers(new(0f, 0.27f, 1.6f), 2.2f, 0.8f), 0f, 0f, heading + 45f);
            }
        }

        public void Boulder()
        {
            using var seen = parcel.Mesh.Within(Reach.Trees);
            var size = parcel.Random.Range(1.1f, 2.2f);
            parcel.Mesh.Lump(Vector3.Zero, new(size, size * 0.8f, size), Paints.Rock, parcel.Random, 6, 3, 0.25f);
            // Smaller than the rock, so that the box's corners do not stick out of it: size 2
            // gives a box 2.4 wide and 1.1 above ground, inside a lump about 4 wide and 1.6 high.
            parcel.Obstacle(Vector3.Down, new(size * 1.2f, 1f + size * 0.55f, size * 1.2f));
        }

        // The length must exceed 0.2, or the top of the taper would have a negative size.
        public void Hedge(float length)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            var paint = new Paint(Rgba.Hex(0x4C9148), Surface.Grass);
            parcel.Mesh.TaperedBox(
                Vector3.Zero, new(length, 0.95f, 0.9f), new(length - 0.2f, 0.65f), paint, faces: Faces.Standing);
            parcel.Obstacle(Vector3.Zero, new(length, 0.95f, 0.8f));
        }

        /// <summary>A stone trough of flowers.</summary>
        public void Planter(float length)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Block(Vector3.Zero, new(length, 0.45f, 0.8f), Paints.Sandstone, Matter.Prop);
            parcel.Flowers(new(0f, 0.45f, 0f), length - 0.2f, 0.6f);
        }

        // The foot is the bottom of the leaves, so a caller passes the top of its trough or bed.
        // The length must exceed 0.1.
        public void Flowers(Vector3 foot, float length, float depth)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Mesh.TaperedBox(
                foot, new(length, 0.2f, depth), new(length - 0.1f, depth * 0.6f), Paints.Leaf, faces: Faces.Standing);
            var (random, first) = (parcel.Random, parcel.Random.Range(0, Petals.Length));
            foreach (var (i, x) in Spacing.Bays(length - 0.1f, 0.15f).Index())
            {
                var bloom = foot + new Vector3(x, random.Range(0.19f, 0.25f), random.Range(-0.4f, 0.4f) * depth);
                // Two neighbouring palette entries alternate along the row, and the remainder
                // wraps the second: first 3 gives Petals[3] and Petals[0]. The end radius of 0
                // makes each bloom a small cone.
                parcel.Mesh.Cylinder(bloom, 0.1f, 0.07f, Petals[(first + i % 2) % Petals.Length], 4, 0f, Faces.Sides);
            }
        }

        private void Broadleaf(Rgba color, float scale)
        {
            var (mesh, random) = (parcel.Mesh, parcel.Random);
            using var size = mesh.Scaled(scale);
            using var seen = mesh.Within(Reach.Trees);
            parcel.Obstacle(Vector3.Zero, new(0.36f, 3f, 0.36f));
            // Three rings of eight points, widest at 4.9 where the main lump is centred, follow
            // the crown's outline.
            parcel.Hull([.. Ring(3.6f, 1.2f), .. Ring(4.9f, 1.7f), .. Ring(6.2f, 1.2f)], Matter.Foliage);
            using var turned = parcel.At(0f, 0f, random.Range(0f, 360f));
            // Runs from 0.3 below ground to 3.7, which is inside the crown, as the main lump
            // reaches down to 3.4 or lower.
            mesh.Cylinder(Vector3.Down * 0.3f, 0.22f, 4f, Paints.Bark, 5, 0.12f, Faces.Sides);
            mesh.Lump(new(0f, 4.9f, 0f), new(1.7f, random.Range(1.5f, 2f), 1.7f), color, random);
            using var close = mesh.Within(Reach.Trim);
            mesh.Lump(new(1.3f, 4.1f, 0.4f), new(1.2f, 1f, 1.2f), color.Shaded(1.12f), random, 5, 3);
            mesh.Lump(new(-1.1f, 4.5f, -0.8f), new(1.2f, 1.1f, 1.2f), color.Shaded(1.2f), random, 5, 3);
            using var closer = mesh.Within(Reach.Trinkets);
            // Both branches start inside the trunk and end inside a side puff, so their open ends
            // stay hidden.
            mesh.Tube(Vector3.Up * 2.3f, new(1.1f, 3.6f, 0.35f), 0.1f, Paints.Bark, 3, faces: Faces.Sides);
            mesh.Tube(Vector3.Up * 2.6f, new(-0.9f, 3.9f, -0.65f), 0.09f, Paints.Bark, 3, faces: Faces.Sides);
        }
    }
}
