/*
 * Builds the menu's headline, an emblem beside the game's name with a row of promises beneath, and
 * returns the looping director that moves it. One track bobs the emblem, and the other shows the
 * promises one at a time. Both last the number of lines times the seconds per line, so they come
 * round together.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Timelines;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Content.Screens.Menu;

/// <summary>The game's name, gently afloat, with one promise after another sliding in under it.</summary>
public static class MenuHeadline
{
    private const float SecondsPerLine = 4f;
    private const float SlideSeconds = 0.45f;
    private const float SlideDistance = 28f;

    private static readonly PanelStyle Pill = Theme.Plate with { Radius = Theme.Round, Padding = new(16f, 5f) };

    private static readonly WordIDs[] Lines =
        [WordIDs.headline_town, WordIDs.headline_jobs, WordIDs.headline_police, WordIDs.headline_stunts];

    public static Director Create()
    {
        var emblem = Widgets.Icon(Logo.Emblem, 116f);
        // The pills lie on top of one another in the same place and start faded, so the timeline
        // alone decides which one is seen.
        var pills = Array.ConvertAll(Lines, line =>
            new Panel(Pill) { new Label(line, Theme.Strong) }.Anchored(Anchor.Left).Faded());
        var headline = new Row(gap: 8f)
        {
            emblem,
            new Column(gap: 2f, Align.Stretch)
            {
                new Image(Logo.Wordmark).Sized(470f),
                new Element("Promises").Sized(470f, 36f).Padded(new Insets(10f, 0f, 0f, 0f)).Holding(pills),
            }.Shifted(0f, 18f),
        }.Named("Headline");

        // One full swing for each line: four in 16 seconds. Being a whole number, it brings the
        // emblem back to its first pose when the loop restarts, with no jump.
        var bob = new ActionClip(0f, Lines.Length * SecondsPerLine) { Update = time => Bob(emblem, time * Lines.Length * 360f) };
        var timeline = new Timeline(new Track("Emblem", bob), new Track("Lines", [.. pills.SelectMany(SlideInAndOut)]));
        return new Director(timeline) { Loops = true, PlayOnEnable = true }.On(headline);
    }

    /// <summary>
    /// Height and tilt are a quarter of a turn apart, so the emblem is level at the ends of its
    /// rise and tilted most halfway, which gives a rolling motion.
    /// </summary>
    private static void Bob(Element emblem, float phase) =>
        emblem.Shifted(0f, Scalar.Cos(phase) * 3f).LocalRotation = Quaternion.Euler(0f, 0f, Scalar.Sin(phase) * 4f);

    /// <summary>
    /// The second pill (index 1) arrives from 4 to 4.45 seconds and fades from 7.55 to 8, just as
    /// the third begins. Leave sets the alpha to zero outright, so nothing lingers if the last
    /// update falls short of 1.
    /// </summary>
    private static TimelineClip[] SlideInAndOut(Element pill, int index) =>
    [
        new ActionClip(index * SecondsPerLine, SlideSeconds, Ease.OutStrong)
        {
            Update = shown => pill.Shifted((1f - shown) * SlideDistance, 0f).Alpha = shown,
        },
        new ActionClip((index + 1) * SecondsPerLine - SlideSeconds, SlideSeconds, Ease.In)
        {
            Update = gone => pill.Alpha = 1f - gone,
            Leave = () => pill.Alpha = 0f,
        },
    ];
}
