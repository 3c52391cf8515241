namespace Brightport.Game.Vehicles.Cars.Geared;

public sealed record CarWheels(ConnectWheel Wheels, WheelSetting Setting);

/// <summary>The wheels' models: children of the car, each placed at the top of its travel.</summary>
public sealed record ConnectWheel(SceneObject FrontRight, SceneObject FrontLeft, SceneObject BackRight, SceneObject BackLeft)
{
    public bool FrontWheelDrive { get; init; } = true;

    public bool BackWheelDrive { get; init; } = true;
}

/// <param name="Weight">Resists spinning, and so evens out the torques; it adds nothing to the body.</param>
/// <param name="Distance">The suspension's travel.</param>
public sealed record WheelSetting(float Radius = 0.4f, float Weight = 1000f, float Distance = 0.2f);
