/*
 * Copies the bound keys into InputSystem early in each frame, from where PlayerCarInput hands them
 * on. Axes, held keys and gear shifts are written as values, while one-time actions go through
 * Relay, which calls the matching InputSystem method in the frame of the press.
 */
using Brightport.Engine.Input;

namespace Brightport.Game.Vehicles.Input;

public sealed class KeyboardCarControl : Component
{
    /// <summary>
    /// Frame of the last enabling; Relay passes nothing on during it, whereas axes, held keys and
    /// gear shifts are read even then.
    /// </summary>
    private long _enabledFrame;

    public required InputAxis Horizontal { get; init; }

    public required InputAxis Vertical { get; init; }

    public required InputAction HandBrake { get; init; }

    public required InputAction Boost { get; init; }

    public required InputAction ShiftUp { get; init; }

    public required InputAction ShiftDown { get; init; }

    public required InputAction ResetCar { get; init; }

    public required InputAction ActivateHorn { get; init; }

    public required InputAction SwitchCamera { get; init; }

    public required InputAction ExitCar { get; init; }

    public required InputAction ActivateSiren { get; init; }

    public required InputAction DeactivateSiren { get; init; }

    public required InputAction ToggleSiren { get; init; }

    protected override void OnEnabled() => _enabledFrame = App.Clock.FrameCount;

    protected override void OnEarlyFrame()
    {
        var keys = App.Input.Gameplay;
        // Written whether or not a key is down, so while this component runs it replaces what the
        // on-screen controls left there.
        InputSystem.Vertical = keys.Read(Vertical);
        InputSystem.Horizontal = keys.Read(Horizontal);
        InputSystem.Braking = keys.IsDown(HandBrake);
        InputSystem.Shifting = keys.IsDown(Boost);
        // True only in the frame of the press, so the next frame writes false again and one press
        // asks for one shift.
        InputSystem.SpeedUp = keys.WasPressed(ShiftUp);
        InputSystem.SpeedDown = keys.WasPressed(ShiftDown);
        Relay(ResetCar, InputSystem.ResetCar);
        Relay(ActivateHorn, InputSystem.ActivateHorn);
        Relay(SwitchCamera, InputSystem.SwitchCamera);
        Relay(ExitCar, InputSystem.ExitCar);
        Relay(ActivateSiren, InputSystem.ActivateSiren);
        Relay(DeactivateSiren, InputSystem.DeactivateSiren);
        Relay(ToggleSiren, InputSystem.ToggleSiren);
    }

    private void Relay(InputAction action, Action pressed)
    {
        // The key that gets the player in is also the one that gets them out.
        if (App.Clock.FrameCount != _enabledFrame && App.Input.Gameplay.WasPressed(action))
        {
            pressed();
        }
    }
}
