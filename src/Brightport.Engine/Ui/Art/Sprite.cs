namespace Brightport.Engine.Ui.Art;

/// <summary>A picture for an <see cref="Image"/>: vector art that is painted afresh for each size, or given pixels.</summary>
public sealed class Sprite
{
    private readonly Action<Painter>? _paint;

    /// <summary>Art on a sheet of the given size, with (0, 0) at the top left. It must paint the same every time.</summary>
    public Sprite(float width, float height, Action<Painter> paint) => (Size, _paint) = (new Vector2(width, height), paint);

    public Sprite(Bitmap pixels) => (Size, Pixels) = (new Vector2(pixels.Width, pixels.Height), pixels);

    public Vector2 Size { get; }

    internal Bitmap? Pixels { get; }

    public Bitmap Rasterise(int width, int height)
    {
        if (Pixels is not null)
        {
            return Pixels;
        }

        var bitmap = new Bitmap(width, height);
        PaintWith(new Painter(bitmap, Matrix3x2.CreateScale(new Vector2(width, height) / Size)));
        return bitmap;
    }

    internal void PaintWith(Painter painter) => _paint?.Invoke(painter);
}
