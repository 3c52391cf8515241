namespace Brightport.Engine.Input;

/// <summary>
/// Keys, pointer and touches as of this frame. The host, or a play, feeds it between frames; screens read
/// <see cref="Raw"/> and the game world reads <see cref="Gameplay"/>.
/// </summary>
public sealed class InputState
{
    /// <summary>The finger that the pointer acts as in touch mode.</summary>
    private const int PointerFinger = 0;

    /// <summary>The look axes are in hundreds of pixels a second.</summary>
    private const float LookUnitsPerPixel = 0.01f;

    private static readonly UInt128 MouseKeys =
        KeySet.Bit(Key.MouseLeft) | KeySet.Bit(Key.MouseRight) | KeySet.Bit(Key.WheelUp) | KeySet.Bit(Key.WheelDown);

    private readonly Clock _clock;
    private readonly Queue<(Key Key, bool Down)> _keyChanges = new();
    private readonly TouchTracker _touches = new();
    private Vector2 _pendingPointer;
    private Vector2 _pendingMotion;
    private float _pendingWheel;

    internal InputState(Clock clock, bool touchMode)
    {
        _clock = clock;
        IsTouchMode = touchMode;
    }

    public bool IsTouchMode { get; }

    /// <summary>The screens that need the pointer. With none, the cursor is captured.</summary>
    public Claims FreeCursor { get; } = new();

    /// <summary>The screens that take all input for themselves.</summary>
    public Claims BlockGameplay { get; } = new();

    public bool IsCursorFree => IsTouchMode || FreeCursor.Any;

    /// <summary>The keys as they are.</summary>
    public KeySet Raw { get; private set; }

    /// <summary>
    /// The keys meant for the game world. A key pressed while a screen had it counts only when pressed anew, so the
    /// click that closes a screen fires no shot.
    /// </summary>
    public KeySet Gameplay { get; private set; }

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The captured mouse's speed, right and up positive; zero while the cursor is free or time is paused.</summary>
    public Vector2 Look { get; private set; }

    public ReadOnlySpan<Touch> Touches => _touches.Touches;

    public void FeedKey(Key key, bool down) => _keyChanges.Enqueue((key, down));

    public void FeedPointer(Vector2 position) => _pendingPointer = position;

    /// <summary>Pixels that the captured mouse has moved, right and down positive.</summary>
    public void FeedMouseMotion(Vector2 pixels) => _pendingMotion += pixels;

    public void FeedWheel(float notches)
    {
        _pendingWheel += notches;
        var key = notches > 0f ? Key.WheelUp : Key.WheelDown;
        FeedKey(key, down: true);
        FeedKey(key, down: false);
    }

    public void FeedTouch(int fingerId, Vector2 position) => _touches.Place(fingerId, position);

    public void FeedTouchEnd(int fingerId) => _touches.Lift(fingerId);

    /// <summary>For when the window loses the focus and will not hear of the keys going up.</summary>
    public void ReleaseAll()
    {
        _keyChanges.Clear();
        _touches.LiftAll();
        foreach (var key in Enum.GetValues<Key>())
        {
            FeedKey(key, down: false);
        }
    }

    /// <summary>Keeps a press that a screen has answered from the game world.</summary>
    internal void Withhold(InputAction action) => Gameplay = Gameplay.Without(action);

    internal void BeginFrame()
    {
        Raw = Raw.Next(ApplyKeyChanges());
        var allowed = BlockGameplay.Any ? 0 : IsCursorFree ? ~MouseKeys : UInt128.MaxValue;
        Gameplay = Gameplay.Next((Gameplay.Now | Raw.Pressed) & Raw.Now & allowed);

        Pointer = _pendingPointer;
        Wheel = _pendingWheel;
        var looking = !IsCursorFree && !BlockGameplay.Any && _clock.DeltaTime > 0f;
        Look = looking ? _pendingMotion * new Vector2(1f, -1f) * (LookUnitsPerPixel / _clock.DeltaTime) : Vector2.Zero;
        (_pendingMotion, _pendingWheel) = (Vector2.Zero, 0f);

        if (IsTouchMode)
        {
            MovePointerFinger();
        }

        _touches.BeginFrame();
    }

    /// <summary>A key changes at most once a frame, so that a tap shorter than a frame is not lost.</summary>
    private UInt128 ApplyKeyChanges()
    {
        var keys = Raw.Now;
        while (_keyChanges.TryPeek(out var change))
        {
            var bit = KeySet.Bit(change.Key);
            var next = change.Down ? keys | bit : keys & ~bit;
            if (next != keys && ((keys ^ Raw.Now) & bit) != 0)
            {
                break;
            }

            keys = next;
            _keyChanges.Dequeue();
        }

        return keys;
    }

    private void MovePointerFinger()
    {
        if (Raw.IsDown(Key.MouseLeft))
        {
            _touches.Place(PointerFinger, Pointer);
        }
        else if (Raw.WasReleased(Key.MouseLeft))
        {
            _touches.Lift(PointerFinger);
        }
    }
}
