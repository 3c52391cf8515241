/*
 * Draws card faces as vector sprites of 200 by 200 units. A property hands Picture two background
 * colours and a lambda; Picture moves the origin to the middle, paints sky and ground, then runs
 * the lambda on top. The lambdas place the creatures of Critters with At, whose move, scale and
 * turn last until the scope it returns is disposed. Later strokes cover earlier ones, so the order
 * of calls is the order of the layers.
 */
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Memes.Critters;
using static Brightport.Content.Screens.Adverts.Cartoon;

namespace Brightport.Content.Memes;

/// <summary>The cards' pictures. Each is drawn about the middle of a square that is 200 units across.</summary>
internal static partial class CardPictures
{
    /// <summary>
    /// The ground colours stay plain numbers because Picture takes them that way; a drawing that
    /// paints with one, as Express does, has to pass it through Rgba.Hex.
    /// </summary>
    private const uint Sand = 0xF2DDA4;
    private const uint Sea = 0x3F8FD0;
    private const uint Asphalt = 0x6A7080;
    private const uint Grass = 0x7FB255;

    public static Sprite Inspector { get; } = Picture(0x8FD0F5, Sand, p =>
    {
        // The braces end this move before the next At. Without them the hand below would be placed
        // from the gull and not from the middle of the card.
        using (p.At(-24f, 8f))
        {
            p.Gull(Expression.Cross);
            p.Cap(0f, -57f, Water);
            p.Inked(Shape.Star(12f, 14f, 11f, 5.5f), Gold);
        }

        using var _ = p.At(62f, 52f, degrees: 8f);
        // Five fingers fan out from the palm: i = -2 runs from (-10, 0) to (-18, -32), and i = 0
        // straight up to (0, -40), so the middle one is longest. Invariant keeps the minus sign
        // one that a path can hold, whatever the player's culture.
        for (var i = -2; i <= 2; i++)
        {
            p.Limb(FormattableString.Invariant($"M{i * 5} 0 L{i * 9} {-40 + Math.Abs(i) * 4}"), 6f, Gold);
        }

        // Comes after the fingers so that it covers their lower ends at y = 0.
        p.Inked("M-24 -18 C-8 -8 8 -8 24 -18 L16 30 L-16 30 Z", Cherry);
    });

    public static Sprite Career { get; } = Picture(0xD9E6D0, 0xB98B5E, p =>
    {
        p.Inked(Shape.Box(-62f, -86f, 124f, 62f, 3f), Rgba.White);
        p.Pen("M-50 -76 L-50 -34 L52 -34", 2f, Feather);
        p.Pen("M-44 -56 L46 -56 M37 -64 L47 -56 L37 -48", 4f, Teal);
        using var _ = p.At(0f, 28f, 0.95f);
        p.Crab(Expression.Unimpressed);
        p.Inked("M-14 20 L14 20 L0 30 Z", Rgba.White);
        p.Inked("M0 26 L8 50 L0 59 L-8 50 Z", Water);
    });

    public static Sprite Critic { get; } = Picture(0xF7D6C4, Grass, p =>
    {
        p.Inked("M-66 92 C-66 66 -30 66 -20 62 L20 62 C30 66 66 66 66 92 Z", Teal);
        p.Inked(Shape.Circle(0f, 34f, 38f), Teal);
        p.Eyes(0f, 34f, Expression.Sad, radius: 9f);
        p.Pen("M-10 60 C-4 53 4 53 10 60");
        p.Path("M8 -3 C22 -1 32 8 36 20 L34 36 L29 22 L24 26 L22 12 L12 12 Z", Rgba.White);
        // Sets the gull on the head: its feet reach y = 72, and 72 * 0.58 - 42 is about 0, just
        // inside the head's top edge at 34 - 38 = -4. The hat and scarf that follow use the gull's
        // own coordinates.
        using var _ = p.At(-4f, -42f, 0.58f);
        p.Gull(Expression.Unimpressed, Rgba.Hex(0x8C9AC0));
        p.Inked("M-34 -58 C-44 -84 40 -92 40 -64 Z", Cherry);
        p.Limb("M-28 -4 C-10 6 10 6 28 -4 M16 4 L22 28", 9f, Cherry);
    });

    public static Sprite Tenant { get; } = Picture(0xC9B6F2, 0xB98B5E, p =>
    {
        // The towers all end at y = 60, where the ground begins: a top of -50 gives a height of
        // 110. The cast is there because a collection expression has no type of its own for
        // foreach to use.
        foreach (var (x, top) in (ReadOnlySpan<(float, float)>)[(-92f, -50f), (-52f, -84f), (14f, -70f), (56f, -40f)])
        {
            p.Box(x, top, 36f, 60f - top, Ink.WithAlpha(0.16f));
        }

        p.Inked("M-36 -36 C-86 0 -66 74 -28 76 L28 76 C66 74 86 0 36 -36 Z", Glass);
        p.Path("M-55 -12 C-74 24 -58 73 -27 74 L27 74 C58 73 74 24 55 -12 Z", Water);
        p.Inked(Shape.Box(-42f, -44f, 84f, 9f, 4f), Rgba.White);
        using var _ = p.At(2f, 34f, 0.72f);
        p.Fish(Expression.Sad);
    });

    public static Sprite Captain { get; } = Picture(0xFFC98A, Sea, p =>
    {
        p.Inked(Shape.Box(-58f, 46f, 116f, 44f, 3f), Wood);
        p.Pen("M-58 61 L58 61 M-58 76 L58 76", 2f);
        p.Limb("M50 34 C84 30 72 62 80 74", 9f, Ginger);
        p.Inked(Shape.Ellipse(12f, 22f, 50f, 25f), Ginger);
        p.Text("z", 46f, -40f, 22f, Ink);
        p.Text("Z", 66f, -64f, 30f, Ink);
        // Opened only after the body and the letters, so the scale and the tilt of -8 degrees
        // apply to the head and its cap alone.
        using var _ = p.At(-24f, 8f, 0.8f, -8f);
        p.Cat(Expression.Asleep);
        p.Cap(0f, -34f, Rgba.White);
    });

    public static Sprite Undercover { get; } = Picture(0xBFE8C8, Sea, p =>
    {
        p.Inked("M-74 12 C-56 26 -36 16 -10 14 L40 14 C74 30 60 76 20 76 L-30 76 C-66 72 -78 44 -74 12 Z", Gold);
        p.Pen("M-40 38 C-30 62 6 60 12 38");
        p.Inked("M6 -48 L8 -70 C12 -82 28 -82 32 -70 L34 -48 Z", Water);
        p.Pen("M-4 -72 L-14 -78 M44 -72 L54 -78 M20 -86 L20 -92", 3f, Water);
        // Covers the lower edge of the blue shape: the head's top is at -16 - 36 = -52, and that
        // edge is at -48.
        p.Inked(Shape.Circle(20f, -16f, 36f), Gold);
        p.Inked("M-6 -28 L20 -28 L18 -12 L0 -12 Z", Ink);
        p.Inked("M26 -28 L52 -28 L47 -12 L29 -12 Z", Ink);
        p.Inked(Shape.Ellipse(30f, 8f, 24f, 8f), Ginger);
        p.Inked("M28 -4 C16 -8 8 6 -2 0 C4 12 22 8 28 1 C34 8 52 12 58 0 C48 6 40 -8 28 -4 Z", Wood);
    });

    public static Sprite Express { get; } = Picture(0xFFE39A, Asphalt, p =>
    {
        p.Limb("M52 0 L44 -26 M62 0 L70 -26", 4f, Rgba.Hex(Sand));
        p.Inked("M-78 76 C-50 58 0 62 34 52 C34 -18 80 -18 76 40 C74 70 60 76 44 76 Z", Rgba.Hex(Sand));
        // Hides the tips of the stalks. The eyes' centres are 11.5 to each side of 57, at 45.5 and
        // 68.5, and the stalks end at 44 and 70.
        p.Eyes(57f, -30f, Expression.Cross);
        p.Pen("M50 22 C54 28 62 28 66 22");
        p.Inked(Shape.Circle(-14f, 24f, 42f), Ginger);
        p.Pen("M-14 24 C-4 20 -2 38 -16 38 C-36 36 -34 6 -12 6 C18 8 16 52 -16 54");
        p.Inked(Shape.Box(-58f, -42f, 88f, 22f, 2f), Rgba.White);
        // The point is the middle of the box: -58 + 88 / 2 = -14 and -42 + 22 / 2 = -31.
        p.Text("PIZZA", -14f, -31f, 17f, Cherry);
        p.Pen("M-88 10 L-68 10 M-92 28 L-70 28 M-86 46 L-66 46 M-30 -52 C-38 -62 -22 -66 -30 -78 M-2 -52 C-10 -62 6 -66 -2 -78");
    });

    public static Sprite Octopus { get; } = Picture(0xA8DDE8, Sand, p =>
    {
        var skin = Rgba.Hex(0xB583E0);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A side of -1 mirrors all that is drawn in this pass, bags included, so the arms are
            // written once, for the right.
            using var _ = p.At(0f, -6f, side);
            p.Limb("M8 10 C14 50 0 70 18 76 M20 8 C34 40 30 60 46 68", 9f, skin);
            p.Limb("M26 0 C46 22 56 6 70 12 M30 -10 C52 -14 50 -56 68 -60", 9f, skin);
            foreach (var top in (ReadOnlySpan<float>)[-60f, 12f])
            {
                // Disposed at the end of each pass, so the second bag is placed from the body and
                // not from the first bag.
                using var bag = p.At(70f, top);
                // A whole ring, of which the bag then hides the lower half, leaving a handle.
                p.Stroke(Shape.Arc(0f, 12f, 9f, 0f, 360f), 3f, Ink);
                p.Inked("M-14 12 L14 12 L17 42 L-17 42 Z", top < 0f ? Cream : Gold);
            }
        }

        // Follows the arms to cover their roots, and lies outside the loop so that it is neither
        // mirrored nor drawn twice.
        p.Inked("M-30 8 C-62 -84 62 -84 30 8 C14 18 -14 18 -30 8 Z", skin);
        p.Eyes(0f, -22f, Expression.Shocked, radius: 12f);
        p.Pen("M-10 2 L-4 -2 L3 2 L10 -2");
        p.Drop(26f, -52f);
    });

    /// <summary>
    /// Wraps a drawing in the shared background. The glow fades from a paler sky to the plain
    /// colour at 130 units, short of the corners at about 141. The ground's lower corners curve
    /// over 8 units to match the box's radius; change both together.
    /// </summary>
    private static Sprite Picture(uint sky, uint ground, Action<Painter> paint) => new(200f, 200f, p =>
    {
        using var _ = p.At(100f, 100f);
        var glow = Brush.Radial(0f, 0f, 130f, Rgba.Mix(Rgba.Hex(sky), Rgba.White, 0.35f), Rgba.Hex(sky));
        p.Box(-100f, -100f, 200f, 200f, glow, 8f);
        p.Path("M-100 60 H100 V92 Q100 100 92 100 H-92 Q-100 100 -100 92 Z", Rgba.Hex(ground));
        paint(p);
    });
}
