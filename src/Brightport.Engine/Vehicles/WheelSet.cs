using System.Runtime.InteropServices;
using Brightport.Engine.Physics;
using Brightport.Engine.Physics.Simulation;

namespace Brightport.Engine.Vehicles;

/// <summary>
/// Solves all the wheels of one body together. None then pushes harder than it takes to stop its slip, which is why a
/// braked vehicle stands perfectly still, on a slope too.
/// </summary>
internal sealed class WheelSet(Body body) : Component, IRestraint
{
    private const int Passes = 5;

    private readonly List<Wheel> _wheels = [];
    private readonly List<Tread> _treads = [];

    public bool IsRolling => body.IsDynamic && body.IsMoving;

    public void Add(Wheel wheel)
    {
        _wheels.Add(wheel);
        body.WakeUp();
    }

    public void Remove(Wheel wheel)
    {
        _wheels.Remove(wheel);
        body.WakeUp();
    }

    public void Prepare(float seconds)
    {
        foreach (var wheel in _wheels)
        {
            if (wheel.MotorTorque != 0f)
            {
                body.WakeUp();
            }
        }

        if (!IsRolling)
        {
            return;
        }

        FindGround(seconds);
        var motion = new Tread.Motion(body);
        var treads = CollectionsMarshal.AsSpan(_treads);
        for (var pass = 0; pass < Passes; pass++)
        {
            // Going back and forth keeps either side from always having the last word, which would steer the vehicle.
            for (var i = 0; i < treads.Length; i++)
            {
                treads[pass % 2 == 0 ? i : ^(i + 1)].Bear(ref motion);
            }

            for (var i = 0; i < treads.Length; i++)
            {
                treads[pass % 2 == 0 ? i : ^(i + 1)].Grip(ref motion);
            }
        }

        foreach (ref var tread in treads)
        {
            tread.Finish(motion);
        }

        body.Steady(motion.Velocity, motion.Spin);
    }

    protected override void OnEnabled() => Owner.Runtime.Physics.Restraints.Add(this);

    protected override void OnDisabled() => Owner.Runtime.Physics.Restraints.Remove(this);

    private void FindGround(float seconds)
    {
        // Anything steeper, as the wheel sees it, is a wall.
        const float LeastUpright = 0.4f;
        var physics = Owner.Runtime.Physics;
        var filter = new QueryFilter(physics.CollidingWith(Owner.Layer)) { Except = body };
        var fall = body.Velocity.Length() * seconds;
        _treads.Clear();
        foreach (var wheel in _wheels)
        {
            var down = new Ray(wheel.Owner.Position, -wheel.Owner.Up);
            if (physics.Raycast(down, out var hit, wheel.Travel + wheel.Radius + fall, filter)
                && -Vector3.Dot(hit.Normal, down.Direction) > LeastUpright && hit.Collider is not CharacterCapsule)
            {
                _treads.Add(new Tread(wheel, body, hit, seconds));
                continue;
            }

            (wheel.Hit, wheel.Drop) = (null, wheel.Travel);
            wheel.Brake(wheel.SpinAfterMotor(seconds), seconds);
        }
    }
}
