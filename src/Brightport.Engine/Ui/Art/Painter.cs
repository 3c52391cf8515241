using System.Runtime.CompilerServices;
using Brightport.Engine.Ui.Text;

namespace Brightport.Engine.Ui.Art;

/// <summary>Paints a <see cref="Sprite"/>, in the units of its sheet. Later strokes cover earlier ones.</summary>
public sealed class Painter
{
    private const int SmallPicture = 100;
    private const float Invisible = 0.002f;

    private readonly Bitmap _bitmap;
    private readonly Rasteriser _rasteriser;
    private Matrix3x2 _transform;

    internal Painter(Bitmap bitmap, Matrix3x2 transform)
    {
        (_bitmap, _transform) = (bitmap, transform);
        _rasteriser = new Rasteriser(bitmap.Width, bitmap.Height, bitmap.Height < SmallPicture ? 16 : 5);
    }

    /// <summary>Moves the origin until the scope is disposed. A negative scale mirrors left and right.</summary>
    public Scope At(float x, float y, float scale = 1f, float degrees = 0f)
    {
        var scope = new Scope(this, _transform);
        _transform = Matrix3x2.CreateScale(scale, MathF.Abs(scale)) * Matrix3x2.CreateRotation(degrees * Scalar.DegreesToRadians)
            * Matrix3x2.CreateTranslation(x, y) * _transform;
        return scope;
    }

    public void Fill(Shape shape, Brush brush)
    {
        Matrix3x2.Invert(_transform, out var toSheet);
        _rasteriser.Scan(shape, _transform, (x, y, coverage) => Blend(x, y, coverage, brush, toSheet));
    }

    /// <summary>With round ends and corners.</summary>
    public void Stroke(Shape shape, float width, Brush brush) => Fill(shape.Stroked(width), brush);

    /// <summary>Cuts a hole through everything painted so far.</summary>
    public void Erase(Shape shape) => _rasteriser.Scan(shape, _transform, (x, y, coverage) =>
    {
        var pixels = _bitmap.Pixels.AsSpan(y * _bitmap.Width + x);
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels[i] = Bitmap.Pack(Bitmap.Unpack(pixels[i]) * (1f - coverage[i]));
        }
    });

    public void Box(float x, float y, float width, float height, Brush brush, float radius = 0f) =>
        Fill(Shape.Box(x, y, width, height, radius), brush);

    public void Circle(float x, float y, float radius, Brush brush) => Fill(Shape.Circle(x, y, radius), brush);

    public void Ellipse(float x, float y, float radiusX, float radiusY, Brush brush) =>
        Fill(Shape.Ellipse(x, y, radiusX, radiusY), brush);

    public void Polygon(Brush brush, params ReadOnlySpan<float> points) => Fill(Shape.Polygon(points), brush);

    public void Line(float width, Brush brush, params ReadOnlySpan<float> points) => Stroke(Shape.Line(points), width, brush);

    /// <summary>Fills path data; see <see cref="Shape.Path"/>.</summary>
    public void Path(string data, Brush brush) => Fill(Shape.Path(data), brush);

    /// <summary>One line of text, centred on the point.</summary>
    public void Text(string text, float x, float y, float size, Brush brush, FontWeight weight = FontWeight.Bold) =>
        Fill(Typeface.Of(weight).Lettering(text, x, y, size), brush);

    /// <summary>Paints other vector art, centred on the point, at the given width.</summary>
    public void Stamp(Sprite sprite, float x, float y, float width)
    {
        var scale = width / sprite.Size.X;
        using var _ = At(x - width / 2f, y - sprite.Size.Y * scale / 2f, scale);
        sprite.PaintWith(this);
    }

    // Most art is painted once, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blend(int x, int y, ReadOnlySpan<float> coverage, in Brush brush, in Matrix3x2 toSheet)
    {
        var pixels = _bitmap.Pixels.AsSpan(y * _bitmap.Width + x);
        var (isSolid, solid) = (brush.IsSolid, brush.At(default));
        var (hides, packed) = (isSolid && solid.W == 1f, Bitmap.Pack(solid));
        for (var i = 0; i < coverage.Length; i++)
        {
            if (hides && coverage[i] > 1f - Invisible)
            {
                pixels[i] = packed;
            }
            else if (coverage[i] > Invisible)
            {
                var color = (isSolid ? solid : brush.At(Vector2.Transform(new(x + i + 0.5f, y + 0.5f), toSheet))) * coverage[i];
                pixels[i] = Bitmap.Pack(color + Bitmap.Unpack(pixels[i]) * (1f - color.W));
            }
        }
    }

    public readonly struct Scope(Painter painter, Matrix3x2 outer) : IDisposable
    {
        public void Dispose() => painter._transform = outer;
    }
}
