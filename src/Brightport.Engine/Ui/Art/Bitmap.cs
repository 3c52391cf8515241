namespace Brightport.Engine.Ui.Art;

/// <summary>
/// Pixels row by row from the top, packed as by <see cref="Rgba.Pack"/>, with the colour multiplied by the alpha.
/// </summary>
public sealed class Bitmap(int width, int height)
{
    private (int First, int End) _changedRows = (0, height);

    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Has the window fetch these rows anew.</summary>
    public void MarkChanged(int firstRow, int rowCount) =>
        _changedRows = (Math.Min(_changedRows.First, firstRow), Math.Max(_changedRows.End, firstRow + rowCount));

    /// <summary>For the window: the rows changed since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = _changedRows;
        _changedRows = (height, 0);
        return (first, Math.Max(end - first, 0));
    }

    internal static Vector4 Premultiply(Rgba color) => new(color.ToVector3() * color.A, color.A);

    internal static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)(int)bytes.X | (uint)(int)bytes.Y << 8 | (uint)(int)bytes.Z << 16 | (uint)(int)bytes.W << 24;
    }

    internal static Vector4 Unpack(uint pixel) =>
        new Vector4(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24) * (1f / 255f);
}
