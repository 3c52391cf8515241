/*
 * Rams one car into one wall again and again, letting its damage build up through smoke and fire
 * to the explosion. Run sets the stages and checks each, while Ram does a single crash and returns
 * the top speed reached. The car is never repaired between crashes, so the stages must come in
 * this order.
 */
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles;
using Brightport.Game.World.Damage;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Drives the fastest car into a thin wall, flat out, until it smokes, burns and blows up.</summary>
public sealed class CrashPlay : Play
{
    private const float RunUp = 900f;

    protected override void Run()
    {
        Player.StartPlaying();
        ProvingGround.Build(Game);
        var wall = ProvingGround.Wall(Game, ProvingGround.At(0f, RunUp), new Vector3(60f, 6f, 0.2f));
        var car = Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 0), ProvingGround.Start);
        var (health, wreck) = (car.Get<IDamage>(), car.Get<ExplosionObserver>());
        var exploded = false;
        // Subscribed before the first crash, so that a blast at any point is noted for the wait
        // further down.
        wreck.OnExploded += _ => exploded = true;

        Expect(Ram(wall, RunUp) > 55f, "top speed");
        Shot("crash");
        // Ends on a missing smoke effect too, since the pattern matches only one that exists and
        // is not playing.
        while (wreck.SmokeParticles is { IsPlaying: false })
        {
            Ram(wall, runUp: 100f);
        }

        Player.StartDrivingAt(ProvingGround.At(0f, RunUp - 20f));
        Seconds(1f);
        Shot("smoking");
        while (!health.IsDead())
        {
            Ram(wall, runUp: 100f);
        }

        Expect(wreck.FireParticles is { IsPlaying: true }, "the wreck to burn");
        Player.Press(Actions.LeaveVehicle);
        Player.Face(180f);
        Player.Hold(Actions.Forward);
        Until(() => exploded, 2f);
        Player.Release(Actions.Forward);
        Player.LookAt(car);
        Seconds(0.15f);
        Shot("explosion");
        Seconds(4f);
        Player.LookAt(car);
        Shot("wreck");
        Expect(!car.Get<IEnterableVehicle>().CanEnter(), "a wreck to take no driver");
        Expect(car.FindInChildren<JointedRenderer>()?.Material.Tint.R < 0.2f, "the paint to be burnt");
        Expect(Player.Body.HealthManager.Health > 0, "a player who runs at once to live");
    }

    /// <summary>Gives the speed at the wall.</summary>
    private float Ram(SceneObject wall, float runUp)
    {
        var car = Player.Car.GetTransform();
        var (health, speed) = (car.Get<IDamage>().GetHealth(), 0f);
        Player.StartDrivingAt(ProvingGround.At(0f, RunUp - runUp));
        Player.SetControls(1f);
        // Health is compared with its value before the run, so the loop ends on the first frame
        // that shows harm.
        for (var end = App.Clock.Time + 40f; car.Get<IDamage>().GetHealth() == health; Frames())
        {
            Expect(App.Clock.Time < end, $"the crash to do harm at health {health}");
            // From 900 m off, boost comes on only for the last 150 m; from 100 m it is held from
            // the start.
            Player.SetKey(Actions.Boost, wall.Position.Z - car.Position.Z < 150f);
            // The highest speed is kept because the crash may already have slowed the car when the
            // harm shows.
            speed = MathF.Max(speed, Player.CarSpeed);
        }

        Player.Release(Actions.Boost);
        Player.SetControls(0f);
        Seconds(0.1f);
        Expect(car.Position.Z < wall.Position.Z, "the wall to hold");
        return speed;
    }
}
