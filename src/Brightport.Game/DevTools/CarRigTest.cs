using Brightport.Game.Vehicles.Cars.Sprung;

namespace Brightport.Game.DevTools;

/// <summary>Seats a driver rig in a car and takes it out again.</summary>
public sealed class CarRigTest : Component
{
    public required CarDriver Driver { get; init; }

    public required SceneObject Car { get; init; }

    public void EnterCar() => Driver.EnterCar(Car);

    public void ExitCar() => Driver.ExitCar();
}
