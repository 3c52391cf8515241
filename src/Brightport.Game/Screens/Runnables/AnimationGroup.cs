namespace Brightport.Game.Screens.Runnables;

/// <summary>
/// A runnable made of others. It counts completions, not children, whoever ran them: so give a leaf to one group only, and
/// keep looping leaves out of a group whose end matters.
/// </summary>
public abstract class AnimationGroup : AbstractRunnable
{
    private AbstractRunnable[]? _hooked;
    private bool _hasStarted;

    public required IReadOnlyList<AbstractRunnable> Animations { get; init; }

    /// <summary>The group hooks its children when it first needs them, and stays hooked for life.</summary>
    protected AbstractRunnable[] Children => _hooked ??= Hook();

    public override void SetStartState()
    {
        foreach (var child in Children)
        {
            child.SetStartState();
        }
    }

    public override void SetFinishState()
    {
        foreach (var child in Children)
        {
            child.SetFinishState();
        }
    }

    public override void Run()
    {
        _hasStarted = false;
        if (Children.Length > 0)
        {
            RunChildren();
            return;
        }

        Events.RaiseStarted();
        Events.RaiseComplete();
    }

    public override void Stop()
    {
        foreach (var child in _hooked ?? [])
        {
            child.Stop();
        }

        Events.RaiseStopped();
    }

    protected abstract void RunChildren();

    protected abstract void OnChildComplete();

    protected override void OnDestroyed()
    {
        foreach (var child in _hooked ?? [])
        {
            child.Events.OnStarted -= OnChildStarted;
            child.Events.OnComplete -= OnChildComplete;
        }
    }

    private AbstractRunnable[] Hook()
    {
        foreach (var child in Animations)
        {
            child.Events.OnStarted += OnChildStarted;
            child.Events.OnComplete += OnChildComplete;
        }

        return [.. Animations];
    }

    private void OnChildStarted()
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Events.RaiseStarted();
        }
    }
}
