/*
 * Models the bat, the grenade, the shuriken, the rocket and its launcher, each mesh built once
 * when the class is initialised. The launcher's three points are shared with the code that places
 * hands, aim and rocket, so moving one moves the model and its use together. They are computed at
 * each read and not stored, which lets the mesh initialisers use them whatever order the static
 * members are set up in.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Weapons.WeaponPaints;

namespace Brightport.Content.Weapons;

// What is swung, thrown and launched.
public static partial class WeaponModels
{
    /// <summary>Where the middle of a loaded rocket is.</summary>
    public static Vector3 LauncherMouth => new(0f, 0.1f, 0.42f);

    public static Vector3 LauncherSight => new(-0.1f, 0.17f, 0.06f);

    public static Vector3 LauncherForegrip => new(0f, 0.005f, 0.2f);

    /// <summary>Upright, with room for a second fist under the first.</summary>
    public static Mesh Bat { get; } = Mesh.Build(mesh =>
    {
        // Sections are stacked along the handle, and along the barrel each starts at the radius
        // and height where the last one ended, so no gap shows between colours.
        void Turn(Paint paint, params ReadOnlySpan<Vector2> outline) => mesh.Lathe(Vector3.Zero, outline, paint, sides: 12);

        Turn(Ash, new(0.016f, -0.16f), new(0.026f, -0.152f), new(0.026f, -0.143f), new(0.016f, -0.132f));
        for (var wrap = 0; wrap < 11; wrap++)
        {
            // Eleven wraps of 0.024 cover -0.135 to 0.129, where the bare wood begins. Each widens
            // from 0.0165 to 0.018 and the next starts narrow again, which makes the ridges.
            var foot = -0.135f + wrap * 0.024f;
            Turn(Black.Shaded(wrap % 2 == 0 ? 1f : 1.4f), new(0.0165f, foot), new(0.018f, foot + 0.024f));
        }

        Turn(Ash, new(0.016f, 0.129f), new(0.019f, 0.2f), new(0.031f, 0.36f));
        Turn(Red, new(0.031f, 0.36f), new(0.0325f, 0.385f));
        Turn(Cream, new(0.0325f, 0.385f), new(0.0335f, 0.405f));
        Turn(Red, new(0.0335f, 0.405f), new(0.035f, 0.43f));
        Turn(Ash, new(0.035f, 0.43f), new(0.038f, 0.58f), new(0.034f, 0.605f), new(0.02f, 0.618f));
    });

    public static Mesh Grenade { get; } = Mesh.Build(mesh =>
    {
        const int Ribs = 8;
        mesh.Sphere(Vector3.Zero, new Vector3(0.034f, 0.046f, 0.034f), Olive.Shaded(0.6f), sides: 10, rings: 6);
        for (var rib = 0; rib < Ribs; rib++)
        {
            foreach (var latitude in new[] { -42f, -14f, 14f, 42f })
            {
                // The plates are set on a sphere and the stretch then draws them out upwards, to
                // follow a body that is taller than it is wide. The scale has to be opened before
                // the turn; the other way round, each plate would be stretched along its own axis.
                using var stretched = mesh.Scaled(new Vector3(1f, 1.3f, 1f));
                using var turned = mesh.At(Vector3.Zero, Quaternion.Euler(90f + latitude, rib * 360f / Ribs, 0f));
                // Plates narrow towards the poles, as the circles of latitude do: about 0.023 wide
                // at 14 degrees and 0.018 at 42.
                var size = new Vector3(0.024f * Scalar.Cos(latitude), 0.008f, 0.015f);
                mesh.TaperedBox(Vector3.Up * 0.03f, size, size.XZ * 0.75f, Olive, faces: Faces.Standing);
            }
        }

        mesh.Cylinder(Vector3.Up * 0.038f, 0.017f, 0.008f, Brass);
        mesh.BevelledBox(Vector3.Up * 0.056f, new(0.024f, 0.024f, 0.02f), 0.004f, Gunmetal);
        Vector3[] lever = [new(-0.012f, 0.07f, 0f), new(0.016f, 0.069f, 0f), new(0.038f, 0.036f, 0f), new(0.044f, -0.015f, 0f)];
        // Starts at 1 because each beam joins a point to the one before it: four points, three
        // beams.
        for (var i = 1; i < lever.Length; i++)
        {
            mesh.Beam(lever[i - 1], lever[i], new Vector2(0.014f, 0.003f), Steel, ends: true);
        }

        Hoop(mesh, new(-0.02f, 0.052f, -0.013f), 0.011f, 0.0025f, 0.0025f, Steel);
    });

    /// <summary>Lying flat.</summary>
    public static Mesh Shuriken { get; } = Mesh.Build(mesh =>
    {
        const int Blades = 4;
        // The tip is off centre, which rakes the blades. The corners left and right are a quarter
        // turn apart, so neighbouring blades meet without a gap.
        Vector3 tip = new(0.012f, 0f, 0.072f), left = new(-0.02f, 0f, 0.02f), right = new(0.02f, 0f, 0.02f);
        for (var face = 0; face < Blades * 2; face++)
        {
            // Eight faces make two full rounds: 0 to 3 give the upper side, and 4 to 7 repeat the
            // same four angles with Y flipped for the lower.
            using var turned = mesh.At(Vector3.Zero, face * 360f / Blades);
            using var flipped = mesh.Scaled(new Vector3(1f, face < Blades ? 1f : -1f, 1f));
            var ridge = Vector3.Up * 0.006f;
            mesh.Triangle(ridge, left, tip, Steel.Shaded(1.15f));
            mesh.Triangle(ridge, tip, right, Steel.Shaded(0.7f));
        }

        mesh.Cylinder(Vector3.Down * 0.006f, 0.014f, 0.012f, Red, sides: 10);
        mesh.Cylinder(Vector3.Down * 0.0065f, 0.007f, 0.013f, Black, sides: 10);
    });

    /// <summary>
    /// Reaches 0.24 either way from its middle. Loaded at LauncherMouth, its tail is at 0.42 - 0.24
    /// = 0.18 inside the tube, and the fins, 0.034 from the axis, clear the tube's radius of 0.038.
    /// The head is wider and stays outside.
    /// </summary>
    public static Mesh Rocket { get; } = Mesh.Build(mesh =>
    {
        Barrel(mesh, Vector3.Zero, [new(0.018f, -0.24f), new(0.02f, -0.06f)], Gunmetal);
        Barrel(mesh, Vector3.Zero, [new(0.022f, -0.06f), new(0.056f, 0.04f), new(0.056f, 0.07f)], Red);
        Barrel(mesh, Vector3.Zero, [new(0.056f, 0.07f), new(0.053f, 0.1f)], Cream);
        Barrel(mesh, Vector3.Zero, [new(0.053f, 0.1f), new(0.03f, 0.18f), new(0.006f, 0.24f)], Red);
        mesh.Box(Vector3.Back * 0.21f, new(0.068f, 0.003f, 0.06f), Cream);
        mesh.Box(Vector3.Back * 0.21f, new(0.003f, 0.068f, 0.06f), Cream);
    });

    /// <summary>Not loaded.</summary>
    public static Mesh RocketLauncher { get; } = Mesh.Build(mesh =>
    {
        var axis = Vector3.Up * LauncherMouth.Y;
        Grip(mesh, Black);
        Trigger(mesh);
        // The braces end the shift after the second grip; what follows is measured from the first
        // fist again.
        using (mesh.At(LauncherForegrip))
        {
            Grip(mesh, Black);
        }

        mesh.BevelledBox(new(0f, 0.058f, 0.1f), new(0.036f, 0.024f, 0.28f), 0.005f, Gunmetal);
        Barrel(mesh, axis, [new(0.038f, -0.4f), new(0.038f, 0.31f)], Olive, sides: 12);
        Barrel(mesh, axis, [new(0.068f, -0.52f), new(0.04f, -0.4f)], Black, sides: 12);
        Barrel(mesh, axis, [new(0.04f, -0.22f), new(0.047f, -0.21f), new(0.047f, -0.1f), new(0.04f, -0.09f)], Walnut, sides: 12);
        Barrel(mesh, axis, [new(0.04f, 0.3f), new(0.047f, 0.31f), new(0.047f, 0.35f)], Black, sides: 12);
        // The inner radius is a little less than the tube's 0.038, so the band sits in the surface
        // and shows 0.002 of its thickness.
        Hoop(mesh, axis + Vector3.Forward * 0.25f, 0.037f, 0.003f, 0.025f, Brass);
        Hoop(mesh, axis + Vector3.Forward * LauncherSight.Z, 0.037f, 0.006f, 0.03f, Gunmetal);

        // The bead is straight ahead of the ring at the same X and Y, so the line of sight runs
        // parallel to the tube.
        var bead = LauncherSight + Vector3.Forward * 0.15f;
        // The bracket ends about 0.023 from the ring's centre, within its rim of 0.021 to 0.024,
        // so it joins the ring without crossing the view.
        mesh.Beam(new(-0.03f, 0.115f, LauncherSight.Z), LauncherSight + new Vector3(0.018f, -0.014f, 0f), 0.01f, Gunmetal);
        Hoop(mesh, LauncherSight, 0.021f, 0.003f, 0.014f, Black);
        mesh.Beam(new(-0.03f, 0.11f, bead.Z), bead + Vector3.Down * 0.025f, 0.005f, Black, ends: true);
        mesh.Beam(bead + Vector3.Down * 0.026f, bead, 0.002f, Black);
        mesh.Box(bead, new Vector3(0.004f), Beacon);
    });
}
