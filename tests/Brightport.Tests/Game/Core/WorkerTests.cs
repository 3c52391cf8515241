/*
 * Checks the timing of a Worker by noting the frame number at each run of its process step.
 * NewWorker hangs a worker on a spawned probe in a test run with frames of a tenth of a second, so
 * a rate of one second can be counted in whole frames and compared exactly. A test may replace the
 * step or add a started callback before it calls Start, then moves the run on by a number of
 * frames.
 */
using Brightport.Game.Core;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Core;

public sealed class WorkerTests : IDisposable
{
    private readonly TestRun _run = new() { FrameTime = 0.1f };
    private readonly List<long> _frames = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ACycleIsThePauseAndAFrameForEachPlainStep()
    {
        var worker = NewWorker();
        worker.Start();
        // A second Start must not add a second routine, which would note further frames beside 12,
        // 24 and 36.
        worker.Start();

        _run.Frames(40);

        // The pause of one second takes ten frames and the plain steps add two, so the runs are 12
        // frames apart.
        Assert.Equal([12, 24, 36], _frames);
    }

    [Fact]
    public void ADisabledWorkerNeverRuns()
    {
        NewWorker(enabled: false).Start();
        _run.Frames(40);
        Assert.Empty(_frames);
    }

    [Fact]
    public void ASlowStepIsWaitedForAndMayStopItsOwnWorker()
    {
        var worker = NewWorker();
        worker.SetProcessCallback(Step);
        worker.Start();

        _run.Frames(200);

        // The wait of two seconds takes 20 frames in place of the single one of a plain step: 12 -
        // 1 + 20 = 31, and 12 + 31 = 43. Without the Stop a third run would follow at frame 74,
        // well within the 200.
        Assert.Equal([12, 43], _frames);

        IEnumerator<Wait> Step()
        {
            _frames.Add(App.Clock.FrameCount);
            yield return Wait.Seconds(2f);
            if (_frames.Count == 2)
            {
                worker.Stop();
            }
        }
    }

    [Fact]
    public void StoppingInTheStartedStepLeavesNoRoutineBehindForTheNextStart()
    {
        var worker = NewWorker();
        var starts = 0;
        worker.SetStartedCallback(() =>
        {
            // Only the first start is stopped from inside its own callback; the second must go
            // through.
            if (++starts == 1)
            {
                worker.Stop();
            }

            return null;
        });

        worker.Start();
        worker.Start();
        _run.Frames(12);

        // A routine left over from the stopped start would show up as another entry here.
        Assert.Equal([12], _frames);
    }

    private Worker NewWorker(bool enabled = true)
    {
        var settings = new WorkerSettings { WorkerName = "Test", Enabled = enabled, Rate = 1f };
        var worker = new Worker(_run.Spawn(new Probe()), settings);
        // The default step only notes the frame; a later SetProcessCallback takes its place.
        worker.SetProcessCallback(() => _frames.Add(App.Clock.FrameCount));
        return worker;
    }
}
