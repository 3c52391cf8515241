/*
 * Paints six views of the town in code and offers them as sprites of one size, made once when the
 * class is first used. Each scene method lays down its sky first and then paints nearer things
 * over it, so the order of calls decides what hides what. Helpers for sky, glow, stars, sea,
 * skyline and street are shared between the scenes. The ones that scatter things draw from a
 * random source with a fixed seed, so a view comes out the same each time it is painted.
 * Coordinates start at the top left, and y grows downwards.
 */
using Brightport.Content.Screens.Art;
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Screens.Art.Landmarks;

namespace Brightport.Content.Screens.Loading;

/// <summary>Views of the town for the loader's collage. Frames crop them, so the subject keeps to the middle.</summary>
public static class Postcards
{
    private const float Width = 520f;
    private const float Height = 300f;
    /// <summary>
    /// Street stands its buildings on this line and starts the road below it. Sky ends its gradient
    /// here too, whatever horizon the scene then lays over it.
    /// </summary>
    private const float Kerb = 222f;

    /// <summary>
    /// Street takes these in turn by building number, so the eighth building has the first colour
    /// again.
    /// </summary>
    private static readonly uint[] Walls = [0xE9D8B4, 0xD9825B, 0x9CC0C9, 0xF2E9DC, 0xC4604F, 0xE8B866, 0xA7B89A];

    /// <summary>
    /// Static fields are set in the order they are written. Keep this below Walls, which the taxi
    /// and chase scenes read through Street when they are painted.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [Card(TaxiRide), Card(NightChase), Card(Docks), Card(Pier), Card(Headland), Card(MountainJump)];

    private static Sprite Card(Action<Painter> paint) => new(Width, Height, paint);

    private static void TaxiRide(Painter p)
    {
        Sky(p, 0x4F9BE0, 0xD3E6F2);
        p.Place(Cloud, 130f, 60f);
        p.Place(Cloud, 390f, 44f, -0.7f);
        Skyline(p, Kerb, 190f, Rgba.Hex(0xA5C6E4));
        Street(p, Rgba.White, _ => Rgba.Hex(0x4A6C8F));
        for (var x = 40f; x < Width; x += 110f)
        {
            p.Place(Tree, x, Kerb + 3f);
        }

        // The shadow is painted before the origin moves, so it is measured on the card and not in
        // the car's own scale.
        p.Ellipse(260f, 262f, 100f, 6f, Ink.WithAlpha(0.35f));
        // Holds until the method ends: from here on, numbers are in the car's units, around its
        // place on the road. An x of -17 lands at 260 - 17 * 1.55, about 233.7 on the card.
        using var _ = p.At(260f, 262f, 1.55f);
        Car(p, Theme.Yellow);
        p.Box(-17f, -55f, 26f, 9.5f, Cream, radius: 2.5f);
        p.Text("TAXI", -4f, -50.3f, 8f, Ink);
        // Two rows of chequers in one pass: even squares sit at -25 and odd ones at -21, each 4
        // wide, so the band runs from -23 to 21.
        for (var square = 0; square < 11; square++)
        {
            p.Box(-23f + square * 4f, square % 2 == 0 ? -25f : -21f, 4f, 4f, Ink);
        }
    }

    private static void NightChase(Painter p)
    {
        Sky(p, 0x0D1538, 0x4A4A8C);
        Stars(p);
        Skyline(p, Kerb, 190f, Rgba.Hex(0x252C5C));
        // The light multiplies the walls, road and pavement, but not the colours this function
        // gives for windows, so lit windows stay bright at night. About half of them are lit.
        Street(p, new Rgba(0.3f, 0.33f, 0.55f), random => random.Range(0f, 1f) < 0.5f ? Lamp : Ink);
        // The brush fades out at 380, exactly where the cone ends, so the beam has no hard edge.
        // It is painted before the fleeing car, which therefore stands in front of it.
        var headlight = Brush.Linear(new(245f, 0f), Lamp.WithAlpha(0.6f), new(380f, 0f), Lamp.WithAlpha(0f));
        p.Polygon(headlight, 245f, 236f, 380f, 214f, 380f, 268f);
        p.Place(car => Car(car, Brick), 350f, 254f, 1.15f, -3f);
        using var _ = p.At(175f, 264f, 1.25f);
        Car(p, Rgba.Hex(0x2F55A8), Cream);
        p.Fill(Shape.Star(-1f, -20f, 6f, 2.8f), Theme.Orange);
        foreach (var (x, color) in (ReadOnlySpan<(float, Rgba)>)[(-12f, Theme.Red), (3f, Theme.Blue)])
        {
            // The factor of 1.6 sets the glows at -19.2 and 4.8, further apart than the lamps at
            // -12 and 3, so that red and blue stay distinct.
            Glow(p, x * 1.6f, -50f, 48f, color.WithAlpha(0.7f));
            p.Box(x - 7f, -52f, 14f, 6f, color.Shaded(1.3f), radius: 2f);
        }
    }

    private static void Docks(Painter p)
    {
        Sky(p, 0x58B0DE, 0xFCEBC4);
        p.Place(Cloud, 400f, 66f);
        p.Place(Cloud, 70f, 50f, -0.7f);
        Skyline(p, 225f, 80f, Rgba.Hex(0xB7CFD6));
        Sea(p, 222f, 0x3BA3C4, 0x1D5F96);
        p.Box(0f, 226f, 228f, 36f, Rgba.Hex(0x8A8F9B));
        p.Box(0f, 226f, 232f, 7f, Rgba.Hex(0xCFC8BB));
        // Two piles, on the quay and on the ship. Whole-number division by 3 gives the layer: 0 to
        // 2 lie at the bottom, 3 and 4 lie 20 higher. The quay's upper layer moves half a step of
        // 44, the ship's a whole one. Number 4 on the quay is thus at x 30 + 44 + 22 = 96, y 206.
        for (var i = 0; i < 5; i++)
        {
            Container(p, 30f + i % 3 * 44f + i / 3 * 22f, 226f - i / 3 * 20f, Accents[i % Accents.Length]);
            Container(p, 268f + i % 3 * 44f + i / 3 * 44f, 222f - i / 3 * 20f, Accents[(i + 2) % Accents.Length]);
        }

        p.Place(crane => Crane(crane, Theme.Orange), 190f, 225f, 1.1f);
        p.Place(bridge => Building(bridge, 52f, 56f, Cream, () => Accents[2]), 408f, 222f);
        p.Box(424f, 146f, 18f, 17f, Brick);
        // The hull comes after the ship's containers and bridge, so that it covers their feet,
        // which reach 222, just below the deck at 221.
        p.Polygon(Ink, 238f, 214f, 262f, 221f, 476f, 221f, 470f, 258f, 264f, 258f);
        // Its upper corners, 258 and 471.6, lie on the hull's sloping sides at height 248. If the
        // hull changes shape, work them out again.
        p.Polygon(Brick, 258f, 248f, 471.6f, 248f, 470f, 258f, 264f, 258f);
    }

    private static void Pier(Painter p)
    {
        var timber = Rgba.Hex(0x4A2F4F);
        Sky(p, 0x6A4BA8, 0xFFA45E);
        Glow(p, 370f, 190f, 170f, Rgba.Hex(0xFFD98A, 0.8f));
        p.Circle(370f, 196f, 44f, Rgba.Hex(0xFFF0B8));
        Sea(p, 214f, 0xE9846B, 0x4A3C8C);
        for (var x = 10f; x < 330f; x += 26f)
        {
            p.Box(x, 224f, 5f, 34f, timber);
            p.Box(x + 1.5f, 212f, 2f, 10f, timber);
        }

        // Painted before the deck, which then hides the wheel's foot and the tops of the piles.
        p.Place(BigWheel, 235f, 221f);
        p.Box(0f, 220f, 334f, 8f, timber);
        p.Box(0f, 212f, 326f, 2f, timber);
        p.Box(78f, 188f, 60f, 32f, Cream);
        p.Box(88f, 196f, 40f, 13f, Theme.Orange);
        p.Polygon(Brick, 70f, 189f, 146f, 189f, 108f, 160f);
        p.Place(Sailboat, 410f, 252f, 0.9f);
    }

    private static void Headland(Painter p)
    {
        Sky(p, 0x12275C, 0x4C8FB8);
        Stars(p);
        Glow(p, 140f, 130f, 70f, Cream.WithAlpha(0.35f));
        p.Circle(140f, 130f, 20f, Cream);
        Sea(p, 215f, 0x27679B, 0x122A58);
        // One brush, centred on the lamp, serves both beams. Each beam reaches 290 sideways, which
        // is the radius where the brush has faded to nothing.
        var beam = Brush.Radial(270f, 88f, 290f, Lamp.WithAlpha(0.85f), Lamp.WithAlpha(0f));
        p.Polygon(beam, 270f, 88f, 560f, 36f, 560f, 136f);
        p.Polygon(beam, 270f, 88f, -20f, 40f, -20f, 100f);
        p.Polygon(Rgba.Hex(0x3D4763), 160f, 268f, 186f, 236f, 214f, 216f, 400f, 210f, 520f, 196f, 520f, 284f, 300f, 280f);
        p.Path("M200 226 Q230 204 300 208 Q420 204 520 186 V220 Q380 240 200 226 Z", Rgba.Hex(0x3F7A5A));
        p.Place(Lighthouse, 270f, 216f, 1.1f);
        Glow(p, 270f, 88f, 36f, Lamp);
        p.Place(Pine, 360f, 216f);
        p.Place(Pine, 396f, 214f, 1.3f);
        p.Place(Sailboat, 105f, 246f, 0.7f);
    }

    private static void MountainJump(Painter p)
    {
        var rock = Rgba.Hex(0x8395B5);
        Sky(p, 0x3E9BE6, 0xE2F3F5);
        p.Place(Cloud, 110f, 76f, 1.1f);
        p.Polygon(rock.Shaded(1.25f), -40f, 250f, 110f, 120f, 280f, 250f);
        p.Polygon(rock, 160f, 250f, 380f, 36f, 600f, 250f);
        // The snow's outer corners lie on the mountain's two slopes, so they depend on the peak
        // and base given just above.
        p.Polygon(Rgba.White, 380f, 36f, 432f, 87f, 406f, 80f, 390f, 98f, 366f, 80f, 326f, 89f);
        p.Polygon(Ink.WithAlpha(0.14f), 380f, 36f, 600f, 250f, 420f, 250f);
        p.Path("M0 215 Q130 185 260 222 Q400 250 520 200 V300 H0 Z", Rgba.Hex(0x7FB255));
        // Remainders of x vary the trees without a random source: the first, at 24, stands at 244
        // with scale 0.8, the second, at 83, at 240 with scale 1.1.
        for (var x = 24f; x < Width; x += 59f)
        {
            p.Place(Pine, x, 238f + x % 9f, 0.8f + x % 4f * 0.1f);
        }

        p.Box(0f, 252f, Width, 48f, Rgba.Hex(0xC9A26B));
        p.Polygon(Theme.Orange, 50f, 268f, 180f, 208f, 180f, 268f);
        p.Line(5f, Ink, 50f, 267f, 180f, 207f);
        // The shadow stays on the ground at 268 while the car is placed at 168; that gap is what
        // shows it to be in the air.
        p.Ellipse(290f, 268f, 60f, 5f, Ink.WithAlpha(0.22f));
        using var _ = p.At(280f, 168f, 1.3f, -17f);
        p.Stroke(Shape.Path("M-70 -32 H-104 M-72 -20 H-124 M-68 -8 H-96"), 2.5f, Rgba.White);
        Car(p, Brick, Cream);
        p.Text("7", -1f, -20.5f, 14f, Ink);
    }

    private static void Sky(Painter p, uint top, uint horizon) =>
        p.Box(0f, 0f, Width, Height, Brush.Vertical(0f, Rgba.Hex(top), Kerb, Rgba.Hex(horizon)));

    /// <summary>
    /// The brush reaches zero alpha at the circle's own edge, so no rim shows. It keeps the same
    /// colour as it fades.
    /// </summary>
    private static void Glow(Painter p, float x, float y, float radius, Rgba color) =>
        p.Circle(x, y, radius, Brush.Radial(x, y, radius, color, color.WithAlpha(0f)));

    private static void Stars(Painter p)
    {
        var random = new SeededRandom(3);
        for (var i = 0; i < 60; i++)
        {
            // Heights stop at 150 to keep the stars well above the horizon. The order of the three
            // draws matters: changing it moves every star.
            p.Circle(random.Range(0f, Width), random.Range(0f, 150f), random.Range(0.4f, 1.1f), Cream);
        }
    }

    private static void Sea(Painter p, float horizon, uint far, uint near)
    {
        var random = new SeededRandom(5);
        p.Box(0f, horizon, Width, Height - horizon, Brush.Vertical(horizon, Rgba.Hex(far), Height, Rgba.Hex(near)));
        for (var i = 0; i < 36; i++)
        {
            // Waves begin 3 below the horizon, to leave its line unbroken. They may run past the
            // right edge, since only their start is kept within the width.
            var (x, y) = (random.Range(0f, Width), random.Range(horizon + 3f, Height));
            p.Box(x, y, random.Range(12f, 40f), 1.6f, Rgba.White.WithAlpha(0.28f), 1f);
        }
    }

    private static void Skyline(Painter p, float ground, float tallest, Rgba haze)
    {
        var random = new SeededRandom(8);
        for (var x = 0f; x < Width; x += 34f)
        {
            var height = random.Range(0.45f, 1f) * tallest;
            // Each block is 35 wide on a step of 34, and the overlap of 1 keeps sky from showing
            // between them.
            p.Box(x, ground - height, 35f, height, haze);
        }
    }

    private static void Street(Painter p, Rgba light, Func<SeededRandom, Rgba> window)
    {
        // Widths, heights and windows share this one source, so a window function that draws from
        // it, as the one in NightChase does, changes the buildings that follow.
        var random = new SeededRandom(11);
        // Starts at -10 so that the left edge cuts the first building, and goes on while a start
        // lies inside the card, so the last may overrun the right edge.
        for (var (x, i) = (-10f, 0); x < Width; i++)
        {
            var width = random.Range(54f, 76f);
            // Released at the end of each turn of the loop, so the next building is placed from
            // the card's origin and not from this one.
            using var _ = p.At(x, Kerb);
            Building(p, width, random.Range(76f, 160f), Rgba.Hex(Walls[i % Walls.Length]) * light, () => window(random));
            x += width + 3f;
        }

        p.Box(0f, Kerb, Width, Height - Kerb, Rgba.Hex(0x565B66) * light);
        p.Box(0f, Kerb, Width, 9f, Rgba.Hex(0xCFC8BB) * light);
        for (var x = 10f; x < Width; x += 64f)
        {
            p.Box(x, 276f, 36f, 3.5f, Cream * light);
        }
    }
}
