/*
 * Turns the command line into a LaunchOptions and hands it to the play callback. Parse declares
 * the options, and CommandLines.Run then either reports the first error and returns BadOption, or
 * invokes the action, whose result becomes the exit code.
 */
using System.CommandLine;
using Brightport.Desktop.Windowing;

namespace Brightport.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, WindowOptions Window, bool Touch, bool DevTools = false)
{
    /// <summary>Calls <paramref name="play"/> unless the arguments are bad or ask for help, and returns the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        // The Launch prefix is needed because DataFolder alone means this record's string
        // property.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds your progress.",
            HelpName = "folder",
            DefaultValueFactory = _ => Launch.DataFolder.Usual,
        };
        // Catches --data-dir "" while parsing; Path.GetFullPath would throw on an empty path.
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                result.AddError("--data-dir needs the name of a folder.");
            }
        });
        var size = CommandLines.SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var touch = new Option<bool>("--touch") { Description = "Show the touch controls; the pointer acts as a finger." };

        var devTools = new Option<bool>("--dev-tools") { Description = "Place the developer tools; F1 opens the debug panel." };

        var command = new RootCommand("Brightport, a first-person open-world city game.")
        {
            dataFolder, size, fullscreen, touch, devTools,
        };
        // The path is made absolute so that DataFolder can check every parent up to the root.
        command.SetAction(parsed => play(new LaunchOptions(
            Path.GetFullPath(parsed.GetRequiredValue(dataFolder)),
            new WindowOptions { Size = parsed.GetValue(size), Fullscreen = parsed.GetValue(fullscreen) },
            parsed.GetValue(touch),
            parsed.GetValue(devTools))));
        return CommandLines.Run(command, args);
    }
}
