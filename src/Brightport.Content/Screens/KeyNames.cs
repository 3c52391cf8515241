/*
 * Turns the first key of an input action into the short text for its key cap.
 */
using Brightport.Engine.Input;

namespace Brightport.Content.Screens;

/// <summary>What is written on a key cap.</summary>
public static class KeyNames
{
    /// <summary>
    /// An action needs at least one key, or Keys[0] throws. Digits are named by their distance from
    /// Digit0, so Digit7 gives "7"; keys without an arm fall through to their enum name.
    /// </summary>
    public static string Of(InputAction action) => action.Keys[0] switch
    {
        >= Key.Digit0 and <= Key.Digit9 and var digit => $"{digit - Key.Digit0}",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.Escape => "Esc",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl => "Ctrl",
        Key.Space => Ln.Get(WordIDs.key_space),
        Key.MouseLeft => Ln.Get(WordIDs.key_left_click),
        Key.MouseRight => Ln.Get(WordIDs.key_right_click),
        Key.WheelUp or Key.WheelDown => Ln.Get(WordIDs.key_wheel),
        var key => key.ToString(),
    };
}
