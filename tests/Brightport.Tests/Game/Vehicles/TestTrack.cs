/*
 * Gives vehicle tests a simulated world with ground, one current car and an input to drive it by.
 * A test calls Put first, since Body, the speed and the waiting helpers all read Car, then
 * TakeTheWheel if it wants Hold and Reach to act on that car.
 */
using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Input;
using Brightport.Tests.Engine.Physics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Vehicles;

/// <summary>Flat ground without end, and one of the game's own cars on it.</summary>
public abstract class TestTrack : IDisposable
{
    protected TestTrack()
    {
        // The game's own pairs, or a car's stand-ins would meet the ground like its body.
        CollisionMatrix.ApplyTo(App.Physics);
        Yard.Ground();
    }

    protected TestRun Run { get; } = new();

    protected AICarInput Keys { get; } = new();

    protected SceneObject Car { get => Late.Bound(field); private set; }

    protected Body Body => Car.Get<Body>();

    /// <summary>
    /// Speed along the car's nose only: negative in reverse, and 0 in a purely sideways slide,
    /// however fast.
    /// </summary>
    protected float KilometresAnHour => Vector3.Dot(Body.Velocity, Car.Forward) * 3.6f;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Put(SceneObject car, Pose? road = null) =>
        Car = App.Stage.Spawn(car.At(CarBody.StandingOn(road ?? Pose.Identity)));

    protected void TakeTheWheel() => Car.Get<ICar>().SetInput(Keys);

    protected void Hold(float pedal, float steering = 0f, bool handBrake = false)
    {
        Keys.SetAcceleration(pedal);
        Keys.SetSteering(steering);
        Keys.SetBraking(handBrake);
    }

    /// <summary>Gives the seconds that it took.</summary>
    protected float Until(Func<bool> condition, float patience = 30f)
    {
        var start = App.Clock.Time;
        // The condition is tested before the first frame, so one that already holds returns 0 and
        // no time passes.
        while (!condition())
        {
            // The message is built on each pass, not just on failure, so a car must have been put
            // down even when the condition ignores it.
            Assert.True(App.Clock.Time - start < patience, $"Still waiting, at {Car.Position:0.0} and {KilometresAnHour:0} km/h.");
            Run.Frames();
        }

        return App.Clock.Time - start;
    }

    protected float Reach(float kilometresAnHour)
    {
        // Also straightens the steering and releases the handbrake through Hold's defaults; the
        // pedal stays down after the speed is reached.
        Hold(1f);
        return Until(() => KilometresAnHour >= kilometresAnHour);
    }
}
