/*
 * Turns a rounded rectangle into triangles in layers, shadow first, then fill, then outline, so
 * that later ones cover earlier ones. Fan and Ring walk the points of one RoundedRect at different
 * insets, positive inwards, and a ring blends between the strengths of its two edges. Sizes are in
 * units, and _scale, which Begin must have set, converts them to pixels.
 */
namespace Brightport.Engine.Ui.Drawing;

// A rounded rectangle is a fan with rings around it: one pixel wide for a smooth edge, wider for an outline or a shadow.
internal sealed partial class Drawer
{
    private const int MostCornerSteps = 16;
    private const int ShadowRings = 4;

    public void Panel(Rect rect, PanelStyle style) =>
        Panel(rect, style.Radius, new Ink(style.Color, style.Gradient, rect), style.Outline, style.Shadow);

    public void Panel(Rect rect, float radius, in Ink ink, Outline? outline = null, Shadow? shadow = null)
    {
        // A shadow does not count as something to draw: a clear fill without an outline ends here.
        if (rect.Size.X <= 0f || rect.Size.Y <= 0f || (ink.IsClear && outline is null))
        {
            return;
        }

        rect = IsAtRest ? Rect.Between(Snap(rect.Min), Snap(rect.Max)) : rect;
        radius = MathF.Min(radius, MathF.Min(rect.Size.X, rect.Size.Y) / 2f);
        List.Use(null, State.Clip);
        if (shadow is { } cast)
        {
            DrawShadow(rect with { Min = rect.Min + cast.Offset }, radius, cast, ink.Alpha);
        }

        var edge = 0.5f / _scale;
        var shape = Round(rect, radius);
        // Snapped edges already lie between pixels, so square corners need no soft ring.
        if (radius == 0f && IsAtRest)
        {
            Fan(shape, 0f, ink);
        }
        else
        {
            Fan(shape, edge, ink);
            // Fades from half a pixel inside to half a pixel outside, which puts half strength on
            // the true edge.
            Ring(shape, (edge, 1f), (-edge, 0f), ink);
        }

        if (outline is { } line)
        {
            // The line lies inside the edge and is at least a pixel wide. At scale 1 and width 2
            // it fades in over insets -0.5 to 0.5, is solid to 1.5 and is gone at 2.5.
            var (lineInk, width) = (new Ink(line.Color), MathF.Max(line.Width, edge * 2f));
            Ring(shape, (edge, 1f), (-edge, 0f), lineInk);
            Ring(shape, (width - edge, 1f), (edge, 1f), lineInk);
            Ring(shape, (width + edge, 0f), (width - edge, 1f), lineInk);
        }
    }

    private void DrawShadow(Rect rect, float radius, Shadow shadow, float alpha)
    {
        var ink = new Ink(shadow.Color.WithAlpha(shadow.Color.A * alpha));
        var blur = MathF.Max(shadow.Blur, 0.5f / _scale);
        // Stops at the middle of the shorter side, since a deeper inset would pass the centre.
        var core = MathF.Min(blur, MathF.Min(rect.Size.X, rect.Size.Y) / 2f);
        var shape = Round(rect, MathF.Max(radius, core));
        Fan(shape, core, ink);
        for (var ring = 0f; ring < ShadowRings; ring++)
        {
            // With a blur of 8 on a large panel the stops are at insets 8, 4, 0, -4 and -8.
            Ring(shape, Stop(ring / ShadowRings), Stop((ring + 1f) / ShadowRings), ink);
        }

        (float, float) Stop(float share) => (Scalar.Mix(core, -blur, share), 1f - Scalar.SmoothStep(share));
    }

    /// <summary>
    /// Steps grow with the root of the radius in pixels, which keeps the gap between chord and arc
    /// about even: 16 pixels give 6 steps, and 0 gives one point per corner.
    /// </summary>
    private RoundedRect Round(Rect rect, float radius) =>
        new(rect, radius, Math.Min((int)MathF.Ceiling(MathF.Sqrt(radius * _scale) * 1.3f), MostCornerSteps));

    private void Fan(in RoundedRect shape, float inset, in Ink ink)
    {
        if (ink.IsClear)
        {
            return;
        }

        var (first, previous) = (Vertex(shape.Point(0, inset), ink), Vertex(shape.Point(1, inset), ink));
        for (var i = 2; i < shape.PointCount; i++)
        {
            var next = Vertex(shape.Point(i, inset), ink);
            List.AddTriangle(first, previous, next);
            previous = next;
        }
    }

    private void Ring(in RoundedRect shape, (float Inset, float Strength) inner, (float Inset, float Strength) outer, in Ink ink)
    {
        if (ink.IsClear || inner.Inset <= outer.Inset)
        {
            return;
        }

        (DrawVertex Inner, DrawVertex Outer) previous = default;
        // Runs one past the last point; Point wraps round, so the final quad closes the ring.
        for (var i = 0; i <= shape.PointCount; i++)
        {
            var nextInner = Vertex(shape.Point(i, inner.Inset), ink, strength: inner.Strength);
            var nextOuter = Vertex(shape.Point(i, outer.Inset), ink, strength: outer.Strength);
            if (i > 0)
            {
                List.AddQuad(previous.Inner, previous.Outer, nextOuter, nextInner);
            }

            previous = (nextInner, nextOuter);
        }
    }

    private readonly struct RoundedRect(Rect rect, float radius, int cornerSteps)
    {
        // For each number of steps, the directions around one corner.
        private static readonly Vector2[][] Directions =
        [
            [Vector2.One],
            .. Enumerable.Range(1, MostCornerSteps).Select(steps => Enumerable.Range(0, steps + 1)
                .Select(step => new Vector2(Scalar.Cos(90f * step / steps), Scalar.Sin(90f * step / steps))).ToArray()),
        ];

        public int PointCount => (cornerSteps + 1) * 4;

        /// <summary>Clockwise from the bottom right corner, on the outline moved inwards by the inset.</summary>
        public Vector2 Point(int index, float inset)
        {
            var (corner, step) = Math.DivRem(index % PointCount, cornerSteps + 1);
            var (direction, side) = (Directions[cornerSteps][step], Vector2.One);
            // Each quarter turn leads clockwise to the next corner: (1, 1), bottom right, becomes
            // (-1, 1), bottom left.
            for (var turn = 0; turn < corner; turn++)
            {
                (direction, side) = (new Vector2(-direction.Y, direction.X), new Vector2(-side.Y, side.X));
            }

            // Up to the radius, an inset only shrinks the arc. Beyond it the arc is a point and
            // the corner itself moves in, but not past the centre.
            var reach = Vector2.Max(rect.Size / 2f - new Vector2(MathF.Max(radius, inset)), Vector2.Zero);
            return rect.Centre + side * reach + direction * MathF.Max(radius - inset, 0f);
        }
    }
}
