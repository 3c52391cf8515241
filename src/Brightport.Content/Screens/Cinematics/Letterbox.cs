/*
 * Makes the black bars at the top and bottom of the screen, and the lower buttons other templates
 * put over them. The canvas is created inactive, and BarHeight is public so that those templates
 * can line up with the bar.
 */
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;

namespace Brightport.Content.Screens.Cinematics;

/// <summary>The two bars that close in while the player only watches. A scene's buttons sit in the lower one.</summary>
public static class Letterbox
{
    public const float BarHeight = 60f;

    private const float ButtonHeight = 40f;

    public static Canvas Create() =>
        new Canvas("Letterbox", ScreenOrder.Letterbox) { Bar(Anchor.Top, -1f), Bar(Anchor.Bottom, 1f), new InputClaim() }.Inactive();

    public static Button Button(WordIDs word, ButtonLook look, InputAction key, Sprite? icon = null) =>
        Widgets.Button(word, look, key: key, icon: icon).Sized(0f, ButtonHeight);

    /// <summary>
    /// With outwards at -1 for the top and 1 for the bottom, the bar starts one full height off its
    /// edge and slides in.
    /// </summary>
    private static Panel Bar(Vector2 edge, float outwards)
    {
        var bar = new Panel(Theme.Scrim.WithAlpha(1f)).Anchored(edge).Wide().Sized(0f, BarHeight);
        Animate.Slide(bar, new Vector2(0f, outwards * BarHeight), Vector2.Zero, new(0.45f, EasingName.EaseOut)).AutoPlay();
        return bar;
    }
}
