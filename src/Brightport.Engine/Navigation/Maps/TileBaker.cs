/*
 * Bakes one tile at a time in scratch arrays that each bake resets. Gather splits the colliders
 * nearby into ground pieces, sorted from the bottom up, and solids that may block. Lay then raises
 * the cells' floors piece by piece, and Block marks the cells where a body on that floor would
 * touch a solid or, for types that heed them, a carver. The order matters: Block measures from the
 * finished floors, and Lay rewrites the blocked marks. Blocked cells and cells without a floor
 * both end as NaN.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Navigation.Maps;

/// <summary>Works out a tile from the colliders: first the floor of every cell, then what stands in the way on it.</summary>
internal sealed class TileBaker(WalkableArea area, AgentType type)
{
    private const float Sky = 600f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Convex> _ground = [];
    private readonly float[] _floors = new float[Tile.Side * Tile.Side];
    private readonly bool[] _blocked = new bool[Tile.Side * Tile.Side];
    /// <summary>
    /// Ground whose normal has a smaller Y than this is too steep: about 0.743 for 42 degrees.
    /// </summary>
    private readonly float _leastUpright = Scalar.Cos(type.Slope);
    private Vector3 _corner;

    public void Bake(Tile tile, Cell place)
    {
        var side = Tile.Side * type.CellSize;
        _corner = new Vector3(place.X * side, 0f, place.Z * side);
        // Grown by the radius, since a wall just outside the tile still blocks cells along its
        // edge.
        var region = new Bounds(_corner with { Y = -Sky }, _corner + new Vector3(side, Sky, side)).Grown(type.Radius);
        Array.Fill(_floors, float.NaN);
        Array.Clear(_blocked);
        Gather(region);
        foreach (var piece in _ground)
        {
            Lay(piece);
        }

        foreach (var collider in _colliders)
        {
            Block(collider.Shape);
        }

        foreach (var obstacle in area.Owner.Runtime.Navigation.Carvers)
        {
            if (type.HeedsObstacles && obstacle.Shape.Bounds.Overlaps(region))
            {
                Block(obstacle.Shape);
            }
        }

        for (var i = 0; i < _floors.Length; i++)
        {
            tile[i] = _blocked[i] ? float.NaN : _floors[i];
        }

        tile.Place = place;
    }

    /// <summary>
    /// True for an unrounded, upright box turned by whole quarter turns, whose bounds can stand in
    /// for its shape. Turned by 45 degrees, the product is 0.5 and it fails.
    /// </summary>
    private static bool FillsItsBounds(in Convex shape) =>
        shape is { IsBox: true, Radius: 0f } && MathF.Abs(shape.Y.Y) > 0.9999f && MathF.Abs(shape.X.X * shape.X.Z) < 1e-4f;

    private static float Bottom(in Convex piece) => piece.IsGround ? -Sky : piece.Bounds.Min.Y;

    /// <summary>Leaves the ground's pieces from the bottom up, and the colliders that may block.</summary>
    private void Gather(in Bounds region)
    {
        var physics = area.Owner.Runtime.Physics;
        physics.CatchUp(LayerMask.All);
        physics.Collect(region, _colliders);
        _ground.Clear();
        var kept = 0;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (collider.IsTrigger || collider.Carrier is not null || collider is CharacterCapsule
                || collider.Owner.FindInParents<NavigationObstacle>() is not null)
            {
                continue;
            }

            var isGround = area.Ground.Contains(collider.Owner.Layer);
            if (isGround)
            {
                collider.CollectPieces(region, _ground);
            }

            // A ramp would block itself; where it is too high to step on, the difference in height keeps routes off it.
            var mayBlock = !isGround || (collider is not TerrainCollider && FillsItsBounds(collider.Shape));
            if (mayBlock && area.Solids.Contains(collider.Owner.Layer))
            {
                _colliders[kept++] = collider;
            }
        }

        _colliders.RemoveRange(kept, _colliders.Count - kept);
        _ground.Sort(static (a, b) => Bottom(a).CompareTo(Bottom(b)));
    }

    private void Lay(in Convex piece)
    {
        var (bounds, bottom, isFlat) = (piece.Bounds, Bottom(piece), FillsItsBounds(piece));
        var (first, last) = CellsWithin(bounds.Grown(0.001f));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var index = Tile.IndexOf(x, z);
                // A piece that leaves a body's height free above the floor is a ceiling: with a
                // height of 1.8 over a floor at 0, one with its bottom at 2 is passed over, while
                // one at 1.5 may become the floor. NaN fails both tests, so a cell without a floor
                // goes on.
                if (bottom >= _floors[index] + type.Height || bounds.Max.Y <= _floors[index])
                {
                    continue;
                }

                var top = new Gap(0f, bounds.Max, Vector3.Up);
                var covers = isFlat || Proximity.Raycast(
                    new Ray(Middle(x, z, bounds.Max.Y + 1f), Vector3.Down), bounds.Size.Y + 2f, piece, out top);
                if (covers && top.Point.Y > area.WaterLine && (float.IsNaN(_floors[index]) || top.Point.Y > _floors[index]))
                {
                    (_floors[index], _blocked[index]) = (top.Point.Y, top.Normal.Y < _leastUpright);
                }
            }
        }
    }

    private void Block(in Convex shape)
    {
        var (bounds, isExact) = (shape.Bounds, FillsItsBounds(shape));
        // The body starts a step above the floor, so low ledges do not block: with step 0.4 and
        // height 1.8 the box reaches 0.7 either way from 1.1, from 0.4 to 1.8.
        var half = new Vector3(type.Radius, (type.Height - type.Step) / 2f, type.Radius);
        var (first, last) = CellsWithin(bounds.Grown(type.Radius));
        for (var z = first.Z; z <= last.Z; z++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var index = Tile.IndexOf(x, z);
                var floor = _floors[index];
                if (!_blocked[index] && bounds.Max.Y > floor + type.Step && bounds.Min.Y < floor + type.Height)
                {
                    var middle = Middle(x, z, floor + type.Step + half.Y);
                    // For an exact box, the range of cells and the height test have already shown
                    // the overlap.
                    _blocked[index] = isExact || Proximity.Measure(Convex.Box(new Pose(middle), half), shape).Distance <= 0f;
                }
            }
        }
    }

    private Vector3 Middle(int x, int z, float height) =>
        _corner + new Vector3((x + 0.5f) * type.CellSize, height, (z + 0.5f) * type.CellSize);

    /// <summary>The cells of the tile whose middles lie within the bounds.</summary>
    private (Cell First, Cell Last) CellsWithin(in Bounds bounds)
    {
        // Cell i has its middle at i + 0.5 cells, hence the half taken off before rounding
        // inwards. With cells of 0.5, bounds from 0.3 to 1.3 give cells 1 and 2. Where no middle
        // fits, First exceeds Last and the callers' loops do nothing.
        var min = (bounds.Min - _corner) / type.CellSize - new Vector3(0.5f);
        var max = (bounds.Max - _corner) / type.CellSize - new Vector3(0.5f);
        return (
            new Cell(Math.Max((int)MathF.Ceiling(min.X), 0), Math.Max((int)MathF.Ceiling(min.Z), 0)),
            new Cell(Math.Min((int)MathF.Floor(max.X), Tile.Side - 1), Math.Min((int)MathF.Floor(max.Z), Tile.Side - 1)));
    }
}
