using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics.Simulation;

/// <summary>A ball round colliders that stay out of the world until something comes near enough to meet them.</summary>
internal sealed class Sleeper(Layer layer, float radius, Action wake)
{
    public Layer Layer => layer;

    public float Radius => radius;

    public Vector3 Center { get; set; }

    /// <summary>Whether loose bodies wake it. Casts, characters and swept bodies always do.</summary>
    public bool MeetsLooseBodies { get; set; } = true;

    public void Wake() => wake();
}

/// <summary>
/// Wakes sleepers just before a query or a body would find them. A crowd has hundreds of limbs that move in every frame
/// and are hardly ever touched, and this is what saves placing them.
/// </summary>
internal sealed class Dormitory
{
    private readonly List<Sleeper> _sleepers = [];
    private LayerMask _layers;

    public void Add(Sleeper sleeper)
    {
        _sleepers.Add(sleeper);
        _layers |= sleeper.Layer;
    }

    public void Remove(Sleeper sleeper) => _sleepers.Remove(sleeper);

    public void WakeAlong(in Ray ray, float radius, float length, LayerMask layers)
    {
        if (!AnyOn(layers))
        {
            return;
        }

        foreach (var sleeper in _sleepers)
        {
            var along = Math.Clamp(Vector3.Dot(sleeper.Center - ray.Origin, ray.Direction), 0f, MathF.Max(length, 0f));
            var reach = sleeper.Radius + radius;
            if (Vector3.DistanceSquared(ray.At(along), sleeper.Center) <= reach * reach && layers.Contains(sleeper.Layer))
            {
                sleeper.Wake();
            }
        }
    }

    public void WakeWithin(in Bounds region, LayerMask layers, bool byLooseBody = false)
    {
        if (!AnyOn(layers))
        {
            return;
        }

        foreach (var sleeper in _sleepers)
        {
            if (Vector3.DistanceSquared(region.ClosestPoint(sleeper.Center), sleeper.Center) <= sleeper.Radius * sleeper.Radius
                && layers.Contains(sleeper.Layer) && (sleeper.MeetsLooseBodies || !byLooseBody))
            {
                sleeper.Wake();
            }
        }
    }

    /// <summary>Wakes what a body may touch in the step under way.</summary>
    public void WakeAhead(Body body, float seconds, PhysicsWorld world)
    {
        if (!body.IsMoving || _sleepers.Count == 0)
        {
            return;
        }

        foreach (var collider in body.Colliders)
        {
            if (collider.IsPlaced && !collider.IsTrigger)
            {
                var path = collider.PlacedBounds.Swept(body.Motion * seconds);
                WakeWithin(path, world.CollidingWith(collider.Owner.Layer), body.IsDynamic);
            }
        }
    }

    private bool AnyOn(LayerMask layers) => (layers & _layers) != LayerMask.None;
}
