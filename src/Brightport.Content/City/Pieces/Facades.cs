/*
 * Builds doors, windows, shopfronts and other fixtures on the outer side of a wall, which faces
 * -Z. Nearly everything rests on two helpers: Patch lays a flat rectangle 0.03 in front of a given
 * spot for each coat, and Ledge stands a box out from it. Larger pieces combine these, and
 * Shopfront joins several of them with random choices. Positions are relative to the wall's foot,
 * so callers must move the parcel to the wall first.
 */
using Brightport.Content.City.Assembly;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>What is fixed to a wall. The wall lies in the plane Z = 0, with its foot on the origin.</summary>
internal static class Facades
{
    public const float Storey = 3.2f;
    public const float ShopHeight = 4.2f;

    /// <summary>
    /// The empty action is a choice like the others: a shop that is dealt it has nothing standing
    /// outside.
    /// </summary>
    private static readonly Action<Parcel>[] ShopExtras =
        [Furniture.CafeTable, Furniture.Chalkboard, Plants.Topiaries, _ => { }, Furniture.Wares];

    extension(Parcel parcel)
    {
        /// <summary>A rectangle painted on the wall.</summary>
        public void Patch(Vector3 foot, Vector2 size, Paint paint, int coat = 1) =>
            parcel.Mesh.Block(foot + Vector3.Back * 0.03f * coat, new Vector3(size, 0f), paint, Faces.Back);

        /// <summary>A box that stands out of the wall.</summary>
        public void Ledge(Vector3 foot, Vector3 size, Paint paint) =>
            parcel.Mesh.Block(foot + Vector3.Back * size.Z / 2f, size, paint, Faces.All & ~Faces.Front);

        public void Awning(float width, float top, Rgba color, float depth = 1.5f)
        {
            const float Fringe = 0.16f;
            // The count is odd, so both outer stripes get the main colour. A width of 5 gives 3 *
            // 2 + 1 = 7 stripes, and anything under 1.3 gives one.
            var stripes = (int)(width / 1.3f) * 2 + 1;
            // The front edge hangs lower than the top by 0.56 of the depth, or 0.84 at the default
            // depth.
            var (stripe, edge) = (width / stripes, top - depth * 0.56f);
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // Closes the two ends with triangles between wall, top and front edge.
            foreach (var x in Spacing.Pair(width / 2f))
            {
                parcel.Cloth([new(x, top, 0f), new(x, edge, 0f), new(x, edge, -depth)], color);
            }

            for (var i = 0; i < stripes; i++)
            {
                var (left, right) = (i * stripe - width / 2f, (i + 1) * stripe - width / 2f);
                var paint = i % 2 == 0 ? color : Paints.Trim;
                parcel.Cloth([new(left, edge, -depth), new(left, top, 0f), new(right, top, 0f), new(right, edge, -depth)], paint);
                using var close = parcel.Mesh.Within(Reach.Trinkets);
                parcel.Mesh.Block(new(left + stripe / 2f, edge - Fringe, -depth), new(stripe, Fringe, 0f), paint, Faces.Back);
            }
        }

        public void Door(float x, Rgba color, float width = 1.2f)
        {
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // The frame shows 0.18 of trim at either side and above the leaf. It is 0.1 deep, so
            // the patches start at -0.1 to lie on its front and not inside it.
            parcel.Ledge(new(x, 0f, 0f), new(width + 0.36f, 2.5f, 0.1f), Paints.Trim);
            parcel.Patch(new(x, 0f, -0.1f), new(width, 2.32f), color);
            using var close = parcel.Mesh.Within(Reach.Trinkets);
            // Glass and lower panel take a second coat to stay in front of the leaf, which has the
            // first.
            parcel.Patch(new(x, 1.2f, -0.1f), new(width - 0.4f, 0.9f), Paints.Glass, coat: 2);
            parcel.Patch(new(x, 0.2f, -0.1f), new(width - 0.4f, 0.7f), color.Shaded(0.82f), coat: 2);
            parcel.Ledge(new(x + width / 2f - 0.13f, 1f, -0.12f), new(0.07f, 0.14f, 0.08f), Paints.Yellow);
        }

        /// <summary>A window as it is seen from inside a room.</summary>
        public void FrostedWindow(float width)
        {
            using var indoors = parcel.Mesh.Indoors();
            parcel.Ledge(new(0f, 0.9f, 0f), new(width + 0.2f, 1.9f, 0.04f), Paints.Trim);
            // Kept as an array because the number of panes is needed for the width of each one.
            // They share the width evenly, less 0.08 for the bars between them.
            var panes = Spacing.Bays(width, 1.3f).ToArray();
            foreach (var x in panes)
            {
                parcel.Patch(new(x, 1f, -0.04f), new(width / panes.Length - 0.08f, 1.7f), Paints.Ink(Rgba.Hex(0xA9CBE3)));
            }
        }

        /// <summary>A roller door, shut.</summary>
        public void Shutter(float x, Vector2 size, Rgba color)
        {
            parcel.Ledge(new(x, 0f, 0f), new(size.X + 0.5f, size.Y + 0.25f, 0.08f), Paints.Trim);
            parcel.Patch(new(x, 0f, -0.08f), size, new Paint(color, Surface.Siding));
        }

        /// <summary>A display window, a door, a lettered fascia and, as a rule, an awning.</summary>
        public void Shopfront(float width, string name, Rgba color)
        {
            // The hand puts the door at one end and the glass towards the other. With a width of
            // 10 and a hand of 1, the glass runs from -4.15 to 2.25 and the door frame from 2.67
            // to 4.23. The width must be well over 3.6 for any glass to remain.
            var hand = parcel.Random.Chance(0.5f) ? 1f : -1f;
            var (glass, middle) = (width - 3.6f, -hand * 0.95f);
            parcel.Patch(
                new(middle, 0.55f, 0f), new(glass, 2.4f), new Paint(color, Surface.ShopGlass) { Bay = 2.6f, Storey = 2.4f }, 2);
            parcel.Door(hand * (width / 2f - 1.55f), color);
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Ledge(new(middle, 0f, 0f), new(glass + 0.1f, 0.55f, 0.14f), color.Shaded(0.8f));
            parcel.Sign(name, new(0f, 3.6f, 0f), new(width - 1.2f, 0.9f), color.Shaded(0.8f));
            if (parcel.Random.Chance(0.75f))
            {
                // Awning centres itself on the parcel's origin, so the origin is moved to the
                // middle of the glass. The move ends with this block, and what follows is again
                // measured from the middle of the shop.
                using var overGlass = parcel.At(middle, 0f);
                parcel.Awning(glass + 0.2f, 3.12f, color, depth: 1.3f);
            }

            parcel.Put(parcel.Deal(ShopExtras), middle, -0.75f);
            if (parcel.Random.Chance(0.5f))
            {
                // Takes the first character of the name, so the name must not be empty.
                parcel.HangingSign(hand * (width / 2f - 0.9f), name[..1], color);
            }
        }

        /// <summary>A round sign on a bracket, for those who come along the pavement.</summary>
        public void HangingSign(float x, string initial, Rgba color)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Ledge(new(x, 5.3f, 0f), new(0.06f, 0.06f, 1.4f), Paints.Iron);
            // Two faces, turned 90 degrees either way, look along the wall in both directions.
            // With a radius of 0.49 at height 4.8 they end just under the bracket at 5.3.
            foreach (var turn in Spacing.Pair(90f))
            {
                using var face = parcel.At(x, -0.85f, turn, 4.8f);
                parcel.Roundel(Vector3.Zero, 0.49f, Paints.Neon(color), 0.04f);
                parcel.Letters(initial, Vector3.Back * 0.04f, 0.52f, Paints.Ink(Paints.Trim));
            }
        }

        public void Balcony(float x, float floor, float width, Rgba rail)
        {
            const float Depth = 0.9f;
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // The slab hangs below the given floor height, so its top is level with it and the
            // bars can stand there.
            parcel.Ledge(new(x, floor - 0.15f, 0f), new(width, 0.15f, Depth), Paints.Trim);
            parcel.Mesh.Box(new(x, floor + 0.9f, 0.04f - Depth), new(width, 0.07f, 0.07f), rail);
            using var close = parcel.Mesh.Within(Reach.Trinkets);
            foreach (var along in Spacing.Posts(width - 0.06f, 0.3f))
            {
                parcel.Mesh.Block(new(x + along, floor, 0.04f - Depth), new(0.05f, 0.9f, 0f), rail, Faces.Back | Faces.Front);
            }

            foreach (var end in Spacing.Pair(width / 2f - 0.03f))
            {
                parcel.Mesh.Box(new(x + end, floor + 0.9f, -Depth / 2f), new(0.06f, 0.07f, Depth), rail);
            }
        }

        public void WindowBox(float x, float sill)
        {
            using var seen = parcel.Mesh.Within(Reach.Trinkets);
            parcel.Ledge(new(x, sill - 0.28f, 0f), new(1.4f, 0.26f, 0.3f), Paints.Wood);
            // The flowers start 0.02 below the rim of the box, so no gap shows under them.
            parcel.Flowers(new(x, sill - 0.04f, -0.16f), 1.3f, 0.3f);
        }

        /// <summary>A ladder up the wall that can be climbed.</summary>
        public void Ladder(float height)
        {
            const float Width = 0.7f;
            const float StandOff = 0.15f;
            using var seen = parcel.Mesh.Within(Reach.Trim);
            // The obstacle reaches from the wall to 0.2 out, which takes in the rails and rungs.
            // It stops at the given height, while the rails go on 0.9 further.
            parcel.Obstacle(new(0f, 0f, -0.1f), new(Width + 0.2f, height, 0.2f), Matter.Ladder);
            foreach (var x in Spacing.Pair(Width / 2f))
            {
                parcel.Mesh.Block(new(x, 0f, -StandOff), new(0.07f, height + 0.9f, 0.07f), Paints.Yellow);
            }

            using var close = parcel.Mesh.Within(Reach.Trinkets);
            foreach (var rung in Spacing.Bays(height, 0.35f))
            {
                // The bays are centred on zero, so half the height is added to spread the rungs
                // from the foot to the top.
                parcel.Mesh.Box(new(0f, height / 2f + rung, -StandOff), new(Width, 0.05f, 0.05f), Paints.Yellow);
            }
        }
    }
}
