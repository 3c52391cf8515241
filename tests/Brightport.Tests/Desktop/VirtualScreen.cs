using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brightport.Tests.Support;

namespace Brightport.Tests.Desktop;

/// <summary>An X server of its own, with no window manager, as large as the game's window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder _frameBuffer = new();
    private readonly Process _server;

    public VirtualScreen(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", "-fbdir", _frameBuffer.Path, .. options];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public int[] ReadPixels()
    {
        // The frame buffer is an XWD file: a header, a colour table, and the pixels.
        const int ColourCountOffset = 76;
        const int TableEntrySize = 12;
        var file = File.ReadAllBytes(_frameBuffer["Xvfb_screen0"]).AsSpan();
        var table = BinaryPrimitives.ReadInt32BigEndian(file[ColourCountOffset..]) * TableEntrySize;
        return MemoryMarshal.Cast<byte, int>(file[(BinaryPrimitives.ReadInt32BigEndian(file) + table)..]).ToArray();
    }

    /// <summary>Does what a window manager does when the close button is clicked.</summary>
    public void AskToClose(string window)
    {
        const int ClientMessage = 33;
        const int BitsPerItem = 32;
        var display = XOpenDisplay(Display);
        var id = nint.Parse(window);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, id, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, id, 0, 0, message));
        Assert.Equal(0, XCloseDisplay(display));
    }

    /// <summary>Asks for the pointer on behalf of a hidden window. That is always refused, and the reason tells.</summary>
    public bool IsCursorCaptured()
    {
        const int Asynchronous = 1;
        const int AlreadyGrabbed = 1;
        var display = XOpenDisplay(Display);
        var hidden = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        var refusal = XGrabPointer(display, hidden, 0, 0, Asynchronous, Asynchronous, 0, 0, 0);
        Assert.Equal(0, XCloseDisplay(display));
        return refusal == AlreadyGrabbed;
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket away with it.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
        _frameBuffer.Dispose();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, int width, int height, int borderWidth, nint border, nint background);

    [DllImport("libX11.so.6")]
    private static extern int XGrabPointer(
        nint display, nint window, int ownerEvents, int mask, int pointerMode, int keyMode, nint area, nint cursor, nint time);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
