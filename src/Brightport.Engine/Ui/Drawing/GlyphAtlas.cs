using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Text;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>The glyphs in use, each painted at the size that it has on screen, packed on shelves in one bitmap.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 2048;
    private const int SamplesPerRow = 16;
    private const float LargestSize = 400f;

    /// <summary>Below this size in pixels, glyphs are placed to a quarter of a pixel.</summary>
    private const float SmallSize = 40f;
    private const float Quarters = 4f;

    /// <summary>Thin light strokes on a dark ground look starved unless their soft edges are brightened.</summary>
    private const float EdgeGamma = 0.8f;

    private readonly Dictionary<(FontWeight Weight, int Glyph, float Size, float Shift), Entry> _entries = [];
    private (int X, int Y, int Height) _shelf;
    private bool _isFull;

    public Bitmap Bitmap { get; } = new(Side, Side);

    /// <summary>A full atlas starts afresh between frames, since the frame under way still points into it.</summary>
    public void BeginFrame()
    {
        if (_isFull)
        {
            _entries.Clear();
            Array.Clear(Bitmap.Pixels);
            Bitmap.MarkChanged(0, Side);
            (_shelf, _isFull) = (default, false);
        }
    }

    public Entry Get(FontWeight weight, int glyph, float pixelSize, float shift)
    {
        var steppedShift = pixelSize < SmallSize ? MathF.Round(shift * Quarters) / Quarters : 0f;
        var key = (weight, glyph, Size: MathF.Min(pixelSize, LargestSize), Shift: steppedShift);
        return _entries.TryGetValue(key, out var entry)
            ? entry
            : _entries[key] = Paint(Typeface.Of(weight).Outline(glyph), key.Size, key.Shift);
    }

    private Entry Paint(Shape outline, float size, float shift)
    {
        if (outline.Contours.Count == 0)
        {
            return default;
        }

        // With a clear pixel all round, for when the glyph is drawn scaled or turned.
        var points = outline.Contours.SelectMany(contour => contour.Select(p => p * size + new Vector2(shift, 0f))).ToList();
        var min = Vector2.Round(points.Aggregate(Vector2.Min), MidpointRounding.ToNegativeInfinity) - Vector2.One;
        var extent = Vector2.Round(points.Aggregate(Vector2.Max), MidpointRounding.ToPositiveInfinity) + Vector2.One - min;
        var (width, height) = ((int)extent.X, (int)extent.Y);
        if (Reserve(width, height) is not var (left, top))
        {
            return default;
        }

        var transform = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(shift - min.X, -min.Y);
        new Rasteriser(width, height, SamplesPerRow).Scan(outline, transform, (x, y, coverage) =>
        {
            for (var i = 0; i < coverage.Length; i++)
            {
                var alpha = MathF.Pow(Scalar.Clamp01(coverage[i]), EdgeGamma);
                Bitmap.Pixels[(top + y) * Side + left + x + i] = Bitmap.Pack(new Vector4(alpha));
            }
        });
        Bitmap.MarkChanged(top, height);
        return new Entry(new Rect(min / size, extent / size), new Rect(new Vector2(left, top) / Side, extent / Side));
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        if (_shelf.X + width > Side)
        {
            _shelf = (0, _shelf.Y + _shelf.Height, 0);
        }

        if (_shelf.Y + height > Side)
        {
            _isFull = true;
            return null;
        }

        var place = (_shelf.X, _shelf.Y);
        _shelf = (_shelf.X + width, _shelf.Y, Math.Max(_shelf.Height, height));
        return place;
    }

    /// <summary>The box is in ems from the pen; it is empty for a glyph with nothing to draw.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
