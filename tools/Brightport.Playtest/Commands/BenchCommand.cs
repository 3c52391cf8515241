/*
 * Runs the named benchmarks and turns their outcomes into an exit code, 0 only if each one held.
 * Run picks the way: a single name is performed in this process by RunHere, while several go one
 * after another through RunApart, which starts this same command in a new process for each.
 */
using System.CommandLine;
using System.Diagnostics;
using Brightport.Desktop.Windowing;

namespace Brightport.Playtest.Commands;

internal sealed class BenchCommand : Command
{
    private readonly NamesArgument<Benchmark> _names = new();
    private readonly Option<bool> _window = new("--window") { Description = "Also draw the frames, with no frame cap." };
    private readonly Option<ulong> _seed = new("--seed") { Description = "The seed of the run.", DefaultValueFactory = _ => RunSettings.PinnedSeed };

    public BenchCommand()
        : base("bench", "Run benchmarks, and print one 'name.figure value' a line.")
    {
        Add(_names);
        Add(_window);
        Add(_seed);
        SetAction(Run);
    }

    private static bool RunHere(string name, bool withWindow, ulong seed)
    {
        using var window = withWindow ? new GameWindow(new WindowOptions { Scripted = true }) : null;
        var outcome = Catalogue<Benchmark>.Create(name).Perform(new RunSettings { Window = window, Seed = seed });
        if (!outcome.Held)
        {
            // Goes to the error stream, so that it does not mix with the figures on standard
            // output.
            Console.Error.WriteLine(outcome);
        }

        return outcome.Held;
    }

    /// <summary>Start-up time and memory mean something only in a process that has done nothing else.</summary>
    private bool RunApart(string name, bool withWindow, ulong seed)
    {
        // Exactly one name is passed, so the child takes the RunHere branch and starts no further
        // process.
        string[] arguments = [typeof(BenchCommand).Assembly.Location, Name, name, $"{_window.Name}={withWindow}", _seed.Name, $"{seed}"];
        using var process = Process.Start("dotnet", arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    private int Run(ParseResult parsed)
    {
        var names = parsed.GetRequiredValue(_names);
        var (withWindow, seed) = (parsed.GetValue(_window), parsed.GetValue(_seed));
        // Count visits every name, so a benchmark that fails does not stop those after it.
        var failed = names.Count(name => !(names.Length == 1 ? RunHere(name, withWindow, seed) : RunApart(name, withWindow, seed)));
        return failed == 0 ? 0 : 1;
    }
}
