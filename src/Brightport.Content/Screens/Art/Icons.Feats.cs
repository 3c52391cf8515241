/*
 * Adds a few more white symbols to the icon set, solid ones from a single path and the target from
 * concentric circles.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static partial class Icons
{
    public static Sprite Peak { get; } = Solid("M2 20 L9.5 5 L14 14 L16.5 10.5 L22 20 Z");

    public static Sprite FirstAid { get; } = Solid("M9.5 3 H14.5 V9.5 H21 V14.5 H14.5 V21 H9.5 V14.5 H3 V9.5 H9.5 Z");

    public static Sprite ChefHat { get; } =
        Cut("M7 21 V14 C0 13 1.5 4.5 8 6 C9 1.5 15 1.5 16 6 C22.5 4.5 24 13 17 14 V21 Z", "M5 17 H19");

    public static Sprite Bullseye { get; } = Icon(p =>
    {
        // With the 2.2 pen the gaps come out even: 8.4 - 6.3 between the rings and 4.1 - 2 around
        // the dot are both 2.1.
        p.Stroke(Shape.Circle(12f, 12f, 9.5f), Pen, Rgba.White);
        p.Stroke(Shape.Circle(12f, 12f, 5.2f), Pen, Rgba.White);
        p.Circle(12f, 12f, 2f, Rgba.White);
    });
}
