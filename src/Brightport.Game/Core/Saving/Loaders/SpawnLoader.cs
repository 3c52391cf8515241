/*
 * Waits for the spawn record to be loaded, picks the stored id or the default one, and has the
 * player manager respawn the player at the point with that id. Init has to run before the load
 * event.
 */
using Brightport.Game.Core.Saving.Records;
using Brightport.Game.Player;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Core.Saving.Loaders;

/// <summary>Puts the player where they last saved. With no point for the stored id, they stay where the scene put them.</summary>
public sealed class SpawnLoader(Storage<SpawnData> storage, SaveSettings settings) : ISubscriber
{
    /// <summary>
    /// Empty until Init, so a search finds no point.
    /// </summary>
    private IReadOnlyList<PlayerRespawnPoint> _respawns = [];

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager, IReadOnlyList<PlayerRespawnPoint> respawns) =>
        (PlayerManager, _respawns) = (playerManager, respawns);

    public void Subscribe() => storage.OnUpdateAfterLoadingEvent += OnUpdateAfterLoading;

    public void Unsubscribe() => storage.OnUpdateAfterLoadingEvent -= OnUpdateAfterLoading;

    private void OnUpdateAfterLoading()
    {
        var stored = storage.GetData().GetSpawnId();
        // The default replaces only NoSpawn; a stored id without a point does not fall back to it.
        var id = stored == SpawnData.NoSpawn ? settings.DefaultSpawnId.ID : stored;
        // If several points share the id, the first in the list wins.
        if (_respawns.FirstOrDefault(point => point.SpawnId.ID == id) is { } respawn)
        {
            PlayerManager.Respawn(respawn);
        }
    }
}
