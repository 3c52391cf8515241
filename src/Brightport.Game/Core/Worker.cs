namespace Brightport.Game.Core;

/// <summary>
/// Slow periodic work: a started step, then over and over a pre-process step, a pause and a process step. It runs as a
/// routine of its host, so it ends with the scene.
/// </summary>
public sealed class Worker(Component host, WorkerSettings settings)
{
    private readonly Wait _timer = Wait.Seconds(settings.Rate);
    private bool _active;
    private int _run;
    private Routine? _coroutine;
    private WorkerCallback? _onStarted;
    private WorkerCallback? _onPreProcess;
    private WorkerCallback? _onProcess;

    /// <summary>One step. The worker waits for the routine that it returns, or for one frame if it returns none.</summary>
    public delegate IEnumerator<Wait>? WorkerCallback();

    public void SetStartedCallback(WorkerCallback callback) => _onStarted = callback;

    public void SetPreProcessCallback(WorkerCallback callback) => _onPreProcess = callback;

    public void SetProcessCallback(WorkerCallback callback) => _onProcess = callback;

    /// <summary>For a step that is done at once: it needs no iterator, and so allocates nothing.</summary>
    public void SetProcessCallback(Action step) => _onProcess = () =>
    {
        step();
        return null;
    };

    public void Start()
    {
        if (!settings.Enabled || _active || !host.Exists())
        {
            return;
        }

        _active = true;
        var run = ++_run;
        var routine = host.StartRoutine(Work());

        // The started step has run by now, and may have stopped or restarted the worker before there was a handle to stop.
        if (_active && run == _run)
        {
            _coroutine = routine;
        }
        else
        {
            routine.Stop();
        }
    }

    public void Stop()
    {
        _coroutine?.Stop();
        _coroutine = null;
        _active = false;
    }

    private IEnumerator<Wait> Work()
    {
        yield return Wait.For(_onStarted?.Invoke());
        while (_active)
        {
            yield return Wait.For(_onPreProcess?.Invoke());
            yield return _timer;
            yield return Wait.For(_onProcess?.Invoke());
        }
    }
}
