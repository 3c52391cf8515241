using Brightport.Engine.Input;
using Raylib_cs;

namespace Brightport.Desktop.Windowing;

/// <summary>Feeds the window's keyboard and mouse to the engine, and captures the cursor when the engine wants it.</summary>
internal sealed class WindowInput(InputState input)
{
    /// <summary>Capturing moves the cursor, and that jump must not turn the view.</summary>
    private const int FramesToSettle = 2;

    private readonly LookMotion _look = new();
    private bool _hadFocus = true;
    private bool _captured;
    private int _framesCaptured;
    private bool _atTheKeys;

    public void Feed()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (_hadFocus && !hasFocus)
        {
            input.ReleaseAll();
        }

        _hadFocus = hasFocus;
        FeedKeyboard();
        FeedMouse();
    }

    /// <summary>After the frame, when the screens have said whether they need the cursor.</summary>
    public void UpdateCapture()
    {
        var wanted = _hadFocus && !input.IsCursorFree;
        if (wanted == _captured)
        {
            return;
        }

        _captured = wanted;
        _framesCaptured = 0;
        if (wanted)
        {
            Capture();
        }
        else if (_look.FromPosition)
        {
            Raylib.ShowCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    private static Vector2 Middle => new(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);

    private void Capture()
    {
        if (_look.FromPosition)
        {
            Raylib.HideCursor();
            Recentre();
        }
        else
        {
            Raylib.DisableCursor();
        }
    }

    private void Recentre()
    {
        Raylib.SetMousePosition((int)Middle.X, (int)Middle.Y);
        _look.PutBack(Middle);
    }

    private static bool IsDown(MouseButton button) => QuickClicks.Take(button) || Raylib.IsMouseButtonDown(button);

    /// <summary>Presses come from the queue, which also has those that were over before the frame was.</summary>
    private void FeedKeyboard()
    {
        var keys = KeyMap.Keyboard;
        _atTheKeys = false;
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < keys.Count; i++)
            {
                if ((int)keys[i].Code == pressed)
                {
                    // A key that was down has been let go in between.
                    input.FeedKey(keys[i].Key, down: false);
                    input.FeedKey(keys[i].Key, down: true);
                    input.FeedKey(keys[i].Key, Raylib.IsKeyDown(keys[i].Code));
                }
            }
        }

        for (var i = 0; i < keys.Count; i++)
        {
            if (Raylib.IsKeyReleased(keys[i].Code))
            {
                input.FeedKey(keys[i].Key, down: false);
            }

            _atTheKeys |= Raylib.IsKeyDown(keys[i].Code);
        }
    }

    private void FeedMouse()
    {
        if (!_captured)
        {
            input.FeedPointer(Raylib.GetMousePosition());
        }
        else if (++_framesCaptured > FramesToSettle)
        {
            var wasFromPosition = _look.FromPosition;
            var (turn, putBack) = _look.Next(Raylib.GetMouseDelta(), Raylib.GetMousePosition(), Middle, _atTheKeys, Raylib.GetFrameTime());
            input.FeedMouseMotion(turn);
            if (_look.FromPosition && !wasFromPosition)
            {
                // Out of the raw mode, into the hidden pointer that is put back in the middle.
                Raylib.EnableCursor();
                _framesCaptured = 0;
                Capture();
            }
            else if (putBack)
            {
                Recentre();
            }
        }

        input.FeedKey(Key.MouseLeft, IsDown(MouseButton.Left));
        input.FeedKey(Key.MouseRight, IsDown(MouseButton.Right));
        if (Raylib.GetMouseWheelMove() is var notches and not 0f)
        {
            input.FeedWheel(notches);
        }
    }
}
