using Brightport.Engine.Audio;
using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Input;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Vehicles.Cars;

/// <summary>
/// The everyday kind of car: a <see cref="Engine.Vehicles.Vehicle"/> with a horn, a siren and a motor that wears out.
/// </summary>
public sealed class HalveryCar : Component, ICar
{
    public const float MetersPerSecondToKilometersPerHour = 3.6f;

    private const float MaxRpm = 5300f;
    private const float MaxBoost = 100f;

    // The motor weakens only in this last share of the car's health.
    private const float MinSensitiveDamage = 0.25f;

    private ICarInput? _carInput;

    public CameraSettings? CameraSettings { get; init; }

    public IReadOnlyList<SceneObject> CameraPositions { get; init; } = [];

    public required AudioSource HornAudio { get; init; }

    public AudioSource? SirenAudio { get; init; }

    public IReadOnlyList<SceneObject> SirenLights { get; init; } = [];

    /// <summary>The box that the car fills, in its own space: a reset puts it only where that is free.</summary>
    public required Bounds Room { get; init; }

    private Vehicle Vehicle => field ??= Owner.Get<Vehicle>();

    private Gearbox Transmission => field ??= Owner.Get<Gearbox>();

    private Motor Motor => field ??= Owner.Get<Motor>();

    private IDamage Damage => field ??= Owner.Get<IDamage>();

    private Component[] VehicleComponents => field ??= [Vehicle, .. Owner.FindAllInChildren<VehiclePart>(), .. Vehicle.Wheels];

    public SceneObject GetTransform() => Owner;

    public Body GetRigidBody() => Vehicle.Body;

    public CameraSettings? GetCameraSettings() => CameraSettings;

    public IReadOnlyList<SceneObject> GetCameraViewsPositions() => CameraPositions;

    public float GetSpeed() => Vehicle.Speed * MetersPerSecondToKilometersPerHour;

    /// <summary>The gearbox counts neutral as a gear; a driver calls the one after it first.</summary>
    public int GetCurrentGear() => Transmission.Gear >= Gearbox.First ? Transmission.Gear - 1 : Transmission.Gear;

    public float GetMotorRpm() => Motor.TargetPitch * MaxRpm;

    public float GetPowerShift() => Motor.Boost / Motor.MaxBoost * MaxBoost;

    public bool IsAutomaticGear() => Transmission.IsAutomatic;

    public bool IsNeutralGear() => Transmission.Gear == Gearbox.Neutral;

    public bool HasSiren() => SirenAudio is not null;

    public bool IsGrounded() => Vehicle.GroundedWheels > 0;

    public void SetInput(ICarInput? input)
    {
        if (input != _carInput)
        {
            StopListening(_carInput);
            Listen(input);
        }

        _carInput = input;
        Motor.Ignition = input is not null;
        Vehicle.IsHandDriven = input is PlayerCarInput;
        Park();
    }

    public void Activate() => SetAwake(true);

    public void Deactivate() => SetAwake(false);

    public void ResetCar() => StartRoutine(PutBackOnWheels());

    public void Horn()
    {
        if (!HornAudio.IsPlaying)
        {
            HornAudio.Time = 0f;
            HornAudio.Play();
        }
    }

    public void ActivateSiren()
    {
        if (SirenAudio is { IsPlaying: false, Clip: { } clip })
        {
            // So that the cars of a chase do not wail in unison.
            SirenAudio.Time = App.Random.Range(0f, clip.Length);
            ToggleSiren();
        }
    }

    public void DeactivateSiren()
    {
        if (SirenAudio is { IsPlaying: true })
        {
            ToggleSiren();
        }
    }

    public void ToggleSiren()
    {
        if (SirenAudio is not { } siren)
        {
            return;
        }

        if (siren.IsPlaying)
        {
            siren.Pause();
        }
        else
        {
            siren.Play();
        }

        SceneObjects.SetState(SirenLights, siren.IsPlaying);
    }

    protected override void OnCreated()
    {
        Damage.OnDamaged += OnDamaged;
        Damage.OnDead += OnDead;
        Damage.OnReset += OnReset;
        foreach (var source in Owner.FindAllInChildren<AudioSource>())
        {
            source.VelocityUpdateMode = VelocityUpdateMode.PhysicsStep;
        }
    }

    protected override void OnEnabled() => Park();

    // A car that is put away falls silent, and must not come back flashing.
    protected override void OnDisabled() => SceneObjects.SetState(SirenLights, false);

    protected override void OnFrame()
    {
        if (_carInput is not { } input)
        {
            return;
        }

        var acceleration = input.GetAcceleration();
        Vehicle.Throttle = Vehicle.Pitch = acceleration;
        Vehicle.Brake = MathF.Max(-acceleration, 0f);
        Vehicle.Steer = Vehicle.Yaw = input.GetSteering();
        Vehicle.HandBrake = input.GetBraking() ? 1f : 0f;
        Vehicle.Boost = input.GetShifting();
    }

    private void Listen(ICarInput? input)
    {
        input?.ResetCar += ResetCar;
        input?.ActivateHorn += Horn;
        input?.ActivateSiren += ActivateSiren;
        input?.DeactivateSiren += DeactivateSiren;
        input?.ToggleSiren += ToggleSiren;
    }

    private void StopListening(ICarInput? input)
    {
        input?.ResetCar -= ResetCar;
        input?.ActivateHorn -= Horn;
        input?.ActivateSiren -= ActivateSiren;
        input?.DeactivateSiren -= DeactivateSiren;
        input?.ToggleSiren -= ToggleSiren;
    }

    private void Park()
    {
        Vehicle.IsParked = _carInput is null;
        if (Vehicle.IsParked)
        {
            Vehicle.HandBrake = 1f;
        }
    }

    private void SetAwake(bool awake)
    {
        Vehicle.Body.IsKinematic = !awake;
        foreach (var component in VehicleComponents)
        {
            component.Enabled = awake;
        }
    }

    /// <summary>
    /// Upright and a metre up, or just beside that when somebody or another car stands there; with no room anywhere
    /// near, the car stays as it is and may be reset again once there is.
    /// </summary>
    private IEnumerator<Wait> PutBackOnWheels()
    {
        yield return Wait.PhysicsStep;
        var body = Vehicle.Body;
        var upright = new Pose(body.Position + Vector3.Up, body.Rotation.EulerAngles.Y);
        if (Placement.NearestFree(Room, upright, moved: body) is not { } spot)
        {
            yield break;
        }

        body.Pose = spot;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    private void OnDamaged() => Motor.Health = Damage.GetHealthPercent() / MinSensitiveDamage;

    private void OnDead()
    {
        SetHelp(false);
        DeactivateSiren();
    }

    private void OnReset()
    {
        Motor.Health = Damage.GetHealthPercent();
        SetHelp(true);
    }

    private void SetHelp(bool enabled)
    {
        Owner.Find<FlipControl>()?.Enabled = enabled;
        Owner.Find<DrivingAssist>()?.Enabled = enabled;
    }
}
