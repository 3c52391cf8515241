namespace Brightport.Engine.Physics.Simulation;

/// <summary>Follows who is in which trigger volume. A body counts once, however many colliders it has.</summary>
internal sealed class TriggerTracker(PhysicsWorld world)
{
    private readonly List<Collider> _volumes = [];

    /// <summary>
    /// Of the volumes, in the same order, those on a layer that meets something: one on a layer that meets nothing is only
    /// there to be looked for, and every tree in the city has one, so a step that went through them all spent its time there.
    /// </summary>
    private readonly List<Collider> _meeting = [];

    private readonly List<Collider> _near = [];
    private readonly PairTable _table = new();
    private bool _isRegrouped = true;

    public void Add(Collider volume)
    {
        _volumes.Add(volume);
        if (_isRegrouped && Meets(volume))
        {
            _meeting.Add(volume);
        }
    }

    public void Remove(Collider volume)
    {
        _volumes.Remove(volume);
        if (_isRegrouped)
        {
            _meeting.Remove(volume);
        }
    }

    /// <summary>Sorts the volumes again before the next step: a volume's layer, or what a layer meets, has changed.</summary>
    public void Regroup() => _isRegrouped = false;

    public void Detect()
    {
        if (!_isRegrouped)
        {
            _meeting.Clear();
            foreach (var volume in _volumes)
            {
                if (Meets(volume))
                {
                    _meeting.Add(volume);
                }
            }

            _isRegrouped = true;
        }

        foreach (var volume in _meeting)
        {
            if (!volume.IsPlaced)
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

    private bool Meets(Collider volume) => world.CollidingWith(volume.Owner.Layer).Bits != 0;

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
