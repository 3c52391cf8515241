using Brightport.Content.City.Plan;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Population;

namespace Brightport.Playtest.Plays.Police;

/// <summary>Walks into the navy depot for three stars, drives off with police cars behind, loses them and is paid for it.</summary>
public sealed class EscapePlay : Play
{
    private const float ChaseDistance = 80f;
    private const float Patience = 240f;
    private const float CloseChase = 30f;

    /// <summary>
    /// How many times he stops a street on to let the police cars catch up, when the officers on foot keep coming first: a
    /// car held up in traffic was still 70 m off when the officers reached the car again.
    /// </summary>
    private const int Halts = 3;

    /// <summary>Metres from the car: any nearer, and an officer running at it is at the door before it gets going.</summary>
    private const float OfficerReach = 12f;

    /// <summary>Metres: a leg that took the car no further has not begun.</summary>
    private const float StandStill = 5f;

    private float _closest = float.MaxValue;

    private static GameManager Manager => Find<GameManager>();

    private static int Money => Manager.InventoryCore.GetMoneyAmount();

    protected override void Run()
    {
        Player.StartPlaying();
        var car = Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 2), Pursuit.ByTheDepotGate());
        Trespass();
        Player.GetIn(car);
        GetAway(BeChased());
    }

    /// <summary>
    /// In at the depot's gate and back out the moment the alarm goes, as a player would: the officers who come are soon
    /// at his heels, and once the first seconds of a hunt are over a player among them is arrested, car or no car.
    /// </summary>
    private void Trespass()
    {
        Player.GetOut();
        var depot = CityPlan.Shared.Sites.Depot;
        Player.WalkTo(depot.Entrance.Position, within: 1f);
        Player.WalkTo(() => depot.Yard.Position, within: 3f, until: () => Lawbreaking.IsWanted);
        Until(() => Lawbreaking.IsWanted, seconds: 2f, "the depot to call the police");
        ExpectEqual(Lawbreaking.Level, 3);
        Shot("trespassing");
    }

    /// <summary>
    /// Away from the gate as soon as he is at the wheel, as any getaway driver is: the officers on foot carry pistols at
    /// three stars, and a car that stood at the gate until they were upon it was shot at before it moved, and set off with
    /// them a few strides off, so that a wall or a taxi in the first junction was the end of the getaway. Where the police
    /// cars are still far off, he stops a street on, clear of the officers, and waits for the cars, and again while the
    /// officers keep coming first. From a halt he goes on the way he was going, unless a police car heads him off: he
    /// stands some 20 m short of a junction, where the nearest choice is a turn there, and a police car on his tail rammed
    /// him off the road as he turned at a standing start. Gives the junction to make for next.
    /// </summary>
    private Vector3 BeChased()
    {
        bool Chased() => Pursuit.PoliceCars.Any(car => Vector3.Distance(car.Position, Player.Car.GetTransform().Position) < ChaseDistance);
        bool Upon()
        {
            Watch();
            var here = Player.Car.GetTransform().Position;
            return _closest < CloseChase || Manager.SpawnManager.Npc.All.Any(person => person.IsSpawned && person.IsActive()
                && person.Template.UnitType == UnitType.Police && Vector3.Distance(person.Position, here) < OfficerReach);
        }

        var next = FleeAStreetOn(Player.AwayFromThePolice());
        for (var halts = 0; halts < Halts && _closest >= CloseChase && Lawbreaking.IsWanted; halts++)
        {
            Player.Halt();
            Until(Upon, seconds: 60f, "a police car to come");
            next = FleeAStreetOn(Pursuit.IsHeadedOffAhead(Player.Car) ? Player.AwayFromThePolice() : next);
        }

        Until(() => Chased() || !Lawbreaking.IsWanted, seconds: 30f, "police cars to follow");
        Shot("chased");
        return next;
    }

    /// <summary>
    /// Away to the next junction and on from it. A car that stands within a leg's deciding distance of that junction has
    /// its way on chosen before it moves, and so goes on to the one beyond: by the depot's gate, 40 m short of a junction,
    /// the leg ended where it began, and he stopped and waited among the officers rather than a street on from them.
    /// </summary>
    private Vector3 FleeAStreetOn(Vector3 junction)
    {
        var from = Player.Car.GetTransform().Position;
        var next = Player.FleeTowards(junction, until: Watch);
        return Player.IsDriving && Lawbreaking.IsWanted && Vector3.Distance(from, Player.Car.GetTransform().Position) < StandStill
            ? Player.FleeTowards(next, until: Watch)
            : next;
    }

    private void GetAway(Vector3 next)
    {
        var before = Money;
        var giveUp = App.Clock.Time + Patience;
        var level = Lawbreaking.Level;
        while (Lawbreaking.IsWanted)
        {
            Expect(App.Clock.Time < giveUp, "to lose the police");
            Expect(Lawbreaking.Level >= level, "the level never falls while wanted");
            next = Player.FleeTowards(next, until: () => Watch() || !Lawbreaking.IsWanted);
            if (Manager.Core.WantedState.IsVanishActive)
            {
                Shot("losing-them");
            }
        }

        Expect(!Pursuit.IsCaught, "to get away, neither caught nor shot");
        Player.Halt();
        Shot("got-away");
        Until(() => Money > before, seconds: 20f, "the reward");
        Seconds(2f);
        Expect(Money - before is >= 25 * 3 and <= 50 * 3, $"a reward for three stars, but {Money - before} was paid");
        Expect(_closest < CloseChase, $"police cars close behind, but the nearest came within {_closest:0} m");
        Shot("rewarded");
    }

    /// <summary>
    /// Notes how close the police cars come. It never ends a drive, but the play fails, saying so, when the police have
    /// caught the player: arrested or shot, he is out of the car and the getaway is over.
    /// </summary>
    private bool Watch()
    {
        Expect(!Pursuit.IsCaught, $"to get away, but the police {Pursuit.HowCaught} him");
        if (!Player.IsDriving)
        {
            return false;
        }

        var here = Player.Car.GetTransform().Position;
        foreach (var car in Pursuit.PoliceCars)
        {
            _closest = MathF.Min(_closest, Vector3.Distance(car.Position, here));
        }

        return false;
    }
}
