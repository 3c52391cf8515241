using Brightport.Content.City.Plan;
using Brightport.Game.Core;

namespace Brightport.Playtest.Plays.Police;

/// <summary>
/// The Friend's dare as he tells it: on foot through the navy depot's gate, which calls three stars; into the navy's
/// pickup in its bay, out through the back gate between the hangars, and away from the police, paid for it. The officers
/// come in at the front gate behind him, and a player who runs from them on foot, or back to a car left in the street,
/// is caught there.
/// </summary>
public sealed class DareOnFootPlay : Play
{
    /// <summary>Metres from the gate to the pavement in front of it.</summary>
    private const float Pavement = 4f;

    /// <summary>Metres a second, flat out through the yard.</summary>
    private const float YardSpeed = 12f;

    /// <summary>Metres: the pickup waits in its bay.</summary>
    private const float InItsBay = 1.5f;

    private static GameManager Manager => Find<GameManager>();

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        var depot = CityPlan.Shared.Sites.Depot;
        var lot = depot.Lot;
        var gate = Pursuit.ByTheDepotGate();
        Player.StartPlaying();
        Player.StartAt(gate with { Position = depot.Entrance.Position + (gate.Position - depot.Entrance.Position).Normalized * Pavement });
        var before = Money;

        Player.WalkTo(depot.Entrance.Position, within: 1f);
        Player.WalkTo(() => depot.Yard.Position, within: 3f, until: () => Lawbreaking.IsWanted);
        Until(() => Lawbreaking.IsWanted, seconds: 2f, "the depot to call the police");
        ExpectEqual(Lawbreaking.Level, 3);
        var alarm = App.Clock.Time;
        Shot("the-alarm");

        var bay = depot.Bays[0].Position;
        var pickup = Manager.SpawnManager.Car.All.Where(car => car.IsSpawned).MinBy(car => Vector3.Distance(car.Position, bay));
        Expect(pickup is not null && Vector3.Distance(pickup.Position, bay) < InItsBay, "the navy pickup in its bay");
        Player.GetIn(pickup!.Transform);
        Note($"at the pickup's wheel {App.Clock.Time - alarm:0.0} s after the alarm");
        Shot("in-the-pickup");

        // Out of the bay towards the lane between the hangars, between the flags, and through the back gate onto the street.
        List<Vector3> line = [pickup.Position, lot.At(-4f, 26f), lot.At(0f, 34f), lot.At(0f, 50f), lot.At(0f, 57f), lot.At(0f, 62f)];
        new Dash(Player, line, YardSpeed).Run();
        Expect(Lawbreaking.IsWanted && !Pursuit.IsCaught, "out of the back gate with the police still after him");
        Note($"out of the back gate {App.Clock.Time - alarm:0.0} s after the alarm, the nearest officer {Nearest(Pursuit.OfficersOnFoot):0} m behind, "
            + $"the nearest police car {Nearest(Pursuit.PoliceCars.Select(car => car.Position)):0} m off");
        Shot("out-the-back-gate");

        Player.LoseThePolice();
        Note($"the police lost {App.Clock.Time - alarm:0} s after the alarm");
        Shot("got-away");
        Until(() => Money > before, seconds: 20f, "the reward");
        Seconds(2f);
        Expect(Money - before is >= 25 * 3 and <= 50 * 3, $"a reward for three stars, but {Money - before} was paid");
        Shot("rewarded");
    }

    private float Nearest(IEnumerable<Vector3> police)
    {
        var here = Player.IsDriving ? Player.Car.GetTransform().Position : Player.Feet;
        return police.Select(place => Vector3.Distance(place, here)).DefaultIfEmpty(float.PositiveInfinity).Min();
    }
}
