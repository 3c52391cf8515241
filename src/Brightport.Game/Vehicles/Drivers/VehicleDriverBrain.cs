using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Input;

namespace Brightport.Game.Vehicles.Drivers;

/// <summary>The computer at the wheel: follows waypoints in any kind of car. Whoever owns it updates it every frame.</summary>
public sealed partial class VehicleDriverBrain(DriverSettings settings) : IVehicleDriver
{
    private const float StoppedSpeed = 1f;

    private readonly AICarInput _input = new();
    private readonly DriverWaypoints _waypointer = new();
    private ICar? _vehicle;
    private IEnterableVehicle? _enterableVehicle;
    private bool _brakeOnReach;
    private float _acceleration;
    private float _steering;
    private bool _braking;
    private float _nextSpeedChangeTime;
    private float _maxSpeedPercent = 1f;
    private float _accelPercent = 1f;
    private float _brakePercent = 1f;

    /// <summary>A one-way path is finished.</summary>
    public event Action<VehicleDriverBrain>? ReachedDestination;

    public event Action<VehicleDriverBrain>? LeftCar;

    public bool HasVehicle => _vehicle is not null;

    public bool IsMoving { get; private set; }

    public DriverSettings DriverSettings { get; private set; } = settings;

    public void ChangeDriverSettings(DriverSettings settings) => DriverSettings = settings;

    public bool EnterVehicle(IEnterableVehicle car)
    {
        if (car.GetVehicle().Find<ICar>() is not { } vehicle || !car.Enter(this))
        {
            return false;
        }

        (_vehicle, _enterableVehicle) = (vehicle, car);
        return true;
    }

    public void ExitVehicle() => _enterableVehicle?.Exit();

    public void SetWaypoints(Vector3[] positions, bool looped, bool brakeOnReach)
    {
        _waypointer.SetWaypoints(positions, looped);
        _waypointer.SetSwitchingDistance(DriverSettings.WaypointDistance);
        IsMoving = true;
        _brakeOnReach = brakeOnReach;
    }

    public ICarInput GetVehicleInput() => _input;

    public bool CanForceExitVehicle() => true;

    public void OnExitVehicle()
    {
        // The door is forgotten too, or a later ExitVehicle would throw out whoever has taken the car since.
        (_vehicle, _enterableVehicle) = (null, null);
        LeftCar?.Invoke(this);
    }

    public void ActivateSiren()
    {
        if (HasVehicle)
        {
            _input.OnActivateSiren();
        }
    }

    public void DeactivateSiren()
    {
        if (HasVehicle)
        {
            _input.OnDeactivateSiren();
        }
    }

    public void Update(float deltaTime)
    {
        if (_vehicle is not { } car)
        {
            return;
        }

        if (!IsMoving)
        {
            _input.SetBraking(car.GetSpeed() > StoppedSpeed);
            _input.SetAcceleration(0f);
            return;
        }

        if (!_waypointer.HasWaypoints())
        {
            IsMoving = false;
            return;
        }

        VaryPace();
        FollowPath(car);
        CheckOverturn(car, deltaTime);
        CheckObstacles(car, deltaTime);
        GiveWay(car, deltaTime);
        LetCrossingCarsBy(car, deltaTime);
        CheckStuck(car, deltaTime);
        _input.SetSteering(_steering);
        _input.SetAcceleration(_acceleration);
        _input.SetBraking(_braking);
    }

    private void VaryPace()
    {
        var (now, random, settings) = (App.Clock.Time, App.Random, DriverSettings);
        if (now > _nextSpeedChangeTime)
        {
            _nextSpeedChangeTime = now + random.Range(settings.MinConstantSpeedDuration, settings.MaxConstantSpeedDuration);
            _maxSpeedPercent = random.Range(settings.MinMaxSpeedPercent, settings.MaxMaxSpeedPercent);
            _accelPercent = random.Range(settings.MinAccelPercent, settings.MaxAccelPercent);
            _brakePercent = random.Range(settings.MinBrakePercent, settings.MaxBrakePercent);
        }
    }

    private void FollowPath(ICar car)
    {
        var (pose, body, settings) = (car.GetTransform().Pose, car.GetRigidBody(), DriverSettings);
        _waypointer.Update(pose.Position);
        var target = pose.ToLocal(_waypointer.CurrentWaypoint());
        var toEnd = _waypointer.IsLooped ? float.PositiveInfinity : Vector3.Distance(pose.Position, _waypointer.LastWaypoint());
        var speed = Vector3.Dot(pose.Forward, body.Velocity) >= 0f ? car.GetSpeed() : -car.GetSpeed();

        var cruise = settings.MaxSpeed * _maxSpeedPercent;
        var wanted = Scalar.Mix(cruise, cruise * settings.CautiousSpeedFactor, GetCaution(pose, body, toEnd));
        var gain = speed < wanted ? settings.AccelSens * _accelPercent : settings.BrakeSens * _brakePercent;
        _acceleration = Math.Clamp((wanted - speed) * gain, -1f, 1f);
        _steering = Math.Clamp(target.Normalized.X * settings.SteerSens, -1f, 1f);
        _braking = false;
        if (toEnd > settings.DestinationDistance)
        {
            return;
        }

        IsMoving = _brakeOnReach && speed > StoppedSpeed;
        _braking = IsMoving && target.Z > 0f;
        if (!IsMoving)
        {
            ReachedDestination?.Invoke(this);
        }
    }

    /// <summary>
    /// From 0 to 1, for whichever is worst: the coming turn, the car's spin or the end of the path. A driver who keeps his
    /// pace round cars judges the turns from the way to the waypoint while he swerves, as his nose is turned off the way on
    /// purpose: counted from the nose, a swerve round a car ahead looked like a sharp turn at the bonnet, and a chase car
    /// slowed to its corner crawl behind any traffic it went round.
    /// </summary>
    private float GetCaution(Pose pose, Body body, float toEnd)
    {
        var settings = DriverSettings;
        var sharp = settings.CautiousMaxAngle;
        var facing = IsSwerving && settings.KeepsPaceRoundCars ? _waypointer.CurrentWaypoint() - pose.Position : pose.Forward;
        var ahead = _waypointer.GetTurnPrediction(pose.Position, facing, settings.CautiousTurnDistance, sharp);
        var turn = Scalar.Fraction(0f, sharp, ahead.Angle) * Scalar.Fraction(settings.CautiousTurnDistance, 0f, ahead.Distance);
        var spin = Scalar.Fraction(0f, sharp, body.AngularVelocity.Length() * settings.CautiousAngularVelocityFactor);
        var stop = Scalar.Fraction(settings.CautiousStopDistance, 0f, toEnd);
        return MathF.Max(turn, MathF.Max(spin, stop));
    }
}
