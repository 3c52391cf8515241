/*
 * Defines the adverts and draws their pictures. Each entry joins four texts to a backdrop, two
 * figures, a path and a sound; the first figure travels along the path and is replaced by the
 * second where it stops. Backdrops are drawn in sheet coordinates, figures around their own
 * middle, so a path's end, a figure's offset and the scenery have to agree. Moving a door, road or
 * pier therefore means checking the matching path and figure too.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Screens.Adverts.Cartoon;
using static Brightport.Game.Text.WordIDs;

namespace Brightport.Content.Screens.Adverts;

/// <summary>What the town's shops would like you to believe.</summary>
public static class Commercials
{
    /// <summary>
    /// Serves as both the skyline's horizon and the street's top, so buildings must end at 250 to
    /// stand on the ground, as the house does with 70 + 180.
    /// </summary>
    private const float Kerb = 250f;
    private const float Waterline = 214f;

    /// <summary>
    /// Stands above All, so the painters that use it find it set whenever they run.
    /// </summary>
    private static readonly Rgba Sea = Rgba.Hex(0x2F8FC4);

    public static IReadOnlyList<Commercial> All { get; } =
    [
        new(advert_pizza_shop, advert_pizza_setup, advert_pizza_punchline, advert_pizza_small_print)
        {
            Backdrop = Scenery(Kerb, FrontDoor),
            Star = Figure(FlyingPizza),
            Mishap = Figure(PizzaInDoor),
            Path = (new(-380f, -40f), new(160f, 18f)),
            MishapSound = ImpactSounds.WoodBreak,
        },
        new(advert_cars_shop, advert_cars_setup, advert_cars_punchline, advert_cars_small_print)
        {
            Backdrop = Scenery(Kerb, Forecourt),
            Star = Figure(ShiningCar),
            Mishap = Figure(BrokenCar),
            Path = (new(-420f, 0f), new(-50f, 0f)),
            MishapSound = ImpactSounds.MetalBreak,
        },
        new(advert_hospital_shop, advert_hospital_setup, advert_hospital_punchline, advert_hospital_small_print)
        {
            Backdrop = Scenery(Kerb, RampAndHospital),
            Star = Figure(LeapingCar),
            Mishap = Figure(Patient),
            Path = (new(-330f, 62f), new(0f, -30f)),
            MishapSound = ImpactSounds.Boing,
        },
        new(advert_taxi_shop, advert_taxi_setup, advert_taxi_punchline, advert_taxi_small_print)
        {
            Backdrop = Scenery(Waterline, Pier),
            Star = Figure(HurryingTaxi),
            Mishap = Figure(SwimmingTaxi),
            Path = (new(-400f, 0f), new(130f, 0f)),
            MishapSound = PropSounds.Flush,
        },
    ];

    private static void FrontDoor(Painter p)
    {
        p.Street(Kerb);
        p.Box(350f, 70f, 340f, 180f, Rgba.Hex(0xE9D8B4));
        p.Polygon(Rgba.Hex(0xC4604F), 330f, 74f, 380f, 14f, 660f, 14f, 710f, 74f);
        p.Window(402f, 150f, 44f, 60f);
        p.Window(638f, 150f, 44f, 60f);
        // The door's middle is at x = 520. The pizza's path ends 160 right of the picture's middle
        // at 360, which is the same place, so moving the door means changing that path.
        p.Box(462f, 96f, 116f, 154f, Cream, radius: 4f);
        p.Box(470f, 104f, 100f, 146f, Teal);
        p.Circle(556f, 184f, 5f, Theme.Yellow);
        p.Box(118f, 190f, 14f, 60f, Wood);
        p.Circle(125f, 166f, 44f, Rgba.Hex(0x5E9E4C));
    }

    /// <summary>
    /// With squint 0 both eyes glance right. With 1 the right eye's glance becomes 1 - 2 = -1, so
    /// the eyes cross.
    /// </summary>
    private static void Pizza(Painter p, float squint)
    {
        p.Circle(0f, 0f, 50f, Rgba.Hex(0xD9984A));
        p.Circle(0f, 0f, 42f, Cherry);
        p.Circle(0f, 0f, 39f, Rgba.Hex(0xFFD866));
        // Places six slices, at 20, 80, 140, 200, 260 and 320 degrees, on a ring of radius 31 that
        // stays inside the cheese.
        for (var angle = 20f; angle < 360f; angle += 60f)
        {
            p.Circle(Scalar.Cos(angle) * 31f, Scalar.Sin(angle) * 31f, 6f, Cherry);
        }

        p.Eye(-11f, -9f, 10f, 1f);
        p.Eye(11f, -9f, 10f, 1f - 2f * squint);
        p.Path("M-15 7 Q0 32 15 7 Z", Ink);
    }

    private static void FlyingPizza(Painter p)
    {
        p.SpeedLines(-62f, 0f);
        Pizza(p, squint: 0f);
    }

    private static void PizzaInDoor(Painter p)
    {
        // The larger wooden star leaves a splintered rim around the dark hole painted over it.
        p.Fill(Shape.Star(0f, 0f, 74f, 52f, tips: 11), Wood);
        p.Fill(Shape.Star(0f, 0f, 62f, 46f, tips: 11), Ink);
        // Gives five planks, at -170, -127, -84, -41 and 2 degrees, which spreads them over the
        // upper half of the hole.
        for (var angle = -170f; angle < 20f; angle += 43f)
        {
            // Disposed of at the end of each pass, so every plank is placed from the figure's
            // middle and not from the plank before it.
            using var plank = p.At(Scalar.Cos(angle) * 104f, Scalar.Sin(angle) * 108f, degrees: angle * 1.7f);
            p.Polygon(Teal, -22f, -7f, 22f, -7f, 15f, 0f, 24f, 7f, -18f, 7f);
        }

        // Shrinks the pizza's radius from 50 to 43, which fits within the hole's inner radius of
        // 46.
        using var _ = p.At(0f, 0f, scale: 0.86f, degrees: 18f);
        Pizza(p, squint: 1f);
    }

    private static void Forecourt(Painter p)
    {
        p.Street(Kerb);
        p.Box(606f, 130f, 8f, 120f, Ink);
        p.Fill(Shape.Star(610f, 128f, 74f, 58f, tips: 14), Cherry);
        p.Text("$99", 610f, 128f, 46f, Rgba.White);
        Rgba[] pennants = [Cherry, Theme.Yellow, Teal, Cream];
        // Hangs 18 pennants of width 40, which fill the 720 exactly; the remainder repeats the
        // four colours.
        for (var i = 0; i * 40f < Width; i++)
        {
            p.Polygon(pennants[i % pennants.Length], i * 40f, 0f, i * 40f + 40f, 0f, i * 40f + 20f, 34f);
        }
    }

    private static void ShiningCar(Painter p)
    {
        // The ground of the car lies 128 below the figure's middle, at 160 + 128 = 288 in the
        // picture, which is on the road. BrokenCar uses the same scale, so the car keeps its size
        // when the sprites change.
        using var _ = p.At(0f, 128f, scale: 1.2f);
        p.Car(Teal);
        p.Fill(Shape.Star(84f, -84f, 20f, 5f, tips: 4), Rgba.White);
        p.Fill(Shape.Star(-72f, -108f, 14f, 4f, tips: 4), Rgba.White);
    }

    private static void BrokenCar(Painter p)
    {
        // The smoke is painted first so that it stays behind the car. The puffs grow larger and
        // paler as they rise.
        p.Cloud(104f, 14f, 0.6f, Rgba.Hex(0x5B6270));
        p.Cloud(126f, -32f, 0.85f, Rgba.Hex(0x79808E));
        p.Cloud(104f, -88f, 1.1f, Rgba.Hex(0x9AA1AD));
        // A block, not a declaration, so the tilt ends before the loose wheel is drawn.
        using (p.At(-16f, 138f, scale: 1.2f, degrees: 7f))
        {
            p.Car(Teal, hasFrontWheel: false);
            p.Line(7f, Teal.Shaded(0.8f), 70f, -66f, 104f, -104f);
            p.Line(2f, Ink, 8f, -96f, 20f, -82f, 14f, -76f, 30f, -66f);
            p.Line(9f, Rgba.Hex(0xE9C9A0), -44f, -56f, -20f, -34f);
            p.Line(9f, Rgba.Hex(0xE9C9A0), -44f, -34f, -20f, -56f);
        }

        // Uses the car's scale so that the loose wheel matches the one still fitted. Its right
        // edge is at 176 + 27.6 = 203.6, just inside the sheet's 210.
        using var _ = p.At(176f, 100f, scale: 1.2f);
        p.Wheel(0f, 0f);
    }

    private static void RampAndHospital(Painter p)
    {
        p.Street(Kerb);
        // The ramp rises 56 over 170, about 18 degrees, close to the 17 degree tilt of the leaping
        // car.
        p.Polygon(Theme.Orange, 0f, 292f, 170f, 236f, 170f, 292f);
        p.Box(530f, 60f, 190f, 190f, Cream);
        p.Box(608f, 76f, 20f, 56f, Teal, radius: 3f);
        p.Box(590f, 94f, 56f, 20f, Teal, radius: 3f);
        // Draws three windows, at 566, 618 and 670, all within the building that starts at 530.
        for (var x = 566f; x < Width; x += 52f)
        {
            p.Window(x, 164f, 32f, 30f);
        }

        p.Box(588f, 200f, 60f, 50f, Glass);
    }

    private static void LeapingCar(Painter p)
    {
        using var _ = p.At(0f, 50f, scale: 0.85f, degrees: -17f);
        p.SpeedLines(-126f, -48f);
        p.Car(Cherry);
    }

    private static void Patient(Painter p)
    {
        var (skin, steel) = (Rgba.Hex(0xE8B088), Rgba.Hex(0x8793A6));
        // Moves the origin to the floor under the bed, near the lower edge of the sheet. The
        // castors reach 2 below it, to 158 of the 160 available.
        using var _ = p.At(0f, 156f);
        p.Line(7f, steel, -124f, -120f, -124f, -10f);
        p.Line(7f, steel, 124f, -10f, 124f, -200f, 84f, -200f);
        p.Line(2f, Ink, 86f, -200f, 86f, -140f);
        p.Circle(-124f, -8f, 10f, Ink);
        p.Circle(124f, -8f, 10f, Ink);
        p.Box(-124f, -62f, 248f, 26f, Rgba.White, radius: 8f);
        p.Ellipse(-88f, -72f, 34f, 18f, Cream);
        p.Line(26f, Rgba.White, 16f, -74f, 92f, -134f, 86f, -158f);
        p.Line(13f, skin, -36f, -84f, -22f, -128f);
        p.Circle(-21f, -134f, 11f, skin);
        p.Line(7f, skin, -24f, -140f, -25f, -154f);
        // Painted after the leg and the arm so that it hides where they join, and before the head,
        // which overlaps it.
        p.Box(-62f, -92f, 112f, 42f, Rgba.Hex(0x2F6FB3), radius: 16f);
        p.Circle(-78f, -108f, 31f, skin);
        p.Path("M-110 -114 C-108 -150 -48 -150 -46 -122 Z", Rgba.White);
        // The glances point towards each other, which crosses the eyes as in the squinting pizza.
        p.Eye(-85f, -108f, 7f, 1f);
        p.Eye(-66f, -110f, 7f, -1f);
        p.Path("M-87 -96 Q-73 -78 -61 -98 Z", Ink);
        p.Fill(Shape.Star(-118f, -152f, 12f, 5f), Theme.Yellow);
        p.Fill(Shape.Star(-76f, -168f, 12f, 5f), Theme.Yellow);
    }

    private static void Pier(Painter p)
    {
        p.Box(0f, Waterline, Width, Height - Waterline, Sea);
        // Scatters 12 glints without chance. The remainder is at most 75, so they start between
        // 232 and 307 and stay on the water.
        for (var i = 0; i * 64f < Width; i++)
        {
            p.Box(i * 64f, Waterline + 18f + i * 29 % 76, 36f, 4f, Glass.WithAlpha(0.6f), radius: 2f);
        }

        for (var x = 24f; x < 360f; x += 76f)
        {
            p.Box(x, 226f, 14f, 64f, Wood.Shaded(0.7f), radius: 4f);
        }

        // Painted last to cover the tops of the posts. The deck's surface at 218 is where the taxi
        // drives, and its end at 360 is where the taxi runs out of pier.
        p.Box(-8f, 218f, 368f, 16f, Wood, radius: 4f);
    }

    private static void Taxi(Painter p)
    {
        // Painted before the car, so the roof at -110 overlaps the sign's lower edge at -108 and
        // the sign looks fixed to it.
        p.Box(-34f, -128f, 56f, 20f, Cream, radius: 5f);
        p.Text("TAXI", -6f, -118f, 15f, Ink);
        p.Car(Theme.Yellow);
    }

    private static void HurryingTaxi(Painter p)
    {
        // Puts the wheels at 160 + 58 = 218, level with the deck. The path ends at x = 360 + 130 =
        // 490, so the whole taxi is past the pier when it stops.
        using var _ = p.At(0f, 58f, scale: 0.9f);
        p.SpeedLines(-126f, -48f);
        Taxi(p);
    }

    private static void SwimmingTaxi(Painter p)
    {
        using (p.At(30f, 128f, degrees: 12f))
        {
            Taxi(p);
            // Drawn inside the taxi's transform so that it tilts along with it. The point is the
            // middle of the sign's top edge, where the feet rest.
            Gull(p, -6f, -128f);
        }

        // One curve serves twice: closed down to 158 it becomes water in the backdrop's colour,
        // painted over the taxi to sink it, and stroked on its own it becomes the foam on the
        // crest.
        const string Waves = "M-104 100 Q-80 84 -56 100 Q-30 84 -4 100 Q22 84 48 100 Q74 84 100 100 Q130 84 164 100";
        p.Path($"{Waves} V158 H-104 Z", Sea);
        p.Stroke(Shape.Path(Waves), 5f, Rgba.White);
        // Throws three drops up on each side, each 11 further out, 22 higher and 1.5 smaller in
        // radius than the last: 8, 6.5 and 5.
        for (var drop = 0; drop < 3; drop++)
        {
            p.Circle(168f + drop * 11f, 76f - drop * 22f, 8f - drop * 1.5f, Rgba.White);
            p.Circle(-98f - drop * 11f, 60f - drop * 22f, 8f - drop * 1.5f, Rgba.White);
        }
    }

    private static void Gull(Painter p, float x, float y)
    {
        // The origin is at the feet, so the gull can be set on any surface. The legs come first
        // and the body covers their upper ends.
        using var _ = p.At(x, y);
        p.Line(3f, Theme.Orange, -5f, 0f, -3f, -14f, 5f, -14f, 7f, 0f);
        p.Ellipse(0f, -26f, 24f, 15f, Rgba.White);
        p.Path("M10 -30 Q-10 -42 -38 -30 Q-10 -14 10 -30 Z", Rgba.Hex(0x8793A6));
        p.Polygon(Theme.Orange, 26f, -52f, 46f, -45f, 26f, -41f);
        p.Circle(18f, -46f, 12f, Rgba.White);
        p.Circle(21f, -49f, 2.4f, Ink);
    }
}
