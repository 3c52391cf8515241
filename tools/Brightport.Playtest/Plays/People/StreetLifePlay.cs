using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.People;

/// <summary>Five minutes about town: a look round the square, a walk, a car taken from its driver, and two laps in it.</summary>
public sealed class StreetLifePlay : Play
{
    private const float FewestPeople = 8f;
    private const float FewestCars = 4f;
    private const float PoorestFlow = 0.75f;

    // A pool is kept for each look, so a rare run of one look still adds a few.
    private const float PoolGrowth = 1.2f;
    private const float WithinReach = 4f;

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

        TakeACar();
        Lap();
        var pooled = Watch.Pooled;
        Lap();
        Expect(Watch.Pooled <= pooled * PoolGrowth, $"the pools to settle, but they grew from {pooled} to {Watch.Pooled}");
        Expect(Watch.Pops.Count == 0, $"no surprises, but {string.Join(", ", Watch.Pops)}");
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
        }
    }

    /// <summary>Waits between the lanes for the next car, and pulls its driver out.</summary>
    private void TakeACar()
    {
        Player.WalkTo(StreetGrid.Junction(4, 2) + Vector3.Forward * StreetGrid.BuildingLine);
        CarUnit? Nearest() => Pools.Car.All.Where(car => car.IsSpawned && car.EnterableCar.HasDriver()).MinBy(DistanceTo);
        Until(() => Nearest() is { } car && DistanceTo(car) < 14f, seconds: 180f, "a car to come by");
        Player.LookAt(Late.Bound(Nearest()).Position + Vector3.Up * 0.5f);
        Shot("driver");

        Watch.IsWatchingPops = false;
        for (var giveUp = App.Clock.Time + 180f; !Player.IsDriving; Frames())
        {
            Expect(App.Clock.Time < giveUp, "a car to come within reach");
            if (Nearest() is { } car)
            {
                Player.LookAt(car.Position + Vector3.Up * 0.2f);
                Player.SetKey(Actions.EnterVehicle, DistanceTo(car) < WithinReach && App.Clock.FrameCount % 4 == 0);
            }
        }

        Player.Release(Actions.EnterVehicle);
        var taken = Player.Car.GetTransform();
        Until(() => Pools.Npc.All.Any(person => person.IsSpawned && person.Brain.Threat == taken), seconds: 1f);
        Expect(!Pools.Actor.All.Any(actor => actor.IsSpawned && Vector3.Distance(actor.Position, taken.Position) < 1f));
        Player.Halt();
        Shot("taken");
        Watch.IsWatchingPops = true;
    }

    private float DistanceTo(CarUnit car) => Vector3.Distance(car.Position, Player.Feet);

    private void Lap()
    {
        Watch.Restart();
        foreach (var (avenue, street) in new[] { (4, 4), (2, 4), (2, 1), (4, 1) })
        {
            Player.DriveThrough(() => StreetGrid.Junction(avenue, street), within: 20f, speed: 11f);
            Shot("driving");
        }

        ExpectLife("by car");
    }

    private void ExpectLife(string when)
    {
        Expect(Watch.PeopleAbout >= FewestPeople, $"people about {when}, but there are {Watch.PeopleAbout:0.0}");
        Expect(Watch.CarsOnTheMove >= FewestCars, $"traffic {when}, but {Watch.CarsOnTheMove:0.0} cars are on the move");
        Expect(Watch.Flow >= PoorestFlow, $"the traffic to flow {when}, but only {Watch.Flow:0%} of it moves");
    }
}
