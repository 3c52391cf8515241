/*
 * Adds symbols for places and map controls to the icon set, each from one path or a few white
 * shapes. The cab is made from another icon of the class.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static partial class Icons
{
    public static Sprite Plus { get; } = Drawn("M12 4 V20 M4 12 H20", 3.4f);

    public static Sprite Minus { get; } = Drawn("M4 12 H20", 3.4f);

    public static Sprite Flag { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M6 4 H20 L16.5 9 L20 14 H6 Z"));
        p.Line(2.6f, Rgba.White, 5.5f, 3.5f, 5.5f, 21.5f);
    });

    public static Sprite Person { get; } = Icon(p =>
    {
        p.Circle(12f, 6.5f, 4.8f, Rgba.White);
        Rounded(p, Shape.Path("M4 21 C4 11 20 11 20 21 Z"));
    });

    public static Sprite Cab { get; } = Icon(p =>
    {
        // Car is declared in another part of the class, and C# sets no order between the
        // initializers of different parts, so it is read here through Late.Bound. Placing it at y
        // 13.5 rather than 12 lowers it by 1.5 to make room for the roof sign.
        p.Stamp(Late.Bound(Car), 12f, 13.5f, 24f);
        p.Box(8.5f, 1.5f, 7f, 3.6f, Rgba.White, 1f);
    });

    public static Sprite Handgun { get; } = Solid("M2 6 H22 V11 H14 L13 14 H10 L8.5 20 H3.5 L5.5 11 H2 Z");

    public static Sprite Garage { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M12 3 L22 8 V21 H2 V8 Z"));
        // Runs to y 23, past the wall's outlined foot at 21.8, so the doorway is open at the
        // bottom.
        p.Erase(Shape.Box(6f, 11f, 12f, 12f));
        p.Stroke(Shape.Path("M8.3 14 H15.7 M8.3 18 H15.7"), Pen, Rgba.White);
    });

    public static Sprite Cutlery { get; } = Icon(p =>
    {
        p.Stroke(Shape.Path("M3.5 3 V8 Q3.5 12 7.5 12 Q11.5 12 11.5 8 V3 M7.5 3 V21 M19 12 V21"), 2.4f, Rgba.White);
        Rounded(p, Shape.Path("M19.4 2.5 Q14.5 6 15.5 13.5 H19.4 Z"));
    });
}
