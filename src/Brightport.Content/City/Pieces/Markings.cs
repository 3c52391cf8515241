/*
 * Lays flat paint on a parcel's ground as thin faces just above it. Stripe is the base that
 * Outline builds on, and ParkingBays repeats Outline in a frame set to each bay's world pose.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>Paint on the ground.</summary>
internal static class Markings
{
    /// <summary>
    /// Height in films. Two keep paint clear of a floor laid at one film, which would otherwise
    /// flicker through.
    /// </summary>
    private const int Coat = 2;

    extension(Parcel parcel)
    {
        public void Stripe(float x, float z, float width, float length, Rgba color) =>
            parcel.Mesh.Floor(new(x, Coat * Parcel.Film, z), new(width, length), color);

        public void Outline(Area area, Rgba color, float line = 0.14f)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            foreach (var side in Spacing.Pair(0.5f))
            {
                // The long sides take the corners and the cross bars stop short of them, so
                // nothing overlaps: a 3.6 by 6.8 bay gets sides 6.94 long and bars 3.46.
                parcel.Stripe(area.Center.X + side * area.Size.X, area.Center.Y, line, area.Size.Y + line, color);
                parcel.Stripe(area.Center.X, area.Center.Y + side * area.Size.Y, area.Size.X - line, line, color);
            }
        }

        public void ParkingBays(IEnumerable<Pose> bays, Rgba color)
        {
            foreach (var bay in bays)
            {
                using var spot = parcel.AtWorld(bay);
                parcel.Outline(new Area(-1.8f, -3.4f, 1.8f, 3.4f), color);
            }
        }

        /// <summary>Reads from the street.</summary>
        public void GroundLetters(string text, float x, float z, float height, Rgba color)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            using var flat = parcel.Mesh.At(new Vector3(x, Coat * Parcel.Film, z), Quaternion.Euler(-90f, 180f, 0f));
            parcel.Mesh.Text(text, Vector3.Zero, height, color);
        }

        // Both profile points have height 0, which gives a flat band. No film is added, so the
        // caller must lift the centre off the ground.
        public void Ring(Vector3 center, float radius, float width, Paint paint, int sides = 20) =>
            parcel.Mesh.Lathe(center, [new(radius, 0f), new(radius - width, 0f)], paint, sides, Faces.Sides);
    }
}
