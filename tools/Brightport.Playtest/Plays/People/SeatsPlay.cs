/*
 * Each kind of vehicle is parked in the same bay, filled, pictured and destroyed before the next
 * one comes. A taxi is then parked to stay: HopInAndOut sends a passenger into its first passenger
 * seat and out again, and the player takes the wheel last. The boarding check compares the times
 * at which the animator calls back with fixed expectations, so it depends on Film letting enough
 * time pass.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.People;
using Brightport.Content.People.Minds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Population.Units;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Playtest.Plays.People;

/// <summary>
/// Fills every seat of every kind of vehicle, has a passenger hop in and out, and seats the player. It tests the seats,
/// so it brings the cars and people by hand.
/// </summary>
public sealed class SeatsPlay : Play
{
    private static Pose Bay => CityPlan.Shared.Sites.Square.Start;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartAt(Bay.ToWorld(new Pose(Vector3.Back * 4.5f)));
        Player.LookAt(Bay.Position + Vector3.Up * 1.1f);
        foreach (var vehicle in CarUnits.All.List)
        {
            FillSeats(Park(vehicle.Template()));
        }

        var taxi = Park(CarUnits.Taxi.Template());
        HopInAndOut(taxi.Get<PassengersRigs>().Rigs[0]);
        Player.GetIn(taxi);
        // The picture comes before the key press, so the first shows the view that the player gets
        // on entering.
        for (var view = 1; view <= 3; view++)
        {
            Seconds(1f);
            Shot($"at-the-wheel-{view}");
            Player.Press(Actions.SwitchCamera);
        }
    }

    private void HopInAndOut(RigUniversal seat)
    {
        var (game, cast) = (Late.Bound(GameManager.Instance), new Cast(new MemeInfoEvent()));
        var (fare, kerb) = (cast.Passengers.List[0], Bay.ToWorld(new Pose(new Vector3(-2.2f, 0f, -1.8f), yaw: 120f)));
        var walker = Game.Lend(game.SpawnManager.Npc, fare.Npc, kerb);
        Until(walker.IsInitialized, seconds: 1f);
        walker.SetWanderStationary();
        Seconds(0.5f);

        List<float> calls = [];
        // The actor plays the moves while the walker is hidden, and start is taken just before
        // boarding so that the calls are timed from there.
        var (actor, start) = (Game.Lend(game.SpawnManager.Actor, fare.Actor, default), App.Clock.Time);
        walker.Hide();
        game.RigAnimator.VehicleBoarding(walker, actor, seat, Note, Note);
        // Film is also the wait: four pictures 0.33 s apart take 1.32 s, which covers both
        // boarding calls, due at about 0.83 and 1.24 s.
        Film("boarding");
        ExpectNear(calls[0], 0.83f, 0.06f);
        ExpectNear(calls[1], 1.24f, 0.08f);
        ExpectAt(actor, seat.Pivot.Position);

        game.RigAnimator.VehicleUnBoarding(walker, actor, walker.Position, kerb.Rotation, Note);
        Film("leaving");
        // Boarding made two calls and leaving adds one; a total of three also shows that none came
        // twice.
        ExpectEqual(calls.Count, 3);
        ExpectAt(actor, walker.Position);
        // Equal head heights mean that the walker can take over from the actor without a visible
        // jump.
        ExpectNear(Bones.Get(actor.Transform, Bones.Head).Position.Y, Bones.Get(walker.Model, Bones.Head).Position.Y, 0.01f);
        Game.HandBack(game.SpawnManager.Actor, actor);
        Game.HandBack(game.SpawnManager.Npc, walker);

        void Note() => calls.Add(App.Clock.Time - start);
    }

    private static void ExpectAt(HumanActorUnit actor, Vector3 place) =>
        ExpectNear(Vector3.Distance(actor.Position, place), 0f, 0.02f);

    private void Film(string label)
    {
        for (var picture = 1; picture <= 4; picture++)
        {
            Seconds(0.33f);
            Shot($"{label}-{picture}");
        }
    }

    private SceneObject Park(SceneObject car) =>
        Game.Spawn(car.At(CarBody.StandingOn(Bay.ToWorld(new Pose(Vector3.Zero, yaw: -115f)))));

    private void FillSeats(SceneObject car)
    {
        // The vehicle's own rig goes first, so seats[0] and actors[0] are the driver, on which the
        // check of the hand relies.
        RigUniversal[] seats = [car.Get<RigUniversal>(), .. car.Get<PassengersRigs>().Rigs];
        // ToList spawns the actors once; left lazy, every pass over them would spawn more.
        var actors = seats.Select(_ => Game.Spawn(Human.Actor(App.Random.Pick(Looks.Civilians)))).ToList();
        foreach (var (actor, seat) in actors.Zip(seats))
        {
            actor.Get<RiggedActor>().SetRig(seat);
        }

        // The riders get a second to settle into their rigs before the hand is measured.
        Seconds(1f);
        Shot(car.Name.ToLowerInvariant().Replace(' ', '-'));
        var grip = seats[0].RigSettings.Items.First(item => item.Effector == EffectorKind.RightHand).Target;
        var gap = Vector3.Distance(Bones.Get(actors[0], Bones.RightHand).Position, grip.Position);
        Expect(gap < 0.06f, $"a hand on the controls of the {car.Name}, not {gap:F2} m off");
        actors.ForEach(actor => actor.Destroy());
        car.Destroy();
    }
}
