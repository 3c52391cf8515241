using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cars.Geared;

namespace Brightport.Game.DevTools;

/// <summary>Drives a geared car from the controller beside it, without anybody getting in.</summary>
public sealed class TestPlayerCarInput : Component
{
    public required VehicleControl Vehicle { get; init; }

    public required ICarInput Controller { get; init; }

    protected override void OnCreated() => Vehicle.SetInput(Controller);
}
