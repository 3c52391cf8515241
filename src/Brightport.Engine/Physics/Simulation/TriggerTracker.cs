namespace Brightport.Engine.Physics.Simulation;

/// <summary>Follows who is in which trigger volume. A body counts once, however many colliders it has.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<Collider> _volumes = [];
    private readonly List<Collider> _near = [];
    private readonly PairTable _table = new();

    public void Add(Collider volume) => _volumes.Add(volume);

    public void Remove(Collider volume) => _volumes.Remove(volume);

    public void Detect()
    {
        foreach (var volume in _volumes)
        {
            // A volume on a layer that meets nothing is only there to be looked for.
            if (!volume.IsPlaced || world.CollidingWith(volume.Owner.Layer).Bits == 0)
            {
                continue;
            }

            // Only a volume that rides on a body feels the scenery.
            world.Collect(volume.PlacedBounds, _near, scenery: volume.Carrier is not null);
            foreach (var other in _near)
            {
                if (!other.IsTrigger && world.Meet(volume, other) && world.Touches(volume.Shape, volume.PlacedBounds, other))
                {
                    var visitor = other.Carrier is { } body ? -body.Owner.Id : other.Id;
                    _table.See(volume.Id, visitor, new Contact { Own = volume, Collider = other });
                }
            }
        }
    }

    public void Report()
    {
        for (var i = 0; i < _table.Pairs.Length; i++)
        {
            var pair = _table.Pairs[i];
            (_table.Pairs[i].IsNew, _table.Pairs[i].WasSeen) = (false, false);
            if (!pair.WasSeen)
            {
                _table.RemoveAt(i--);
            }

            if (pair.IsIntact && (pair.IsNew || !pair.WasSeen))
            {
                Notices.Send(pair.IsNew ? Notice.TriggerEnter : Notice.TriggerExit, pair.Contact);
            }
        }
    }
}
