/*
 * Builds a box from size and scale, made positive so that a mirrored object keeps valid half
 * extents.
 */
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex ShapeAt(Pose pose, Vector3 scale) =>
        Convex.Box(Centered(pose, scale), Vector3.Abs(Size * scale) * 0.5f);
}
