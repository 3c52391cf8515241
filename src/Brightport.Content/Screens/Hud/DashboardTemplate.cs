/*
 * Builds the driving display: a dial with needle, speed, gear and boost reserve, and a row of
 * switches that call the given UICarControl. The constructor makes the switches first, then
 * Instruments, which exposes the parts that change while driving, then the canvas that holds them
 * all, and last the CarScreen attached to that canvas. The face and needle are static sprites
 * shared by all dashboards. Touch mode is read during construction and decides sizes and places.
 */
using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Engine.Input;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Input;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>The dial and the switches of whatever the player drives.</summary>
public sealed class DashboardTemplate
{
    private const float DialSize = 156f;
    private const float Middle = DialSize / 2f;

    // The scale, in degrees clockwise from the right, and how far the needle's own zero is from straight up.
    private const float ScaleFrom = 137.5f;
    /// <summary>
    /// From 137.5 degrees, at the lower left, the scale runs clockwise over the top to 402.5, which
    /// is 42.5 past a full turn, at the lower right. That leaves a gap of 95 degrees centred on the
    /// bottom.
    /// </summary>
    private const float ScaleSweep = 265f;
    private const float NeedleOffset = 42.5f;

    private static readonly Sprite Face = new(DialSize, DialSize, p =>
    {
        const int Ticks = 20;
        // As a share of the sweep: the red arc starts 0.85 * 265 = 225.25 degrees along the scale,
        // exactly where the muted arc ends.
        const float RedLine = 0.85f;
        p.Circle(Middle, Middle, Middle, Theme.Night.WithAlpha(0.8f));
        p.Stroke(Shape.Arc(Middle, Middle, Middle - 7f, ScaleFrom, ScaleFrom + ScaleSweep * RedLine), 2.5f, Theme.Muted);
        p.Stroke(
            Shape.Arc(Middle, Middle, Middle - 7f, ScaleFrom + ScaleSweep * RedLine, ScaleFrom + ScaleSweep), 3.5f, Theme.Red);
        // Both ends are included, which makes 21 marks. Each fourth is long, so there are six long
        // ones, at 0, 4, 8, 12, 16 and 20.
        for (var tick = 0; tick <= Ticks; tick++)
        {
            // The cast keeps this from being an integer division, which would give 0 for all marks
            // but the last. Mark 17 comes to 0.85, which is not below the red line, so marks 17 to
            // 20 are red.
            var (share, isMajor) = ((float)tick / Ticks, tick % 4 == 0);
            // The rotation lasts for one pass of the loop, until the variable is disposed, so the
            // angles do not add up. Within it a mark is a plain horizontal line, from 58 to 66
            // when long and from 62 to 66 when short.
            using var _ = p.At(Middle, Middle, degrees: ScaleFrom + ScaleSweep * share);
            p.Line(isMajor ? 2.4f : 1.2f, share < RedLine ? Rgba.White : Theme.Red, Middle - (isMajor ? 20f : 16f), 0f,
                Middle - 12f, 0f);
        }
    });

    /// <summary>Only its tip, which leaves the middle of the dial to the figures.</summary>
    private static readonly Sprite Needle = new(DialSize, DialSize, p =>
        p.Polygon(Theme.Yellow, Middle - 1.5f, 5f, Middle + 1.5f, 5f, Middle + 4f, 34f, Middle - 4f, 34f));

    public DashboardTemplate(UICarControl control)
    {
        var touch = App.Input.IsTouchMode;
        // Made without the Switch helper, which clears the shortcut, so this button keeps the one
        // for its key.
        var radio = IconButton(Icons.RadioOn, Theme.Glass, SwitchSize, control.ToggleVehicleMusic, Actions.Radio).Named("Radio");
        var horn = Switch("Horn", Icons.Horn, control.ActivateHorn, Actions.Horn);
        var siren = Switch("Siren", Icons.Beacon, control.ToggleSiren, Actions.ToggleSiren);
        var switches = new Row(touch ? 12f : Gap)
        {
            horn,
            siren,
            radio,
            Switch("Camera", Icons.Camera, control.SwitchCamera, Actions.SwitchCamera),
            Switch("Reset car", Icons.Reload, control.ResetCar, Actions.ResetCar),
        };
        // This must be set before the canvas is built, because Dial reads the needle, labels and
        // slider from Instruments.
        Instruments = new CarUIClass
        {
            TachometerNeedle = Icon(Needle, DialSize),
            BarShiftGUI = new Slider(Theme.Bar) { FillColor = Theme.Blue }.Named("Boost reserve").Sized(52f, 7f),
            SpeedText = new Label("0", Theme.Title with { Wraps = false }).Named("Speed"),
            GearText = new Label("", Theme.Strong with { Wraps = false }).Named("Gear"),
            HornButton = horn,
            SirenButton = siren,
        };

        // With touch, the corners belong to the thumbs.
        var above = -Margin - BottomRowHeight - Gap;
        // Without touch, the dial ends 20 + 32 + 8 = 60 above the bottom edge, clear of the bottom
        // row. The switches end 184 from the right edge, just left of the dial, and 20 higher than
        // its foot.
        var canvas = new Canvas("Dashboard", ScreenOrder.Hud)
        {
            touch ? Dial().Anchored(Anchor.Bottom, 200f, -Gap) : Dial().Anchored(Anchor.BottomRight, -Margin, above),
            touch
                ? switches.Anchored(Anchor.Bottom, -44f, -Margin)
                : switches.Anchored(Anchor.BottomRight, -Margin - DialSize - Gap, above - 20f),
        };
        // MusicButton is the image inside the radio button, not the button itself. First throws if
        // that button has no Image among its direct children.
        Screen = new CarScreen
        {
            MusicButton = radio.Children.OfType<Image>().First(),
            MusicOnSprite = Icons.RadioOn,
            MusicOffSprite = Icons.RadioOff
        }
            .On(canvas);
    }

    public CarUIClass Instruments { get; }

    public CarScreen Screen { get; }

    private static float SwitchSize => App.Input.IsTouchMode ? 60f : 42f;

    /// <summary>It shows its key, but the car's keyboard control is what listens to that.</summary>
    private static Button Switch(string name, Sprite icon, Action onClick, InputAction key) =>
        IconButton(icon, Theme.Glass, SwitchSize, onClick, key).Named(name).Set(button => button.Shortcut = null);

    /// <summary>
    /// The needle is drawn pointing straight up. The fixed tilt sits on an element around it, so
    /// turning the needle itself leaves that offset intact.
    /// </summary>
    private Element Dial() => new Element("Dial")
    {
        Icon(Face, DialSize),
        new Element("Needle") { Instruments.TachometerNeedle }.Tilted(-NeedleOffset),
        Instruments.SpeedText.Anchored(Anchor.Centre, 0f, -6f),
        Instruments.GearText.Anchored(Anchor.Centre, 0f, 29f),
        new Row(gap: 3f) { Icon(Icons.Bolt, 14f, Theme.Blue), Instruments.BarShiftGUI }.Anchored(Anchor.Centre, -2f, 55f),
    }.Sized(DialSize, DialSize);
}
