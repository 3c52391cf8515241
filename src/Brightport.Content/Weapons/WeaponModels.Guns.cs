/*
 * Models the pistol and the rifle from simple solids, and holds the shaping helpers that the
 * thrown and launched weapons use as well. A gun is built by three methods, for frame, slide or
 * bolt, and magazine, kept apart so that each can hang on its own node and move. Muzzle and Sight
 * are typed in by hand and must agree with the geometry: the flash, the item's origin and the aim
 * position are derived from them. Side profiles are given as (Z, Y) points and widened along X.
 */
using Brightport.Engine.Rendering.Meshes;
using static Brightport.Content.Weapons.WeaponPaints;

namespace Brightport.Content.Weapons;

/// <summary>The weapons at life size. The origin of each is in the fist that holds it, and barrels point along +Z.</summary>
public static partial class WeaponModels
{
    /// <summary>
    /// Sight lies at the top of the two rear posts, 0.096 + 0.005 = 0.101. The bright front mark
    /// also ends at 0.101, so both line up when aiming.
    /// </summary>
    public static GunModel Pistol { get; } = new(PistolFrame, PistolSlide, PistolMagazine)
    {
        Muzzle = new(0f, 0.074f, 0.17f),
        Sight = new(0f, 0.101f, -0.035f),
    };

    /// <summary>
    /// Sight is the middle of the rear ring, the Line of RifleSights, and the muzzle's height is
    /// the Bore of RifleFrame. Change them together.
    /// </summary>
    public static GunModel Rifle { get; } = new(RifleFrame, RifleBolt, RifleMagazine)
    {
        Muzzle = new(0f, 0.082f, 0.59f),
        Sight = new(0f, 0.148f, 0.02f),
    };

    /// <summary>Widens a side view, with the edges of both flanks cut off.</summary>
    private static void Slab(MeshBuilder mesh, ReadOnlySpan<Vector2> profile, float width, Paint paint)
    {
        // The depth of the cut, used twice: the full outline is made 0.006 narrower, and an
        // outline drawn in by 0.003 keeps the full width. A grip 0.031 wide is thus 0.025 at its
        // rim and 0.031 on its raised flanks.
        const float Inset = 0.003f;
        Span<Vector2> inner = stackalloc Vector2[profile.Length];
        var middle = Vector2.Zero;
        foreach (var corner in profile)
        {
            middle += corner / profile.Length;
        }

        for (var i = 0; i < profile.Length; i++)
        {
            var inwards = middle - profile[i];
            // Moves each corner by 0.003 on both axes towards the mean of the corners. The grip's
            // (-0.034, -0.058) becomes (-0.031, -0.055), as its mean is about (-0.003, -0.004). An
            // axis on which a corner is level with the mean stays put, since the sign is 0.
            inner[i] = profile[i] + new Vector2(MathF.Sign(inwards.X), MathF.Sign(inwards.Y)) * Inset;
        }

        mesh.Extrusion(profile, width - Inset * 2f, paint);
        mesh.Extrusion(inner, width, paint.Shaded(1.08f));
    }

    /// <summary>Turns an outline of (radius, distance) points about a line along +Z.</summary>
    private static void Barrel(MeshBuilder mesh, Vector3 from, ReadOnlySpan<Vector2> outline, Paint paint, int sides = 10)
    {
        // A lathe turns about the Y axis; this pitch lays that axis along +Z, so an outline's
        // second number becomes the distance forward.
        using var _ = mesh.At(from, Quaternion.Euler(90f, 0f, 0f));
        mesh.Lathe(Vector3.Zero, outline, paint, sides);
    }

    /// <summary>An open ring that faces +Z.</summary>
    private static void Hoop(MeshBuilder mesh, Vector3 center, float radius, float thickness, float depth, Paint paint)
    {
        using var _ = mesh.At(center, Quaternion.Euler(90f, 0f, 0f));
        var (outer, half) = (radius + thickness, depth / 2f);
        // The first point is repeated at the end to close the section; without it the ring would
        // have no inner wall. Drawing the sides alone leaves the hole open.
        Vector2[] outline = [new(radius, -half), new(outer, -half), new(outer, half), new(radius, half), new(radius, -half)];
        mesh.Lathe(Vector3.Zero, outline, paint, sides: 12, Faces.Sides);
    }

    private static void Grip(MeshBuilder mesh, Paint paint) =>
        Slab(mesh, [new(-0.034f, -0.058f), new(0.014f, -0.058f), new(0.027f, 0.05f), new(-0.02f, 0.05f)], 0.031f, paint);

    private static void Trigger(MeshBuilder mesh)
    {
        Vector2 section = new(0.01f, 0.004f);
        // The first two beams form the guard, below and in front; the third is the trigger itself.
        mesh.Beam(new(0f, 0.016f, 0.02f), new(0f, 0.016f, 0.068f), section, Black);
        mesh.Beam(new(0f, 0.015f, 0.067f), new(0f, 0.05f, 0.078f), section, Black);
        mesh.Beam(new(0f, 0.05f, 0.046f), new(0f, 0.024f, 0.053f), 0.005f, Steel);
    }

    private static void PistolFrame(MeshBuilder mesh)
    {
        Grip(mesh, Walnut);
        Trigger(mesh);
        mesh.BevelledBox(new(0f, 0.052f, 0.048f), new(0.029f, 0.018f, 0.196f), 0.004f, Black);
        // The barrel belongs to the frame, so it stays when the slide moves. It ends at 0.168 and
        // the slide at 0.16, which leaves a short stub in view.
        mesh.Tube(new(0f, 0.074f, 0f), new(0f, 0.074f, 0.168f), 0.008f, Black, sides: 8);
        mesh.Box(new(-0.016f, 0.055f, 0.02f), new(0.004f, 0.005f, 0.024f), Steel);
        mesh.Beam(new(0f, 0.058f, -0.043f), new(0f, 0.08f, -0.053f), 0.008f, Black, ends: true);
    }

    private static void PistolSlide(MeshBuilder mesh)
    {
        mesh.BevelledBox(new(0f, 0.076f, 0.058f), new(0.032f, 0.032f, 0.204f), 0.006f, Steel);
        mesh.Box(new(0f, 0.092f, 0.06f), new(0.009f, 0.002f, 0.18f), Gunmetal);
        // The port reaches X 0.0165 where the slide's side is at 0.016, so it shows as a dark
        // patch on the right. The notches below stand out by 0.0004 in the same way; flush faces
        // would compete for the same pixels.
        mesh.Box(new(0.008f, 0.087f, 0.045f), new(0.017f, 0.0112f, 0.036f), Black);
        for (var notch = 0; notch < 5; notch++)
        {
            mesh.Box(new(0f, 0.075f, -0.03f + notch * 0.008f), new(0.0328f, 0.018f, 0.003f), Gunmetal);
        }

        // The mirrored posts leave a gap from -0.004 to 0.004, wide enough to show the front blade
        // of 0.005 between them.
        mesh.BothSides(() => mesh.Box(new(0.0075f, 0.096f, -0.035f), new(0.007f, 0.01f, 0.006f), Black));
        mesh.Box(new(0f, 0.095f, 0.15f), new(0.005f, 0.008f, 0.012f), Black);
        mesh.Box(new(0f, 0.099f, 0.146f), new(0.0052f, 0.004f, 0.005f), Beacon);
    }

    private static void PistolMagazine(MeshBuilder mesh)
    {
        // Smaller than the grip on all sides, so it is hidden inside until it moves; at rest the
        // base plate shows below.
        mesh.Extrusion([new(-0.028f, -0.058f), new(0.008f, -0.058f), new(0.019f, 0.04f), new(-0.015f, 0.04f)], 0.02f, Gunmetal);
        mesh.BevelledBox(new(0f, -0.062f, -0.009f), new(0.032f, 0.01f, 0.054f), 0.003f, Black);
    }

    private static void RifleFrame(MeshBuilder mesh)
    {
        const float Bore = 0.082f;
        Grip(mesh, Black);
        Trigger(mesh);
        mesh.BevelledBox(new(0f, 0.078f, 0.075f), new(0.044f, 0.062f, 0.27f), 0.009f, Gunmetal);
        mesh.BevelledBox(new(0f, 0.043f, 0.128f), new(0.04f, 0.03f, 0.085f), 0.004f, Gunmetal.Shaded(0.85f));
        mesh.Box(new(-0.022f, 0.068f, 0.015f), new(0.005f, 0.007f, 0.03f), Red);
        // Points run along the top towards the butt and return underneath; negative numbers are
        // behind the fist.
        Vector2[] stock =
            [new(-0.06f, 0.1f), new(-0.27f, 0.085f), new(-0.27f, -0.025f), new(-0.12f, 0.045f), new(-0.06f, 0.052f)];
        Slab(mesh, stock, 0.038f, Walnut);
        mesh.BevelledBox(new(0f, 0.03f, -0.276f), new(0.04f, 0.116f, 0.014f), 0.004f, Black);

        mesh.BevelledBox(new(0f, 0.076f, 0.31f), new(0.052f, 0.058f, 0.2f), 0.014f, Walnut);
        mesh.BevelledBox(new(0f, 0.077f, 0.412f), new(0.048f, 0.054f, 0.014f), 0.012f, Black);
        for (var vent = 0; vent < 4; vent++)
        {
            mesh.Box(new(0f, 0.085f, 0.245f + vent * 0.042f), new(0.0528f, 0.008f, 0.026f), Black);
        }

        // The barrel runs 0.13 from 0.41 to 0.54, where the muzzle piece takes over and ends at
        // 0.585, just short of Muzzle at 0.59.
        Barrel(mesh, new(0f, Bore, 0.41f), [new(0.01f, 0f), new(0.01f, 0.13f)], Gunmetal);
        Barrel(mesh, new(0f, Bore, 0.54f), [new(0.011f, 0f), new(0.015f, 0.008f), new(0.015f, 0.045f)], Black);
        RifleSights(mesh);
    }

    private static void RifleSights(MeshBuilder mesh)
    {
        const float Line = 0.148f;
        for (var tooth = 0; tooth < 9; tooth++)
        {
            mesh.Box(new(0f, 0.111f, 0.055f + tooth * 0.017f), new(0.022f, 0.006f, 0.01f), Black);
        }

        mesh.TaperedBox(new(0f, 0.108f, 0.02f), new(0.028f, 0.024f, 0.04f), new(0.012f, 0.014f), Black);
        Hoop(mesh, new(0f, Line, 0.02f), 0.015f, 0.003f, 0.012f, Black);
        // The post rises from 0.088 to 0.142, where the bright bead begins. The bead, 0.006 high
        // and centred 0.003 under Line, has its top at 0.148, level with the ring's centre.
        mesh.TaperedBox(new(0f, 0.088f, 0.49f), new(0.016f, 0.054f, 0.04f), new(0.004f, 0.006f), Black);
        mesh.Box(new(0f, Line - 0.003f, 0.49f), new Vector3(0.006f), Beacon);
    }

    private static void RifleBolt(MeshBuilder mesh)
    {
        // Slightly wider than the receiver, 0.0452 against 0.044, so that it shows on both flanks
        // as it slides.
        mesh.Box(new(0f, 0.09f, 0.125f), new(0.0452f, 0.014f, 0.07f), Steel);
        mesh.Tube(new(-0.02f, 0.09f, 0.15f), new(-0.045f, 0.094f, 0.15f), 0.006f, Steel);
    }

    /// <summary>
    /// The top edge at 0.04 is inside the housing, whose underside is at 0.028, so no gap shows at
    /// rest.
    /// </summary>
    private static void RifleMagazine(MeshBuilder mesh) => Slab(
        mesh,
        [
            new(0.096f, 0.04f), new(0.16f, 0.04f), new(0.168f, -0.03f),
            new(0.198f, -0.095f), new(0.142f, -0.12f), new(0.106f, -0.04f),
        ],
        0.028f,
        Black.Shaded(1.25f));
}
