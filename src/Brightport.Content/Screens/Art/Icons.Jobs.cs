/*
 * Adds two tools, a whistle and a portrait to the icon set. The first three are white sprites
 * built once and shared, while the portrait is a method that paints in the colours it is given and
 * makes a new sprite on every call.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static partial class Icons
{
    public static Sprite Stopwatch { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(12f, 13.5f, 8f), 2.6f, Rgba.White);
        p.Stroke(Shape.Path("M9.5 2 H14.5 M12 13.5 L15 10"), 2.6f, Rgba.White);
    });

    /// <summary>A sports whistle from the side: the round chamber, the mouthpiece, and the ring for its cord.</summary>
    public static Sprite Whistle { get; } = Icon(p =>
    {
        p.Circle(9f, 14f, 6.5f, Rgba.White);
        p.Box(9f, 7.5f, 13f, 5f, Rgba.White, radius: 1.5f);
        // The hole reaches up to y 11.6 and the mouthpiece down to y 12.5, so the hole is cut only
        // after both are painted.
        p.Erase(Shape.Circle(9f, 14f, 2.4f));
        p.Stroke(Shape.Circle(4.5f, 5.5f, 2.6f), 1.8f, Rgba.White);
    });

    public static Sprite Spanner { get; } = Icon(p =>
    {
        p.Stroke(Shape.Path("M4.5 19.5 L13 11"), 4.4f, Rgba.White);
        p.Stroke(Shape.Path("M15.5 3.5 L11.5 6 L12 12 L18 12.5 L20.5 8.5"), 3.4f, Rgba.White);
    });

    /// <summary>A convict's face over a striped shirt, in colour: the portraits of a bounty.</summary>
    public static Sprite Mugshot(Rgba skin, Rgba hair, bool beard = false) => Icon(p =>
    {
        var (orange, white) = (Rgba.Hex(0xF08A24), Rgba.Hex(0xF5F0E6));
        var shirt = Shape.Path("M3 24 C3 17.5 7 15 12 15 C17 15 21 17.5 21 24 Z");
        p.Fill(shirt, orange);
        // Gives three stripes, at 16.6, 19.2 and 21.8; the next, at 24.4, would be off the sheet.
        for (var y = 16.6f; y < 24f; y += 2.6f)
        {
            p.Box(3f, y, 18f, 1.2f, white);
        }

        p.Circle(12f, 9.5f, 5.6f, skin);
        p.Path("M6.4 8.8 C6.4 3 17.6 3 17.6 8.8 C16 6.4 8 6.4 6.4 8.8 Z", hair);
        if (beard)
        {
            p.Path("M7 10.5 C8 16.5 16 16.5 17 10.5 C15.5 13 8.5 13 7 10.5 Z", hair);
        }

        // The eyes come last so that neither skin nor hair can cover them.
        p.Circle(9.8f, 9.6f, 0.8f, Theme.Night);
        p.Circle(14.2f, 9.6f, 0.8f, Theme.Night);
    });
}
