using Brightport.Engine.Physics.Geometry;
using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>A knee or an elbow. Its angles are degrees from rest, as in <c>Quaternion.Around(Axis, angle)</c>.</summary>
public sealed class HingeJoint : LimbJoint
{
    /// <summary>In its object's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinAngle { get; init; }

    public float MaxAngle { get; init; } = 120f;

    private protected override void Limit(Quaternion rotation) =>
        Add<HingeAngle>().Initialize((rotation * Axis.Normalized).ToSolver(), AngularLimit.FromDegree(MinAngle, MaxAngle));
}
