/*
 * Performs the named plays under one shared set of settings, prints each outcome and returns 0
 * only if none failed. Whether a shot folder is given decides how: with one, the plays share a
 * single window and run in sequence; without, they run in parallel and have no window. Both ways
 * go through RunAndReport and count the failures, so a play that does not hold leaves the rest to
 * run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Brightport.Desktop.Launch;
using Brightport.Desktop.Windowing;
using Brightport.Engine.Localisation;

namespace Brightport.Playtest.Commands;

internal sealed class RunCommand : Command
{
    private readonly NamesArgument<Play> _names = new();
    private readonly Option<WindowSize> _size = CommandLines.SizeOption();
    private readonly Option<ulong> _seed = new("--seed") { DefaultValueFactory = _ => RunSettings.PinnedSeed };
    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = "Draw the plays' shots into this folder." };
    private readonly Option<float?> _minutes = new("--minutes") { Description = "The game minutes of a play of no set length." };
    private readonly Option<Language> _language = new("--language") { Description = "The language that the game starts in." };

    public RunCommand()
        : base("run", "Run plays. The exit code is 0 only if all of them hold.")
    {
        Add(_names);
        Add(_seed);
        Add(_shots);
        Add(_size);
        Add(_language);
        Add(_minutes);
        SetAction(Run);
    }

    private static bool RunAndReport(string name, RunSettings settings)
    {
        var outcome = Catalogue<Play>.Create(name).Perform(settings);
        // In the parallel case the lines come in the order in which the plays end, not that of the
        // names.
        Console.WriteLine(outcome);
        return outcome.Held;
    }

    private int Run(ParseResult parsed)
    {
        var names = parsed.GetRequiredValue(_names);
        var settings = new RunSettings
        {
            Seed = parsed.GetValue(_seed),
            Size = parsed.GetValue(_size),
            Language = parsed.GetValue(_language),
            Minutes = parsed.GetValue(_minutes),
        };

        int failed;
        if (parsed.GetValue(_shots) is { } shots)
        {
            // A window belongs to one thread, so these take turns.
            shots.Create();
            using var window = new GameWindow(new WindowOptions { Size = settings.Size, Scripted = true });
            failed = names.Count(name => !RunAndReport(name, settings with { Window = window, ShotFolder = shots.FullName }));
        }
        else
        {
            // Without buffering, a thread takes one name at a time and comes back for the next
            // when it is done. Default partitioning may give a thread several names at once, and
            // short plays would then wait behind a long one.
            var oneAtATime = Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering);
            failed = oneAtATime.AsParallel().Count(name => !RunAndReport(name, settings));
        }

        return failed == 0 ? 0 : 1;
    }
}
