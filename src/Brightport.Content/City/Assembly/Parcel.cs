using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Assembly;

/// <summary>A box that things bump into, in world space.</summary>
internal readonly record struct Solid(Pose Pose, Vector3 Size, Matter Matter);

/// <summary>A convex solid round some points, in world space.</summary>
internal readonly record struct Hull(Vector3[] Points, Matter Matter);

/// <summary>A lamp that is lit after dusk, in world space, with the radius of its glow in the air.</summary>
internal readonly record struct Lamp(Vector3 Position, Rgba Color, float Range, float Halo)
{
    /// <summary>The glow round a bulb in a street lamp.</summary>
    public const float BulbHalo = 1.2f;
}

/// <summary>
/// One part of the city while it is being built: what is drawn, what is solid and what gives light. All three follow the
/// mesh's present placement. By convention a piece stands on its origin and shows its front to -Z, towards the street.
/// </summary>
internal sealed class Parcel(int serial)
{
    /// <summary>Paint on the ground floats this far above it.</summary>
    public const float Film = 0.015f;

    private const int DealingStride = 11;

    private readonly Dictionary<object, int> _dealt = [];

    public MeshBuilder Mesh { get; } = new();

    public SeededRandom Random { get; set; } = new((ulong)serial);

    public List<Solid> Solids { get; } = [];

    public List<Hull> Hulls { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<Bounds> Rooms { get; } = [];

    public MeshBuilder.Scope At(float x, float z, float yaw = 0f, float height = 0f) => Mesh.At(new Vector3(x, height, z), yaw);

    /// <summary>Moves to a pose of the plan, whatever the present placement.</summary>
    public MeshBuilder.Scope AtWorld(Pose pose, float turn = 0f) =>
        Mesh.At(ToWorld(Vector3.Zero).ToLocal(pose).ToWorld(new Pose(Vector3.Zero, turn)));

    /// <summary>Moves to the foot of one outer wall of a box that stands on the origin; South is its front.</summary>
    public MeshBuilder.Scope OnWall(Side side, Vector3 size)
    {
        var turn = Quaternion.Yaw(90f * (int)side);
        return Mesh.At(turn * Vector3.Back * (side is Side.South or Side.North ? size.Z : size.X) / 2f, turn);
    }

    /// <summary>Builds on each outer wall of a box in turn, given that wall's width.</summary>
    public void OnWalls(Vector3 size, Action<float> build)
    {
        foreach (var side in Enum.GetValues<Side>())
        {
            using var wall = OnWall(side, size);
            build(side is Side.South or Side.North ? size.X : size.Z);
        }
    }

    /// <summary>Builds one piece somewhere.</summary>
    public void Put(Action<Parcel> piece, float x, float z, float yaw = 0f, float height = 0f)
    {
        using var spot = At(x, z, yaw, height);
        piece(this);
    }

    /// <summary>The next of a list, so that neighbours differ as they would not by chance.</summary>
    public T Deal<T>(IReadOnlyList<T> deck)
    {
        var index = _dealt[deck] = _dealt.GetValueOrDefault(deck, serial * DealingStride) + 1;
        return deck[index % deck.Count];
    }

    /// <summary>An unseen box.</summary>
    public void Obstacle(Vector3 foot, Vector3 size, Matter matter = Matter.Prop)
    {
        Matrix4x4.Decompose(Mesh.Transform, out var scale, out _, out _);
        Solids.Add(new Solid(ToWorld(foot + Vector3.Up * size.Y / 2f), size * scale, matter));
    }

    /// <summary>A box that is both seen and solid.</summary>
    public void Block(Vector3 foot, Vector3 size, Paint paint, Matter matter = Matter.Building, Faces faces = Faces.Standing)
    {
        Mesh.Block(foot, size, paint, faces);
        Obstacle(foot, size, matter);
    }

    /// <summary>An unseen solid with sloping faces.</summary>
    public void Hull(IEnumerable<Vector3> points, Matter matter) => Hulls.Add(new Hull([.. points.Select(InWorld)], matter));

    /// <summary>An unseen upright cylinder.</summary>
    public void Column(Vector3 foot, float radius, float height, Matter matter = Matter.Building) => Hull(
        Spacing.Round(12)
            .Select(angle => foot + new Vector3(Scalar.Sin(angle), 0f, Scalar.Cos(angle)) * radius)
            .SelectMany(point => new[] { point, point + Vector3.Up * height }),
        matter);

    /// <summary>Covers level ground; each further coat lies on the one before.</summary>
    public void Cover(Area area, Paint paint, int coat = 0) => Mesh.Floor(area.Center.AtHeight(coat * Film), area.Size, paint);

    /// <summary>Grass that also sounds and drives like grass.</summary>
    public void Lawn(Area area, int coat = 0)
    {
        const float Turf = 0.1f;
        Cover(area, Paints.Lawn, coat);
        Obstacle(area.Center.AtHeight(Film / 2f - Turf), area.Size.AtHeight(Turf), Matter.Turf);
    }

    public void Light(Vector3 position, float range, Rgba? color = null, float halo = Lamp.BulbHalo) =>
        Lamps.Add(new Lamp(InWorld(position), color ?? Paints.Lamplight, range, halo));

    public Vector3 InWorld(Vector3 local) => Vector3.Transform(local, Mesh.Transform);

    private Pose ToWorld(Vector3 local)
    {
        Matrix4x4.Decompose(Mesh.Transform, out _, out var rotation, out _);
        return new Pose(InWorld(local), rotation);
    }
}
