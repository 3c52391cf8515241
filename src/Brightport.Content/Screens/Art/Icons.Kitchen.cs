/*
 * Adds food symbols to the icon set. The ingredients carry their own colours, unlike the white
 * icons of the other parts, so a tint would shift them; the flame is plain white, and the box is
 * white with dark creases. Each callback paints the body first and its details over it.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

// The kitchen's ingredients, in their own colours, so that the strip matches what lies on the shelf.
public static partial class Icons
{
    public static Sprite Sauce { get; } = Icon(p =>
    {
        p.Path("M7 7 H17 V20 Q17 22 15 22 H9 Q7 22 7 20 Z", Rgba.Hex(0xD8322A));
        // Half a unit wider than the bottle on each side, so that it reads as a cap.
        p.Path("M6.5 3 H17.5 V7 H6.5 Z", Rgba.Hex(0xF2EEE4));
        p.Circle(12f, 14f, 2.6f, Rgba.Hex(0xFFE0D0));
    });

    public static Sprite Cheese { get; } = Icon(p =>
    {
        p.Polygon(Rgba.Hex(0xFFD23F), 2f, 18f, 22f, 18f, 22f, 9f, 2f, 14f);
        p.Circle(9f, 15f, 1.6f, Rgba.Hex(0xE3A91E));
        p.Circle(16f, 13f, 1.3f, Rgba.Hex(0xE3A91E));
    });

    public static Sprite Pepperoni { get; } = Icon(p =>
    {
        p.Circle(12f, 12f, 9.5f, Rgba.Hex(0xA8231C));
        p.Circle(9f, 9f, 1.6f, Rgba.Hex(0xE9857A));
        p.Circle(15f, 14f, 1.8f, Rgba.Hex(0xE9857A));
        p.Circle(10f, 16f, 1.2f, Rgba.Hex(0xE9857A));
    });

    public static Sprite Mushroom { get; } = Icon(p =>
    {
        p.Path("M3 13 Q3 3 12 3 Q21 3 21 13 Z", Rgba.Hex(0xB07A4E));
        p.Path("M9 13 H15 V20 Q15 22 12 22 Q9 22 9 20 Z", Rgba.Hex(0xF1E2C6));
    });

    public static Sprite Olive { get; } = Icon(p =>
    {
        p.Ellipse(8f, 13f, 5f, 6.5f, Rgba.Hex(0x2B2B30));
        // Overlaps the first olive between x 11 and 13 and, being painted later, lies in front of
        // it.
        p.Ellipse(16f, 11f, 5f, 6.5f, Rgba.Hex(0x3E4A22));
        p.Circle(8f, 13f, 1.8f, Rgba.Hex(0xC0452E));
        p.Circle(16f, 11f, 1.8f, Rgba.Hex(0xC0452E));
    });

    public static Sprite Pepper { get; } = Icon(p =>
    {
        p.Path("M5 9 Q5 5 9 6 Q12 7 15 6 Q19 5 19 9 Q20 16 16 21 Q12 23 8 21 Q4 16 5 9 Z", Rgba.Hex(0x3DAA3A));
        // The stalk runs down to y 7, past the dip in the pepper's top at about y 6.5, so the two
        // join without a gap.
        p.Path("M11 2 H13 V7 H11 Z", Rgba.Hex(0x2B6B22));
    });

    public static Sprite PizzaBox { get; } = Icon(p =>
    {
        p.Path("M2 9 L12 5 L22 9 L22 18 L12 22 L2 18 Z", Rgba.White);
        p.Path("M2 9 L12 13 L22 9 M12 13 V22", Rgba.White);
        // The creases need a dark colour of their own, since white lines would vanish on the white
        // box.
        p.Stroke(Shape.Path("M2 9 L12 13 L22 9 M12 13 V22"), 1.6f, Rgba.Hex(0x101622));
    });

    public static Sprite Flame { get; } = Icon(p =>
    {
        p.Path("M12 2 Q19 9 18 15 Q17 22 12 22 Q7 22 6 15 Q6 10 10 7 Q10 11 12 12 Q14 8 12 2 Z", Rgba.White);
    });
}
