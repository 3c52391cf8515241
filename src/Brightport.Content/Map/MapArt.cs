using Brightport.Content.Screens;
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Map;

/// <summary>What is drawn on the map. The plates are white within a dark rim, so that a tint colours only their face.</summary>
internal static class MapArt
{
    private const float Sheet = 24f;
    private const float Middle = Sheet / 2f;

    public static Sprite Disc { get; } = Plate(Shape.Circle(Middle, Middle, 10.4f));

    /// <summary>For places, which tells them from people and goals.</summary>
    public static Sprite Tile { get; } = Plate(Shape.Box(1.8f, 1.8f, 20.4f, 20.4f, radius: 5.5f));

    public static Sprite Player { get; } = new(Sheet, Sheet, p =>
    {
        var dart = Shape.Path("M12 3 L19.5 20.5 L12 16.5 L4.5 20.5 Z");
        p.Stroke(dart, 4f, Theme.Night);
        p.Fill(dart, Rgba.White);
        p.Polygon(Theme.Blue, 12f, 3f, 19.5f, 20.5f, 12f, 16.5f);
    });

    public static Sprite North { get; } = new(18f, 18f, p =>
    {
        p.Circle(9f, 9f, 8.5f, Theme.Night);
        p.Line(1.7f, Rgba.White, 6f, 12.8f, 6f, 5.2f, 12f, 12.8f, 12f, 5.2f);
    });

    private static Sprite Plate(Shape shape) => new(Sheet, Sheet, p =>
    {
        p.Stroke(shape, 2.8f, Theme.Night);
        p.Fill(shape, Rgba.White);
    });
}
