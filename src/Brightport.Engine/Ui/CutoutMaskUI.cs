using Brightport.Engine.Ui.Art;
using Brightport.Engine.Ui.Drawing;

namespace Brightport.Engine.Ui;

/// <summary>
/// An image that shows only where the clipping element above it would hide it, which leaves a hole of that shape.
/// </summary>
public sealed class CutoutMaskUI(Sprite sprite, Rgba? tint = null) : Image(sprite, tint)
{
    private protected override void DrawGraphic(Drawer drawer)
    {
        var state = drawer.State;
        var (all, hole) = (state.OuterClip, state.Clip);
        ReadOnlySpan<Rect> bands =
        [
            Rect.Between(all.Min, new(all.Max.X, hole.Min.Y)),
            Rect.Between(new(all.Min.X, hole.Max.Y), all.Max),
            Rect.Between(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            Rect.Between(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)),
        ];
        foreach (var band in bands)
        {
            drawer.State = state with { Clip = band.Intersect(all) };
            base.DrawGraphic(drawer);
        }

        drawer.State = state;
    }
}
