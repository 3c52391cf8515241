/*
 * Builds the city scanner as a console on a canvas in the world, with a radar at the left and a
 * column of texts at the right. The radar is a stack of equally large sprites: a still scope, a
 * turning beam, a spreading echo and a tick for the finish. Create lays them out, makes the
 * looping and finishing animations, and hands these with the labels and words to
 * CityScannerScreen. It starts none of the animations itself. The painters share the radar's size
 * and centre, so their circles and edges line up.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Sounds;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Cinematics;

namespace Brightport.Content.Screens.Cinematics;

/// <summary>
/// The console that floats before the look-out while the city is scanned: a radar whose beam sweeps and pings, beside the
/// scanning title and the names of the districts as they flicker past.
/// </summary>
public static class CityScannerTemplate
{
    public const float Width = 900f;
    public const float Height = 360f;

    /// <summary>About two and a half metres across.</summary>
    public const float MetresPerUnit = 0.0028f;

    private const float RadarSize = 280f;
    private const float Half = RadarSize / 2f;
    private const float BeamDegrees = 55f;
    /// <summary>
    /// A full turn takes 360 / 200 = 1.8 seconds, against 1.4 for a ping, so the two do not keep
    /// step.
    /// </summary>
    private const float SweepDegreesPerSecond = 200f;
    private const float PingSeconds = 1.4f;

    private static readonly Rgba Scan = Rgba.Hex(0x5CE0D2);

    /// <summary>
    /// The screen receives the names in this order.
    /// </summary>
    private static readonly District[] Districts =
        [District.Harbour, District.OldTown, District.Downtown, District.Park, District.Beach, District.Suburbs, District.Mountain];

    private static readonly Sprite Scope = new(RadarSize, RadarSize, p =>
    {
        p.Fill(Shape.Circle(Half, Half, Half - 2f), Brush.Radial(Half, Half, Half, Rgba.Hex(0x14383F), Rgba.Hex(0x0B1A24)));
        // The rings are 44 apart, and the outermost, at 132, is also the length of the beam.
        foreach (var radius in new[] { 44f, 88f, Half - 8f })
        {
            p.Stroke(Shape.Circle(Half, Half, radius), 2.5f, Scan.WithAlpha(0.45f));
        }

        p.Line(2f, Scan.WithAlpha(0.3f), Half, 10f, Half, RadarSize - 10f);
        p.Line(2f, Scan.WithAlpha(0.3f), 10f, Half, RadarSize - 10f, Half);
        foreach (var (x, y, size) in new[] { (96f, 82f, 7f), (190f, 120f, 6f), (120f, 196f, 8f), (205f, 205f, 5f), (70f, 150f, 5f) })
        {
            p.Circle(x, y, size, Theme.Yellow);
        }
    });

    /// <summary>A wedge that fades behind its bright leading edge, which points up.</summary>
    private static readonly Sprite Beam = new(RadarSize, RadarSize, p =>
    {
        const int Slices = 12;
        for (var i = 0; i < Slices; i++)
        {
            // Slices go backwards from straight up, each 55 / 12 or about 4.6 degrees wide, and
            // share their edges so that no gap shows.
            var (from, to) = (-i * BeamDegrees / Slices, -(i + 1) * BeamDegrees / Slices);
            var (a, b) = (Edge(from), Edge(to));
            // The cast keeps the division from being done in whole numbers, which would leave
            // every slice at full strength. Alpha falls from 0.42 in the first slice to 0.035 in
            // the last.
            p.Polygon(Scan.WithAlpha(0.42f * (1f - i / (float)Slices)), Half, Half, a.X, a.Y, b.X, b.Y);
        }

        p.Line(4f, Scan, Half, Half, Half, 8f);
    });

    private static readonly Sprite Echo = new(RadarSize, RadarSize, p => p.Stroke(Shape.Circle(Half, Half, Half - 6f), 5f, Scan));

    private static readonly Sprite Found = new(120f, 120f, p =>
    {
        p.Circle(60f, 60f, 56f, Theme.Green);
        p.Stroke(Shape.Line(32f, 62f, 52f, 82f, 90f, 40f), 12f, Theme.Night);
    });

    public static CityScannerScreen Create()
    {
        // The echo starts clear and the tick below starts at scale zero, so neither shows until
        // its animation runs.
        var (scope, beam, echo) = (new Image(Scope), new Image(Beam), new Image(Echo) { Alpha = 0f });
        var found = new Image(Found).Anchored(Anchor.Centre).Set(image => image.LocalScale = Vector3.Zero);
        var radar = new Element("Radar") { scope.Stretched(), beam.Stretched(), echo.Stretched(), found.Floating() }
            .Sized(RadarSize, RadarSize);

        var name = new Label(WordIDs.scanner_name, (Theme.Caption.In(Scan) with { Size = 28f, Wraps = false }).Left());
        var scanning = new Label(WordIDs.scanner_scanning, new TextStyle(46f, FontWeight.Bold) { Color = Theme.Yellow, Wraps = false }.Left());
        // The text starts empty and changes during the scan. It does not wrap, and its fixed
        // height of 90 below keeps the column still meanwhile.
        var destination = new Label("", new TextStyle(72f, FontWeight.Bold) { Wraps = false }.Left());
        var rule = new Panel(Theme.Hairline).Wide().Sized(0f, 3f);
        var texts = new Element("Texts") { name, scanning, rule, destination.Sized(0f, 90f) }
            .AsColumn(gap: 12f, align: Align.Stretch, justify: Align.Centre).Wide().Tall();

        // The text column gets what the radar leaves: 900 - 280 - 3 × 34 = 518 wide, for two side
        // paddings and one gap, and 360 - 60 = 300 tall. Change the padding or the gap and these
        // sums must follow.
        var console = new Panel(Theme.Card with
        {
            Color = Theme.Night.WithAlpha(0.88f),
            Radius = 30f,
            Outline = new(Scan.WithAlpha(0.7f), 3f),
            Padding = new(34f, 30f),
        })
        { radar, new Element("Column") { texts }.Sized(Width - RadarSize - 3f * 34f, Height - 60f) }
            .AsRow(gap: 34f).Stretched().Faded();

        // Each ring that spreads from the middle pings, the first as soon as the scan begins.
        var spread = Animate.Scale(echo, 0.12f, 1f, new(PingSeconds, EasingName.EaseOut) { LoopType = TweenLoop.Loop })
            .Sounding(InterfaceSounds.Sonar)
            .WhenComplete(() => App.Audio.Play(InterfaceSounds.Sonar));
        // Both loops last PingSeconds, so a ring has faded to nothing when it jumps back to the
        // middle. The spread is quick at first and the fade slow, which keeps the young ring
        // bright.
        var ping = Animate.Parallel(
            spread, Animate.Fade(echo, 0.9f, 0f, new(PingSeconds, EasingName.EaseIn) { LoopType = TweenLoop.Loop }));

        var canvas = new WorldCanvas("City scanner", Width, Height) { MetresPerUnit = MetresPerUnit, Pivot = Anchor.Centre };
        // The beam's negative spin has to match the side on which its wedge fades, or the tail
        // would lead.
        return new CityScannerScreen
        {
            CanvasGroup = console,
            SonarFeedbacks = Animate.Parallel(Animate.Spin(beam, new Vector3(0f, 0f, -SweepDegreesPerSecond)), ping),
            SonarCompleteFeedbacks = Animate.PopIn(found, from: 0f).Sounding(InterfaceSounds.Confirm),
            ScanningTitle = scanning,
            ScanningText = WordIDs.scanner_scanning,
            ScanningFinishedText = WordIDs.scanner_complete,
            DestinationTitle = destination,
            DestinationsTexts = [.. Districts.Select(district => district.Word)],
            DestinationFinishedText = WordIDs.scanner_found,
            DestinationStartColor = Rgba.White,
            DestinationFinishColor = Scan,
        }.On(new SceneObject("City scanner") { canvas.Holding(console) });
    }

    /// <summary>
    /// Gives the point on the beam's rim at an angle measured clockwise from straight up: 0 is
    /// (140, 8) and 90 is (272, 140). Negative angles fall to the left, where the wedge trails.
    /// </summary>
    private static Vector2 Edge(float degrees)
    {
        var turn = float.DegreesToRadians(degrees);
        return new Vector2(Half + MathF.Sin(turn) * (Half - 8f), Half - MathF.Cos(turn) * (Half - 8f));
    }
}
