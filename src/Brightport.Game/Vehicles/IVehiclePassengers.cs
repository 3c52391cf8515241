using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Vehicles;

/// <summary>The passenger seats of a vehicle.</summary>
public interface IVehiclePassengers
{
    bool IsFull();

    int GetCount();

    /// <summary>Gives the seat taken. Call it only while one is free.</summary>
    RigUniversal AddPassenger(IVehiclePassenger passenger);

    void RemovePassenger(IVehiclePassenger passenger);
}
