namespace Brightport.Game.Core.Events;

/// <summary>The handlers of a channel of any arity. They are called in the order of their registration.</summary>
public abstract class Channel<THandler>
    where THandler : Delegate
{
    public int HandlersCount => Handlers?.GetInvocationList().Length ?? 0;

    protected THandler? Handlers { get; private set; }

    /// <summary>A handler that is registered already moves to the end.</summary>
    public void Register(THandler handler)
    {
        Unregister(handler);
        Append(handler);
    }

    public void Unregister(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);

    protected void Append(THandler handler) => Handlers = (THandler)Delegate.Combine(Handlers, handler);
}
