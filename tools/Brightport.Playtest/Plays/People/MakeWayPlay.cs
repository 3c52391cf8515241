using Brightport.Content.City.Plan;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Npcs;
using Brightport.Engine.Rendering;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.People;

/// <summary>
/// The player stands at the hot-dog stand's counter and on a pavement, by day and by night, where passers-by have their
/// way straight through where he stands: each passes him with room, none stands in his face, and each goes on its way. It
/// presses no key, so that all of it is arranged.
/// </summary>
public sealed class MakeWayPlay : Play
{
    private const int GrandAvenue = 4;
    private const float Stretch = 9f;

    // From the eyes to the nearest of a passer-by's head and chest; any nearer and a shoulder fills much of the picture.
    private const float LeastRoom = 1.2f;

    private Casting Casting => field ??= new(Game);

    private static FoodStand Stand => CityPlan.Shared.Places.FoodStands.First(stand => stand.Name == "HOT DOGS");

    /// <summary>At the counter, facing along it, with the walkers' way in front of the stand.</summary>
    private static Pose Counter => Stand.Customer.ToWorld(new Pose(Vector3.Forward * 1f, 90f));

    private static Pose Pavement =>
        new(StreetGrid.Junction(GrandAvenue, 2) + new Vector3(-StreetGrid.WalkingLine, StreetGrid.KerbHeight, 30f));

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        PassThrough(Counter, "counter");
        PassThrough(Pavement, "pavement");
        Game.PassTheDayUntilNight();
        PassThrough(Counter, "counter-at-night");
        PassThrough(Pavement, "pavement-at-night");
    }

    /// <summary>Walkers from either way along the line that the player faces, bound for the spot where he stands and on.</summary>
    private void PassThrough(Pose spot, string where)
    {
        Casting.DismissAll();
        Player.StartAt(spot);
        var feet = Player.Feet;
        var (ahead, eye) = (spot.Forward.Flat.Normalized, Late.Bound(Camera.Main).Owner);
        var walkers = new List<(HumanBotUnit Person, Vector3 End)>();
        foreach (var (side, start) in new[] { (1f, 6f), (-1f, 8f), (1f, 12f) })
        {
            var (from, to) = (feet + ahead * (side * start), feet - ahead * (side * Stretch));
            var person = Casting.Put(Casting.Cast.Civilians.GetRandomNpc(), new Pose(from, (to - from).Heading));
            var wander = person.Brain.Wander;
            wander.ClearWaypoints();
            wander.Waypoints.AddRange([from, feet, to]);
            (wander.Order, wander.Type) = (WaypointOrder.Reverse, WanderType.Waypoints);
            wander.NextWaypoint();
            walkers.Add((person, to));
        }

        var (nearest, reached, shots) = (float.MaxValue, new HashSet<HumanBotUnit>(), 0);
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            Frames();
            foreach (var (person, end) in walkers)
            {
                nearest = MathF.Min(nearest, RoomFrom(eye.Position, person));
                if (Vector3.Distance(person.Position.Flat, end.Flat) < 1.5f)
                {
                    reached.Add(person);
                }
            }

            // When somebody coming is two or three steps off in front, and once more as the last of them goes by.
            var coming = walkers.Any(each => Vector3.Dot(each.Person.Position - eye.Position, ahead) is > 1.5f and < 2.5f);
            if ((shots == 0 && coming) || (shots == 1 && frame > 60 * 8 && coming))
            {
                Shot($"{where}-{++shots}");
            }
        }

        Note($"{where}: the nearest passer-by came within {nearest:0.00} m of the eyes");
        Expect(nearest > LeastRoom, $"passers-by at the {where} to keep out of the view, but one came within {nearest:0.00} m");
        Expect(reached.Count == walkers.Count, $"every passer-by at the {where} to get by, but {walkers.Count - reached.Count} did not");
    }

    private static float RoomFrom(Vector3 eyes, HumanBotUnit person) => MathF.Min(
        Vector3.Distance(Bones.Get(person.Model, Bones.Head).Position, eyes),
        Vector3.Distance(Bones.Get(person.Model, Bones.Chest).Position, eyes));
}
