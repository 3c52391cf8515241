namespace Brightport.Game.Vehicles;

/// <summary>What a driver, the player or the computer, asks of a car.</summary>
public interface ICarInput
{
    event Action? ActivateHorn;

    /// <summary>Put the car back on its wheels.</summary>
    event Action? ResetCar;

    event Action? ExitCar;

    event Action? ActivateSiren;

    event Action? DeactivateSiren;

    event Action? ToggleSiren;

    event Action? ToggleMusic;

    /// <summary>From -1, full left, to 1, full right.</summary>
    float GetSteering();

    /// <summary>From -1 to 1; below 0 it brakes or reverses.</summary>
    float GetAcceleration();

    /// <summary>The hand brake is held.</summary>
    bool GetBraking();

    /// <summary>The boost is held.</summary>
    bool GetShifting();

    bool GetSpeedShiftUp();

    bool GetSpeedShiftDown();
}
