/*
 * Furnishes the two natural shores. Beach scatters loungers, huts and boats in world coordinates
 * and then builds the pier; Common sets the lighthouse, its path, a ring of boulders and a belt of
 * plants along the west. Pieces on land take their height from the island, boats float at the
 * water line, and the pier has a frame at deck height. Scattered places come from the parcel's
 * random source, so an added draw shifts the ones after it.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>The soft shores: the beach and its pier in the south, the common and its lighthouse in the west.</summary>
internal static class Waterfront
{
    private const float Deck = StreetGrid.KerbHeight;

    public static void Beach(Parcel parcel, CityPlan plan)
    {
        var random = parcel.Random;
        void OnSand(Action<Parcel> piece, float x, float z, float yaw = 0f) =>
            parcel.Put(piece, x, z, yaw, plan.Island.HeightAt(new(x, z)));

        // Leaves out posts within 14 of the pier's middle line. The scatter of up to 3 comes
        // afterwards, so loungers stay at least 11 away.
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
        // The path's west end follows the headland, but its Z is fixed, so it has to be moved by
        // hand if the headland moves north or south.
        parcel.Put(
            each => each.Cover(new Area(headland.X + 5f, -122f, Island.Town.Min.X, -118f), Paints.Dirt, 2), 0f, 0f, height: Deck);
        // Headings run clockwise from north. Leaving out 20 to 160 opens the ring to the east,
        // where the path arrives from the town.
        foreach (var heading in Spacing.Round(22).Where(heading => heading is < 20f or > 160f))
        {
            var spot = Island.Headland + new Vector2(Scalar.Sin(heading), Scalar.Cos(heading)) * random.Range(22f, 36f);
            parcel.Put(Plants.Boulder, spot.X, spot.Y, height: island.TerrainHeightAt(spot));
        }

        // Centred on Z = -40, with a gap of 10 either side of the lighthouse.
        foreach (var z in Spacing.Posts(500f, 7f).Select(z => z - 40f).Where(z => MathF.Abs(z - headland.Z) > 10f))
        {
            var spot = island.OnGround(random.Range(-352f, -326f), z);
            // The second chance is drawn only when the first fails: 30% bushes, 0.7 × 0.3 = 21%
            // pines and 49% park trees.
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
        // Raises the origin to the deck but leaves X and Z as the world's, so the island's areas
        // can be used as they are.
        using var deck = parcel.At(0f, 0f, height: Deck);
        foreach (var area in new[] { walk, head })
        {
            // Set so that the top of the planks comes out one film above the deck's height.
            var underside = area.Center.AtHeight(Parcel.Film - Thickness);
            parcel.Block(underside, area.Size.AtHeight(Thickness), Paints.Decking, Matter.Paving, Faces.All);
            using var middle = parcel.At(area.Center.X, area.Center.Y);
            parcel.OnWalls(area.Size.AtHeight(0f), width =>
            {
                using var seen = parcel.Mesh.Within(Reach.Trees);
                foreach (var x in Spacing.Bays(width, 6f))
                {
                    // Heights count from the deck here, so the foot ends up below the world's sea
                    // bed by the deck's height. The top, at -0.1, is hidden within the planks.
                    parcel.Mesh.Cylinder(
                        new(x, Island.SeaBed, 0.5f), 0.3f, -Island.SeaBed - 0.1f, Paints.Bark, 5, faces: Faces.Sides);
                }
            });
        }

        // Turned half round, so that negative Z looks back along the pier to the shore. The
        // stalls, and the lamps over them, are therefore at the landward end.
        using (parcel.At(head.Center.X, head.Center.Y, 180f))
        {
            var half = head.Size / 2f - new Vector2(0.2f);
            parcel.Enclose(new Area(-half, half), walk.Size.X - 0.4f, length => parcel.Railing(length, Paints.Trim));
            parcel.Put(each => each.Stall("TICKETS"), -12f, -8f, -30f);
            parcel.Put(each => each.Stall("CANDY FLOSS"), 12f, -8f, 30f);

            // Out here no street lamp reaches, and at night the awnings went dim: a lamp over each sign lights them from
            // above, as the sun does.
            foreach (var side in Spacing.Pair(12f))
            {
                parcel.Light(new(side, 4.6f, -8f), 6f, halo: 0f);
            }
        }

        // The wheel's foot is given in world coordinates, so the frame is set from the world and
        // not from the deck.
        using (parcel.AtWorld(new Pose(BigWheel.Foot)))
        {
            BigWheel.Trestle(parcel);
        }

        using var along = parcel.At(walk.Center.X, walk.Center.Y);
        parcel.Put(
            each => each.Signpost("PLEASURE PIER", 4.4f, new(12f, 1.7f), Paints.Red, Paints.Yellow), 0f, walk.Size.Y / 2f - 3f);
        foreach (var side in Spacing.Pair(1f))
        {
            // 30 shorter than the walk and shifted by half of that, so it reaches the seaward end
            // and leaves the last 30 at the shore open.
            parcel.Put(each => each.Railing(walk.Size.Y - 30f, Paints.Trim), side * 5.8f, -15f, 90f);
            foreach (var z in Spacing.Bays(80f, 16f))
            {
                parcel.Put(Furniture.Lantern, side * 5.2f, z - 6f);
                parcel.Put(Furniture.Bench, side * 5.1f, z - 2f, side * 90f);
                // Zigzags along the walk: from a lantern to the next one on the opposite side, 16
                // further on. The bay at 32 has no next lantern, so its line goes straight across.
                parcel.Bunting(new(side * 5.2f, 4.4f, z - 6f), new(-side * 5.2f, 4.4f, z - 6f + (z < 30f ? 16f : 0f)));
            }
        }
    }
}
