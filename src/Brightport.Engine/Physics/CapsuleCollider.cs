/*
 * Turns radius, height and axis into a core line grown by a radius, which takes the larger of the
 * two scales across the axis.
 */
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public Axis Along { get; init; } = Axis.Y;

    internal override Convex ShapeAt(Pose pose, Vector3 scale)
    {
        var (size, axis) = (Vector3.Abs(scale), (int)Along);
        var radius = Radius * MathF.Max(size[(axis + 1) % 3], size[(axis + 2) % 3]);
        // Radius 0.5 at both ends leaves height 2 a half length of 0.5; too short a height gives a
        // sphere.
        var half = Vector3.Zero.WithElement(axis, MathF.Max(Height * size[axis] * 0.5f - radius, 0f));
        return Convex.Box(Centered(pose, scale), half, radius);
    }
}
