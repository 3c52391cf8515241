/*
 * Drives an iterator step by step and decides when its next step is due. Resume runs it until it
 * yields a wait, which Begin stamps with the current frame, physics step and due time; the two
 * ResumeAfter methods compare those stamps with the clock. Nested iterators sit on a stack, and
 * only the top one advances.
 */
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Routines;

/// <summary>A running iterator that spans frames. It ends when its host's object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private readonly Clock _clock;
    private readonly Log _log;
    /// <summary>
    /// StopAllRoutines raises the host's number, which ends this routine without touching it.
    /// </summary>
    private readonly int _hostGeneration;
    private bool _ended;
    private Wait _wait;
    private double _dueTime;
    private long _lastFrame;
    private long _lastPhysicsStep;

    internal Routine(Component host, IEnumerator<Wait> steps, Clock clock, Log log)
    {
        Host = host;
        _hostGeneration = host.RoutineGeneration;
        _clock = clock;
        _log = log;
        _ended = !host.Owner.IsActive;
        _nesting.Push(steps);
    }

    public bool IsRunning => !_ended && _hostGeneration == Host.RoutineGeneration;

    private Component Host { get; }

    private bool IsDue => _wait.Kind switch
    {
        WaitKind.Seconds => !_clock.IsPaused && _clock.PreciseTime + Clock.Tolerance >= _dueTime,
        WaitKind.UnscaledSeconds => _clock.PreciseUnscaledTime + Clock.Tolerance >= _dueTime,
        _ => true,
    };

    /// <summary>Called from the routine's own step, it lets that step finish; the routine never resumes.</summary>
    public void Stop() => _ended = true;

    internal void ResumeAfterFrame()
    {
        // A wait begun in frame 10 cannot end before frame 11, even with a duration of zero.
        if (_wait.Kind != WaitKind.PhysicsStep && _lastFrame < _clock.FrameCount && IsDue)
        {
            Resume();
        }
    }

    internal void ResumeAfterPhysicsStep()
    {
        if (_wait.Kind == WaitKind.PhysicsStep && _lastPhysicsStep < _clock.PhysicsStepCount)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            // An unmet condition leaves the wait as it is, to be tested again next frame. A
            // condition that throws ends the routine, as a throwing step does.
            if (IsRunning && (_wait.Subject is not Func<bool> condition || condition()))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            _log.Error($"A routine of {Host} failed", exception);
        }
    }

    private void RunToNextWait()
    {
        // Entering or leaving a nested iterator takes no frame: the loop goes straight on with the
        // new top of the stack.
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                // Or-ing keeps a Stop made during the step, even when outer iterators remain.
                _ended |= _nesting.Count == 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                Begin(steps.Current);
                return;
            }
        }
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _lastFrame = _clock.FrameCount;
        _lastPhysicsStep = _clock.PhysicsStepCount;
        // Only the two timed kinds read this: Seconds(2) begun at 10.5 is due at 12.5.
        _dueTime = wait.Duration + (wait.Kind == WaitKind.UnscaledSeconds ? _clock.PreciseUnscaledTime : _clock.PreciseTime);
    }
}
