/*
 * Builds the car's four wheels and sets their brakes and grip in each physics step. CreateWheels
 * fills _wheels when the car is created; after that MeasureSpeed has to run before UpdateWheels,
 * since it refreshes Speed and raises _slip after a sudden stop. UpdateWheels takes each wheel
 * through Brake, Roll or neither, then through SetGrip, which turns _slip and _bumpSlip into tyre
 * stiffness. One _slip serves the whole car, so what one wheel does to it also changes the grip of
 * the wheels after it.
 */
using Brightport.Engine.Vehicles;
using Brightport.Game.Vehicles.Cars.Geared.Effects;

namespace Brightport.Game.Vehicles.Cars.Geared;

// Brakes and tyres. The grip of every tyre is divided by the car's slip.
public sealed partial class VehicleControl
{
    private const float CoastingBrake = 1000f;
    private const float AirDownforce = 500f;
    private const float SuddenStop = 10f;
    private const float SuddenStopSpeedPerSlip = 15f;
    private const float MostSuddenStopSlip = 10f;
    private const float BumpSlipRecovery = 0.1f;
    private const float StandingSlip = 0.01f;
    private const float RollingSlip = 1.5f;
    private const float PowerSlideSlip = 5f;
    private const float LeastSlip = 1e-4f;
    private const float FastSpeed = 100f;
    private const float SlipEasing = 0.02f;
    private const float PowerSlideEasing = 0.01f;
    private const float BrakingSlipEasing = 0.002f;

    private static readonly GripCurve ForwardGrip = new(2f, 1f, 20f, 5000f);
    private static readonly GripCurve SidewaysGrip = new(0.2f, 2.8f, 2f, 7500f);

    private WheelComponent[] _wheels = [];
    private float _lastSpeed = -SuddenStop;
    private float _slip;

    // From touching another car of this kind.
    private float _bumpSlip;

    private void CreateWheels()
    {
        var models = CarWheels.Wheels;
        _wheels =
        [
            CreateWheel(models.FrontRight, isRear: false),
            CreateWheel(models.FrontLeft, isRear: false),
            CreateWheel(models.BackRight, isRear: true),
            CreateWheel(models.BackLeft, isRear: true),
        ];
    }

    private WheelComponent CreateWheel(SceneObject model, bool isRear)
    {
        var setting = CarWheels.Setting;
        var collider = new Wheel
        {
            Radius = setting.Radius,
            Mass = setting.Weight,
            Travel = setting.Distance,
            Spring = CarSetting.Springs,
            Damper = CarSetting.Dampers,
        };
        var place = Owner.PointToLocal(model.Position);
        // The collider hangs on the car and not on the model, so WheelComponent can spin and lower
        // the model without moving the wheel itself.
        Owner.Add(new SceneObject($"{model.Name}WheelCollider", place) { collider }.OnLayer(WheelsLayer));
        var contactPatch = place + Vector3.Down * setting.Radius;
        return new WheelComponent(model, collider)
        {
            IsRear = isRear,
            Drive = isRear ? CarWheels.Wheels.BackWheelDrive : CarWheels.Wheels.FrontWheelDrive,
            MaxSteer = isRear ? 0f : CarSetting.MaxSteerAngle,
            Effect = CarParticles.BrakeParticlePrefab is { } skid ? new WheelEffect(skid(), Owner, contactPatch) : null,
        };
    }

    private void MeasureSpeed()
    {
        Speed = Body.Velocity.Length() * SpeedPerMetrePerSecond;
        // A fall from 60 to 45 is more than 10 in one step, so the slip becomes 60 / 15 = 4. A
        // slip that is already 10 or more is left alone.
        if (Speed < _lastSpeed - SuddenStop && _slip < MostSuddenStopSlip)
        {
            _slip = _lastSpeed / SuddenStopSpeedPerSlip;
        }

        _lastSpeed = Speed;
        _bumpSlip = Scalar.MoveTowards(_bumpSlip, 0f, BumpSlipRecovery);
    }

    /// <summary>Gives the mean rpm of the driving wheels.</summary>
    private float UpdateWheels(float seconds)
    {
        var (rpm, driving) = (0f, 0);
        // While this holds, the rpm follows the pedal and not the road: half throttle counts as
        // half of IdleRpm for each driving wheel.
        var declutched = NeutralGear || (_brake && CurrentGear < 2);
        foreach (var wheel in _wheels)
        {
            if (wheel.Drive)
            {
                rpm += declutched ? _accel * CarSetting.IdleRpm : wheel.Collider.Rpm;
                driving++;
            }

            // A negative _accel brakes all four wheels, the hand brake only the rear ones. Front
            // wheels under the hand brake alone get neither Brake nor Roll, and keep the torque
            // they were last given.
            var isBraked = _accel < 0f || (_brake && wheel.IsRear);
            if (isBraked)
            {
                Brake(wheel.Collider);
            }
            else if (!_brake)
            {
                Roll(wheel.Collider);
            }

            SetGrip(wheel.Collider);
            wheel.Show(isBraked, seconds);
            UpdateSkid(wheel, seconds);
            if (!wheel.Collider.IsGrounded)
            {
                Body.AddForce(Vector3.Down * AirDownforce);
            }
        }

        // With no driving wheel the sum is 0, and dividing by 1 gives 0 where 0 / 0 would give
        // NaN.
        return rpm / Math.Max(driving, 1);
    }

    private void Brake(Wheel wheel)
    {
        _slip = _accel > 0f
            ? Scalar.Mix(_slip, PowerSlideSlip, _accel * PowerSlideEasing)
            : Scalar.Mix(_slip, 1f, Speed > StandingSpeed ? BrakingSlipEasing : SlipEasing);
        // OnPhysicsStep has already eased _wantedRpm by now, so the next step's easing starts
        // again from zero.
        _wantedRpm = 0f;
        wheel.BrakeTorque = CarSetting.BrakePower;
    }

    private void Roll(Wheel wheel)
    {
        wheel.BrakeTorque = _accel == 0f || NeutralGear ? CoastingBrake : 0f;
        var slip = Speed switch
        {
            > FastSpeed => MathF.Abs(_steer) + 1f,
            > 0f => RollingSlip,
            _ => StandingSlip,
        };
        // This runs once for each rolling wheel, so four of them close 1 − 0.98⁴, about 8 percent,
        // of the gap in a step. A car at rest nears a slip of 0.01, which makes its tyres 100
        // times as stiff as a slip of 1 does.
        _slip = Scalar.Mix(_slip, slip, SlipEasing);
    }

    private void SetGrip(Wheel wheel)
    {
        // There is no slip at all when the hand brake is held in the very first step.
        var stiffness = CarSetting.Stiffness / MathF.Max(_slip + _bumpSlip, LeastSlip);
        wheel.ForwardGrip = ForwardGrip with { Stiffness = stiffness };
        wheel.SidewaysGrip = SidewaysGrip with { Stiffness = stiffness, ExtremumSlip = SidewaysGrip.ExtremumSlip + MathF.Abs(_steer) };
    }
}
