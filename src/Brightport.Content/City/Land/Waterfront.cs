using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The three shores: the quay in the east, the beach and its pier in the south, the common in the west.</summary>
internal static class Waterfront
{
    private const string Greeting = "WELCOME TO BRIGHTPORT";
    private const float Deck = StreetGrid.KerbHeight;

    public static void Quay(Parcel parcel, CityPlan plan)
    {
        var quay = Island.Quay;
        var (foot, size) = (quay.Center.AtHeight(Island.SeaBed), quay.Size.AtHeight(Deck - Island.SeaBed));
        parcel.Block(foot, size, new Paint(Paints.Rock, Surface.Stone), Matter.Paving, Faces.Sides & ~Faces.Left);
        using (parcel.At(quay.Max.X, quay.Center.Y, height: Deck))
        {
            foreach (var z in Spacing.Bays(quay.Size.Y, 23f))
            {
                parcel.Cover(new Area(-quay.Size.X, z - 11.5f, 0f, z + 11.5f), new Paint(Rgba.Hex(0xA9A7A2), Surface.Paving));
                parcel.Put(each => Railway.Track(each, 23f), -34f, z);
                parcel.Stripe(-0.4f, z, 0.5f, 23f, Paints.Yellow);
                parcel.Stripe(-47f, z, 0.2f, 12f, Paints.Yellow);
                parcel.Put(Bollard, -1.2f, z);
            }
        }

        foreach (var z in new[] { -156f, -112f, 40f, 84f })
        {
            parcel.Put(Landmarks.Crane, quay.Max.X - 9f, z, 90f, Deck);
        }

        foreach (var z in new[] { -222f, -136f, -124f, -90f, -78f, -66f, 14f, 26f, 58f, 70f })
        {
            foreach (var x in new[] { 344.5f, 347.2f, 349.9f })
            {
                parcel.Put(each => each.Containers(each.Random.Range(1, 4)), x, z, 90f, Deck);
            }

            parcel.Put(Cargo.Freight, 358f, z, 70f, Deck);
        }

        foreach (var (i, z) in new[] { -158f, -146.5f, -135f, -123.5f, -112f, 12f, 23.5f, 35f, 46.5f }.Index())
        {
            parcel.Put(i is 0 or 5 ? Railway.Engine : Railway.Wagon, quay.Max.X - 34f, z, 90f, Deck);
        }

        foreach (var z in new[] { -215f, -170f, -100f, -55f, 0f, 60f, 120f })
        {
            parcel.Put(Parks.Floodlight, 339f, z, 90f, Deck);
            parcel.Put(Cargo.Freight, 341f, z + 3f, 80f, Deck);
        }

        parcel.Put(Boats.Freighter, quay.Max.X + 10f, -128f, height: Island.WaterLine);
        parcel.Put(Boats.Freighter, quay.Max.X + 10f, 62f, 180f, Island.WaterLine);
        parcel.Put(Boats.Ferry, quay.Max.X + 7f, -30f, height: Island.WaterLine);
        parcel.Put(each => each.Signpost(Greeting, 4f, new(15f, 1.6f), Paints.Navy, Paints.Yellow), 338f, -30f, 90f, Deck);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(Furniture.Lantern, 350f, side * 13f - 30f, height: Deck);
            parcel.Put(Furniture.Bench, 354f, side * 13f - 30f, 90f - side * 90f, Deck);
            parcel.Put(each => each.Planter(5f), 342f, side * 13f - 30f, height: Deck);
            parcel.Bunting(new(350f, 4.4f, side * 13f - 30f), new(338f, 5.7f, side * 7.5f - 30f));
        }

        foreach (var z in new[] { -176f, -60f, 4f, 112f })
        {
            parcel.Put(Slipway, quay.Max.X + 1.5f, z, height: Deck);
        }

        parcel.Put(Signs.Billboard, 335f, -226f, 150f, Deck);
        parcel.Put(Signs.Billboard, 335f, 130f, 30f, Deck);
    }

    public static void Beach(Parcel parcel, CityPlan plan)
    {
        var random = parcel.Random;
        void OnSand(Action<Parcel> piece, float x, float z, float yaw = 0f) =>
            parcel.Put(piece, x, z, yaw, plan.Island.HeightAt(new(x, z)));

        foreach (var x in Spacing.Posts(560f, 11f).Where(x => MathF.Abs(x - Island.Pier.Center.X) > 14f))
        {
            OnSand(Seaside.Loungers, x + random.Range(-3f, 3f), random.Range(-356f, -342f), random.Range(-25f, 25f));
            OnSand(parcel.Deal(Seaside.Pastimes), x + random.Range(-2f, 2f), random.Range(-337f, -322f), random.Range(-40f, 40f));
        }

        foreach (var x in new[] { -160f, -90f, 10f })
        {
            foreach (var offset in Spacing.Posts(20f, 4f))
            {
                OnSand(Seaside.Hut, x + offset, -304f);
            }
        }

        foreach (var x in new[] { -180f, 30f, 150f })
        {
            OnSand(Seaside.LifeguardTower, x, -360f);
            parcel.Put(
                Boats.Yacht, x + random.Range(0f, 40f), random.Range(-425f, -400f), random.Range(50f, 130f), Island.WaterLine);
        }

        Pier(parcel);
    }

    public static void Common(Parcel parcel, CityPlan plan)
    {
        var (island, random) = (plan.Island, parcel.Random);
        var headland = island.OnGround(Island.Headland.X, Island.Headland.Y);
        parcel.Put(Landmarks.Lighthouse, headland.X, headland.Z, -90f, headland.Y);
        parcel.Put(
            each => each.Cover(new Area(headland.X + 5f, -122f, Island.Town.Min.X, -118f), Paints.Dirt, 2), 0f, 0f, height: Deck);
        foreach (var heading in Spacing.Round(22).Where(heading => heading is < 20f or > 160f))
        {
            var spot = Island.Headland + new Vector2(Scalar.Sin(heading), Scalar.Cos(heading)) * random.Range(22f, 36f);
            parcel.Put(Plants.Boulder, spot.X, spot.Y, height: island.TerrainHeightAt(spot));
        }

        foreach (var z in Spacing.Posts(500f, 7f).Select(z => z - 40f).Where(z => MathF.Abs(z - headland.Z) > 10f))
        {
            var spot = island.OnGround(random.Range(-352f, -326f), z);
            Action<Parcel> plant = random.Chance(0.3f) ? Plants.Bush : random.Chance(0.3f) ? Plants.Pine : Plants.ParkTree;
            parcel.Put(plant, spot.X, z, height: spot.Y);
        }

        parcel.Put(Boats.Yacht, -410f, -40f, 20f, Island.WaterLine);
        parcel.Put(Boats.Yacht, -425f, -200f, 160f, Island.WaterLine);
    }

    private static void Pier(Parcel parcel)
    {
        const float Thickness = 0.4f;
        var (walk, head) = (Island.Pier, Island.PierHead);
        using var deck = parcel.At(0f, 0f, height: Deck);
        foreach (var area in new[] { walk, head })
        {
            var underside = area.Center.AtHeight(Parcel.Film - Thickness);
            parcel.Block(underside, area.Size.AtHeight(Thickness), Paints.Decking, Matter.Paving, Faces.All);
            using var middle = parcel.At(area.Center.X, area.Center.Y);
            parcel.OnWalls(area.Size.AtHeight(0f), width =>
            {
                using var seen = parcel.Mesh.Within(Reach.Trees);
                foreach (var x in Spacing.Bays(width, 6f))
                {
                    parcel.Mesh.Cylinder(
                        new(x, Island.SeaBed, 0.5f), 0.3f, -Island.SeaBed - 0.1f, Paints.Bark, 5, faces: Faces.Sides);
                }
            });
        }

        using (parcel.At(head.Center.X, head.Center.Y, 180f))
        {
            var half = head.Size / 2f - new Vector2(0.2f);
            parcel.Enclose(new Area(-half, half), walk.Size.X - 0.4f, length => parcel.Railing(length, Paints.Trim));
            parcel.Put(each => each.Stall("TICKETS"), -12f, -8f, -30f);
            parcel.Put(each => each.Stall("CANDY FLOSS"), 12f, -8f, 30f);
        }

        using (parcel.AtWorld(new Pose(BigWheel.Foot)))
        {
            BigWheel.Trestle(parcel);
        }

        using var along = parcel.At(walk.Center.X, walk.Center.Y);
        parcel.Put(
            each => each.Signpost("PLEASURE PIER", 4.4f, new(12f, 1.7f), Paints.Red, Paints.Yellow), 0f, walk.Size.Y / 2f - 3f);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(each => each.Railing(walk.Size.Y - 30f, Paints.Trim), side * 5.8f, -15f, 90f);
            foreach (var z in Spacing.Bays(80f, 16f))
            {
                parcel.Put(Furniture.Lantern, side * 5.2f, z - 6f);
                parcel.Put(Furniture.Bench, side * 5.1f, z - 2f, side * 90f);
                parcel.Bunting(new(side * 5.2f, 4.4f, z - 6f), new(-side * 5.2f, 4.4f, z - 6f + (z < 30f ? 16f : 0f)));
            }
        }
    }

    /// <summary>A ramp along the quay's wall by which a swimmer gets out.</summary>
    private static void Slipway(Parcel parcel)
    {
        const float Length = 9f;
        var (paint, half, depth) = (new Paint(Paints.Rock, Surface.Stone), Vector3.Right * 1.5f, Island.SeaBed - Deck);
        var bottom = new Vector3(0f, depth, -Length);
        parcel.Block(new(0f, depth, 1.5f), new(3f, -depth, 3f), paint, Matter.Paving);
        parcel.Mesh.Wedge(new(0f, depth, -Length / 2f), new(3f, -depth, Length), paint);
        var profile = new[] { bottom, Vector3.Zero, Vector3.Up * depth };
        parcel.Hull(profile.SelectMany(point => new[] { point - half, point + half }), Matter.Paving);
    }

    private static void Bollard(Parcel parcel)
    {
        using var seen = parcel.Mesh.Within(Reach.Trinkets);
        parcel.Mesh.Lathe(
            Vector3.Zero, [new(0.28f, 0f), new(0.22f, 0.45f), new(0.36f, 0.55f), new(0.25f, 0.72f)], Paints.Iron, 6);
        parcel.Obstacle(Vector3.Zero, new(0.5f, 0.7f, 0.5f), Matter.Metal);
    }
}
