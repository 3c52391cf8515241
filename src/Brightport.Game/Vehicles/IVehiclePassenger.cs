using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Vehicles;

public interface IVehiclePassenger
{
    /// <summary>Where the passenger stands; the nearest free seat is chosen from there.</summary>
    Vector3 GetPosition();

    void OnEnterCar(RigUniversal seatRig);

    void OnExitCar();
}
