/*
 * Paints food in fixed colours, each picture from one callback given to a Sprite that is built
 * once, when the class is initialised. A callback lays its shapes from back to front, so the order
 * of its calls decides what hides what. Coordinates start at the top left, with y growing
 * downwards.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

/// <summary>The dishes of the food stands, drawn on a 64-unit square.</summary>
public static class FoodPictures
{
    private const float Side = 64f;

    private static readonly Rgba Ink = Rgba.Hex(0x3A2A22);

    public static Sprite Burger { get; } = new(Side, Side, p =>
    {
        p.Path("M8 30 Q8 10 32 10 Q56 10 56 30 Z", Rgba.Hex(0xF0A94A));
        foreach (var (x, y) in new[] { (22f, 18f), (32f, 15f), (42f, 19f), (28f, 24f), (38f, 24f) })
        {
            p.Ellipse(x, y, 1.6f, 1f, Rgba.Hex(0xFFF1C9));
        }

        p.Path("M6 31 L12 36 L18 31 L24 36 L30 31 L36 36 L42 31 L48 36 L54 31 L58 34 V37 H6 Z", Rgba.Hex(0x6CC24A));
        p.Box(6f, 35f, 52f, 8f, Rgba.Hex(0x8A4B2E), 4f);
        p.Path("M8 43 H56 L50 49 L44 45 L36 50 L28 45 L20 50 L14 45 Z", Rgba.Hex(0xFFCE3A));
        // Painted after the cheese, whose points hang to y 49 and 50, so that the bun, from y 46
        // down, hides their tips.
        p.Box(8f, 46f, 48f, 10f, Rgba.Hex(0xE9983F), 5f);
    });

    public static Sprite HotDog { get; } = new(Side, Side, p =>
    {
        // Until the callback ends and this is disposed, points are measured from (32, 32) and
        // turned with it, hence the negative coordinates.
        using var turned = p.At(32f, 32f, degrees: -20f);
        p.Box(-28f, -4f, 56f, 18f, Rgba.Hex(0xEBA95A), 9f);
        p.Box(-29f, -9f, 58f, 11f, Rgba.Hex(0xC8553D), 5.5f);
        p.Stroke(Shape.Path("M-22 -4 Q-16 -9 -10 -4 Q-4 1 2 -4 Q8 -9 14 -4 Q20 1 24 -4"), 2.6f, Rgba.Hex(0xFFD23F));
        p.Box(-24f, 4f, 48f, 8f, Rgba.Hex(0xF7C57E), 4f);
    });

    public static Sprite IceCream { get; } = new(Side, Side, p =>
    {
        p.Polygon(Rgba.Hex(0xE0A25A), 18f, 30f, 46f, 30f, 32f, 60f);
        p.Stroke(Shape.Path("M22 36 L38 52 M28 32 L42 46 M42 36 L26 52"), 1.6f, Rgba.Hex(0xB97B3C));
        // The two lower scoops reach y 34, past the cone's rim at y 30, so they come after the
        // cone to cover its edge.
        p.Circle(25f, 24f, 10f, Rgba.Hex(0xFFB3C7));
        p.Circle(39f, 24f, 10f, Rgba.Hex(0xFFF1D6));
        p.Circle(32f, 14f, 10f, Rgba.Hex(0x9C6B4E));
        p.Circle(33f, 4.5f, 3.5f, Rgba.Hex(0xE8454F));
        p.Ellipse(28f, 11f, 2.5f, 1.6f, Rgba.White.WithAlpha(0.5f));
    });

    public static Sprite Lemonade { get; } = new(Side, Side, p =>
    {
        // The straw comes first: it ends at y 20, and the glass laid over it from y 14 makes that
        // end look sunk in.
        p.Line(3f, Rgba.Hex(0x2E8B7A), 38f, 4f, 34f, 20f);
        p.Polygon(Rgba.White.WithAlpha(0.55f), 14f, 14f, 50f, 14f, 46f, 60f, 18f, 60f);
        p.Polygon(Rgba.Hex(0xFFE066), 16f, 24f, 48f, 24f, 45f, 57f, 19f, 57f);
        p.Box(24f, 32f, 7f, 7f, Rgba.White.WithAlpha(0.7f), 1.5f);
        p.Box(33f, 40f, 6f, 6f, Rgba.White.WithAlpha(0.7f), 1.5f);
        p.Circle(48f, 16f, 9f, Rgba.Hex(0xF5D90A));
        p.Circle(48f, 16f, 6.5f, Rgba.Hex(0xFFF3A0));
        p.Stroke(Shape.Path("M48 10 V22 M42 16 H54"), 1.2f, Rgba.Hex(0xF5D90A));
        p.Stroke(Shape.Path("M14 14 L18 60 H46 L50 14"), 2f, Ink.WithAlpha(0.35f));
    });
}
