/*
 * Builds the loader's canvas with a start-up look and a collage look, both inactive at first, and
 * hands their parts to a LoaderScreen. Each entry of Layouts becomes one collage: Frames turns the
 * column shares into rectangles, Frame makes a clipped element of each, and Collage pairs these
 * with the images that the CollageView receives. The pictures, hints and heroes are passed as
 * lists beside the empty image and label that show them.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Services.Loading;

namespace Brightport.Content.Screens.Loading;

/// <summary>The screen that covers a change of scene, in its two looks.</summary>
public static class LoaderTemplate
{
    /// <summary>
    /// Serves as the footer's height and as the collages' bottom padding, which keeps the pictures
    /// clear of it.
    /// </summary>
    private const float FooterHeight = 132f;
    private const float Gutter = 8f;
    /// <summary>
    /// The same width as the portraits in Heroes; the footer reserves it too.
    /// </summary>
    private const float HeroWidth = 340f;

    private static readonly PanelStyle Dusk = new() { Gradient = new(Rgba.Hex(0x21467A), Theme.Night) };

    private static readonly WordIDs[] Hints =
    [
        WordIDs.hint_taxi, WordIDs.hint_ambulance, WordIDs.hint_police, WordIDs.hint_stunts, WordIDs.hint_kitchen,
        WordIDs.hint_home, WordIDs.hint_cards, WordIDs.hint_mountain, WordIDs.hint_settings,
    ];

    // Each column's share of the width, and how many pictures stand in it. The hero stands before the last.
    private static readonly (float Width, int Pictures)[][] Layouts =
    [
        [(0.32f, 2), (0.4f, 1), (0.28f, 2)],
        [(0.44f, 1), (0.3f, 2), (0.26f, 2)],
        [(0.34f, 2), (0.66f, 1)],
    ];

    public static LoaderScreen Create()
    {
        var wordmark = new Image(Logo.Wordmark).Stretched();
        var bar = new Slider(Theme.Bar).Sized(0f, 10f);
        var hint = new Label("", Theme.Strong.Left());
        var hero = new Image { Shadow = new(Theme.Scrim, new Vector2(8f, 6f)) };
        CollageView[] collages = [.. Layouts.Select(Collage)];

        var startup = StartupLook(wordmark).Inactive();
        var complex = new Element("Complex loader")
        {
            new Element("Collages").Stretched(inset: Gutter / 2f).Padded(new Insets(0f, 0f, 0f, FooterHeight))
                .Set(room => room.AddRange(collages.Select(collage => collage.Owner))),
            Footer(hint, bar),
            hero.Sized(HeroWidth).Anchored(Anchor.BottomRight, -Theme.Margin),
        }.Stretched().Inactive();

        // The blocker comes before the two looks so that it lies behind them.
        return new LoaderScreen
        {
            StartupLoader = startup,
            ProgressImage = wordmark,
            ComplexLoader = complex,
            ProgressSlider = bar,
            HintText = hint,
            Hints = Hints,
            Collages = collages,
            Screens = [.. Postcards.All],
            HeroImage = hero,
            Heroes = Heroes.All,
        }.On(new Canvas("Loader", ScreenOrder.Loader) { new InputClaim(), new Blocker(Theme.Night), startup, complex });
    }

    /// <summary>The game's name lights up from the left over a dim copy of itself.</summary>
    private static Panel StartupLook(Image wordmark) => new Panel(Dusk)
    {
        Widgets.Icon(Logo.Emblem, 190f),
        new Image(Logo.Wordmark, new Rgba(0.25f, 0.36f, 0.9f, 0.55f)).Sized(520f).Holding(wordmark.Floating()),
        new Label(WordIDs.loading, Theme.Strong.In(Theme.Muted)),
    }.Named("Start-up loader").AsColumn(gap: 16f, justify: Align.Centre).Stretched();

    /// <summary>
    /// The right padding is the hero's width, the margin at the screen's edge and one more margin
    /// as a gap, so that the hint and the bar end before the hero.
    /// </summary>
    private static Element Footer(Label hint, Slider bar) => new Row(gap: 22f)
    {
        Widgets.Icon(Logo.Emblem, 88f),
        new Column(gap: 6f, Align.Stretch)
        {
            new Row(gap: 6f)
            {
                Widgets.Icon(Icons.Bulb, 17f, Theme.Yellow),
                new Label(WordIDs.hint_title, Theme.Caption.In(Theme.Yellow)),
                Widgets.Spacer(),
                new Label(WordIDs.loading, Theme.Caption),
            },
            hint.Sized(0f, 46f),
            bar,
        }.Wide(),
    }.Anchored(Anchor.Bottom).Wide().Sized(0f, FooterHeight)
        .Padded(new Insets(Theme.Margin, 0f, HeroWidth + Theme.Margin * 2f, Gutter));

    private static CollageView Collage((float Width, int Pictures)[] columns)
    {
        // Made into an array because the frames are gone through twice, for the images and again
        // in the Zip.
        Rect[] frames = [.. Frames(columns)];
        // A stretched element's size is added to its parent's, so the picture is larger than its
        // frame and has room to shift without baring an edge.
        var images = Array.ConvertAll(frames, _ => new Image { Fit = ImageFit.Cover }.Stretched().Sized(CollageView.Offset * 2f));
        var collage = new Element("Collage").Stretched().Holding(frames.Zip(images, Frame)).Inactive();
        return new CollageView { Images = images }.On(collage);
    }

    /// <summary>
    /// Yields shares of the whole, column by column; the widths of a layout must add up to 1 to
    /// fill it. The first layout gives two half-height frames at left = 0, a full-height one at
    /// 0.32 and two more halves at 0.72.
    /// </summary>
    private static IEnumerable<Rect> Frames((float Width, int Pictures)[] columns)
    {
        var left = 0f;
        foreach (var (width, pictures) in columns)
        {
            // The row is a float so that row / pictures keeps its fraction: 0 and 0.5 for two
            // pictures, where whole numbers would give 0 twice.
            for (var row = 0f; row < pictures; row++)
            {
                yield return new Rect(left, row / pictures, width, 1f / pictures);
            }

            left += width;
        }
    }

    /// <summary>
    /// The negative size trims 4 from each side, which leaves 8 between neighbours; at the outer
    /// edges the container's inset of 4 makes up the same 8. Clipping hides the picture's overhang.
    /// </summary>
    private static Element Frame(Rect share, Image image) =>
        new Element("Frame") { AnchorMin = share.Min, AnchorMax = share.Max, Size = new Vector2(-Gutter) }
            .Clipped().Holding(image);
}
