using Brightport.Game.Player.Harm;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World.Damage;

namespace Brightport.Game.Player.Management;

// The player as the driver of a vehicle.
public sealed partial class PlayerManager : IVehicleDriver
{
    /// <summary>Seconds for which the word that there is no room to get out stays up.</summary>
    private const float NoWayOutReading = 2f;

    private float _noWayOutShownAt = float.NegativeInfinity;
    private IEnterableVehicle? _currentVehicle;
    private IExplosionObserver? _explosionObserver;
    private SceneObject? _vehicleTransform;

    public IEnterableVehicle? GetCurrentVehicle() => _currentVehicle;

    public ICarInput GetVehicleInput() => bindings.CarController;

    public void OnExitVehicle() => _currentVehicle = null;

    /// <summary>Nobody pulls the player out.</summary>
    public bool CanForceExitVehicle() => false;

    public void ExitVehicleWithTeleport() => ExitVehicle(withTeleport: true);

    /// <summary>Gives up the wheel, and leaves the body wherever it is.</summary>
    public void ExitVehicleVirtually() => ExitVehicle(withTeleport: false);

    public void ExitVehicle(bool withTeleport)
    {
        if (_currentVehicle is not { } vehicle)
        {
            return;
        }

        if (withTeleport)
        {
            Teleport(vehicle.GetExitPosition(), vehicle.GetVehicle().Rotation);
        }

        vehicle.Exit();
    }

    private void TryEnterVehicle(IEnterableVehicle vehicle)
    {
        if (vehicle.Enter(this))
        {
            _currentVehicle = vehicle;
            PlayerCore.Drive();
        }
    }

    /// <summary>Boxed in, the player stays at the wheel and is told why, or he would take it that the key did nothing.</summary>
    private void TryLeaveVehicle()
    {
        if (_currentVehicle is not { } vehicle)
        {
            return;
        }

        if (!vehicle.CanExit())
        {
            // Once while it is read: the key pressed again and again would pile up copies of it.
            if (App.Clock.Time >= _noWayOutShownAt + NoWayOutReading)
            {
                _noWayOutShownAt = App.Clock.Time;
                Events.FireFailNotify(WordIDs.no_way_out);
            }

            return;
        }

        ExitVehicleWithTeleport();
        PlayerCore.Walk();
    }

    private void EnterDrivingMode()
    {
        if (_currentVehicle?.GetVehicle() is not { } vehicle || vehicle.Find<ICar>() is not { } car)
        {
            return;
        }

        _explosionObserver = vehicle.Find<IExplosionObserver>();
        _explosionObserver?.OnExploded += SufferExplosion;

        _vehicleTransform = car.GetTransform();

        // The view swings in behind the car from the way the player was looking.
        _carCameraTransform.Rotation = _lookCameraTransform.Rotation;
        ChangeCamera(_carCameraTransform);
        (CurrentMovingTransform, CurrentBodyTransform) = (_vehicleTransform, _actorTransform ?? _playerTransform);
        EnablePlayerElements();
        bindings.CarCamera.SetCar(car);
        if (vehicle.Find<RigUniversal>() is { } seat && _actorRig is { } rig)
        {
            rig.Owner.SetActive(true);
            rig.SetRig(seat);
        }

        UpdatePlayerAITargetFromMoving();
    }

    private void StopWatchingVehicle() => _explosionObserver?.OnExploded -= SufferExplosion;

    /// <summary>The blast is the player's own car, so it comes from no one side.</summary>
    private void SufferExplosion(ExplosionParameters blast) => Health.Damage((int)blast.MaxDamage, new HarmCause(HarmKind.Blast));

    private void Unseat()
    {
        if (_actorRig is { IsRunning: true } seated)
        {
            seated.UnsetRig();
        }
    }
}
