// The hands are the one way in for keys and pointer, so that the harness knows when a play has begun.
#pragma warning disable RS0030

using Brightport.Engine.Input;

namespace Brightport.Playtest.Harness;

/// <summary>
/// A pair of hands: keys, mouse and fingers. What it takes skill to do with them (clicking a button, walking somewhere)
/// is added by extension methods, one file for each skill.
/// </summary>
public sealed class ScriptedPlayer(Playthrough game)
{
    private const float DragSeconds = 0.25f;

    public Playthrough Game => game;

    private InputState Input
    {
        get
        {
            game.NoteInput();
            return game.Runtime.Input;
        }
    }

    /// <summary>Takes effect with the next frame, and runs none.</summary>
    public void SetKey(Key key, bool down) => Input.FeedKey(key, down);

    public void SetKey(InputAction action, bool down) => SetKey(action.Keys[0], down);

    public void Hold(InputAction action) => SetKey(action, down: true);

    public void Release(InputAction action) => SetKey(action, down: false);

    /// <summary>Down for a frame, then up for a frame.</summary>
    public void Press(Key key)
    {
        SetKey(key, down: true);
        game.Frames();
        SetKey(key, down: false);
        game.Frames();
    }

    public void Press(InputAction action) => Press(action.Keys[0]);

    public void HoldFor(InputAction action, float seconds)
    {
        Hold(action);
        game.Seconds(seconds);
        Release(action);
        game.Frames();
    }

    /// <summary>Moves the captured mouse, right and down positive, within one frame.</summary>
    public void MoveMouse(Vector2 pixels)
    {
        NudgeMouse(pixels);
        game.Frames();
    }

    /// <summary>Moves the mouse with the next frame, and runs none.</summary>
    public void NudgeMouse(Vector2 pixels) => Input.FeedMouseMotion(pixels);

    /// <summary>Puts the pointer there with the next frame, and runs none, wherever the cursor is.</summary>
    public void NudgePointer(Vector2 pixel) => Input.FeedPointer(pixel);

    public void TurnWheel(float notches)
    {
        Input.FeedWheel(notches);
        game.Frames(2);
    }

    public void PointAt(Vector2 pixel)
    {
        if (!Input.IsCursorFree)
        {
            throw new PlayFailure("the cursor is captured, so a player could not point at anything");
        }

        Input.FeedPointer(pixel);
        game.Frames();
    }

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        SetKey(Key.MouseLeft, down: true);
        Sweep(from, to, DragSeconds, Input.FeedPointer);
        SetKey(Key.MouseLeft, down: false);
        game.Frames();
    }

    /// <summary>Puts a finger down and moves it. It stays down until <see cref="LiftFinger"/>.</summary>
    public void SlideFinger(int finger, Vector2 from, Vector2 to, float seconds = DragSeconds) =>
        Sweep(from, to, seconds, pixel => Input.FeedTouch(finger, pixel));

    public void LiftFinger(int finger)
    {
        Input.FeedTouchEnd(finger);
        game.Frames();
    }

    private void Sweep(Vector2 from, Vector2 to, float seconds, Action<Vector2> moveTo)
    {
        var steps = Math.Max(1, Scalar.RoundToInt(seconds / game.FrameTime));
        for (var step = 0; step <= steps; step++)
        {
            moveTo(Vector2.Lerp(from, to, (float)step / steps));
            game.Frames();
        }
    }
}
