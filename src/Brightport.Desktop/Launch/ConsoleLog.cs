using Brightport.Engine.Diagnostics;

namespace Brightport.Desktop.Launch;

internal static class ConsoleLog
{
    /// <summary>Prints warnings and errors, those already logged too. One that repeats in every frame is printed once.</summary>
    public static void Follow(Log log)
    {
        HashSet<string> printed = [];
        foreach (var entry in log.Recent)
        {
            Print(entry);
        }

        log.Written += Print;

        void Print(LogEntry entry)
        {
            if (entry.Level != LogLevel.Info && printed.Add(entry.Text))
            {
                Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
            }
        }
    }
}
