/*
 * Models the hips and the trunk with the clothes on them. Pelvis and Trunk are run by Draw in the
 * space of their own bones. Trunk stacks slices from TrunkAt into a shell, then Fastenings adds
 * what marks the style of the top, and backpack and neckwear follow. Flat pieces go through Strip
 * and Patch, which lay them one ClothThickness before the chest; whatever lies over those has to
 * be moved farther forward.
 */
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.People.Shape;

// The trunk, and what is worn on it.
internal sealed partial class Figure
{
    private const float Hem = -0.04f;
    private const float Collarbone = 0.37f;
    private const float ClothThickness = 0.003f;

    private static readonly Rgba Gold = Rgba.Hex(Dyes.Yellow);
    private static readonly Rgba Black = Rgba.Hex(0x1B1C22);

    /// <summary>
    /// Half the depth of the trunk. Girth counts twice, so a stout figure gains more in depth than
    /// in width: 0.122 becomes 0.161 at a girth of 1.15, and 0.099 at 0.9.
    /// </summary>
    private float ChestDepth => 0.122f * Girth * Girth;

    private float WaistWidth => 0.178f * Girth;

    /// <summary>
    /// Only the waist follows the girth; the shoulders stay at 0.205. The depth is the same at each
    /// height, which lets flat pieces lie parallel to the chest.
    /// </summary>
    private Slice TrunkAt(float y) => new(y, float.Lerp(WaistWidth, 0.205f, Scalar.Fraction(Hem, Collarbone, y)), ChestDepth);

    private void Pelvis()
    {
        // A centimetre narrower and shallower than the hem of the shirt, so that the top of the
        // legwear stays hidden inside it.
        var waist = new Slice(Anatomy.Waist.Y, WaistWidth - 0.01f, ChestDepth - 0.01f);
        var seat = new Slice(-0.07f, 0.19f * Girth, ChestDepth - 0.005f);
        Stack(Legwear, Faces.Sides | (detailed ? Faces.Bottom : Faces.None), seat, waist);
    }

    private void Trunk()
    {
        const int StripeCount = 5;
        // Plain tops are a single band. Five stripes are 0.082 high each, and the even ones take
        // the shirt's color, so the lowest and the highest both match the shoulders. Neighbours
        // share a slice and leave no gap.
        var bands = look.Top.Style == TopStyle.Stripes ? StripeCount : 1;
        for (var i = 0; i < bands; i++)
        {
            var (from, to) = (float.Lerp(Hem, Collarbone, (float)i / bands), float.Lerp(Hem, Collarbone, (i + 1f) / bands));
            Stack(i % 2 == 0 ? Shirt : Trim, Faces.Sides, TrunkAt(from), TrunkAt(to));
        }

        Stack(Shirt, Faces.Standing, TrunkAt(Collarbone), new Slice(0.435f, 0.14f, 0.08f));
        Fastenings();
        if (Has(Extras.Backpack))
        {
            Backpack();
        }

        if (detailed)
        {
            Neckwear();
        }
    }

    private void Fastenings()
    {
        // Stripes has no case, as the bands in Trunk already show it.
        switch (look.Top.Style)
        {
            case TopStyle.TShirt:
                Patch(Trim, new(0f, 0.15f), new(-0.06f, 0.22f), new(0f, 0.29f), new(0.06f, 0.22f));
                break;
            case TopStyle.Vest:
                Neckline(Skin, depth: 0.08f);
                break;
            case TopStyle.Jumper:
                Strip(Trim, x: 0f, 0.2f, 0.25f, width: 0.24f);
                break;
            case TopStyle.Hoodie:
                Patch(Shirt.Shaded(0.82f), new(-0.1f, 0.02f), new(-0.06f, 0.13f), new(0.06f, 0.13f), new(0.1f, 0.02f));
                mesh.BothSides(() => Strip(Trim, x: 0.04f, 0.24f, Collarbone, width: 0.012f));
                mesh.TaperedBox(new(0f, 0.28f, -ChestDepth), new(0.14f, 0.19f, 0.06f), new(0.3f, 0.16f), Shirt.Shaded(0.88f));
                break;
            case TopStyle.Jacket:
                Strip(Trim, x: 0f, Hem, Collarbone, width: 0.085f);
                Lapels(from: 0.043f);
                break;
            case TopStyle.Suit:
                Neckline(Rgba.White, depth: 0.26f);
                Tie(Trim);
                break;
            case TopStyle.Dungarees or TopStyle.Apron:
                Bib();
                break;
            case TopStyle.Police:
                Uniform();
                break;
            case TopStyle.Medic:
                FrontAndBack(Cross);
                break;
        }
    }

    /// <summary>
    /// A triangle whose point hangs the given depth below the collarbone: 0.26 puts it at 0.11,
    /// just under the tip of the suit's tie at 0.13.
    /// </summary>
    private void Neckline(Rgba color, float depth) =>
        Patch(color, new(0f, Collarbone - depth), new(-0.075f, Collarbone), new(0.075f, Collarbone));

    private void Lapels(float from) => mesh.BothSides(() =>
        Patch(Shirt.Shaded(0.75f), new(from, 0.2f), new(from, Collarbone), new(from + 0.06f, Collarbone - 0.03f)));

    private void Tie(Rgba color)
    {
        // Moves the tie in front of the neckline patch, which would otherwise share its plane.
        // Half a tie is outlined from X = 0 and mirrored.
        using (mesh.At(Vector3.Forward * ClothThickness))
        {
            mesh.BothSides(() => Patch(color, new(0f, 0.13f), new(0f, Collarbone), new(0.012f, Collarbone), new(0.028f, 0.18f)));
        }
    }

    private void Bib()
    {
        // The band round the waist ends at 0.05, where the front panel and the straps begin.
        Stack(Trim, Faces.Sides, Over(TrunkAt(Hem)), Over(TrunkAt(0.05f)));
        Strip(Trim, x: 0f, 0.05f, 0.25f, width: 0.21f);
        FrontAndBack(() => mesh.BothSides(() => Strip(Trim, x: 0.085f, 0.05f, Collarbone, width: 0.04f)));
        if (look.Top.Style == TopStyle.Apron)
        {
            // This hangs from the chest's bone and does not follow the thighs.
            mesh.Box(new(0f, -0.2f, ChestDepth + 0.005f), new(0.3f, 0.34f, 0.01f), Trim, Faces.Front | Faces.Back);
        }
    }

    private void Uniform()
    {
        // The belt is drawn at a distance too; tie, badge and buckle are only for the detailed
        // mesh.
        Stack(Black, Faces.Sides, Over(TrunkAt(Hem)), Over(TrunkAt(0.02f)));
        if (!detailed)
        {
            return;
        }

        Tie(Trim);
        Patch(Gold, new(-0.085f, 0.22f), new(-0.115f, 0.26f), new(-0.11f, 0.3f), new(-0.06f, 0.3f), new(-0.055f, 0.26f));
        Strip(Trim, x: 0.085f, 0.26f, 0.285f, width: 0.07f);
        // The belt stands 6 mm off the trunk, so the buckle needs three thicknesses, 9 mm, to lie
        // in front of it.
        mesh.Panel(new(0f, -0.01f, ChestDepth + ClothThickness * 3f), new(0.06f, 0.045f), Gold);
    }

    private void Cross()
    {
        // Both bars are 0.18 long and centred at 0.23. They overlap in one plane, which does not
        // show because they share a color.
        Strip(Trim, x: 0f, 0.14f, 0.32f, width: 0.06f);
        Strip(Trim, x: 0f, 0.2f, 0.26f, width: 0.18f);
    }

    private void Backpack()
    {
        var canvas = Rgba.Hex(Dyes.Orange);
        mesh.TaperedBox(new(0f, 0.04f, -ChestDepth - 0.07f), new(0.28f, 0.32f, 0.15f), new(0.22f, 0.1f), canvas, new(0f, 0.02f));
        mesh.BothSides(() => Strip(canvas, x: 0.105f, 0.14f, Collarbone, width: 0.035f));
    }

    private void Neckwear()
    {
        // The cylinder is the neck itself, so this runs for figures without neckwear as well. A
        // scarf turns it into a wider red ring.
        var (neck, color) = Has(Extras.Scarf) ? (0.125f, Rgba.Hex(Dyes.Red)) : (0.065f, Skin);
        mesh.Cylinder(Vector3.Up * 0.4f, neck, 0.1f, color, sides: 6, faces: Faces.Sides);
        using (mesh.At(Vector3.Forward * ClothThickness))
        {
            if (Has(Extras.Scarf))
            {
                Strip(color, x: 0.05f, 0.17f, Collarbone + 0.04f, width: 0.06f);
            }

            if (Has(Extras.Chain))
            {
                mesh.BothSides(() =>
                    Patch(Gold, new(0f, 0.24f), new(0f, 0.265f), new(0.07f, Collarbone), new(0.09f, Collarbone)));
                Patch(Gold, new(0f, 0.18f), new(-0.032f, 0.215f), new(0f, 0.25f), new(0.032f, 0.215f));
            }
        }
    }

    /// <summary>
    /// Widens a slice by 6 mm on each side, to wrap a band round the trunk without touching it.
    /// </summary>
    private static Slice Over(Slice slice) =>
        slice with { HalfWidth = slice.HalfWidth + ClothThickness * 2f, HalfDepth = slice.HalfDepth + ClothThickness * 2f };

    /// <summary>
    /// Runs the drawing twice, the second time turned about the upright axis. That fits the back
    /// because the trunk's slices are centred on Z = 0. The turn also swaps left and right, so
    /// lopsided pieces come out on the other side.
    /// </summary>
    private void FrontAndBack(Action draw)
    {
        draw();
        using (mesh.At(Vector3.Zero, yaw: 180f))
        {
            draw();
        }
    }

    /// <summary>
    /// Takes the middle in X but the two ends in height: 0.2 and 0.25 give a panel centred at 0.225
    /// and 0.05 tall.
    /// </summary>
    private void Strip(Rgba color, float x, float bottom, float top, float width) =>
        mesh.Panel(new(x, (bottom + top) / 2f, ChestDepth + ClothThickness), new(width, top - bottom), color);

    private void Patch(Rgba color, params ReadOnlySpan<Vector2> outline) =>
        mesh.Decal(ChestDepth + ClothThickness, color, outline);
}
