/*
 * Builds a menu of a single button just below the middle of the screen, on a canvas that starts
 * inactive.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Interactions;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Interactions;

/// <summary>The one button under the crosshair, which the interact key presses.</summary>
public static class SimpleMenuTemplate
{
    private const float Drop = 84f;

    public static SimpleInteractionMenu Create()
    {
        // The label goes both into the button and to the menu, which can so change the words
        // without touching the button.
        var label = new Label("", Theme.Strong.In(Theme.Primary.Ink) with { Wraps = false });
        var button = Button(label, Theme.Primary, key: Actions.Interact, icon: Icons.Hand).Anchored(Anchor.Centre, 0f, Drop);
        return new SimpleInteractionMenu { Button = button, Label = label }
            .On(new Canvas("Simple menu", ScreenOrder.Hud + 1) { button }.Inactive());
    }
}
