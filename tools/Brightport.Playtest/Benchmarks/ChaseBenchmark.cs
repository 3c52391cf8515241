using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Benchmarks;

/// <summary>
/// Five stars downtown: a drive round the blocks with the whole force behind, among the crowd and the traffic, while the
/// gang's mission waits at the gun shop with its armed men and its markers.
/// </summary>
public sealed class ChaseBenchmark : Benchmark
{
    private const string Mission = "custard-gang";

    private const int GrandAvenue = 4;
    private const float Pace = 13f;
    private const float Gathering = 8f;
    private const float Chase = 15f;

    private static readonly (int Avenue, int Street)[] Round = [(4, 4), (2, 4), (2, 2), (4, 2)];

    protected override bool PlaysStory => true;

    protected override void Run()
    {
        Player.StartPlayingAt(Mission);
        Player.AwaitMission(Mission);
        Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 1), new Pose(StreetGrid.Junction(GrandAvenue, 2) + Vector3.Right * StreetGrid.LaneLine));
        var law = Find<GameManager>().Core;
        Game.MakeWanted(5);

        // The first seconds are unmeasured: the force gathers, and the figures are those of a chase in full cry.
        DriveFor(Gathering);
        Measure(() => DriveFor(Chase));
        var pools = Find<GameManager>().SpawnManager;
        var officers = pools.Npc.All.Count(unit => unit.IsSpawned && unit.Template.UnitType == UnitType.Police);
        var policeCars = pools.Car.All.Count(unit => unit.IsSpawned && unit.Template.UnitType == UnitType.Police);
        var people = pools.Npc.All.Count(unit => unit.IsSpawned && unit.Template.UnitType == UnitType.Civilian);
        var cars = pools.Car.All.Count(unit => unit.IsSpawned && unit.Template.UnitType == UnitType.Civilian);
        Expect(law.WantedState.Level == 5 && officers >= 4 && policeCars >= 2, $"a chase at five stars, with {officers} officers and {policeCars} police cars");
        Expect(people >= 20 && cars >= 8, $"a full town, with {people} people and {cars} cars");
        Expect(StoryProgress.ShowsTitle(StoryProgress.Mission(Mission).Title), "the gang's mission still running");
        Shot("end");
    }

    /// <summary>
    /// Five stars would end the chase in hospital long before the figures are in: the player is patched up, and so is the
    /// car, which the force shoots to a wreck that blows up with the player in it.
    /// </summary>
    private bool KeepAlive()
    {
        var health = Player.Body.HealthManager;
        if (health.Health < health.MaxHealth / 2)
        {
            Game.Heal(health);
        }

        var car = Player.Car.GetTransform().Get<IDamage>();
        if (car.GetHealthPercent() < 0.5f)
        {
            Game.Repair(car);
        }

        return false;
    }

    /// <summary>Round and round the blocks, at a pace that the police cars can keep up with.</summary>
    private void DriveFor(float seconds)
    {
        var end = App.Clock.Time + seconds;
        for (var corner = 0; App.Clock.Time < end; corner = (corner + 1) % Round.Length)
        {
            var (avenue, street) = Round[corner];
            Player.DriveThrough(() => StreetGrid.Junction(avenue, street), within: 20f, speed: Pace, until: () => KeepAlive() || App.Clock.Time >= end);
        }
    }
}
