/*
 * Drives the map by touch through one whole visit. The swipe comes before the tap, so the play can
 * check that a drag alone leaves no mark.
 */
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Maps;

namespace Brightport.Playtest.Plays.Screens;

/// <summary>A finger opens, moves, marks and closes the map.</summary>
public sealed class TouchMapPlay : Play
{
    protected override bool Touch => true;

    protected override void Run()
    {
        Player.StartPlaying();
        var map = Find<MiniMap>();
        Player.Click("Open map");
        // Both are read before the drag, which shifts Centre: a finger moving 80 to the right must
        // lower its X.
        var (before, middle) = (map.MapTexture.Centre, map.MapTexture.ScreenCentre);
        Player.Drag(middle, middle + new Vector2(80f, 0f));
        Expect(map.MapTexture.Centre.X < before.X && map.PointMark is null, "a swipe moves the map");
        Player.ClickAt(middle);
        Expect(map.PointMark is not null, "a tap sets the mark");
        Expect(!App.Ui.Visible<Label>().Any(label => label.Overflows), "every text fits");
        Shot("full-map");
        Player.Click("Close");
        Seconds(0.5f);
        Expect(!map.IsFullScreen);
        Shot("minimap");
    }
}
