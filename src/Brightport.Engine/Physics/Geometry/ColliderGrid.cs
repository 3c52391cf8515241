namespace Brightport.Engine.Physics.Geometry;

/// <summary>Finds colliders by place: a map of square cells that repeats, so that it has no edge.</summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 8f;

    private const int Side = 128;
    private const int MostCellsOfOne = 400;

    private readonly List<Collider>?[] _cells = new List<Collider>?[Side * Side];

    // The layers of each cell's colliders, or more: a search passes by a cell that holds none of its layers, as the
    // crowd's cells do for a driver's look round a junction for cars.
    private readonly LayerMask[] _cellLayers = new LayerMask[Side * Side];
    private readonly List<Collider> _vast = [];

    // Emptied cells are used again, so that driving into new streets allocates nothing.
    private readonly Stack<List<Collider>> _spareCells = new();

    /// <summary>Every layer that a collider had when it was put here: a search for none of them passes by.</summary>
    public LayerMask Layers { get; private set; }

    public void Add(Collider collider, in Bounds bounds)
    {
        LayerMask layer = collider.Owner.Layer;
        (Layers, collider.GriddedLayer) = (Layers | layer, layer);
        var area = Area.Of(bounds);
        if (area.Count > MostCellsOfOne)
        {
            _vast.Add(collider);
            return;
        }

        for (var i = 0; i < area.Count; i++)
        {
            var index = area[i];
            (_cells[index] ??= _spareCells.TryPop(out var spare) ? spare : []).Add(collider);
            _cellLayers[index] |= layer;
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
            var index = area[i];
            if (_cells[index] is not { } cell || !cell.Remove(collider))
            {
                continue;
            }

            if (cell.Count == 0)
            {
                _spareCells.Push(cell);
                (_cells[index], _cellLayers[index]) = (null, LayerMask.None);
            }
            else
            {
                _cellLayers[index] = LayersOf(cell);
            }
        }
    }

    public void Move(Collider collider, in Bounds from, in Bounds to)
    {
        LayerMask layer = collider.Owner.Layer;
        Layers |= layer;
        var area = Area.Of(to);
        if (Area.Of(from) != area)
        {
            Remove(collider, from);
            Add(collider, to);
        }
        else if (layer != collider.GriddedLayer && area.Count <= MostCellsOfOne)
        {
            // Moved to another layer in the same cells: they hold that one too now.
            collider.GriddedLayer = layer;
            for (var i = 0; i < area.Count; i++)
            {
                _cellLayers[area[i]] |= layer;
            }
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
                var index = row + ((area.X + x) & (Side - 1));
                if (_cells[index] is { } cell && (_cellLayers[index] & layers) != LayerMask.None)
                {
                    Collect(cell, region, search, results, layers);
                }
            }
        }
    }

    private static LayerMask LayersOf(List<Collider> cell)
    {
        var layers = LayerMask.None;
        foreach (var collider in cell)
        {
            layers |= collider.Owner.Layer;
        }

        return layers;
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
