/*
 * Keeps the latest steering, acceleration and brake given through the Set methods and returns them
 * unchanged when asked, so a value holds until it is replaced. The On methods raise the matching
 * events at once, and do nothing when there is no listener.
 */
namespace Brightport.Game.Vehicles.Input;

/// <summary>The decisions of a computer driver, who never boosts and never shifts by hand.</summary>
public sealed class AICarInput : ICarInput
{
    private float _steering;
    private float _acceleration;
    private bool _braking;

    public event Action? ActivateHorn;

    public event Action? ResetCar;

    public event Action? ExitCar;

    public event Action? ActivateSiren;

    public event Action? DeactivateSiren;

    public event Action? ToggleSiren;

    /// <summary>Never raised: only the player listens to music.</summary>
    public event Action? ToggleMusic { add { } remove { } }

    public float GetSteering() => _steering;

    public float GetAcceleration() => _acceleration;

    public bool GetBraking() => _braking;

    public bool GetShifting() => false;

    public bool GetSpeedShiftUp() => false;

    public bool GetSpeedShiftDown() => false;

    /// <summary>
    /// Nothing is clamped here, so the caller must keep to the range of -1 to 1 that ICarInput
    /// promises; 1.5 would come out as 1.5.
    /// </summary>
    public void SetSteering(float value) => _steering = value;

    public void SetAcceleration(float value) => _acceleration = value;

    public void SetBraking(bool value) => _braking = value;

    public void OnActivateHorn() => ActivateHorn?.Invoke();

    public void OnResetCar() => ResetCar?.Invoke();

    public void OnExitCar() => ExitCar?.Invoke();

    public void OnActivateSiren() => ActivateSiren?.Invoke();

    public void OnDeactivateSiren() => DeactivateSiren?.Invoke();

    public void OnToggleSiren() => ToggleSiren?.Invoke();
}
