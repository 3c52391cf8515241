/*
 * Builds the labels that float in the world: a price sign over goods, and a speech bubble and a
 * health bar over a head. Each builder draws its content on a WorldCanvas, hands that to Sticker,
 * which puts it on a new scene object, and attaches its own component to that same object.
 * PriceSign is called directly with the goods it hangs over, while the other two go out through
 * Bindings as templates and get no target here.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Items;
using Brightport.Game.Screens.Widgets;
using Brightport.Game.Screens.WorldLabels;

namespace Brightport.Content.Screens.WorldLabels;

/// <summary>What floats above people and goods. Bubbles and bars are given a head to follow.</summary>
public static class WorldLabelTemplates
{
    private const float AboveHead = 0.55f;
    private const float SignDistance = 25f;

    /// <summary>Metres between which a bubble or bar over a head grows and shrinks with distance, as things do.</summary>
    private const float SteadyWithin = 4f;
    private const float SteadyBeyond = 12f;
    private const int Dots = 3;
    /// <summary>
    /// Keep this whole: the wave then ends a run at the height where it began, so a repeat shows no
    /// jump. Eight in four seconds is two a second.
    /// </summary>
    private const int Ripples = 8;
    private const float RippleSeconds = 4f;

    private static readonly Sprite Balloon = new(120f, 96f, p =>
    {
        Shape[] pieces = [Shape.Box(4f, 4f, 112f, 66f, 30f), Shape.Polygon(44f, 66f, 58f, 91f, 72f, 66f)];
        // Both outlines go down before either fill. Drawn piece by piece, the tail's outline would
        // cut across the body where the two overlap, between 66 and 70.
        Array.ForEach(pieces, piece => p.Stroke(piece, 6f, Theme.Night));
        Array.ForEach(pieces, piece => p.Fill(piece, Rgba.White));
    });

    public static DynamicWorldUIBindings Bindings { get; } =
        new() { MessageBubbleTemplate = Bubble, HealthSliderTemplate = HealthBar };

    /// <summary>A price sign that hangs above the goods. Add its object to the scene.</summary>
    public static ShopDiscount PriceSign(PurchasableObject offer, SceneObject goods, float height)
    {
        // Both prices start empty, and ShopDiscount is handed the labels: the lower price goes in
        // this one, the higher in the crossed-out one.
        var price = new Label("", Theme.Title.In(Theme.Green) with { Wraps = false });
        var crossOut = new Panel(Theme.Red, Theme.Round).Floating().Wide().Sized(8f, 3f).Tilted(8f);
        var former = new Label("", Theme.Heading.In(Theme.Muted) with { Wraps = false }) { crossOut };
        var advert = new Row(gap: 6f)
        {
            Widgets.Icon(Icons.Video, 18f, Theme.Green),
            new Label(WordIDs.shop_with_advert, Theme.Caption.In(Theme.Green) with { Wraps = false }),
        }.Named("Advert price").Inactive();
        var plate = new Panel(Theme.Plate with { Outline = new(Theme.Yellow, 2f) }) { former, price, advert };
        // At 0.003 metres a unit the sign is 0.6 m wide and about 0.4 m high.
        var canvas = new WorldCanvas("Price", 200f, 132f) { MetresPerUnit = 0.003f, DrawDistance = SignDistance };
        var sticker = Sticker("Price sign", canvas.Holding(plate.AsColumn()), height, goods);
        return new ShopDiscount
        {
            Item = offer,
            MinPriceText = price,
            MaxPriceText = former,
            CrossOut = crossOut,
            AdvertMark = advert,
        }.On(sticker.Owner);
    }

    private static MessageBubble Bubble()
    {
        // The body's middle is at 37 and the picture's at 48, so the dots move by -11 to sit in
        // the body, clear of the tail.
        var dots = new Row(gap: 9f).Holding(Enumerable.Range(0, Dots).Select(_ => Dot())).Shifted(0f, -11f);
        var ripple = Animate.Progress(dots, progress => Ripple(dots, progress), new(RippleSeconds, EasingName.EaseLinear));
        // Starts at zero scale, so nothing shows until ShowRunnable pops it in. HideRunnable takes
        // it back to zero, ready for the next showing.
        var balloon = new Image(Balloon) { dots }.Anchored(Anchor.Bottom).Set(image => image.LocalScale = Vector3.Zero);
        var sticker = OverHead("Speech bubble", new WorldCanvas("Bubble", 120f, 96f) { balloon });
        return new MessageBubble
        {
            Sticker = sticker,
            ShowRunnable = Animate.Parallel(Animate.PopIn(balloon, from: 0f), ripple),
            HideRunnable = Animate.Scale(balloon, 1f, 0f, new(0.25f, EasingName.EaseInBack)),
        }.On(sticker.Owner);
    }

    private static Panel Dot() => new Panel(Theme.Night, Theme.Round).Sized(15f, 15f);

    /// <summary>The dots ripple, as if the speaker were still finding the words.</summary>
    private static void Ripple(Element dots, float progress)
    {
        for (var i = 0; i < Dots; i++)
        {
            // Each dot trails the one before by 70 degrees. At progress 0 the three stand at 0,
            // about -4.7 and about -3.2, within a swing of 5 either way.
            dots.Children[i].LocalPosition = Vector3.Up * (5f * Scalar.Sin(progress * Ripples * 360f - i * 70f));
        }
    }

    private static HealthSlider HealthBar()
    {
        var bar = new Slider(Theme.Bar, value: 1f) { FillColor = Theme.Red }.Wide().Sized(0f, 14f);
        // The plate's usual padding of 8 above and below would leave 14 of the canvas's 30, too
        // little for the heart of 20.
        var plate = new Panel(Theme.Plate with { Radius = Theme.Round, Padding = new(8f, 0f) })
        {
            Widgets.Icon(Icons.Heart, 20f, Theme.Red),
            bar,
        };
        var canvas = new WorldCanvas("Bar", 180f, 30f) { plate.AsRow(gap: 6f).Stretched() };
        var sticker = OverHead("Health bar", canvas);
        return new HealthSlider { Slider = new AnimatedSlider { Slider = bar }.On(bar), Sticker = sticker }.On(sticker.Owner);
    }

    /// <summary>The sticker's forward points at the camera, so its canvas is turned about to be read from there.</summary>
    private static CameraFacedSticker Sticker(string name, WorldCanvas canvas, float offset, SceneObject? target = null) =>
        Sticker(name, canvas, new CameraFacedSticker { Offset = offset, StartTarget = target });

    /// <summary>A bubble or a bar over somebody's head, which keeps to a readable size however near or far they are.</summary>
    private static CameraFacedSticker OverHead(string name, WorldCanvas canvas) => Sticker(
        name, canvas, new CameraFacedSticker { Offset = AboveHead, SteadyWithin = SteadyWithin, SteadyBeyond = SteadyBeyond });

    /// <summary>
    /// Both overloads and OverHead end here. With the pivot at the bottom, the offset sets where
    /// the label's foot is, whatever its height.
    /// </summary>
    private static CameraFacedSticker Sticker(string name, WorldCanvas canvas, CameraFacedSticker sticker)
    {
        (canvas.Pivot, canvas.LocalRotation) = (Anchor.Bottom, Quaternion.Euler(0f, 180f, 0f));
        return sticker.On(new SceneObject(name) { canvas });
    }
}
