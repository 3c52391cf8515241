/*
 * Chooses one of three simulation levels for each spawned civilian whose template asks for it, by
 * distance from the player and by whether the player faces them. Init has to run before Starting,
 * as it supplies the player, the list, the ray range and the worker's callback.
 */
using Brightport.Game.Core;
using Brightport.Game.Player.Management;
using Brightport.Game.Population.Units;

namespace Brightport.Game.Population.Optimization;

/// <summary>Simulates less of the civilians who are far from the player, or behind them.</summary>
public sealed class NpcOptimizationManager(Component gameManager, NpcOptimizationManagerData data)
{
    private readonly Worker _optimizeWorker = new(gameManager, data.OptimizeWorker);
    private IReadOnlyList<HumanBotUnit> _list = [];
    private float _rayDistance;

    private PlayerManager PlayerManager { get => Late.Bound(field); set; }

    /// <param name="rayDistance">The range of the player's view ray: nobody beyond it can be hit.</param>
    public void Init(PlayerManager playerManager, UnitManager<HumanBotUnit> npcManager, float rayDistance)
    {
        (PlayerManager, _list, _rayDistance) = (playerManager, npcManager.All, rayDistance);
        _optimizeWorker.SetProcessCallback(Optimization);
    }

    public void Starting() => _optimizeWorker.Start();

    private void Optimization()
    {
        var (position, direction) = (PlayerManager.GetPosition(), PlayerManager.GetDirection());
        // With the default data this is 8 on foot and 8 * 5 = 40 in a vehicle.
        var optimalDistance = data.OptimizedDistance * (PlayerManager.IsWalker() ? 1f : data.VehicleDistanceMultiplier);
        for (var i = 0; i < _list.Count; i++)
        {
            if (_list[i] is { IsSpawned: true, Template.NeedOptimization: true } unit)
            {
                Optimize(unit, unit.Position - position, direction, optimalDistance);
            }
        }
    }

    private void Optimize(HumanBotUnit unit, Vector3 offset, Vector3 direction, float optimalDistance)
    {
        var distance = offset.Length();
        var isNear = distance < optimalDistance;
        // The dead count as faced from any side, so a body within the ray's range gets medium
        // optimization at most.
        var isFaced = unit.IsDead || Vector3.Dot(direction, offset.Normalized) >= data.MinFacingValue;
        // On foot with the default data and a ray of 100: a faced person at 5 is simulated in
        // full, one behind at 5 or faced at 20 gets medium, and one behind at 20 or anywhere from
        // 100 on gets full optimization.
        if (distance >= _rayDistance || !(isNear || isFaced))
        {
            unit.ActivateFullOptimization();
        }
        else if (isNear && isFaced)
        {
            unit.DeactivateOptimization();
        }
        else
        {
            unit.ActivateMediumOptimization();
        }
    }
}
