using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

/// <summary>
/// A solid shape or a trigger volume, on its object's layer and at its object's pose and scale. It belongs to the
/// nearest <see cref="Physics.Body"/> at or above its object; with none it is scenery, which costs nothing until touched.
/// </summary>
public abstract class Collider : Component
{
    private ColliderGrid? _grid;
    private Vector3 _placedScale;
    private bool _needsPlacing;

    private protected Collider()
    {
    }

    /// <summary>Stops nothing, and reports the bodies and characters that come and go.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            // The world files triggers and solids apart, so a collider leaves it for the change.
            var wasEnabled = Enabled;
            Enabled = false;
            field = value;
            Enabled = wasEnabled;
        }
    }

    /// <summary>Shaped by a list of points, not by a few measures.</summary>
    public bool IsMesh => this is HullCollider or TerrainCollider;

    /// <summary>The shape's middle in its object's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Two colliders rub with the mean of their frictions.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the speed of an impact that is given back. The bouncier of two colliders decides.</summary>
    public float Bounce { get; set; }

    public Body? Body => Owner.FindInParents<Body>();

    /// <summary>The object of the body that this belongs to, else the collider's own.</summary>
    public SceneObject Object => Body?.Owner ?? Owner;

    public Bounds Bounds => CurrentShape().Bounds;

    internal PhysicsWorld World => Owner.Runtime.Physics;

    /// <summary>Unique in the run, once enabled.</summary>
    internal int Id { get; private set; }

    /// <summary>The running body that it was last placed with.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsPlaced => _grid is not null;

    /// <summary>Changes whenever it leaves the world, which ends its contacts and overlaps without a word.</summary>
    internal int Presence { get; private set; }

    internal int TouchCount { get; set; }

    // Fields, since every search reads them and they are too large to copy.
    internal Convex Shape;
    internal Bounds PlacedBounds;
    internal long LastSearch;

    /// <summary>The layer it had when its grid last noted its cells.</summary>
    internal LayerMask GriddedLayer;

    /// <summary>The point of the collider nearest to a given one; that point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = Proximity.Measure(Convex.Sphere(point, 0f), NearestPiece(point));
        return gap.Distance > 0f ? gap.Point : point;
    }

    /// <summary>Casts against this collider alone.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance) => World.CastAgainst(this, ray, maxDistance, out hit);

    /// <summary>Appends the convex pieces that matter within a region.</summary>
    internal virtual void CollectPieces(in Bounds region, List<Convex> pieces) => pieces.Add(Shape.Near(region));

    /// <summary>The shape, or a box round it, for an object at this pose and scale.</summary>
    internal abstract Convex ShapeAt(Pose pose, Vector3 scale);

    internal override void OnPoseChanged()
    {
        // Out of the world with a body of its own object that detects nothing, it has nowhere to move to. The body
        // places it again when it starts detecting, or when it goes.
        if (!IsPlaced && Carrier is { DetectsCollisions: false, IsRunning: true } carrier && carrier.Owner == Owner)
        {
            return;
        }

        RequestPlacing();
    }

    // The grids note the layers that they hold. One that waits for a search may no longer be sought only.
    internal override void OnLayerChanged()
    {
        if (IsTrigger && IsRunning)
        {
            World.Triggers.Regroup();
        }

        if (_needsPlacing && IsRunning)
        {
            World.Unplaced.Add(this);
        }

        RequestPlacing();
    }

    internal void RequestPlacing()
    {
        if (!IsRunning || _needsPlacing)
        {
            return;
        }

        _needsPlacing = true;
        if (IsPlaced && !IsTrigger && World.IsSoughtOnly(Owner.Layer))
        {
            World.AwaitSearch(this);
        }
        else
        {
            World.Unplaced.Add(this);
        }
    }

    /// <summary>Places it if it has been asked for since it was last placed.</summary>
    internal void PlaceIfAsked()
    {
        if (_needsPlacing)
        {
            Place();
        }
    }

    internal void Place()
    {
        _needsPlacing = false;
        var (pose, scale) = (Owner.Pose, Owner.WorldScale);
        var body = IsRunning && Body is { IsRunning: true } found ? found : null;
        if (body != Carrier)
        {
            Withdraw();
            Carrier = body;
            body?.Attach(this);
        }

        if (!IsRunning || body is { DetectsCollisions: false })
        {
            LeaveGrid();
            return;
        }

        if (scale != _placedScale)
        {
            _placedScale = scale;
            body?.InvalidateInertia();
        }

        if (body is not { IsSimulated: true })
        {
            World.Contacts.Disturb(this);
        }

        Shape = ShapeAt(body?.Unblend(pose) ?? pose, scale);
        var before = PlacedBounds;
        PlacedBounds = Shape.Bounds;
        _grid?.Move(this, before, PlacedBounds);
        if (_grid is null)
        {
            _grid = body is null && this is not CharacterCapsule ? World.Scenery : World.Movers;
            _grid.Add(this, PlacedBounds);
        }
    }

    private protected virtual Convex NearestPiece(Vector3 point) => CurrentShape();

    private protected Pose Centered(Pose pose, Vector3 scale) => pose with { Position = pose.ToWorld(Center * scale) };

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Carrier?.InvalidateInertia();
        RequestPlacing();
    }

    protected override void OnEnabled()
    {
        Id = Id == 0 ? World.NextColliderId() : Id;
        RequestPlacing();
        if (IsTrigger)
        {
            World.Triggers.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        Withdraw();
        if (IsTrigger)
        {
            World.Triggers.Remove(this);
        }
    }

    private Convex CurrentShape()
    {
        World.CatchUp(Owner.Layer);
        return IsPlaced ? Shape : ShapeAt(Owner.Pose, Owner.WorldScale);
    }

    private void Withdraw()
    {
        LeaveGrid();
        Carrier?.Detach(this);
        Carrier = null;
    }

    private void LeaveGrid()
    {
        if (_grid is null)
        {
            return;
        }

        World.Contacts.Disturb(this);
        _grid.Remove(this, PlacedBounds);
        _grid = null;
        Presence++;
    }
}
