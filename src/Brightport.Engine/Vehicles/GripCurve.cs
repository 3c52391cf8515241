namespace Brightport.Engine.Vehicles;

/// <summary>
/// A tyre's grip, as a multiple of its load, by how much it slips: it rises to the extremum, then passes over to the
/// asymptote. Slip is the speed of sliding divided by the speed of rolling.
/// </summary>
public readonly record struct GripCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue)
{
    /// <summary>No tyre holds more, whatever its curve says.</summary>
    public const float MostGrip = 1.5f;

    /// <summary>Scales the whole curve.</summary>
    public float Stiffness { get; init; } = 1f;

    public float Evaluate(float slip)
    {
        var rise = Scalar.Fraction(0f, ExtremumSlip, slip);
        var value = slip < ExtremumSlip
            ? ExtremumValue * rise * (2f - rise)
            : Scalar.Mix(ExtremumValue, AsymptoteValue, Scalar.SmoothStep(Scalar.Fraction(ExtremumSlip, AsymptoteSlip, slip)));
        return Math.Clamp(value * Stiffness, 0f, MostGrip);
    }

    /// <summary>The most that the tyre can give at this slip: below the extremum it still has reserves.</summary>
    internal float Limit(float slip) => Evaluate(MathF.Max(slip, ExtremumSlip));
}
