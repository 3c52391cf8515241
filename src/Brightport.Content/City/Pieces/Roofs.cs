/*
 * Tops a box of walls with roofs, mouldings and clutter. The walls argument holds the box's width,
 * height and depth, and its foot is centred on the origin, so roofs start at walls.Y. The pitched
 * roofs also register a Hull made from Corners. Pieces that take a foot point instead leave it to
 * the caller to find the place on the roof.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>What tops a box of walls that stands on the origin and has the given size.</summary>
internal static class Roofs
{
    extension(Parcel parcel)
    {
        /// <summary>A moulding round the walls with its top at the given height.</summary>
        public void Band(Vector3 walls, float top, Paint paint, float thickness = 0.3f, float overhang = 0.14f)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            var size = new Vector3(walls.X + 2f * overhang, thickness, walls.Z + 2f * overhang);
            parcel.Mesh.Block(new(0f, top - thickness, 0f), size, paint, Faces.All);
        }

        /// <summary>A flat roof edged by a flaring cornice.</summary>
        public void Cornice(Vector3 walls, Paint paint, float overhang = 0.45f)
        {
            const float Depth = 0.55f;
            var top = walls.XZ + new Vector2(2f * overhang);
            // Starts as wide as the walls 0.55 below their top and flares out to the roof's edge.
            // Only the sides are drawn, as the floor that follows closes the top.
            parcel.Mesh.TaperedBox(new(0f, walls.Y - Depth, 0f), walls with { Y = Depth }, top, paint, faces: Faces.Sides);
            parcel.Mesh.Floor(new(0f, walls.Y, 0f), top, Paints.FlatRoof);
        }

        /// <summary>The ridge runs along X.</summary>
        public void GableRoof(Vector3 walls, float rise, Paint tiles, Paint ends, float overhang = 0.45f)
        {
            // The slope is carried on past the wall, so the eaves drop by the rise per unit of
            // depth times the overhang. With depth 3, rise 1.2 and overhang 0.25 the drop is 0.2,
            // and walls 2.7 high get eaves at 2.5. The depth must not be 0.
            var (eaves, half) = (walls.Y - rise * overhang / (walls.Z / 2f), walls.X / 2f + overhang);
            // A top of no depth turns the Left and Right faces into the two gable triangles.
            parcel.Mesh.TaperedBox(
                new(0f, walls.Y, 0f), walls with { Y = rise }, new(walls.X, 0f), ends, faces: Faces.Left | Faces.Right);
            // Four corners at the wall top and two on the ridge, where Corners drops the
            // duplicates.
            parcel.Hull([.. Corners(walls.XZ, walls.Y), .. Corners(new(walls.X, 0f), walls.Y + rise)], Matter.Building);
            foreach (var turn in Spacing.Round(2))
            {
                // Lifts the tiles 0.2 clear of the walls, which leaves room for the trim slab
                // beneath them. The second pass, a half turn on, makes the other slope.
                using var slope = parcel.At(0f, 0f, turn, height: 0.2f);
                var (low, high) = (new Vector3(0f, eaves, -walls.Z / 2f - overhang), new Vector3(0f, walls.Y + rise, 0f));
                var across = Vector3.Right * half;
                parcel.Mesh.Quad(low - across, high - across, high + across, low + across, tiles);
                using var seen = parcel.Mesh.Within(Reach.Trim);
                var under = Vector3.Down * 0.13f;
                parcel.Mesh.Beam(low + under, high + under, new Vector2(2f * half + 0.05f, 0.18f), Paints.Trim, ends: true);
            }
        }

        /// <summary>Slopes on all four sides up to a top of the given size.</summary>
        public void HippedRoof(Vector3 walls, float rise, Vector2 top, Paint tiles, float overhang = 0.5f)
        {
            var eaves = new Vector3(walls.X + 2f * overhang, rise, walls.Z + 2f * overhang);
            parcel.Mesh.TaperedBox(new(0f, walls.Y, 0f), eaves, top, tiles, faces: Faces.Standing);
            parcel.Mesh.Block(new(0f, walls.Y - 0.22f, 0f), eaves with { Y = 0.22f }, Paints.Trim, Faces.Sides | Faces.Bottom);
            // A top of size zero gives a single apex, so the hull has five points in place of
            // eight.
            parcel.Hull([.. Corners(eaves.XZ, walls.Y), .. Corners(top, walls.Y + rise)], Matter.Building);
        }

        public void Chimney(Vector3 foot, float height)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Mesh.Block(foot, new(0.8f, height, 1.1f), new Paint(Paints.Brick, Surface.Brick), Faces.Sides);
            parcel.Mesh.Block(foot + Vector3.Up * height, new(1f, 0.2f, 1.3f), Paints.Trim, Faces.All);
        }

        /// <summary>A little window that stands out of a roof.</summary>
        public void Dormer(Vector3 foot, Paint tiles)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // The body is built along X with its window on the right, then turned to face the
            // street. The step forward by 1, half the body's length, puts the window wall at the
            // foot and the rest back inside the roof.
            using var turned = parcel.Mesh.At(foot + Vector3.Forward, 90f);
            parcel.Mesh.Block(Vector3.Zero, new(2f, 1.5f, 1.4f), Paints.Trim, Faces.Sides);
            parcel.Mesh.Block(new(1.03f, 0.3f, 0f), new(0f, 1.05f, 0.9f), Paints.Glass, Faces.Right);
            parcel.Mesh.Gable(new(0f, 1.5f, 0f), new(2.3f, 0.7f, 1.8f), tiles, Paints.Trim);
        }

        /// <summary>A stair head, air coolers and sometimes a water tank.</summary>
        public void RoofClutter(Vector3 walls)
        {
            var random = parcel.Random;
            using var seen = parcel.Mesh.Within(Reach.Trees);
            // Makes height 0 the roof's surface for the boxes and the tank below.
            using var roof = parcel.At(0f, 0f, height: walls.Y);
            parcel.Block(new(-walls.X * 0.2f, 0f, walls.Z * 0.2f), new(3f, 2.4f, 3.4f), Paints.Concrete);
            parcel.Block(new(walls.X * 0.22f, 0f, walls.Z * 0.25f), new(1.8f, 1.1f, 1.4f), Paints.Steel, Matter.Metal);
            if (random.Chance(0.5f))
            {
                // Stays in the front half, as the stair head and cooler stand at the back. The
                // position is drawn only when a tank is built, so the dice move on by a different
                // amount in each case.
                parcel.Put(WaterTank, walls.X * random.Range(-0.2f, 0.2f), -walls.Z * 0.18f);
            }
        }

        public void WaterTank()
        {
            parcel.Mesh.Cylinder(Vector3.Zero, 1.1f, 1.3f, Paints.Iron, 4, faces: Faces.Sides);
            parcel.Mesh.Cylinder(new(0f, 1.3f, 0f), 1.5f, 2.4f, Paints.Wood, faces: Faces.Sides | Faces.Bottom);
            parcel.Mesh.Cone(new(0f, 3.7f, 0f), 1.7f, 1f, Paints.Iron);
            // Ends at 3.7, where the barrel meets the cone, and is narrower than the barrel's 3.
            parcel.Obstacle(Vector3.Zero, new(2.2f, 3.7f, 2.2f));
        }

        public void Mast(Vector3 foot, float height)
        {
            parcel.Mesh.Cylinder(foot, 0.35f, height, Paints.Trim, 4, 0.1f, Faces.Sides);
            parcel.Mesh.Sphere(foot + Vector3.Up * height, 0.45f, Paints.Neon(Paints.Red), 4, 2);
        }
    }

    /// <summary>
    /// Combines both signs of each half size. Distinct removes the repeats when a size is 0: (8, 4)
    /// gives four points, (8, 0) two and (0, 0) one.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Vector2 size, float height) =>
        Spacing.Pair(size.X / 2f).SelectMany(x => Spacing.Pair(size.Y / 2f).Select(z => new Vector3(x, height, z))).Distinct();
}
