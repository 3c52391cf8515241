/*
 * Works out the axes, origin and scale that turn points of a face into pattern coordinates. For
 * picks the axes and starts with a layout in metres; FitWindows measures the face through that
 * layout's At and returns a copy stretched to whole windows. The resulting Surface can be Plain
 * where the paint's was not.
 */
namespace Brightport.Engine.Rendering.Meshes;

/// <summary>How a pattern lies on one face: courses run level, and windows are fitted between its edges.</summary>
internal readonly record struct PatternLayout(
    Surface Surface, Vector3 Along, Vector3 Rising, Vector2 Start, Vector2 Scale, byte Variation)
{
    private const float LevelNormal = 0.999f;
    private const float SteepestWindowNormal = 0.5f;

    /// <summary>A face with less than this share of a bay or a storey has no room for a window.</summary>
    private const float SmallestFit = 0.6f;

    public static PatternLayout For(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint, in Matrix4x4 placement)
    {
        if (paint.Surface.Shading == Shading.Plain)
        {
            return default(PatternLayout) with { Surface = paint.Surface };
        }

        // Near level, the cross product with up shrinks towards zero and gives no direction, so
        // the placement's X axis stands in.
        var along = MathF.Abs(normal.Y) < LevelNormal
            ? Vector3.Cross(normal, Vector3.Up).Normalized
            : placement.X.AsVector3().Normalized;
        var metres = new PatternLayout(paint.Surface, along, Vector3.Cross(along, normal), Vector2.Zero, Vector2.One, 0);
        return paint.Surface.Shading is Shading.Facade or Shading.Shop ? metres.FitWindows(corners, normal, paint) : metres;
    }

    public Vector2 At(Vector3 point) => (new Vector2(Vector3.Dot(point, Along), Vector3.Dot(point, Rising)) - Start) * Scale;

    private PatternLayout FitWindows(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            (min, max) = (Vector2.Min(min, At(corner)), Vector2.Max(max, At(corner)));
        }

        var cells = (max - min) / new Vector2(paint.Bay, paint.Storey);
        // At least 0.6 of a cell rounds to 1 or more, so Scale never becomes zero; a face without
        // extent leaves here, before the division by it.
        if (MathF.Abs(normal.Y) > SteepestWindowNormal || MathF.Min(cells.X, cells.Y) < SmallestFit)
        {
            return this with { Surface = Surface.Plain };
        }

        var variation = (byte)(int)MathF.Round(min.X * 7f + min.Y * 13f + Vector3.Dot(corners[0], normal) * 29f);
        // A wall 10 wide with bays of 3 has 3.33 cells, rounded to 3; the scale of 0.3 puts its
        // far edge at 3.
        return this with { Start = min, Scale = Vector2.Round(cells) / (max - min), Variation = variation };
    }
}
