/*
 * Builds the mission widget and the animations it plays. Create makes three separate plates, for
 * the title, the next part and the time, stacks them in one column under the minimap, and hands
 * the labels and animations to a MissionWidget. All three plates start faded out, and each has its
 * own animations to show and hide it.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Missions;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>
/// The running mission, under the minimap: a flag and what to do; under it what comes next, and the time left. The top
/// centre is the jobs' place, for their orders and calls, which a job mission shows together with it.
/// </summary>
public static class MissionWidgetTemplate
{
    private const float LineHeight = 30f;

    private static readonly Vector2 Above = new(0f, -24f);

    public static MissionWidget Create()
    {
        // The title may wrap because its plate has a fixed width. The next part and the time stay
        // on one line.
        var title = new Label("", Theme.Strong.Left() with { Wraps = true }).Named("Mission title").Wide();
        var next = new Label("", Theme.Caption with { Wraps = false }).Named("Next part");
        var time = new Label("", Theme.Strong with { Wraps = false }).Named("Mission time");
        var panel = new Panel(Theme.Plate with { Padding = new(16f, 10f) }) { Icon(Icons.Flag, 26f, Theme.Yellow), title }
            .AsRow(HudLayout.Gap).Named("Mission").Sized(HudLayout.MissionWidth).Faded();
        var submission = new Panel(Theme.Plate) { Icon(Icons.ChevronRight, 16f, Theme.Muted), next }
            .AsRow(HudLayout.Gap).Named("Next").Sized(0f, LineHeight).Faded();
        var timer = new Panel(Theme.Plate) { Icon(Icons.Stopwatch, 20f, Theme.Orange), time }
            .AsRow(HudLayout.Gap).Named("Countdown").Sized(0f, LineHeight).Faded();
        // Animations aimed at this column, the slide and the shake, move all three plates
        // together. Those aimed at `panel` leave the next part and the time as they are, so hiding
        // the mission does not hide these two.
        var widget = new Column(HudLayout.Gap, Align.Start) { panel, new Row(HudLayout.Gap) { submission, timer } }
            .Anchored(Anchor.TopLeft, HudLayout.Margin, HudLayout.MissionFromTop);

        // Success tints the plate green for 0.2 seconds, holds it for 0.8 and fades it for 0.3, or
        // 1.3 in all; failure tints it red while the widget shakes, then fades without a hold.
        // Both return the tint to the plate's own colour during the fade, since ShowWidget does
        // not reset it and the next mission would otherwise appear green or red. TriggerWidget
        // likewise ends at scale 1, so repeated pulses do not make the plate grow.
        return new MissionWidget
        {
            ShowWidget = Animate.Parallel(
                Animate.Slide(widget, Above, Vector2.Zero, new(0.35f, EasingName.EaseOutBack)), Animate.FadeIn(panel, 0.25f)),
            HideWidget = Animate.Sequence(
                Animate.Tint(panel, Theme.Plate.Color, Theme.Green.WithAlpha(0.85f), 0.2f),
                Animate.Hold(panel, 0.8f),
                Animate.Parallel(Animate.FadeOut(panel, 0.3f), Animate.Tint(panel, Theme.Green.WithAlpha(0.85f), Theme.Plate.Color, 0.3f))),
            HideFailedWidget = Animate.Sequence(
                Animate.Parallel(
                    Animate.Tint(panel, Theme.Plate.Color, Theme.Red.WithAlpha(0.85f), 0.2f),
                    Animate.Shake(widget, new Vector3(10f, 0f, 0f), 0.4f)),
                Animate.Parallel(Animate.FadeOut(panel, 0.3f), Animate.Tint(panel, Theme.Red.WithAlpha(0.85f), Theme.Plate.Color, 0.3f))),
            TriggerWidget = Animate.Sequence(
                Animate.Scale(panel, 1f, 1.06f, new(0.12f, EasingName.EaseOut)),
                Animate.Scale(panel, 1.06f, 1f, new(0.2f, EasingName.EaseIn))),
            ShowTimer = Animate.FadeIn(timer),
            HideTimer = Animate.FadeOut(timer),
            ShowSubmission = Animate.FadeIn(submission),
            HideSubmission = Animate.FadeOut(submission),
            Title = title,
            SubmissionTitle = next,
            TimerTitle = time,
        }.On(widget);
    }
}
