/*
 * Keeps a box as its lowest and highest corners, from which the other measures are derived. To
 * bound a set of points, start from Empty and pass each result of Including on to the next call,
 * since no method changes the box itself.
 */
namespace Brightport.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives the bounds of that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size * 0.5f;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Zero for a point inside, because clamping leaves it where it is.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(ClosestPoint(point), point);

    /// <summary>
    /// Points on the faces count as inside, and boxes that only touch overlap.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The bounds of this box after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var half = Extents;
        // Each row is where one axis of the box ends up; absolute values add up the farthest
        // reach. Half extents (2, 1, 1) yawed by 90 degrees reach (1, 1, 2).
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Bounds(center - reach, center + reach);
    }
}
