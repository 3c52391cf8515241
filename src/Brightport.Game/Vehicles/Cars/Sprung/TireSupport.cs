namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>The forces along the ground of the <see cref="TireSpec"/> beside it.</summary>
public sealed class TireSupport : Component
{
    public required float AirResistance { get; init; }

    public required float RollingResistance { get; init; }

    /// <summary>For each kilogram of the wheel.</summary>
    public required float EngineForce { get; init; }

    /// <summary>For each kilogram of the wheel.</summary>
    public required float BrakingForce { get; init; }

    /// <summary>Against sliding sideways: all the grip that the tyre has in a bend.</summary>
    public required float SleepingResistance { get; init; }

    private TireSpec Tire => field ??= Owner.Get<TireSpec>();

    public Vector3 GetForce(Vector3 contactPoint)
    {
        var (velocity, forward, right) = (Tire.Car.Body.VelocityAt(contactPoint), Owner.Forward, Owner.Right);
        var speed = Vector3.Dot(forward, velocity);
        var drive = Tire.IsBraking ? Braking(speed) : EngineForce * Tire.Mass * Tire.PowerInput;
        return forward * (drive - speed * RollingResistance)
            - right * Vector3.Dot(right, velocity) * SleepingResistance
            - velocity * velocity.Length() * AirResistance;
    }

    // Never more than stops the tyre's share of the car in this step, or a braked car would rock to and fro.
    private float Braking(float speed)
    {
        var (car, most) = (Tire.Car, BrakingForce * Tire.Mass);
        return Math.Clamp(-speed * car.Body.Mass / car.Tires.Count / App.Clock.DeltaTime, -most, most);
    }
}
