/*
 * Assembles the drivable rally car on top of a CarBody, which supplies the root object, the wheels
 * and the doors. Create hooks the engine sound to the doors, makes the CarSpecs, and hands that
 * same instance to the steering wheel's animator and to the root, where EngineNote looks it up.
 * Tire adds the suspension of one wheel, and Rig the anchors for the driver and the camera.
 */
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Audio;
using Brightport.Game.Vehicles;
using Brightport.Game.Vehicles.Cars.Sprung;
using Brightport.Game.World;

namespace Brightport.Content.Vehicles;

/// <summary>The rally car: long soft springs, all four wheels driven and steered, and a tail that swings wide.</summary>
public static class SprungCarTemplate
{
    // The springs give way by this much under the standing car.
    private const float Sag = 0.1f;

    /// <summary>
    /// One instance serves all the tyres, and EngineNote reads MaxSpeed from it, so a new top speed
    /// also changes the engine's note. The wheel radius comes from the drawn shape, which keeps the
    /// two in step.
    /// </summary>
    private static readonly TireTuning Tuning = new()
    {
        SpringRestLength = 0.5f,
        SpringTravel = 0.2f,
        SpringStiffness = 30000f,
        SpringStiffnessDamper = 3000f,
        WheelMass = 20f,
        WheelRadius = CarModels.Rally.Shape.WheelRadius,
        WheelSteerTime = 0.08f,
        WheelPowerTime = 0.2f,
        MaxSpeed = 40f,

        // These tyres never let go, so it is the steering that keeps a bend at about 1.4 g at any speed.
        SpeedSteeringCurve = Curve.Linear((0.15f, 1f), (0.28f, 0.45f), (0.4f, 0.24f), (0.6f, 0.115f), (1f, 0.05f)),
        AutoOverturnControl = true,
        AutoOverturnForce = 160f,
        AirControl = true,
        AirControlMaxTime = 2f,
        AirControlForce = 1500f,
        AirControlTorqueForce = 1500f,
    };

    public static SceneObject Create()
    {
        var car = new CarBody(CarModels.Rally);
        var doors = car.Root.Get<IEnterableVehicle>();
        var engine = car.AddSound(car.Model.Engine.Pulling, loop: true, earshot: 45f);
        // The engine is heard from the moment someone gets in until they get out.
        doors.OnEnter += engine.Play;
        doors.OnExit += engine.Stop;

        // Midway between the axles: on a tilted body the springs would push the parked car along.
        var balance = new Vector3(0f, -0.3f, car.Wheels.Average(wheel => wheel.Hub.Z));
        // The balance point is a child of the root, 0.3 below its origin. These specs must exist
        // before the steering animator, which takes them in its constructor.
        var specs = new CarSpecs
        {
            CenterOfMass = car.Root.Add(new SceneObject("Centre of mass", balance)),
            GroundLayerMask = Layers.Default | Layers.ImportantBuildings | Layers.SecondaryBuildings,
        };

        var steering = new SteeringWheelAnimator(car.SteeringColumn(Quaternion.Identity), specs);
        return car.Root.With(
            specs,
            new QuillmereCar { CameraPositions = car.Views },
            new CarAnimator
            {
                SteeringWheel = steering,
                Tires = [.. car.Wheels.Select((wheel, i) => Tire(car, (TirePosition)i, wheel.Hub, wheel.Model))],
            },
            new EngineNote(engine),
            Rig(car, (Coachwork)car.Model.Shape));
    }

    /// <summary>
    /// Create casts a wheel's index to its position, so the order of car.Wheels has to match the
    /// values of TirePosition.
    /// </summary>
    private static TireAnimator Tire(CarBody car, TirePosition position, Vector3 hub, SceneObject model)
    {
        var tire = new TireSpec { TirePosition = position, Tuning = Tuning };
        // The mount sits above the hub by the length of the loaded spring, 0.5 - 0.1 = 0.4. Once
        // the car has settled by Sag, the wheels are where the model shows them.
        car.Root.Add(new SceneObject(position.ToString(), hub + Vector3.Up * (Tuning.SpringRestLength - Sag))
        {
            tire,
            new TireSupport
            {
                EngineForce = 106f,
                BrakingForce = 150f,
                RollingResistance = 48f,
                AirResistance = 0.15f,
                SleepingResistance = 1300f,
            },
        });
        return new TireAnimator(car.Root.Add(model), tire);
    }

    /// <summary>
    /// The anchors hang on car.Frame, at places taken from the shape, so a moved seat takes eyes,
    /// driver and hands along. The kerb is a full car width left of the middle: for a width of 1.8
    /// that is 0.9 beyond the side.
    /// </summary>
    private static CarRig Rig(CarBody car, Coachwork shape)
    {
        SceneObject Anchor(string name, Vector3 place) => car.Frame.Add(new SceneObject(name, place));

        DriverGoalRig Hand(EffectorKind hand, float x) => new(hand, Anchor("Hand", shape.SteeringWheel + Vector3.Right * x));

        return new CarRig
        {
            InnerCameraRig = new CarInnerCameraRig(Anchor("Eyes", shape.DriverSeat + Vector3.Up * 0.8f)),
            AvatarRig = new CarAvatarRig(Anchor("Driver", shape.DriverSeat), Anchor("Kerb", Vector3.Left * shape.Size.X))
            {
                Goals = [Hand(EffectorKind.LeftHand, -0.16f), Hand(EffectorKind.RightHand, 0.16f)],
            },
        };
    }

    /// <summary>The car has no gears, so its engine's note simply rises with its speed.</summary>
    private sealed class EngineNote(AudioSource engine) : Component
    {
        private const float Sharpness = 6f;

        /// <summary>
        /// Looked up on first use and then kept, since Owner cannot be asked before the component
        /// is on the car.
        /// </summary>
        private CarSpecs Car => field ??= Owner.Get<CarSpecs>();

        protected override void OnFrame()
        {
            var (load, easing) = (MathF.Abs(Car.PowerInput), Scalar.Damping(Sharpness, App.Clock.DeltaTime));
            // At rest the pitch tends to 0.7, and at top speed under full power to 0.7 + 0.25 +
            // 1.6 = 2.55. Each frame covers a part of the way, worked out from the frame's length,
            // so the note glides.
            engine.Pitch = Scalar.Mix(engine.Pitch, 0.7f + 0.25f * load + 1.6f * Car.Speed / Tuning.MaxSpeed, easing);
            engine.Volume = Scalar.Mix(engine.Volume, 0.2f + 0.2f * load, easing);
        }
    }
}
