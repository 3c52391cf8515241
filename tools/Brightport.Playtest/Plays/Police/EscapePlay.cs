using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Population;
using Brightport.Game.Population.Units;

namespace Brightport.Playtest.Plays.Police;

/// <summary>Walks into the navy depot for three stars, drives off with police cars behind, loses them and is paid for it.</summary>
public sealed class EscapePlay : Play
{
    private const float ChaseDistance = 80f;
    private const float Patience = 240f;
    private const float CloseChase = 30f;

    private float _closest = float.MaxValue;

    private static GameManager Manager => Find<GameManager>();

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    private static IEnumerable<CarUnit> PoliceCars => Manager.SpawnManager.Car.All
        .Where(car => car.IsSpawned && car.Template.UnitType == UnitType.Police && car.EnterableCar.HasDriver());

    protected override void Run()
    {
        Player.StartPlaying();
        var car = Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 2), ByTheGate());
        Trespass();
        Player.GetIn(car);
        BeChased();
        GetAway();
    }

    /// <summary>In the nearer lane of the street in front of the depot's gate, facing along it.</summary>
    private static Pose ByTheGate()
    {
        var gate = CityPlan.Shared.Sites.Depot.Entrance.Position;
        var street = CityPlan.Shared.Grid.NearestStreet(gate.XZ);
        var along = Vector3.Normalize(street.To - street.From);
        var centre = street.From + along * Vector3.Dot(gate - street.From, along);
        var right = Vector3.Cross(Vector3.Up, along);
        var lane = Vector3.Dot(gate - centre, right) > 0f ? along : -along;
        return new Pose(centre + Vector3.Cross(Vector3.Up, lane) * StreetGrid.LaneLine, lane.Heading);
    }

    private void Trespass()
    {
        Player.GetOut();
        var depot = CityPlan.Shared.Sites.Depot;
        Player.WalkTo(depot.Entrance.Position, within: 1f);
        Player.WalkTo(depot.Yard.Position, within: 3f);
        Until(() => Lawbreaking.IsWanted, seconds: 2f, "the depot to call the police");
        ExpectEqual(Lawbreaking.Level, 3);
        Shot("trespassing");
    }

    private void BeChased()
    {
        bool Chased() => PoliceCars.Any(car => Vector3.Distance(car.Position, Player.Car.GetTransform().Position) < ChaseDistance);
        Until(Chased, seconds: 60f, "police cars to come");
        var next = Away();
        Player.DriveThrough(() => next, within: 15f, speed: 20f, until: Watch);
        Until(() => Chased() || !Lawbreaking.IsWanted, seconds: 30f, "police cars to follow");
        Shot("chased");
    }

    private void GetAway()
    {
        var before = Money;
        var giveUp = App.Clock.Time + Patience;
        var level = Lawbreaking.Level;
        while (Lawbreaking.IsWanted)
        {
            Expect(App.Clock.Time < giveUp, "to lose the police");
            Expect(Lawbreaking.Level >= level, "the level never falls while wanted");
            var next = Away();
            Player.DriveThrough(() => next, within: 15f, speed: 22f, until: () => Watch() || !Lawbreaking.IsWanted);
            if (Manager.Core.WantedState.IsVanishActive)
            {
                Shot("losing-them");
            }
        }

        Player.Halt();
        Shot("got-away");
        Until(() => Money > before, seconds: 20f, "the reward");
        Seconds(2f);
        Expect(Money - before is >= 25 * 3 and <= 50 * 3, $"a reward for three stars, but {Money - before} was paid");
        Expect(_closest < CloseChase, $"police cars close behind, but the nearest came within {_closest:0} m");
        Shot("rewarded");
    }

    /// <summary>Notes how close the police cars come. It never ends a drive.</summary>
    private bool Watch()
    {
        var here = Player.Car.GetTransform().Position;
        foreach (var car in PoliceCars)
        {
            _closest = MathF.Min(_closest, Vector3.Distance(car.Position, here));
        }

        return false;
    }

    /// <summary>The next junction that takes the player furthest from the police cars, and never back the way he came.</summary>
    private Vector3 Away()
    {
        var here = Player.Car.GetTransform().Position;
        var forward = Player.Car.GetTransform().Forward.Flat;
        var police = PoliceCars.Select(car => car.Position).ToList();
        var ahead = CityPlan.Shared.Grid.Junctions
            .Where(junction => Vector3.Distance(junction, here) is > 30f and < StreetGrid.Pitch * 1.2f)
            .Where(junction => Vector3.Dot(junction - here, forward) > -10f)
            .ToList();
        return ahead.Count == 0
            ? StreetGrid.NearestJunction(here.XZ)
            : ahead.MaxBy(junction => police.Count == 0 ? 0f : police.Min(car => Vector3.Distance(car, junction)));
    }
}
