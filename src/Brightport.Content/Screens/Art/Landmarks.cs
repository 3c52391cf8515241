/*
 * Draws small flat pictures of a harbour town onto whatever Painter it is given, using fixed
 * coordinates and a shared palette. Up is negative y, so a thing that stands on the ground reaches
 * from y = 0 to minus its height. Within each method the order of calls is the order of layers,
 * with later shapes covering earlier ones. Place moves, scales and turns the painter before
 * running one of the drawing methods, and Crane calls Container for its load. Nothing is kept
 * between calls.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

/// <summary>Things to put in a picture of the town, seen from the side. Each stands on the origin.</summary>
public static class Landmarks
{
    public static readonly Rgba Brick = Rgba.Hex(0xD64541);
    public static readonly Rgba Cream = Rgba.Hex(0xF5F0E6);
    public static readonly Rgba Ink = Rgba.Hex(0x232B3D);
    public static readonly Rgba Lamp = Rgba.Hex(0xFFE9A0);
    public static readonly Rgba Glass = Rgba.Hex(0xBFE3F5);
    /// <summary>
    /// Static fields are set in textual order, so Brick has to stay above this array, which copies
    /// it into the first slot.
    /// </summary>
    public static readonly Rgba[] Accents = [Brick, Rgba.Hex(0x2E8B7A), Rgba.Hex(0x2F6FB3), Rgba.Hex(0xF0A030)];

    private static readonly Rgba Leaf = Rgba.Hex(0x4F9A4A);
    private static readonly Rgba Bark = Rgba.Hex(0x7A5637);

    /// <summary>150 tall, with its lamp at 117.</summary>
    public static void Lighthouse(Painter p)
    {
        // Each band's head width is the next one's foot width, so the sides run straight: band 0
        // goes from 24 to 22, band 4 from 16 to 14, ending at -100. The foot reaches half a unit
        // into the band below to hide the seam.
        for (var band = 0; band < 5; band++)
        {
            var (foot, head, y) = (24f - band * 2f, 22f - band * 2f, band * -20f);
            p.Polygon(band % 2 == 0 ? Brick : Cream, -foot, y + 0.5f, foot, y + 0.5f, head, y - 20f, -head, y - 20f);
        }

        p.Polygon(Ink.WithAlpha(0.16f), 9f, 0f, 24f, 0f, 14f, -100f, 5f, -100f);
        p.Box(-3f, -75f, 6f, 10f, Ink, radius: 3f);
        p.Box(-11f, -128f, 22f, 24f, Lamp);
        p.Stroke(Shape.Path("M-11 -128 V-105 M0 -128 V-105 M11 -128 V-105"), 2f, Ink);
        p.Box(-20f, -106f, 40f, 7f, Ink, radius: 2f);
        p.Path("M-17 -127 Q-13 -143 0 -145 Q13 -143 17 -127 Z", Brick);
        p.Circle(0f, -147f, 3f, Ink);
    }

    /// <summary>
    /// The left wall is at x = 0, not the middle, and the house fills 0 to width. The window
    /// function is called once for each window, from the top row down and left to right, so it can
    /// give each a different colour.
    /// </summary>
    public static void Building(Painter p, float width, float height, Rgba wall, Func<Rgba> window)
    {
        const float Bay = 13f;
        const float Storey = 17f;
        p.Box(0f, -height, width, height, Brush.Vertical(-height, wall, 0f, wall.Shaded(0.85f)));
        p.Box(width - 6f, -height, 6f, height, Ink.WithAlpha(0.14f));
        p.Box(-2f, -height - 4f, width + 4f, 5f, wall.Shaded(1.1f));
        // A width of 60 gives 48 / 13, cut down to 3 bays, with the first window at 10.5. Below a
        // width of 25 there are no bays and the wall stays blank.
        var bays = (int)((width - 12f) / Bay);
        // With a height of 100 the rows start at -90, -73, -56, -39 and -22. The next would be -5,
        // too near the ground for a window 10 tall, so the loop stops.
        for (var y = 10f - height; y < -Storey; y += Storey)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                p.Box((width - bays * Bay) / 2f + bay * Bay, y, 7f, 10f, window());
            }
        }
    }

    /// <summary>120 long, facing right. The roof, on which a sign or a light can stand, is at 46.</summary>
    public static void Car(Painter p, Rgba paint, Rgba? door = null)
    {
        const string Body = "M-58 -10 L-59 -24 Q-58 -29 -43 -30 L-28 -45 L-22 -46 H12 L18 -45 L33 -30 Q58 -28 60 -21 V-10 Z";
        p.Path(Body, paint);
        p.Polygon(Glass, -36f, -30f, -26f, -42f, -7f, -42f, -7f, -30f);
        p.Polygon(Glass, -3f, -30f, -3f, -42f, 14f, -42f, 26f, -30f);
        p.Circle(5f, -35f, 4.2f, Ink);
        p.Box(-24f, -28f, 46f, 15f, door ?? paint.Shaded(0.94f));
        p.Box(-61f, -14f, 123f, 6f, Ink, radius: 3f);
        p.Box(53f, -24f, 7f, 5f, Lamp, radius: 2f);
        p.Box(-60f, -25f, 5f, 6f, Brick, radius: 2f);
        foreach (var x in (float[])[-35f, 36f])
        {
            p.Circle(x, -11f, 11.5f, Ink);
            p.Circle(x, -11f, 6f, Rgba.Hex(0xC9D0DA));
            p.Circle(x, -11f, 2f, Ink);
        }
    }

    public static void Crane(Painter p, Rgba paint)
    {
        p.Stroke(Shape.Path("M-26 0 V-120 M26 0 V-120 M-26 -50 H26 M-80 -120 H130"), 7f, paint);
        p.Stroke(Shape.Path("M-26 -50 L26 -85 L-26 -118 M-26 -120 L0 -165 L26 -120"), 4f, paint);
        p.Stroke(Shape.Path("M-76 -122 L0 -165 L122 -122 M88 -116 V-84 L72 -74 M88 -84 L104 -74"), 1.4f, Ink);
        p.Box(-76f, -138f, 30f, 16f, Cream);
        p.Box(30f, -116f, 18f, 14f, Glass, radius: 2f);
        // The load's top is at -54 - 20 = -74, where both slings of the rope path end, so moving
        // one means moving the other.
        Container(p, 66f, -54f, Accents[1]);
    }

    /// <summary>44 by 20, from its bottom left corner.</summary>
    public static void Container(Painter p, float x, float y, Rgba paint)
    {
        // The body is a little smaller than its 44 by 20 cell, so containers set side by side or
        // stacked on that pitch keep a thin gap between them.
        p.Box(x, y - 20f, 43f, 19.5f, paint);
        for (var rib = 4f; rib < 41f; rib += 5.5f)
        {
            p.Box(x + rib, y - 17.5f, 1.6f, 14.5f, paint.Shaded(0.8f));
        }
    }

    public static void BigWheel(Painter p)
    {
        const float Radius = 78f;
        const float Hub = -100f;
        p.Stroke(Shape.Circle(0f, Hub, Radius), 3f, Cream);
        p.Stroke(Shape.Circle(0f, Hub, Radius * 0.6f), 1.5f, Cream);
        for (var spoke = 0; spoke < 12; spoke++)
        {
            // A quarter turn, spoke 3, points down and puts its cabin's top at -22 and its floor
            // at -7, just above the ground. Only the fixing point turns; the cabins stay upright.
            var (x, y) = (Radius * Scalar.Cos(spoke * 30f), Hub + Radius * Scalar.Sin(spoke * 30f));
            p.Line(1.5f, Cream, 0f, Hub, x, y);
            p.Box(x - 8f, y, 16f, 15f, Accents[spoke % Accents.Length], radius: 5f);
            p.Box(x - 5.5f, y + 3f, 11f, 4.5f, Lamp, radius: 1.5f);
        }

        p.Line(5f, Cream, -36f, 0f, 0f, Hub, 36f, 0f);
        p.Circle(0f, Hub, 8f, Brick);
    }

    public static void Sailboat(Painter p)
    {
        p.Path("M2 -62 Q26 -36 28 -11 H2 Z", Cream);
        p.Path("M-2 -52 L-24 -11 H-2 Z", Brick);
        p.Polygon(Ink, -30f, -8f, 34f, -8f, 24f, 2f, -22f, 2f);
    }

    public static void Tree(Painter p)
    {
        p.Box(-2.5f, -26f, 5f, 26f, Bark);
        p.Circle(-10f, -33f, 14f, Leaf.Shaded(0.85f));
        p.Circle(10f, -35f, 14f, Leaf);
        p.Circle(0f, -48f, 15f, Leaf.Shaded(1.15f));
    }

    public static void Pine(Painter p)
    {
        p.Box(-2f, -10f, 4f, 10f, Bark);
        p.Polygon(Leaf.Shaded(0.65f), -17f, -8f, 17f, -8f, 0f, -38f);
        p.Polygon(Leaf.Shaded(0.8f), -12f, -26f, 12f, -26f, 0f, -54f);
    }

    public static void Cloud(Painter p) => p.Path(
        "M-42 0 C-58 0 -56 -20 -38 -19 C-36 -40 -4 -44 4 -26 C16 -36 34 -28 32 -16 C52 -18 52 0 38 0 Z",
        Rgba.White.WithAlpha(0.85f));

    /// <summary>Paints one of these things with its origin at the point.</summary>
    public static void Place(this Painter p, Action<Painter> thing, float x, float y, float scale = 1f, float degrees = 0f)
    {
        // The transform lasts until the method returns, so the thing is drawn inside it and later
        // drawing is not affected.
        using var _ = p.At(x, y, scale, degrees);
        thing(p);
    }
}
