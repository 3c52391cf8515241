/*
 * Checks that a cutout fills its canvas except for the rectangle of the mask that holds it.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ui;

public sealed class CutoutMaskTests
{
    [Fact]
    public void ItCoversExactlyWhatItsMaskLeavesOut()
    {
        using var run = new TestRun();
        // Reaches far past the mask on each side, so the canvas edge and not the image sets the
        // outer limit.
        var cutout = new CutoutMaskUI(new Sprite(new Bitmap(1, 1))) { Fit = ImageFit.Stretch }.Stretched(-2000f);
        var mask = new Element { cutout }.Sized(200f, 100f).Clipped();
        var canvas = App.Stage.Spawn(new Canvas("Screen") { mask });

        var clips = App.Ui.BuildDrawList().Batches.ToArray().Select(batch => batch.Clip).ToArray();
        Assert.All(clips, clip => Assert.Equal(0f, AreaOf(clip.Intersect(mask.ScreenRect))));
        // With no clip inside the mask, a gap would make the sum too small and an overlap too
        // large.
        Assert.Equal(AreaOf(canvas.ScreenRect) - AreaOf(mask.ScreenRect), clips.Sum(AreaOf), 1f);
    }

    private static float AreaOf(Rect rect) => rect.Size.X * rect.Size.Y;
}
