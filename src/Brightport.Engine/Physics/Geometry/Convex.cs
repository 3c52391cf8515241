using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics.Geometry;

/// <summary>
/// A convex piece in world space: a core (box, point cloud or ground triangle) grown by a radius. A sphere is a box of
/// no size, and a capsule a box with only a length.
/// </summary>
internal struct Convex : ISupportMappable
{
    public Vector3 Center;

    // A box's unit axes; a hull's scaled axes; a triangle's two edges and its normal.
    public Vector3 X;
    public Vector3 Y;
    public Vector3 Z;
    public Vector3 Half;
    public float Radius;
    public Vector3[]? Points;
    public bool IsGround;

    /// <summary>Tells the pieces of one collider apart.</summary>
    public int Index;

    public readonly bool IsBox => Points is null && !IsGround;

    public readonly Bounds Bounds
    {
        get
        {
            if (IsBox)
            {
                var reach = Reach(X, Y, Z, Half) + new Vector3(Radius);
                return new Bounds(Center - reach, Center + reach);
            }

            return new Bounds(
                new Vector3(Support(Vector3.Left).X, Support(Vector3.Down).Y, Support(Vector3.Back).Z),
                new Vector3(Support(Vector3.Right).X, Support(Vector3.Up).Y, Support(Vector3.Forward).Z));
        }
    }

    public static Convex Sphere(Vector3 center, float radius) =>
        new() { Center = center, X = Vector3.UnitX, Y = Vector3.UnitY, Z = Vector3.UnitZ, Radius = radius };

    public static Convex Box(Pose pose, Vector3 half, float radius = 0f) => new()
    {
        Center = pose.Position,
        X = pose.Right,
        Y = pose.Rotation * Vector3.Up,
        Z = pose.Forward,
        Half = half,
        Radius = radius,
    };

    public static Convex Hull(Pose pose, Vector3 scale, Vector3[] points)
    {
        var box = Box(pose, Vector3.Zero);
        return box with { X = box.X * scale.X, Y = box.Y * scale.Y, Z = box.Z * scale.Z, Points = points };
    }

    /// <summary>A triangle that is solid all the way down. Its corners go clockwise, seen from above.</summary>
    public static Convex Ground(Vector3 a, Vector3 b, Vector3 c, int index) =>
        new() { Center = a, X = b - a, Y = c - a, Z = Vector3.Cross(b - a, c - a).Normalized, IsGround = true, Index = index };

    public readonly Vector3 AlongAxes(Vector3 world) => new(Vector3.Dot(world, X), Vector3.Dot(world, Y), Vector3.Dot(world, Z));

    public readonly Vector3 FromAxes(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;

    /// <summary>The point of the core that lies farthest in a direction.</summary>
    public readonly Vector3 Support(Vector3 direction)
    {
        var local = AlongAxes(direction);
        if (IsGround)
        {
            return local.X <= 0f && local.Y <= 0f ? Center : Center + (local.X > local.Y ? X : Y);
        }

        if (Points is null)
        {
            return Center + FromAxes(Vector3.CopySign(Half, local));
        }

        var (best, farthest) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points)
        {
            var reach = Vector3.Dot(point, local);
            if (reach > farthest)
            {
                (best, farthest) = (point, reach);
            }
        }

        return Center + FromAxes(best);
    }

    /// <summary>Whether a point lies straight above or below this ground triangle.</summary>
    public readonly bool Covers(Vector3 point)
    {
        const float Seam = 1e-4f;
        var offset = point - Center;
        var area = X.X * Y.Z - X.Z * Y.X;
        var u = (offset.X * Y.Z - offset.Z * Y.X) / area;
        var v = (X.X * offset.Z - X.Z * offset.X) / area;
        return u >= -Seam && v >= -Seam && u + v <= 1f + Seam;
    }

    /// <summary>The part of a box that is near a region. Searches lose their precision on a box the size of a street.</summary>
    public readonly Convex Near(in Bounds region)
    {
        const float Margin = 1f;
        if (!IsBox || Radius > 0f)
        {
            return this;
        }

        var middle = AlongAxes(region.Center - Center);
        var reach = new Vector3(region.Extents.Length() + Margin);
        var (min, max) = (Vector3.Clamp(middle - reach, -Half, Half), Vector3.Clamp(middle + reach, -Half, Half));
        return this with { Center = Center + FromAxes((min + max) * 0.5f), Half = (max - min) * 0.5f };
    }

    public readonly void SupportMap(in JVector direction, out JVector result) =>
        result = Support(direction.ToEngine()).ToSolver();

    public readonly void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points.AsSpan())
        {
            sum += corner;
        }

        point = (Center + (IsGround ? (X + Y) / 3f : FromAxes(sum / (Points?.Length ?? 1)))).ToSolver();
    }

    private static Vector3 Reach(Vector3 x, Vector3 y, Vector3 z, Vector3 half) =>
        Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z;
}
