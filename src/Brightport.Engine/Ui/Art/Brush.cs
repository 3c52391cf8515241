/*
 * Gives the fill colour at a point by blending two premultiplied colours. A plain colour is a
 * gradient with equal ends, and a positive radius is what marks a gradient as radial.
 */
namespace Brightport.Engine.Ui.Art;

/// <summary>What a shape is filled with: a colour, or a gradient between two.</summary>
public readonly struct Brush
{
    private readonly Vector4 _from;
    private readonly Vector4 _to;
    private readonly Vector2 _origin;
    private readonly Vector2 _slope;
    private readonly float _radius;

    private Brush(Rgba from, Rgba to, Vector2 origin, Vector2 slope, float radius) =>
        (_from, _to, _origin, _slope, _radius) = (Bitmap.Premultiply(from), Bitmap.Premultiply(to), origin, slope, radius);

    internal bool IsSolid => _from == _to;

    public static implicit operator Brush(Rgba color) => new(color, color, default, default, 0f);

    /// <summary>
    /// Dividing by the squared length lets one dot product in At give the share of the way: from
    /// (0, 0) to (0, 10) the slope is (0, 0.1), so the point (3, 4) gives 0.4.
    /// </summary>
    public static Brush Linear(Vector2 start, Rgba from, Vector2 end, Rgba to) =>
        new(from, to, start, (end - start) / (end - start).LengthSquared(), 0f);

    public static Brush Vertical(float top, Rgba from, float bottom, Rgba to) => Linear(new(0f, top), from, new(0f, bottom), to);

    public static Brush Radial(float x, float y, float radius, Rgba inner, Rgba outer) =>
        new(inner, outer, new(x, y), default, radius);

    internal Vector4 At(Vector2 point)
    {
        var amount = _radius > 0f ? Vector2.Distance(point, _origin) / _radius : Vector2.Dot(point - _origin, _slope);
        return Vector4.Lerp(_from, _to, Scalar.Clamp01(amount));
    }
}
