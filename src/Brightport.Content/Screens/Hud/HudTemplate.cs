using Brightport.Content.Controls;
using Brightport.Content.Screens.Art;
using Brightport.Content.Screens.Memes;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Items;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Screens.Widgets;
using static Brightport.Content.Screens.Hud.HudLayout;
using static Brightport.Content.Screens.Widgets;

namespace Brightport.Content.Screens.Hud;

/// <summary>Money and settings at the top right, health and air at the bottom left.</summary>
public static class HudTemplate
{
    private const float AirWidth = 170f;

    private static readonly Rgba FlashColor = Rgba.Hex(0xC8140C);

    /// <summary>A lighter red than the arrow's, for words on a dark plate.</summary>
    private static readonly Rgba HarmInk = Rgba.Hex(0xFF8474);

    /// <summary>Clear in the middle, so that a hit never hides what dealt it.</summary>
    private static readonly Sprite Vignette = new(64f, 64f, p =>
        p.Box(0f, 0f, 64f, 64f, Brush.Radial(32f, 32f, 46f, Rgba.White.WithAlpha(0f), Rgba.White.WithAlpha(0.6f))));

    /// <summary>
    /// The radius of the damage cue's ring, round the middle of the screen: small enough that its arrow, pointing at what
    /// is straight ahead, stays under the arrest dial, and pointing behind, over the kitchen's countdown.
    /// </summary>
    private const float HarmRing = 80f;

    private static readonly Sprite HarmArrow = new(44f, 24f, p => p.Polygon(Rgba.White, 22f, 0f, 44f, 24f, 22f, 17f, 0f, 24f));

    public static GamePlayScreen Create(ItemObject money)
    {
        var screen = new GamePlayScreen
        {
            MoneyObserver = Money(money),
            HealthBar = Health(),
            VehicleBar = Vehicle(),
            DamageGfx = DamageFlash(),
            AirBar = Air(),
            MemeWidget = MemesTemplate.Widget(),
            SettingsButton = IconButton(Icons.Gear, Theme.Glass, TopRowHeight, key: Actions.Back).Named("Settings"),
            MissionWidget = MissionWidgetTemplate.Create(),
        };
        return screen.On(new Canvas("Heads-up display", ScreenOrder.Hud)
        {
            screen.DamageGfx.Owner,
            screen.DamageGfx.Cue.Owner,
            screen.MoneyObserver.Owner,
            screen.MemeWidget.Owner,
            screen.MissionWidget.Owner,
            screen.VehicleBar.Owner,
            screen.SettingsButton.Anchored(Anchor.TopRight, -Margin, Margin),
            new Row(Gap) { screen.HealthBar.Owner, screen.AirBar.Owner }.Anchored(Anchor.BottomLeft, Margin, -Margin),
        });
    }

    private static MoneyAmountTextObserver Money(ItemObject money)
    {
        var amount = new Label("", Theme.Heading.Right() with { Wraps = false }).Named("Money").Wide();
        var plate = new Panel(Theme.Plate with { Padding = new(14f, 0f) }) { Icon(Icons.Money, 26f, Theme.Green), amount };
        return new MoneyAmountTextObserver { Item = money, Label = amount, Animated = true, Duration = 0.6f }
            .On(plate.AsRow(Gap).Sized(MoneyWidth, TopRowHeight).Anchored(Anchor.TopRight, -MoneyInset, Margin));
    }

    private static HealthBar Health()
    {
        var (gauge, bar) = Gauge("Health", Icons.Heart, Theme.Red, HealthWidth);
        return new HealthBar { Slider = bar, Animated = true, Duration = 0.4f, Size = 1.08f }.On(gauge);
    }

    private static VehicleHealth Vehicle()
    {
        var (gauge, bar) = Gauge("Vehicle health", Icons.Car, Theme.Orange, HealthWidth);
        gauge.Anchored(Anchor.BottomLeft, Margin, -Margin - BottomRowHeight - Gap).Inactive();
        return new VehicleHealth { Slider = new AnimatedSlider { Slider = bar }.On(bar) }.On(gauge);
    }

    private static AirSlider Air()
    {
        var (gauge, bar) = Gauge("Air", Icons.Bubbles, Theme.Blue, AirWidth);
        return new AirSlider
        {
            Slider = new AnimatedSlider { Slider = bar }.On(bar),
            Show = Animate.Parallel(Animate.FadeIn(gauge), Animate.PopIn(gauge)),
            Hide = Animate.FadeOut(gauge, new(0.4f, EasingName.EaseIn)),
        }.On(gauge.Faded());
    }

    private static PlayerDamageScreenGFX DamageFlash()
    {
        var image = new Image(Vignette, FlashColor) { Name = "Damage flash", Fit = ImageFit.Stretch, Enabled = false };
        return new PlayerDamageScreenGFX { Image = image, Cue = DamageCue() }.On(image.Stretched());
    }

    /// <summary>
    /// A red arrow on a ring round the crosshair, and the cause under it. Above, the arrest dial shows while the police
    /// lay hands on the player, which is when they hurt them most.
    /// </summary>
    private static DamageCue DamageCue()
    {
        var arrow = new Image(HarmArrow, Theme.Red) { Name = "Harm arrow" }.Sized(HarmArrow.Size.X, HarmArrow.Size.Y);
        var pointer = new Element("Harm pointer") { arrow.Anchored(Anchor.Top) }.Sized(2f * HarmRing, 2f * HarmRing);
        // The plate fits between the arrow pointing down and the panels under the middle of the screen.
        var caption = new Label("", new TextStyle(17f, FontWeight.Bold) { Color = HarmInk, LineHeight = 1.15f, Wraps = false }).Named("Harm caption");
        var plate = new Panel(Theme.Plate with { Color = Theme.Night.WithAlpha(0.88f), Radius = Theme.Round, Padding = new(12f, 2f) })
        {
            caption,
        }.Named("Harm plate");
        var cue = new Element("Damage cue") { pointer.Anchored(Anchor.Centre), plate.Anchored(Anchor.Centre, 0f, HarmRing + 16.5f) };
        cue.TakesPointer = false;
        return new DamageCue { Pointer = pointer, Caption = caption, Plate = plate }.On(cue.Stretched());
    }

    private static (Panel Gauge, Slider Bar) Gauge(string name, Sprite icon, Rgba color, float width)
    {
        var bar = new Slider(Theme.Bar, value: 1f) { FillColor = color }.Wide().Sized(0f, 12f);
        var gauge = new Panel(Theme.Plate with { Padding = new(10f, 0f, 12f, 0f) }) { Icon(icon, 18f, color), bar };
        return (gauge.Named(name).AsRow(Gap).Sized(width, BottomRowHeight), bar);
    }
}
