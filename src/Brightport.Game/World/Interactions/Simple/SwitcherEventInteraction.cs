/*
 * Flips a stored state at each use and runs the action for the new state. Creation runs neither
 * action, so what is switched has to match DefaultState already: with true, the first use runs
 * TurnOffEvent.
 */
namespace Brightport.Game.World.Interactions.Simple;

/// <summary>Turns something on and off in turn.</summary>
public sealed class SwitcherEventInteraction : Component, ISimpleInteraction
{
    private bool _state;

    public required WordIDs InteractionTitle { get; init; }

    public Action? TurnOnEvent { get; init; }

    public Action? TurnOffEvent { get; init; }

    public bool DefaultState { get; init; }

    public string GetButtonText() => Ln.Get(InteractionTitle);

    public void Interact()
    {
        _state = !_state;
        (_state ? TurnOnEvent : TurnOffEvent)?.Invoke();
    }

    protected override void OnCreated() => _state = DefaultState;
}
