using Brightport.Content.City.Plan.Sites;

namespace Brightport.Content.City.Plan;

/// <summary>The spots that are scattered over the island rather than tied to one site. All are on the ground.</summary>
public sealed class CityPlaces
{
    private const float North = 0f;
    private const float East = 90f;
    private const float South = 180f;
    private const float West = 270f;

    private readonly Island _island;

    internal CityPlaces(Island island, ILookup<LotUse, Lot> lots, CitySites sites)
    {
        _island = island;
        Pose In(LotUse use, float x, float z, float yaw = 0f) => lots[use].First().Frame.ToWorld(new Pose(new(x, 0f, z), yaw));
        const float Middle = Block.Size / 2f;

        OpenLots =
        [
            new("Bowling Green", In(LotUse.Green, 0f, Middle)), new("Football Pitch", In(LotUse.SportsGround, 0f, Middle)),
            new("Beach Car Park", In(LotUse.CarPark, 0f, Middle)), new("Bathing Beach", At(-122f, -320f)),
            new("West Sands", At(-220f, -318f)), new("Lifeguard Beach", At(60f, -318f)), new("East Sands", At(200f, -318f)),
            new("South Common", At(-318f, -220f)), new("Lighthouse Common", At(-318f, -70f)),
            new("North Common", At(-318f, 130f)),
            new("South Quay", At(318f, -190f)), new("North Quay", At(318f, 100f)),
        ];
        FoodStands =
        [
            new("HOT DOGS", In(LotUse.Square, 14f, 12f, 30f)), new("ICE CREAM", At(-22f, -300f, South)),
            new("BURGERS", In(LotUse.Playground, 16f, 4f)), new("FISH & CHIPS", At(300f, -20f, East)),
        ];
        StuntRamps =
        [
            new(In(LotUse.StuntPark, -14f, 22f), 6f, 9f, 2.2f), new(In(LotUse.StuntPark, 0f, 20f), 6f, 12f, 3.6f),
            new(In(LotUse.StuntPark, 14f, 24f), 6f, 7f, 1.3f), new(At(312f, -90f), 6f, 11f, 3f),
            new(At(312f, 50f, South), 6f, 11f, 3f), new(At(130f, -312f, West), 6f, 10f, 2.5f), new(At(-312f, 20f), 6f, 10f, 2.5f),
        ];
        (LifeguardBay, RallyBay) = (At(36f, -302f, South), In(LotUse.StuntPark, 20f, 9f));
        Viewpoints =
        [
            new("Summit", At(Mountain.Center.X + 6f, Mountain.Center.Y - 14f, South)),
            BesideTrack("Sea View", 0, 30f), BesideTrack("Town View", 1, South),
        ];
        ScannerLookout = Viewpoints[^1].Pose;
        MeetingPoints =
        [
            new("Fountain", sites.Square.Fountain), new("Pier", At(-40f, -304f)), new("Ferry Landing", At(346f, -20f, West)),
            new("Duck Pond", In(LotUse.Pond, 0f, 7f, South)), new("Spire Plaza", In(LotUse.Spire, 0f, 5f, South)),
            new("Lighthouse", At(-370f, -120f, East)), new("Back Alley", In(LotUse.Courtyard, 0f, 11f)),
        ];
        CardSpots =
        [
            .. lots[LotUse.Courtyard].Select(lot => lot.At(8f, 19f)),
            At(-392f, -120f).Position, At(-62f, -421f).Position, At(364f, 132f).Position, At(-150f, -340f).Position,
            In(LotUse.Containers, 0f, Middle).Position, In(LotUse.Pond, 0f, 50f).Position, In(LotUse.Square, 0f, 52f).Position,
            In(LotUse.Playground, 10f, 39f).Position, In(LotUse.GangYard, 24f, 51f).Position, In(LotUse.Depot, 20f, 55.2f).Position,
        ];
        RaceLoop = [.. Gates([(4, 1), (4, 4), (6, 4), (6, 6), (2, 6), (2, 3), (0, 3), (0, 0), (4, 0)])];
        IntroStage = Scenery.At(At(352f, -30f, West));
        OutroStage = Scenery.At(At(-40f, -340f, South));
    }

    /// <summary>Each has 25 m of open ground all round.</summary>
    public IReadOnlyList<Place> OpenLots { get; }

    public IReadOnlyList<FoodStand> FoodStands { get; }

    public IReadOnlyList<StuntRamp> StuntRamps { get; }

    /// <summary>On the sand, at the foot of Grand Avenue.</summary>
    public Pose LifeguardBay { get; }

    /// <summary>Just inside the stunt park.</summary>
    public Pose RallyBay { get; }

    /// <summary>On the mountain, facing the view. The first is the summit.</summary>
    public IReadOnlyList<Place> Viewpoints { get; }

    /// <summary>The viewpoint with the whole town below it.</summary>
    public Pose ScannerLookout { get; }

    /// <summary>Each faces the way that a visitor comes from.</summary>
    public IReadOnlyList<Place> MeetingPoints { get; }

    /// <summary>Out-of-the-way corners at street level.</summary>
    public IReadOnlyList<Vector3> CardSpots { get; }

    /// <summary>Gates on the streets' centre lines, facing along the course. The last leads back to the first.</summary>
    public IReadOnlyList<Pose> RaceLoop { get; }

    /// <summary>On the quay, just off the ferry, with the town behind.</summary>
    public Scenery IntroStage { get; }

    /// <summary>On the pier, with the big wheel behind.</summary>
    public Scenery OutroStage { get; }

    /// <summary>One gate in the middle of every block's length between the given junctions.</summary>
    private static IEnumerable<Pose> Gates((int Avenue, int Street)[] turns)
    {
        var corners = turns.Select(turn => StreetGrid.Junction(turn.Avenue, turn.Street)).ToArray();
        for (var i = 0; i < corners.Length; i++)
        {
            var leg = corners[(i + 1) % corners.Length] - corners[i];
            for (var along = StreetGrid.Pitch / 2f; along < leg.Length(); along += StreetGrid.Pitch)
            {
                yield return new Pose(corners[i] + leg.Normalized * along, leg.Heading);
            }
        }
    }

    private Pose At(float x, float z, float yaw = North) => new(_island.OnGround(x, z), yaw);

    /// <summary>In one of the bays that the wall along the track makes.</summary>
    private Place BesideTrack(string name, int bay, float yaw)
    {
        var point = _island.Mountain.Track[_island.Mountain.Bays[bay]];
        var outwards = (point - Mountain.Summit).Flat.Normalized;
        var spot = point + outwards * 9.5f;
        return new Place(name, At(spot.X, spot.Z, yaw));
    }
}
