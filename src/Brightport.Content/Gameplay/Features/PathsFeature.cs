/*
 * Builds the "Paths" object, which holds the walkable area, the point graph and the PathManager
 * that uses that graph, with tagged markers for road and pavement points beneath it. GraphBuilder
 * asks the manager to update the graph when it is created, and IsAlongOrOverCrossing decides which
 * points may be linked. Scenery is also what NpcsFeature uses to block sight.
 */
using Brightport.Content.City.Plan;
using Brightport.Engine.Navigation;
using Brightport.Engine.Navigation.Graphs;
using Brightport.Game.Population.Paths;
using Brightport.Game.World;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The walkable maps of the island, and the graph of its roads and pavements.</summary>
internal static class PathsFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        var (settings, graph) = (new PathSettings(), new PointGraph { MayLink = IsAlongOrOverCrossing });
        var area = new WalkableArea
        {
            Ground = Layers.Default,
            Solids = Scenery,
            WaterLine = Island.WaterLine,
            IsRoadway = StreetGrid.IsRoadway,
        };
        var paths = scene.Add(new SceneObject("Paths")
        {
            area,
            graph,
            new PathManager { Pathfinder = graph, Settings = settings },
            new GraphBuilder(),
        });
        // The tags come from the same settings object that PathManager receives, so the two cannot
        // drift apart.
        paths.AddRange(Markers(scene.Plan.Grid.RoadPoints, settings.RoadTagName));
        paths.AddRange(Markers(scene.Plan.Grid.PavementPoints, settings.PavementTagName));
    }

    /// <summary>What stands still and can be neither walked nor seen through.</summary>
    public static LayerMask Scenery =>
        Layers.Default | Layers.ImportantBuildings | Layers.SecondaryBuildings | Layers.ImportanrProps | Layers.SecondaryProps;

    /// <summary>Pavements meet the road only at the zebra crossings round each junction.</summary>
    private static bool IsAlongOrOverCrossing(GraphNode from, GraphNode to)
    {
        // The larger of the two offsets makes the test a square round the junction, not a circle:
        // offsets of 3 and 8 count as 8. Points with different tags link only when that is below
        // BuildingLine.
        var offset = Vector2.Abs(from.Position.XZ - StreetGrid.NearestJunction(from.Position.XZ).XZ);
        return from.Tag == to.Tag || MathF.Max(offset.X, offset.Y) < StreetGrid.BuildingLine;
    }

    private static IEnumerable<SceneObject> Markers(IEnumerable<Vector3> points, string tag) =>
        points.Select(point => new SceneObject(tag, point) { Tag = tag });

    private sealed class GraphBuilder : Component
    {
        /// <summary>
        /// Looks the manager up on its own object, so both must stay on "Paths".
        /// </summary>
        protected override void OnCreated() => Owner.Get<PathManager>().UpdateGraph();
    }
}
