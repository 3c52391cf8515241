namespace Brightport.Engine.Physics;

/// <summary>Ties the body on its own object to another one.</summary>
public abstract class Joint : Component
{
    private protected Joint()
    {
    }

    /// <summary>Where it holds its own body, in that object's space.</summary>
    public Vector3 Anchor { get; set; }

    private protected Body Body => field ??= Owner.Get<Body>();

    private protected PhysicsWorld World => Owner.Runtime.Physics;

    /// <summary>Called in every step, after forces and before the solve.</summary>
    internal abstract void Prepare(float seconds);

    protected override void OnEnabled() => World.Joints.Add(this);

    protected override void OnDisabled() => World.Joints.Remove(this);
}
