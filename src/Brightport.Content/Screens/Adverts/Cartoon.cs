/*
 * Provides the colours, sheet sizes and drawing helpers shared by the cartoon pictures. Scenery
 * paints a sky and skyline and then lets the caller draw over them, while Figure moves the origin
 * to the middle of its sheet before calling the painter. The helpers use plain offsets from the
 * current origin, with y growing downwards, so callers place, scale and tilt them by opening a
 * transform first and disposing of it afterwards.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Adverts;

/// <summary>The pieces that the commercials are drawn from. Each stands on, or is centred on, the point it is given.</summary>
internal static class Cartoon
{
    public const float Width = 720f;
    public const float Height = 320f;

    public static Rgba Ink { get; } = Rgba.Hex(0x27304F);

    public static Rgba Cream { get; } = Rgba.Hex(0xF5F0E6);

    public static Rgba Cherry { get; } = Rgba.Hex(0xD64541);

    public static Rgba Teal { get; } = Rgba.Hex(0x2E8B7A);

    public static Rgba Wood { get; } = Rgba.Hex(0x9A6238);

    public static Rgba Glass { get; } = Rgba.Hex(0xBFE3F5);

    /// <summary>A whole picture, with the sky and a skyline already in it.</summary>
    public static Sprite Scenery(float horizon, Action<Painter> paint) => new(Width, Height, p =>
    {
        p.Box(0f, 0f, Width, Height, Brush.Vertical(0f, Rgba.Hex(0x4F9BE0), horizon, Rgba.Hex(0xD3E6F2)));
        p.Cloud(110f, 62f, 1f, Rgba.White);
        p.Cloud(270f, 84f, 0.6f, Rgba.White);
        p.Cloud(462f, 52f, 0.7f, Rgba.White);
        // Gives 14 towers, the last starting at 676 and running slightly past the right edge.
        for (var tower = 0; tower * 52f < Width; tower++)
        {
            // Varies the heights without chance, so the skyline is the same each time: towers 0 to
            // 3 are 36, 73, 46 and 83 high. The remainder keeps them all between 36 and 99.
            var height = 36f + tower * 37 % 64;
            p.Box(tower * 52f, horizon - height, 46f, height, Rgba.Hex(0xA9C9E3));
        }

        paint(p);
    });

    /// <summary>Somebody to move about in a picture, drawn about the middle of the sheet.</summary>
    public static Sprite Figure(Action<Painter> paint) => new(420f, Height, p =>
    {
        // Puts the origin at (210, 160), so a figure has 210 to either side and 160 above and
        // below.
        using var _ = p.At(210f, Height / 2f);
        paint(p);
    });

    extension(Painter p)
    {
        // Draws in the coordinates of a whole picture, from top down to the sheet's lower edge, so
        // it belongs in scenery and not in a figure. The kerb strip goes over the road's upper 14
        // units.
        public void Street(float top)
        {
            p.Box(0f, top, Width, Height - top, Rgba.Hex(0x565B66));
            p.Box(0f, top, Width, 14f, Rgba.Hex(0xCFC8BB));
            for (var x = 20f; x < Width; x += 100f)
            {
                p.Box(x, Height - 22f, 54f, 5f, Cream, radius: 2f);
            }
        }

        public void Cloud(float x, float y, float scale, Rgba color)
        {
            using var _ = p.At(x, y, scale);
            p.Box(-52f, -4f, 104f, 28f, color, radius: 14f);
            p.Circle(-16f, -4f, 22f, color);
            p.Circle(16f, 0f, 18f, color);
        }

        // The point is the centre of the glass. The frame adds 4 on every side, so a 44 by 60
        // window covers 52 by 68.
        public void Window(float x, float y, float width, float height)
        {
            p.Box(x - width / 2f - 4f, y - height / 2f - 4f, width + 8f, height + 8f, Cream, radius: 3f);
            p.Box(x - width / 2f, y - height / 2f, width, height, Rgba.Hex(0x5C86A8));
        }

        public void Wheel(float x, float y)
        {
            p.Circle(x, y, 23f, Ink);
            p.Circle(x, y, 11f, Cream);
            p.Circle(x, y, 4f, Ink);
        }

        /// <summary>Seen from the side, heading right.</summary>
        public void Car(Rgba paint, bool hasFrontWheel = true)
        {
            // The ground is at y = 0 and the roof at -110. Parts are painted from back to front:
            // the body covers the foot of the cabin, and the wheels cover the body.
            p.Path("M-78 -58 L-54 -104 Q-50 -110 -42 -110 H30 Q38 -110 43 -104 L74 -58 Z", paint);
            p.Polygon(Glass, -62f, -64f, -44f, -100f, -10f, -100f, -10f, -64f);
            p.Polygon(Glass, -2f, -64f, -2f, -100f, 32f, -100f, 57f, -64f);
            p.Box(-112f, -66f, 228f, 48f, Brush.Vertical(-66f, paint, -10f, paint.Shaded(0.82f)), radius: 16f);
            p.Ellipse(108f, -48f, 7f, 9f, Cream);
            p.Box(-114f, -54f, 9f, 14f, Theme.Orange, radius: 3f);
            p.Box(0f, -56f, 18f, 4f, Ink, radius: 2f);
            p.Wheel(-66f, -22f);
            // Painted even without the front wheel, so that a dark hollow shows where it is
            // missing.
            p.Fill(Shape.Arc(70f, -18f, 24f, 180f, 360f), Ink);
            if (hasFrontWheel)
            {
                p.Wheel(70f, -22f);
            }
        }

        /// <summary>Streaks that trail to the left of the point.</summary>
        public void SpeedLines(float x, float y)
        {
            p.Line(5f, Rgba.White, x - 52f, y - 22f, x - 6f, y - 22f);
            p.Line(5f, Rgba.White, x - 72f, y, x, y);
            p.Line(5f, Rgba.White, x - 44f, y + 22f, x - 10f, y + 22f);
        }

        public void Eye(float x, float y, float radius, float glance)
        {
            // A glance runs from -1 for left to 1 for right. At either end the pupil reaches 0.4 +
            // 0.48 = 0.88 of the radius, so it stays inside the white.
            p.Circle(x, y, radius, Rgba.White);
            p.Circle(x + glance * radius * 0.4f, y, radius * 0.48f, Ink);
        }
    }
}
