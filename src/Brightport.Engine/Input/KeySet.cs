/*
 * Holds two 128-bit masks, one bit per key, for this frame and the frame before. Presses and
 * releases are the differences between them. Next makes the current mask the earlier one, so
 * calling it twice in a frame would lose them.
 */
namespace Brightport.Engine.Input;

/// <summary>Which keys are down in this frame and were in the last.</summary>
public readonly struct KeySet
{
    private readonly UInt128 _before;

    internal KeySet(UInt128 now, UInt128 before) => (Now, _before) = (now, before);

    internal UInt128 Now { get; }

    internal UInt128 Pressed => Now & ~_before;

    public bool IsDown(Key key) => (Now & Bit(key)) != 0;

    public bool WasPressed(Key key) => (Pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (_before & ~Now & Bit(key)) != 0;

    public bool IsDown(InputAction action) => (Now & Bits(action)) != 0;

    /// <summary>
    /// With two keys for one action, pressing the second while the first is held is no new press.
    /// </summary>
    public bool WasPressed(InputAction action) => IsDown(action) && (_before & Bits(action)) == 0;

    public bool WasReleased(InputAction action) => !IsDown(action) && (_before & Bits(action)) != 0;

    public float Read(InputAxis axis) => (IsDown(axis.Positive) ? 1f : 0f) - (IsDown(axis.Negative) ? 1f : 0f);

    /// <summary>
    /// Key numbers must stay below 128, as a larger shift wraps onto another key's bit.
    /// </summary>
    internal static UInt128 Bit(Key key) => UInt128.One << (int)key;

    internal KeySet Next(UInt128 now) => new(now, Now);

    internal KeySet Without(InputAction action) => new(Now & ~Bits(action), _before);

    private static UInt128 Bits(InputAction action)
    {
        UInt128 bits = 0;
        foreach (var key in action.Keys)
        {
            bits |= Bit(key);
        }

        return bits;
    }
}
