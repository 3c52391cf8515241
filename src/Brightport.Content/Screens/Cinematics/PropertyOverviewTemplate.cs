/*
 * Builds the next and stop buttons of a property tour and gives them to PropertyOverviewScreen
 * with the slides that show and hide them. The canvas starts inactive and carries an input claim
 * beside the buttons.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Cinematics;

namespace Brightport.Content.Screens.Cinematics;

/// <summary>The two buttons of a property's tour, in the top right corner, clear of the captions.</summary>
public static class PropertyOverviewTemplate
{
    private const float Margin = 24f;
    private const float SlideDistance = 90f;

    public static PropertyOverviewScreen Create()
    {
        var next = Widgets.Button(WordIDs.overview_next, Theme.Primary, key: Actions.Confirm, icon: Icons.ChevronRight);
        var stop = Widgets.Button(WordIDs.overview_stop, Theme.Glass, key: Actions.Back, icon: Icons.Close);
        // Offsets run right and down, so the margin is negative across and positive down.
        var controls = new Row(gap: 12f) { next, stop }.Anchored(Anchor.TopRight, -Margin, Margin);
        var canvas = new Canvas("Property overview", ScreenOrder.Menu) { controls, new InputClaim() };
        // Negative y is up, so the row comes from above and leaves the same way, taking half as
        // long to go.
        var away = new Vector2(0f, -SlideDistance);
        return new PropertyOverviewScreen
        {
            NextCamera = next,
            StopOverview = stop,
            ShowControls = Animate.Slide(controls, away, Vector2.Zero, new(0.4f, EasingName.EaseOutBack)),
            HideControls = Animate.Slide(controls, Vector2.Zero, away, new(0.2f, EasingName.EaseIn)),
        }.On(canvas.Inactive());
    }
}
