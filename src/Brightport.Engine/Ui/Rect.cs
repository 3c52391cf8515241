/*
 * Upright rectangle arithmetic for placing, hit testing and clipping. Values are immutable, so
 * each operation returns a new rectangle, and Y grows downwards.
 */
namespace Brightport.Engine.Ui;

/// <summary>An upright rectangle, by its top left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2f;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The left and top edges count as inside, the right and bottom ones do not, so two rectangles
    /// side by side never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(float distance) => new(Min + new Vector2(distance), Size - new Vector2(distance * 2f));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that do not meet give a size of zero, not a negative one.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle around this one as transformed.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        // A quarter turn of a 4 by 2 rectangle gives (0, 1) * 4 + (1, 0) * 2, so 2 by 4.
        var size = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Size.X
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Size.Y;
        return new Rect(Vector2.Transform(Centre, transform) - size / 2f, size);
    }
}
