/*
 * Supplies a ball that stays round however unevenly its object is scaled.
 */
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex ShapeAt(Pose pose, Vector3 scale)
    {
        // Mirrored axes count by size: scale (1, -3, 2) turns radius 0.5 into 1.5.
        var size = Vector3.Abs(scale);
        return Convex.Sphere(Centered(pose, scale).Position, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
