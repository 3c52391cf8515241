using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Population.Statics;

/// <summary>A static spawner, whatever it spawns.</summary>
public interface IStaticSpawner : ISubscriber
{
    void Init(PlayerManager playerManager);

    void Starting();

    /// <summary>Has every group's settings read again.</summary>
    void RefreshSettings();
}
