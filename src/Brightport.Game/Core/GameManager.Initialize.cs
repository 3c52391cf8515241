using Brightport.Game.Player;

namespace Brightport.Game.Core;

public sealed partial class GameManager
{
    public PlayerRespawnPoint[] GetRespawnPoints() => SceneObjects.GetSceneObjects<PlayerRespawnPoint>();

    /// <summary>The first frame: each manager gets its collaborators.</summary>
    private void Initialize()
    {
        PlayerManager.Init(Core, PlayerCore, PlayerLoader, GetRespawnPoints(), DamageManager, EffectsManager);
        PlayerWalkingCamera.Init(PlayerManager.GetPlayerController(), ServiceContainer.SettingsService);
        UIGameManager.Init(Core, PlayerCore, InventoryCore, EventCore, PlayerManager, PlayerMapLimiter);
        EffectsManager.Init();
        DamageManager.Init(PhysicsManager, PlayerManager);
        PathManager.Init();
        DayNightCycleManager.Init();
        AmbienceManager.Init(PlayerCore, PlayerManager, DayNightCycleManager);
        PlayerDetectorManager.Init(PlayerManager);
        PlayerMapLimiter.Init(PlayerManager);
        SpawnLoader.Init(PlayerManager, GetRespawnPoints());
    }

    private void RegisterUpdaters()
    {
        _updaters.Add(PlayerWalkingCamera);

        _lateUpdaters.Add(PlayerWalkingCamera);
    }
}
