using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Widgets;

/// <summary>Lays the children of its element out in rows of equal tiles, and makes the element as large as they need.</summary>
public sealed class TileGrid : Component
{
    public required int Columns { get; init; }

    public required Vector2 TileSize { get; init; }

    public required float Gap { get; init; }

    protected override void OnLateFrame()
    {
        var pitch = TileSize + new Vector2(Gap);
        var count = 0;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is Element { IsDestroyed: false } tile)
            {
                var (row, column) = Math.DivRem(count++, Columns);
                tile.Anchored(Anchor.TopLeft, column * pitch.X, row * pitch.Y).Sized(TileSize.X, TileSize.Y);
            }
        }

        var rows = Math.Max((count + Columns - 1) / Columns, 1);
        Owner.Get<Element>().Size = new Vector2(Columns, rows) * pitch - new Vector2(Gap);
    }
}
