using System.Diagnostics;
using Brightport.Engine.Diagnostics;
using Brightport.Engine.Preferences;
using Brightport.Game.Core.Saving;

namespace Brightport.Playtest.Harness;

/// <summary>
/// Kills a process that saves the whole progress over and over, at random moments, on one data folder, and after each
/// kill reads every record as the next start of the game would. Each save stamps every record with its number, so the
/// records must all carry one number: the last save that the process reported, or the one after it that it was making.
/// </summary>
public static class SaveKiller
{
    /// <summary>The command that runs the saving side, in a process of its own.</summary>
    public const string SaverCommand = "keep-saving";

    /// <summary>A kill falls this long after the saver has loaded what is there, at most.</summary>
    private const int LongestDelayMilliseconds = 1000;

    /// <summary>Items stamped in the inventory, so that a save takes more than one write to the disk.</summary>
    private const int StampedItems = 300;

    private const string Loaded = "loaded ";
    private const string Saved = "saved ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public readonly record struct Tally(int Kills, int New, int Old, int DraftsLeft, int Saves);

    /// <summary>Kills the saver <paramref name="kills"/> times, and fails at the first kill that loses or mixes progress.</summary>
    public static Tally Run(int kills, ulong seed, string folder)
    {
        var moments = new SeededRandom(seed);
        var tally = new Tally(0, 0, 0, 0, 0);
        var stored = ReadBack(folder);
        for (var kill = 0; kill < kills; kill++)
        {
            // The first kill may fall before anything is written, into the very first file; every later one falls after
            // the saver has finished a save, so that a slow start cannot leave the whole run without one.
            var delay = TimeSpan.FromMilliseconds(moments.Range(0, LongestDelayMilliseconds));
            var (loaded, lastSaved) = SaveUntilKilled(folder, delay, afterFirstSave: kill > 0);
            if (loaded != stored)
            {
                throw new PlayFailure($"the saver loaded save {loaded} where save {stored} was read back");
            }

            var confirmed = lastSaved ?? loaded;
            var draftLeft = File.Exists(Path.Combine(folder, PreferenceFile.FileName + ".new"));
            stored = ReadBack(folder);
            if (stored != confirmed && stored != confirmed + 1)
            {
                throw new PlayFailure($"after kill {kill + 1}, save {confirmed} was reported, but save {stored} was read back");
            }

            tally = tally with
            {
                Kills = kill + 1,
                New = tally.New + (stored == confirmed + 1 ? 1 : 0),
                Old = tally.Old + (stored == confirmed ? 1 : 0),
                DraftsLeft = tally.DraftsLeft + (draftLeft ? 1 : 0),
                Saves = tally.Saves + (confirmed - loaded),
            };
        }

        return tally;
    }

    /// <summary>The saving side: loads what is stored, then saves the next number, and the next, until it is killed.</summary>
    public static int KeepSaving(string folder)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        var saves = new SaveCore();
        saves.LoadAll();
        var number = saves.MissionsStorage.GetData().GetMission();
        Console.WriteLine($"{Loaded}{number}");
        while (true)
        {
            number++;
            Stamp(saves, number);
            saves.SaveAll();
            runtime.RunFrame(1f / 60f);
            if (runtime.Preferences.SaveError is { } error)
            {
                Console.Error.WriteLine(error);
                return 1;
            }

            Console.WriteLine($"{Saved}{number}");
        }
    }

    /// <summary>Puts the number into every record that the game saves with its progress.</summary>
    private static void Stamp(SaveCore saves, int number)
    {
        saves.MissionsStorage.GetData().SetMission(number);
        saves.PlayerStorage.GetData().SetHealth(number);
        saves.PlayerStorage.GetData().SetStats("taxi", number, number);
        saves.SpawnStorage.GetData().SetSpawnId(number);
        saves.GarageStorage.GetData().SetGarageVehicle(1, number);
        saves.SettingsStorage.GetData().SetFPS(number);
        var inventory = saves.InventoryStorage.GetData();
        inventory.Clear();
        for (var item = 0; item < StampedItems; item++)
        {
            inventory.IncrementAmount(item, number);
        }
    }

    /// <summary>Reads the folder as a start of the game does, and returns the one number that every record carries.</summary>
    private static int ReadBack(string folder)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        var saves = new SaveCore();
        saves.LoadAll();

        // The file is read as the run starts, so its warnings are already in the log.
        var warnings = runtime.Log.Recent.Where(entry => entry.Level != LogLevel.Info).Select(entry => entry.Text)
            .Concat(Directory.GetFiles(folder, "*.damaged-*").Select(file => $"{Path.GetFileName(file)} was set aside"))
            .ToList();
        if (warnings.Count > 0)
        {
            throw new PlayFailure($"the records did not read back whole: {string.Join("; ", warnings)}");
        }

        var number = saves.MissionsStorage.GetData().GetMission();
        var expected = new SaveCore();
        if (number > 0)
        {
            Stamp(expected, number);
        }

        foreach (var (name, read, wanted) in Records(saves).Zip(Records(expected), (read, wanted) => (read.Name, read.Text, wanted.Text)))
        {
            if (read != wanted)
            {
                throw new PlayFailure($"the {name} record is not that of save {number}, as the missions record is");
            }
        }

        return number;
    }

    private static IEnumerable<(string Name, string Text)> Records(SaveCore saves) =>
    [
        ("missions", RecordCodec.Encode(saves.MissionsStorage.GetData())),
        ("player", RecordCodec.Encode(saves.PlayerStorage.GetData())),
        ("spawn", RecordCodec.Encode(saves.SpawnStorage.GetData())),
        ("garage", RecordCodec.Encode(saves.GarageStorage.GetData())),
        ("settings", RecordCodec.Encode(saves.SettingsStorage.GetData())),
        ("inventory", RecordCodec.Encode(saves.InventoryStorage.GetData())),
    ];

    /// <summary>
    /// Starts the saver, kills it once the delay is up, counted from its load or from its first finished save, and
    /// returns what it said it loaded and last saved.
    /// </summary>
    private static (int Loaded, int? LastSaved) SaveUntilKilled(string folder, TimeSpan delay, bool afterFirstSave)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SaveKiller).Assembly.Location, SaverCommand, folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var saver = Process.Start(start) ?? throw new PlayFailure("the saver did not start");
        var errors = saver.StandardError.ReadToEndAsync();
        var first = saver.StandardOutput.ReadLine();
        if (first is null || !first.StartsWith(Loaded, StringComparison.Ordinal))
        {
            saver.Kill();
            throw new PlayFailure($"the saver did not load: {first} {errors.Result}");
        }

        var firstSaved = afterFirstSave ? saver.StandardOutput.ReadLine() : null;
        if (afterFirstSave && (firstSaved is null || !firstSaved.StartsWith(Saved, StringComparison.Ordinal)))
        {
            saver.Kill();
            throw new PlayFailure($"the saver did not save: {firstSaved} {errors.Result}");
        }

        var rest = saver.StandardOutput.ReadToEndAsync();
        Thread.Sleep(delay);
        if (saver.HasExited)
        {
            throw new PlayFailure($"the saver stopped by itself: {errors.Result}");
        }

        // On Linux and macOS this is SIGKILL: the process gets no chance to tidy up.
        saver.Kill();
        if (!saver.WaitForExit(Patience) || !rest.Wait(Patience))
        {
            throw new PlayFailure("the killed saver did not end");
        }

        // A line that the kill cut short was never said.
        var lastSaved = rest.Result.Split('\n')[..^1].LastOrDefault(line => line.StartsWith(Saved, StringComparison.Ordinal))
            ?? firstSaved;
        return (int.Parse(first[Loaded.Length..]), lastSaved is null ? null : int.Parse(lastSaved[Saved.Length..]));
    }
}
