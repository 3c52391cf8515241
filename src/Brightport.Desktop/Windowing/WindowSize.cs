/*
 * Holds a window's width and height and turns them to and from text, accepting only sizes between
 * the two limits, both included.
 */
namespace Brightport.Desktop.Windowing;

/// <summary>In pixels; written as <c>1280x720</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    public static WindowSize Smallest => new(640, 360);

    public static WindowSize Largest => new(7680, 4320);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x', 'X') is [var left, var right]
            && int.TryParse(left, out var width) && int.TryParse(right, out var height)
            ? new WindowSize(width, height)
            : default;
        // Text that fails to parse leaves 0x0, which is refused here; 320x200 is refused too, yet
        // size still holds it.
        return size.Covers(Smallest) && Largest.Covers(size);
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private bool Covers(WindowSize other) => Width >= other.Width && Height >= other.Height;
}
