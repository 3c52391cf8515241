namespace Brightport.Engine.Physics.Geometry;

/// <summary>Finds colliders by place: a map of square cells that repeats, so that it has no edge.</summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 8f;

    private const int Side = 128;
    private const int MostCellsOfOne = 400;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];
    private readonly List<Collider> _vast = [];

    // Emptied cells are used again, so that driving into new streets allocates nothing.
    private readonly Stack<List<Collider>> _spareCells = new();

    /// <summary>Every layer that a collider had when it was put here: a search for none of them passes by.</summary>
    public LayerMask Layers { get; private set; }

    public void Add(Collider collider, in Bounds bounds)
    {
        Layers |= collider.Owner.Layer;
        var area = Area.Of(bounds);
        if (area.Count > MostCellsOfOne)
        {
            _vast.Add(collider);
            return;
        }

        for (var i = 0; i < area.Count; i++)
        {
            (_cells[area[i]] ??= _spareCells.TryPop(out var spare) ? spare : []).Add(collider);
        }
    }

    public void Remove(Collider collider, in Bounds bounds)
    {
        var area = Area.Of(bounds);
        if (area.Count > MostCellsOfOne)
        {
            _vast.Remove(collider);
            return;
        }

        for (var i = 0; i < area.Count; i++)
        {
            if (_cells[area[i]] is { } cell && cell.Remove(collider) && cell.Count == 0)
            {
                _spareCells.Push(cell);
                _cells[area[i]] = null;
            }
        }
    }

    public void Move(Collider collider, in Bounds from, in Bounds to)
    {
        Layers |= collider.Owner.Layer;
        if (Area.Of(from) != Area.Of(to))
        {
            Remove(collider, from);
            Add(collider, to);
        }
    }

    /// <summary>
    /// Appends the colliders on the given layers whose bounds meet a region and that this search has not met yet. Passing
    /// over the others here spares a look round a junction for cars the bounds of every walker in the street.
    /// </summary>
    public void Collect(in Bounds region, long search, List<Collider> results, LayerMask layers)
    {
        Collect(_vast, region, search, results, layers);
        // Row by row, as the area counts its cells, without a division for each: a driver's look round a junction spans
        // over a hundred cells.
        var area = Area.Of(region);
        for (var z = 0; z < area.Depth; z++)
        {
            var row = ((area.Z + z) & (Side - 1)) * Side;
            for (var x = 0; x < area.Width; x++)
            {
                if (_cells[row + ((area.X + x) & (Side - 1))] is { } cell)
                {
                    Collect(cell, region, search, results, layers);
                }
            }
        }
    }

    private static void Collect(List<Collider> cell, in Bounds region, long search, List<Collider> results, LayerMask layers)
    {
        foreach (var collider in cell)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.PlacedBounds.Overlaps(region) && collider.LastSearch != search)
            {
                collider.LastSearch = search;
                results.Add(collider);
            }
        }
    }

    private readonly record struct Area(int X, int Z, int Width, int Depth)
    {
        public int Count => Width * Depth;

        public int this[int i] => ((Z + i / Width) & (Side - 1)) * Side + ((X + i % Width) & (Side - 1));

        public static Area Of(in Bounds bounds)
        {
            var (x, z) = (Cell(bounds.Min.X), Cell(bounds.Min.Z));
            var (width, depth) = (Cell(bounds.Max.X) - x + 1, Cell(bounds.Max.Z) - z + 1);
            return new Area(x, z, Math.Clamp(width, 0, Side), Math.Clamp(depth, 0, Side));
        }

        private static int Cell(float position) => (int)MathF.Floor(Math.Clamp(position, -1e7f, 1e7f) / CellSize);
    }
}
