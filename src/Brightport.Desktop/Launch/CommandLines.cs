using System.CommandLine;
using Brightport.Desktop.Windowing;

namespace Brightport.Desktop.Launch;

/// <summary>What the command lines of the game and of its tools have in common.</summary>
public static class CommandLines
{
    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result =>
        {
            if (!WindowSize.TryParse(result.Tokens[0].Value, out var size))
            {
                result.AddError($"--size needs a size from {WindowSize.Smallest} to {WindowSize.Largest}, such as 1920x1080.");
            }

            return size;
        },
    };

    /// <summary>Runs the command and returns its exit code. A bad option gets one line, not a page of help.</summary>
    public static int Run(Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Run with --help to see the options.");
            return ExitCodes.BadOption;
        }

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
