using System.Runtime.InteropServices;

namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Sorts triangles into the sections of a mesh.</summary>
internal sealed class MeshSorter
{
    // A section is halved while it is both wide and busy: a smaller or plainer one costs more to draw apart than it saves.
    private const float SmallSection = 24f;
    private const int PlainSection = 110;

    private readonly Dictionary<(Shading Shading, float Reach), List<Face>> _groups = [];

    public int TriangleCount { get; private set; }

    public void Add(Shading shading, float reach, int a, int b, int c)
    {
        if (!_groups.TryGetValue((shading, reach), out var faces))
        {
            _groups[(shading, reach)] = faces = [];
        }

        faces.Add(new Face(a, b, c));
        TriangleCount++;
    }

    public Mesh Build(Vertex[] vertices)
    {
        List<int> indices = new(TriangleCount * 3);
        List<MeshSection> sections = [];
        foreach (var ((shading, reach), faces) in _groups.OrderBy(group => (group.Key.Shading, -group.Key.Reach)))
        {
            foreach (var (part, bounds) in Divide(faces, vertices))
            {
                sections.Add(new MeshSection(shading, reach, bounds, indices.Count, part.Count * 3));
                indices.AddRange(MemoryMarshal.Cast<Face, int>(CollectionsMarshal.AsSpan(part)));
            }
        }

        return new Mesh(vertices, [.. indices], [.. sections]);
    }

    private static IEnumerable<(List<Face> Faces, Bounds Bounds)> Divide(List<Face> faces, Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (var (a, b, c) in faces)
        {
            bounds = bounds.Including(vertices[a].Position).Including(vertices[b].Position).Including(vertices[c].Position);
        }

        var axis = bounds.Size.X > bounds.Size.Z ? Vector3.Right : Vector3.Forward;
        if (faces.Count <= PlainSection || Vector3.Dot(bounds.Size, axis) <= SmallSection)
        {
            return [(faces, bounds)];
        }

        List<Face> low = [], high = [];
        foreach (var face in faces)
        {
            var center = (vertices[face.A].Position + vertices[face.B].Position + vertices[face.C].Position) / 3f;
            (Vector3.Dot(center - bounds.Center, axis) < 0f ? low : high).Add(face);
        }

        return low.Count == 0 || high.Count == 0 ? [(faces, bounds)] : Divide(low, vertices).Concat(Divide(high, vertices));
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Face(int A, int B, int C);
}
