/*
 * Builds the speech panel and the row of controls beneath it, and hands both to DialogueScreen
 * with the animations that show and hide them. The panel and the controls have separate
 * animations, so the screen can bring in the text before the button. Positions come from
 * Letterbox, whose lower bar the controls are sized to fit.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Dialogues;

namespace Brightport.Content.Screens.Cinematics;

/// <summary>A speech panel with the speaker's name on a tab, and under it the line's time and the button that moves on.</summary>
public static class DialogueTemplate
{
    private const float Width = 780f;
    private const float TextHeight = 60f;
    /// <summary>
    /// Raises the panel's bottom edge 14 above the lower bar.
    /// </summary>
    private const float Lift = Letterbox.BarHeight + 14f;

    public static DialogueScreen Create()
    {
        var title = new Label("", new TextStyle(18f, FontWeight.Bold) { Color = Theme.Night, Wraps = false });
        // Two lines at 22 × 1.3 take 57.2, so they fit the fixed height of 60. The panel keeps its
        // size whatever line is put in.
        var text = new Label("", new TextStyle(22f, FontWeight.Medium) { LineHeight = 1.3f }.Left()).Sized(0f, TextHeight);
        var tab = new Panel(Theme.Primary.Face with { Radius = Theme.Round, Padding = new(16f, 5f) }) { title };
        var panel = new Panel(Theme.Card with { Radius = 16f, Padding = new(26f, 18f) })
            .AsColumn(align: Align.Stretch)
            .Holding(text, tab.Floating().Anchored(Anchor.TopLeft, -6f, -36f))
            .Sized(Width).Anchored(Anchor.Bottom, 0f, -Lift);

        var progress = new Slider(Theme.Bar).Wide().Sized(0f, 6f);
        var next = Letterbox.Button(WordIDs.dialogue_next, Theme.Primary, Actions.Confirm, Icons.ChevronRight);
        var controls = new Row(gap: 20f) { progress, next }.Sized(Width, Letterbox.BarHeight).Anchored(Anchor.Bottom);

        // Positive y is down here, so the panel rises 36 into place and sinks the same way as it
        // leaves.
        var below = new Vector2(0f, 36f);
        return new DialogueScreen
        {
            ShowDialogue = Animate.Parallel(
                Animate.Slide(panel, below, Vector2.Zero, new(0.22f, EasingName.EaseOutBack)), Animate.FadeIn(panel, 0.14f)),
            HideDialogue = Animate.Parallel(
                Animate.Slide(panel, Vector2.Zero, below, new(0.12f, EasingName.EaseIn)), Animate.FadeOut(panel, 0.12f)),
            ShowDialogueInteractions = Animate.FadeIn(controls),
            HideDialogueInteractions = Animate.FadeOut(controls, 0.1f),
            DialogueProgress = progress,
            TitleLabel = title,
            TextLabel = text,
            NextButton = next,
        }.On(new Canvas("Dialogue", ScreenOrder.Menu) { Enabled = false }.Holding(panel, controls));
    }
}
