/*
 * Holds the general icons and the helpers with which every part of the class builds its own. Icon
 * wraps a paint callback in a 24 by 24 sprite, and Solid, Drawn and Cut build on it for symbols
 * that need only path strings. The properties are set once by static initializers, so all users
 * share the same sprites. Within a callback order matters: Erase clears only what is already
 * painted, and what follows can paint over the hole.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

/// <summary>White symbols on a sheet of 24 by 24, to be tinted where they are shown.</summary>
public static partial class Icons
{
    /// <summary>
    /// The usual line width. As a constant it can serve as a default argument, and it has its value
    /// whatever the order in which the parts' initializers run.
    /// </summary>
    private const float Pen = 2.2f;

    public static Sprite Play { get; } = Solid("M7 4 L20 12 L7 20 Z");

    public static Sprite Close { get; } = Drawn("M4 4 L20 20 M20 4 L4 20", 3.4f);

    public static Sprite Check { get; } = Drawn("M4 13 L9.5 18.5 L20 6", 3.4f);

    public static Sprite ChevronLeft { get; } = Drawn("M15.5 4 L7.5 12 L15.5 20", 3.4f);

    public static Sprite ChevronRight { get; } = Drawn("M8.5 4 L16.5 12 L8.5 20", 3.4f);

    public static Sprite Star { get; } = Icon(p => Rounded(p, Shape.Star(12f, 13f, 10.5f, 4.8f)));

    /// <summary>
    /// The control points at x -4 and 28 lie off the sheet, but the curves only reach about x 3.4
    /// and 20.6.
    /// </summary>
    public static Sprite Heart { get; } = Solid("M12 20.5 C-4 10 6 -1.5 12 7.5 C18 -1.5 28 10 12 20.5 Z");

    public static Sprite Bolt { get; } = Solid("M14 2 L5 13.5 H11 L10 22 L19 10.5 H13 Z");

    public static Sprite Sparkle { get; } =
        Solid("M10 5 Q11 13 18 14 Q11 15 10 22 Q9 15 2 14 Q9 13 10 5 Z M19 2.5 L21.5 5.5 L19 8.5 L16.5 5.5 Z");

    public static Sprite Podium { get; } = Solid("M2 12 H6.5 V20 H2 Z M9.8 4.5 H14.2 V20 H9.8 Z M17.5 15 H22 V20 H17.5 Z");

    public static Sprite Home { get; } = Solid("M12 3 L22 12 H19 V21 H15 V14.5 H9 V21 H5 V12 H2 Z");

    public static Sprite Gear { get; } = Icon(p =>
    {
        // Four bars are enough for eight teeth, at 0, 45, 90 and 135 degrees, because each one
        // crosses the centre and sticks out at both ends.
        for (var angle = 0f; angle < 180f; angle += 45f)
        {
            // Disposed at the end of each pass, so every angle counts from upright and the turns
            // do not add up.
            using var _ = p.At(12f, 12f, degrees: angle);
            p.Box(-2.3f, -11f, 4.6f, 22f, Rgba.White, radius: 1.3f);
        }

        p.Circle(12f, 12f, 8.3f, Rgba.White);
        // Comes after the bars and the disc, as all of them cover the middle.
        p.Erase(Shape.Circle(12f, 12f, 3.7f));
    });

    public static Sprite Trophy { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M7 3 H17 V9 C17 16 7 16 7 9 Z"));
        p.Stroke(Shape.Path("M7 5.5 H3 Q3 11.5 8 11.5 M17 5.5 H21 Q21 11.5 16 11.5 M12 14 V20 M7.5 20.7 H16.5"), Pen, Rgba.White);
    });

    public static Sprite Shield { get; } =
        Cut("M12 2 Q16 4.5 20 5 C20.5 14 18 19 12 22 C6 19 3.5 14 4 5 Q8 4.5 12 2 Z", "M8 12 L11 15 L16 9");

    public static Sprite Document { get; } = Cut("M5 2.5 H14.5 L19 7 V21.5 H5 Z", "M8.5 11 H15.5 M8.5 16 H15.5");

    public static Sprite Warning { get; } = Cut("M12 3 L22 20.5 H2 Z", "M12 9 V13.5 M12 17.3 V17.4");

    public static Sprite Info { get; } = Icon(p =>
    {
        p.Circle(12f, 12f, 11f, Rgba.White);
        // The piece from y 7 to 7.1 is the dot of the i: a stroke so short shows little but its
        // own width.
        p.Erase(Shape.Path("M12 11.5 V17.5 M12 7 V7.1").Stroked(2.8f));
    });

    public static Sprite Globe { get; } = Icon(p =>
    {
        p.Stroke(Shape.Circle(12f, 12f, 10f), 1.8f, Rgba.White);
        p.Stroke(Shape.Ellipse(12f, 12f, 4.4f, 10f), 1.8f, Rgba.White);
        p.Line(1.8f, Rgba.White, 2f, 12f, 22f, 12f);
    });

    public static Sprite Screen { get; } = Drawn("M2.5 4 H21.5 V16.5 H2.5 Z M12 17 V20.5 M7.5 20.7 H16.5");

    public static Sprite Gauge { get; } = Icon(p =>
    {
        // Angles grow clockwise here, as y points down. The arc sweeps 250 degrees over the top,
        // and its end is written as 395 instead of 35 to keep it above the start; the 110 left
        // open are centred on the bottom.
        p.Stroke(Shape.Arc(12f, 14f, 10f, 145f, 395f), Pen, Rgba.White);
        p.Line(Pen, Rgba.White, 12f, 14.5f, 16.5f, 9.5f);
        p.Circle(12f, 14.5f, 2.5f, Rgba.White);
    });

    public static Sprite Sun { get; } = Icon(p =>
    {
        p.Circle(12f, 12f, 5f, Rgba.White);
        // Goes the full circle, unlike the gear, since each ray lies on one side of the centre
        // only.
        for (var angle = 0f; angle < 360f; angle += 45f)
        {
            using var _ = p.At(12f, 12f, degrees: angle);
            p.Line(Pen, Rgba.White, 8.3f, 0f, 10.5f, 0f);
        }
    });

    public static Sprite Mouse { get; } = Icon(p =>
    {
        p.Stroke(Shape.Box(5.5f, 2f, 13f, 20f, 6.5f), Pen, Rgba.White);
        p.Line(Pen, Rgba.White, 12f, 6.5f, 12f, 10f);
    });

    public static Sprite Lock { get; } = Icon(p =>
    {
        // A whole rounded box, of which the body hides everything below y 10, leaving the shackle.
        p.Stroke(Shape.Box(7.5f, 2.5f, 9f, 14f, 4.5f), Pen, Rgba.White);
        p.Box(4f, 10f, 16f, 12f, Rgba.White, radius: 2.5f);
        p.Erase(Shape.Line(12f, 14.5f, 12f, 17.5f).Stroked(2.6f));
    });

    public static Sprite Video { get; } = Icon(p =>
    {
        p.Box(1f, 4f, 22f, 16f, Rgba.White, radius: 4f);
        p.Erase(Shape.Polygon(9.5f, 8f, 16.5f, 12f, 9.5f, 16f));
    });

    /// <summary>A camera seen from the front: the body, the finder on top, and the lens.</summary>
    public static Sprite Camera { get; } = Icon(p =>
    {
        p.Box(7.5f, 3.5f, 9f, 5f, Rgba.White, radius: 1.5f);
        p.Box(1f, 6.5f, 22f, 14.5f, Rgba.White, radius: 3f);
        p.Erase(Shape.Circle(12f, 13.8f, 5.2f));
        // Put back inside the erased circle, leaving a clear ring 5.2 - 3 = 2.2 wide around the
        // lens.
        p.Fill(Shape.Circle(12f, 13.8f, 3f), Rgba.White);
    });

    public static Sprite Money { get; } = Icon(p =>
    {
        p.Box(1f, 5f, 22f, 14f, Rgba.White, radius: 2.5f);
        p.Erase(Shape.Circle(12f, 12f, 3.6f));
        // Two strokes 0.1 long, widened by the pen, make the dots beside the coin.
        p.Erase(Shape.Path("M5 12 H5.1 M19 12 H19.1").Stroked(Pen));
    });

    public static Sprite Car { get; } = Icon(p =>
    {
        // The notch in the lower edge, between x 5 and 19 at y 17.5, leaves two stubs that serve
        // as wheels.
        Rounded(p, Shape.Path("M6.5 4.5 H17.5 L20 11 L22 12.5 V20 H19 V17.5 H5 V20 H2 V12.5 L4 11 Z"));
        p.Erase(Shape.Polygon(7.6f, 6f, 16.4f, 6f, 18f, 10.5f, 6f, 10.5f));
        p.Erase(Shape.Path("M5 14 H7 M17 14 H19").Stroked(Pen));
    });

    public static Sprite Pin { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M12 22 C-1 8 7 2 12 2 C17 2 25 8 12 22 Z"));
        p.Erase(Shape.Circle(12f, 9f, 3f));
    });

    public static Sprite Bulb { get; } = Icon(p =>
    {
        Rounded(p, Shape.Path("M9.5 16.5 C9.5 13.5 5.5 13 5.5 8.5 C5.5 0 18.5 0 18.5 8.5 C18.5 13 14.5 13.5 14.5 16.5 Z"));
        p.Line(2.6f, Rgba.White, 10f, 20.7f, 14f, 20.7f);
    });

    /// <summary>
    /// The one place where the sheet's size is set; every coordinate in the class assumes it.
    /// </summary>
    private static Sprite Icon(Action<Painter> paint) => new(24f, 24f, paint);

    private static Sprite Solid(string path) => Icon(p => Rounded(p, Shape.Path(path)));

    /// <summary>
    /// Only strokes the path, so a closed one stays hollow.
    /// </summary>
    private static Sprite Drawn(string path, float pen = Pen) => Icon(p => p.Stroke(Shape.Path(path), pen, Rgba.White));

    /// <summary>A solid shape with lines cut out of it.</summary>
    private static Sprite Cut(string path, string lines) => Icon(p =>
    {
        Rounded(p, Shape.Path(path));
        // Has to follow the fill, or there would be nothing to clear. The lines become holes that
        // show what lies behind the icon.
        p.Erase(Shape.Path(lines).Stroked(Pen));
    });

    /// <summary>
    /// Fills the shape and strokes its edge in the same white, which softens the corners and makes
    /// it larger than its path.
    /// </summary>
    private static void Rounded(Painter p, Shape shape)
    {
        p.Fill(shape, Rgba.White);
        // Half of the 1.6 falls outside the path, so a shape grows by 0.8 all round: an edge at x
        // 22 ends at 22.8. Paths must keep that far from the sheet's border.
        p.Stroke(shape, 1.6f, Rgba.White);
    }
}
