/*
 * Turns the lean error into a wanted roll rate while a wheel is grounded, and moves the body's
 * spin about its forward axis towards it, passing the velocity through as it is.
 */
namespace Brightport.Engine.Vehicles;

/// <summary>Holds a two-wheeler up, standing or parked too, and leans it into bends.</summary>
public sealed class Balance : VehiclePart
{
    private const float FullLeanSpeed = 10f;
    private const float Sharpness = 6f;
    private const float Firmness = 25f;

    /// <summary>Degrees, under full steering at speed.</summary>
    public float MaxLean { get; init; } = 20f;

    protected override void Work(float seconds)
    {
        if (Vehicle.GroundedWheels == 0)
        {
            return;
        }

        var (body, forward) = (Vehicle.Body, Vehicle.Owner.Forward);
        var wanted = Vehicle.Steer * MaxLean * Scalar.Fraction(0f, FullLeanSpeed, Vehicle.LocalVelocity.Z);
        var lean = Vector3.SignedAngle(Vector3.Up.ProjectedOnPlane(forward), Vehicle.Owner.Up, -forward);
        // An error of 10 degrees asks for 10 × 0.01745 × 6, about 1.05 radians a second, less the
        // roll already there.
        var lacking = (lean - wanted) * Scalar.DegreesToRadians * Sharpness - Vector3.Dot(body.AngularVelocity, forward);
        body.Steady(body.Velocity, body.AngularVelocity + forward * lacking * Scalar.Damping(Firmness, seconds));
    }
}
