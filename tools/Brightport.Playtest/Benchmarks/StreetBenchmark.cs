using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering;
using Brightport.Game.Services;

namespace Brightport.Playtest.Benchmarks;

/// <summary>A run up the pavement of Grand Avenue, past the square and towards the towers.</summary>
public sealed class StreetBenchmark : Benchmark
{
    private const int GrandAvenue = 4;

    private static readonly Vector3 ToPavement = new(-StreetGrid.WalkingLine, StreetGrid.KerbHeight, 0f);

    protected override void Run()
    {
        Player.StartPlaying();

        // Once unmeasured, so that the figures are those of steady play and not of the compiler's first pass.
        Walk();
        Measure(Walk);
        if (HasWindow)
        {
            ServiceContainer.Instance.SettingsService.SetQuality((int)Quality.Low);
            Report("frame_low_ms", Record(Walk).FrameMs.Median);
        }
    }

    private void Walk()
    {
        Player.StartAt(new Pose(StreetGrid.Junction(GrandAvenue, 2) + ToPavement));
        Player.WalkTo(StreetGrid.Junction(GrandAvenue, 3) + ToPavement);
    }
}
