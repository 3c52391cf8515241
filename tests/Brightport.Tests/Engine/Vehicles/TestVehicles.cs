/*
 * Builds vehicles of a given kind from engine components and works their controls for the tests.
 * Spawn assembles the body, drive parts and wheels on one root object before it enters App.Stage,
 * and Keys then sets inputs that hold until they are set again.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;

namespace Brightport.Tests.Engine.Vehicles;

internal static class TestVehicles
{
    /// <summary>Standing on the ground at a pose, with the ignition on.</summary>
    public static Vehicle Spawn(string kind, Pose? pose = null)
    {
        var (mass, size, power) = kind switch
        {
            "van" => (2400f, new Vector3(2.1f, 2.2f, 5.4f), 190_000f),
            "bike" => (220f, new Vector3(0.5f, 0.8f, 2f), 24_000f),
            _ => (1200f, new Vector3(1.8f, 1.15f, 4.4f), 110_000f),
        };
        var root = new SceneObject(kind, pose ?? Pose.Identity)
        {
            new Body { Mass = mass },
            new BoxCollider { Size = size, Center = Vector3.Up * (0.28f + size.Y / 2f) },
            new Vehicle(),
            new Motor { Power = power, Ignition = true },
            new Gearbox(),
            new Steering(),
            new DrivingAssist(),
            new FlipControl(),
        };
        // A bike gets two wheels in line; the rest get four, the front one of each side first.
        float[] sides = kind == "bike" ? [0f] : [-0.43f, 0.43f];
        foreach (var side in sides)
        {
            root.Add(new Wheel().MountedAt(new Vector3(side * size.X, 0.35f, 0.31f * size.Z)));
            root.Add(new Wheel().MountedAt(new Vector3(side * size.X, 0.35f, -0.31f * size.Z)));
        }

        return App.Stage.Spawn(kind == "bike" ? root.With(new Balance()) : root).Get<Vehicle>();
    }

    /// <summary>Holds keys as a driver would.</summary>
    public static void Keys(this Vehicle vehicle, float pedal, float steer = 0f, bool handBrake = false)
    {
        (vehicle.Throttle, vehicle.Brake, vehicle.Pitch) = (pedal, MathF.Max(-pedal, 0f), pedal);
        (vehicle.Steer, vehicle.Yaw, vehicle.HandBrake) = (steer, steer, handBrake ? 1f : 0f);
    }
}
