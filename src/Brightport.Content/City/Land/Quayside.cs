/*
 * Builds the harbour front. Build first places the quay's body in world coordinates, then opens
 * the frame in which everything else stands: land at negative X, water at positive X, heights
 * counted from the deck. The fixed lists of Z positions and the trains' starts leave the stretch
 * round the ferry berth free, so a change to one has to be checked against the others.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Buildings;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;
using Brightport.Engine.Rendering.Meshes;

namespace Brightport.Content.City.Land;

/// <summary>
/// The quay, built in a frame at its deck's height whose X is 0 at the water's edge and whose Z is the world's.
/// </summary>
internal static class Quayside
{
    private const float Deck = StreetGrid.KerbHeight;
    /// <summary>
    /// The water's height as seen from the deck's frame; boats placed in that frame need this and
    /// not the world's water line.
    /// </summary>
    private const float Afloat = Island.WaterLine - Deck;
    private const float CraneLine = -9f;
    private const float ContainerLine = -20.8f;
    private const float RailLine = -34f;
    private const float FerryBerth = -30f;

    /// <summary>
    /// None of these four lists has an entry between -43 and -17, the 13 either side of the berth
    /// at -30 that the ferry's landing furnishes.
    /// </summary>
    private static readonly float[] Cranes = [-156f, -112f, 40f, 84f];
    private static readonly float[] Stacks = [-222f, -136f, -124f, -90f, -78f, -66f, 14f, 26f, 58f, 70f];
    private static readonly float[] Floodlights = [-215f, -170f, -100f, -55f, 0f, 60f, 120f];
    private static readonly float[] Slipways = [-176f, -60f, 4f, 112f];

    public static void Build(Parcel parcel)
    {
        var quay = Island.Quay;
        var (foot, size) = (quay.Center.AtHeight(Island.SeaBed), quay.Size.AtHeight(Deck - Island.SeaBed));
        // The top is left to the apron's paving, and the left face turns away from the water, so
        // neither is drawn here.
        parcel.Block(foot, size, new Paint(Paints.Rock, Surface.Stone), Matter.Paving, Faces.Sides & ~Faces.Left);
        using var edge = parcel.At(quay.Max.X, 0f, height: Deck);
        Apron(parcel, quay);
        FreightBerths(parcel);
        Train(parcel, -158f, wagons: 4);
        Train(parcel, 12f, wagons: 3);
        parcel.Put(FerryLanding, 0f, FerryBerth);
        parcel.Put(Signs.Billboard, -42f, quay.Min.Y + 6f, 150f);
        parcel.Put(Signs.Billboard, -42f, quay.Max.Y - 6f, 30f);
        foreach (var z in Slipways)
        {
            parcel.Put(Slipway, 1.5f, z);
        }
    }

    private static void Apron(Parcel parcel, Area quay)
    {
        // Paving and rails are laid in pieces of this fixed length, so they join without gaps or
        // overlaps when the quay's length is a multiple of it.
        const float Length = 23f;
        foreach (var z in Spacing.Bays(quay.Size.Y, Length))
        {
            // The bays are centred on 0 while the frame keeps the world's Z, hence the quay's
            // centre is added.
            using var section = parcel.At(0f, quay.Center.Y + z);
            parcel.Cover(new Area(-quay.Size.X, -Length / 2f, 0f, Length / 2f), new Paint(Rgba.Hex(0xA9A7A2), Surface.Paving));
            parcel.Put(each => Railway.Track(each, Length), RailLine, 0f);
            parcel.Stripe(-0.4f, 0f, 0.5f, Length, Paints.Yellow);
            // Half as long as a section, so the line comes out dashed: 11.5 painted, 11.5 bare.
            parcel.Stripe(-47f, 0f, 0.2f, Length / 2f, Paints.Yellow);
            parcel.Put(Bollard, -1.2f, 0f);
        }
    }

    private static void FreightBerths(Parcel parcel)
    {
        parcel.Put(Boats.Freighter, 10f, -128f, height: Afloat);
        parcel.Put(Boats.Freighter, 10f, 62f, 180f, Afloat);
        foreach (var z in Cranes)
        {
            parcel.Put(Landmarks.Crane, CraneLine, z, 90f);
        }

        foreach (var z in Stacks)
        {
            parcel.Put(Cargo.Freight, CraneLine, z, 70f);
            // Three rows, at -2.7, 0 and 2.7 from the container line. Each row draws its own
            // number of containers.
            foreach (var x in Spacing.Bays(8.1f, 2.7f))
            {
                parcel.Put(each => each.Containers(each.Random.Range(1, 4)), ContainerLine + x, z, 90f);
            }
        }

        foreach (var z in Floodlights)
        {
            parcel.Put(Parks.Floodlight, RailLine + 5f, z, 90f);
            parcel.Put(Cargo.Freight, RailLine + 7f, z + 3f, 80f);
        }
    }

    private static void Train(Parcel parcel, float engine, int wagons)
    {
        const float Coupling = 11.5f;
        // Runs up to and including wagons, since place 0 is the engine. The train from -158 with 4
        // wagons ends at -158 + 4 × 11.5 = -112, the one from 12 with 3 ends at 46.5, and both
        // stay clear of the ferry landing.
        for (var i = 0; i <= wagons; i++)
        {
            parcel.Put(i == 0 ? Railway.Engine : Railway.Wagon, RailLine, engine + i * Coupling, 90f);
        }
    }

    private static void FerryLanding(Parcel parcel)
    {
        const float Arch = -30f;
        parcel.Put(Boats.Ferry, 7f, 0f, height: Afloat);
        parcel.Put(each => each.Signpost("WELCOME TO BRIGHTPORT", 4f, new(15f, 1.6f), Paints.Navy, Paints.Yellow), Arch, 0f, 90f);
        foreach (var side in Spacing.Pair(1f))
        {
            parcel.Put(Furniture.Lantern, -18f, side * 13f);
            // The turn is 0 on the positive side and 180 on the other, so the two benches mirror
            // each other.
            parcel.Put(Furniture.Bench, -14f, side * 13f, 90f - side * 90f);
            parcel.Put(each => each.Planter(5f), -26f, side * 13f);
            // The line ends 7.5 from the middle because the sign is 15 wide and, turned by 90
            // degrees, stretches along Z.
            parcel.Bunting(new(-18f, 4.3f, side * 13f), new(Arch, 5.6f, side * 7.5f));
        }
    }

    /// <summary>A ramp along the quay's wall by which a swimmer gets out.</summary>
    private static void Slipway(Parcel parcel)
    {
        const float Length = 9f;
        // Depth is negative, from the deck down to the sea bed. It serves as a height for the foot
        // of things and, with its sign turned, as their size.
        var (paint, half, depth) = (new Paint(Paints.Rock, Surface.Stone), Vector3.Right * 1.5f, Island.SeaBed - Deck);
        var bottom = new Vector3(0f, depth, -Length);
        // A landing level with the deck, from Z = 0 to 3, at the head of the ramp. It is 3 wide
        // and the slipway stands 1.5 out, so it touches the quay's wall.
        parcel.Block(new(0f, depth, 1.5f), new(3f, -depth, 3f), paint, Matter.Paving);
        parcel.Mesh.Wedge(new(0f, depth, -Length / 2f), new(3f, -depth, Length), paint);
        // The wedge is just drawn, so the same shape is added as a solid: foot at Z = -9, top at
        // the origin and the point on the sea bed below it, each taken at both edges.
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
