using Brightport.Content.City.Plan;
using Brightport.Game.Population;

namespace Brightport.Content.Population;

/// <summary>The townsfolk who are going nowhere: chatting on corners, shopping, dancing, strolling in the parks.</summary>
internal sealed class Bystanders(CityPlan plan, IReadOnlyList<UnitSettings> townsfolk)
{
    private const int Talk = 1;
    private const int Wave = 2;
    private const int Cheer = 4;
    private const int Disco = 5;
    private const int Twist = 6;
    private const int Jig = 7;

    private const float Middle = Block.Size / 2f;

    /// <summary>From the middle of a block's side: past the doors where fares wait, short of the crossing.</summary>
    private const float NearCorner = 22f;

    /// <summary>From the house fronts: clear of their steps and displays, and a metre off the walking line.</summary>
    private const float ByTheHouses = -2f;

    public IEnumerable<SceneObject> Groups() =>
    [
        Square(plan.Sites.Square.Lot.Frame),
        .. plan.Blocks.SelectMany(OnPavements),
        .. plan.LotsOf(LotUse.Pond).Select(lot => Pond(lot.Frame)),
        .. plan.LotsOf(LotUse.Green).Select(lot => Bandstand(lot.Frame)),
        .. plan.LotsOf(LotUse.SportsGround).Select(lot => Touchline(lot.Frame)),
        .. plan.Places.FoodStands.Select(stand => Group(stand.Name, StandCustomer(stand))),
        BeachParty(Outdoors(-80f, -316f)),
        BeachParty(Outdoors(20f, -318f)),
    ];

    private static Pose At(Pose frame, float x, float z, float yaw) => frame.ToWorld(new Pose(new Vector3(x, 0f, z), yaw));

    private static Vector3[] Ring(Vector3 center, float radius, int points) =>
        [.. Enumerable.Range(0, points).Select(i => center + Quaternion.Yaw(360f * i / points) * Vector3.Forward * radius)];

    private Pose Outdoors(float x, float z) => new(plan.Island.OnGround(x, z));

    private SceneObject Group(string name, params IReadOnlyList<SceneObject> people) => SpawnGroups.Varied(name, townsfolk, people);

    /// <summary>
    /// One who has been served keeps to a spot off the end of the stall, out of the way of the counter: a stroller there
    /// ended up where the player stands to buy, with their face filling the view, or in front of the stand's goal marker.
    /// </summary>
    private SceneObject StandCustomer(FoodStand stand) => Idler(stand.Customer, 3.1f, 0.4f, -70f).Posted();

    private SceneObject Idler(Pose frame, float x, float z, float yaw) => SpawnGroups.Person(townsfolk[0], At(frame, x, z, yaw));

    /// <summary>Two who face each other along the frame's X.</summary>
    private SceneObject[] Chat(Pose frame, float x, float z) =>
        [Idler(frame, x - 0.7f, z, 100f).Emoting(Talk), Idler(frame, x + 0.7f, z, -100f)];

    private SceneObject Walker(Vector3[] round, int from) =>
        SpawnGroups.Person(townsfolk[0], new Pose(round[from])).Patrolling([.. round[from..], .. round[..from]]);

    /// <summary>The busier the district, the more sides of a block have somebody on them.</summary>
    private IEnumerable<SceneObject> OnPavements(Block block)
    {
        var sides = block.District is District.OldTown or District.Downtown or District.Beach ? 3 : 1;
        for (var i = 0; i < sides; i++)
        {
            var turn = block.Column + block.Row + i;
            var front = block.Front((Side)(turn % 4));
            var along = (turn + block.Row) % 2 == 0 ? NearCorner : -NearCorner;
            yield return i != 1
                ? Group("Chat", Chat(front, along, ByTheHouses))
                : Group("Loiterer", Idler(front, along, ByTheHouses, 180f));
        }
    }

    /// <summary>
    /// Those who stand about keep off the fun run's course, 7 to 19 m out from the fountain's middle: on it, they stood
    /// where a runner comes up behind the start gate, face to the view, and in the way of its gates.
    /// </summary>
    private SceneObject Square(Pose square)
    {
        var roundTheFountain = Ring(square.ToWorld(new Vector3(0f, 0f, 23f)), 6.8f, 10);
        return Group(
            "Square",
            [
                .. Chat(square, -12f, 5f),
                .. Chat(square, 6.5f, 41.5f),
                Idler(square, 10.5f, 3.5f, 200f).Emoting(Disco),
                Idler(square, 12.3f, 1.3f, -40f).Emoting(Cheer),
                Idler(square, -14.8f, 28f, -90f),
                Idler(square, 14.8f, 18.5f, 90f),
                Walker(roundTheFountain, from: 2),
                Walker(roundTheFountain, from: 7),
            ]);
    }

    private SceneObject Pond(Pose park)
    {
        var roundThePond = Ring(park.ToWorld(new Vector3(0f, 0f, Middle)), 18.2f, 16);
        return Group(
            "Pond",
            [Idler(park, 4f, Middle - 14f, -15f), .. Chat(park, -15.5f, Middle), Walker(roundThePond, 0), Walker(roundThePond, 8)]);
    }

    private SceneObject Bandstand(Pose park) => Group(
        "Bandstand",
        Idler(park, -1f, Middle, 110f).Emoting(Twist),
        Idler(park, 1f, Middle, -110f).Emoting(Jig),
        Idler(park, 2f, Middle - 7f, -15f).Emoting(Cheer),
        Idler(park, -7f, Middle - 4f, 60f).Strolling());

    private SceneObject Touchline(Pose ground) => Group(
        "Touchline",
        Idler(ground, 16.5f, Middle - 7f, -90f).Emoting(Cheer),
        Idler(ground, 16.5f, Middle - 8.5f, -80f).Emoting(Wave),
        Idler(ground, 0f, Middle, 0f).Strolling());

    private SceneObject BeachParty(Pose sand) => Group(
        "Beach party",
        Idler(sand, -1.3f, 0f, 90f).Emoting(Disco),
        Idler(sand, 1.3f, 0f, -90f).Emoting(Twist),
        Idler(sand, 0f, 2f, 180f),
        Idler(sand, 6f, 1f, 0f).Strolling());
}
