namespace Brightport.Game.Screens.Runnables;

/// <summary>An animation that a screen can run without knowing what it moves. Runnables nest through groups.</summary>
public abstract class AbstractRunnable : Component
{
    public AnimationEvents Events { get; } = new();

    /// <summary>At once, and with no event.</summary>
    public abstract void SetStartState();

    /// <summary>At once, and with no event.</summary>
    public abstract void SetFinishState();

    /// <summary>Raises no event before it returns, unless it is an empty group.</summary>
    public abstract void Run();

    /// <summary>Stops where it is. No completion follows.</summary>
    public abstract void Stop();
}
