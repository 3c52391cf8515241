/*
 * Writes the movement axes to the hub early in the frame, then lets the base class poll the relays
 * for the four key actions.
 */
using Brightport.Engine.Input;

namespace Brightport.Game.Player.Input;

public sealed class KeyboardInput : KeySource
{
    public required InputAxis Horizontal { get; init; }

    public required InputAxis Vertical { get; init; }

    public required InputAction Jump { get; init; }

    public required InputAction Crouch { get; init; }

    public required InputAction Reload { get; init; }

    public required InputAction Interact { get; init; }

    protected override void OnEarlyFrame()
    {
        var keys = App.Input.Gameplay;
        // Limited so that a diagonal is no faster than a straight line: (1, 1) becomes about
        // (0.71, 0.71).
        Hub.MoveInput = new Vector2(keys.Read(Horizontal), keys.Read(Vertical)).Limited(1f);
        base.OnEarlyFrame();
    }

    protected override void OnDisabled()
    {
        // The hub keeps the last vector it was given, so the player would otherwise walk on.
        Hub.MoveInput = Vector2.Zero;
        base.OnDisabled();
    }

    private protected override KeyRelay[] CreateRelays() =>
    [
        new(Jump, Hub.JumpInputDown, Hub.JumpInputUp),
        new(Crouch, Hub.CrouchInputDown, Hub.CrouchInputUp),
        new(Reload, Hub.ReloadInputDown, Hub.ReloadInputUp),
        new(Interact, Hub.InteractInputDown, Hub.InteracInputUp),
    ];
}
