namespace Brightport.Engine.Rendering.Meshes;

/// <summary>
/// Builds a flat-shaded mesh from shapes. Builders share nothing, so each thread may use its own. Placement and the other
/// states last to the end of a <c>using</c>: <c>using (mesh.At(corner, yaw: 90f)) { mesh.Block(...); }</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly MeshSorter _triangles = new();
    private State _state = new(Matrix4x4.Identity, Mirrored: false, Bone: 0, Indoors: false, float.PositiveInfinity);

    public int TriangleCount => _triangles.TriangleCount;

    /// <summary>From the present placement to the space of the mesh.</summary>
    public Matrix4x4 Transform => _state.Transform;

    public Scope At(Vector3 position, float yaw = 0f) => At(new Pose(position, yaw));

    public Scope At(Vector3 position, Quaternion rotation) => At(new Pose(position, rotation));

    public Scope At(Pose pose) => Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position });

    public Scope Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>A negative scale mirrors.</summary>
    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(in Matrix4x4 matrix) => Enter(_state with
    {
        Transform = matrix * _state.Transform,
        Mirrored = _state.Mirrored ^ (matrix.GetDeterminant() < 0f),
    });

    /// <summary>Shapes follow this bone of a <see cref="JointedRenderer"/> and are given in the bone's own space.</summary>
    public Scope OnBone(int bone) => Enter(_state with { Bone = checked((byte)bone) });

    /// <summary>Shapes are lit warmly, as the inside of a room, at every hour.</summary>
    public Scope Indoors() => Enter(_state with { Indoors = true });

    /// <summary>Shapes are details that are drawn only within this distance. Use few different distances in a mesh.</summary>
    public Scope Within(float metres) => Enter(_state with { Reach = MathF.Min(metres, _state.Reach) });

    /// <summary>Draws something and its mirror image across X = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Scaled(new Vector3(-1f, 1f, 1f)))
        {
            draw();
        }
    }

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon([a, b, c], paint);

    /// <summary>Corners go clockwise, seen from the front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Polygon([a, b, c, d], paint);

    /// <summary>A flat face, convex or not, whose corners go clockwise seen from the front.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Paint paint)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length])
            {
                placed[count++] = Vector3.Transform(corners[i], _state.Transform);
            }
        }

        placed = placed[..count];
        if (_state.Mirrored)
        {
            placed.Reverse();
        }

        var normal = Polygons.Normal(placed);
        if (normal == Vector3.Zero)
        {
            return;
        }

        var first = _vertices.Count;
        AddCorners(placed, normal, paint);
        Span<int> indices = stackalloc int[(count - 2) * 3];
        Polygons.Triangulate(placed, normal, indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2], _state.Reach);
        }
    }

    /// <summary>Copies a finished mesh to the present placement.</summary>
    public void Add(Mesh mesh)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(_state.Transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, _state.Transform),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized,
                Bone = _state.Bone == 0 ? vertex.Bone : _state.Bone,
                Indoors = _state.Indoors ? (byte)1 : vertex.Indoors,
            });
        }

        var (second, third) = _state.Mirrored ? (2, 1) : (1, 2);
        foreach (var section in mesh.Sections)
        {
            var indices = mesh.Indices.Slice(section.FirstIndex, section.IndexCount);
            var reach = MathF.Min(section.Reach, _state.Reach);
            for (var i = 0; i < indices.Length; i += 3)
            {
                AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third], reach);
            }
        }
    }

    public Mesh Build() => _triangles.Build([.. _vertices]);

    private void AddTriangle(int a, int b, int c, float reach) => _triangles.Add(_vertices[a].Surface.Shading, reach, a, b, c);

    private void AddCorners(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint)
    {
        var layout = PatternLayout.For(corners, normal, paint, _state.Transform);
        var color = paint.Color.Pack();
        foreach (var corner in corners)
        {
            _vertices.Add(new Vertex
            {
                Position = corner,
                Normal = normal,
                Pattern = layout.At(corner),
                Color = color,
                Surface = layout.Surface,
                Bone = _state.Bone,
                Indoors = _state.Indoors ? (byte)1 : (byte)0,
                Variation = layout.Variation,
            });
        }
    }

    private Scope Enter(State state)
    {
        var scope = new Scope(this, _state);
        _state = state;
        return scope;
    }

    /// <summary>Puts the builder's state back when it is disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly State _outer;

        internal Scope(MeshBuilder builder, State outer) => (_builder, _outer) = (builder, outer);

        public void Dispose() => _builder._state = _outer;
    }

    internal readonly record struct State(Matrix4x4 Transform, bool Mirrored, byte Bone, bool Indoors, float Reach);
}
