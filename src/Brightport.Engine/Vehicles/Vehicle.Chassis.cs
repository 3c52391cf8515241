using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

// Springs, tyres and brakes. Torques follow each wheel's load, so that only the hand brake makes a tyre let go.
public partial class Vehicle
{
    private const float DampingRatio = 0.55f;
    private const float PaintFriction = 0.1f;

    // The rear holds better than the front, so that at the limit the vehicle runs wide instead of spinning.
    private const float RearAdvantage = 1.15f;
    private const float FrontPeakSlip = 0.16f;
    private const float RearPeakSlip = 0.1f;

    // Shares of a tyre's grip.
    private const float FrontBraking = 0.88f;
    private const float RearBraking = 0.65f;
    private const float MostTraction = 0.8f;
    private const float EngineBraking = 0.09f;
    private const float Locked = 4f;
    private const float LooseGrip = 0.5f;
    private const float LockedGrip = 0.3f;

    private const float StandstillSpeed = 0.5f;
    private const float HoldingSpeed = 3f;
    private const float RegripSeconds = 0.5f;
    private const float PoweredRegripSeconds = 2.5f;

    private float _middle;

    // 1 under the hand brake, and falling back to 0 after it.
    private float _looseness;

    /// <summary>What the tyres hold, as a multiple of their load.</summary>
    public float Grip { get; init; } = 1.3f;

    /// <summary>The share of the drive that goes to the rear wheels.</summary>
    public float RearDrive { get; init; } = 0.6f;

    /// <summary>Of the centre of mass above the hubs.</summary>
    public float WeightHeight { get; init; } = 0.15f;

    internal float Wheelbase { get; private set; }

    internal Motor Motor => field ??= Owner.Get<Motor>();

    private Gearbox Gearbox => field ??= Owner.Get<Gearbox>();

    internal bool IsFront(Wheel wheel) => wheel.Owner.LocalPosition.Z > _middle;

    private void Tune()
    {
        var hubs = Bounds.Empty;
        var carried = Body.Mass / AllWheels.Count;
        foreach (var wheel in AllWheels)
        {
            hubs = hubs.Including(wheel.Owner.LocalPosition + Vector3.Down * wheel.RestingDrop);
            wheel.Spring = carried * App.Physics.Gravity.Length() / (wheel.Travel * Wheel.Sag);
            wheel.Damper = 2f * DampingRatio * MathF.Sqrt(wheel.Spring * carried);
        }

        (_middle, Wheelbase) = (hubs.Center.Z, hubs.Size.Z);
        Body.CenterOfMass = hubs.Center + Vector3.Up * WeightHeight;
        foreach (var wheel in AllWheels)
        {
            var (grip, peak) = IsFront(wheel) ? (Grip, FrontPeakSlip) : (Grip * RearAdvantage, RearPeakSlip);
            wheel.ForwardGrip = new GripCurve(0.2f, grip, 1f, grip * 0.85f);
            wheel.SidewaysGrip = new GripCurve(peak, grip, 0.8f, grip * 0.9f);
            wheel.Leverage = hubs.Size.X < wheel.Radius ? 0f : wheel.Leverage;
        }

        // Slippery sides glance off a wall instead of catching on it.
        foreach (var collider in Owner.FindAllInChildren<Collider>())
        {
            collider.Friction = PaintFriction;
        }
    }

    private void WorkWheels(float seconds)
    {
        var regrip = Throttle > 0f && Steer != 0f ? PoweredRegripSeconds : RegripSeconds;
        var sliding = IsParked ? 0f : HandBrake * Scalar.Fraction(HoldingSpeed, 2f * HoldingSpeed, Speed);
        _looseness = MathF.Max(sliding, _looseness - seconds / regrip);
        var drive = IsParked ? 0f : Gearbox.DriveForce * (1f - HandBrake);
        foreach (var wheel in AllWheels)
        {
            var front = IsFront(wheel);
            var load = wheel.Hit?.Load ?? 0f;
            var grip = Grip * load * wheel.Radius;
            var share = (front ? 1f - RearDrive : RearDrive) * 2f / AllWheels.Count;
            wheel.MotorTorque = Math.Clamp(drive * share * wheel.Radius, -grip * MostTraction, grip * MostTraction);
            var braking = Braking(front, drive);
            wheel.BrakeTorque = braking >= 1f ? braking * Body.Mass * Grip * wheel.Radius * 2f : braking * grip;
            var stiffness = front ? 1f : Scalar.Mix(Scalar.Mix(1f, LooseGrip, _looseness), LockedGrip, sliding);
            wheel.SidewaysGrip = wheel.SidewaysGrip with { Stiffness = stiffness * Unpin(front) };
            if (!front)
            {
                wheel.ForwardGrip = wheel.ForwardGrip with { Stiffness = Scalar.Mix(1f, LockedGrip, sliding) };
            }
        }

        PushOffWhatPins(seconds);
    }

    /// <summary>As a share of the tyre's grip; from 1 up the wheel locks.</summary>
    private float Braking(bool front, float drive)
    {
        var slow = Speed < (HandBrake > 0f ? HoldingSpeed : StandstillSpeed);
        if ((slow && drive == 0f) || (!front && HandBrake > 0.5f && !IsParked))
        {
            return Locked;
        }

        // Pulled in a straight line, the hand brake is meant to stop the vehicle, so the front helps.
        var pedal = IsParked ? 1f : MathF.Max(Gearbox.BrakePedal, HandBrake * (1f - MathF.Abs(Steer)));
        var coasting = Gearbox.DrivePedal == 0f || !Motor.HasPower;
        return MathF.Max(pedal * (front ? FrontBraking : RearBraking), coasting ? EngineBraking : 0f);
    }
}
