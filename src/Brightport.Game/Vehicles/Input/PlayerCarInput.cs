/*
 * Makes the shared player input usable as an ICarInput. Steering, pedals and shifts are read from
 * InputSystem at the moment of asking, while horn, reset, exit, siren and music arrive as
 * callbacks that this component re-raises as its own events. It hears those callbacks only between
 * OnEnabled and OnDisabled; the getters answer at any time.
 */
namespace Brightport.Game.Vehicles.Input;

/// <summary>Hands what is in the <see cref="InputSystem"/> to the car that the player drives.</summary>
public sealed class PlayerCarInput : Component, ICarInput
{
    public event Action? ActivateHorn;

    public event Action? ResetCar;

    public event Action? ExitCar;

    public event Action? ActivateSiren;

    public event Action? DeactivateSiren;

    public event Action? ToggleSiren;

    public event Action? ToggleMusic;

    public float GetSteering() => InputSystem.Horizontal;

    public float GetAcceleration() => InputSystem.Vertical;

    public bool GetBraking() => InputSystem.Braking;

    public bool GetShifting() => InputSystem.Shifting;

    public bool GetSpeedShiftUp() => InputSystem.SpeedUp;

    public bool GetSpeedShiftDown() => InputSystem.SpeedDown;

    /// <summary>
    /// Must match OnDisabled entry by entry: a handler left attached would still raise its event
    /// after disabling, and twice per press once enabled again.
    /// </summary>
    protected override void OnEnabled()
    {
        InputSystem.OnActivateHorn += RaiseActivateHorn;
        InputSystem.OnResetCar += RaiseResetCar;
        InputSystem.OnExitCar += RaiseExitCar;
        InputSystem.OnActivateSiren += RaiseActivateSiren;
        InputSystem.OnDeactivateSiren += RaiseDeactivateSiren;
        InputSystem.OnToggleSiren += RaiseToggleSiren;
        InputSystem.OnToggleVehicleMusic += RaiseToggleMusic;
    }

    protected override void OnDisabled()
    {
        InputSystem.OnActivateHorn -= RaiseActivateHorn;
        InputSystem.OnResetCar -= RaiseResetCar;
        InputSystem.OnExitCar -= RaiseExitCar;
        InputSystem.OnActivateSiren -= RaiseActivateSiren;
        InputSystem.OnDeactivateSiren -= RaiseDeactivateSiren;
        InputSystem.OnToggleSiren -= RaiseToggleSiren;
        InputSystem.OnToggleVehicleMusic -= RaiseToggleMusic;
    }

    /// <summary>
    /// These named methods give += and -= the same delegate to add and remove. They read the event
    /// only when raised, so a listener that subscribes after OnEnabled is told too.
    /// </summary>
    private void RaiseActivateHorn() => ActivateHorn?.Invoke();

    private void RaiseResetCar() => ResetCar?.Invoke();

    private void RaiseExitCar() => ExitCar?.Invoke();

    private void RaiseActivateSiren() => ActivateSiren?.Invoke();

    private void RaiseDeactivateSiren() => DeactivateSiren?.Invoke();

    private void RaiseToggleSiren() => ToggleSiren?.Invoke();

    private void RaiseToggleMusic() => ToggleMusic?.Invoke();
}
