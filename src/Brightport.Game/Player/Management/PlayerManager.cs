/*
 * Turns events of the game's and the player's state machines into changes of camera, body, health
 * and position, and answers who and where the player is. The constructor only picks objects out of
 * the bindings; Init supplies the services and starts the player on the walking camera and body,
 * and Subscribe then connects the events, so Init must run first. Entering or leaving a vehicle
 * goes through PlayerCore, whose walking and driving events switch the current camera, body and
 * moving object that the other methods read.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.PlayerStates;
using Brightport.Game.Core.Saving.Loaders;
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Player.Driving;
using Brightport.Game.Player.Harm;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Look;
using Brightport.Game.Player.Movement;
using Brightport.Game.Player.Water;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;

namespace Brightport.Game.Player.Management;

/// <summary>
/// The player, as the rest of the game sees them. It is also the only bridge from the game's mode machine to the player's:
/// an arrest sends the player to prison and a death to hospital.
/// </summary>
public sealed partial class PlayerManager(PlayerBindings bindings, PlayerManagerData data, GameManagerData gameData) : ISubscriber
{
    /// <summary>
    /// The floor for health on loading and on leaving prison, so that neither brings the player
    /// back dead.
    /// </summary>
    private const int LeastStoredHealth = 1;

    /// <summary>
    /// Fixed at construction. It decides which input hub is found, whether the joystick is on and
    /// which set of elements is switched off.
    /// </summary>
    private readonly bool _isMobileInput = gameData.IsMobile;
    private readonly SceneObject _carCameraTransform = bindings.CarCamera.Owner;
    /// <summary>
    /// The look part's object, not PlayerCamera itself: position and direction on foot are read
    /// from this one, while Teleport turns PlayerCamera.
    /// </summary>
    private readonly SceneObject _lookCameraTransform = bindings.PlayerCamera.Get<PlayerWalkingCamera>().CameraLook.Owner;

    /// <summary>The body on foot.</summary>
    private readonly SceneObject _playerTransform = bindings.PlayerController.Owner;

    private GameCore GameCore { get => Late.Bound(field); set; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerLoader PlayerLoader { get => Late.Bound(field); set; }

    private EventCore Events { get => Late.Bound(field); set; }

    private PlayerVehicleAudio VehicleAudio { get => Late.Bound(field); set; }

    private PlayerVehicleRigidbody VehicleRigidbodyModifier { get => Late.Bound(field); set; }

    private PlayerUnderWaterDamage UnderWaterDamage { get => Late.Bound(field); set; }

    private PlayerTamberObserver TamberObserver { get => Late.Bound(field); set; }

    /// <summary>
    /// Reached through PlayerCore, so the questions about walking and driving can be answered only
    /// once Init has set it.
    /// </summary>
    private ExplorationState Exploration => PlayerCore.ExplorationState;


    private HealthManager Health { get => Late.Bound(field); set; }

    private Collisions Collisions { get => Late.Bound(field); set; }

    public void Init(
        GameCore gameCore,
        PlayerCore playerCore,
        PlayerLoader playerLoader,
        IReadOnlyList<PlayerRespawnPoint> respawnPoints,
        PlayerMapLimiter mapLimiter,
        World.Damage.DamageManager damageManager,
        PellumJoystickProxy joystick,
        EffectsManager effectsManager,
        EventCore events)
    {
        (EffectsManager, PlayerLoader, Events) = (effectsManager, playerLoader, events);
        // The body's own damage receiver, given once; the one passed to SetDamage changes with the
        // moving object.
        _aiTarget.SetPlayerDamage(_playerTransform.Get<IDamage>());
        CurrentBodyTransform = CurrentMovingTransform = _playerTransform;
        // Raises OnCameraChanged before PlayerCore is set, so a handler attached by then can use
        // the camera it is given but not ask for the mode.
        ChangeCamera(_lookCameraTransform);
        (Health, Collisions) = (bindings.PlayerController.HealthManager, bindings.PlayerController.Collisions);
        (GameCore, PlayerCore, _respawnPoints) = (gameCore, playerCore, respawnPoints);
        joystick.Enabled = _isMobileInput;
        DamageManager = damageManager;
        bindings.PlayerController.Init(damageManager, Late.Bound(GetPlayerInputManager(), nameof(InputManager)));
        VehicleRigidbodyModifier = new PlayerVehicleRigidbody(playerCore);
        VehicleRigidbodyModifier.Init(this);
        VehicleAudio = new PlayerVehicleAudio(data, playerCore);
        VehicleAudio.Init(this, bindings.CarCamera);
        // This and the observer below take Health as an argument, so they are built after it has
        // been bound.
        UnderWaterDamage = new PlayerUnderWaterDamage(Health, mapLimiter, data);
        TamberObserver = new PlayerTamberObserver(Health);
        // Without a default skin there is no actor, and at the wheel the body on foot stands in as
        // the current body.
        if (data.DefaultSkin is { } skin)
        {
            ChangeSkin(skin);
        }

        // Needs the moving object set above; until this call the target has nothing to follow.
        UpdatePlayerAITargetFromMoving();
    }

    public void Subscribe()
    {
        // A death goes to GameCore first; the player's own state follows only when KilledState is
        // entered, through the handler below.
        Health.OnDeath += GameCore.Kill;
        // The request to get out goes to PlayerCore; TryLeaveVehicle here runs only on the
        // exploration state's event.
        bindings.CarController.ExitCar += PlayerCore.TryLeaveVehicle;
        PlayerLoader.OnSerialize += StoreHealth;
        PlayerLoader.OnDeserialize += RestoreHealth;
        Exploration.OnWalkingEvent += EnterWalkingMode;
        Exploration.OnDrivingEvent += EnterDrivingMode;
        Exploration.OnTryLeaveVehicleEvent += TryLeaveVehicle;
        // TryEnterVehicle stores the vehicle before it calls PlayerCore.Drive, because
        // EnterDrivingMode reads it.
        Exploration.OnTryEnterVehicleEvent += TryEnterVehicle;
        // Respawning hangs on leaving the player's prison or hospital state, not on the game's
        // arrested or killed state, which only passes the change on to PlayerCore.
        PlayerCore.PrisonState.OnExitStateEvent += LeavePrison;
        PlayerCore.HospitalState.OnExitStateEvent += LeaveHospital;
        GameCore.ArrestedState.OnEnterStateEvent += PlayerCore.Arrest;
        GameCore.KilledState.OnEnterStateEvent += PlayerCore.Kill;
        GameCore.KilledState.OnExitStateEvent += PlayerCore.Heal;
        GameCore.ArrestedState.OnExitStateEvent += PlayerCore.Release;
        DamageManager.OnExplosionEvent += ShakeCamera;
        VehicleAudio.Subscribe();
        VehicleRigidbodyModifier.Subscribe();
        UnderWaterDamage.Subscribe();
        TamberObserver.Subscribe();
    }

    /// <summary>
    /// A handler is removed only if its target object matches too, so Health, GameCore and
    /// PlayerCore must be the same instances as in Subscribe. Every handler added there needs its
    /// line here.
    /// </summary>
    public void Unsubscribe()
    {
        Health.OnDeath -= GameCore.Kill;
        bindings.CarController.ExitCar -= PlayerCore.TryLeaveVehicle;
        PlayerLoader.OnSerialize -= StoreHealth;
        PlayerLoader.OnDeserialize -= RestoreHealth;
        Exploration.OnWalkingEvent -= EnterWalkingMode;
        Exploration.OnDrivingEvent -= EnterDrivingMode;
        Exploration.OnTryLeaveVehicleEvent -= TryLeaveVehicle;
        Exploration.OnTryEnterVehicleEvent -= TryEnterVehicle;
        PlayerCore.PrisonState.OnExitStateEvent -= LeavePrison;
        PlayerCore.HospitalState.OnExitStateEvent -= LeaveHospital;
        GameCore.ArrestedState.OnEnterStateEvent -= PlayerCore.Arrest;
        GameCore.KilledState.OnEnterStateEvent -= PlayerCore.Kill;
        GameCore.KilledState.OnExitStateEvent -= PlayerCore.Heal;
        GameCore.ArrestedState.OnExitStateEvent -= PlayerCore.Release;
        DamageManager.OnExplosionEvent -= ShakeCamera;
        VehicleAudio.Unsubscribe();
        VehicleRigidbodyModifier.Unsubscribe();
        UnderWaterDamage.Unsubscribe();
        // The explosion handler is added in EnterDrivingMode, not in Subscribe, so it would
        // outlive this call if the player were still at the wheel.
        StopWatchingVehicle();
        TamberObserver.Unsubscribe();
    }

    public PlayerController GetPlayerController() => bindings.PlayerController;

    /// <summary>The hub of the kind of input in use.</summary>
    public InputManager? GetPlayerInputManager() => (_isMobileInput ? bindings.MobileElements : bindings.PcElements)
        .Select(element => element.Find<InputManager>())
        .FirstOrDefault(hub => hub is not null);

    /// <summary>
    /// Stores health as it stands, even zero; the floor is applied on loading.
    /// </summary>
    private void StoreHealth(PlayerData record) => record.SetHealth(Health.Health);

    /// <summary>
    /// A stored 0 comes back as 1, and a stored 40 stays 40.
    /// </summary>
    private void RestoreHealth(PlayerData record) => Health.SetHealth(Math.Max(record.GetHealth(), LeastStoredHealth));
}
