using Brightport.Engine.Physics.Geometry;
using Jitter2;
using Jitter2.Dynamics;

namespace Brightport.Engine.Physics.Simulation;

/// <summary>The solver's record of one collider touching one piece of another.</summary>
internal readonly struct SolverLink
{
    // The solver lets bodies rest a little apart; overstating every gap by this much makes them touch.
    private const float StandOff = 0.01f;

    // The solver undoes a fifth of an overlap in each step, so its speed would clear the whole in this time.
    private const float RecoverySeconds = 0.1f;

    private readonly World _solver;
    private readonly Arbiter _arbiter;
    private readonly bool _ownIsFirst;

    public SolverLink(World solver, Collider own, Collider other, int piece)
    {
        // The solver wants a pair in the same order every time, whichever of the two found it.
        _solver = solver;
        _ownIsFirst = other.Carrier is { IsSimulated: true } && other.Id > own.Id;
        var (first, second) = _ownIsFirst ? (own, other) : (other, own);
        var (firstBody, secondBody) = (BodyOf(first), BodyOf(second));
        var firstKey = (ulong)first.Id << 32 | (ulong)piece << 1 | (firstBody == solver.NullBody ? 1u : 0u);
        solver.GetOrCreateArbiter(firstKey, (ulong)second.Id, firstBody, secondBody, out _arbiter);
        _arbiter.Handle.Data.Friction = (own.Friction + other.Friction) * 0.5f;
        if (own.Shape.Radius > 0f || other.Shape.Radius > 0f)
        {
            // Points kept from earlier steps would turn with a rolling shape, and drive it on like the spokes of a wheel.
            _arbiter.Handle.Data.UsageMask = 0;
        }
    }

    /// <summary>The solver parts an overlap in proportion to its depth; hiding the rest parts buried bodies gently.</summary>
    public static float DeepestOverlap(Collider one, Collider other) =>
        MathF.Min(PushOutSpeed(one), PushOutSpeed(other)) * RecoverySeconds;

    /// <summary>Adds a point of the own collider, which is this far from the other along the normal.</summary>
    /// <remarks>
    /// The points go straight into the arbiter's record. The solver's own way in locks the arbiter for threads that find
    /// contacts side by side, which ours never do, and as it is kept in a set by its hash the lock takes the slow path:
    /// with a few people lying in the road, that lock alone cost more than the points.
    /// </remarks>
    public void Add(Vector3 point, Vector3 normal, float distance)
    {
        var opposite = point - normal * (distance + StandOff);
        var (first, second, push) = _ownIsFirst ? (point, opposite, -normal) : (opposite, point, normal);
        ref var data = ref _arbiter.Handle.Data;
        if (!_solver.PersistentContactManifold)
        {
            data.UsageMask = 0;
        }

        data.ResetMode();
        data.AddContact(first.ToSolver(), second.ToSolver(), push.ToSolver());
    }

    private static float PushOutSpeed(Collider collider) =>
        collider.Carrier?.Tuning.MaxDepenetrationVelocity ?? float.PositiveInfinity;

    private RigidBody BodyOf(Collider collider) =>
        collider.Carrier is { IsSimulated: true } body ? body.Solver : _solver.NullBody;
}
