/*
 * Draws the lines of a text block as a textured quad for each visible glyph, plus a thin panel
 * through struck letters. Text finds each baseline and moves the pen along, while DrawLetter only
 * places one letter at the pen it is given. Letter measures are in ems, so they are multiplied by
 * a size on the way.
 */
using Brightport.Engine.Ui.Text;

namespace Brightport.Engine.Ui.Drawing;

internal sealed partial class Drawer
{
    // In ems.
    private const float SubscriptDrop = 0.06f;
    /// <summary>
    /// Reaches from the baseline up to the top of the bar, not to its middle.
    /// </summary>
    private const float StrikeHeight = 0.36f;
    private const float StrikeThickness = 0.08f;

    public void Text(TextBlock block, TextStyle style, float size, Rect room, in Ink ink, bool usesTagColors)
    {
        if (ink.IsClear || IsClippedAway(room.Inset(-size)))
        {
            return;
        }

        var lineHeight = style.LineHeight * size;
        // Alignment is the share of the spare height left above: in a room 100 high, two lines of
        // 20 at 0.5 start 30 down.
        var top = room.Min.Y + (room.Size.Y - block.Lines.Length * lineHeight) * style.Alignment.Y;
        var baseline = top + (lineHeight + Typeface.CapHeight * size) / 2f;
        foreach (var (letters, width) in block.Lines)
        {
            // The width counts the spacing after the last letter, which would otherwise push
            // aligned text off.
            var x = room.Min.X + (room.Size.X - (width - style.Spacing) * size) * style.Alignment.X;
            foreach (ref readonly var letter in block.Letters[letters])
            {
                var letterInk = usesTagColors && letter.Color is { } color ? new Ink(color.WithAlpha(color.A * ink.Alpha)) : ink;
                DrawLetter(letter, style.Weight, size, new Vector2(x, baseline), letterInk);
                x += letter.Advance * size;
            }

            baseline += lineHeight;
        }
    }

    private void DrawLetter(in Letter letter, FontWeight weight, float size, Vector2 pen, in Ink ink)
    {
        var em = size * letter.Scale;
        pen.Y += letter.IsSubscript ? SubscriptDrop * size : 0f;

        // At rest the glyph sits on whole pixels, and the fraction of a pixel that is left is painted into it.
        var origin = IsAtRest ? Snap(pen) : pen;
        var glyph = _glyphs.Get(weight, letter.Glyph, em * _scale, (pen.X - origin.X) * _scale);
        if (glyph.Box.Size.X > 0f)
        {
            // Chosen again for each letter, since the panel of a strike switches the list to no
            // bitmap.
            List.Use(_glyphs.Bitmap, State.Clip);
            Quad(new Rect(origin + glyph.Box.Min * em, glyph.Box.Size * em), glyph.Uv, ink);
        }

        if (letter.IsStruck)
        {
            var thickness = MathF.Max(StrikeThickness * em, 1f / _scale);
            Panel(new Rect(pen.X, pen.Y - StrikeHeight * em, letter.Advance * size, thickness), 0f, ink);
        }
    }
}
