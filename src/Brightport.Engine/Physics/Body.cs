namespace Brightport.Engine.Physics;

/// <summary>
/// A rigid body, made of the colliders on and under its object. Setting the object's pose teleports it. It never
/// tunnels, however fast. Everything here is harmless on an inactive or kinematic body.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    // What forces will add to the velocities over one second.
    private Vector3 _acceleration;
    private Vector3 _angularAcceleration;

    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, 1e-4f);
            InvalidateInertia();
        }
    } = 1f;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            WakeUp();
        }
    } = true;

    /// <summary>Follows its object, and pushes without being pushed. Its velocity stays readable.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                Leave();
                field = value;
                Join();
            }
        }
    }

    /// <summary>While false, its colliders are out of the world: no contacts, no triggers, no hits.</summary>
    public bool DetectsCollisions
    {
        get;
        set
        {
            field = value;
            PlaceColliders();
            WakeUp();
        }
    } = true;

    /// <summary>In frames, the object is shown between its last two steps.</summary>
    public bool Interpolate { get; set; } = true;

    public bool CanSleep { get; set; } = true;

    public SolverTuning Tuning { get; set; } = SolverTuning.Default;

    public Freeze Frozen
    {
        get;
        set
        {
            field = value;
            InvalidateInertia();
        }
    }

    /// <summary>Metres from the object's origin along its axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get
        {
            RefreshInertia();
            return _centerOfMass;
        }
        set
        {
            _chosenCenterOfMass = value;
            InvalidateInertia();
        }
    }

    public Vector3 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            WakeUp();
        }
    }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            _angularVelocity = value;
            WakeUp();
        }
    }

    /// <summary>Where the simulation has it, which in a frame is a little ahead of its object. Setting it teleports.</summary>
    public Pose Pose
    {
        get
        {
            FollowObject();
            return IsRunning ? _pose : Owner.Pose;
        }
        set
        {
            Owner.Pose = value;
            Teleport(Owner.Pose);
        }
    }

    public Vector3 Position { get => Pose.Position; set => Pose = Pose with { Position = value }; }

    public Quaternion Rotation { get => Pose.Rotation; set => Pose = Pose with { Rotation = value }; }

    public bool IsSleeping => IsDynamic && !_woken && _solver is { IsActive: false };

    internal bool IsDynamic => _joined && !IsKinematic;

    public void WakeUp() => _woken = true;

    public Vector3 VelocityAt(Vector3 point) => _velocity + Vector3.Cross(_angularVelocity, point - WorldCenterOfMass);

    /// <summary>A kinematic body sweeps there in the next step and reports that velocity; others teleport.</summary>
    public void MoveTo(Pose pose)
    {
        if (!IsKinematic || !_joined)
        {
            Pose = pose;
            return;
        }

        _target = pose with { Rotation = pose.Rotation.Normalized };
        EnterSimulation();
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Accelerate(IgnoresMass(mode) ? force : force / Mass, Vector3.Zero, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        Accelerate(Vector3.Zero, IgnoresMass(mode) ? torque : SpinFrom(torque), mode);

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var scaled = IgnoresMass(mode) ? force * Mass : force;
        Accelerate(scaled / Mass, SpinFrom(Vector3.Cross(point - WorldCenterOfMass, scaled)), mode);
    }

    /// <summary>
    /// Pushes the body's nearest point away from a blast, fading to nothing at the radius (0 for no fading). The push
    /// comes from <paramref name="lift"/> metres below the source.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 source, float radius, float lift = 0f, ForceMode mode = ForceMode.Force)
    {
        var point = NearestPoint(source);
        var strength = radius > 0f ? 1f - Scalar.Clamp01(Vector3.Distance(point, source) / radius) : 1f;
        var from = source + Vector3.Down * lift;
        var direction = ((point == from ? WorldCenterOfMass : point) - from).Normalized;
        AddForceAt((direction == Vector3.Zero ? Vector3.Up : direction) * force * strength, point, mode);
    }

    /// <summary>Sets the velocities without keeping the body awake, for what holds it up step after step.</summary>
    internal void Steady(Vector3 velocity, Vector3 angularVelocity) =>
        (_velocity, _angularVelocity) = (velocity, angularVelocity);

    /// <summary>The speed that a unit impulse at a point gives that point in its own direction.</summary>
    internal float Mobility(Vector3 point, Vector3 direction)
    {
        if (!IsDynamic)
        {
            return 0f;
        }

        var lever = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1f / Mass + Vector3.Dot(lever, SpinFrom(lever));
    }

    internal Vector3 SpinFrom(Vector3 torque)
    {
        RefreshInertia();
        var rotation = Pose.Rotation;
        return rotation * (rotation.Inverted * torque / _inertia);
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private void Accelerate(Vector3 linear, Vector3 angular, ForceMode mode)
    {
        if (!IsDynamic || (linear == Vector3.Zero && angular == Vector3.Zero))
        {
            return;
        }

        WakeUp();
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange)
        {
            _velocity += linear;
            _angularVelocity += angular;
            return;
        }

        _acceleration += linear;
        _angularAcceleration += angular;
    }

    private Vector3 NearestPoint(Vector3 source)
    {
        var nearest = WorldCenterOfMass;
        foreach (var collider in _colliders)
        {
            var point = collider.IsTrigger ? nearest : collider.ClosestPoint(source);
            nearest = Vector3.DistanceSquared(point, source) < Vector3.DistanceSquared(nearest, source) ? point : nearest;
        }

        return nearest;
    }
}
