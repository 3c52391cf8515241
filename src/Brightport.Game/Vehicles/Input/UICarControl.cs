/*
 * Forwards each call from the on-screen controls straight to InputSystem, where PlayerCarInput
 * picks it up. It keeps no state of its own, so a pedal or axis holds its last value until it is
 * written again or this component is disabled.
 */
namespace Brightport.Game.Vehicles.Input;

/// <summary>What the on-screen controls call. Switched off, it lets go of every pedal, whoever pressed it.</summary>
public sealed class UICarControl : Component
{
    public void SetAcceleration(float value) => InputSystem.SetVertical(value);

    public void SetSteering(float value) => InputSystem.SetHorizontal(value);

    public void SetBraking(bool value) => InputSystem.SetBraking(value);

    public void SetShifting(bool value) => InputSystem.SetShifting(value);

    public void SetSpeedUp(bool value) => InputSystem.SetSpeedUp(value);

    public void SetSpeedDown(bool value) => InputSystem.SetSpeedDown(value);

    public void SwitchCamera() => InputSystem.SwitchCamera();

    public void ActivateHorn() => InputSystem.ActivateHorn();

    public void ToggleSiren() => InputSystem.ToggleSiren();

    public void ResetCar() => InputSystem.ResetCar();

    public void ExitCar() => InputSystem.ExitCar();

    public void ToggleVehicleMusic() => InputSystem.ToggleVehicleMusic();

    protected override void OnDisabled()
    {
        // A control that disappears while pressed may never send its release; without this the car
        // could go on driving at the last value.
        InputSystem.Vertical = InputSystem.Horizontal = 0f;
        InputSystem.Braking = InputSystem.Shifting = InputSystem.SpeedUp = InputSystem.SpeedDown = false;
    }
}
