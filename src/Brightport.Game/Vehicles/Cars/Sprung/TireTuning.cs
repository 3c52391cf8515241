namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>What the tyres of one car share. In metres, seconds, kilograms and newtons.</summary>
public sealed record TireTuning
{
    public required float SpringRestLength { get; init; }

    /// <summary>Either way from the rest length.</summary>
    public required float SpringTravel { get; init; }

    public required float SpringStiffness { get; init; }

    public required float SpringStiffnessDamper { get; init; }

    /// <summary>Multiplies the forces of driving, braking and righting.</summary>
    public required float WheelMass { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>How long the wheel takes to follow the steering.</summary>
    public required float WheelSteerTime { get; init; }

    public required float WheelPowerTime { get; init; }

    /// <summary>Where <see cref="SpeedSteeringCurve"/> ends. It limits nothing.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>The share of the steering angle that is left at each share of <see cref="MaxSpeed"/>.</summary>
    public required Curve SpeedSteeringCurve { get; init; }

    /// <summary>Off the ground, the tyre pulls the car level.</summary>
    public bool AutoOverturnControl { get; init; }

    public float AutoOverturnForce { get; init; }

    /// <summary>Off the ground, steering still pushes and turns the car for a while.</summary>
    public bool AirControl { get; init; }

    public float AirControlMaxTime { get; init; }

    public float AirControlForce { get; init; }

    public float AirControlTorqueForce { get; init; }
}
