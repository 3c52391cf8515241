/*
 * Draws a sprite fitted to the element's bounds, optionally cut down to a share of itself and with
 * a shadow behind. Layout asks for the content width first and then for the height that follows
 * from the settled width, both in the sprite's proportions. Drawing works out where the whole
 * picture lies, then DrawPicture limits it to the visible part and hands both rectangles to the
 * drawer.
 */
using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

public enum ImageFit
{
    /// <summary>The whole picture shows, in its own proportions.</summary>
    Contain,

    /// <summary>The picture keeps its proportions and is cropped to fill the element.</summary>
    Cover,
    Stretch,
}

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite, tinted by its colour; with none, nothing.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null, Rgba? tint = null)
        : base(nameof(Image)) => (Sprite, Color) = (sprite, tint ?? Rgba.White);

    /// <summary>
    /// The sprite's size feeds the layout, so a new one marks it stale; fit and fill only affect
    /// drawing.
    /// </summary>
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>
    /// A set height fixes the width: a 200 by 100 sprite at height 50 asks for 100. Otherwise the
    /// sprite's own width is used.
    /// </summary>
    private protected override float ContentWidth() =>
        Sprite is null ? 0f : Size.Y > 0f ? Size.Y * Sprite.Size.X / Sprite.Size.Y : Sprite.Size.X;

    private protected override float ContentHeight(float width) => Sprite is null ? 0f : width * Sprite.Size.Y / Sprite.Size.X;

    private protected override void DrawGraphic(Drawer drawer)
    {
        if (Sprite is null || FillAmount == 0f || Color.A <= 0f || Bounds.Size.X <= 0f || Bounds.Size.Y <= 0f)
        {
            return;
        }

        // For a 200 by 100 sprite in a 100 by 100 element the ratios are 0.5 and 1, so Contain
        // gives 100 by 50 and Cover gives 200 by 100.
        var ratio = Bounds.Size / Sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Sprite.Size * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Sprite.Size * MathF.Max(ratio.X, ratio.Y),
            _ => Bounds.Size,
        };
        var place = new Rect(Bounds.Centre - size / 2f, size);
        if (Shadow is { } shadow)
        {
            // Drawn before the picture so that it lies behind, and its alpha is scaled by the
            // tint's so that both fade together.
            DrawPicture(drawer, Sprite, place, shadow.Offset, new Ink(shadow.Color.WithAlpha(shadow.Color.A * Color.A)));
        }

        DrawPicture(drawer, Sprite, place, Vector2.Zero, new Ink(Color, Gradient, Bounds));
    }

    private void DrawPicture(Drawer drawer, Sprite sprite, Rect place, Vector2 offset, in Ink ink)
    {
        // Cropping to the bounds comes first, so the fill share is taken of the visible part, not
        // of the overhang that Cover creates.
        var shown = place.Intersect(Bounds);
        shown = FillMethod switch
        {
            FillMethod.Horizontal => shown with { Size = shown.Size * new Vector2(FillAmount, 1f) },
            FillMethod.Vertical => Rect.Between(shown.Max - shown.Size * new Vector2(1f, FillAmount), shown.Max),
            _ => shown,
        };
        var sweep = FillMethod == FillMethod.Radial ? FillAmount : 1f;
        // Both rectangles move by the same offset, so the shadow shows the same portion of the
        // sprite as the picture.
        drawer.Picture(sprite, place with { Min = place.Min + offset }, shown with { Min = shown.Min + offset }, sweep, ink);
    }
}
