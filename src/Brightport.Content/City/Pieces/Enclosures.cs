using Brightport.Content.City.Assembly;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Pieces;

/// <summary>Fences, walls and rooms. A length of fence runs along X, centred on the origin.</summary>
internal static class Enclosures
{
    public const float WallThickness = 0.3f;
    public const float DoorHeight = 2.6f;

    extension(Parcel parcel)
    {
        /// <summary>Builds a fence between two points of the ground, given its length.</summary>
        public void Run(Vector2 from, Vector2 to, Action<float> fence)
        {
            using var middle = parcel.Mesh.At(((from + to) / 2f).AtHeight(0f), (to - from).AtHeight(0f).Heading - 90f);
            fence(Vector2.Distance(from, to));
        }

        /// <summary>Fences an area in, but for a gate in the middle of its front.</summary>
        public void Enclose(Area area, float gate, Action<float> fence)
        {
            var (min, max, middle) = (area.Min, area.Max, area.Center.X);
            Vector2[] line =
                [new(middle + gate / 2f, min.Y), new(max.X, min.Y), max, new(min.X, max.Y), min, new(middle - gate / 2f, min.Y)];
            for (var i = 1; i < line.Length; i++)
            {
                parcel.Run(line[i - 1], line[i], fence);
            }
        }

        public void PicketFence(float length)
        {
            parcel.Obstacle(Vector3.Zero, new(length, 0.9f, 0.12f));
            using var seen = parcel.Mesh.Within(Reach.Trim);
            parcel.Mesh.Box(new(0f, 0.55f, 0.04f), new(length, 0.12f, 0.04f), Paints.Trim);
            using var close = parcel.Mesh.Within(Reach.Trinkets);
            foreach (var x in Spacing.Bays(length, 0.34f))
            {
                parcel.Mesh.Block(new(x, 0f, 0f), new(0.15f, 0.9f, 0f), Paints.Trim, Faces.Front | Faces.Back);
            }
        }

        public void Railing(float length, Rgba color, float height = 1.05f, float gap = 2f)
        {
            parcel.Obstacle(Vector3.Zero, new(length, height, 0.14f), Matter.Metal);
            using var seen = parcel.Mesh.Within(Reach.Trim);
            foreach (var share in new[] { 0.45f, 0.97f })
            {
                parcel.Mesh.Beam(new(-length / 2f, height * share, 0f), new(length / 2f, height * share, 0f), 0.08f, color);
            }

            using var close = parcel.Mesh.Within(gap < 1f ? Reach.Trinkets : Reach.Trim);
            foreach (var x in Spacing.Posts(length, gap))
            {
                parcel.Mesh.Cylinder(new(x, 0f, 0f), gap < 1f ? 0.035f : 0.07f, height, color, 3, faces: Faces.Sides);
            }
        }

        /// <summary>Bars that nobody gets over.</summary>
        public void Bars(float length) => parcel.Railing(length, Paints.Iron, 3.2f, 0.4f);

        /// <summary>Four walls, a floor and a ceiling, with an open doorway in the front and the lights always on.</summary>
        public void Room(Area plan, float height, float doorWidth, Paint outside, Paint inside, Paint floor)
        {
            var (mesh, size) = (parcel.Mesh, plan.Size.AtHeight(height));
            using var middle = parcel.At(plan.Center.X, plan.Center.Y);
            parcel.Rooms.Add(Bounds.Around(Vector3.Up * height / 2f, size).Transformed(mesh.Transform));
            foreach (var side in Enum.GetValues<Side>())
            {
                using var wall = parcel.OnWall(side, size);
                var width = side is Side.South or Side.North ? size.X : size.Z - 2f * WallThickness;
                parcel.Partition(width, height, side == Side.South ? doorWidth : 0f, outside, inside);
            }

            parcel.Block(new(0f, height - WallThickness, 0f), size with { Y = WallThickness }, Paints.FlatRoof, faces: Faces.Top);
            using var indoors = mesh.Indoors();
            mesh.Floor(new(0f, 2f * Parcel.Film, 0f), plan.Size, floor);
            mesh.Block(new(0f, height - WallThickness, 0f), size with { Y = 0f }, Paints.Trim, Faces.Bottom);
            foreach (var x in Spacing.Bays(size.X, 5f))
            {
                mesh.Box(
                    new(x, height - WallThickness, 0f), new(0.5f, 0.12f, size.Z * 0.5f), new Paint(Paints.Trim, Surface.Glow));
            }
        }

        /// <summary>A wall with its outer face at Z = 0, and a doorway in the middle unless that has no width.</summary>
        public void Partition(
            float width, float height, float doorWidth, Paint outside, Paint inside, float doorHeight = DoorHeight)
        {
            void Piece(float x, float foot, float length)
            {
                var (spot, size) = (new Vector3(x, foot, WallThickness / 2f), new Vector3(length, height - foot, WallThickness));
                parcel.Block(spot, size, outside, faces: Faces.Back | Faces.Left | Faces.Right | Faces.Bottom);
                using var indoors = parcel.Mesh.Indoors();
                parcel.Mesh.Block(spot, size, inside, Faces.Front);
            }

            if (doorWidth == 0f)
            {
                Piece(0f, 0f, width);
                return;
            }

            Piece(0f, doorHeight, doorWidth);
            foreach (var x in Spacing.Pair((width + doorWidth) / 4f))
            {
                Piece(x, 0f, (width - doorWidth) / 2f);
            }
        }

        /// <summary>A flat roof of ribbed sheet on four posts, framed underneath, with a strip lamp along its middle.</summary>
        public void Canopy(Area plan, float height, Rgba color)
        {
            const float Beam = 0.2f, BeamWidth = 0.16f, Inset = 0.4f, Lamps = 0.3f;
            using var middle = parcel.At(plan.Center.X, plan.Center.Y);
            parcel.Block(new(0f, height, 0f), plan.Size.AtHeight(0.6f), color, Matter.Metal);
            var sheet = new Paint(Paints.Trim, Surface.Corrugated);
            parcel.Mesh.Block(new(0f, height, 0f), plan.Size.AtHeight(0f), sheet, Faces.Bottom);

            // From below, the frame and the falling off of the lamps' light are what tell a roof from a flat band.
            var (span, frame, hung) = (plan.Size / 2f - new Vector2(Inset), color.Shaded(0.85f), Faces.All & ~Faces.Top);
            foreach (var z in Spacing.Pair(span.Y))
            {
                parcel.Mesh.Box(new(0f, height - Beam / 2f, z), new(2f * span.X + BeamWidth, Beam, BeamWidth), frame, hung);
            }

            foreach (var x in Spacing.Posts(2f * span.X, 3f))
            {
                parcel.Mesh.Box(new(x, height - Beam / 2f, 0f), new(BeamWidth, Beam, 2f * span.Y), frame, hung);
            }

            // The lamp is a strip hung from the frame, not the whole roof: at night a glowing underside fills the view. Its
            // light is shared between short-reaching lamps along it, so that it fades towards the roof's edges.
            var strip = new Vector3(MathF.Max(plan.Size.X - 1.6f, 0.4f), 0.06f, 0.16f);
            parcel.Mesh.Box(new(0f, height - Beam - strip.Y / 2f, 0f), strip, Paints.Neon(Paints.Trim), hung);
            var reach = MathF.Min(plan.Size.Y / 2f + 3f, 8f);
            foreach (var x in Spacing.Bays(strip.X, reach))
            {
                parcel.Light(new(x, height - Beam - Lamps, 0f), reach, halo: 0f);
            }

            foreach (var x in Spacing.Pair(span.X))
            {
                foreach (var z in Spacing.Pair(span.Y))
                {
                    parcel.Block(new(x, 0f, z), new(0.3f, height, 0.3f), Paints.Trim, Matter.Metal, Faces.Sides);
                }
            }
        }
    }
}
