/*
 * Draws a cartoon face as three meshes: awake, asleep and furious. Draw builds them from one set
 * of features, and each drawing method mirrors eyes, brows and cheeks through BothSides but draws
 * the mouth once, since a smirk is lopsided. Coordinates are in the head's space, and pieces that
 * overlap are set apart in depth by multiples of Layer.
 */
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Population.Catalogs;

namespace Brightport.Content.People.Shape;

public enum Mouth
{
    Smile,
    Grin,
    Smirk,
    Straight,
}

/// <summary>What tells one cartoon face from another. It is drawn in the head's space, on the plane Z = 0.</summary>
/// <param name="BrowSlant">Metres by which the outer ends of the brows are raised: stern above 0, mild below.</param>
public sealed record Features(Mouth Mouth, float BrowSlant = -0.005f, bool Lashes = false, bool Rosy = false)
{
    /// <summary>
    /// Depth between overlapping pieces: the white of the eye lies at 0, the pupil at one layer,
    /// brows and glints at two. Pieces in one plane would flicker through each other.
    /// </summary>
    private const float Layer = 0.0015f;
    private const float Lips = 0.11f;
    private const float Brows = 0.268f;

    private static readonly Rgba Ink = Rgba.Hex(0x241A1C);
    private static readonly Rgba Gums = Rgba.Hex(0x6E2226);
    private static readonly Rgba Blush = Rgba.Hex(0xE8806E);

    /// <summary>
    /// The eye on the positive X side; the other is its mirror image. Figure also places glasses by
    /// it, so moving it moves them too.
    /// </summary>
    internal static Vector2 Eye => new(0.064f, 0.208f);

    internal FaceInfo Draw(FaceType type) => new(type, Mesh.Build(Awake), Mesh.Build(Asleep), Mesh.Build(Furious));

    private void Awake(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            OpenEye(mesh, height: 0.037f);
            BrowAndCheek(mesh, Brows, BrowSlant);
        });
        // The glints stay out of BothSides because light falls from one side. The pupils are at X
        // 0.060 and -0.060, the glints at 0.067 and -0.053, so both are shifted by +0.007.
        mesh.Oval(Layer * 2f, Rgba.White, Eye + new Vector2(0.003f, 0.009f), new(0.007f), sides: 4);
        mesh.Oval(Layer * 2f, Rgba.White, new(0.011f - Eye.X, Eye.Y + 0.009f), new(0.007f), sides: 4);
        DrawMouth(mesh, Mouth);
    }

    private void Asleep(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            // The middle of the stroke lies 13 mm below its ends, which makes the shut lid sag.
            var (corner, sag) = (new Vector2(0.03f, 0f), new Vector2(0f, 0.013f));
            mesh.Stroke(Layer, Ink, 0.01f, Eye - corner, Eye - sag, Eye + corner);
            BrowAndCheek(mesh, Brows - 0.008f, BrowSlant);
        });
        // A grin shows teeth, so with the eyes shut it closes to a smile; other mouths stay as
        // they are.
        DrawMouth(mesh, Mouth == Mouth.Grin ? Mouth.Smile : Mouth);
    }

    private void Furious(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            OpenEye(mesh, height: 0.026f);
            // Rage overrides the face's own slant and mouth: the brows drop to 0.24 and their
            // outer ends rise to 0.256. Lashes and blush remain.
            BrowAndCheek(mesh, Brows - 0.028f, slant: 0.016f);
        });
        var (lower, upper) = (Lips - 0.03f, Lips + 0.014f);
        mesh.Decal(0f, Gums, new(-0.052f, lower), new(-0.036f, upper), new(0.036f, upper), new(0.052f, lower));
        mesh.Panel(new(0f, Lips + 0.002f, Layer), new(0.066f, 0.014f), Rgba.White);
    }

    private void OpenEye(MeshBuilder mesh, float height)
    {
        mesh.Oval(0f, Rgba.White, Eye, new(0.032f, height));
        mesh.Oval(Layer, Ink, Eye - new Vector2(0.004f, 0.002f), new(0.02f, height * 0.7f));
        if (Lashes)
        {
            var corner = Eye + new Vector2(0.026f, height * 0.4f);
            mesh.Decal(Layer, Ink, corner, Eye + new Vector2(0f, height), corner + new Vector2(0.022f, 0.022f));
        }
    }

    private void BrowAndCheek(MeshBuilder mesh, float height, float slant)
    {
        // Half a brow, from its middle outwards. With the default slant of -0.005 an awake brow
        // runs from (0.031, 0.273) to (0.097, 0.263), so its outer end is the lower one.
        var (middle, half) = (Eye with { Y = height }, new Vector2(0.033f, slant));
        mesh.Stroke(Layer * 2f, Ink, Lashes ? 0.008f : 0.014f, middle - half, middle + half);
        if (Rosy)
        {
            mesh.Oval(0f, Blush, new(0.092f, 0.148f), new(0.024f, 0.016f), sides: 6);
        }
    }

    private static void DrawMouth(MeshBuilder mesh, Mouth mouth)
    {
        const float Thickness = 0.011f;
        Vector2 left = new(-0.046f, Lips + 0.01f), right = new(0.046f, Lips + 0.01f);
        switch (mouth)
        {
            case Mouth.Smile:
                mesh.Stroke(0f, Gums, Thickness, left, new(-0.02f, Lips - 0.008f), new(0.02f, Lips - 0.008f), right);
                break;
            case Mouth.Grin:
                mesh.Decal(0f, Gums, new(-0.024f, Lips - 0.026f), left, right, new(0.024f, Lips - 0.026f));
                mesh.Panel(new(0f, Lips + 0.001f, Layer), new(0.066f, 0.012f), Rgba.White);
                break;
            case Mouth.Smirk:
                // Only the right end rises to the corner of the mouth, so this must not be called
                // inside BothSides.
                mesh.Stroke(0f, Gums, Thickness, new(-0.03f, Lips - 0.006f), new(0.015f, Lips - 0.006f), right);
                break;
            default:
                mesh.Stroke(0f, Gums, Thickness, new(-0.03f, Lips - 0.004f), new(0.03f, Lips - 0.004f));
                break;
        }
    }
}
