using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Core;
using Brightport.Game.Player.Harm;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.People;

/// <summary>Five minutes about town: a look round the square, a walk, a car taken from its driver, and two laps in it.</summary>
public sealed class StreetLifePlay : Play
{
    private const float FewestPeople = 15f;
    private const float FewestCars = 4f;
    private const float PoorestFlow = 0.75f;

    // A pool is kept for each look, so a rare run of one look still adds a few.
    private const float PoolGrowth = 1.2f;
    private const float WithinReach = 3.5f;
    private const float Patience = 180f;

    private static SpawnManager Pools => Late.Bound(GameManager.Instance).SpawnManager;

    private StreetWatch Watch { get => Late.Bound(field); set; }

    protected override void Run()
    {
        Player.StartPlaying();
        Watch = Game.Spawn(() => new StreetWatch().OnObject("Street watch"));

        // The scripted player does not look before crossing.
        Game.Enable(Find<CollisionDamage>(), false);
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
        ExpectTheTrafficToRunNobodyOver();
    }

    /// <summary>Round the square by its pavements, with a long look over the crossroads at each corner.</summary>
    private void WalkAbout()
    {
        var square = CityPlan.Shared.BlockAt(Player.Feet);
        foreach (var side in new[] { Side.South, Side.West, Side.North, Side.East })
        {
            var front = square.Front(side);
            Player.WalkTo(front.ToWorld(new Vector3(-Block.Size / 2f + 1f, 0f, StreetGrid.WalkingLine - StreetGrid.BuildingLine)), 1f);
            Player.Face(front.Forward.Heading - 110f);
            Seconds(30f);
            Shot($"{side}-corner".ToLowerInvariant());
        }
    }

    /// <summary>Waits between the lanes for the next car, and pulls its driver out.</summary>
    private void TakeACar()
    {
        Player.WalkTo(StreetGrid.Junction(4, 2) + Vector3.Forward * (StreetGrid.Pitch / 3f));
        CarUnit? Nearest() => Pools.Car.All.Where(car => car.IsSpawned && car.EnterableCar.HasDriver()).MinBy(DistanceTo);
        Until(() => Nearest() is { } car && DistanceTo(car) < 3f * WithinReach, Patience, "a car to come by");
        Player.LookAt(Late.Bound(Nearest()).Position + Vector3.Up * 0.5f);
        Shot("driver");

        Watch.IsWatchingPops = false;
        var giveUp = App.Clock.Time + Patience;
        while (!Player.IsDriving)
        {
            Until(() => Nearest() is { } car && DistanceTo(car) < WithinReach, giveUp - App.Clock.Time, "a car to be taken");
            Player.LookAt(Late.Bound(Nearest()).Position + Vector3.Up * 0.2f);
            Player.Press(Actions.EnterVehicle);
            Expect(App.Clock.Time < giveUp, "to get into one of the passing cars");
        }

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

    /// <summary>
    /// Drivers stop for whoever is on their way, and walkers out in the road go on across rather than wait in a lane, so
    /// the traffic runs nobody over. The player's own car is told, not expected: the scripted driver minds only its line,
    /// and after a turn in the road or a shunt it can nose into somebody who stands beside it.
    /// </summary>
    private void ExpectTheTrafficToRunNobodyOver()
    {
        Note($"run over: {Watch.RunOverPeople.Count} people, {Watch.Killed} of them killed, in {Watch.RunOver.Count} blows");
        Watch.RunOver.Except(Watch.RunOverByTraffic).Take(3).ToList().ForEach(Note);
        var byTraffic = Watch.RunOverByTraffic;
        Expect(byTraffic.Count == 0, $"the traffic to run nobody over, but {string.Join("; ", byTraffic.Take(3))}");
    }

    private void ExpectLife(string when)
    {
        Expect(Watch.PeopleAbout >= FewestPeople, $"people about {when}, but there are {Watch.PeopleAbout:0.0}");
        Expect(Watch.CarsOnTheMove >= FewestCars, $"traffic {when}, but {Watch.CarsOnTheMove:0.0} cars are on the move");
        Expect(Watch.Flow >= PoorestFlow, $"the traffic to flow {when}, but only {Watch.Flow:0%} of it moves");
    }
}
