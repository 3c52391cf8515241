/*
 * Thins out a list of colliders so that a body made of several counts once. The result is gathered
 * in a pooled buffer and copied out before the buffer goes back.
 */
using System.Buffers;
using Brightport.Engine.Physics;

namespace Brightport.Game.Core.Lists;

public static class Filtering
{
    /// <summary>The first collider of each body, and each collider without a body once, in the order given.</summary>
    public static Collider[] UniqueRigidbodies(ReadOnlySpan<Collider> items)
    {
        var pool = ArrayPool<Collider>.Shared;
        // May be longer than asked for, so only the first count entries are meaningful.
        var kept = pool.Rent(items.Length);
        var count = 0;
        foreach (var collider in items)
        {
            if (!IsRepresented(collider, kept.AsSpan(0, count)))
            {
                kept[count++] = collider;
            }
        }

        // A range on an array makes a copy, so the result outlives the buffer.
        var result = kept[..count];
        pool.Return(kept, clearArray: true);
        return result;
    }

    private static bool IsRepresented(Collider collider, ReadOnlySpan<Collider> kept)
    {
        var body = collider.Body;
        foreach (var other in kept)
        {
            if (other == collider || (body is not null && other.Body == body))
            {
                return true;
            }
        }

        return false;
    }
}
