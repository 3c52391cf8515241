/*
 * Starts the desktop game and sees it through to its end. Main parses the arguments, and Play
 * claims the data folder, opens the window, builds and boots the runtime, then stays in the
 * window's loop until it closes.
 */
using System.Runtime;
using Brightport.Content;
using Brightport.Desktop.Launch;
using Brightport.Desktop.Windowing;

namespace Brightport.Desktop;

internal static class Program
{
    private static int Main(string[] args) => LaunchOptions.Parse(args, Play);

    private static int Play(LaunchOptions options)
    {
        // Declared first and so disposed last: the claim outlives the runtime and the window.
        using var folder = DataFolder.TryClaim(options.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine(
                $"Brightport is already running on {options.DataFolder}. Close it, or choose another folder with --data-dir.");
            return ExitCodes.CannotStart;
        }

        var crashLog = new CrashLog(options.DataFolder);
        // Hooked up before the window and runtime exist, so their failures are reported too, only
        // without the runtime's details.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            crashLog.Write(crash.ExceptionObject);
            Environment.Exit(ExitCodes.Crashed);
        };

        // A full, blocking collection would show as a hitch.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;

        using var window = new GameWindow(options.Window);
        using var runtime = new Runtime(new RuntimeOptions
        {
            Seed = (ulong)Random.Shared.NextInt64(),
            DataFolder = options.DataFolder,
            ClaimFault = folder.ClaimFault,
            Touch = options.Touch,
        });
        crashLog.Watch(runtime);
        ConsoleLog.Follow(runtime.Log);
        BrightportGame.Boot(runtime, options.DevTools);
        window.RunUntilClosed(runtime);
        return ExitCodes.Success;
    }
}
