namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>In metres.</summary>
public readonly record struct CarMeasures(float WheelBase, float RearTrack, float TurnRadius);

/// <summary>In degrees to the right.</summary>
public readonly record struct SteeringAngles(float InnerWheel, float OuterWheel);

/// <summary>Steering in which both front wheels circle the same point, so that the inner one turns further.</summary>
public static class CarMath
{
    private const float LeastDeviation = 0.01f;

    public static float CalculateWheelDistance(SceneObject a, SceneObject b) => Vector3.Distance(a.Position, b.Position);

    public static CarMeasures CalculateCarMeasures(IEnumerable<TireSpec> tires, float maxSteeringAngle)
    {
        var at = tires.ToDictionary(tire => tire.TirePosition, tire => tire.Owner);
        var wheelBase = CalculateWheelDistance(at[TirePosition.FrontLeft], at[TirePosition.RearLeft]);
        var rearTrack = CalculateWheelDistance(at[TirePosition.RearLeft], at[TirePosition.RearRight]);
        return new CarMeasures(wheelBase, rearTrack, CalculateSteeringFrontRadius(wheelBase, maxSteeringAngle));
    }

    /// <param name="steering">From −1, full left, to 1.</param>
    public static SteeringAngles CalculateSteering(float steering, CarMeasures measures)
    {
        return new SteeringAngles(AngleAt(-measures.RearTrack / 2f), AngleAt(measures.RearTrack / 2f));

        float AngleAt(float outwards) =>
            MathF.Atan(measures.WheelBase / (measures.TurnRadius + outwards)) * Scalar.RadiansToDegrees * steering;
    }

    public static float CalculateSteeringFrontRadius(float wheelBase, float angle) => wheelBase / Scalar.Sin(angle);

    public static float CalculateSteeringRearRadius(float frontRadius, float angle) => Scalar.Cos(angle) * frontRadius;

    /// <summary>The turn about an axis that would make a direction level, as a share of half a circle.</summary>
    public static float CalculateDeviation(Vector3 direction, Vector3 axis)
    {
        var angle = Vector3.SignedAngle(direction, direction.Flat, axis);
        return MathF.Abs(angle) <= LeastDeviation ? 0f : angle / 180f;
    }
}
