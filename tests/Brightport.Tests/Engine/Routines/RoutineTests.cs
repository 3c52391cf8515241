/*
 * Checks when routines advance and what ends them. Nearly all tests start the endless Count
 * routine on a spawned Probe, run a set number of frames and compare _steps, the counter that the
 * routine bodies share.
 */
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Probe _host;
    private int _steps;

    public RoutineTests() => _host = _run.Spawn(new Probe());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_a_timed_wait_ends_on_time()
    {
        _host.StartRoutine(Count(Wait.Seconds(1f)));
        Assert.Equal(1, _steps);
        // The 50th frame ends the wait of one second, and 49 must fall short of it.
        _run.Frames(49);
        Assert.Equal(1, _steps);
        _run.Frames();
        Assert.Equal(2, _steps);
    }

    [Fact]
    public void At_time_scale_zero_only_frame_waits_and_unscaled_waits_go_on()
    {
        App.Clock.TimeScale = 0f;
        foreach (var wait in new[] { Wait.NextFrame, Wait.UnscaledSeconds(0.01f), Wait.Seconds(0f), Wait.PhysicsStep })
        {
            _host.StartRoutine(Count(wait));
        }

        // Each of the four has already taken its first step on starting. After that the frame wait
        // and the unscaled wait, shorter than a frame, give 3 steps each, and the other two give
        // none.
        _steps = 0;
        _run.Frames(3);
        Assert.Equal(6, _steps);
    }

    [Fact]
    public void A_routine_may_stop_itself_from_a_nested_step()
    {
        Routine? routine = null;
        routine = _host.StartRoutine(Outer());
        _run.Frames(5);
        Assert.Equal(1, _steps);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _steps += 100;
        }

        IEnumerator<Wait> Inner()
        {
            // StartRoutine runs the first step before it returns, so routine is still null until
            // this wait is over.
            yield return Wait.NextFrame;
            routine?.Stop();
            // Stopping does not cut short the step that is running, so this still counts; Outer is
            // not resumed, so its 100 is not added.
            _steps++;
        }
    }

    [Fact]
    public void A_routine_survives_its_host_being_disabled_but_not_deactivated()
    {
        var routine = _host.StartRoutine(Count(Wait.NextFrame));
        _host.Enabled = false;
        _run.Frames();
        _host.Owner.SetActive(false);
        _host.Owner.SetActive(true);
        _run.Frames();

        // One step at the start and one while disabled. Reactivating the owner does not bring the
        // routine back.
        Assert.Equal((2, false), (_steps, routine.IsRunning));
    }

    private IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            _steps++;
            yield return wait;
        }
    }
}
