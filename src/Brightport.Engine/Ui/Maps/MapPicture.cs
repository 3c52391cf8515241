using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Maps;

/// <summary>
/// A chart painted once into pixels, so that a small map that turns every frame costs one textured quad and not
/// thousands of triangles.
/// </summary>
public sealed class MapPicture
{
    // A picture bigger than this would only be seen magnified on the largest screens.
    private const int LargestSide = 4096;

    private MapPicture(Bitmap bitmap, Rect area) => (Bitmap, Area) = (bitmap, area);

    public Bitmap Bitmap { get; }

    /// <summary>What the picture covers, in metres east and north; its top row is the northern edge.</summary>
    public Rect Area { get; }

    public float PixelsPerMetre => Bitmap.Width / Area.Size.X;

    internal static MapPicture Paint(MapChart chart, float metresPerPixel)
    {
        if (!(metresPerPixel > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(metresPerPixel), metresPerPixel, "A picture needs a positive scale.");
        }

        var area = Covered(chart.Shapes);
        var wanted = area.Size / metresPerPixel;
        var pixels = Vector2.Clamp(new Vector2(MathF.Ceiling(wanted.X), MathF.Ceiling(wanted.Y)), Vector2.One, new Vector2(LargestSide));
        var scale = MathF.Max(area.Size.X / pixels.X, area.Size.Y / pixels.Y);
        area = area with { Size = pixels * scale };

        var bitmap = new Bitmap((int)pixels.X, (int)pixels.Y);
        Array.Fill(bitmap.Pixels, Bitmap.Pack(Bitmap.Premultiply(chart.Ground)));
        var toPixels = Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(1f / scale, -1f / scale);
        var painter = new Painter(bitmap, toPixels);
        var points = new List<float>();
        foreach (var shape in chart.Shapes)
        {
            points.Clear();
            foreach (var corner in shape.Corners)
            {
                points.Add(corner.X);
                points.Add(corner.Y);
            }

            painter.Polygon(shape.Color, [.. points]);
        }

        return new MapPicture(bitmap, area);
    }

    private static Rect Covered(IReadOnlyList<MapShape> shapes)
    {
        if (shapes.Count == 0)
        {
            return new Rect(0f, 0f, 1f, 1f);
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var shape in shapes)
        {
            (min, max) = (Vector2.Min(min, shape.Bounds.Min), Vector2.Max(max, shape.Bounds.Max));
        }

        // A pixel of margin keeps the outermost shapes' smooth edges off the picture's border.
        return Rect.Between(min - Vector2.One, max + Vector2.One);
    }
}
