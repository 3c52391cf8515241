/*
 * Draws the game's title and a round lighthouse badge as two sprites that are created once and
 * shared. Each sprite holds a painter function that builds its picture from back to front. The
 * badge reuses Landmarks.Lighthouse, so its beams and sea are placed to suit that drawing's
 * measurements.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Text;

namespace Brightport.Content.Screens.Art;

/// <summary>The game's name, and the lighthouse that goes with it.</summary>
public static class Logo
{
    private const float Lean = -0.16f;

    private static readonly Rgba Navy = Rgba.Hex(0x14213D);

    public static Sprite Wordmark { get; } = new(620f, 144f, p =>
    {
        var upright = Typeface.Of(FontWeight.Bold).Lettering(BrightportGame.Title, 0f, 0f, 118f);
        // The skew comes before the move, so the letters lean about their own origin. In the other
        // order the lean would also shift the whole word sideways.
        var letters = new Shape().Add(upright, Matrix3x2.CreateSkew(Lean, 0f) * Matrix3x2.CreateTranslation(310f, 60f));
        // The stroke straddles the outline, so about 9.5 units show outside the letters, less the
        // 1.75 that the gold stroke covers later.
        var rim = letters.Stroked(19f);
        using (p.At(1.5f, 5f))
        {
            p.Fill(rim, Navy);
        }

        var gold = Brush.Vertical(26f, Rgba.Hex(0xFFF6C9), 104f, Rgba.Hex(0xFFB21E));
        p.Fill(rim, Navy);
        p.Fill(letters, gold);
        p.Stroke(letters, 3.5f, gold);
    });

    public static Sprite Emblem { get; } = new(200f, 200f, p =>
    {
        p.Circle(100f, 100f, 92f, Brush.Vertical(10f, Rgba.Hex(0x3F8FDC), 150f, Rgba.Hex(0xBFE6F7)));
        // The light starts at the lamp: 158 - 117 × 0.78 is about 66.
        var light = Brush.Radial(100f, 66f, 110f, Rgba.Hex(0xFFF3B0), Rgba.Hex(0xFFE27A, 0.35f));
        p.Polygon(light, 100f, 66f, 164f, 38f, 185f, 76f);
        p.Polygon(light, 100f, 66f, 36f, 38f, 15f, 76f);
        using (p.At(100f, 158f, 0.78f))
        {
            Landmarks.Lighthouse(p);
        }

        // The arc from 32 to 148 degrees runs along the bottom of the disc and joins the ends of
        // the wave. Painted after the lighthouse, the sea hides its foot.
        var sea = Shape.Path("M22 148 Q42 136 61 148 Q80 160 100 148 Q120 136 139 148 Q158 160 178 148")
            .ArcAround(100f, 100f, 92f, 32f, 148f);
        p.Fill(sea, Brush.Vertical(140f, Rgba.Hex(0x2F86D0), 190f, Rgba.Hex(0x1B4F96)));
        p.Stroke(Shape.Circle(100f, 100f, 92f), 14f, Navy);
        p.Stroke(Shape.Circle(100f, 100f, 88f), 5f, Theme.Yellow);
    });
}
