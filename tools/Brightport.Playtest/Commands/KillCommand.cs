/*
 * Runs SaveKiller's trial in a temporary folder of its own and turns the result into a line of
 * output and an exit code. A finished tally prints its counts and gives 0, while a PlayFailure
 * prints its message and gives 1. The seed is printed with the tally, so that it can be passed in
 * again.
 */
using System.CommandLine;

namespace Brightport.Playtest.Commands;

/// <summary>Kills a process that keeps saving, over and over, and says what each kill left behind.</summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int> _times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
    private readonly Option<ulong> _seed = new("--seed") { Description = "Picks the moments of the kills.", DefaultValueFactory = _ => RunSettings.PinnedSeed };

    public KillCommand()
        : base("kill", "Kill a process while it saves the progress, and check after each kill that a whole save is there.")
    {
        Add(_times);
        Add(_seed);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var (times, seed) = (parsed.GetValue(_times), parsed.GetValue(_seed));
        var folder = Directory.CreateTempSubdirectory("brightport-kill-");
        try
        {
            var tally = SaveKiller.Run(times, seed, folder.FullName);
            Console.WriteLine(
                $"ok     {tally.Kills} kills, seed {seed}, after {tally.Saves} finished saves: {tally.New} left the save that " +
                $"was being made, {tally.Old} the one before it, {tally.DraftsLeft} an unfinished draft beside it");
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine($"FAILED {failure.Message}");
            return 1;
        }
        finally
        {
            // Runs after success, a PlayFailure or another exception, so the saves and drafts that
            // the kills left behind go with the folder.
            folder.Delete(recursive: true);
        }
    }
}
