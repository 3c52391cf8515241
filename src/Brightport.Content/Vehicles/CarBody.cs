using Brightport.Content.Effects;
using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Audio;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Effects;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Population.Npcs;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Crashes;
using Brightport.Game.Vehicles.Lights;
using Brightport.Game.Vehicles.Riding;
using Brightport.Game.Vehicles.Rigs;
using Brightport.Game.World;
using Brightport.Game.World.Damage;
using Brightport.Game.World.Effects;
using Brightport.Game.World.Markers;

namespace Brightport.Content.Vehicles;

/// <summary>
/// A vehicle under construction, with all that every kind of car has: looks, seats, lights, health and doors. It still
/// needs something that drives it, and that takes the <see cref="Wheels"/> as its children.
/// </summary>
public sealed class CarBody
{
    /// <summary>How far above the road the origin of a standing vehicle is.</summary>
    public const float OriginHeight = 0.5f;

    private const float DetailDistance = 32f;
    private const float DrawDistance = 260f;
    private const float DoorRoom = 0.6f;

    /// <summary>What people who are run over feel of any vehicle: a knock in town, and death from about 60 km/h.</summary>
    private const float FeltMass = 60f;

    /// <summary>Metres by which the box that the view ray finds a bike by stands out from it all round.</summary>
    private const float ReachMargin = 0.1f;

    private static readonly Material Paintwork = new();
    private static readonly Material Glass = new() { Blending = Blending.Transparent, Tint = Rgba.White.WithAlpha(0.3f) };

    private static readonly MaterialPairsCatalog Burned = new()
    {
        Materials = new Dictionary<Material, Material>
        {
            [Paintwork] = new() { Tint = Rgba.Hex(0x1F1C1A), Emission = Rgba.Hex(0x141210) },
            [Glass] = new() { Blending = Blending.Transparent, Tint = Rgba.Clear },
        },
    };

    private readonly SceneObject? _steeringColumn;
    private readonly SceneObject? _steeringWheel;

    /// <param name="paint">Which of the model's paints; the next of them for the model, if none is given.</param>
    public CarBody(CarModel model, int? paint = null)
    {
        (Model, Root) = (model, new SceneObject(model.Name).OnLayer(Layers.Vehicles));
        Frame = Root.Add(new SceneObject("Frame", Vector3.Down * OriginHeight).OnLayer(Layers.Vehicles));
        Wheels = [.. Shape.Hubs.Select(hub => (hub + Frame.LocalPosition, new SceneObject("Tyre")))];
        Views = [.. Shape.Views.Select(view => Frame.Add(new SceneObject("View", view)))];
        Camera = new CameraSettings
        {
            Distance = 2.9f + Shape.Size.Z * 0.45f + Shape.Size.Y,
            Height = 0.45f + Shape.Size.Y * 0.5f,
            Angle = 11f,
        };
        Root.Add(Camera);
        if (Shape is Coachwork coach)
        {
            _steeringColumn = Frame.Add(new SceneObject("Steering column", coach.SteeringWheelPlace));
            _steeringWheel = _steeringColumn.Add(new SceneObject("Steering wheel"));
        }

        AddLooks(paint ?? Registrations.Current.NextPaint(model));
        AddSolids();
        AddHealth();
        AddSeats();
        AddLights();
    }

    public CarModel Model { get; }

    public SceneObject Root { get; }

    /// <summary>The child whose space is that of the model's shape, with the road at height 0.</summary>
    public SceneObject Frame { get; }

    /// <summary>Each hub in the root's space, and the object that shows its wheel. Front first, left before right.</summary>
    public IReadOnlyList<(Vector3 Hub, SceneObject Model)> Wheels { get; }

    public IReadOnlyList<SceneObject> Views { get; }

    public CameraSettings Camera { get; }

    private VehicleShape Shape => Model.Shape;

    /// <summary>
    /// Gives what turns the steering wheel, once its axes have been turned from the wheel's by <paramref name="axes"/>.
    /// The wheel's own Y is its column, and points at the driver.
    /// </summary>
    public SceneObject SteeringColumn(Quaternion axes)
    {
        var (column, wheel) = (Late.Bound(_steeringColumn), Late.Bound(_steeringWheel));
        column.LocalRotation = ((Coachwork)Shape).SteeringWheelPlace.Rotation * axes;
        wheel.LocalRotation = Quaternion.Inverse(axes);
        return column;
    }

    /// <summary>The box that a vehicle of this shape fills, round its origin.</summary>
    public static Bounds Room(VehicleShape shape) => Bounds.Around(Vector3.Up * (shape.Size.Y / 2f - OriginHeight), shape.Size);

    /// <summary>The pose of a vehicle that stands on this spot of the road.</summary>
    public static Pose StandingOn(Pose road) => road with { Position = road.Position + Vector3.Up * OriginHeight };

    public AudioSource AddSound(AudioClip? clip, bool loop = false, float earshot = 60f) =>
        new AudioSource { Clip = clip, Loop = loop, Spatial = true, MinDistance = 7f, MaxDistance = earshot, DopplerLevel = 0.5f }
            .On(Frame);

    /// <param name="cushion">In the space of the <see cref="Frame"/>.</param>
    public RigUniversal AddPassengerSeat(Vector3 cushion)
    {
        var seat = Seats.Passenger(cushion);
        return seat.On(Frame.Add(seat.Pivot));
    }

    /// <summary>A part that is painted, and burns with the rest.</summary>
    public static MeshRenderer Panel(Mesh mesh) => new(mesh) { Material = Paintwork, DrawDistance = DrawDistance };

    private void AddLooks(int paint)
    {
        var (near, far) = Model.Meshes.Painted(paint);
        Frame.Add(new JointedRenderer(near)
        {
            Bones = [Frame, .. Wheels.Select(wheel => wheel.Model), .. new[] { _steeringWheel }.OfType<SceneObject>()],
            Radius = Shape.Size.Z * 0.58f,
            Material = Paintwork,
            FarMesh = far,
            FarDistance = DetailDistance,
            DrawDistance = DrawDistance,
        });
        Frame.Add(new MeshRenderer(Model.Meshes.Glass) { Material = Glass, DrawDistance = DetailDistance + Shape.Size.Z });
        if (Shape is Coachwork coach)
        {
            var number = Registrations.Current.NextNumber();
            Frame.Add(new MeshRenderer(Mesh.Build(mesh => coach.DrawRegistration(mesh, number)))
            {
                DrawDistance = Coachwork.ReadingDistance + Shape.Size.Z,
            });
            Root.Add(new Registration { Number = number });
        }
        Frame.Add(new BlobShadow { Size = Shape.Size.XZ + new Vector2(Shape.Size.X / 2f), Strength = 0.65f });
    }

    private void AddSolids()
    {
        // Only a pattern for the stand-in that meets people, which reaches down to those who lie on the road.
        var outline = new BoxCollider { Size = Shape.Size, Center = Vector3.Up * (Shape.Size.Y / 2f + 0.08f), Enabled = false };
        var hull = new HullCollider { Points = [.. Shape.Hull.Select(point => point + Frame.LocalPosition)] };
        Root.With(
            new Body { Mass = Model.Mass },
            hull,
            new TamberTargetModifierExtension { TargetCollider = hull, HeightOffset = Shape.Size.Y * 0.4f },
            new NavigationObstacle { Size = Shape.Size, Center = outline.Center + Frame.LocalPosition },
            new VirtualMass { Mass = FeltMass },
            new Destructor(),
            new VehicleNpcDamageCollider { Target = Frame.Add(new SceneObject("Outline") { outline }) });

        // The view ray finds a car by all of its body that shows, and a bike, mostly air round a thin frame, by its whole
        // box. Nothing else meets either.
        Collider seen = Shape is Coachwork coach
            ? new HullCollider { Points = [.. coach.Silhouette] }
            : new BoxCollider { Size = Shape.Size + new Vector3(2f * ReachMargin), Center = outline.Center };
        Frame.Add(new SceneObject("Reach") { seen }.OnLayer(Layers.Reach));
    }

    private void AddHealth() => Root.With(
        new UnitDamageReceiver { StartingHealth = Model.Health },
        new CarCollisionDamage(),
        new ExplosionObserver
        {
            SmokeParticles = OverEngine(Explosions.Smoke(Shape.Size.X * 0.3f)),
            FireParticles = OverEngine(Explosions.Fire(Shape.Size.X * 0.5f)),
            ApplyBurnedMaterial = true,
            BurnedMaterialsMap = Burned,
        });

    private ParticleEmitter OverEngine(ParticleStyle style) =>
        new ParticleEmitter(style).On(Frame.Add(new SceneObject("Fumes", new Pose(Shape.Engine, Quaternion.Look(Vector3.Up)))));

    private void AddSeats()
    {
        var door = new Vector3(-Shape.Size.X / 2f - DoorRoom, OriginHeight, Shape.DriverSeat.Z);
        var doors = new CarEnterable { ExitPoint = Frame.Add(new SceneObject("Exit", door)) };
        var slam = AddSound(Shape is Coachwork ? VehicleSounds.Door : VehicleSounds.GearChange, earshot: 20f);
        doors.OnEnter += slam.Play;
        doors.OnExit += slam.Play;
        var driver = Shape is Coachwork car
            ? Seats.Driver(car.DriverSeat, car.SteeringWheel)
            : Seats.Rider(Shape.DriverSeat, BikeFrame.Grip, BikeFrame.FootPeg);
        Frame.Add(driver.Pivot);
        Root.With(doors, driver, new PassengersRigs { Rigs = [.. Shape.PassengerSeats.Select(AddPassengerSeat)] });
    }

    private void AddLights()
    {
        var front = Lamps(Model.Meshes.HeadLamps, Shape.HeadLamps, Rgba.Hex(0xFFF0C8), halo: 0.5f);
        var beam =
            new Light { Kind = LightKind.Spot, Color = Rgba.Hex(0xFFF0C8), Range = 26f, SpotAngle = 55f, Intensity = 1.2f };
        front.Add(new SceneObject("Beam", new Vector3(0f, 2f, Shape.Size.Z / 2f)) { beam });
        var rear = Lamps(Model.Meshes.TailLamps, Shape.TailLamps, Rgba.Hex(0xFF3020), halo: 0.35f);
        var bindings = new LightsBindings { FrontLights = [front], RearLights = [rear] };
        Root.With(bindings, new CarLights { LightsBindings = bindings });
    }

    private SceneObject Lamps(Mesh lenses, IEnumerable<Vector3> places, Rgba color, float halo)
    {
        var lamps = new SceneObject("Lamps") { new MeshRenderer(lenses) { DrawDistance = DrawDistance } };
        foreach (var place in places)
        {
            var clearOfTheBody = place + Vector3.Forward * MathF.CopySign(0.1f, place.Z);
            lamps.Add(new SceneObject("Glow",
                clearOfTheBody) { new Light { Color = color, Range = 2f, Intensity = 0.4f, Halo = halo } });
        }

        return Frame.Add(lamps.Inactive());
    }
}
