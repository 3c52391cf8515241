using System.Runtime.InteropServices;

namespace Brightport.Engine.Physics.Simulation;

/// <summary>Two colliders that touch or overlap, and since when.</summary>
internal struct Pair
{
    public long Key;
    public Contact Contact;
    public int OwnPresence;
    public int OtherPresence;
    public bool IsNew;
    public bool WasSeen;

    /// <summary>False once either side has left the world, even if it has come back since.</summary>
    public readonly bool IsIntact => Contact.Own.Presence == OwnPresence && Contact.Collider.Presence == OtherPresence;
}

/// <summary>Pairs that last from step to step, kept in an order that is the same in every run.</summary>
internal sealed class PairTable
{
    private readonly List<Pair> _pairs = [];
    private readonly Dictionary<long, int> _places = [];

    public Span<Pair> Pairs => CollectionsMarshal.AsSpan(_pairs);

    /// <summary>Notes that a pair exists in this step, and returns whether it had not been known at all.</summary>
    public bool See(int id, int otherId, in Contact contact)
    {
        var key = (long)Math.Min(id, otherId) << 32 | (uint)Math.Max(id, otherId);
        var pair = new Pair
        {
            Key = key,
            Contact = contact,
            OwnPresence = contact.Own.Presence,
            OtherPresence = contact.Collider.Presence,
            IsNew = true,
            WasSeen = true,
        };
        if (_places.TryAdd(key, _pairs.Count))
        {
            _pairs.Add(pair);
            return true;
        }

        ref var known = ref Pairs[_places[key]];
        if (!known.WasSeen)
        {
            known = pair with { IsNew = !known.IsIntact };
        }

        return false;
    }

    /// <summary>The last pair takes the place of the removed one.</summary>
    public void RemoveAt(int index)
    {
        var removed = _pairs[index].Key;
        _pairs[index] = _pairs[^1];
        _places[_pairs[index].Key] = index;
        _places.Remove(removed);
        _pairs.RemoveAt(_pairs.Count - 1);
    }
}
