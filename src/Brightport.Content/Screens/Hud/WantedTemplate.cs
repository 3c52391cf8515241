/*
 * Builds the wanted display on one canvas and gives the parts that change to a WantedScreen: the
 * stars, the escape bar, the arrest dial and a burst of sparks. Each changing star or dial lies
 * over a dim twin of the same sprite and size, so the empty state stays visible. The public
 * measures of the arrest dial also place the stunts below it, so a change here moves them too.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Game.Core.GameStates;
using Brightport.Game.Screens.Hud;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>The stars and the escape bar under the money, and the arrest dial above the middle of the view.</summary>
public static class WantedTemplate
{
    private const float StarSize = 28f;
    /// <summary>
    /// ArrestHeight adds 12 for the plate's padding of 6 above and below, which makes 76 + 12 = 88.
    /// Change the padding in Arrest and that sum together.
    /// </summary>
    private const float DialSize = 76f;

    /// <summary>Of the arrest dial, in its plate.</summary>
    public const float ArrestHeight = DialSize + 12f;

    public const float ArrestFromTop = TopCentreDepth + Gap;

    public static WantedScreen Create()
    {
        // One lit star for each level up to MaxLevel, all switched off at first. The sockets are
        // made from this same array, so the index of a star is also its place in the row.
        Image[] stars = [.. Enumerable.Range(0, WantedState.MaxLevel).Select(_ => LitStar())];
        var escapeBar = new Slider(Theme.Bar) { FillColor = Theme.Green }.Sized(0f, 8f);
        var escaping = new Panel(Theme.Plate) { new Label(WordIDs.wanted_escaping, Theme.Caption.In(Rgba.White)), escapeBar };
        var arrestDial = Icon(Icons.Ring, DialSize, Theme.Red).Set(dial => dial.FillMethod = FillMethod.Radial);
        var arrest = Arrest(arrestDial);
        var sparks = new ParticleBurst(Icons.Star, Theme.Yellow, count: 10, size: 12f);
        var corner = new Column(Gap / 2f, Align.Stretch)
        {
            new Panel(Theme.Plate with { Padding = 6f }).AsRow(gap: 4f).Holding(stars.Select(Socket)),
            escaping.AsColumn(gap: 5f, Align.Stretch),
        };
        var canvas = new Canvas("Wanted", ScreenOrder.Hud + 1)
        {
            corner.Sized(MoneyWidth).Anchored(Anchor.TopRight, -MoneyInset, Margin + TopRowHeight + Gap / 2f),
            arrest,
            sparks,
        };
        // The canvas starts switched off, and the screen receives it as ScreenCanvas to switch it
        // on.
        canvas.Enabled = false;
        return new WantedScreen
        {
            ScreenCanvas = canvas,
            Stars = stars,
            ArrestContainer = arrest,
            ArrestProgress = arrestDial,
            EscapingContainer = escaping,
            EscapingProgress = escapeBar,
            StarsParticle = sparks,
        }.On(canvas);
    }

    private static Image LitStar() => Icon(Icons.Star, StarSize, Theme.Yellow).Set(star => star.Enabled = false);

    private static Image Socket(Image star) => Icon(Icons.Star, StarSize, Theme.Track.Color).Holding(star);

    /// <summary>Under the jobs' panels at the top centre, with the dial beside its words, so that the stunts fit under it.</summary>
    private static Row Arrest(Image dial) => new Row(Gap)
    {
        new Panel(Theme.Plate with { Radius = Theme.Round, Padding = 6f })
        {
            Icon(Icons.Ring, DialSize, Theme.Track.Color),
            dial,
            Icon(Icons.Handcuffs, DialSize / 2f),
        },
        new Panel(Theme.Plate) { new Label(WordIDs.wanted_arrest, Theme.Strong) },
    }.Anchored(Anchor.Top, 0f, ArrestFromTop);
}
