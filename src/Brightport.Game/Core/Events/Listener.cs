/*
 * Ties a channel to a response for the time a component is enabled. OnEnabled registers the
 * listener itself on Event, the channel then calls OnEventRaised, and that passes the arguments on
 * to Response. OnDisabled takes the registration back. The versions differ only in the number of
 * arguments.
 */
namespace Brightport.Game.Core.Events;

/// <summary>Answers a channel with its response, for as long as it is enabled.</summary>
public sealed class Listener : Component, IListener
{
    /// <summary>
    /// Init-only, so OnDisabled unregisters from the very channel that OnEnabled registered with.
    /// With null the listener hears nothing, and no error tells of it.
    /// </summary>
    public GameEvent? Event { get; init; }

    public Action? Response { get; init; }

    /// <summary>
    /// A null Response swallows the event, though the listener stays registered.
    /// </summary>
    public void OnEventRaised() => Response?.Invoke();

    protected override void OnEnabled() => Event?.Register(this);

    protected override void OnDisabled() => Event?.Unregister(this);
}

/// <summary>
/// Abstract, so a payload needs a concrete subclass before a scene can hold it, as StringListener
/// does for string.
/// </summary>
public abstract class Listener<T> : Component, IListener<T>
{
    public GameEvent<T>? Event { get; init; }

    public Action<T>? Response { get; init; }

    public void OnEventRaised(T value) => Response?.Invoke(value);

    protected override void OnEnabled() => Event?.Register(this);

    protected override void OnDisabled() => Event?.Unregister(this);
}

public abstract class Listener<T1, T2> : Component, IListener<T1, T2>
{
    public GameEvent<T1, T2>? Event { get; init; }

    public Action<T1, T2>? Response { get; init; }

    public void OnEventRaised(T1 first, T2 second) => Response?.Invoke(first, second);

    protected override void OnEnabled() => Event?.Register(this);

    protected override void OnDisabled() => Event?.Unregister(this);
}

public abstract class Listener<T1, T2, T3> : Component, IListener<T1, T2, T3>
{
    public GameEvent<T1, T2, T3>? Event { get; init; }

    public Action<T1, T2, T3>? Response { get; init; }

    public void OnEventRaised(T1 first, T2 second, T3 third) => Response?.Invoke(first, second, third);

    protected override void OnEnabled() => Event?.Register(this);

    protected override void OnDisabled() => Event?.Unregister(this);
}

public abstract class Listener<T1, T2, T3, T4> : Component, IListener<T1, T2, T3, T4>
{
    public GameEvent<T1, T2, T3, T4>? Event { get; init; }

    public Action<T1, T2, T3, T4>? Response { get; init; }

    public void OnEventRaised(T1 first, T2 second, T3 third, T4 fourth) => Response?.Invoke(first, second, third, fourth);

    protected override void OnEnabled() => Event?.Register(this);

    protected override void OnDisabled() => Event?.Unregister(this);
}
