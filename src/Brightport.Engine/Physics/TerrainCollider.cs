using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

/// <summary>
/// Ground given by heights on a square grid, solid all the way down. Sample [0, 0] lies at the object's position; the
/// object's rotation and scale are ignored. Each cell is split along the diagonal from [x, z] to [x + 1, z + 1].
/// </summary>
public sealed class TerrainCollider : Collider
{
    // How far below the lowest sample a sunken thing is still found and lifted out.
    private const float Depth = 20f;

    private Vector3 _origin;

    /// <summary>Indexed [x, z].</summary>
    public required float[,] Heights { get; init; }

    public required float CellSize { get; init; }

    private int CellsX => Heights.GetLength(0) - 1;

    private int CellsZ => Heights.GetLength(1) - 1;

    internal override void CollectPieces(in Bounds region, List<Convex> pieces)
    {
        var (first, last) = (CellAt(region.Min), CellAt(region.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                var nearTop = MathF.Max(Heights[x, z], Heights[x + 1, z]);
                var farTop = MathF.Max(Heights[x, z + 1], Heights[x + 1, z + 1]);
                if (_origin.Y + MathF.Max(nearTop, farTop) >= region.Min.Y)
                {
                    pieces.Add(Triangle(x, z, far: true));
                    pieces.Add(Triangle(x, z, far: false));
                }
            }
        }
    }

    internal override Convex ShapeAt(Pose pose, Vector3 scale)
    {
        _origin = pose.Position + Center;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var height in Heights)
        {
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }

        var bounds = new Bounds(new Vector3(0f, lowest - Depth, 0f), new Vector3(CellsX * CellSize, highest, CellsZ * CellSize));
        return Convex.Box(new Pose(_origin + bounds.Center), bounds.Extents);
    }

    private protected override Convex NearestPiece(Vector3 point)
    {
        World.CatchUp();
        var (x, z) = CellAt(point);
        var far = Triangle(x, z, far: true);
        return far.Covers(point) ? far : Triangle(x, z, far: false);
    }

    private (int X, int Z) CellAt(Vector3 point)
    {
        var cell = (point - _origin) / CellSize;
        return (Math.Clamp((int)cell.X, 0, CellsX - 1), Math.Clamp((int)cell.Z, 0, CellsZ - 1));
    }

    private Convex Triangle(int x, int z, bool far)
    {
        var index = (x * CellsZ + z) * 2;
        return far
            ? Convex.Ground(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), index)
            : Convex.Ground(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z), index + 1);
    }

    private Vector3 Corner(int x, int z) => _origin + new Vector3(x * CellSize, Heights[x, z], z * CellSize);
}
