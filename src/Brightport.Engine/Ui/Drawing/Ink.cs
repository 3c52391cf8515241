/*
 * Reduces a tint and optional gradient to a premultiplied midpoint, a total change and a slope,
 * from which At computes the colour at a point; without a gradient the slope stays zero, so At
 * returns the midpoint everywhere.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>A colour, or a gradient laid over a rectangle, ready to be read at any corner of a triangle.</summary>
internal readonly struct Ink
{
    private readonly Vector4 _middle;
    private readonly Vector4 _change;
    private readonly Vector2 _centre;
    private readonly Vector2 _slope;

    public Ink(Rgba color, Gradient? gradient = null, Rect area = default)
    {
        var from = Bitmap.Premultiply(color * (gradient?.From ?? Rgba.White));
        var to = Bitmap.Premultiply(color * (gradient?.To ?? Rgba.White));
        (_middle, _change, _centre, Alpha) = ((from + to) / 2f, to - from, area.Centre, color.A);
        if (gradient is { Angle: var angle })
        {
            var direction = new Vector2(Scalar.Cos(angle), Scalar.Sin(angle));
            // Dividing by the area's extent along the direction makes At run from one end colour
            // to the other: at angle 0 and width 200, the left edge gives -0.5 and the right 0.5.
            // The floor of 1 prevents division by zero.
            _slope = direction / MathF.Max(Vector2.Dot(Vector2.Abs(direction), area.Size), 1f);
        }
    }

    public float Alpha { get; }

    public bool IsClear => _middle.W <= 0f;

    public Vector4 At(Vector2 point) => _middle + _change * Vector2.Dot(point - _centre, _slope);
}
