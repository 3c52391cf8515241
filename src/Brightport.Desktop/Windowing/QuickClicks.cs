using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brightport.Desktop.Windowing;

/// <summary>
/// Raylib looks at the mouse buttons once a frame, and so misses a click that is shorter, such as a tap on a touchpad.
/// On X11 this notes every press as it arrives on the window's connection. Elsewhere it notes none.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPressEvent = 4;
    private const int LeftButton = 1;
    private const int RightButton = 3;

    private static delegate* unmanaged[Cdecl]<nint, nint, byte*, int> usualDecoder;
    private static int pressedButtons;

    /// <summary>To be called once the window is open.</summary>
    public static void Watch()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0)
        {
            usualDecoder = XESetWireToEvent(display, ButtonPressEvent, &Decode);
        }
    }

    /// <summary>Whether the button has gone down since this was last asked.</summary>
    public static bool Take(MouseButton button)
    {
        var bit = 1 << (button == MouseButton.Left ? LeftButton : RightButton);
        return (Interlocked.And(ref pressedButtons, ~bit) & bit) != 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Decode(nint display, nint decoded, byte* message)
    {
        // The message's second byte is the number of the button.
        if (message[1] is LeftButton or RightButton)
        {
            Interlocked.Or(ref pressedButtons, 1 << message[1]);
        }

        return usualDecoder(display, decoded, message);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, byte*, int> XESetWireToEvent(
        nint display, int eventNumber, delegate* unmanaged[Cdecl]<nint, nint, byte*, int> decoder);
}
