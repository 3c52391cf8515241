using System.Runtime.InteropServices;
using Brightport.Engine.Rendering;

namespace Brightport.Engine.Ui.Drawing;

/// <summary>The triangles of one canvas in its own units, and what puts them in the world.</summary>
public readonly record struct WorldDraw(UiDrawList Triangles, Matrix4x4 ToWorld, float Distance);

/// <summary>The canvases that stand in the world and are in view, from the farthest to the nearest.</summary>
public sealed class WorldDrawList
{
    private static readonly Rect Unclipped = new(new Vector2(-1e5f), new Vector2(2e5f));

    private readonly List<WorldDraw> _draws = [];
    private readonly List<UiDrawList> _lists = [];

    public ReadOnlySpan<WorldDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    internal void Fill(List<WorldCanvas> canvases, Drawer drawer, Graphics graphics)
    {
        _draws.Clear();
        if (graphics.MainCamera is not { } camera)
        {
            return;
        }

        foreach (var canvas in canvases)
        {
            if (canvas.IsSeenBy(camera))
            {
                drawer.Begin(NextList(), Unclipped, canvas.DetailFor(camera, graphics.ScreenSize.Y));
                canvas.UpdateLayout();
                canvas.DrawTree(drawer);
                _draws.Add(new WorldDraw(drawer.List, canvas.ToWorld, Vector3.Distance(canvas.Position, camera.Owner.Position)));
            }
        }

        CollectionsMarshal.AsSpan(_draws).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private UiDrawList NextList()
    {
        if (_draws.Count == _lists.Count)
        {
            _lists.Add(new UiDrawList());
        }

        return _lists[_draws.Count];
    }
}
