using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Cars;

/// <summary>Keeps a two-wheeler up. It leans into a bend at speed, and out of it at a crawl, as a rider would.</summary>
public sealed class BikeBalance : Component
{
    /// <summary>The share of its spin that the bike keeps in each step.</summary>
    public float VelocityDamping { get; init; } = 0.8f;

    public float MinAdjustFactor { get; init; } = 0.8f;

    public float MaxAdjustFactor { get; init; } = 1.5f;

    /// <summary>Degrees of lean under full steering.</summary>
    public float MaxAngle { get; init; } = 20f;

    /// <summary>The square of the speed from which it leans fully into a bend.</summary>
    public float MinSpeed { get; init; } = 60f;

    private Vehicle Vehicle => field ??= Owner.Get<Vehicle>();

    protected override void OnPhysicsStep()
    {
        var body = Vehicle.Body;
        if (body.IsKinematic || body.IsSleeping || Vehicle.GroundedWheels == 0)
        {
            return;
        }

        var heading = Vehicle.GroundFrame * Vector3.Up;
        var axis = Vector3.Mix(heading, -heading, Vehicle.SpeedSquared / MinSpeed);
        var wantedUp = Quaternion.Around(axis, Vehicle.Steer * MaxAngle) * Vector3.Up;
        var factor = Math.Clamp(MinAdjustFactor + 1f - MathF.Abs(Vehicle.Steer), MinAdjustFactor, MaxAdjustFactor);
        var turn = Vector3.Cross(Owner.Up, wantedUp).Normalized * Vector3.Angle(Owner.Up, wantedUp);
        body.AddTorque(turn * factor, ForceMode.Acceleration);
        body.AngularVelocity *= VelocityDamping;
    }
}
