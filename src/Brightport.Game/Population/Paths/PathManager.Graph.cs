/*
 * Rebuilds the point graph from tagged scene objects and can fill in missing pavement markers
 * beside the roads. UpdateGraph replaces both marker lists, empties Pathfinder, adds the nodes
 * with their tags and connects them last, once all are in. GenerateNewPavements calls it first to
 * test against current markers, and again so that the new ones join the graph.
 */
using Brightport.Engine.Navigation.Graphs;

namespace Brightport.Game.Population.Paths;

// Building the graph from the scene's tagged markers.
public sealed partial class PathManager
{
    /// <summary>
    /// A share of PavementOffset: with an offset of 10, a spot within 8 of a marker is refused. It
    /// has to stay below 1, or a road would refuse the spots generated 10 away from itself.
    /// </summary>
    private const float PavementClearance = 0.8f;

    private List<SceneObject> _roadNodes = [];
    private List<SceneObject> _pavementNodes = [];

    public void UpdateGraph()
    {
        _roadNodes = InitNodeType(Settings.RoadTagName);
        _pavementNodes = InitNodeType(Settings.PavementTagName);
        Pathfinder.Clear();
        AddNodesToPathfinding(Pathfinder, _roadNodes, Settings.RoadTagIndex);
        AddNodesToPathfinding(Pathfinder, _pavementNodes, Settings.PavementTagIndex);
        Pathfinder.ConnectNodes();
    }

    /// <summary>Puts a pavement marker on every side of a road marker where there is room for one.</summary>
    public void GenerateNewPavements()
    {
        UpdateGraph();
        foreach (var road in _roadNodes)
        {
            foreach (var side in (ReadOnlySpan<Vector3>)[road.Right, -road.Right, road.Forward, -road.Forward])
            {
                TryCreatePavement(road.Position + side * Settings.PavementOffset, road.Rotation);
            }
        }

        UpdateGraph();
    }

    private static List<SceneObject> InitNodeType(string tag) => App.Stage.FindTagged(tag);

    private static void AddNodesToPathfinding(PointGraph graph, List<SceneObject> nodes, int tag) =>
        nodes.ForEach(node => graph.AddNode(node, tag));

    private void TryCreatePavement(Vector3 position, Quaternion rotation)
    {
        if (!HasCloseNodes(_roadNodes, position) && !HasCloseNodes(_pavementNodes, position))
        {
            // Added at once, so that later spots in the same run keep their distance from it too.
            _pavementNodes.Add(CreatePavement(position, rotation));
        }
    }

    private bool HasCloseNodes(List<SceneObject> nodes, Vector3 position) =>
        nodes.Exists(node => Vector3.Distance(node.Position, position) <= Settings.PavementOffset * PavementClearance);

    private SceneObject CreatePavement(Vector3 position, Quaternion rotation)
    {
        // The tag is what lets the closing UpdateGraph find the new marker.
        var pavement = Owner.Add(new SceneObject(Settings.PavementTagName) { Tag = Settings.PavementTagName });
        pavement.Pose = new Pose(position, rotation);
        return pavement;
    }
}
