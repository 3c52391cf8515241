using Brightport.Engine.Physics.Geometry;
using Jitter2.Dynamics.Constraints;

namespace Brightport.Engine.Physics;

/// <summary>
/// Pins its body to another at the anchor, and limits how far it turns from the pose that the two had when the joint
/// was created. It holds while both are dynamic, and the two never collide with each other.
/// </summary>
public abstract class LimbJoint : Joint
{
    private readonly List<Constraint> _constraints = [];
    private Pose _rest;

    private protected LimbJoint()
    {
    }

    public required Body Connected { get; init; }

    private protected override void Prepare(float seconds)
    {
        if (!Body.IsDynamic || !Connected.IsDynamic)
        {
            Release();
        }
        else if (_constraints.Count == 0)
        {
            Bind();
        }
    }

    /// <summary>Adds the limits, while the body stands in its rest pose with this rotation.</summary>
    private protected abstract void Limit(Quaternion rotation);

    private protected T Add<T>()
        where T : Constraint, new()
    {
        var constraint = World.Solver.CreateConstraint<T>(Connected.Solver, Body.Solver);
        _constraints.Add(constraint);
        return constraint;
    }

    protected override void OnCreated()
    {
        _rest = Connected.Owner.Pose.ToLocal(Owner.Pose);
        Body.Neighbours.Add(Connected);
        Connected.Neighbours.Add(Body);
    }

    protected override void OnDisabled()
    {
        Release();
        base.OnDisabled();
    }

    private void Bind()
    {
        // The solver measures limits from where it finds the bodies, so show it the rest pose for a moment.
        var rest = Connected.Pose.ToWorld(_rest);
        Connected.PutSolverAt(Connected.Pose);
        Body.PutSolverAt(rest);
        Add<BallSocket>().Initialize(rest.ToWorld(Anchor * Owner.WorldScale).ToSolver());
        Limit(rest.Rotation);
        Body.PutSolverAt(Body.Pose);
    }

    private void Release()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                World.Solver.Remove(constraint);
            }
        }

        _constraints.Clear();
    }
}
