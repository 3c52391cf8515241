/*
 * Sweeps a shape's edges down the picture and hands each row's coverage to a callback. Scan turns
 * the contours into edges sorted by top and keeps those that reach the current row in _active.
 * SampleLine finds where they cross a sample line and records steps in _row, which FinishRow sums
 * up, passes on and clears. The lists and the row are reused, so a handler must not start another
 * scan on the same instance.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brightport.Engine.Ui.Art;

/// <summary>
/// Works out how much of each pixel a shape covers, by the non-zero winding rule: exactly along a row, and from several
/// sample lines across it.
/// </summary>
internal sealed class Rasteriser(int width, int height, int samplesPerRow)
{
    private const float StepsPerPixel = 256f;

    private readonly List<Edge> _edges = [];
    private readonly List<Edge> _active = [];

    // Plain numbers sort fastest: the place along the line, with the edge's direction in the lowest bit.
    private readonly List<int> _crossings = [];

    // Holds the change of coverage from pixel to pixel while a row is sampled, so that a long span costs no more than
    // a short one.
    private readonly float[] _row = new float[width + 2];
    private int _left;
    private int _right;

    /// <summary>
    /// The span is the rasteriser's own row and is cleared after the call, so it must be used up
    /// inside the handler.
    /// </summary>
    public delegate void RowHandler(int x, int y, ReadOnlySpan<float> coverage);

    public void Scan(Shape shape, Matrix3x2 transform, RowHandler handleRow)
    {
        CollectEdges(shape, transform);
        if (_edges.Count == 0)
        {
            return;
        }

        var next = 0;
        for (var y = Math.Max(0, (int)_edges[0].Top); y < height && (next < _edges.Count || _active.Count > 0); y++)
        {
            // When the shape starts above the picture, edges that also end there get in here;
            // SampleLine passes over them and DropEdgesAbove removes them.
            for (; next < _edges.Count && _edges[next].Top < y + 1; next++)
            {
                _active.Add(_edges[next]);
            }

            (_left, _right) = (width, 0);
            for (var sample = 0; sample < samplesPerRow; sample++)
            {
                SampleLine(y + (sample + 0.5f) / samplesPerRow);
            }

            FinishRow(y, handleRow);
            DropEdgesAbove(y + 1);
        }
    }

    private void CollectEdges(Shape shape, Matrix3x2 transform)
    {
        _edges.Clear();
        _active.Clear();
        foreach (var contour in shape.Contours)
        {
            // Starting from the last point closes the contour, whether or not its path did.
            var from = Vector2.Transform(contour[^1], transform);
            foreach (var point in contour)
            {
                var to = Vector2.Transform(point, transform);
                // A level edge crosses no sample line, and its slope would divide by zero.
                if (to.Y != from.Y)
                {
                    var (top, bottom) = from.Y < to.Y ? (from, to) : (to, from);
                    _edges.Add(new Edge(top.Y, bottom.Y, top.X, (bottom.X - top.X) / (bottom.Y - top.Y), from.Y < to.Y));
                }

                from = to;
            }
        }

        _edges.Sort(static (a, b) => a.Top.CompareTo(b.Top));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleLine(float y)
    {
        _crossings.Clear();
        foreach (ref var edge in CollectionsMarshal.AsSpan(_active))
        {
            // The bottom is left out so that a corner where one edge carries on from another
            // counts once.
            if (edge.Top <= y && y < edge.Bottom)
            {
                // Edges beyond the sides are clamped rather than dropped, because they still count
                // for the winding.
                var x = Math.Clamp(edge.X + (y - edge.Top) * edge.Slope, 0f, width);
                _crossings.Add((int)(x * StepsPerPixel + 0.5f) << 1 | (edge.RunsDown ? 1 : 0));
            }
        }

        _crossings.Sort();
        var depth = 0;
        foreach (var crossing in _crossings)
        {
            var winding = (crossing & 1) == 1 ? 1 : -1;
            // Steps come only where the depth leaves or returns to zero: with depths 1, 2, 1, 0
            // that is the first and the last crossing.
            if (depth == 0 || depth + winding == 0)
            {
                AddStep((crossing >> 1) / StepsPerPixel, (depth == 0 ? 1f : -1f) / samplesPerRow);
            }

            depth += winding;
        }
    }

    private void AddStep(float x, float amount)
    {
        var pixel = (int)x;
        // Splits the step by where it falls in the pixel: 0.2 at 2.25 adds 0.15 to pixel 2 and
        // 0.05 to pixel 3, so the running sum is 0.15 there and 0.2 from then on.
        _row[pixel] += amount * (pixel + 1 - x);
        _row[pixel + 1] += amount * (x - pixel);
        (_left, _right) = (Math.Min(_left, pixel), Math.Max(_right, pixel + 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FinishRow(int y, RowHandler handleRow)
    {
        var end = Math.Min(_right, width);
        for (var x = _left + 1; x < end; x++)
        {
            _row[x] += _row[x - 1];
        }

        if (_left < end)
        {
            handleRow(_left, y, _row.AsSpan(_left..end));
        }

        _row.AsSpan(_left..(Math.Max(_left, _right) + 1)).Clear();
    }

    private void DropEdgesAbove(int y)
    {
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            if (_active[i].Bottom <= y)
            {
                // The order of _active is free, as the crossings are sorted later. Going
                // backwards, the edge moved here has already been checked.
                _active[i] = _active[^1];
                _active.RemoveAt(_active.Count - 1);
            }
        }
    }

    private readonly record struct Edge(float Top, float Bottom, float X, float Slope, bool RunsDown);
}
