using Brightport.Content.City.Plan;
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation.Humans;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Playtest.Plays.People;

/// <summary>Fills every seat of every kind of vehicle.</summary>
public sealed class SeatsPlay : Play
{
    private static Pose Bay => CityPlan.Shared.Sites.Square.Start;

    protected override void Run()
    {
        Player.StartPlaying();
        Player.StartAt(Bay.ToWorld(new Pose(Vector3.Back * 3f)));
        Player.LookAt(Bay.Position + Vector3.Up * 1.1f);
        foreach (var vehicle in CarUnits.All.List)
        {
            FillSeats(Park(vehicle.Template()));
        }
    }

    private static SceneObject Park(SceneObject car) =>
        App.Stage.Spawn(car.At(CarBody.StandingOn(Bay.ToWorld(new Pose(Vector3.Zero, yaw: -115f)))));

    private void FillSeats(SceneObject car)
    {
        RigUniversal[] seats = [car.Get<RigUniversal>(), .. car.Get<PassengersRigs>().Rigs];
        var actors = seats.Select(_ => App.Stage.Spawn(Human.Actor(App.Random.Pick(Looks.Civilians)))).ToList();
        foreach (var (actor, seat) in actors.Zip(seats))
        {
            actor.Get<RiggedActor>().SetRig(seat);
        }

        Seconds(1f);
        Shot(car.Name.ToLowerInvariant().Replace(' ', '-'));
        var grip = seats[0].RigSettings.Items.First(item => item.Effector == EffectorKind.RightHand).Target;
        var gap = Vector3.Distance(Bones.Get(actors[0], Bones.RightHand).Position, grip.Position);
        Expect(gap < 0.06f, $"a hand on the controls of the {car.Name}, not {gap:F2} m off");
        actors.ForEach(actor => actor.Destroy());
        car.Destroy();
    }
}
