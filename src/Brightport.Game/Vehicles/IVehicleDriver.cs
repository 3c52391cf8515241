namespace Brightport.Game.Vehicles;

public interface IVehicleDriver
{
    /// <summary>What the car follows while this driver sits in it.</summary>
    ICarInput GetVehicleInput();

    /// <summary>Called by the vehicle when this driver leaves.</summary>
    void OnExitVehicle();

    /// <summary>Whether another driver may push this one out.</summary>
    bool CanForceExitVehicle();
}
