using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

/// <summary>The convex shape round a few points: a ramp, a pitched roof, a rock.</summary>
public sealed class HullCollider : Collider
{
    /// <summary>In the object's space. Every test walks through all of them, so keep them few.</summary>
    public required Vector3[] Points { get; init; }

    internal override Convex ShapeAt(Pose pose, Vector3 scale) => Convex.Hull(Centered(pose, scale), scale, Points);
}
