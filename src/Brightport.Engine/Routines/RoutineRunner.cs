/*
 * Keeps the started routines in a list and resumes those that are due after a frame's callbacks or
 * a physics step.
 */
using Brightport.Engine.Diagnostics;

namespace Brightport.Engine.Routines;

/// <summary>Resumes routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Clock clock, Log log)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps, clock, log);
        // Added before its first step, so routines started within that step line up behind it.
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void ResumeAfterFrame()
    {
        // A resumed routine may start others, which grows the list; a foreach would throw.
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeAfterFrame();
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumeAfterPhysicsStep()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].ResumeAfterPhysicsStep();
        }
    }
}
