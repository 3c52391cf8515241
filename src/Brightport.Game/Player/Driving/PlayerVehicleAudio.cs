/*
 * Moves the audio sources of the player's car to one mixer group when driving starts and to
 * another when walking starts. Separately, each camera switch sets the volume of one exposed mixer
 * parameter. Init must run before Subscribe, which already needs the camera.
 */
using Brightport.Engine.Audio;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cameras;

namespace Brightport.Game.Player.Driving;

/// <summary>Gives the driven car a mixer group of its own, whose volume follows the camera in and out of the cabin.</summary>
public sealed class PlayerVehicleAudio(PlayerManagerData data, PlayerCore playerCore) : ISubscriber
{
    public const string ExposedVehicleVolume = "VehicleVolume";

    private const int OutdoorCamera = 0;

    /// <summary>
    /// Kept after driving ends, so that OnWalking can still reach the car just left. Until the
    /// first drive it is null and Route does nothing.
    /// </summary>
    private IEnterableVehicle? _vehicle;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    private VehicleCamera CarCamera { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager, VehicleCamera carCamera) =>
        (PlayerManager, CarCamera) = (playerManager, carCamera);

    public void Subscribe()
    {
        CarCamera.OnCameraSwitchEvent += OnCameraSwitch;
        playerCore.ExplorationState.OnDrivingEvent += OnDriving;
        playerCore.ExplorationState.OnWalkingEvent += OnWalking;
    }

    public void Unsubscribe()
    {
        CarCamera.OnCameraSwitchEvent -= OnCameraSwitch;
        playerCore.ExplorationState.OnDrivingEvent -= OnDriving;
        playerCore.ExplorationState.OnWalkingEvent -= OnWalking;
    }

    /// <summary>
    /// Index 0 takes the outdoor volume, and any other index the indoor one.
    /// </summary>
    private void OnCameraSwitch(int camera) => App.Audio.Mixer.SetVolume(
        ExposedVehicleVolume, camera == OutdoorCamera ? data.VehicleOutdoorVolume : data.VehicleIndoorVolume);

    private void OnDriving()
    {
        // Stored before Route is called, because Route works on the field.
        _vehicle = PlayerManager.GetCurrentVehicle();
        Route(data.PlayerVehicleAudioChannel);
    }

    private void OnWalking() => Route(data.GeneralVehicleAudioChannel);

    /// <summary>
    /// The sources are looked up anew on each call, so ones added to the car since the last are
    /// routed too.
    /// </summary>
    private void Route(AudioGroup? group) =>
        _vehicle?.GetVehicle().FindAllInChildren<AudioSource>().ForEach(source => source.Group = group);
}
