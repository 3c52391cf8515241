using Brightport.Engine.Physics.Geometry;
using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>A shoulder, hip or neck.</summary>
public sealed class BallJoint : LimbJoint
{
    /// <summary>The way the limb points, in its object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>Degrees that the limb may swing from rest, in any direction.</summary>
    public float Swing { get; init; } = 45f;

    /// <summary>Degrees that it may turn about itself, either way.</summary>
    public float Twist { get; init; } = 20f;

    private protected override void Limit(Quaternion rotation)
    {
        var axis = (rotation * Axis.Normalized).ToSolver();
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0f, Swing));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}
