namespace Brightport.Engine.Rendering.Meshes;

/// <summary>
/// Triangles, clockwise seen from the front. Immutable, so any number of objects and runs may share one. A large mesh is
/// cut into sections that are culled one by one.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly MeshSection[] _sections;
    private Occluder[]? _occluders;

    internal Mesh(Vertex[] vertices, int[] indices, MeshSection[] sections)
    {
        (_vertices, _indices, _sections) = (vertices, indices, sections);
        Bounds = sections.Length == 0
            ? default
            : sections.Aggregate(Bounds.Empty, (all, section) => all.Including(section.Bounds));
    }

    public static Mesh Empty { get; } = new([], [], []);

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public ReadOnlySpan<int> Indices => _indices;

    public ReadOnlySpan<MeshSection> Sections => _sections;

    public Bounds Bounds { get; }

    public int TriangleCount => _indices.Length / 3;

    internal ReadOnlySpan<Occluder> Occluders => _occluders ??= Occluder.In(this);

    public static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }
}
