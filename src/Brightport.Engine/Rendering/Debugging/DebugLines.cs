/*
 * Callers add lines in world space at any time, and Submit turns each stored line into a two-point
 * ribbon in the draw list it is given. Submit leaves the lines in place, so several draw lists can
 * show them; they stay until Clear is called. Ray and Cube only compute end points and go through
 * Line.
 */
using Brightport.Engine.Rendering.Drawing;
using Brightport.Engine.Rendering.Effects;

namespace Brightport.Engine.Rendering.Debugging;

/// <summary>Lines drawn for one frame, over the world, to see what the code sees. They are gone by the next frame.</summary>
public sealed class DebugLines
{
    private const float Width = 0.02f;

    private readonly List<(Vector3 From, Vector3 To, Rgba Color)> _lines = [];

    public int Count => _lines.Count;

    public IReadOnlyList<(Vector3 From, Vector3 To, Rgba Color)> Lines => _lines;

    public void Line(Vector3 from, Vector3 to, Rgba color) => _lines.Add((from, to, color));

    /// <summary>From <paramref name="origin"/> along the whole of <paramref name="direction"/>.</summary>
    public void Ray(Vector3 origin, Vector3 direction, Rgba color) => Line(origin, origin + direction, color);

    /// <summary>The twelve edges of an upright cube.</summary>
    public void Cube(Vector3 center, float side, Rgba color)
    {
        var h = side / 2f;
        // Three axes times four sign pairs gives twelve edges: each runs the full side along its
        // axis, while a and b pick the corner in the other two.
        for (var axis = 0; axis < 3; axis++)
        {
            for (var a = -1; a <= 1; a += 2)
            {
                for (var b = -1; b <= 1; b += 2)
                {
                    var (from, to) = axis switch
                    {
                        0 => (new Vector3(-h, a * h, b * h), new Vector3(h, a * h, b * h)),
                        1 => (new Vector3(a * h, -h, b * h), new Vector3(a * h, h, b * h)),
                        _ => (new Vector3(a * h, b * h, -h), new Vector3(a * h, b * h, h)),
                    };
                    Line(center + from, center + to, color);
                }
            }
        }
    }

    internal void Clear() => _lines.Clear();

    internal void Submit(DrawList list)
    {
        foreach (var (from, to, color) in _lines)
        {
            // A line without length gives its ribbon no direction to run in.
            if (to == from)
            {
                continue;
            }

            // Each line gets a ribbon of its own, since one line need not start where the last one
            // ended.
            var ribbon = new Ribbon(list.World.Sprites, list.Eye.Position, Blending.Transparent);
            ribbon.Add(from, to - from, Width, color);
            ribbon.Add(to, to - from, Width, color);
        }
    }
}
