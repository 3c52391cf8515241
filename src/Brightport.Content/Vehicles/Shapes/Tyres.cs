/*
 * Builds a wheel as a tyre, a rim disc and dark gaps between the spokes, or as a plain cylinder
 * and disc from afar. Coachwork.DrawWheel calls it with its own radius and width.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Vehicles.Shapes.Finishes;

namespace Brightport.Content.Vehicles.Shapes;

internal static class Tyres
{
    private const int Sides = 12;
    private const int Spokes = 5;
    private const float RimShare = 0.64f;

    /// <summary>About the origin, with its axle along X and its rim to the right.</summary>
    public static void Wheel(this MeshBuilder mesh, float radius, float width, bool afar)
    {
        var (half, rim) = (width / 2f, radius * RimShare);
        // The parts are modelled with the axle along Y, and this turn lays it along X. Up
        // therefore means outwards for the rest of the method.
        using var _ = mesh.At(Vector3.Zero, Quaternion.FromTo(Vector3.Up, Vector3.Right));
        if (afar)
        {
            mesh.Cylinder(Vector3.Down * half, radius, width, Rubber, sides: 8, faces: Faces.Standing);
            mesh.Disc(Vector3.Up * (half + 0.02f), rim * 0.85f, Chrome, sides: 6);
            return;
        }

        mesh.Lathe(Vector3.Zero, [new(radius, -half), new(radius, half - 0.04f), new(radius - 0.05f, half)], Rubber, Sides);
        mesh.Disc(Vector3.Up * (half + 0.005f), rim, Chrome, Sides);

        // The gaps between the spokes are what shows that a wheel turns.
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // Gaps are 72 degrees apart and lie 0.005 outside the rim disc. Scaling by the rim
            // lets the corners be given as shares of it: for a rim of 0.224 a gap starts about
            // 0.063 from the axle.
            using (mesh.At(Vector3.Up * (half + 0.01f), yaw: 360f * spoke / Spokes))
            using (mesh.Scaled(rim))
            {
                mesh.Triangle(new(0f, 0f, 0.28f), new(-0.3f, 0f, 0.78f), new(0.3f, 0f, 0.78f), Shade);
            }
        }
    }
}
