namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Sorts triangles into the sections of a mesh.</summary>
internal sealed class MeshSorter
{
    private const float CellSize = 40f;

    private readonly Dictionary<Key, List<int>> _groups = [];

    public int TriangleCount { get; private set; }

    public void Add(ReadOnlySpan<Vertex> vertices, int a, int b, int c, float reach)
    {
        // Cells are centred on the origin, so a model that is built round it stays in one piece.
        var cell = Vector3.Round((vertices[a].Position + vertices[b].Position + vertices[c].Position) / (3f * CellSize));
        var key = new Key(vertices[a].Surface.Shading, (int)cell.X, (int)cell.Z, reach);
        if (!_groups.TryGetValue(key, out var indices))
        {
            _groups[key] = indices = [];
        }

        indices.AddRange([a, b, c]);
        TriangleCount++;
    }

    public Mesh Build(Vertex[] vertices)
    {
        var indices = new int[TriangleCount * 3];
        List<MeshSection> sections = [];
        var next = 0;
        foreach (var (key, group) in _groups.OrderBy(pair => (pair.Key.Shading, pair.Key.X, pair.Key.Z, -pair.Key.Reach)))
        {
            var bounds = Bounds.Empty;
            foreach (var index in group)
            {
                bounds = bounds.Including(vertices[index].Position);
            }

            group.CopyTo(indices, next);
            sections.Add(new MeshSection(key.Shading, key.Reach, bounds, next, group.Count));
            next += group.Count;
        }

        return new Mesh(vertices, indices, [.. sections]);
    }

    private readonly record struct Key(Shading Shading, int X, int Z, float Reach);
}
