namespace Brightport.Engine.Navigation.Maps;

/// <summary>A square of a walkable map, counted from the origin.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public static Cell operator +(Cell left, Cell right) => new(left.X + right.X, left.Z + right.Z);

    public static Cell operator -(Cell left, Cell right) => new(left.X - right.X, left.Z - right.Z);

    public float Length => MathF.Sqrt((float)X * X + (float)Z * Z);

    /// <summary>The number of king's moves that it is from the origin.</summary>
    public int Reach => Math.Max(Math.Abs(X), Math.Abs(Z));
}
