/*
 * Supplies the shared look and timing of the overlay's banners: text style, rays, bursts, plaques
 * and delayed animation parameters. Appearance joins them into a whole show, running entrance,
 * fade-in, the caller's steps and exit in parallel, so their order comes from delays such as those
 * After sets. It switches the element on at the start and off again at the end, which leaves it
 * ready for another run.
 */
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Runnables;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Feedback;

/// <summary>The pieces that the overlay's banners have in common.</summary>
internal static class Fanfare
{
    public const float LeaveSeconds = 0.35f;

    private const int Rays = 14;

    private static readonly Sprite Sunburst = new(100f, 100f, p =>
    {
        for (var i = 0; i < Rays; i++)
        {
            // The turn is undone at the end of each pass, so angles don't add up. Rays stand about
            // 25.7 degrees apart and each spans about 14, which leaves clear gaps between them.
            using var _ = p.At(50f, 50f, degrees: 360f * i / Rays);
            var fading = Brush.Radial(0f, 0f, 49f, Rgba.White, Rgba.White.WithAlpha(0f));
            p.Polygon(fading, 0f, 0f, -6f, -49f, 6f, -49f);
        }
    });

    public static TextStyle Shout { get; } = Theme.Title with
    {
        Wraps = false,
        Shadow = new(Theme.Night.WithAlpha(0.7f), new Vector2(0f, 3f)),
    };

    /// <summary>
    /// Nothing plays until the returned action is invoked, and each invocation plays the clip
    /// again.
    /// </summary>
    public static Action Sound(AudioClip clip, float volume = 1f) => () => App.Audio.Play(clip, volume);

    /// <summary>
    /// The default easing overshoots before settling, which suits things that land; the fades out
    /// pass EaseIn instead.
    /// </summary>
    public static AnimationParameters After(float delay, float seconds, EasingName easing = EasingName.EaseOutBack) =>
        new(seconds, easing) { Delay = delay };

    public static Image Glory(float size, Rgba color) => Icon(Sunburst, size, color).Floating();

    public static ParticleBurst Burst(Sprite sprite, Rgba color, float radius) =>
        new ParticleBurst(sprite, color, count: 16, size: 26f) { Radius = radius, Seconds = 1f }.Anchored(Anchor.Centre);

    /// <summary>A dark card with a bright rim.</summary>
    public static Panel Plaque(Rgba rim) =>
        new(Theme.Card with { Outline = new(rim, 3f), Color = Rgba.White.WithAlpha(0.94f), Padding = new(30f, 14f) });

    /// <summary>A plaque with a badge, a heading and, if it is given one, a line under that.</summary>
    public static Panel Notice(Sprite icon, Rgba color, WordIDs heading, params Element[] details) => Plaque(color)
        .AsRow(gap: 18f)
        .Holding(
            new Panel(color, Theme.Round) { Icon(icon, 36f, Theme.Night) }.Sized(64f, 64f),
            new Column(align: Align.Start) { new Label(heading, Theme.Heading with { Wraps = false }) }.Holding(details));

    /// <summary>Pops an inactive element in, runs the steps beside that, and fades it away after so many seconds.</summary>
    public static AbstractRunnable Appearance(Element element, float seconds, Action? onShown, params AbstractRunnable[] steps)
    {
        var entrance = Animate.PopIn(element, from: 0.3f).WhenStarted(() =>
        {
            element.SetActive(true);
            onShown?.Invoke();
        });
        // The delay counts from the start of the whole show, not from the end of the entrance:
        // with 3.5 seconds the element is gone at 3.85.
        var exit = Animate.FadeOut(element, After(seconds, LeaveSeconds, EasingName.EaseIn));
        exit.WhenComplete(() => element.SetActive(false));
        return Animate.Parallel([entrance, Animate.FadeIn(element), .. steps, exit]);
    }
}
