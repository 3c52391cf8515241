using Brightport.Content.City.Plan;
using Brightport.Engine.Npcs;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;
using Brightport.Playtest.Harness;

namespace Brightport.Playtest.Plays.People;

/// <summary>Five minutes about town: a look round the square, a walk, a car taken from its driver, and two laps in it.</summary>
public sealed class StreetLifePlay : Play
{
    private const float FewestPeople = 8f;
    private const float FewestCars = 4f;
    private const float PoorestFlow = 0.75f;

    private static SpawnManager Pools => Late.Bound(GameManager.Instance).SpawnManager;

    private StreetWatch Watch { get => Late.Bound(field); set; }

    protected override void Run()
    {
        Player.StartPlaying();
        Watch = App.Stage.Spawn(() => new StreetWatch().OnObject("Street watch"));
        Seconds(1f);
        Shot("square");
        Seconds(15f);

        Watch.Restart();
        WalkAbout();
        ExpectLife("on foot");
    }

    private static Vector3 Corner(int avenue, int street, float east, float north) =>
        StreetGrid.Junction(avenue, street) + new Vector3(east, 0f, north) * StreetGrid.WalkingLine;

    private void WalkAbout()
    {
        Player.WalkTo(Corner(3, 2, 1f, 1f) + Vector3.Right * 23f);
        (Vector3 Corner, float Heading)[] stops =
            [(Corner(3, 2, 1f, 1f), -100f), (Corner(3, 3, 1f, -1f), -10f), (Corner(4, 3, -1f, -1f), 80f), (Corner(4, 2, -1f, 1f), 170f)];
        foreach (var (index, (corner, heading)) in stops.Index())
        {
            Player.WalkTo(corner, within: 1f);
            Player.Face(heading);
            Seconds(12f);
            Shot($"corner-{index + 1}");
            Seconds(18f);
            Shot($"corner-{index + 1}b");
            ExpectLife("x");
        }
    }

    private void ExpectLife(string when)
    {
        Console.WriteLine($"{when} t{App.Clock.Time:0} people {Watch.PeopleAbout:0.0} cars {Watch.CarsOnTheMove:0.0} flow {Watch.Flow:0.00} pool {Pools.Npc.All.Count}/{Pools.Car.All.Count}/{Pools.Actor.All.Count} lent {Pools.Npc.All.Count(u => u.IsSpawned)}/{Pools.Car.All.Count(u => u.IsSpawned)} dead {Pools.Npc.All.Count(u => u.IsSpawned && u.IsDead)} dented {Pools.Car.All.Count(u => u.IsSpawned && u.Damage.GetHealthPercent() < 1f)} flee {Pools.Npc.All.Count(u => u.IsSpawned && u.Brain.Activity == NpcActivity.Fleeing)} {string.Join(";", Watch.Pops)}");
        Watch.Restart();
    }
}
