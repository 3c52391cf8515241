using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>One wheel's dealings with the ground during one step, as impulses that are refined pass by pass.</summary>
internal struct Tread
{
    // Slip is a ratio, and means nothing near a standstill: there the tyre simply sticks.
    private const float CreepSpeed = 2f;
    private const float BumpStopRecovery = 0.2f;

    private readonly Wheel _wheel;
    private readonly RayHit _hit;
    private readonly float _seconds;
    private readonly float _drop;
    private readonly float _freeSpin;
    private readonly float _forwardLimit;
    private readonly float _sideLimit;
    private readonly float _sideGrip;
    private Push _spring;
    private Push _bumpStop;
    private Push _forward;
    private Push _side;

    public Tread(Wheel wheel, Body body, RayHit hit, float seconds)
    {
        (_wheel, _hit, _seconds, _drop) = (wheel, hit, seconds, hit.Distance - wheel.Radius);
        _freeSpin = wheel.SpinAfterMotor(seconds);
        var axle = wheel.Owner.Rotation * Quaternion.Yaw(wheel.SteerAngle) * Vector3.Right;
        var forward = Vector3.Cross(axle, hit.Normal).Normalized;
        var center = body.WorldCenterOfMass;
        var up = wheel.Owner.Up;
        var raised = hit.Point + up * MathF.Max(Vector3.Dot(center - hit.Point, up) - wheel.Leverage, 0f);

        // A leaning two-wheeler is held up by the bend that it is in; with no leverage, so is this one.
        _spring = new Push(body, (wheel.Leverage > 0f ? hit.Point : raised) - center, hit.Normal);
        _bumpStop = _spring;
        _forward = new Push(body, raised - center, forward);
        _side = new Push(body, raised - center, Vector3.Cross(hit.Normal, forward));

        var motion = new Motion(body);
        var (forwardSlip, sideSlip) = Slips(motion);
        _forwardLimit = wheel.ForwardGrip.Limit(MathF.Abs(forwardSlip));
        _sideLimit = wheel.SidewaysGrip.Limit(MathF.Abs(sideSlip));
        var rolling = Scalar.Fraction(CreepSpeed, 2f * CreepSpeed, MathF.Abs(_forward.Speed(motion)));
        _sideGrip = Scalar.Mix(_sideLimit, wheel.SidewaysGrip.Evaluate(MathF.Abs(sideSlip)), rolling);
    }

    private readonly bool IsDown => _drop <= _wheel.Travel;

    /// <summary>The spring and damper, solved implicitly, and the hard stop at the end of the travel.</summary>
    public void Bear(ref Motion motion)
    {
        if (IsDown)
        {
            var resistance = (_wheel.Damper + _wheel.Spring * _seconds) * _seconds;
            var pressed = _wheel.Spring * (_wheel.Travel - _drop) * _seconds;
            var impulse = (pressed - resistance * _spring.FreeSpeed(motion)) / (1f + resistance * _spring.Mobility);
            _spring.Set(MathF.Max(impulse, 0f), ref motion);
        }

        var slowest = -_drop / _seconds * (_drop < 0f ? BumpStopRecovery : 1f);
        _bumpStop.Set(MathF.Max((slowest - _bumpStop.FreeSpeed(motion)) / _bumpStop.Mobility, 0f), ref motion);
    }

    public void Grip(ref Motion motion)
    {
        var (radius, inertia, load) = (_wheel.Radius, _wheel.Inertia, _spring.Impulse);

        // What it takes to roll without slipping, with the brake doing all it can to stop the wheel.
        var speed = _forward.FreeSpeed(motion);
        var mostBraking = _wheel.BrakeTorque * _seconds;
        var locking = inertia * _freeSpin + speed / _forward.Mobility * radius;
        var spin = _freeSpin - Math.Clamp(locking, -mostBraking, mostBraking) / inertia;
        var forward = (spin * radius - speed) / (_forward.Mobility + radius * radius / inertia);
        var side = -_side.FreeSpeed(motion) / _side.Mobility;

        // A locked tyre just resists the way it slides; a rolling one builds up its side force with the slip.
        var skids = mostBraking > _forwardLimit * load * radius + inertia * MathF.Abs(_freeSpin);
        side = skids ? side : Math.Clamp(side, -_sideGrip * load, _sideGrip * load);

        // Both directions draw on the same grip.
        var demand = new Vector2(forward / MathF.Max(_forwardLimit, 1e-4f), side / MathF.Max(_sideLimit, 1e-4f)).Length();
        var share = demand > load ? load / demand : 1f;
        _forward.Set(forward * share, ref motion);
        _side.Set(side * share, ref motion);
    }

    public readonly void Finish(in Motion motion)
    {
        var spin = _freeSpin - _forward.Impulse * _wheel.Radius / _wheel.Inertia;
        _wheel.Brake(spin, _seconds);
        _wheel.Drop = Math.Clamp(_drop, 0f, _wheel.Travel);
        var (forwardSlip, sideSlip) = Slips(motion);
        _wheel.Hit = IsDown || _bumpStop.Impulse > 0f
            ? new WheelHit(_hit.Collider, _hit.Point, _hit.Normal, _spring.Impulse / _seconds, forwardSlip, sideSlip)
            : null;
    }

    private readonly (float Forward, float Side) Slips(in Motion motion)
    {
        var speed = _forward.Speed(motion);
        var rolling = MathF.Max(MathF.Abs(speed), CreepSpeed);
        return ((_wheel.Spin * _wheel.Radius - speed) / rolling, _side.Speed(motion) / rolling);
    }

    /// <summary>A body's velocities while its wheels work on them.</summary>
    public struct Motion(Body body)
    {
        public Vector3 Velocity = body.Velocity;
        public Vector3 Spin = body.AngularVelocity;
    }

    /// <summary>An impulse along one direction at one point of the body.</summary>
    private struct Push
    {
        private readonly Vector3 _direction;
        private readonly Vector3 _lever;
        private readonly Vector3 _linear;
        private readonly Vector3 _angular;

        public Push(Body body, Vector3 offset, Vector3 direction)
        {
            (_direction, _lever) = (direction, Vector3.Cross(offset, direction));
            (_linear, _angular) = (direction / body.Mass, body.SpinFrom(_lever));
            Mobility = 1f / body.Mass + Vector3.Dot(_lever, _angular);
        }

        public float Mobility { get; }

        public float Impulse { get; private set; }

        public readonly float Speed(in Motion motion) =>
            Vector3.Dot(motion.Velocity, _direction) + Vector3.Dot(motion.Spin, _lever);

        /// <summary>The speed that the point would have without this impulse.</summary>
        public readonly float FreeSpeed(in Motion motion) => Speed(motion) - Impulse * Mobility;

        public void Set(float impulse, ref Motion motion)
        {
            motion.Velocity += _linear * (impulse - Impulse);
            motion.Spin += _angular * (impulse - Impulse);
            Impulse = impulse;
        }
    }
}
