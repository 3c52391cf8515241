/*
 * Puts a bare object at the height of the island's water line and hands it to the map limiter,
 * whose worker has its rate here.
 */
using Brightport.Content.City.Plan;
using Brightport.Game.Player.Water;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The sea as the limit of the map.</summary>
internal static class WaterFeature
{
    public static PlayerMapLimiterSettings Settings => new() { Worker = new() { WorkerName = "Map limiter", Rate = 0.2f } };

    public static PlayerMapLimiterBindings Bind(SceneAssembly scene) =>
        new() { WaterLine = scene.Add(new SceneObject("Water line", Vector3.Up * Island.WaterLine)) };
}
