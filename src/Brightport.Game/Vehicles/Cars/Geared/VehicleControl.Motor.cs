/*
 * Keeps the boost reserve, and turns gear, revs and steering into a torque and an angle for the
 * wheels. UpdateBoost picks the power in _currentTorque that UpdateMotor then spends, so it has to
 * run first for a boost to count in the same step. CurrentGear gives the ratio here, and MotorRpm
 * in turn guides ShiftAutomatically.
 */
using Brightport.Engine.Vehicles;

namespace Brightport.Game.Vehicles.Cars.Geared;

// Boost, drive and steering.
public sealed partial class VehicleControl
{
    private const float MaxRpm = 5500f;
    private const float LimitedRpm = 5200f;
    private const float WantedRpmEasing = 0.1f;
    private const float MotorRpmEasing = 0.05f;
    private const float TorqueKept = 0.9f;
    private const float OverspeedBrake = 2000f;
    private const float SlidingSteerEasing = 0.02f;
    private const float DazingBumpSlip = 2f;
    private const float EfficiencyTableStep = 250f;

    private const float FullBoost = 100f;
    private const float UsableBoost = 20f;
    private const float BoostBurnRate = 10f;
    private const float BoostRefillRate = 5f;
    private const float LeastBoostSpeed = 50f;
    private const float MostBoostSteer = 0.2f;

    /// <summary>
    /// One entry per 250 rpm: 1750 up to 2250 gives 1, and 2500 gives 0.8.
    /// </summary>
    private static readonly float[] EfficiencyTable =
    [
        0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1f, 1f, 0.95f, 0.8f,
        0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f,
    ];

    private float _wantedRpm;
    private float _currentTorque;
    private bool _mayBoost;

    public float MotorRpm { get; private set; }

    /// <summary>The boost reserve, 0 to 100. It refills by itself.</summary>
    public float PowerShift { get; private set; } = FullBoost;

    private void UpdateBoost(float seconds)
    {
        var boosting = _shifting && _mayBoost && CurrentGear > 1 && Speed > LeastBoostSpeed && MathF.Abs(_steer) < MostBoostSteer;
        // A boost may run the reserve down to 0, but it must then refill past 20, four seconds at
        // 5 a second, before another starts.
        _mayBoost = boosting ? PowerShift > 0f : _mayBoost || PowerShift > UsableBoost;
        PowerShift = Math.Clamp(PowerShift + (boosting ? -BoostBurnRate : BoostRefillRate) * seconds, 0f, FullBoost);
        var burning = boosting && PowerShift > 0f;
        _currentTorque = burning ? CarSetting.ShiftPower : CarSetting.CarPower;
        Nitro.Update(boosting, burning, seconds);
    }

    private void UpdateMotor(float wheelRpm)
    {
        var ratio = CarSetting.Gears[CurrentGear];
        // Drops the sign of the reverse ratio, which the torque below keeps to push the car
        // backwards.
        MotorRpm = Scalar.Mix(MotorRpm, MathF.Abs(ratio * wheelRpm), MotorRpmEasing);
        MotorRpm = MotorRpm > MaxRpm ? LimitedRpm : MotorRpm;
        // Exactly 5500 rpm passes the limiter and gives index 22, one past the end, hence the Min.
        var efficiency = EfficiencyTable[Math.Min((int)(MotorRpm / EfficiencyTableStep), EfficiencyTable.Length - 1)];
        foreach (var wheel in _wheels)
        {
            if (wheel.Drive)
            {
                Drive(wheel.Collider, _currentTorque * ratio * efficiency);
            }

            Steer(wheel.Collider, _steer * wheel.MaxSteer);
        }
    }

    private void Drive(Wheel wheel, float torque)
    {
        if (MathF.Abs(wheel.Rpm) > MathF.Abs(_wantedRpm) || _brake || _accel == 0f || NeutralGear)
        {
            wheel.MotorTorque = 0f;
        }
        else if (Speed < (CurrentGear == Reverse ? CarSetting.LimitBackwardSpeed : CarSetting.LimitForwardSpeed))
        {
            // Adding 0.9 of the last torque makes a sum that nears ten times the input: 1080 grows
            // to 2052, then 2926.8. The cases that set 0 start it afresh.
            wheel.MotorTorque = torque + wheel.MotorTorque * TorqueKept;
        }
        else
        {
            (wheel.MotorTorque, wheel.BrakeTorque) = (0f, OverspeedBrake);
        }
    }

    /// <summary>
    /// Above a Speed of MaxSteerAngle the lock shrinks: with 25, a Speed of 100 turns 20 degrees
    /// into 5. Under the brake, or while _bumpSlip is above 2, the wheel instead covers 2% of the
    /// gap per call. A MaxSteerAngle below 1 would make Clamp throw.
    /// </summary>
    private void Steer(Wheel wheel, float angle) => wheel.SteerAngle = _brake || _bumpSlip > DazingBumpSlip
        ? Scalar.Mix(wheel.SteerAngle, angle, SlidingSteerEasing)
        : angle / Math.Clamp(Speed / CarSetting.MaxSteerAngle, 1f, CarSetting.MaxSteerAngle);
}
