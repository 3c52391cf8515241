using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>Keeps a drift from becoming a spin, and straightens the vehicle when the steering is let go.</summary>
public sealed class DrivingAssist : VehiclePart
{
    private const float Firmness = 12f;
    private const float Straightening = 3f;

    // Radians a second of turning back, for each degree beyond the widest drift.
    private const float Recovery = 0.06f;

    /// <summary>Degrees between the nose and the way the vehicle goes.</summary>
    public float WidestDrift { get; init; } = 32f;

    protected override void Work(float seconds)
    {
        if (Vehicle.GroundedWheels < 2 || Vehicle.IsParked || !Vehicle.Motor.Ignition)
        {
            return;
        }

        var (drift, turning) = (Vehicle.DriftAngle, Vehicle.LocalAngularVelocity.Y);
        var correction = Vehicle.Steer == 0f ? -turning * Straightening : 0f;

        // The nearer the drift is to its widest, the more slowly the nose may go on turning away.
        var outwards = -MathF.Sign(drift);
        var allowed = (WidestDrift - MathF.Abs(drift)) * Recovery + 0.5f;
        correction -= outwards * MathF.Max(turning * outwards - allowed, 0f) * Firmness;
        Vehicle.Body.AddTorque(Vehicle.Owner.Up * correction, ForceMode.Acceleration);
    }
}
