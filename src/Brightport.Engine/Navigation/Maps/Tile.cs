namespace Brightport.Engine.Navigation.Maps;

/// <summary>The floor heights of a square of cells.</summary>
internal sealed class Tile
{
    public const int Shift = 5;
    public const int Side = 1 << Shift;

    private const float Resolution = 0.02f;
    private const short Blocked = short.MinValue;

    private readonly short[] _floors = new short[Side * Side];

    /// <summary>Its place among the tiles; null while it needs baking.</summary>
    public Cell? Place { get; set; }

    /// <summary>NaN where nobody can stand.</summary>
    public float this[int index]
    {
        get => _floors[index] == Blocked ? float.NaN : _floors[index] * Resolution;
        set => _floors[index] = float.IsNaN(value) ? Blocked : (short)MathF.Round(value / Resolution);
    }

    public static int IndexOf(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}
