/*
 * Paints four townsfolk as sprites, from path strings whose origin is the middle of the face. All
 * calls Portrait for each figure with a Looks record and a dresser. Portrait lays down a white
 * rim, then the body, face and hair, and runs the dresser last, so that clothes and hats lie on
 * top. Face and the dressers draw paired features through BothSides.
 */
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Screens.Art.Landmarks;

namespace Brightport.Content.Screens.Loading;

/// <summary>Townsfolk from the waist up, cut out like stickers. They are painted about the middle of the face.</summary>
public static class Heroes
{
    private const float CutOutRim = 16f;
    private const string Torso = "M-142 320 L-132 180 Q-126 122 -70 110 L-30 98 H30 L70 110 Q126 122 132 180 L142 320 Z";
    private const string Head = "M-68 -40 Q-68 -92 0 -92 Q68 -92 68 -40 V14 Q66 82 0 84 Q-66 82 -68 14 Z";
    private const string ShortHair = "M-72 -4 Q-84 -100 0 -100 Q84 -100 72 -4 L60 -14 L56 -52 H-56 L-60 -14 Z";
    private const string FlatCap = "M-78 -46 Q-100 -112 0 -122 Q100 -112 78 -46 Z";
    private const string PeakedCap = "M-72 -48 L-98 -98 Q-50 -118 0 -142 Q50 -118 98 -98 L72 -48 Z";

    private const string Bob =
        "M-92 70 Q-108 -108 0 -108 Q108 -108 92 70 Q76 84 58 72 L64 -14 Q20 -26 -8 -62 Q-30 -26 -64 -14 L-58 72 Q-76 84 -92 70 Z";

    private const string Toque =
        "M-66 -52 V-108 C-124 -120 -96 -190 -46 -168 C-30 -206 30 -206 46 -168 C96 -190 124 -120 66 -108 V-52 Z";

    /// <summary>
    /// Stands above All because static initialisers run in textual order and the officer's painter,
    /// created there, reads it.
    /// </summary>
    private static readonly Rgba Gold = Rgba.Hex(0xF5BE3A);

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Portrait(new(Skin: 0xB97A50, Hair: 0x2B1E1A, Clothes: 0x2E8B7A, ShortHair, FlatCap), Cabbie),
        Portrait(new(Skin: 0xF2C29B, Hair: 0x5A3A24, Clothes: 0xEEF0F2, ShortHair, Toque), Cook),
        Portrait(new(Skin: 0xE8AE84, Hair: 0xA8482A, Clothes: 0xD64541, Bob), Paramedic),
        Portrait(new(Skin: 0x8A5636, Hair: 0x1E1818, Clothes: 0x2F55A8, ShortHair, PeakedCap), Officer),
    ];

    private static Sprite Portrait(Looks looks, Action<Painter, Looks> dress) => new(340f, 510f, p =>
    {
        // Half of 340 centres the face. Below the origin 510 - 210 = 300 remain, so the torso's
        // lower edge at y = 320 falls outside the picture.
        using var _ = p.At(170f, 210f);
        // One thick line right through the head makes both ears, since Head is painted over its
        // middle later.
        var ears = Shape.Line(-68f, 2f, 68f, 2f).Stroked(30f);
        // The rims go down before the fills, which then cover whatever part of them falls inside
        // the figure.
        foreach (var part in new[] { Torso, Head, looks.Hairdo, looks.Hat }.Select(Shape.Path).Append(ears))
        {
            p.Stroke(part, CutOutRim, Rgba.White);
        }

        var (skin, clothes) = (Rgba.Hex(looks.Skin), Rgba.Hex(looks.Clothes));
        p.Path(Torso, Brush.Linear(new(-100f, 100f), clothes, new(160f, 260f), clothes.Shaded(0.76f)));
        p.Stroke(Shape.Path("M-88 205 L-92 310 M88 205 L92 310"), 4f, clothes.Shaded(0.62f));
        p.Path("M-30 60 H30 V102 L0 138 L-30 102 Z", skin.Shaded(0.82f));
        p.Fill(ears, skin.Shaded(0.9f));
        p.Path(Head, Brush.Linear(new(0f, -20f), skin, new(90f, 30f), skin.Shaded(0.88f)));
        Face(p, skin, Rgba.Hex(looks.Hair));
        p.Path(looks.Hairdo, Rgba.Hex(looks.Hair));
        dress(p, looks);
    });

    private static void Face(Painter p, Rgba skin, Rgba hair)
    {
        BothSides(p, () =>
        {
            p.Ellipse(28f, -4f, 12f, 13f, Rgba.White);
            p.Stroke(Shape.Path("M15 -25 Q28 -33 43 -24"), 6f, hair);
            p.Circle(44f, 26f, 12f, Brick.WithAlpha(0.16f));
        });
        // Not done with BothSides: the whites are centred on -28 and 28, and each pupil sits 3 to
        // the left of its centre, so that both eyes look the same way.
        foreach (var x in (float[])[-31f, 25f])
        {
            p.Circle(x, -3f, 7.5f, Ink);
            p.Circle(x - 2f, -6f, 2.4f, Rgba.White);
        }

        p.Stroke(Shape.Path("M-9 21 Q0 30 9 21"), 5f, skin.Shaded(0.74f));
        p.Path("M-27 41 Q0 46 27 41 Q22 66 0 66 Q-22 66 -27 41 Z", Rgba.Hex(0x6B2428));
        p.Path("M-25 42 Q0 47 25 42 L22 51 Q0 56 -22 51 Z", Rgba.White);
    }

    private static void Cabbie(Painter p, Looks looks)
    {
        p.Path("M-30 102 L0 138 L30 102 L34 320 H-34 Z", Cream);
        Collar(p, Rgba.Hex(looks.Clothes).Shaded(1.25f));
        Cap(p, looks, Theme.Yellow, Cream);
        // Fifteen squares of 10 span the band from -75 to 75, alternating between its two rows to
        // make a chequer. Cap has to run first, or its band would cover them.
        for (var square = 0; square < 15; square++)
        {
            p.Box(-75f + square * 10f, square % 2 == 0 ? -70f : -60f, 10f, 10f, Ink);
        }

        p.Box(42f, 182f, 42f, 22f, Theme.Yellow, radius: 5f);
        p.Text("TAXI", 63f, 193f, 14f, Ink);
    }

    private static void Cook(Painter p, Looks looks)
    {
        p.Path(looks.Hat, Brush.Linear(new(-40f, -160f), Rgba.White, new(90f, -60f), Rgba.Hex(0xD5DAE3)));
        p.Stroke(Shape.Path("M-64 -80 H64 M-32 -96 L-38 -134 M0 -96 V-142 M32 -96 L38 -134"), 3.5f, Rgba.Hex(0xBCC4D2));
        p.Path("M-38 92 Q0 116 38 92 L44 110 Q0 144 -44 110 Z", Brick);
        BothSides(p, () =>
        {
            p.Path("M0 30 Q16 22 30 32 Q42 40 50 28 Q50 54 24 48 Q8 45 0 38 Z", Rgba.Hex(looks.Hair));
            p.Path("M0 124 Q26 136 26 170 Q4 160 0 124 Z", Brick.Shaded(0.85f));
            // Gives rows at y = 196, 236 and 276, which BothSides doubles into six buttons.
            for (var y = 196f; y < 300f; y += 40f)
            {
                p.Circle(30f, y, 7f, Ink);
            }
        });
    }

    private static void Paramedic(Painter p, Looks looks)
    {
        Collar(p, Cream);
        // The ends follow the torso's slanting sides, which are about 137 from the middle at y =
        // 248 and 139 at y = 272.
        p.Polygon(Cream, -137f, 248f, 137f, 248f, 139f, 272f, -139f, 272f);
        p.Stroke(Shape.Path("M-48 112 Q-72 190 -44 204 Q-14 196 -28 150 M-44 204 V226"), 6f, Ink);
        p.Circle(-44f, 232f, 12f, Glass);
        p.Circle(52f, 190f, 25f, Rgba.White);
        p.Stroke(Shape.Path("M39 190 H65 M52 177 V203"), 10f, Accents[1]);
    }

    private static void Officer(Painter p, Looks looks)
    {
        var uniform = Rgba.Hex(looks.Clothes);
        p.Polygon(Ink, -11f, 130f, 11f, 130f, 7f, 152f, 16f, 262f, 0f, 282f, -16f, 262f, -7f, 152f);
        Collar(p, uniform.Shaded(1.3f));
        Cap(p, looks, uniform, Ink);
        p.Fill(Shape.Star(0f, -98f, 20f, 10f), Gold);
        p.Fill(Shape.Star(54f, 194f, 24f, 13f, tips: 6), Gold);
        BothSides(p, () =>
        {
            // The bar from y = -19 to -11 reaches in to x = 0, where it meets its mirror image as
            // the bridge of the glasses.
            p.Path("M0 -19 H54 Q56 16 30 16 Q10 16 7 -11 H0 Z", Ink);
            p.Line(9f, Gold, 70f, 119f, 102f, 133f);
        });
        p.Stroke(Shape.Path("M-42 0 L-33 -11 M19 0 L28 -11"), 3f, Glass.WithAlpha(0.6f));
    }

    private static void Collar(Painter p, Rgba color) =>
        BothSides(p, () => p.Polygon(color, 30f, 92f, 54f, 108f, 34f, 154f, 0f, 136f));

    /// <summary>
    /// The band ends at -70 + 21 = -49 and the peak starts at -50, so they overlap by 1 and leave
    /// no gap.
    /// </summary>
    private static void Cap(Painter p, Looks looks, Rgba crown, Rgba band)
    {
        p.Path(looks.Hat, Brush.Vertical(-130f, crown.Shaded(1.1f), -50f, crown.Shaded(0.88f)));
        p.Box(-75f, -70f, 150f, 21f, band);
        p.Path("M-78 -50 H78 Q60 -30 0 -30 Q-60 -30 -78 -50 Z", Ink.Shaded(0.7f));
    }

    /// <summary>
    /// Runs the action twice, the second time mirrored, so it should only paint. Shapes that touch
    /// x = 0 join up with their reflection; lettering or a single badge has to be painted outside
    /// it.
    /// </summary>
    private static void BothSides(Painter p, Action paintRight)
    {
        paintRight();
        using var _ = p.At(0f, 0f, scale: -1f);
        paintRight();
    }

    /// <summary>
    /// Portrait uses Hat for the rim alone, so a dresser given a hat must paint it too, or just its
    /// white outline shows.
    /// </summary>
    private sealed record Looks(uint Skin, uint Hair, uint Clothes, string Hairdo, string Hat = "");
}
