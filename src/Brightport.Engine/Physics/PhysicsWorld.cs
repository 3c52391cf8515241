using Brightport.Engine.Physics.Geometry;
using Brightport.Engine.Physics.Simulation;
using Jitter2;
using Jitter2.LinearMath;

namespace Brightport.Engine.Physics;

/// <summary>
/// The colliders and bodies of a run. Finding what touches what is done here, since it needs layers, triggers and
/// terrain; the solver is only handed the contacts and joints.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly LayerMask[] _meets = [.. Enumerable.Repeat(LayerMask.All, Layer.Count)];
    private World? _solver;
    private int _lastColliderId;
    private long _lastSearch;
    private LayerMask _unsoughtLayers;

    internal PhysicsWorld()
    {
        Contacts = new ContactTracker(this);
        Triggers = new TriggerTracker(this);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal World Solver => _solver ??= new World { Gravity = JVector.Zero };

    /// <summary>Colliders with no body.</summary>
    internal ColliderGrid Scenery { get; } = new();

    /// <summary>The colliders of bodies, and characters.</summary>
    internal ColliderGrid Movers { get; } = new();

    /// <summary>Colliders that have changed since they were last put in a grid.</summary>
    internal List<Collider> Unplaced { get; } = [];

    /// <summary>
    /// Colliders that have moved since they were last put in a grid, and that meet nothing: only a query can find one, so
    /// it is placed again only once a query looks on its layer. A car's outline for the eye follows the car in every step,
    /// and is looked for only when the player looks.
    /// </summary>
    internal List<Collider> Unsought { get; } = [];

    internal List<Body> Bodies { get; } = [];

    internal List<IRestraint> Restraints { get; } = [];

    internal Dormitory Dormitory { get; } = new();

    internal ContactTracker Contacts { get; }

    internal TriggerTracker Triggers { get; }

    /// <summary>Whether a layer and each of some others collide and trigger one another. At first all do.</summary>
    public void SetCollision(Layer layer, LayerMask others, bool collide)
    {
        CatchUp(LayerMask.All);
        for (var i = 0; i < Layer.Count; i++)
        {
            if ((others.Bits >> i & 1) != 0)
            {
                var other = new LayerMask(1u << i);
                _meets[i] = collide ? _meets[i] | layer : _meets[i] & ~layer;
                _meets[layer.Index] = collide ? _meets[layer.Index] | other : _meets[layer.Index] & ~other;
            }
        }

        Triggers.Regroup();
    }

    public LayerMask CollidingWith(Layer layer) => _meets[layer.Index];

    internal int NextColliderId() => ++_lastColliderId;

    /// <summary>Whether colliders on a layer are only there to be looked for: they meet nothing, and nothing meets them.</summary>
    internal bool IsSoughtOnly(Layer layer) => CollidingWith(layer) == LayerMask.None;

    internal void AwaitSearch(Collider collider)
    {
        Unsought.Add(collider);
        _unsoughtLayers |= collider.Owner.Layer;
    }

    internal bool Meet(Collider one, Collider other) =>
        one != other && (one.Carrier is null || one.Carrier != other.Carrier)
        && CollidingWith(one.Owner.Layer).Contains(other.Owner.Layer);

    /// <summary>
    /// Brings the grids up to date with what the game has done to the scene, as far as bodies and characters go: of the
    /// colliders that meet nothing, only those that are new.
    /// </summary>
    internal void CatchUp() => CatchUp(LayerMask.None);

    /// <summary>As <see cref="CatchUp()"/>, and for a query on some layers, also the colliders on them that meet nothing.</summary>
    internal void CatchUp(LayerMask sought)
    {
        for (var i = 0; i < Unplaced.Count; i++)
        {
            Unplaced[i].Place();
        }

        Unplaced.Clear();
        if ((sought & _unsoughtLayers) == LayerMask.None)
        {
            return;
        }

        // Placing one never asks for placing another.
        foreach (var collider in Unsought)
        {
            collider.PlaceIfAsked();
        }

        Unsought.Clear();
        _unsoughtLayers = LayerMask.None;
    }

    /// <summary>Fills a list with the colliders whose bounds meet a region, of those on the given layers (all by default).</summary>
    internal void Collect(in Bounds region, List<Collider> results, bool scenery = true, LayerMask? layers = null)
    {
        var only = layers ?? LayerMask.All;
        results.Clear();
        Movers.Collect(region, ++_lastSearch, results, only);
        if (scenery)
        {
            Scenery.Collect(region, _lastSearch, results, only);
        }
    }

    /// <summary>Puts the bodies' objects between the last step (0) and the current one (1).</summary>
    internal void ShowBodies(float fraction)
    {
        foreach (var body in Bodies)
        {
            body.FollowObject();
        }

        SortParentsFirst();
        foreach (var body in Bodies)
        {
            body.Show(fraction);
        }
    }

    internal void Step(float seconds)
    {
        CatchUp();
        if (Bodies.Count > 0)
        {
            Solve(seconds);
            ShowBodies(1f);
            CatchUp();
        }

        Triggers.Detect();
        Contacts.Report();
        Triggers.Report();
    }

    internal void Dispose() => _solver?.Dispose();

    private void Solve(float seconds)
    {
        foreach (var body in Bodies)
        {
            body.ApplyForces(Gravity, seconds);
            Dormitory.WakeAhead(body, seconds, this);
        }

        foreach (var restraint in Restraints)
        {
            restraint.Prepare(seconds);
        }

        var (iterations, velocityIterations, _) = SolverTuning.Default;
        foreach (var body in Bodies)
        {
            body.LendToSolver();
            iterations = Math.Max(iterations, body.Tuning.Iterations);
            velocityIterations = Math.Max(velocityIterations, body.Tuning.VelocityIterations);
        }

        Solver.SolverIterations = (iterations, velocityIterations);

        CatchUp();
        Contacts.Detect(seconds);
        Solver.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
        {
            body.TakeFromSolver(seconds);
        }

        foreach (var body in Bodies)
        {
            body.SleepIfIslandRested();
        }

        Contacts.Rebound();
    }

    // An insertion sort: stable, and a single pass when nothing has changed.
    private void SortParentsFirst()
    {
        for (var i = 1; i < Bodies.Count; i++)
        {
            for (var j = i; j > 0 && Bodies[j - 1].Depth > Bodies[j].Depth; j--)
            {
                (Bodies[j - 1], Bodies[j]) = (Bodies[j], Bodies[j - 1]);
            }
        }
    }
}
