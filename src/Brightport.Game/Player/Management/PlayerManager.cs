using Brightport.Game.Core;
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
    private const int LeastStoredHealth = 1;

    private readonly bool _isMobileInput = gameData.IsMobile;

    private GameCore GameCore { get => Late.Bound(field); set; }

    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    private PlayerLoader PlayerLoader { get => Late.Bound(field); set; }

    private PlayerVehicleAudio VehicleAudio { get => Late.Bound(field); set; }

    private PlayerVehicleRigidbody VehicleRigidbody { get => Late.Bound(field); set; }

    private PlayerUnderWaterDamage UnderWaterDamage { get => Late.Bound(field); set; }

    private PlayerTamberObserver TamberObserver => field ??= new PlayerTamberObserver(Health);

    private ExplorationState Exploration => PlayerCore.ExplorationState;

    private SceneObject WalkingBody => bindings.PlayerController.Owner;

    private SceneObject LookCamera => field ??= bindings.PlayerCamera.Get<PlayerWalkingCamera>().CameraLook.Owner;

    private HealthManager Health => bindings.PlayerController.HealthManager;

    public void Init(
        GameCore gameCore,
        PlayerCore playerCore,
        PlayerLoader playerLoader,
        IReadOnlyList<PlayerRespawnPoint> respawnPoints,
        PlayerMapLimiter mapLimiter,
        World.Damage.DamageManager damageManager,
        PellumJoystickProxy joystick,
        EffectsManager effectsManager)
    {
        (EffectsManager, PlayerLoader) = (effectsManager, playerLoader);
        AITarget.SetPlayerDamage(WalkingBody.Get<IDamage>());
        CurrentBody = CurrentMoving = WalkingBody;
        ChangeCamera(LookCamera);
        (GameCore, PlayerCore, _respawnPoints) = (gameCore, playerCore, respawnPoints);
        joystick.Enabled = _isMobileInput;
        DamageManager = damageManager;
        bindings.PlayerController.Init(damageManager, Late.Bound(GetPlayerInputManager(), nameof(InputManager)));
        VehicleRigidbody = new PlayerVehicleRigidbody(playerCore);
        VehicleRigidbody.Init(this);
        VehicleAudio = new PlayerVehicleAudio(data, playerCore);
        VehicleAudio.Init(this, bindings.CarCamera);
        UnderWaterDamage = new PlayerUnderWaterDamage(Health, mapLimiter, data);
        if (data.DefaultSkin is { } skin)
        {
            ChangeSkin(skin);
        }

        UpdatePlayerAITargetFromMoving();
    }

    public void Subscribe()
    {
        Health.OnDeath += GameCore.Kill;
        bindings.CarController.ExitCar += PlayerCore.TryLeaveVehicle;
        PlayerLoader.OnSerialize += StoreHealth;
        PlayerLoader.OnDeserialize += RestoreHealth;
        Exploration.OnWalkingEvent += EnterWalkingMode;
        Exploration.OnDrivingEvent += EnterDrivingMode;
        Exploration.OnTryLeaveVehicleEvent += TryLeaveVehicle;
        Exploration.OnTryEnterVehicleEvent += TryEnterVehicle;
        PlayerCore.PrisonState.OnExitStateEvent += LeavePrison;
        PlayerCore.HospitalState.OnExitStateEvent += LeaveHospital;
        GameCore.ArrestedState.OnEnterStateEvent += PlayerCore.Arrest;
        GameCore.KilledState.OnEnterStateEvent += PlayerCore.Kill;
        GameCore.KilledState.OnExitStateEvent += PlayerCore.Heal;
        GameCore.ArrestedState.OnExitStateEvent += PlayerCore.Release;
        DamageManager.OnExplosionEvent += ShakeCamera;
        VehicleAudio.Subscribe();
        VehicleRigidbody.Subscribe();
        UnderWaterDamage.Subscribe();
        TamberObserver.Subscribe();
    }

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
        VehicleRigidbody.Unsubscribe();
        UnderWaterDamage.Unsubscribe();
        StopWatchingVehicle();
        TamberObserver.Unsubscribe();
    }

    public PlayerController GetPlayerController() => bindings.PlayerController;

    /// <summary>The hub of the kind of input in use.</summary>
    public InputManager? GetPlayerInputManager() => (_isMobileInput ? bindings.MobileElements : bindings.PcElements)
        .Select(element => element.Find<InputManager>())
        .FirstOrDefault(hub => hub is not null);

    private void StoreHealth(PlayerData record) => record.SetHealth(Health.Health);

    private void RestoreHealth(PlayerData record) => Health.SetHealth(Math.Max(record.GetHealth(), LeastStoredHealth));
}
