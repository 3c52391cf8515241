using Stateless;

namespace Brightport.Game.Core;

/// <summary>What the mode machines share of their set-up.</summary>
public static class StateMachines
{
    /// <summary>A trigger fired from inside a listener is handled there and then, not queued.</summary>
    public static StateMachine<TState, TTrigger> Create<TState, TTrigger>(TState initial) => new(initial, FiringMode.Immediate);

    /// <summary>Configures a state whose first entry and exit actions are those of its state object.</summary>
    public static StateMachine<TState, TTrigger>.StateConfiguration Configure<TState, TTrigger>(
        this StateMachine<TState, TTrigger> machine, TState state, BaseState stateObject) =>
        machine.Configure(state).OnEntry(stateObject.OnEnterState).OnExit(stateObject.OnExitState);

    /// <summary>An internal transition whose action takes what the trigger carries.</summary>
    public static StateMachine<TState, TTrigger>.StateConfiguration Handle<TState, TTrigger, TPayload>(
        this StateMachine<TState, TTrigger>.StateConfiguration state,
        StateMachine<TState, TTrigger>.TriggerWithParameters<TPayload> trigger,
        Action<TPayload> action) => state.InternalTransition(trigger, (payload, _) => action(payload));
}
