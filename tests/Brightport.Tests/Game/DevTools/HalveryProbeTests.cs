/*
 * Checks that the HalveryTest component can drive a car with no one inside. It builds a police car
 * on flat ground, adds the component with the accelerator held at 0.4, brings the car to life step
 * by step, and expects it to be more than one metre from its start after two seconds.
 */
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Vehicles;
using Brightport.Game.DevTools;
using Brightport.Game.Vehicles.Cars;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.DevTools;

public sealed class HalveryProbeTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void HeldPedalsDriveACarThatNobodyIsIn()
    {
        // Collision rules and ground come before the car, so that it has something to stand on in
        // the first physics step.
        CollisionMatrix.ApplyTo(App.Physics);
        Yard.Ground();
        var car = CarTemplate.Create(CarModels.Police).At(CarBody.StandingOn(Pose.Identity));
        car.Add(new HalveryTest { AccelValue = 0.4f });
        // Spawned inactive and switched on afterwards, so the car comes to life with the pedal
        // component already in its place.
        App.Stage.Spawn(car.Inactive());
        car.SetActive(true);
        car.Get<HalveryCar>().Activate();
        var vehicle = car.Get<Vehicle>();
        (vehicle.IsParked, vehicle.HandBrake) = (false, 0f);
        car.FindInChildren<Motor>()?.Ignition = true;
        // Taken before any time passes; the message below prints the throttle, speed and body
        // state, to show where the drive was lost if the car stays put.
        var start = car.Position;
        _run.Seconds(2f);
        Assert.True(Vector3.Distance(start, car.Position) > 1f, $"{car.Position} {vehicle.Throttle} {vehicle.Speed} {vehicle.Body.IsKinematic} {vehicle.Enabled}");
    }
}
