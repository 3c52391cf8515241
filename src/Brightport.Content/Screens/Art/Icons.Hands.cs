/*
 * Adds symbols for handling, carrying and aiming to the icon set. Each callback joins overlapping
 * white shapes into one silhouette, and cuts detail out with Erase where white on white would not
 * show.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

// What the hands do.
public static partial class Icons
{
    public static Sprite Hand { get; } = Icon(painter =>
    {
        painter.Box(7f, 11f, 13f, 11f, Rgba.White, radius: 5f);
        painter.Line(2.6f, Rgba.White, 8.3f, 15f, 8.3f, 5f);
        painter.Line(2.6f, Rgba.White, 11.8f, 14f, 11.8f, 3f);
        painter.Line(2.6f, Rgba.White, 15.3f, 14f, 15.3f, 4f);
        painter.Line(2.6f, Rgba.White, 18.7f, 15f, 18.7f, 7f);
        painter.Line(2.8f, Rgba.White, 9f, 19f, 3.5f, 13f);
    });

    public static Sprite Throw { get; } = Icon(painter =>
    {
        painter.Box(13f, 3f, 9f, 9f, Rgba.White, radius: 1.5f);
        painter.Stroke(Shape.Path("M3 21 Q4 12 10 8.5"), 2.2f, Rgba.White);
        painter.Stroke(Shape.Path("M9 21 Q9.5 17 12.5 15"), 2.2f, Rgba.White);
    });

    public static Sprite Backpack { get; } = Icon(painter =>
    {
        // A full ring, whose lower half the bag covers from y 6 down, so that only the upper half
        // is left as a handle.
        painter.Stroke(Shape.Arc(12f, 6f, 3.2f, 0f, 360f), 1.8f, Rgba.White);
        painter.Box(4.5f, 6f, 15f, 16f, Rgba.White, radius: 4f);
        painter.Erase(Shape.Box(7.5f, 13f, 9f, 6f, 1.5f));
        // Set 1.5 inside the erased box on every side, which leaves a clear outline around the
        // pocket.
        painter.Box(9f, 14.5f, 6f, 3f, Rgba.White, radius: 0.6f);
    });

    public static Sprite Trigger { get; } = Icon(painter => painter.Fill(Shape.Star(12f, 12f, 11f, 5.5f, tips: 8), Rgba.White));

    public static Sprite Sights { get; } = Icon(painter =>
    {
        painter.Stroke(Shape.Circle(12f, 12f, 7.5f), 2f, Rgba.White);
        // The four lines stop 4 short of the centre, leaving the middle of the sights open.
        painter.Line(2f, Rgba.White, 12f, 1.5f, 12f, 8f);
        painter.Line(2f, Rgba.White, 12f, 16f, 12f, 22.5f);
        painter.Line(2f, Rgba.White, 1.5f, 12f, 8f, 12f);
        painter.Line(2f, Rgba.White, 16f, 12f, 22.5f, 12f);
    });

    public static Sprite Reload { get; } = Icon(painter =>
    {
        painter.Stroke(Shape.Path("M19.5 14 C18 22 6 22.5 4.3 13.5 C3.3 5 13 1.5 18 7"), 2.4f, Rgba.White);
        painter.Polygon(Rgba.White, 21.5f, 3f, 21.5f, 10.5f, 14f, 10.5f);
    });
}
