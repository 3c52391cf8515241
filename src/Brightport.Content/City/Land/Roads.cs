/*
 * Paves and paints the streets. Build puts one solid under the whole town, then goes from junction
 * to junction: it covers the crossing and turns a frame to each of the four directions, where
 * HalfStreet draws a street as far as its middle. The junction at the other end supplies the
 * second half, so a change to HalfStreet shows at both ends of a street.
 */
using Brightport.Content.City.Assembly;
using Brightport.Content.City.Pieces;
using Brightport.Content.City.Plan;

namespace Brightport.Content.City.Land;

/// <summary>The asphalt of the whole grid and what is painted on it.</summary>
internal static class Roads
{
    private const float Kerb = StreetGrid.KerbLine;
    private const float CutCorner = Kerb + Pavements.CornerCut;
    private const float Pitch = StreetGrid.Pitch;

    private static readonly Rgba White = Rgba.Hex(0xE9E9E4);
    private static readonly Rgba Amber = Rgba.Hex(0xEBC555);

    public static void Build(Parcel parcel, CityPlan plan)
    {
        // Rises from the sea bed to exactly 0, as the bed lies below 0. The surfaces drawn below
        // add no solid of their own.
        parcel.Obstacle(Island.Town.Center.AtHeight(Island.SeaBed), Island.Town.Size.AtHeight(-Island.SeaBed), Matter.Paving);
        foreach (var junction in plan.Grid.Junctions)
        {
            using var middle = parcel.Mesh.At(junction);
            parcel.Cover(new Area(-Kerb, -Kerb, Kerb, Kerb), Paints.Road);
            foreach (var heading in Spacing.Round(4))
            {
                using var arm = parcel.At(0f, 0f, heading);
                // Fills the triangle that the pavement's cut corner leaves open beyond the square
                // crossing.
                parcel.Mesh.Triangle(new(Kerb, 0f, Kerb), new(Kerb, 0f, CutCorner), new(CutCorner, 0f, Kerb), Paints.Road);
                // Tests a point halfway along the arm, so at the edge of the grid no street is
                // drawn outwards.
                if (StreetGrid.IsRoadway(parcel.InWorld(Vector3.Forward * Pitch / 2f).XZ))
                {
                    HalfStreet(parcel);
                }
            }
        }
    }

    /// <summary>From a junction at the origin to the middle of the block.</summary>
    private static void HalfStreet(Parcel parcel)
    {
        const float StopLine = 13.2f;
        const float ParkingEdge = 4.5f;
        parcel.Cover(new Area(-Kerb, Kerb, Kerb, Pitch / 2f), Paints.Road);
        using var seen = parcel.Mesh.Within(Reach.Trees);
        // Bars 0.65 wide at about 1.3 apart leave gaps as wide as themselves, with 0.5 kept free
        // at either kerb.
        foreach (var x in Spacing.Bays(2f * Kerb - 1f, 1.3f))
        {
            parcel.Stripe(x, StreetGrid.WalkingLine + 0.5f, 0.65f, 3f, White);
        }

        foreach (var z in new[] { 16f, 22f, 28f, 34f })
        {
            // The position is the middle of the dash: 19, 25, 31 and 37, so 3 painted alternates
            // with 3 bare.
            parcel.Stripe(0f, z + 3f, 0.18f, 3f, Amber);
        }

        using var close = parcel.Mesh.Within(Reach.Trinkets);
        // Negative X is the lane that runs towards the junction, so the stop line and the arrow
        // lie on that side.
        parcel.Stripe(-Kerb / 2f, StopLine, Kerb - 0.6f, 0.4f, White);
        parcel.Stripe(-StreetGrid.LaneLine, 18.5f, 0.22f, 2.2f, White);
        // The arrow's head. Its base at 17.4 meets the end of the shaft, 18.5 - 1.1, but its X is
        // fixed at -2.5 and does not follow LaneLine.
        parcel.Mesh.Triangle(new(-3f, 0.03f, 17.4f), new(-2f, 0.03f, 17.4f), new(-2.5f, 0.03f, 16f), White);
        parcel.Mesh.Disc(
            new(parcel.Random.Range(1f, 3.5f), Parcel.Film, parcel.Random.Range(20f, 38f)), 0.5f, Paints.Iron.Shaded(1.25f), 10);
        foreach (var side in Spacing.Pair(1f))
        {
            // Runs from 20.4 to 40. The cross lines start at the same 20.4 and stand 7.2 apart,
            // which is the length of a parking space.
            parcel.Stripe(side * ParkingEdge, 30.2f, 0.1f, 19.6f, White.Shaded(0.8f));
            foreach (var z in new[] { 20.4f, 27.6f, 34.8f })
            {
                parcel.Stripe(side * (ParkingEdge + Kerb) / 2f, z, Kerb - ParkingEdge, 0.1f, White.Shaded(0.8f));
            }
        }
    }
}
