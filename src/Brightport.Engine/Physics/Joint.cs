using Brightport.Engine.Physics.Simulation;

namespace Brightport.Engine.Physics;

/// <summary>Ties the body on its own object to another one.</summary>
public abstract class Joint : Component, IRestraint
{
    private protected Joint()
    {
    }

    /// <summary>Where it holds its own body, in that object's space.</summary>
    public Vector3 Anchor { get; set; }

    private protected Body Body => field ??= Owner.Get<Body>();

    private protected PhysicsWorld World => Owner.Runtime.Physics;

    void IRestraint.Prepare(float seconds) => Prepare(seconds);

    private protected abstract void Prepare(float seconds);

    protected override void OnEnabled() => World.Restraints.Add(this);

    protected override void OnDisabled() => World.Restraints.Remove(this);
}
