using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

public static partial class Icons
{
    public static Sprite Stopwatch { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(12f, 13.5f, 8f), 2.6f, Rgba.White);
        p.Stroke(Shape.Path("M9.5 2 H14.5 M12 13.5 L15 10"), 2.6f, Rgba.White);
    });

    public static Sprite Spanner { get; } = Icon(p =>
    {
        p.Stroke(Shape.Path("M4.5 19.5 L13 11"), 4.4f, Rgba.White);
        p.Stroke(Shape.Path("M15.5 3.5 L11.5 6 L12 12 L18 12.5 L20.5 8.5"), 3.4f, Rgba.White);
    });
}
