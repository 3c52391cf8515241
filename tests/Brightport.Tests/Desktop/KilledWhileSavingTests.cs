using System.Diagnostics;
using System.Text.Json;
using Brightport.Engine.Diagnostics;
using Brightport.Engine.Preferences;
using Brightport.Game.Core.Saving;
using Brightport.Playtest.Harness;
using Brightport.Tests.Support;
using Xunit.Abstractions;

namespace Brightport.Tests.Desktop;

public sealed class KilledWhileSavingTests(ITestOutputHelper output)
{
    private const int LongestDelayMicroseconds = 30_000;

    /// <summary>The long form is <c>BRIGHTPORT_KILLS=100 ./test --filter KilledWhileSaving</c>.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("BRIGHTPORT_KILLS"), out var kills) ? kills : 3;

    /// <summary>Picks the moments of the kills; <c>BRIGHTPORT_KILL_SEED</c> picks others.</summary>
    private static ulong Seed =>
        ulong.TryParse(Environment.GetEnvironmentVariable("BRIGHTPORT_KILL_SEED"), out var seed) ? seed : 1;

    /// <summary>
    /// The game is killed again and again on one data folder, at a moment picked at random in the first save that it
    /// makes, and each start meets whatever the kill before it left behind. Every time, every record reads, and they are
    /// all of the old progress or all of the new.
    /// </summary>
    [LinuxFact]
    public void TheOldProgressOrTheNewIsAlwaysThere()
    {
        using var screen = new VirtualScreen();
        using var data = new TempFolder();
        var moments = new SeededRandom(Seed);
        var (finished, cut, draftsLeft) = (0, 0, 0);
        for (var kill = 1; kill <= Kills; kill++)
        {
            // The progress that this round starts from: a mission that no earlier round has stored.
            Check(data, mission: kill - 1, arrange: saves => saves.MissionsStorage.GetData().SetMission(kill));
            var before = Read(data);

            KillDuringASave(screen, data, TimeSpan.FromMicroseconds(moments.Range(0, LongestDelayMicroseconds)));

            draftsLeft += File.Exists(data[PreferenceFile.FileName + ".new"]) ? 1 : 0;
            var after = Check(data, mission: kill);
            Assert.All(before.Keys, key => Assert.Contains(key, after.Keys));
            (finished, cut) = Same(before, after) ? (finished, cut + 1) : (finished + 1, cut);
        }

        output.WriteLine(
            $"Seed {Seed}. Of {Kills} kills, {finished} left the new progress and {cut} the old; {draftsLeft} left an unfinished draft.");
    }

    /// <summary>A process that does nothing but save, killed wherever it is in a save. The long form is <c>./playtest kill</c>.</summary>
    [Fact]
    public void KilledAnywhereInASaveItLeavesTheSaveBeforeOrTheOneItWasMaking()
    {
        using var data = new TempFolder();
        var tally = SaveKiller.Run(Kills, Seed, data.Path);
        output.WriteLine($"{tally}");
        Assert.Equal(Kills, tally.Kills);
        Assert.True(tally.Saves > 0, "The saver never finished a save.");
    }

    /// <summary>
    /// Starts a run on the folder and reads every record, which must come whole and unwarned: a fallback to the last
    /// good copy would be a step back. Then the arrangement is saved, with the terms not yet accepted, so that the game
    /// asks for them again and saves when they are.
    /// </summary>
    private static Dictionary<string, string> Check(TempFolder data, int mission, Action<SaveCore>? arrange = null)
    {
        using (var run = new Runtime(new RuntimeOptions { DataFolder = data.Path }))
        {
            var saves = new SaveCore();
            saves.LoadAll();
            saves.ConsentStorage.Load();
            saves.MemesStorage.Load();

            // The file is read as the run starts, so its warnings are already in the log.
            Assert.DoesNotContain(run.Log.Recent, entry => entry.Level != LogLevel.Info);
            Assert.Empty(Directory.GetFiles(data.Path, "*.damaged-*"));
            Assert.Equal(mission, saves.MissionsStorage.GetData().GetMission());
            if (arrange is not null)
            {
                arrange(saves);
                saves.SaveAll();
                saves.ConsentStorage.Clear();
            }
        }

        return Read(data);
    }

    private static Dictionary<string, string> Read(TempFolder data) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(data[PreferenceFile.FileName]))!;

    private static bool Same(Dictionary<string, string> before, Dictionary<string, string> after) =>
        before.Count == after.Count && before.All(entry => after.GetValueOrDefault(entry.Key) == entry.Value);

    /// <summary>The game saves as it starts, and again when Enter accepts the terms; the first one seen is cut.</summary>
    private static void KillDuringASave(VirtualScreen screen, TempFolder data, TimeSpan delay)
    {
        using var game = new GameProcess(screen, "--data-dir", data.Path, "--size", "640x360");
        using var killed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(data.Path, PreferenceFile.FileName + "*");
        watcher.Created += KillSoon;
        watcher.Changed += KillSoon;

        var window = game.WaitForWindow(screen);
        watcher.EnableRaisingEvents = true;
        screen.Do($"windowfocus {window}");
        game.WaitUntil(PressEnter, "it saved");

        bool PressEnter()
        {
            screen.Do("key Return");
            return killed.Wait(TimeSpan.FromSeconds(0.5));
        }

        void KillSoon(object sender, FileSystemEventArgs change)
        {
            if (killed.IsSet)
            {
                return;
            }

            // A sleep would be too coarse.
            var touched = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(touched) < delay)
            {
                Thread.SpinWait(10);
            }

            game.Kill();
            killed.Set();
        }
    }
}
