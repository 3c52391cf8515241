/*
 * Drives a car from an ICarInput: SetInput connects the driver, OnFrame handles manual shifts and
 * OnPhysicsStep does the rest in a fixed order. Speed is measured first, then the controls are
 * read, the gear is chosen, and the wheels are worked before the motor, which takes the mean rpm
 * that UpdateWheels returns. While _motorActive is false, ReadInput zeroes the controls. A contact
 * with another VehicleControl writes to that car's _bumpSlip, which loosens its tyres.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>
/// A car that works its wheels itself, through a gearbox and a table of torques. Its tyres lose grip under the hand brake
/// and after a crash. The easings in here are shares of the way in each physics step.
/// </summary>
public sealed partial class VehicleControl : Component
{
    /// <summary>
    /// Speed limits elsewhere in the class are in this scaled unit: a Speed of 100 is about 37
    /// metres a second.
    /// </summary>
    public const float SpeedPerMetrePerSecond = 2.7f;

    private const float SteerStep = 0.2f;
    private const float SteeringWheelDegrees = -120f;
    private const float StandingSpeed = 1f;
    private const float BumpSlipPerSpeed = 5f;
    private const float MostBumpSlip = 20f;
    private const float ScrapeSlip = 10f;
    private const float BumpForce = 50f;

    private ICarInput? _carInput;
    private bool _motorActive;
    private float _steer;
    private float _accel;
    private bool _brake;
    private bool _shifting;
    private Vector3 _steeringWheelAngles;

    public Layer WheelsLayer { get; init; } = Layer.Default;

    public required CarWheels CarWheels { get; init; }

    public CarLights CarLights { get; init; } = new([], []);

    public CarSounds CarSounds { get; init; } = new();

    public CarParticles CarParticles { get; init; } = new();

    public required CarSetting CarSetting { get; init; }

    /// <summary>As the dial shows it; see <see cref="SpeedPerMetrePerSecond"/>.</summary>
    public float Speed { get; private set; }

    public Body Body => field ??= Owner.Get<Body>();

    public void SetInput(ICarInput? input)
    {
        if (input == _carInput)
        {
            return;
        }

        // Has to come before _carInput changes, because the handlers are taken off whatever input
        // that field holds.
        StopListening();
        _carInput = input;
        Listen();
        Engine.SetPlaying(input is not null);
    }

    /// <summary>This kind of car has lights in place of a horn.</summary>
    public void ActivateHorn() => Owner.Find<ExtraLights>()?.Toggle();

    public void ResetCar() => Owner.Find<ResetCar>()?.Restore();

    protected override void OnCreated()
    {
        Body.CenterOfMass = CarSetting.ShiftCentre;
        // A car with manual gears starts in neutral.
        NeutralGear = !CarSetting.AutomaticGear;
        _steeringWheelAngles = CarSetting.CarSteer?.LocalRotation.EulerAngles ?? Vector3.Zero;
        CreateWheels();
    }

    protected override void OnEnabled() => Listen();

    protected override void OnDisabled() => StopListening();

    protected override void OnFrame()
    {
        if (CarSetting.AutomaticGear || !_motorActive || _carInput is not { } input)
        {
            return;
        }

        if (input.GetSpeedShiftUp())
        {
            ShiftUp();
        }

        if (input.GetSpeedShiftDown())
        {
            ShiftDown();
        }
    }

    protected override void OnPhysicsStep()
    {
        var seconds = App.Clock.DeltaTime;
        Body.CanSleep = !_motorActive;
        MeasureSpeed();
        ReadInput();
        CarSetting.CarSteer?.LocalRotation = Quaternion.Euler(_steeringWheelAngles + Vector3.UnitZ * _steer * SteeringWheelDegrees);
        ShiftAutomatically();
        SwapPedalsInReverse();
        UpdateLights();
        // Has to come before UpdateWheels, where a braked wheel sets _wantedRpm back to zero.
        _wantedRpm = Scalar.Mix(_wantedRpm, _accel * MaxRpm, WantedRpmEasing);
        var wheelRpm = UpdateWheels(seconds);
        UpdateBoost(seconds);
        UpdateMotor(wheelRpm);
        UpdateEngineSound();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (OtherCar(contact) is not { } other)
        {
            return;
        }

        // The slip goes to the other car; this one gets its own from the other's handler. An
        // impact at 3 metres a second gives 15, and from 4 upwards it stays at 20.
        other._bumpSlip = MathF.Min(contact.RelativeVelocity.Length() * BumpSlipPerSpeed, MostBumpSlip);
        if (Vector3.Dot(Body.Velocity, contact.RelativeVelocity) >= 0f)
        {
            Body.AddForceAt(contact.RelativeVelocity * other.Body.Mass * BumpForce, contact.Point);
        }
    }

    /// <summary>
    /// Contact that lasts holds the slip at 10, even after a harder first impact. Once the cars
    /// part, MeasureSpeed takes 0.1 off in each step, so it is gone after 100.
    /// </summary>
    protected override void OnContactStay(Contact contact) => OtherCar(contact)?._bumpSlip = ScrapeSlip;

    private static VehicleControl? OtherCar(Contact contact) => contact.Collider.Owner.FindInParents<VehicleControl>();

    private void Listen()
    {
        // OnEnabled may follow a SetInput that has already subscribed. Removing the handlers first
        // keeps one press from being answered twice.
        StopListening();
        _carInput?.ResetCar += ResetCar;
        _carInput?.ActivateHorn += ActivateHorn;
        _motorActive = _carInput is not null;
    }

    private void StopListening()
    {
        _carInput?.ResetCar -= ResetCar;
        _carInput?.ActivateHorn -= ActivateHorn;
        _motorActive = false;
    }

    private void ReadInput()
    {
        // With no driver or no driven wheel the controls drop to zero at once, steering included.
        // Otherwise steering moves by 0.2 a step, so going from −1 to 1 takes ten steps.
        if (!_motorActive || _carInput is not { } input || CarWheels.Wheels is { FrontWheelDrive: false, BackWheelDrive: false })
        {
            (_steer, _accel, _brake, _shifting) = (0f, 0f, false, false);
            return;
        }

        _accel = input.GetAcceleration();
        _steer = Scalar.MoveTowards(_steer, input.GetSteering(), SteerStep);
        (_brake, _shifting) = (input.GetBraking(), input.GetShifting());
    }
}
