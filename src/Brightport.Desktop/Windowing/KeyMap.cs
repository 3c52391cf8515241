/*
 * Pairs engine keys with Raylib's codes in a list that WindowInput scans, both to match queued
 * presses and to poll each key. It is a list of pairs and not a dictionary by key, because Enter
 * has two codes.
 */
using Brightport.Engine.Input;
using Raylib_cs;

namespace Brightport.Desktop.Windowing;

/// <summary>Raylib's codes for the engine's keys.</summary>
internal static class KeyMap
{
    public static IReadOnlyList<(Key Key, KeyboardKey Code)> Keyboard { get; } =
    [
        .. Run(Key.A, Key.Z, KeyboardKey.A),
        .. Run(Key.Digit0, Key.Digit9, KeyboardKey.Zero),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.PageUp, KeyboardKey.PageUp),
        (Key.PageDown, KeyboardKey.PageDown),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.F1, KeyboardKey.F1),
    ];

    /// <summary>
    /// Steps through both enums together, so each must number the run without gaps and in the same
    /// order. A to Z gives 26 pairs, and offset 2 pairs Key.A + 2 with KeyboardKey.C.
    /// </summary>
    private static IEnumerable<(Key, KeyboardKey)> Run(Key first, Key last, KeyboardKey firstCode) =>
        Enumerable.Range(0, last - first + 1).Select(offset => (first + offset, firstCode + offset));
}
