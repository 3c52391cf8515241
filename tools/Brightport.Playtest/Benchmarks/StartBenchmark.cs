using System.Diagnostics;
using Brightport.Content;
using Brightport.Game.Core;

namespace Brightport.Playtest.Benchmarks;

/// <summary>How long the player waits: for the menu, and then for the city.</summary>
public sealed class StartBenchmark : Benchmark
{
    private const double MillisecondsPerSecond = 1000;

    protected override void Run()
    {
        Record(() => Until(() => App.Stage.SceneName == SceneNames.Menu));
        if (HasWindow)
        {
            Report("menu_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
        }

        Player.ReachMenu();
        Player.Click(WordIDs.menu_play);

        // The loader stays up a little longer, but that is for show and not for work.
        var loading = Record(() => Until(() => GameManager.Instance is { } game && game.PlayerManager.IsWalker()));
        Report("play_s", loading.FrameMs.Total / MillisecondsPerSecond);
    }
}
