namespace Brightport.Game.Screens.Runnables;

public sealed class AnimationEvents
{
    /// <summary>The delay is over and the motion begins.</summary>
    public event Action? OnStarted;

    /// <summary>A pass has ended: once for a plain animation, over and over for a looping one.</summary>
    public event Action? OnComplete;

    /// <summary>Stopped from outside, whether it was running or not.</summary>
    public event Action? OnStopped;

    internal void RaiseStarted() => OnStarted?.Invoke();

    internal void RaiseComplete() => OnComplete?.Invoke();

    internal void RaiseStopped() => OnStopped?.Invoke();
}
