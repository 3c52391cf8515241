/*
 * Builds the combo display once and hands its labels and animations to a StuntsScreen, which plays
 * them. Fades act on the holder, scaling and shaking on the panel inside it, and tints on the
 * score label alone, so each animation has its own target. Completion callbacks lead back into the
 * screen, so the order is fixed: elements, then animations, then the screen, then the callbacks
 * that need it.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Hud;

namespace Brightport.Content.Screens.Hud;

/// <summary>The score of a combo and the names of its stunts, above the car.</summary>
public static class StuntsTemplate
{
    /// <summary>
    /// Under the jobs' orders, calls and the lines under them at the top centre, and under the arrest dial, which a
    /// drive can show too.
    /// </summary>
    private const float FromTop = WantedTemplate.ArrestFromTop + WantedTemplate.ArrestHeight + HudLayout.Gap;
    private const float ResultSeconds = 0.35f;
    private const float LingerSeconds = 0.6f;
    private const float SoundVolume = 0.5f;

    public static StuntsScreen Create()
    {
        var score = new Label("", Theme.Title with { Shadow = Theme.DropShadow });
        var titles = new Label("", Theme.Strong.In(Theme.Yellow));
        var combo = new Panel(Theme.Plate with { Padding = new(24f, 8f) }) { score, titles }.AsColumn(gap: 0f);
        var holder = new Column(0f) { combo }.Anchored(Anchor.Top, 0f, FromTop);
        var canvas = new Canvas("Stunts", ScreenOrder.Hud + 1) { holder };
        var sounds = new AudioSource { Volume = SoundVolume }.On(canvas);

        var banked = Animate.Parallel(
            Animate.Tint(score, Rgba.White, Theme.Green, ResultSeconds / 2f),
            Animate.Scale(combo, 1.3f, 1f, new(ResultSeconds, EasingName.EaseOutBack)));
        var lost = Animate.Parallel(
            Animate.Tint(score, Rgba.White, Theme.Red, ResultSeconds / 2f),
            Animate.Shake(combo, new Vector3(14f, 4f, 0f), ResultSeconds));
        // The white-to-white tint of no length in StuntsShow resets the score, which the last
        // combo left green or red. A lost combo lingers half as long as a banked one, 0.3 s
        // against 0.6 s.
        var screen = new StuntsScreen
        {
            ScoreText = score,
            StuntsText = titles,
            StuntsShow = Animate.Parallel(
                Animate.FadeIn(holder), Animate.PopIn(combo), Animate.Tint(score, Rgba.White, Rgba.White, 0f)),
            StuntsComplete = Animate.Sequence(banked, Animate.Hold(combo, LingerSeconds), Animate.FadeOut(holder)),
            StuntsFailed = Animate.Sequence(lost, Animate.Hold(combo, LingerSeconds / 2f), Animate.FadeOut(holder)),
            StuntsCountUpdated = Animate.PopIn(score, from: 1.5f),
        };
        // This hangs on the first step of StuntsComplete, not on the whole sequence, so OnPay is
        // called before the hold and the fade, and ComboHidden only after them.
        banked.WhenComplete(screen.OnPay);
        screen.StuntsCountUpdated.WhenStarted(() => sounds.PlayOneShot(InterfaceSounds.SwitchOn));
        screen.StuntsComplete.WhenStarted(() => sounds.PlayOneShot(InterfaceSounds.Confirm)).WhenComplete(screen.ComboHidden);
        screen.StuntsFailed.WhenStarted(() => sounds.PlayOneShot(InterfaceSounds.Refuse)).WhenComplete(screen.ComboHidden);
        return screen.On(canvas);
    }
}
