/*
 * Keeps one vertex array with its two buffers for each mesh drawn, keyed by the mesh. Draw uploads
 * on a miss and stamps the entry with the current frame; EndFrame, to be called once a frame,
 * advances that count and now and then sweeps out old entries. A dropped mesh is simply uploaded
 * again when next drawn.
 */
using Brightport.Engine.Rendering.Meshes;
using Raylib_cs;
using Mesh = Brightport.Engine.Rendering.Meshes.Mesh;

namespace Brightport.Desktop.Rendering.Gpu;

/// <summary>Uploads meshes when they are first drawn and drops those that have long gone unseen.</summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private const int FramesBetweenSweeps = 20_000;

    private readonly Dictionary<Mesh, Upload> _uploads = [];
    private int _frame;

    public void Draw(Mesh mesh) => Draw(mesh, 0, mesh.Indices.Length);

    public void Draw(Mesh mesh, int firstIndex, int indexCount)
    {
        if (!_uploads.TryGetValue(mesh, out var upload))
        {
            _uploads[mesh] = upload = new Upload(mesh);
        }

        upload.LastUse = _frame;
        Rlgl.EnableVertexArray(upload.Array);
        // OpenGL wants the start in bytes, hence the factor of four.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            // A mesh last drawn in frame 19,999 goes in the sweep at 40,000, one drawn in frame
            // 20,000 only at 60,000.
            DropUnusedSince(_frame - FramesBetweenSweeps);
        }
    }

    /// <summary>
    /// No stamp reaches the highest int, so this empties the cache.
    /// </summary>
    public void Dispose() => DropUnusedSince(int.MaxValue);

    private void DropUnusedSince(int frame)
    {
        foreach (var (mesh, upload) in _uploads)
        {
            if (upload.LastUse < frame)
            {
                upload.Dispose();
                // Dictionary allows removal during its own enumeration; adding here would throw.
                _uploads.Remove(mesh);
            }
        }
    }

    private sealed class Upload : IDisposable
    {
        private readonly uint _vertices;
        private readonly uint _indices;

        public Upload(Mesh mesh)
        {
            // The array must be bound first, as it records the index buffer and the layout set
            // below.
            Rlgl.EnableVertexArray(Array);
            fixed (Vertex* vertices = mesh.Vertices)
            fixed (int* indices = mesh.Indices)
            {
                _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
                _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), false);
            }

            VertexLayout.Apply(
                VertexField.Vector3, VertexField.Vector3, VertexField.Vector2, VertexField.Color, VertexField.Bytes);
        }

        public uint Array { get; } = Rlgl.LoadVertexArray();

        public int LastUse { get; set; }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(Array);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
        }
    }
}
