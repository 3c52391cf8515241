/*
 * Place and Lift change only the finger map, and BeginFrame compares that map with the last
 * frame's touches to give each its phase. A finger set down and lifted between two frames
 * therefore leaves no touch.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Input;

/// <summary>Turns where the fingers are into what each of them did in this frame.</summary>
internal sealed class TouchTracker
{
    private readonly OrderedDictionary<int, Vector2> _fingers = [];
    private readonly List<Touch> _touches = [];

    /// <summary>
    /// A view of the list's own storage, to be read afresh after each BeginFrame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public void Place(int fingerId, Vector2 position) => _fingers[fingerId] = position;

    public void Lift(int fingerId) => _fingers.Remove(fingerId);

    public void LiftAll() => _fingers.Clear();

    public void BeginFrame()
    {
        // Ended touches go first, so a finger that returns under the same id begins anew.
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            // From (10, 5) to (13, 5) gives Moved with a delta of (3, 0); a lifted finger ends at
            // its last position.
            touch = _fingers.TryGetValue(touch.FingerId, out var position)
                ? new Touch(touch.FingerId, position == touch.Position ? TouchPhase.Stationary : TouchPhase.Moved, position, position - touch.Position)
                : touch with { Phase = TouchPhase.Ended, Delta = Vector2.Zero };
        }

        foreach (var (fingerId, position) in _fingers)
        {
            if (!IsTracked(fingerId))
            {
                _touches.Add(new Touch(fingerId, TouchPhase.Began, position, Vector2.Zero));
            }
        }
    }

    private bool IsTracked(int fingerId)
    {
        foreach (var touch in _touches)
        {
            if (touch.FingerId == fingerId)
            {
                return true;
            }
        }

        return false;
    }
}
