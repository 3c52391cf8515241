namespace Brightport.Playtest.Harness;

/// <summary>A script that plays the game in order to print figures.</summary>
public abstract class Benchmark : Script
{
    private const double BytesPerMegabyte = 1024 * 1024;

    protected bool HasWindow => Game.Settings.Window is not null;

    protected void Report(string figure, double value) => Console.WriteLine($"{Name}.{figure} {value:0.###}");

    /// <summary>Times every frame that <paramref name="play"/> runs; with a window, each is drawn too.</summary>
    protected FrameRecorder Record(Action play)
    {
        var recorder = new FrameRecorder(Game.Settings.Window);
        Game.Recorder = recorder;
        play();
        Game.Recorder = null;
        return recorder;
    }

    /// <summary>Records <paramref name="play"/> and prints the figures that every benchmark has.</summary>
    protected void Measure(Action play)
    {
        var frames = Record(play);
        Report("sim_ms", frames.SimulationMs.Median);
        Report("sim_p99_ms", frames.SimulationMs.Percentile(99));
        Report("alloc_bytes", frames.AllocatedBytes.Median);
        if (HasWindow)
        {
            Report("frame_ms", frames.FrameMs.Median);
            Report("rss_mb", Environment.WorkingSet / BytesPerMegabyte);
        }
    }
}
