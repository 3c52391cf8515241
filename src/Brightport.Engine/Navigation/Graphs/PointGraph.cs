/*
 * Builds a graph in two steps: AddNode for each point, then ConnectNodes, which must run again
 * after nodes are added, since a new one starts without links. StartSearch only queues a request;
 * OnFrame later takes it off, finds the route with A* and hands the points to the request's
 * callback. The search keeps its state in the nodes themselves and in shared scratch lists, so one
 * must end before the next begins.
 */
namespace Brightport.Engine.Navigation.Graphs;

/// <summary>Tagged points, each linked to those near it, and the routes along the links.</summary>
public sealed class PointGraph : Component
{
    private const int SearchesPerFrame = 4;

    private readonly List<GraphNode> _nodes = [];
    private readonly Queue<(GraphRequest Request, long Frame)> _requests = new();
    private readonly PriorityQueue<GraphNode, float> _open = new();
    private readonly List<Vector3> _trail = [];
    private int _search;

    public float LinkDistance { get; init; } = 12f;

    /// <summary>Can forbid a link between two nodes that are near enough for one.</summary>
    public Func<GraphNode, GraphNode, bool> MayLink { get; init; } = static (_, _) => true;

    /// <summary>No node farther than this is the nearest to anything.</summary>
    public float Reach { get; init; } = 100f;

    public IReadOnlyList<GraphNode> Nodes => _nodes;

    public void Clear() => _nodes.Clear();

    public void AddNode(SceneObject marker, int tag) => _nodes.Add(new GraphNode(marker, tag));

    public void ConnectNodes()
    {
        // Sorted by X, the inner loop can stop at the first node more than LinkDistance to the
        // east. Each pair is met once, so the link is entered on both sides.
        var fromWest = _nodes.OrderBy(node => node.Position.X).ToArray();
        _nodes.ForEach(node => node.Links.Clear());
        for (var i = 0; i < fromWest.Length; i++)
        {
            var node = fromWest[i];
            for (var j = i + 1; j < fromWest.Length && fromWest[j].Position.X - node.Position.X <= LinkDistance; j++)
            {
                if (Vector3.Distance(node.Position, fromWest[j].Position) <= LinkDistance && MayLink(node, fromWest[j]))
                {
                    node.Links.Add(fromWest[j]);
                    fromWest[j].Links.Add(node);
                }
            }
        }
    }

    public GraphNode? Nearest(Vector3 position, TagMask tags)
    {
        var (nearest, best) = (default(GraphNode), Reach * Reach);
        foreach (var node in _nodes)
        {
            var distance = Vector3.DistanceSquared(node.Position, position);
            if (distance < best && tags.Contains(node.Tag))
            {
                (nearest, best) = (node, distance);
            }
        }

        return nearest;
    }

    /// <summary>Requests complete on a later frame, in the order in which they were started.</summary>
    public void StartSearch(GraphRequest request) => _requests.Enqueue((request, App.Clock.FrameCount));

    protected override void OnFrame()
    {
        // A request started inside a callback bears the current frame and so waits for a later
        // one. The queue is in order of frames, so looking at its head is enough.
        for (var i = 0; i < SearchesPerFrame && _requests.TryPeek(out var next) && next.Frame < App.Clock.FrameCount; i++)
        {
            _requests.Dequeue();
            next.Request.OnComplete(FindRoute(next.Request));
        }
    }

    private Vector3[] FindRoute(GraphRequest request)
    {
        if (Nearest(request.From, request.Tags) is not { } start || Nearest(request.To, request.GoalTags) is not { } goal)
        {
            return [];
        }

        (start.Search, start.Cost, start.Previous) = (++_search, 0f, null);
        _open.Clear();
        _open.Enqueue(start, 0f);
        while (_open.TryDequeue(out var node, out _))
        {
            if (node == goal)
            {
                return TrailTo(goal);
            }

            foreach (var next in node.Links)
            {
                // The penalty is looked up before the tag is checked, so a list needs an entry
                // even for linked tags that the request forbids. A 10 m link into a node with
                // penalty 30 counts 40.
                var cost = node.Cost + Vector3.Distance(node.Position, next.Position) + (request.Penalties?[next.Tag] ?? 0);
                // A node stamped by an earlier search counts as unvisited, so nothing is reset
                // between searches. One reached more cheaply is queued again, and its older entry
                // then finds nothing left to improve.
                if (request.Tags.Contains(next.Tag) && (next.Search != _search || cost < next.Cost))
                {
                    (next.Search, next.Cost, next.Previous) = (_search, cost, node);
                    _open.Enqueue(next, cost + Vector3.Distance(next.Position, goal.Position));
                }
            }
        }

        return [];
    }

    private Vector3[] TrailTo(GraphNode goal)
    {
        _trail.Clear();
        for (var node = goal; node is not null; node = node.Previous)
        {
            _trail.Add(node.Position);
        }

        _trail.Reverse();
        return [.. _trail];
    }
}
