/*
 * Picks the triangles of a mesh that can serve as occluders: those in sections of infinite reach
 * whose area is at least SmallestArea.
 */
namespace Brightport.Engine.Rendering.Meshes;

/// <summary>A triangle of a wall, a roof or the ground that is large enough to hide other things.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C)
{
    private const float SmallestArea = 4f;

    public static Occluder[] In(Mesh mesh)
    {
        List<Occluder> found = [];
        var vertices = mesh.Vertices;
        foreach (var section in mesh.Sections)
        {
            // A section with finite reach gives an empty slice, as it is not drawn at every
            // distance.
            var indices = mesh.Indices.Slice(section.FirstIndex, float.IsFinite(section.Reach) ? 0 : section.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var face = new Occluder(
                    vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
                // The cross product is twice the area: legs of 2 and 4 at a right angle give 8,
                // which just passes.
                var doubleArea = Vector3.Cross(face.B - face.A, face.C - face.A).Length();
                if (doubleArea >= SmallestArea * 2f)
                {
                    found.Add(face);
                }
            }
        }

        return [.. found];
    }
}
