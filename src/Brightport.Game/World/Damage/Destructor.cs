using Brightport.Engine.Physics;

namespace Brightport.Game.World.Damage;

/// <summary>A body that carries on through a prop that it breaks, as if the prop had not been there.</summary>
public sealed class Destructor : Component, IDestructor
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Pose _pose;

    private Body Body { get => Late.Bound(field); set; }

    public void Restore()
    {
        var step = App.Clock.FixedDeltaTime;
        Body.Pose = new Pose(_pose.Position + _velocity * step, _pose.Rotation * Quaternion.Euler(_angularVelocity * step));
        (Body.Velocity, Body.AngularVelocity) = (_velocity, _angularVelocity);
    }

    protected override void OnCreated() => Body = Owner.Get<Body>();

    protected override void OnPhysicsStep() => (_velocity, _angularVelocity, _pose) = (Body.Velocity, Body.AngularVelocity, Body.Pose);
}
