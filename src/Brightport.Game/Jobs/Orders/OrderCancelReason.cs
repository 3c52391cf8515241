namespace Brightport.Game.Jobs.Orders;

/// <summary>The names go to analytics as they stand.</summary>
public enum OrderCancelReason
{
    None,
    PlayerQuitVehicle,
    PlayerEnterHospital,
    PlayerEnterPrison,
    VehicleBroken,
    TimeOver,
}
