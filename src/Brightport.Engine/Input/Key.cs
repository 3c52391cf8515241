namespace Brightport.Engine.Input;

/// <summary>Anything that can be held down. A notch of the wheel is a press that lasts one frame.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, PageUp, PageDown,
    Space, Enter, Escape, Tab, Backspace, LeftShift, RightShift, LeftControl, F1,
    MouseLeft, MouseRight, WheelUp, WheelDown,
}
