/*
 * Gives channels of zero to four arguments one shape on top of Channel, with the matching Action
 * as the delegate type. A handler comes in either as a plain delegate through OnEvent or as a
 * listener through Register, which hands the base a delegate to its OnEventRaised. Invoke calls
 * what Handlers holds and returns when those calls are done.
 */
namespace Brightport.Game.Core.Events;

/// <summary>A channel: whoever holds it can raise it or hear it, without knowing who else does.</summary>
public sealed class GameEvent : Channel<Action>
{
    /// <summary>
    /// Adding goes through Append while a listener goes through the base Register, but both ways
    /// out share Unregister.
    /// </summary>
    public event Action OnEvent { add => Append(value); remove => Unregister(value); }

    public void Register(IListener listener) => Register(listener.OnEventRaised);

    /// <summary>
    /// This builds a second delegate, yet it equals the one made in Register, because delegates
    /// with the same target and method compare equal.
    /// </summary>
    public void Unregister(IListener listener) => Unregister(listener.OnEventRaised);

    /// <summary>
    /// Handlers is null when there is nobody to call, and then nothing happens. An exception from a
    /// handler reaches the caller.
    /// </summary>
    public void Invoke() => Handlers?.Invoke();
}

public abstract class GameEvent<T> : Channel<Action<T>>
{
    public event Action<T> OnEvent { add => Append(value); remove => Unregister(value); }

    public void Register(IListener<T> listener) => Register(listener.OnEventRaised);

    public void Unregister(IListener<T> listener) => Unregister(listener.OnEventRaised);

    public void Invoke(T value) => Handlers?.Invoke(value);
}

public abstract class GameEvent<T1, T2> : Channel<Action<T1, T2>>
{
    public event Action<T1, T2> OnEvent { add => Append(value); remove => Unregister(value); }

    public void Register(IListener<T1, T2> listener) => Register(listener.OnEventRaised);

    public void Unregister(IListener<T1, T2> listener) => Unregister(listener.OnEventRaised);

    public void Invoke(T1 first, T2 second) => Handlers?.Invoke(first, second);
}

public abstract class GameEvent<T1, T2, T3> : Channel<Action<T1, T2, T3>>
{
    public event Action<T1, T2, T3> OnEvent { add => Append(value); remove => Unregister(value); }

    public void Register(IListener<T1, T2, T3> listener) => Register(listener.OnEventRaised);

    public void Unregister(IListener<T1, T2, T3> listener) => Unregister(listener.OnEventRaised);

    public void Invoke(T1 first, T2 second, T3 third) => Handlers?.Invoke(first, second, third);
}

public abstract class GameEvent<T1, T2, T3, T4> : Channel<Action<T1, T2, T3, T4>>
{
    public event Action<T1, T2, T3, T4> OnEvent { add => Append(value); remove => Unregister(value); }

    public void Register(IListener<T1, T2, T3, T4> listener) => Register(listener.OnEventRaised);

    public void Unregister(IListener<T1, T2, T3, T4> listener) => Unregister(listener.OnEventRaised);

    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) => Handlers?.Invoke(first, second, third, fourth);
}
