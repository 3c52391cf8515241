namespace Brightport.Engine.Physics;

// How a body keeps in step with its object and its colliders.
public partial class Body
{
    private readonly List<Collider> _colliders = [];
    private Pose _pose = Pose.Identity;
    private Pose _previous = Pose.Identity;

    // The object's pose as we last left it: any other pose was set by somebody else.
    private Pose _shown = Pose.Identity;
    private bool _objectMoved;
    private bool _showsPose;
    private bool _joined;

    private Vector3? _chosenCenterOfMass;
    private Vector3 _centerOfMass;
    private Vector3 _inertia = Vector3.One;
    private bool _inertiaIsStale = true;

    /// <summary>How many ancestors its object has. Parents are shown first, since they carry their children along.</summary>
    internal int Depth { get; private set; }

    internal List<Collider> Colliders => _colliders;

    /// <summary>Bodies that it is jointed to, and so does not collide with.</summary>
    internal List<Body> Neighbours { get; } = [];

    private PhysicsWorld World => Owner.Runtime.Physics;

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        InvalidateInertia();
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        InvalidateInertia();
    }

    internal void InvalidateInertia() => (_inertiaIsStale, _solverIsStale, _woken) = (true, true, true);

    /// <summary>Where the simulation has something that is shown at this pose on the body.</summary>
    internal Pose Unblend(Pose shown)
    {
        FollowObject();
        return _showsPose ? shown : _pose.ToWorld(_shown.ToLocal(shown));
    }

    internal override void OnPoseChanged() => _objectMoved = true;

    /// <summary>Takes over a pose that the game has given the object.</summary>
    internal void FollowObject()
    {
        if (!_objectMoved || !_joined)
        {
            return;
        }

        _objectMoved = false;
        var pose = Owner.Pose;
        if (pose != _shown)
        {
            Teleport(pose.Position == _shown.Position ? pose with { Position = _pose.Position } : pose);
        }

        MeasureDepth();
    }

    /// <summary>Puts the object between the last two steps.</summary>
    internal void Show(float fraction)
    {
        var current = fraction >= 1f || !Interpolate || _previous == _pose;
        if (current && _showsPose && !_objectMoved)
        {
            return;
        }

        Owner.Pose = current ? _pose : Pose.Mix(_previous, _pose, fraction);
        (_shown, _showsPose, _objectMoved) = (Owner.Pose, current, false);
    }

    protected override void OnEnabled()
    {
        _joined = true;
        Teleport(Owner.Pose);
        Join();
        RequestPlacingUnder(Owner);
    }

    protected override void OnDisabled()
    {
        Leave();
        _joined = false;
        (_velocity, _angularVelocity) = (Vector3.Zero, Vector3.Zero);
        PlaceColliders();
    }

    private static void RequestPlacingUnder(SceneObject sceneObject)
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            (sceneObject.Components[i] as Collider)?.RequestPlacing();
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            RequestPlacingUnder(sceneObject.Children[i]);
        }
    }

    private void Teleport(Pose pose)
    {
        (_pose, _previous, _shown) = (pose, pose, Owner.Pose);
        (_showsPose, _objectMoved, _woken, _teleported) = (_shown == pose, false, true, true);

        // Colliders out of the world have nowhere to go; detecting again places them.
        if (DetectsCollisions)
        {
            PlaceColliders();
        }
    }

    private void PlaceColliders()
    {
        foreach (var collider in _colliders)
        {
            collider.RequestPlacing();
        }
    }

    private void MeasureDepth()
    {
        if (!IsSimulated)
        {
            return;
        }

        Depth = 0;
        for (var parent = Owner.Parent; parent is not null; parent = parent.Parent)
        {
            Depth++;
        }
    }

    /// <summary>
    /// The body turns like an even block that fills the bounds of its solid colliders. One whose layer meets none is only
    /// there to be looked for, and weighs nothing.
    /// </summary>
    private void RefreshInertia()
    {
        const float SmallestSide = 0.1f;

        // Something much easier to spin about one axis than about the others never comes to rest in a joint.
        const float SmallestShare = 0.2f;
        if (_joined)
        {
            World.CatchUp();
        }

        if (!_inertiaIsStale)
        {
            return;
        }

        _inertiaIsStale = false;
        var bounds = Bounds.Empty;
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger && World.CollidingWith(collider.Owner.Layer).Bits != 0)
            {
                var shape = collider.ShapeAt(Owner.Pose.ToLocal(collider.Owner.Pose), collider.Owner.WorldScale);
                bounds = bounds.Including(shape.Bounds);
            }
        }

        bounds = bounds == Bounds.Empty ? Bounds.Around(Vector3.Zero, Vector3.One) : bounds;
        _centerOfMass = _chosenCenterOfMass ?? bounds.Center;
        var size = Vector3.Max(bounds.Size, new Vector3(SmallestSide));
        var inertia = (new Vector3(size.LengthSquared()) - size * size) * Mass / 12f;
        _inertia = Vector3.Max(inertia, new Vector3(MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z)) * SmallestShare));
    }
}
