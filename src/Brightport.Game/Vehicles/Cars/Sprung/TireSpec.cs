/*
 * Models one wheel as a damped spring over a ray cast, and pushes the car's body with the result.
 * The setters only store input; OnFrame smooths the power and steering and turns the object, and
 * OnPhysicsStep casts down along it. On a hit, the forces from Compress and TireSupport are added
 * at the contact point; on a miss, the air helpers run instead. TireSupport reads the unsmoothed
 * PowerInput, the brake and the mass back from here.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Cars.Sprung;

public enum TirePosition
{
    FrontLeft,
    FrontRight,
    RearLeft,
    RearRight,
}

/// <summary>A spring that feels for the ground with a ray. Its object is the top of the spring, and turns with the steering.</summary>
public sealed class TireSpec : Component
{
    /// <summary>
    /// From the top of the spring to the hub. Off the ground it keeps its last value, and the next
    /// contact is damped against that.
    /// </summary>
    private float _springLength;
    private float _steerInput;
    private float _wheelAngle;
    private float _steerVelocity;
    private float _powerVelocity;
    private float _timeInAir;

    public required TirePosition TirePosition { get; init; }

    public required TireTuning Tuning { get; init; }

    public bool IsApplyMotor { get; init; } = true;

    public bool IsApplyBrake { get; init; } = true;

    public bool IsRightTire => TirePosition is TirePosition.FrontRight or TirePosition.RearRight;

    public bool IsFrontTire => TirePosition is TirePosition.FrontLeft or TirePosition.FrontRight;

    public bool IsGrounded => GroundHit.IsHit;

    public RayHit GroundHit { get; private set; }

    public float PowerInput { get; private set; }

    /// <summary>The power input, smoothed.</summary>
    public float WheelPower { get; private set; }

    public bool IsBraking { get; private set; }

    public float Mass => Tuning.WheelMass;

    internal CarSpecs Car =>
        field ??= Owner.FindInParents<CarSpecs>() ?? throw new InvalidOperationException($"{Owner.Path} is on no car.");

    private TireSupport Support => field ??= Owner.Get<TireSupport>();

    public void SetMotorPower(float power) => PowerInput = power;

    public void SetSteeringAngle(float degrees) => _steerInput = degrees;

    public void SetBrake(bool braking) => IsBraking = braking;

    /// <summary>The car's, in metres a second; negative in reverse.</summary>
    public float GetCurrentSpeed() => Vector3.Dot(Car.Body.Velocity, Car.Owner.Forward);

    public float GetCarSpeedPercent() => Scalar.Fraction(0f, Tuning.MaxSpeed, MathF.Abs(GetCurrentSpeed()));

    public float GetWheelSteeringPercent() => Scalar.Fraction(0f, Car.MaxSteeringAngles.InnerWheel, MathF.Abs(_wheelAngle));

    /// <summary>Of the hub.</summary>
    public Vector3 GetTirePosition() => Owner.Position - Owner.Up * _springLength;

    public Quaternion GetTireRotation() => Owner.Rotation;

    /// <summary>
    /// Damping works on the change in length, so a start from zero would give a large false force
    /// at the first contact.
    /// </summary>
    protected override void OnCreated() => _springLength = Tuning.SpringRestLength;

    protected override void OnFrame()
    {
        var seconds = App.Clock.DeltaTime;
        var angle = _steerInput * Tuning.SpeedSteeringCurve.Evaluate(GetCarSpeedPercent());
        WheelPower = Scalar.SmoothDamp(WheelPower, PowerInput, ref _powerVelocity, Tuning.WheelPowerTime, seconds);
        _wheelAngle = Scalar.SmoothDamp(_wheelAngle, angle, ref _steerVelocity, Tuning.WheelSteerTime, seconds);
        // TireSupport takes its forward and right from this same object, so this turn also steers
        // the drive and the grip.
        Owner.LocalRotation = Quaternion.Yaw(_wheelAngle);
    }

    protected override void OnPhysicsStep()
    {
        var seconds = App.Clock.DeltaTime;
        // Reaches the ground with the spring at its longest: rest 0.5, travel 0.2 and radius 0.3
        // make a ray of 1.
        var reach = Tuning.SpringRestLength + Tuning.SpringTravel + Tuning.WheelRadius;
        GroundHit = App.Physics.Raycast(new Ray(Owner.Position, -Owner.Up), out var hit, reach, Car.GroundLayerMask) ? hit : default;
        if (IsGrounded)
        {
            _timeInAir = 0f;
            Car.Body.AddForceAt(Compress(hit.Distance, seconds) + Support.GetForce(hit.Point), hit.Point);
            return;
        }

        _timeInAir += seconds;
        SteerInTheAir();
        HelpUpright();
    }

    /// <summary>Gives the force of the spring and its damper.</summary>
    private Vector3 Compress(float groundDistance, float seconds)
    {
        var (rest, lastLength) = (Tuning.SpringRestLength, _springLength);
        _springLength = Math.Clamp(groundDistance - Tuning.WheelRadius, rest - Tuning.SpringTravel, rest + Tuning.SpringTravel);
        // Positive while the spring shortens and negative while it lengthens, so it opposes either
        // motion: 0.42 to 0.40 in 0.02 seconds is a rate of 1. The stored length is already the
        // new one, so a second call in a step would find no change.
        var damping = Tuning.SpringStiffnessDamper * (lastLength - _springLength) / seconds;
        return Owner.Up * (Tuning.SpringStiffness * (rest - _springLength) + damping);
    }

    private void SteerInTheAir()
    {
        if (Tuning.AirControl && _timeInAir <= Tuning.AirControlMaxTime)
        {
            // The percentage comes from the absolute angle, so the side has to be put back.
            var steering = MathF.CopySign(GetWheelSteeringPercent(), _wheelAngle);
            Car.Body.AddForce(Car.Owner.Right.Flat.Normalized * Tuning.AirControlForce * steering);
            Car.Body.AddTorque(Vector3.Up * Tuning.AirControlTorqueForce * steering);
        }
    }

    private void HelpUpright()
    {
        if (Tuning.AutoOverturnControl)
        {
            // For the same deviation, front and rear tyres push opposite ways, as do left and
            // right in the roll, so together they turn the car.
            var pitch = CarMath.CalculateDeviation(Owner.Forward, Owner.Right) * (IsFrontTire ? -1f : 1f);
            var roll = CarMath.CalculateDeviation(Owner.Right, Owner.Forward) * (IsRightTire ? 1f : -1f);
            Car.Body.AddForceAt(Owner.Up * (pitch + roll) * Mass * Tuning.AutoOverturnForce, Owner.Position);
        }
    }
}
