namespace Brightport.Engine.Navigation.Graphs;

/// <summary>A point of a <see cref="PointGraph"/>, where its marker stood when it was added.</summary>
public sealed class GraphNode(SceneObject marker, int tag)
{
    public SceneObject Marker { get; } = marker;

    public Vector3 Position { get; } = marker.Position;

    public int Tag { get; } = tag;

    internal List<GraphNode> Links { get; } = [];

    // The state of the search that came here last.
    internal int Search { get; set; }

    internal float Cost { get; set; }

    internal GraphNode? Previous { get; set; }
}
