using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Ui;

/// <summary>With touch the pointer is a finger: down it presses, and up it is nowhere, so it hovers over nothing.</summary>
public sealed class TouchPointerTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAMouseHoversAndBothClick(bool touch, bool hovers)
    {
        using var run = new TestRun(new RuntimeOptions { Touch = touch });
        var clicks = 0;
        var button = new Button(new PanelStyle(), () => clicks++).Sized(100f, 40f);
        App.Stage.Spawn(new Canvas("Screen", 0) { new InputClaim { BlocksGameplay = false } }.Holding([button]));
        App.Input.FeedPointer(button.ScreenCentre);
        run.Frames(2);
        var hovered = button.IsHovered;

        App.Input.FeedKey(Key.MouseLeft, down: true);
        run.Frames();
        App.Input.FeedKey(Key.MouseLeft, down: false);
        run.Frames(2);

        Assert.Equal((hovers, 1), (hovered, clicks));
    }
}
