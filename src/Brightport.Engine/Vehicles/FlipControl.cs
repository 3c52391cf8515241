using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>
/// Lets the driver turn the vehicle in the air (the hand brake makes a roll of the yaw), levels it for the landing when
/// left alone, and rolls it back onto its wheels when the driver tries to go on from its roof or side.
/// </summary>
public sealed class FlipControl : VehiclePart
{
    // A hop over a kerb is no flight.
    private const float TakeOffSeconds = 0.15f;
    private const float Response = 7f;
    private const float Levelling = 3f;
    private const float RightingSpeed = 3f;
    private const float StrandedSpeed = 4f;

    private float _airTime;

    // Keys that were down at take-off are still meant for driving, and count only once they have changed.
    private float _drivingPitch;
    private float _drivingYaw;

    /// <summary>Radians a second under full input.</summary>
    public float FlipSpeed { get; init; } = 6f;

    protected override void Work(float seconds)
    {
        _airTime = Vehicle.GroundedWheels > 0 || Vehicle.IsCrashing ? 0f : _airTime + seconds;
        if (!Vehicle.Motor.Ignition)
        {
            return;
        }

        if (_airTime > TakeOffSeconds)
        {
            Fly();
            return;
        }

        (_drivingPitch, _drivingYaw) = (Vehicle.Pitch, Vehicle.Yaw);
        if (Vehicle.Owner.Up.Y < 0.5f && Vehicle.Speed < StrandedSpeed && (Vehicle.Pitch != 0f || Vehicle.Yaw != 0f))
        {
            var forward = Vehicle.Owner.Forward;
            var wanted = forward * MathF.CopySign(RightingSpeed, -Vehicle.Owner.Right.Y);
            Vehicle.Body.AngularVelocity += wanted - Vehicle.Body.AngularVelocity.ProjectedOn(forward);
        }
    }

    private static float Fresh(float input, ref float driving)
    {
        driving = input * driving > 0f ? driving : 0f;
        return driving == 0f ? input : 0f;
    }

    private void Fly()
    {
        var (pitch, yaw) = (Fresh(Vehicle.Pitch, ref _drivingPitch), Fresh(Vehicle.Yaw, ref _drivingYaw));
        var input = Vehicle.HandBrake > 0f ? new Vector3(pitch, 0f, -yaw) : new Vector3(pitch, yaw, 0f);
        var up = Vehicle.Owner.Up;
        var wanted = input == Vector3.Zero
            ? Vector3.Cross(up, Vector3.Up).Normalized * Vector3.Angle(up, Vector3.Up) * Scalar.DegreesToRadians * Levelling
            : Vehicle.Owner.DirectionToWorld(input * FlipSpeed);
        Vehicle.Body.AddTorque((wanted - Vehicle.Body.AngularVelocity) * Response, ForceMode.Acceleration);
    }
}
