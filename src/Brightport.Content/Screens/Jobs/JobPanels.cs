using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Jobs.Screens;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Jobs;

/// <summary>
/// The pieces of one job's screen, each of which puts itself on the canvas. The logo stands at the right edge, and the
/// other panels take turns at the top centre. They hide by fading, so that they keep hearing of the job.
/// </summary>
public sealed class JobPanels(string name)
{
    /// <summary>
    /// How far right of the screen's middle the top centre lies (it is left of it): the middle of the room that the
    /// minimap and the row in the top right corner (the money, the cards) leave.
    /// </summary>
    public const float CentreShift = TopCentreShift;

    /// <summary>Of the repair banner's words, which wrap, so that the banner and its two buttons fit the top centre.</summary>
    private const float RepairWordsWidth = 180f;

    private const float OrderWidth = 560f;
    public const float OrderHeight = 68f;
    private const float SlideSeconds = 0.35f;
    private const float TimeOverSeconds = 0.5f;

    /// <summary>How long the words that the time ran out stay up.</summary>
    private const float TimeOverReadSeconds = 1.8f;
    private const int LowTimeBeats = 3;

    private static readonly Vector2 Above = new(0f, -40f);

    public static TextStyle Figure { get; } = new(24f, FontWeight.Bold) { Wraps = false };

    public static TextStyle Line { get; } = Theme.Strong with { Wraps = false };

    public static TextStyle Small { get; } = Theme.Caption with { Wraps = false };

    public Canvas Canvas { get; } = new(name, ScreenOrder.Hud + 1);

    /// <summary>The job's name, level and experience.</summary>
    public (LevelingWidget Widget, AbstractRunnable Show, AbstractRunnable Hide) Logotype(
        LevelType job, WordIDs title, Sprite icon, Rgba color)
    {
        var (level, xp) = (new Label("", Small.Left().In(Rgba.White)), new Label("", Small.Right()));
        var bar = new Slider(Theme.Bar) { FillColor = color }.Sized(0f, 6f);
        var texts = new Column(2f, Align.Stretch) { new Label(title, Line.Left()), new Row(Gap) { level.Wide(), xp }, bar };
        var plate = new Panel(Theme.Plate with { Padding = new(10f, 8f, 14f, 12f) }) { Badge(icon, color), texts.Wide() }
            .Named("Logotype").AsRow(gap: 10f).Sized(MinimapWidth).Anchored(Anchor.TopRight, -Margin, LogotypeFromTop);
        var slider = new AnimatedSlider { Slider = bar }.On(bar);
        var widget = new LevelingWidget { LevelType = job, Slider = slider, LevelText = level, XpText = xp }.On(plate);
        var (show, hide) = Reveal(plate, new Vector2(60f, 0f));
        return (widget, show.Sounding(InterfaceSounds.Open), hide);
    }

    /// <summary>One line that says what the player is waiting for, or, under the order, what to do next.</summary>
    public (AbstractRunnable Show, AbstractRunnable Hide) Strip(WordIDs text, Sprite icon, Rgba color, bool underOrder = false)
    {
        var symbol = Icon(icon, 22f, color);
        Animate.Pulse(symbol, scale: 1.2f, seconds: 0.6f).AutoPlay();
        var strip = new Panel(Theme.Plate with { Padding = new(18f, 0f) }) { symbol, new Label(text, Line) }
            .Named(text.ToString()).AsRow(gap: 10f).Sized(0f, TopRowHeight);
        return underOrder ? Reveal(strip.Anchored(Anchor.Top, CentreShift, Margin + OrderHeight + Gap), Above) : AtTop(strip);
    }

    /// <summary>The parent of the distance label holds its icon too, for a screen that hides the two.</summary>
    /// <param name="timeOver">What the strip under the panel says when the time has run out.</param>
    public OrderPanel Order(WordIDs timeOver = WordIDs.order_time_over)
    {
        var (address, region) = (new Label("", Line.Left()), new Label("", Small.Left()));
        var (price, difficulty) = (new Label("", Figure.In(Theme.Green)), new Label("", Small with { Weight = FontWeight.Bold }));
        var (distance, timer) = (new Label("", Figure), new Label("", Figure));
        var clock = Reading(Icons.Stopwatch, timer, width: 88f);
        var panel = new Panel(Theme.Plate with { Padding = new(16f, 0f) })
        {
            new Column(0f, Align.Stretch) { address, region }.Wide(),
            new Column(0f) { price, difficulty }.Sized(72f),
            Reading(Icons.Pin, distance, width: 104f),
            clock,
        }.Named("Order").AsRow(gap: 12f).Sized(OrderWidth, OrderHeight);

        var (show, hide) = AtTop(panel);
        var calm = Animate.Parallel(Animate.Tint(timer, Rgba.White, Rgba.White, 0f), Animate.Scale(clock, 1f, 1f, 0f));
        return new OrderPanel
        {
            Address = address,
            Region = region,
            Price = price,
            Difficulty = difficulty,
            Distance = distance,
            Timer = timer,
            OrderShow = Animate.Parallel(show, calm).Sounding(InterfaceSounds.Notice),
            OrderHide = hide,
            OrderTimeOverHide = TimeOver(panel, clock, timeOver),
            OrderLowTimeTrigger = Animate.Parallel(
                Animate.Tint(timer, Rgba.White, Theme.Red, 0.2f),
                Animate.Sequence([.. Enumerable.Range(0, LowTimeBeats).Select(_ => Beat(clock))])),
        };
    }

    public RepairBanner Repair()
    {
        var (price, free) = (new Label("", Line.In(Theme.Primary.Ink)), new Label("", Line.In(Theme.Positive.Ink)));
        var pay = Button(price, Theme.Primary, key: Actions.Repair, icon: Icons.Spanner).Named("Repair");
        var watch = Button(free, Theme.Positive, key: Actions.Advert, icon: Icons.Video).Named("Free repair");
        var heading = new Label(WordIDs.repair_title, Line.Left());
        var detail = new Label(WordIDs.repair_hint, Small.Left() with { Wraps = true, LineHeight = 1.15f }).Sized(RepairWordsWidth);
        var (show, hide) = AtTop(Offer(Icons.Warning, Theme.Red, heading, detail, pay, watch));
        return new RepairBanner
        {
            RepairSimplePrice = price,
            RepairDiscountPrice = free,
            RepairSimpleButton = pay,
            RepairDiscountButton = watch,
            RepairingShow = show.Sounding(InterfaceSounds.Refuse),
            RepairingHide = hide,
        };
    }

    /// <summary>A call that rings at the top centre: what it is and where, and the button that takes it.</summary>
    public CallPanel Call(string name, WordIDs accept, Sprite icon, Rgba color, Element heading, Element detail, AudioClip ring)
    {
        var button = Button(accept, Theme.Positive, key: Actions.Confirm, icon: Icons.Check);
        var (show, hide) = AtTop(Offer(icon, color, heading, detail, button).Named(name));
        return new CallPanel(button, show.Sounding(ring), hide);
    }

    /// <summary>A badge, a heading with a detail under it, and buttons.</summary>
    public static Panel Offer(Sprite icon, Rgba color, Element heading, Element detail, params IEnumerable<Button> buttons) =>
        new Panel(Theme.Plate with { Padding = 12f }).Named(nameof(Offer)).AsRow(gap: 12f)
            .Holding([Badge(icon, color), new Column(0f, Align.Stretch) { heading, detail }, .. buttons]);

    /// <summary>Gives a panel its turn at the top centre.</summary>
    public (AbstractRunnable Show, AbstractRunnable Hide) AtTop(Element panel) => Reveal(panel.Anchored(Anchor.Top, CentreShift, Margin), Above);

    /// <summary>Puts an anchored panel on the canvas, unseen until it slides in from that far away.</summary>
    public (AbstractRunnable Show, AbstractRunnable Hide) Reveal(Element panel, Vector2 from)
    {
        Canvas.Add(panel.Faded());
        var slide = Animate.Slide(panel, from, Vector2.Zero, new(SlideSeconds, EasingName.EaseOutBack));
        return (Animate.Parallel(Animate.FadeIn(panel), slide), Animate.FadeOut(panel));
    }

    /// <summary>
    /// The clock shakes and a red strip under the panel says what became of the order, long enough to be read; then both
    /// go. A panel that only shook and faded left a player asking where the passenger had gone.
    /// </summary>
    private AbstractRunnable TimeOver(Element panel, Element clock, WordIDs text)
    {
        var strip = new Panel(Theme.Plate with { Padding = new(18f, 0f) })
        {
            Icon(Icons.Stopwatch, 22f, Theme.Red), new Label(text, Line.In(Theme.Red)),
        }.Named("Out of time").AsRow(gap: 10f).Sized(0f, TopRowHeight);
        var (show, hide) = Reveal(strip.Anchored(Anchor.Top, CentreShift, Margin + OrderHeight + Gap), Above);
        return Animate.Sequence(
                Animate.Parallel(Animate.Shake(clock, new Vector3(8f, 3f, 0f), TimeOverSeconds), show),
                Animate.Hold(panel, TimeOverReadSeconds),
                Animate.Parallel(Animate.FadeOut(panel), hide))
            .Sounding(Stings.Failure);
    }

    private static Panel Badge(Sprite icon, Rgba color) =>
        new Panel(color, Theme.Round) { Icon(icon, 26f, Theme.Night) }.Sized(44f, 44f);

    private static Row Reading(Sprite icon, Label figure, float width) =>
        new Row(gap: 6f) { Icon(icon, 20f, Theme.Yellow), figure }.Sized(width);

    private static AbstractRunnable Beat(Element clock) =>
        Animate.Scale(clock, 1.3f, 1f, new(1f, EasingName.EaseOut)).Sounding(InterfaceSounds.SwitchOff);
}

/// <summary>The accept button of a call, and the call's panel coming and going.</summary>
public readonly record struct CallPanel(Button Accept, AbstractRunnable Show, AbstractRunnable Hide);
