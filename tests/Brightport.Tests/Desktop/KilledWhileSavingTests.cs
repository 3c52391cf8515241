using System.Diagnostics;
using Brightport.Engine.Preferences;
using Brightport.Game.Core.Saving;
using Brightport.Tests.Support;
using Xunit.Abstractions;

namespace Brightport.Tests.Desktop;

public sealed class KilledWhileSavingTests(ITestOutputHelper output)
{
    private const int Mission = 7;
    private const int LongestDelayMicroseconds = 30_000;

    /// <summary>The long form is <c>BRIGHTPORT_KILLS=100 ./test --filter KilledWhileSaving</c>.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("BRIGHTPORT_KILLS"), out var kills) ? kills : 3;

    [LinuxFact]
    public void TheOldProgressOrTheNewIsAlwaysThere()
    {
        using var screen = new VirtualScreen();
        var finishedSaves = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var data = new TempFolder();
            using (new Runtime(new RuntimeOptions { DataFolder = data.Path }))
            {
                var old = new SaveCore();
                old.MissionsStorage.GetData().SetMission(Mission);
                old.SaveAll();
            }

            var before = File.ReadAllText(data[PreferenceFile.FileName]);
            KillDuringASave(screen, data, TimeSpan.FromMicroseconds(LongestDelayMicroseconds * kill / Kills));

            using var restart = new Runtime(new RuntimeOptions { DataFolder = data.Path });
            var saves = new SaveCore();
            saves.LoadAll();
            Assert.Equal(Mission, saves.MissionsStorage.GetData().GetMission());
            Assert.Empty(Directory.GetFiles(data.Path, "*.damaged-*"));
            finishedSaves += File.ReadAllText(data[PreferenceFile.FileName]) == before ? 0 : 1;
        }

        output.WriteLine($"Of {Kills} kills, {finishedSaves} left the new progress and the others the old.");
    }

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
