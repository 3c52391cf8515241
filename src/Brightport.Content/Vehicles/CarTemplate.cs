/*
 * Turns a model into a car that can be driven. CarBody first builds all that does not depend on
 * the way it is driven; Create then mounts the wheels, has ServiceFittings add its equipment, and
 * puts the driving, sound and effect components on the root, which it returns.
 */
using Brightport.Content.Settings;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Audio;
using Brightport.Engine.Vehicles;
using Brightport.Game.Vehicles.Cars;
using Brightport.Game.Vehicles.Crashes;
using Brightport.Game.World.Effects;

namespace Brightport.Content.Vehicles;

/// <summary>Makes the everyday vehicles, ready to drive. Place one with <see cref="CarBody.StandingOn"/>.</summary>
public static class CarTemplate
{
    /// <summary>The taxi, the police car and the ambulance come with all that their jobs need.</summary>
    /// <param name="paint">Which of the model's paints; any, if none is given.</param>
    public static SceneObject Create(CarModel model, int? paint = null)
    {
        var car = new CarBody(model, paint);
        foreach (var (hub, tyre) in car.Wheels)
        {
            // The hub is already in the root's space. The tyre object is also a bone of the body's
            // near mesh, so moving it is what moves the wheel that is drawn.
            car.Root.Add(new Wheel { Radius = model.Shape.WheelRadius, Model = tyre }.MountedAt(hub));
        }

        // Null for a car without a siren, which then gets no siren sound and an empty list of
        // lights.
        var siren = ServiceFittings.Fit(car);
        // The model gives watts per kilogram and the motor takes the product: 90 * 1200 = 108,000
        // W for the saloon. Fumes looks up the Vehicle and the Motor on this same root.
        car.Root.With(
            new Vehicle { Grip = model.Grip },
            new Motor { Power = model.Power * model.Mass },
            new Gearbox { TopSpeed = model.TopSpeed },
            new Steering(),
            new DrivingAssist(),
            new FlipControl(),
            Stunting.Detector(),
            Sounds(car),
            new Fumes(car),
            new CrashSparks { SparksEffect = EffectName.VehicleSparks },
            new HalveryCar
            {
                CameraSettings = car.Camera,
                CameraPositions = car.Views,
                HornAudio = car.AddSound(model.Horn, earshot: 90f),
                SirenAudio = siren?.Sound,
                SirenLights = siren?.Lights ?? [],
                Room = CarBody.Room(model.Shape),
            });
        return model.Shape is BikeFrame ? car.Root.With(new Balance(), new BikeBalance { VelocityDamping = 0.95f }) : car.Root;
    }

    private static VehicleAudio Sounds(CarBody car)
    {
        // Each loop gets a source of its own, so that several can sound at once. Knocks starts
        // without a clip.
        AudioSource Loop(AudioClip clip) => car.AddSound(clip, loop: true, earshot: 45f);
        return new VehicleAudio
        {
            Idle = Loop(car.Model.Engine.Idle),
            Coasting = Loop(car.Model.Engine.Coasting),
            Pulling = Loop(car.Model.Engine.Pulling),
            Skid = Loop(VehicleSounds.SkidLoop),
            Boost = Loop(VehicleSounds.BoostLoop),
            Knocks = car.AddSound(null, earshot: 80f),
            GearChange = VehicleSounds.GearChange,
            Crashes = VehicleSounds.Crashes,
        };
    }
}
