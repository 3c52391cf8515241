using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Cinematics;

namespace Brightport.Content.Screens.Cinematics;

/// <summary>Going on with a cut-scene and skipping through it, in the lower bar's right-hand corner, clear of the lines.</summary>
public static class TimelineControlsTemplate
{
    private const float Margin = 24f;

    public static TimelineControlsScreen Create()
    {
        var back = Letterbox.Button(WordIDs.cutscene_back, Theme.Glass, Actions.SkipBack, Icons.ChevronLeft);
        var skip = Letterbox.Button(WordIDs.cutscene_skip, Theme.Glass, Actions.SkipForward, Icons.ChevronRight);
        var goOn = Letterbox.Button(WordIDs.cutscene_go_on, Theme.Primary, Actions.Confirm, Icons.Play);
        // While any of them shows, the pointer is free to press it.
        foreach (var button in new[] { back, skip, goOn })
        {
            new InputClaim().On(button);
        }

        var controls = new Row(gap: 12f) { back, skip, goOn }
            .Sized(0f, Letterbox.BarHeight).Anchored(Anchor.BottomRight, -Margin, 0f);
        return new TimelineControlsScreen { Resume = goOn, NextMarker = skip, PreviousMarker = back }
            .On(new Canvas("Cut-scene controls", ScreenOrder.Menu) { controls });
    }
}
