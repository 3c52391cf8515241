/*
 * Builds the weapon and ammunition icons as white silhouettes in which details are gaps, not
 * darker lines. Icon gives each one the same sheet size, and Cut erases thin lines from what is
 * already painted. Grenades and shurikens have their own drawing methods, so that the weapon icon
 * can show one at full size and Pair can show two smaller ones as ammunition. Rounds draws both
 * kinds of bullet from two measurements.
 */
using Brightport.Engine.Ui.Art;

namespace Brightport.Content.Screens.Art;

/// <summary>White side views of the weapons and their ammunition, on a wide sheet of 42 by 24.</summary>
public static class WeaponIcons
{
    private const float Width = 42f;
    private const float Height = 24f;

    public static Sprite Fist { get; } = Icon(p =>
    {
        p.Box(12.5f, 8f, 17f, 11f, Rgba.White, radius: 4f);
        p.Box(15.5f, 16f, 11f, 7f, Rgba.White, radius: 1f);
        // Fingers are 3.8 wide on a pitch of 4.4, so the last ends at 29.5, level with the palm.
        // The two middle ones start a unit higher.
        for (var finger = 0; finger < 4; finger++)
        {
            p.Box(12.5f + finger * 4.4f, finger is 1 or 2 ? 2f : 3f, 3.8f, 9f, Rgba.White, radius: 1.9f);
        }

        // The upright cuts at 16.6, 21 and 25.4 run down the middle of the gaps between fingers
        // and carry them on into the palm.
        Cut(p, "M12 11.5 H21 Q23.5 13.5 21 15.3 H18 M16.6 4 V11 M21 4 V11 M25.4 4 V11");
    });

    public static Sprite Bat { get; } = Icon(p =>
    {
        // The bat is drawn level around the origin and turned about the sheet's centre. The
        // transform holds to the end of the painter, so the grip's cuts turn with it.
        using var _ = p.At(Width / 2f, Height / 2f, degrees: -24f);
        p.Path("M-19 -1 H-8 Q0 -1.2 8 -2.9 H17 Q20.5 0 17 2.9 H8 Q0 1.2 -8 1 H-19 Z", Rgba.White);
        p.Box(-20.5f, -2f, 2f, 4f, Rgba.White, radius: 1f);
        Cut(p, "M-9 -2 L-8 2 M-12 -2 L-11 2 M-15 -2 L-14 2");
    });

    public static Sprite Pistol { get; } = Icon(p =>
    {
        p.Path("M9 4 H10 V2.8 H12 V4 H32 V2.8 H33.4 V4 H34 V10.5 H18 L15.5 22 H8.5 L11 11.5 L8 10 Z", Rgba.White);
        p.Stroke(Shape.Path("M17 14.8 H21 Q23 14.5 23 10.5"), 1.3f, Rgba.White);
        Cut(p, "M9 8.6 H34 M12 5 V7.5 M14 5 V7.5");
    });

    public static Sprite Rifle { get; } = Icon(p =>
    {
        p.Path("M1 8.5 H10 V7.5 H33 V8.6 H41 V10.2 H33 V12 H15.5 L13.8 18.5 H10.6 L12 12 H8 L1 15.5 Z", Rgba.White);
        p.Path("M19 12 H23 Q23.2 16.5 26 19.5 L22.8 21.3 Q19.2 17.5 19 12 Z", Rgba.White);
        p.Path("M13 7.5 V5 H16.5 V7.5 Z M34.5 9 L35.4 5.2 H36.4 V9 Z", Rgba.White);
        Cut(p, "M26 9.7 H27.5 M29.5 9.7 H31");
    });

    public static Sprite Grenade { get; } = Icon(p => DrawGrenade(p, 21f, 12f, 1f));

    public static Sprite RocketLauncher { get; } = Icon(p =>
    {
        p.Path("M1 6.5 L5 8 H28 V13 H5 L1 14.5 Z M29 9 L33 6.8 L36 7.3 L41.5 10.5 L36 13.7 L33 14.2 L29 12 Z", Rgba.White);
        p.Path("M14 13 H17.5 L16.5 20 H13 Z M22.5 13 H25.5 V18.5 H22.5 Z M18 8 V4 H22 V8 Z", Rgba.White);
        Cut(p, "M7 7 V14 M11 7 V14");
    });

    public static Sprite Shuriken { get; } = Icon(p => DrawShuriken(p, 21f, 12f, 1f));

    public static Sprite PistolRounds { get; } = Rounds(top: 6f, width: 5.4f);

    public static Sprite RifleRounds { get; } = Rounds(top: 1f, width: 4f);

    public static Sprite Grenades { get; } = Pair(DrawGrenade);

    public static Sprite Rocket { get; } = Icon(p =>
    {
        p.Path("M3 6 L10 10 H20 L26 7 L31 7.5 L39 12 L31 16.5 L26 17 L20 14 H10 L3 18 L5 12 Z", Rgba.White);
        Cut(p, "M27 6 V18 M12 9 V15");
    });

    public static Sprite Shurikens { get; } = Pair(DrawShuriken);

    private static Sprite Icon(Action<Painter> paint) => new(Width, Height, paint);

    /// <summary>
    /// This removes only paint that is already there, so it must follow the shapes it marks and
    /// come before any that should stay whole.
    /// </summary>
    private static void Cut(Painter p, string lines) => p.Erase(Shape.Path(lines).Stroked(0.8f));

    /// <summary>
    /// The centres lie 8.5 either side of the middle of the sheet. Each drawing ends its own
    /// transform, so the second is not placed relative to the first.
    /// </summary>
    private static Sprite Pair(Action<Painter, float, float, float> draw) => Icon(p =>
    {
        draw(p, 12.5f, 12f, 0.75f);
        draw(p, 29.5f, 12f, 0.75f);
    });

    private static Sprite Rounds(float top, float width) => Icon(p =>
    {
        const float Foot = 22f;
        var shoulder = top + 6.5f;
        for (var i = -1; i <= 1; i++)
        {
            // For a width of 4 the three rounds stand at 15, 21 and 27, always 2 apart.
            var middle = Width / 2f + i * (width + 2f);
            // Only the upper half of the ellipse shows, as the bullet's tip. The case covers the
            // lower half as long as top is 9 or less, since the ellipse reaches 13 below top and
            // the case ends at 22.
            p.Ellipse(middle, shoulder, width * 0.42f, shoulder - top, Rgba.White);
            p.Box(middle - width / 2f, shoulder, width, Foot - shoulder, Rgba.White);
        }

        p.Erase(Shape.Box(0f, shoulder - 0.4f, Width, 0.8f));
        p.Erase(Shape.Box(0f, Foot - 2.2f, Width, 0.7f));
    });

    private static void DrawGrenade(Painter p, float x, float y, float scale)
    {
        using var _ = p.At(x, y, scale);
        p.Ellipse(0f, 3f, 6.5f, 8f, Rgba.White);
        // The grooves are cut before the neck, lever and ring are painted, so they mark the body
        // alone.
        Cut(p, "M-7 0.5 H7 M-7 5.5 H7 M-2 -5 Q-4 3 -2 11 M2 -5 Q4 3 2 11");
        p.Box(-2.5f, -10f, 5f, 4.5f, Rgba.White, radius: 0.8f);
        p.Stroke(Shape.Path("M2 -9.2 Q8.5 -7 8.8 2"), 1.5f, Rgba.White);
        p.Stroke(Shape.Circle(-5.3f, -7.3f, 2.3f), 1f, Rgba.White);
    }

    private static void DrawShuriken(Painter p, float x, float y, float scale)
    {
        using var _ = p.At(x, y, scale, degrees: 15f);
        p.Fill(Shape.Star(0f, 0f, 11.8f, 4.4f, tips: 4), Rgba.White);
        p.Erase(Shape.Circle(0f, 0f, 1.9f));
    }
}
