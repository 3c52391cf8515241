using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

public sealed class Motor : VehiclePart
{
    private const float IdlePitch = 0.15f;
    private const float PitchSharpness = 10f;
    private const float BoostedTopSpeed = 1.25f;
    private const float StallRevs = 0.45f;

    private static readonly Curve Torque = Curve.Linear((0f, 0.85f), (0.5f, 1f), (0.95f, 0.95f), (1.02f, 0f));

    /// <summary>Watts. 90 for each kilogram reach 100 km/h in about seven seconds.</summary>
    public float Power { get; init; } = 110_000f;

    public bool Ignition
    {
        get;
        set
        {
            field = value;
            TargetPitch = value ? TargetPitch : 0f;
        }
    }

    /// <summary>0 to 1; scales the power.</summary>
    public float Health { get; set => field = Scalar.Clamp01(value); } = 1f;

    public float MaxBoost { get; init; } = 5f;

    /// <summary>The reserve: full at first, never outside 0 to <see cref="MaxBoost"/>, and never refilled by itself.</summary>
    public float Boost { get => MathF.Min(field, MaxBoost); set => field = MathF.Max(value, 0f); } = float.MaxValue;

    /// <summary>Reserve used in a second.</summary>
    public float BoostBurnRate { get; init; } = 1f;

    /// <summary>Metres a second that boosting adds in a second.</summary>
    public float BoostAcceleration { get; init; } = 6f;

    public bool IsBoosting { get; private set; }

    /// <summary>The revolutions as 0 to 1, for the engine's sound and the dial.</summary>
    public float TargetPitch { get; private set; }

    internal bool HasPower => IsRunning && Ignition && Health > 0f;

    private Gearbox Gearbox => field ??= Vehicle.Owner.Get<Gearbox>();

    /// <summary>The power on offer at a share of the highest revolutions.</summary>
    internal float Output(float revs) => HasPower ? Power * Health * Torque.Evaluate(revs) : 0f;

    protected override void Work(float seconds)
    {
        // In gear the wheels set the revolutions; but the pedal always raises them a little, as through an automatic's
        // fluid drive, so that a car driven against a wall is heard and seen to push instead of idling as if it were
        // out of gear.
        var grounded = Vehicle.GroundedWheels > 0;
        var revs = grounded && Gearbox.Gear != Gearbox.Neutral && Vehicle.HandBrake == 0f
            ? MathF.Max(Gearbox.Revs, Gearbox.DrivePedal * StallRevs)
            : Gearbox.DrivePedal;
        var pitch = HasPower ? Scalar.Mix(IdlePitch, 1f, revs) : 0f;
        TargetPitch = Scalar.Mix(TargetPitch, pitch, Scalar.Damping(PitchSharpness, seconds));

        IsBoosting = HasPower && grounded && Vehicle.Boost && Boost > 0f && Gearbox.DriveForce >= 0f && Gearbox.DrivePedal > 0f;
        if (IsBoosting)
        {
            Boost -= BoostBurnRate * seconds;
            var headroom = Scalar.Fraction(Gearbox.TopSpeed * BoostedTopSpeed, Gearbox.TopSpeed, Vehicle.Speed);
            Vehicle.Body.AddForce(Vehicle.Owner.Forward * BoostAcceleration * Health * headroom, ForceMode.Acceleration);
        }
    }
}
