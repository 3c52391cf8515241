using Brightport.Engine.Physics.Geometry;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

// A body's part in a step. Its state lives here and is lent to the solver, which knows nothing of shapes or forces.
public partial class Body
{
    private const float FastestSpin = 30f;
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.15f;

    /// <summary>How long a body must go slower than the above, or stay within what that takes it, before it sleeps.</summary>
    private const float RestSeconds = 1f;

    private RigidBody? _solver;
    private Pose? _target;
    private bool _woken;
    private bool _wakesInThisStep;
    private bool _teleported;
    private bool _solverIsStale = true;

    // Where the body has stayed since, near enough, and for how long.
    private Pose _restingAt;
    private float _restedFor;

    /// <summary>Dynamic, or kinematic and moved by sweeping. Any other body is to the solver what scenery is.</summary>
    internal bool IsSimulated { get; private set; }

    /// <summary>It moves in the step under way.</summary>
    internal bool IsMoving { get; private set; }

    internal RigidBody Solver => _solver ??= CreateSolver();

    /// <summary>
    /// It has stayed within what it may travel and turn at rest in a second for a second, however fast it went meanwhile.
    /// </summary>
    internal bool HasRested => _restedFor >= RestSeconds;

    /// <summary>The velocity that others meet: a kinematic body has none unless it is sweeping.</summary>
    internal Vector3 Motion => IsDynamic || IsMoving ? _velocity : Vector3.Zero;

    internal Vector3 MotionAt(Vector3 point) => IsDynamic || IsMoving ? VelocityAt(point) : Vector3.Zero;

    internal void ApplyForces(Vector3 gravity, float seconds)
    {
        FollowObject();
        _previous = _pose;
        IsMoving = IsKinematic ? _target is not null && _target != _pose : !IsSleeping || !CanSleep;
        if (IsKinematic)
        {
            AimAt(_target ?? _pose, seconds);
        }
        else if (IsMoving)
        {
            _velocity += (_acceleration + (UseGravity ? gravity : Vector3.Zero)) * seconds;
            _velocity /= 1f + Drag * seconds;
            _angularVelocity = (_angularVelocity + _angularAcceleration * seconds) / (1f + AngularDrag * seconds);
            _angularVelocity = _angularVelocity.Limited(FastestSpin);
            (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);
        }
    }

    internal void LendToSolver()
    {
        if (IsDynamic && !IsMoving && !_woken)
        {
            return;
        }

        if (_solverIsStale)
        {
            RefreshInertia();
            Solver.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia.ToSolver()), Mass, setAsInverse: false);
            Solver.AllowedMotion = MotionAxes.All & ~(MotionAxes)Frozen;
        }

        if (_teleported || _solverIsStale)
        {
            PutSolverAt(_pose);
        }

        if (_woken || !CanSleep || (IsKinematic && IsMoving))
        {
            Solver.SetActivationState(true);
        }

        (_wakesInThisStep, _woken, _teleported, _solverIsStale) = (_woken, false, false, false);
        Solver.Data.Velocity = Unfrozen(_velocity, (int)Frozen).ToSolver();
        Solver.Data.AngularVelocity = Unfrozen(_angularVelocity, (int)Frozen >> 3).ToSolver();
    }

    internal void PutSolverAt(Pose pose)
    {
        Solver.Position = pose.ToWorld(CenterOfMass).ToSolver();
        Solver.Orientation = pose.Rotation.ToSolver();
    }

    internal void TakeFromSolver(float seconds)
    {
        if (IsKinematic)
        {
            (_pose, _target) = (_target ?? _pose, null);
        }
        else if (_wakesInThisStep && !Solver.IsActive)
        {
            // Woken just as it was nodding off, which the solver overlooks. It would hang wherever it had been put.
            _woken = true;
        }
        else if (IsMoving || Solver.IsActive)
        {
            ref var data = ref Solver.Data;
            var rotation = data.Orientation.ToEngine();
            _pose = new Pose(data.Position.ToEngine() - rotation * _centerOfMass, rotation);
            _velocity = data.IsActive ? data.Velocity.ToEngine() : Vector3.Zero;
            _angularVelocity = data.IsActive ? data.AngularVelocity.ToEngine() : Vector3.Zero;
        }

        NoteRest(seconds);
        _wakesInThisStep = false;
        _showsPose &= _pose == _previous;
    }

    /// <summary>
    /// Sends the body's island to sleep once every body in it has stayed put for a while. The solver goes by speed alone,
    /// and jointed limbs that lie on the ground tremble on the spot, faster at moments than a body may sleep at, for as
    /// long as they lie: a body knocked down would stay awake, with all its contacts, until it was taken away.
    /// </summary>
    internal void SleepIfIslandRested()
    {
        if (!HasRested || Solver.Island is not { } island)
        {
            return;
        }

        foreach (var member in island.Bodies)
        {
            if (member.Tag is not Body { HasRested: true })
            {
                return;
            }
        }

        foreach (var member in island.Bodies)
        {
            member.SetActivationState(false);
            ((Body)member.Tag!)._restedFor = 0f;
        }
    }

    protected override void OnDestroyed()
    {
        if (_solver is not null)
        {
            World.Solver.Remove(_solver);
            _solver = null;
        }
    }

    private void NoteRest(float seconds)
    {
        if (!IsDynamic || !CanSleep || _wakesInThisStep || !Solver.IsActive)
        {
            (_restingAt, _restedFor) = (_pose, 0f);
            return;
        }

        var drift = Vector3.Distance(_pose.ToWorld(_centerOfMass), _restingAt.ToWorld(_centerOfMass));
        var turn = Quaternion.Angle(_restingAt.Rotation, _pose.Rotation) * Scalar.DegreesToRadians;
        (_restingAt, _restedFor) = drift > RestingSpeed * RestSeconds || turn > RestingSpin * RestSeconds
            ? (_pose, 0f)
            : (_restingAt, _restedFor + seconds);
    }

    private static Vector3 Unfrozen(Vector3 vector, int axes) =>
        new((axes & 1) == 0 ? vector.X : 0f, (axes & 2) == 0 ? vector.Y : 0f, (axes & 4) == 0 ? vector.Z : 0f);

    private void AimAt(Pose target, float seconds)
    {
        var turn = target.Rotation * _pose.Rotation.Inverted;
        _velocity = (target.ToWorld(CenterOfMass) - WorldCenterOfMass) / seconds;
        _angularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2f / seconds, turn.W);

        // The solver's own integration lands a hair off the target.
        _teleported |= IsMoving;
    }

    private RigidBody CreateSolver()
    {
        var solver = World.Solver.CreateRigidBody();
        solver.Tag = this;
        solver.Damping = (0f, 0f);
        solver.DeactivationThreshold = (RestingSpin, RestingSpeed);
        solver.DeactivationTime = TimeSpan.FromSeconds(RestSeconds);
        return solver;
    }

    private void Join()
    {
        if (IsDynamic)
        {
            EnterSimulation();
        }
    }

    private void EnterSimulation()
    {
        if (IsSimulated)
        {
            return;
        }

        (IsSimulated, _woken, _teleported) = (true, true, true);
        Solver.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        MeasureDepth();
        World.Bodies.Add(this);
        DisturbNeighbours();
    }

    private void Leave()
    {
        if (!IsSimulated)
        {
            return;
        }

        // It stays where it was last seen.
        Teleport(Owner.Pose);
        World.Contacts.Release(this);
        (IsSimulated, IsMoving, _target) = (false, false, null);
        (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);
        DisturbNeighbours();
        Solver.MotionType = MotionType.Static;
        World.Bodies.Remove(this);
    }

    private void DisturbNeighbours()
    {
        foreach (var collider in _colliders)
        {
            World.Contacts.Disturb(collider);
        }
    }
}
