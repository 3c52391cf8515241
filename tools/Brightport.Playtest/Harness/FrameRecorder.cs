using System.Diagnostics;
using Brightport.Desktop.Windowing;

namespace Brightport.Playtest.Harness;

/// <summary>Runs frames and notes what each of them cost. What the script does between frames is left out.</summary>
public sealed class FrameRecorder(GameWindow? window)
{
    public Samples SimulationMs { get; } = new();

    /// <summary>Simulation and drawing together.</summary>
    public Samples FrameMs { get; } = new();

    public Samples AllocatedBytes { get; } = new();

    public void RunFrame(Runtime runtime, float seconds)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        runtime.RunFrame(seconds);
        var simulated = Stopwatch.GetElapsedTime(started);
        window?.Show(runtime);
        var shown = Stopwatch.GetElapsedTime(started);

        AllocatedBytes.Add(GC.GetAllocatedBytesForCurrentThread() - bytesBefore);
        SimulationMs.Add(simulated.TotalMilliseconds);
        FrameMs.Add(shown.TotalMilliseconds);
    }
}
