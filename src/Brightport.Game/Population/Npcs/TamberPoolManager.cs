/*
 * Runs a worker that sweeps the children of the current world's pool root and despawns the active
 * ones that are too far away. Init has to come before Subscribe, since it gives the worker its
 * callback and the player whose position is measured from.
 */
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Player.Management;

namespace Brightport.Game.Population.Npcs;

/// <summary>Hands back the effects of hits on people once they are far from the camera.</summary>
public sealed class TamberPoolManager(GameManager gameManager, TamberPoolManagerData data) : ISubscriber
{
    private readonly Worker _monitoring = new(gameManager, data.Monitoring);

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    public void Init(PlayerManager playerManager)
    {
        PlayerManager = playerManager;
        _monitoring.SetProcessCallback(DespawnFarObjects);
    }

    public void Subscribe() => _monitoring.Start();

    public void Unsubscribe() => _monitoring.Stop();

    private void DespawnFarObjects()
    {
        // With no world or no pool root there is nothing to sweep, and the next run looks again.
        if (NpcWorld.Current is not { PoolRoot: { } pool } world)
        {
            return;
        }

        var playerPosition = PlayerManager.GetPosition();
        for (var i = 0; i < pool.Children.Count; i++)
        {
            var child = pool.Children[i];
            // The limit itself counts as far: at the default, a child exactly 40 away goes.
            if (child.IsActive && Vector3.Distance(child.Position, playerPosition) >= data.MaxDistance)
            {
                world.Despawn(child);
            }
        }
    }
}
