/*
 * Adds cartoon animals, and the inked strokes they are built from, to Painter as extension
 * methods, so a drawing can call p.Gull or p.Crab. The animals are layered from back to front with
 * Inked, Limb and Pen, and leave their eyes to Eyes, which calls LoneEye twice with the left one
 * mirrored. Coordinates count from whatever At scope the caller has open, and y grows downwards.
 */
using Brightport.Engine.Ui.Art;
using static Brightport.Content.Screens.Adverts.Cartoon;

namespace Brightport.Content.Memes;

/// <summary>The town's wildlife, as cartoons. Each is drawn about the origin, and is about 140 units across.</summary>
internal static class Critters
{
    public static Rgba Beak { get; } = Rgba.Hex(0xF6A623);

    public static Rgba Gold { get; } = Rgba.Hex(0xFFD447);

    public static Rgba Feather { get; } = Rgba.Hex(0xA9B4C6);

    public static Rgba Ginger { get; } = Rgba.Hex(0xF09A4A);

    public static Rgba Water { get; } = Rgba.Hex(0x4F9BE0);

    extension(Painter p)
    {
        /// <summary>A filled shape with a line of ink around it.</summary>
        public void Inked(Shape shape, Rgba color)
        {
            // The line goes first, and the fill then covers its inner half, which leaves 2.5 units
            // of ink outside the shape. The other way round, the ink would eat into the colour.
            p.Stroke(shape, 5f, Ink);
            p.Fill(shape, color);
        }

        public void Inked(string path, Rgba color) => p.Inked(Shape.Path(path), color);

        // With no colour given, the line is ink.
        public void Pen(string path, float width = 3f, Rgba? color = null) => p.Stroke(Shape.Path(path), width, color ?? Ink);

        /// <summary>A thick line with ink around it, for legs and tentacles.</summary>
        public void Limb(string path, float width, Rgba color)
        {
            // The extra 5 gives the same 2.5 units of rim as Inked: a width of 9 is drawn 14 wide
            // in ink, then 9 wide in colour. Limbs that cross should share one path, since all its
            // ink is down before the colour and no line cuts through the join.
            p.Pen(path, width + 5f);
            p.Pen(path, width, color);
        }

        public void Eyes(float x, float y, Expression expression, float radius = 10f)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // LoneEye is drawn for a radius of 10, hence the division. Its rim is 11.5 there,
                // so an offset of 1.15 radii makes the two rims touch at x. The minus sign on the
                // left side mirrors that eye.
                using var _ = p.At(x + side * radius * 1.15f, y, side * radius / 10f);
                p.LoneEye(expression, side);
            }
        }

        public void Gull(Expression expression, Rgba? plumage = null)
        {
            p.Limb("M-14 50 L-14 70 L-24 72 M12 50 L12 70 L22 72", 3f, Beak);
            p.Inked("M-30 -34 C-30 -76 30 -76 30 -34 C30 -10 44 4 42 28 C38 66 -38 66 -42 28 C-44 4 -30 -10 -30 -34 Z",
                plumage ?? Rgba.White);
            p.Inked("M-35 -2 C-60 12 -58 40 -48 54 C-32 42 -26 18 -35 -2 Z", Feather);
            p.Inked("M35 -2 C60 12 58 40 48 54 C32 42 26 18 35 -2 Z", Feather);
            p.Eyes(0f, -40f, expression);
            // The open mouth has to come before the beak, which covers its top; the rest hangs
            // below the beak's tip at y = -9, down to about 5. Other expressions change only the
            // eyes.
            if (expression == Expression.Shocked)
            {
                p.Inked("M-13 -22 L13 -22 C13 14 -13 14 -13 -22 Z", Cherry);
            }

            p.Inked("M-15 -23 C-8 -32 8 -32 15 -23 L0 -9 Z", Beak);
        }

        public void Crab(Expression expression)
        {
            // One claw, its arm, two legs and an eye stalk, mirrored for the left. The stalk ends
            // near (14, -28), behind the eye that Eyes later puts at 12 * 1.15 = 13.8.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                using var _ = p.At(0f, 0f, side);
                p.Limb("M36 26 L58 32 L64 48 M28 36 L44 46 L46 60 M38 8 L58 -12 M12 -6 L14 -28", 5f, Cherry);
                p.Inked("M58 -8 C36 -18 40 -44 52 -52 L59 -30 L70 -50 C82 -36 78 -12 58 -8 Z", Cherry);
            }

            // Painted over the inner ends of the limbs, so it must follow the loop.
            p.Inked(Shape.Ellipse(0f, 18f, 46f, 30f), Cherry);
            p.Eyes(0f, -30f, expression, radius: 12f);
            // The mouth's middle rises to y = 11 between ends at 20, which is a frown; the other
            // expressions share a flat line.
            p.Pen(expression == Expression.Cross ? "M-14 20 C-6 8 6 8 14 20" : "M-13 10 L13 10");
        }

        /// <summary>Its head alone.</summary>
        public void Cat(Expression expression)
        {
            p.Inked("M-52 -12 L-50 -60 L-20 -38 L20 -38 L50 -60 L52 -12 C72 62 -72 62 -52 -12 Z", Ginger);
            p.Pen("M-10 -34 L-9 -24 M0 -34 L0 -21 M10 -34 L9 -24", 4f, Wood);
            p.Ellipse(0f, 24f, 22f, 15f, Cream);
            p.Eyes(0f, -2f, expression, radius: 14f);
            p.Polygon(Cherry, -6f, 15f, 6f, 15f, 0f, 23f);
            p.Pen("M-11 30 C-5 32 0 28 0 23 C0 28 5 32 11 30 M-30 18 L-68 12 M-30 25 L-66 30 M30 18 L68 12 M30 25 L66 30", 2.5f);
        }

        public void Fish(Expression expression)
        {
            // The tail and top fin precede the body, which hides where they join it; the side fin
            // follows, to lie on top.
            p.Inked("M-36 0 L-70 -28 C-62 -10 -62 10 -70 28 Z", Beak);
            p.Inked("M-18 -30 C-10 -56 14 -54 24 -32 Z", Beak);
            p.Inked(Shape.Ellipse(8f, 0f, 52f, 38f), Gold);
            p.Inked("M-6 10 L-28 4 C-28 16 -24 24 -16 28 Z", Beak);
            p.Eyes(28f, -10f, expression, radius: 12f);
            // Turned down whatever the expression is, which alters the eyes alone.
            p.Pen("M22 22 C28 14 38 14 44 20");
        }

        /// <summary>A peaked cap, with the middle of its brim at the point.</summary>
        public void Cap(float x, float y, Rgba color)
        {
            using var _ = p.At(x, y);
            p.Inked("M-26 -4 L-36 -22 C-16 -36 16 -36 36 -22 L26 -4 Z", color);
            // The brim covers the crown's lower edge, so it comes second.
            p.Inked("M-27 -5 L27 -5 C22 6 -22 6 -27 -5 Z", Ink);
            p.Fill(Shape.Star(0f, -18f, 8f, 3.6f), Gold);
        }

        public void Drop(float x, float y)
        {
            // A triangle with its tip at the given point, closed by a circle. At y + 8 the circle
            // is about 3.7 wide to each side against the triangle's 3.6, so no corner shows. The
            // whole drop is 12.8 tall.
            p.Polygon(Water, x, y, x + 3.6f, y + 8f, x - 3.6f, y + 8f);
            p.Circle(x, y + 9f, 3.8f, Water);
        }

        // Draws one eye about the origin, where negative x is towards the nose on both sides
        // because the left eye is mirrored. Multiplying by side undoes the mirroring, for details
        // that must point the same way in both eyes.
        private void LoneEye(Expression expression, float side)
        {
            // A closed eye is only a lid, so it leaves before the white is drawn.
            if (expression == Expression.Asleep)
            {
                p.Pen("M-7 0 C-3 6 3 6 7 0");
                return;
            }

            p.Circle(0f, 0f, 11.5f, Ink);
            p.Circle(0f, 0f, 9.5f, Rgba.White);
            switch (expression)
            {
                case Expression.Dazed:
                    p.Pen("M-4 -4 L4 4 M4 -4 L-4 4");
                    break;
                case Expression.Unimpressed:
                    // Both pupils shift 4 units to the same side, which reads as a sidelong look.
                    // The lid comes next and cuts off the pupil's top.
                    p.Circle(side * 4f, 2f, 4.2f, Ink);
                    p.Path("M-10 -1 C-9 -13 9 -13 10 -1 Z", Feather);
                    p.Pen("M-10 -1 L10 -1", 2f);
                    break;
                case Expression.Cross:
                    p.Circle(-2f, 1f, 4.2f, Ink);
                    // The brow is lower at the nose, y = -5 against -13, which makes the scowl;
                    // the one for Sad slopes the other way.
                    p.Pen("M-10 -5 L10 -13", 5f);
                    break;
                case Expression.Sad:
                    p.Circle(0f, 1f, 6f, Ink);
                    p.Circle(side * 2f, -1f, 2f, Rgba.White);
                    p.Pen("M-6 -17 L10 -12");
                    p.Drop(6f, 9f);
                    break;
                default:
                    // Keen and Shocked end here and differ only in the size of the pupil.
                    p.Circle(-1f, 0f, expression == Expression.Shocked ? 2.2f : 4.8f, Ink);
                    break;
            }
        }
    }
}
