/*
 * Assembles ships from a lofted hull, deckhouses, funnels and sails. Each public method lays the
 * hull first, while the origin is still the water line, and the larger two then move the parcel up
 * to the deck so that the rest is measured from there. The private helpers draw the parts the
 * ships share.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>Boats float with their water line on the origin and their bow towards +Z.</summary>
internal static class Boats
{
    extension(Parcel parcel)
    {
        public void Freighter()
        {
            const float Deck = 6f;
            parcel.Hull(new(15f, Deck, 88f), Paints.Navy, Paints.Red);
            using var aboard = parcel.At(0f, 0f, height: Deck);
            parcel.Deckhouse(new(0f, 0f, -34f), new(12f, 12.8f, 10f));
            parcel.Funnel(new(0f, 12.8f, -36f), Paints.Orange);
            parcel.Mast(new(0f, 0f, 36f), 10f);
            // Stacks fill z from -26.5 to 26.5, which clears the deckhouse front at -29. Turned by
            // 90 degrees, a container 10 long and 2.6 wide fits a bay of 10.6 by 2.7.
            foreach (var z in Spacing.Bays(53f, 10.6f))
            {
                foreach (var x in Spacing.Bays(10.8f, 2.7f))
                {
                    parcel.Put(each => each.Containers(each.Random.Range(1, 4)), x, z, 90f);
                }
            }
        }

        public void Ferry()
        {
            const float Deck = 3.4f;
            parcel.Hull(new(11f, Deck, 48f), Paints.Trim, Paints.Blue);
            using var aboard = parcel.At(0f, 0f, height: Deck);
            parcel.Deckhouse(new(0f, 0f, -4f), new(9f, 3.2f, 30f));
            parcel.Deckhouse(new(0f, 3.2f, -2f), new(7.5f, 3.2f, 19f));
            parcel.Funnel(new(0f, 6.4f, -6f), Paints.Red);
            parcel.Bunting(new(0f, 11f, -4f), new(0f, 1f, 22f));
        }

        public void Yacht()
        {
            // Dealt once and kept, so that the boot of the hull and the front sail match.
            var color = parcel.Deal(Paints.Accents);
            parcel.Hull(new(2.8f, 0.9f, 9f), Paints.Trim, color);
            parcel.Mesh.TaperedBox(new(0f, 0.9f, -0.5f), new(1.8f, 0.6f, 3.4f), new(1.5f, 2.4f), Paints.Trim);
            parcel.Mesh.Cylinder(new(0f, 0.9f, 0.8f), 0.08f, 10f, Paints.Wood, 4, faces: Faces.Sides);
            parcel.Cloth([new(0f, 2f, 0.7f), new(0f, 10.6f, 0.7f), new(0.7f, 2f, -4f)], Paints.Trim);
            parcel.Cloth([new(0.5f, 1.6f, 1f), new(0f, 9.6f, 0.9f), new(0f, 1.2f, 4.4f)], color);
        }

        private void Hull(Vector3 size, Rgba color, Rgba boot)
        {
            const float Draught = 3f;
            // Swell scales the beam fully but the length by half as much: 0.8 gives 0.8 of the
            // beam and 0.9 of the length. Each ring has the same seven points in the same order,
            // so two rings can be lofted together.
            Vector3[] Section(float height, float swell)
            {
                var (beam, half) = (size.X / 2f * swell, size.Z / 2f * (0.5f + swell / 2f));
                return
                [
                    new(-beam * 0.8f, height, -half), new(-beam, height, -half * 0.8f), new(-beam, height, half * 0.6f),
                    new(0f, height, half), new(beam, height, half * 0.6f), new(beam, height, -half * 0.8f),
                    new(beam * 0.8f, height, -half),
                ];
            }

            // Both lofts use the same ring at 0.3 of the height, which leaves no gap between boot
            // and side.
            parcel.Mesh.Loft(Section(-0.5f, 0.8f), Section(size.Y * 0.3f, 0.9f), boot, Faces.Sides);
            parcel.Mesh.Loft(Section(size.Y * 0.3f, 0.9f), Section(size.Y, 1f), color, Faces.Sides);
            parcel.Mesh.Polygon(Section(size.Y, 1f), Paints.Decking);
            // A plain box stands in for the curved hull. Its top is level with the deck, and it
            // runs from -0.48 to 0.32 of the length, short of the pointed bow.
            parcel.Obstacle(
                new(0f, -Draught, -size.Z * 0.08f), new(size.X * 0.9f, size.Y + Draught, size.Z * 0.8f), Matter.Metal);
        }

        private void Deckhouse(Vector3 foot, Vector3 size)
        {
            using var spot = parcel.Mesh.At(foot);
            parcel.Block(Vector3.Zero, size, new Paint(Paints.Trim, Surface.RibbonWindows), Matter.Metal);
            parcel.Band(size, size.Y + 0.05f, Paints.Trim, overhang: 0.6f);
        }

        private void Funnel(Vector3 foot, Rgba color)
        {
            parcel.Mesh.Cylinder(foot, 1.9f, 3.8f, color, topRadius: 1.6f, faces: Faces.Sides);
            // Starts at the radius where the stack below ends and covers its open top.
            parcel.Mesh.Cylinder(foot + Vector3.Up * 3.8f, 1.6f, 1f, Paints.Iron, topRadius: 1.5f);
        }
    }
}
