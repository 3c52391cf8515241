/*
 * Puts text, boards and cloth on a parcel. Letters is the base: it turns text towards -Z, the
 * street, and holds it off the wall. Sign sets a board behind it, and Signpost runs Sign twice, a
 * half turn apart, to be read from both sides. Flag and Bunting make cloth from short straight
 * pieces that share their end points.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

internal static class Signs
{
    private const float BoardDepth = 0.16f;
    /// <summary>
    /// Gap between letters and wall, without which the two would flicker.
    /// </summary>
    private const float Proud = 0.025f;

    private static readonly IReadOnlyList<(string Name, string Slogan)> Adverts =
    [
        ("FIZZ POP", "TASTE THE BUBBLES"), ("HARBOUR FM", "ALL THE HITS"), ("GULL AIR", "JUST WING IT"),
        ("NONNA'S PIZZA", "COOKS WANTED"), ("BRIGHT CABS", "WE GO THE EXTRA MILE"), ("SUNNY SANDS", "RIDE THE BIG WHEEL"),
        ("MOUNT BRIGHT", "WHAT A VIEW!"),
    ];

    extension(Parcel parcel)
    {
        /// <summary>Letters just in front of a wall that passes through the centre.</summary>
        public void Letters(string text, Vector3 center, float height, Paint ink, float maxWidth = float.MaxValue)
        {
            using var facing = parcel.Mesh.At(center, 180f);
            // The frame is turned by 180 degrees, so +Z here points out of the wall. The gap grows
            // for letters taller than 1: height 1.6 gives 0.04.
            parcel.Mesh.Text(text, new Vector3(0f, 0f, Proud * MathF.Max(1f, height)), height, ink, maxWidth);
        }

        /// <summary>A board with its back at the centre, whose letters read in any light.</summary>
        public void Sign(string text, Vector3 center, Vector2 size, Rgba board, Rgba? ink = null)
        {
            parcel.Mesh.Box(center + Vector3.Back * BoardDepth / 2f, new Vector3(size, BoardDepth), Paints.Neon(board));
            // Bigger boards keep their letters to a farther reach. The scope opens after the board
            // is drawn, so it covers the letters only.
            using var legible = parcel.Mesh.Within(size.Y < 1f ? Reach.Trinkets : size.Y < 2f ? Reach.Trim : Reach.Trees);
            var face = center + Vector3.Back * BoardDepth;
            // Letters take 60% of the board's height and leave a quarter of that height free at
            // each end: a board 2 by 0.46 allows text 1.77 wide.
            parcel.Letters(text, face, size.Y * 0.6f, Paints.Ink(ink ?? Paints.Trim), size.X - size.Y * 0.5f);
        }

        /// <summary>A board on two posts that reads from both sides, with its lower edge at the given height.</summary>
        public void Signpost(string text, float clearance, Vector2 size, Rgba board, Rgba? ink = null)
        {
            var post = 0.08f + size.X * 0.015f;
            foreach (var turn in Spacing.Round(2))
            {
                using var face = parcel.At(0f, 0f, turn);
                parcel.Sign(text, new Vector3(0f, clearance + size.Y / 2f, 0f), size, board, ink);
                // Only the right-hand post is set; the half turn supplies the other. It ends at
                // the clearance, where the board begins.
                parcel.Block(new(size.X / 2f - post, 0f, 0f), new(post, clearance, post), Paints.Iron, Matter.Metal, Faces.Sides);
            }
        }

        public void Billboard()
        {
            var (name, slogan) = parcel.Deal(Adverts);
            var (mesh, color) = (parcel.Mesh, parcel.Deal(Paints.Accents));
            using var seen = mesh.Within(Reach.Trees);
            foreach (var x in Spacing.Pair(3.4f))
            {
                parcel.Block(new(x, 0f, 0.3f), new(0.3f, 6f, 0.3f), Paints.Iron, Matter.Metal);
            }

            mesh.Box(new(0f, 4.8f, 0f), new(10.4f, 4.4f, 0.3f), Paints.Trim);
            // The panels have no thickness and lie 0.05 in front of the backboard. They meet at
            // 3.9, and a frame 0.2 wide shows round them.
            mesh.Box(new(0f, 5.35f, -0.2f), new(10f, 2.9f, 0f), Paints.Neon(color), Faces.Back);
            mesh.Box(new(0f, 3.35f, -0.2f), new(10f, 1.1f, 0f), Paints.Neon(Paints.Yellow), Faces.Back);
            parcel.Letters(name, new(0f, 5.35f, -0.2f), 1.6f, Paints.Ink(Paints.Trim), 9f);
            using var close = mesh.Within(Reach.Trim);
            parcel.Letters(slogan, new(0f, 3.35f, -0.2f), 0.6f, Paints.Navy, 9f);
        }

        /// <summary>A coin with its back at the centre and its face to the street.</summary>
        public void Roundel(Vector3 center, float radius, Paint paint, float depth = 0.08f) =>
            parcel.Mesh.Tube(center, center + Vector3.Back * depth, radius, paint, sides: radius < 0.5f ? 8 : 16);

        public void Flag(Rgba color)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Pole(0.07f, 8f, Paints.Trim);
            for (var i = 0; i < 3; i++)
            {
                // The depth switches between 0 and 0.25 at each joint, and each strip starts where
                // the last one ended, so the flag ripples without gaps.
                var (from, to) =
                    (new Vector3(i * 0.75f, 7.2f, i % 2 * 0.25f), new Vector3((i + 1) * 0.75f, 7.2f, (i + 1) % 2 * 0.25f));
                parcel.Mesh.Beam(from, to, new Vector2(0.02f, 1.4f), color);
            }
        }

        /// <summary>A sagging line of little flags.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            // Rounds down, so ends less than 0.8 apart give 0; the loop then does not run and
            // Point never divides by it.
            var count = (int)(Vector3.Distance(from, to) / 0.8f);
            // The term 4t(1 - t) is 0 at both ends and 1 halfway, so the line sags by 1 in the
            // middle whatever its length.
            Vector3 Point(float step) =>
                Vector3.Lerp(from, to, step / count) + Vector3.Down * 4f * step / count * (1f - step / count);
            for (var i = 0; i < count; i++)
            {
                parcel.Cloth([Point(i), Point(i + 1f), Point(i + 0.5f) + Vector3.Down * 0.6f], Paints.Accents[i % 4]);
            }
        }

        /// <summary>A face that shows from both sides.</summary>
        public void Cloth(ReadOnlySpan<Vector3> corners, Paint paint)
        {
            // A polygon shows from one side, set by the order of its corners. The copy is needed
            // because a read-only span cannot be reversed in place.
            Span<Vector3> reversed = [.. corners];
            reversed.Reverse();
            parcel.Mesh.Polygon(corners, paint);
            parcel.Mesh.Polygon(reversed, paint);
        }
    }
}
