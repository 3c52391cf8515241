/*
 * Builds the tool's command tree and hands it to CommandLines.Run with the raw arguments; the
 * value that returns becomes the process exit code.
 */
using System.CommandLine;
using Brightport.Desktop.Launch;
using Brightport.Playtest.Commands;

namespace Brightport.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        var list = new Command("list", "Print the names of the plays.");
        // Joining puts one name on each line, and an empty catalogue still prints a blank line.
        list.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, Catalogue<Play>.Names)));

        var root = new RootCommand("Plays Brightport from scripts.") { list, new RunCommand(), new BenchCommand(), new KillCommand(), new KeepSavingCommand() };
        return CommandLines.Run(root, args);
    }
}
