namespace Brightport.Game.Vehicles.Cameras;

/// <summary>How the driving camera follows this car.</summary>
public sealed class CameraSettings : Component
{
    public required float Distance { get; init; }

    /// <summary>Of the point looked at, above the car's origin.</summary>
    public required float Height { get; init; }

    /// <summary>Degrees by which the camera looks down.</summary>
    public required float Angle { get; init; }
}
