/*
 * Adds three symbols built from circles to the icon set, all in white on the common 24 by 24
 * sheet.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static partial class Icons
{
    public static Sprite Bubbles { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(9f, 14.5f, 6f), 2.6f, Rgba.White);
        p.Circle(18f, 6f, 3.6f, Rgba.White);
        p.Circle(20.5f, 15f, 2f, Rgba.White);
    });

    public static Sprite Handcuffs { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(6f, 16f, 4.4f), Pen, Rgba.White);
        p.Stroke(Shape.Circle(18f, 16f, 4.4f), Pen, Rgba.White);
        // Centred on its ring's x of 6 and reaching y 12.5, so it overlaps the ring's top.
        p.Box(3.8f, 8.5f, 4.4f, 4f, Rgba.White, 1f);
        p.Box(15.8f, 8.5f, 4.4f, 4f, Rgba.White, 1f);
        p.Stroke(Shape.Path("M6 9 C7 1.5 17 1.5 18 9"), 1.6f, Rgba.White);
    });

    /// <summary>
    /// The outer edge lies at 10.6 + 1.2 = 11.8, just inside the sheet's half width of 12.
    /// </summary>
    public static Sprite Ring { get; } = Icon(p => p.Stroke(Shape.Circle(12f, 12f, 10.6f), 2.4f, Rgba.White));
}
