using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brightport.Desktop.Launch;
using Raylib_cs;

namespace Brightport.Desktop.Windowing;

/// <summary>
/// Listens to Raylib's warnings. When it cannot open a window it only warns, and then crashes before it returns; so the
/// warning is the one moment at which the player can be told what is wrong.
/// </summary>
internal static unsafe class NativeLog
{
    private const string NoDisplay =
        "Brightport needs a display and found none. Start it from a desktop (on Linux, DISPLAY must name an X server).";

    private const string NoOpenGl =
        "Brightport needs OpenGL 3.3 and could not get it. Install or update the graphics driver (on Linux, Mesa will do).";

    /// <summary>GLFW's codes for an interface, a version and a pixel format that cannot be had.</summary>
    private static readonly int[] NoOpenGlErrors = [0x10006, 0x10007, 0x10009];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (Raylib.IsWindowReady())
        {
            Console.Error.WriteLine($"Warning: {text}");
        }
        else if (AdviceFor(text) is { } advice)
        {
            Console.Error.WriteLine(advice);
            Environment.Exit(ExitCodes.CannotStart);
        }
    }

    private static string? AdviceFor(string warning) => warning switch
    {
        "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => NoDisplay,
        "GLFW: Failed to initialize Window" => NoOpenGl,
        _ when NoOpenGlErrors.Any(code => warning.StartsWith($"GLFW: Error: {code} ", StringComparison.Ordinal)) => NoOpenGl,
        _ => null,
    };
}
