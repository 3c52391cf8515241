/*
 * Builds the lifeguards' truck as a scene object whose root carries the components that drive,
 * light and sound it. Create makes the body from the model, hangs the wheels on it, then fills the
 * components; the helpers below it each put a part on the car and give it back, so that a
 * component can hold on to it. Wheels hang from the root, lamps and exhausts from the frame.
 * Tuning is shared by the trucks, and each takes a copy with its own camera views and steering
 * column.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Game.Vehicles.Cars.Geared;
using Brightport.Game.World;
using CarLights = Brightport.Game.Vehicles.Cars.Geared.CarLights;

namespace Brightport.Content.Vehicles;

/// <summary>The lifeguards' truck: four driven wheels, a boost that refills, and a light bar on the horn's button.</summary>
public static class GearedCarTemplate
{
    /// <summary>
    /// Both the height of the wheel mounts and the wheels' own setting use this, so the two stay in
    /// step.
    /// </summary>
    private const float Travel = 0.3f;

    // The springs give way by this much under the standing truck.
    private const float Sag = 0.13f;

    private static readonly Rgba Red = Rgba.Hex(0xFF3020);
    private static readonly Rgba Blue = Rgba.Hex(0x3C7BFF);

    private static readonly CarSetting Tuning = new()
    {
        HitGround =
        [
            new(SurfaceTags.Concrete, Rgba.Hex(0xE4E4E4)) { BrakeSound = VehicleSounds.SkidLoop },
            new(SurfaceTags.Grass, Rgba.Hex(0xC2AC80))
            {
                Grounded = true, BrakeSound = VehicleSounds.LooseGroundLoop, GroundSound = VehicleSounds.LooseGroundLoop,
            },
        ],
        Springs = 45000f,
        Dampers = 5500f,
        Stiffness = 2f,
        CarPower = 28f,
        ShiftPower = 55f,
        MaxSteerAngle = 33f,
        ShiftCentre = new Vector3(0f, 0f, 0.25f),
        Gears = [-9f, 9f, 6f, 4.5f, 3f, 2.5f],
        LimitBackwardSpeed = 30f,
        LimitForwardSpeed = 125f,
    };

    public static SceneObject Create()
    {
        var car = new CarBody(CarModels.Lifeguard);
        // The cast throws if the model is ever given a shape that is not Coachwork, whose sill,
        // tail and beacon are needed below.
        var shape = (Coachwork)car.Model.Shape;
        // The order counts: the wheels are taken by index as front left, front right, back left,
        // back right.
        SceneObject[] wheels = [.. car.Wheels.Select(wheel => Mount(car, wheel.Hub, wheel.Model))];
        // The right-hand lamp of the roof bar, raised to 0.04 above the top of its lens. Turning X
        // round gives the left one: red left and blue right, like the lenses that
        // Bodywork.Lifeguard draws.
        var beacon = Bodywork.Beacon(shape).Center + Vector3.Up * 0.1f;
        return car.Root.With(
            new VehicleControl
            {
                WheelsLayer = Layers.Vehicles,
                CarWheels = new CarWheels(
                    new ConnectWheel(FrontLeft: wheels[0], FrontRight: wheels[1], BackLeft: wheels[2], BackRight: wheels[3]),
                    new WheelSetting(shape.WheelRadius, Weight: 500f, Travel)),
                CarLights = new CarLights(TailLights(car, Red, inwards: 0f), TailLights(car, Rgba.White, inwards: 0.25f)),
                CarSounds = Sounds(car),
                CarParticles = new CarParticles
                {
                    BrakeParticlePrefab = () => Fumes.Emitter(Fumes.Smoke, Vector3.Zero, Vector3.Up).Owner,
                    ShiftParticles = [Exhaust(car, shape, side: -1f), Exhaust(car, shape, side: 1f)],
                },
                CarSetting = Tuning with
                {
                    CameraSwitchView = car.Views,

                    // Its Z points away from the driver, so that a turn to the right turns the wheel clockwise.
                    CarSteer = car.SteeringColumn(Quaternion.Euler(90f, 0f, 0f)),
                },
            },
            new ZevCar(),
            new ResetCar { Room = CarBody.Room(shape) },
            new ExtraLights(),
            new PoliceLights
            {
                PoliceAudioSource = car.AddSound(null, loop: true, earshot: 130f),
                PoliceAudioClips = [VehicleSounds.WailSirenLoop, VehicleSounds.YelpSirenLoop],
                RedLights = [Lamp(car, beacon with { X = -beacon.X }, Red, range: 9f, halo: 1.1f)],
                BlueLights = [Lamp(car, beacon, Blue, range: 9f, halo: 1.1f)],
            });
    }

    /// <summary>
    /// The mount sits 0.3 - 0.13 = 0.17 above the hub: a wheel that drops the full travel and is
    /// pushed back by the sag comes to rest at the hub.
    /// </summary>
    private static SceneObject Mount(CarBody car, Vector3 hub, SceneObject model)
    {
        model.LocalPosition = hub + Vector3.Up * (Travel - Sag);
        return car.Root.Add(model);
    }

    private static CarSounds Sounds(CarBody car)
    {
        AudioSource Loop(AudioClip clip) => car.AddSound(clip, loop: true, earshot: 45f);
        var engine = car.Model.Engine;
        return new CarSounds
        {
            IdleEngine = Loop(engine.Idle),
            LowEngine = Loop(engine.Coasting),
            HighEngine = Loop(engine.Pulling),
            Nitro = Loop(VehicleSounds.BoostLoop),
            SwitchGear = car.AddSound(VehicleSounds.GearChange, earshot: 20f),
        };
    }

    /// <summary>
    /// CopySign gives the shift the sign of the lamp's own X, so both sides move towards the
    /// middle: with 0.25 inwards, 0.8 becomes 0.55 and -0.8 becomes -0.55. The 0.1 along Z moves
    /// the light out behind the lamp.
    /// </summary>
    private static Light[] TailLights(CarBody car, Rgba color, float inwards) =>
    [
        .. car.Model.Shape.TailLamps.Select(place =>
            Lamp(car, place - new Vector3(MathF.CopySign(inwards, place.X), 0f, 0.1f), color, range: 3f, halo: 0.45f)),
    ];

    /// <summary>
    /// Made switched off; it stays dark until a component that holds it enables it.
    /// </summary>
    private static Light Lamp(CarBody car, Vector3 place, Rgba color, float range, float halo) =>
        new Light { Color = color, Range = range, Halo = halo, Enabled = false }.On(
            car.Frame.Add(new SceneObject("Lamp", place)));

    /// <summary>
    /// The emitter's owner has to be added to the frame, or the flame would not travel with the
    /// car. The brake smoke, by contrast, comes from a function that makes a new one at each call.
    /// </summary>
    private static ParticleEmitter Exhaust(CarBody car, Coachwork shape, float side)
    {
        var flame = Fumes.Emitter(Fumes.Flame, new Vector3(side * 0.5f, shape.Sill, shape.Tail), Vector3.Back);
        car.Frame.Add(flame.Owner);
        return flame;
    }
}
