/*
 * Collects triangles under their shading and reach, then turns them into one index array with a
 * section for each compact cluster. Add fills the groups; Build walks them in sorted order, lets
 * Divide halve the large ones and notes where each part lands in the index array. Its vertex array
 * must be the one that the added indices point into.
 */
using System.Runtime.InteropServices;

namespace Brightport.Engine.Rendering.Meshes;

/// <summary>Sorts triangles into the sections of a mesh.</summary>
internal sealed class MeshSorter
{
    // A section is halved while it is both wide and busy: a smaller or plainer one costs more to draw apart than it saves.
    private const float SmallSection = 12f;
    private const int PlainSection = 90;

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
        // Tuples compare shading first, then the negated reach, so within a shading infinite reach
        // comes first, then 200, then 50.
        foreach (var ((shading, reach), faces) in _groups.OrderBy(group => (group.Key.Shading, -group.Key.Reach)))
        {
            foreach (var part in Divide(faces, vertices))
            {
                var bounds = part.Aggregate(Bounds.Empty, (all, face) => face.Widen(all, vertices));
                // Must come before AddRange, while indices.Count is still the start of this part.
                sections.Add(new MeshSection(shading, reach, bounds, indices.Count, part.Count * 3));
                indices.AddRange(MemoryMarshal.Cast<Face, int>(CollectionsMarshal.AsSpan(part)));
            }
        }

        return new Mesh(vertices, [.. indices], [.. sections]);
    }

    private static IEnumerable<List<Face>> Divide(List<Face> faces, Vertex[] vertices)
    {
        var spread = faces.Aggregate(Bounds.Empty, (all, face) => all.Including(face.CenterIn(vertices)));
        var axis = spread.Size.X > spread.Size.Z ? Vector3.Right : Vector3.Forward;
        // A split leaves faces on both sides, as the centres span more than SmallSection, so the
        // recursion ends. Of 100 faces spread 20 by 5, each half spans at most 10 and stays whole.
        if (faces.Count <= PlainSection || Vector3.Dot(spread.Size, axis) <= SmallSection)
        {
            return [faces];
        }

        List<Face> low = [], high = [];
        foreach (var face in faces)
        {
            (Vector3.Dot(face.CenterIn(vertices) - spread.Center, axis) < 0f ? low : high).Add(face);
        }

        return Divide(low, vertices).Concat(Divide(high, vertices));
    }

    /// <summary>
    /// The cast in Build reads each face as three ints, so a further field or another order would
    /// corrupt the indices.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Face(int A, int B, int C)
    {
        public Vector3 CenterIn(Vertex[] vertices) => (vertices[A].Position + vertices[B].Position + vertices[C].Position) / 3f;

        public Bounds Widen(Bounds bounds, Vertex[] vertices) =>
            bounds.Including(vertices[A].Position).Including(vertices[B].Position).Including(vertices[C].Position);
    }
}
