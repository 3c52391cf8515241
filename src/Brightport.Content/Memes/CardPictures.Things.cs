/*
 * Builds card pictures out of filled shapes, inked outlines and pen strokes, most of them with a
 * face put on an object. Each property is set once, when the class is initialised, from two
 * colours and a callback that does the drawing, so readers share one sprite. Coordinates run from
 * around the middle of the card, with y growing downwards. Later calls paint over earlier ones, so
 * the order within a callback is the order from back to front.
 */
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Memes.Critters;
using static Brightport.Content.Screens.Adverts.Cartoon;

namespace Brightport.Content.Memes;

// The cards that show things rather than animals.
internal static partial class CardPictures
{
    public static Sprite Cone { get; } = Picture(0xF7B9B0, Asphalt, p =>
    {
        p.Inked("M-16 -20 C-56 10 -66 50 -70 74 L70 74 C66 50 56 10 16 -20 Z", Rgba.Hex(0x7A4BC0));
        p.Inked("M-12 -50 L12 -50 L40 68 L-40 68 Z", Ginger);
        // The band follows the cone's sides, which widen from 12 at y = -50 to 40 at y = 68: about
        // 29.6 at y = 24 and 34.8 at y = 46. Reshape the cone and these corners must move too.
        p.Polygon(Rgba.White, -29.5f, 24f, 29.5f, 24f, 34.5f, 46f, -34.5f, 46f);
        p.Inked(Shape.Box(-54f, 68f, 108f, 12f, 4f), Ginger);
        p.Inked("M-20 -48 L-27 -80 L-11 -66 L0 -86 L11 -66 L27 -80 L20 -48 Z", Gold);
        p.Circle(0f, -57f, 4f, Cherry);
        p.Eyes(0f, -8f, Expression.Unimpressed);
        p.Pen("M-8 13 L9 11");
    });

    public static Sprite Lighthouse { get; } = Picture(0x1F2B5C, 0x24508C, p =>
    {
        // Both beams start at the middle of the lamp, y = -52, and come first so that the lamp
        // covers the point where they meet.
        p.Polygon(Gold.WithAlpha(0.55f), 0f, -52f, 100f, -82f, 100f, -22f);
        p.Polygon(Gold.WithAlpha(0.55f), 0f, -52f, -100f, -82f, -100f, -22f);
        p.Inked("M-21 -38 L21 -38 L34 72 L-34 72 Z", Rgba.White);
        p.Polygon(Cherry, -28f, 24f, 28f, 24f, 31.5f, 50f, -31.5f, 50f);
        p.Inked(Shape.Box(-15f, -64f, 30f, 24f), Gold);
        p.Inked("M-22 -64 L0 -84 L22 -64 Z", Cherry);
        p.Inked(Shape.Box(-28f, -42f, 56f, 7f, 2f), Cherry);
        // Painted after the tower to hide its flat foot at y = 72.
        p.Inked("M-60 88 C-52 60 52 60 60 88 Z", Feather);
        p.Eyes(0f, -10f, Expression.Cross);
        p.Pen("M-9 14 C-4 6 4 6 9 14");
        p.Inked(Shape.Box(56f, 36f, 34f, 24f, 4f), Cream);
        p.Inked(Shape.Circle(73f, 48f, 6f), Water);
        p.Fill(Shape.Star(60f, 26f, 15f, 5f, tips: 8), Rgba.White);
    });

    public static Sprite Holiday { get; } = Picture(0x8FD0F5, Sand, p =>
    {
        var strawberry = Rgba.Hex(0xF79BC0);
        p.Inked(Shape.Star(-58f, -58f, 34f, 24f, tips: 12), Gold);
        p.Eyes(-58f, -60f, Expression.Keen, radius: 6f);
        p.Inked("M-82 72 C-84 52 -56 58 -48 44 C-40 -18 40 -18 48 44 C58 58 86 54 82 74 C70 92 -66 92 -82 72 Z", strawberry);
        p.Eyes(0f, 34f, Expression.Asleep, radius: 13f);
        p.Pen("M-14 54 C-6 66 8 66 16 54");
        p.Inked(Shape.Circle(62f, 66f, 8f), Cherry);
        // Holds until the callback ends, so whatever is added below is shifted and turned with the
        // cone.
        using var _ = p.At(12f, 4f, degrees: 20f);
        p.Inked("M-26 0 L0 -78 L26 0 Z", Ginger);
        p.Pen("M-18 -22 L8 0 M-11 -44 L21 -14 M18 -22 L-8 0 M11 -44 L-21 -14", 2f, Wood);
    });

    public static Sprite Anchor { get; } = Picture(0xC4E6F7, Sand, p =>
    {
        (float, float, Rgba)[] balloons = [(-48f, -56f, Cherry), (48f, -56f, Teal), (0f, -68f, Gold)];
        foreach (var (x, y, color) in balloons)
        {
            // The strings' ends vanish under the balloon painted next and under the ring painted
            // after the loop.
            p.Line(2f, Ink, x, y, 0f, -22f);
            p.Inked(Shape.Ellipse(x, y, 19f, 22f), color);
            p.Ellipse(x - 7f, y - 8f, 3.5f, 6f, Rgba.White.WithAlpha(0.6f));
        }

        // The same circle stroked 10 wide, then 5, leaves an ink rim of 2.5 on either side.
        p.Stroke(Shape.Circle(0f, -16f, 9f), 10f, Ink);
        p.Stroke(Shape.Circle(0f, -16f, 9f), 5f, Feather);
        p.Limb("M0 -2 L0 76 M-30 6 L30 6 M-52 44 C-40 88 40 88 52 44 M-62 54 L-52 42 L-38 50 M62 54 L52 42 L38 50", 12f, Feather);
        p.Eyes(0f, 28f, Expression.Keen);
        p.Pen("M-5 48 C-2 53 2 53 5 48");
    });

    public static Sprite Forecast { get; } = Picture(0x8FD0F5, Grass, p =>
    {
        p.Inked(Shape.Star(68f, -68f, 26f, 18f, tips: 12), Gold);
        for (var i = 0; i < 9; i++)
        {
            // The remainder staggers the drops: y runs -22, 5, -4, -13, then repeats from the
            // fifth.
            p.Drop(-40f + i * 8f, -22f + i * 7 % 4 * 9f);
        }

        p.Inked("M-52 -28 C-78 -30 -72 -64 -48 -60 C-44 -92 4 -92 12 -64 C44 -72 54 -30 26 -28 Z", Feather);
        p.Eyes(-14f, -54f, Expression.Cross, radius: 8f);
        p.Pen("M-24 -40 C-18 -33 -8 -33 -2 -41");
        p.Ellipse(-8f, 84f, 52f, 9f, Water);
        using var _ = p.At(-8f, 56f, 0.62f);
        p.Cat(Expression.Sad);
    });

    public static Sprite Parking { get; } = Picture(0xFFE39A, Asphalt, p =>
    {
        p.Pen("M68 30 L68 -50", 4f);
        p.Inked(Shape.Box(51f, -84f, 34f, 34f, 5f), Water);
        p.Text("P", 68f, -67f, 28f, Rgba.White);
        Hatchback(p, -62f, 66f, 0.62f, 0f, Teal);
        Hatchback(p, 62f, 66f, 0.62f, 0f, Water);
        // The body reaches from 42 above its origin to 13 below, so upended it needs x = -14 to
        // stand midway between the other two.
        Hatchback(p, -14f, 22f, 1f, 90f, Cherry);
        p.Pen("M-28 -44 L-36 -56 M-4 -48 L-4 -62 M20 -44 L28 -56");
    });

    private static void Hatchback(Painter p, float x, float y, float scale, float degrees, Rgba paint)
    {
        // Undone on return, so the caller's next strokes are back in the card's own coordinates.
        using var _ = p.At(x, y, scale, degrees);
        p.Inked("M-52 4 L-50 -18 L-36 -42 L14 -42 L30 -22 C48 -20 54 -12 54 4 Z", paint);
        p.Polygon(Glass, -40f, -21f, -32f, -36f, 11f, -36f, 22f, -21f);
        p.Pen("M-10 -37 L-10 -20");
        p.Inked(Shape.Circle(-28f, 4f, 9f), Feather);
        p.Inked(Shape.Circle(30f, 4f, 9f), Feather);
    }
}
