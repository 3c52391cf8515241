using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>Vector art as painted for the sizes at which it has lately been shown.</summary>
internal sealed class SpriteCache
{
    private const int FramesKept = 600;
    private const float LongestSide = 2560f;

    /// <summary>
    /// Larger pictures are painted in steps of size, so that resizing the window does not repaint them every frame.
    /// </summary>
    private const float ExactUpTo = 256f;
    private const float SizeStep = 1.125f;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), (Bitmap Bitmap, long LastUsed)> _painted = [];
    private long _frame;

    public void BeginFrame()
    {
        if (++_frame % FramesKept != 0)
        {
            return;
        }

        foreach (var (key, entry) in _painted)
        {
            if (_frame - entry.LastUsed > FramesKept)
            {
                _painted.Remove(key);
            }
        }
    }

    public Bitmap Get(Sprite sprite, Vector2 pixelSize)
    {
        if (sprite.Pixels is { } pixels)
        {
            return pixels;
        }

        var longest = MathF.Max(pixelSize.X, pixelSize.Y);
        if (longest > ExactUpTo)
        {
            var stepped = ExactUpTo * MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(longest / ExactUpTo, SizeStep)));
            pixelSize *= MathF.Min(stepped, LongestSide) / longest;
        }

        var whole = Vector2.Max(Vector2.Round(pixelSize), Vector2.One);
        var key = (sprite, Width: (int)whole.X, Height: (int)whole.Y);
        var bitmap = _painted.TryGetValue(key, out var entry) ? entry.Bitmap : sprite.Rasterise(key.Width, key.Height);
        _painted[key] = (bitmap, _frame);
        return bitmap;
    }
}
