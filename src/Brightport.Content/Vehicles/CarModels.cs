/*
 * Holds the shape and the figures of each vehicle as data that is built once, when the class is
 * first used, and shared by all cars of that model. CarTemplate and CarBody turn a model into a
 * car, and CarUnits makes models spawnable. Several shapes are made from others by "with", which
 * copies whatever it does not name, so a change to SaloonBody, VanBody, Pickup or Hatchback
 * reaches the models based on them. Initialisers run from top to bottom: a source must stay above
 * its copies, or "with" meets null and the class fails to load.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;

namespace Brightport.Content.Vehicles;

/// <summary>Every vehicle on the roads of Brightport.</summary>
public static class CarModels
{
    /// <summary>
    /// These are bare numbers, which CarMeshes turns into a glossy finish. Door and roof paints
    /// take a finish directly, so White here and Finishes.White are not interchangeable.
    /// </summary>
    private const uint Red = 0xD64541;
    private const uint Blue = 0x2F6FB3;
    private const uint Teal = 0x2E9B88;
    private const uint Orange = 0xF08A30;
    private const uint Lime = 0x9CC74A;
    private const uint Plum = 0x7D4E9E;
    private const uint Sky = 0x7DBBE0;
    private const uint Cream = 0xE9D8B4;
    private const uint Silver = 0xB4BCC6;
    private const uint White = 0xF4F5F2;
    private const uint Charcoal = 0x3B4250;

    /// <summary>
    /// Shared by the saloon, the taxi and the police car. Places are in the shape's own space: the
    /// road is at height 0, Z points forward and negative X is the left. The axles at 1.42 and
    /// -1.36 thus stand 2.78 m apart, and the driver sits on the left.
    /// </summary>
    internal static Coachwork SaloonBody { get; } = new()
    {
        Size = new Vector3(1.9f, 1.55f, 4.5f),
        Axles = (1.42f, -1.36f),
        Belt = 0.98f,
        NoseHeight = 0.78f,
        TailHeight = 0.95f,
        Windscreen = (1.05f, 0.48f),
        RearWindow = (-1.55f, -1.05f),
        Pillars = [-0.22f],
        DriverSeat = new Vector3(-0.37f, 0.45f, 0.05f),
        BackSeat = -0.78f,
    };

    /// <summary>
    /// RoofHeight is given apart from Size.Y, 1.95 against 2.25. The room that a vehicle needs and
    /// the distance of its camera are worked out from Size, so they go by the larger figure.
    /// </summary>
    internal static Coachwork VanBody { get; } = new()
    {
        Size = new Vector3(2.06f, 2.25f, 5f),
        WheelRadius = 0.38f,
        Axles = (1.62f, -1.5f),
        Sill = 0.28f,
        Belt = 1.22f,
        NoseHeight = 0.98f,
        TailHeight = 1.22f,
        RoofHeight = 1.95f,
        Windscreen = (1.68f, 1.2f),
        RearWindow = (0.3f, 0.3f),
        DriverSeat = new Vector3(-0.42f, 0.74f, 0.72f),
        HasBed = true,
    };

    /// <summary>
    /// Wheels, axles, seat and the width of 2.06 stay those of the van. The larger size also moves
    /// the camera back: 2.9 + 5.2 * 0.45 + 2.4 = 7.64 m, against 7.4 m for the van.
    /// </summary>
    internal static Coachwork AmbulanceBody { get; } = VanBody with
    {
        Size = VanBody.Size with { Y = 2.4f, Z = 5.2f },
        HasOpenTail = true,
        Extras = Bodywork.Ambulance,
    };

    /// <summary>
    /// Gives no figures, so it runs on the defaults of CarModel; a change to those changes this
    /// car, and other models wherever they leave a figure out. The order of Paints matters, as a
    /// paint is chosen by its index: 2 is Silver here.
    /// </summary>
    public static CarModel Saloon { get; } = new()
    {
        Name = "Saloon",
        Shape = SaloonBody with { Bumpers = Finishes.Chrome },
        Paints = [Blue, Red, Silver, Teal, Cream, Charcoal],
    };

    /// <summary>
    /// Power is per kilogram, so the motor gets 74 * 950 = 70,300 W, and a change of mass alone
    /// leaves the ratio as it was. The rally car copies this shape and has to set RoofPaint to null
    /// to lose the white roof.
    /// </summary>
    public static CarModel Hatchback { get; } = new()
    {
        Name = "Hatchback",
        Shape = new Coachwork
        {
            Size = new Vector3(1.82f, 1.57f, 3.7f),
            WheelRadius = 0.33f,
            Axles = (1.16f, -1.2f),
            Belt = 0.96f,
            NoseHeight = 0.78f,
            TailHeight = 0.96f,
            Windscreen = (0.98f, 0.48f),
            RearWindow = (-1.69f, -1.3f),
            Pillars = [-0.34f],
            DriverSeat = new Vector3(-0.35f, 0.45f, 0f),
            BackSeat = -0.85f,
            RoofPaint = Finishes.White,
            Extras = Bodywork.RoofSpoiler,
        },
        Paints = [Lime, Sky, Orange, Red, Plum],
        Mass = 950f,
        Power = 74f,
        TopSpeed = 40f,
        Health = 80,
        Engine = EngineSound.Small,
    };

    /// <summary>
    /// The lifeguard truck casts this shape to Coachwork and copies it, so it has to remain one.
    /// Its own Extras take the place of the load here and are not added to it.
    /// </summary>
    public static CarModel Pickup { get; } = new()
    {
        Name = "Pickup",
        Shape = new Coachwork
        {
            Size = new Vector3(2.02f, 1.85f, 4.9f),
            WheelRadius = 0.42f,
            Axles = (1.58f, -1.42f),
            Sill = 0.36f,
            Belt = 1.2f,
            NoseHeight = 1.06f,
            TailHeight = 1.2f,
            Windscreen = (1.05f, 0.62f),
            RearWindow = (-0.45f, -0.36f),
            DriverSeat = new Vector3(-0.4f, 0.7f, 0.08f),
            HasBed = true,
            Bumpers = Finishes.Chrome,
            Extras = Bodywork.Load,
        },
        Paints = [Red, Teal, Cream, Charcoal],
        Mass = 1700f,
        Power = 80f,
        TopSpeed = 42f,
        Health = 130,
        Engine = EngineSound.Heavy,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>
    /// At 70 W for each kilogram the motor gets 147,000 W, more than the pickup's 136,000 W, yet
    /// the van has less power for its weight.
    /// </summary>
    public static CarModel Van { get; } = new()
    {
        Name = "Van",
        Shape = VanBody with { Extras = Bodywork.DeliveryVan },
        Paints = [Orange, Sky, Silver, Teal],
        Mass = 2100f,
        Power = 70f,
        TopSpeed = 38f,
        Health = 140,
        Engine = EngineSound.Heavy,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>
    /// Mass is left at the default of 1200 kg, which makes 180,000 W. The top speed of 58 m/s is
    /// about 209 km/h.
    /// </summary>
    public static CarModel Sports { get; } = new()
    {
        Name = "Sports car",
        Shape = new Coachwork
        {
            Size = new Vector3(1.98f, 1.36f, 4.4f),
            WheelRadius = 0.34f,
            Axles = (1.3f, -1.35f),
            Sill = 0.15f,
            Belt = 0.87f,
            NoseHeight = 0.62f,
            TailHeight = 0.87f,
            Windscreen = (0.82f, 0.08f),
            RearWindow = (-1.65f, -0.72f),
            Pillars = [-0.62f],
            DriverSeat = new Vector3(-0.37f, 0.32f, -0.3f),
            Bumpers = Finishes.Rubber,
            Upholstery = Rgba.Hex(0xA8542F),
            Extras = Bodywork.Racing,
        },
        Paints = [Red, Orange, Blue, Charcoal],
        Power = 150f,
        TopSpeed = 58f,
        Grip = 1.45f,
        Engine = EngineSound.Sports,
    };

    /// <summary>
    /// With a single paint, 0 is the only index that works; asking for paint 1 throws when the
    /// meshes are fetched.
    /// </summary>
    public static CarModel Taxi { get; } = new()
    {
        Name = "Taxi",
        Shape = SaloonBody with { Extras = Bodywork.Taxi },
        Paints = [0xFFC226],
        Health = 150,
    };

    /// <summary>
    /// The one paint covers what DoorPaint and RoofPaint leave. The siren is not part of the model:
    /// CarTemplate gets it from ServiceFittings.
    /// </summary>
    public static CarModel Police { get; } = new()
    {
        Name = "Police car",
        Shape = SaloonBody with { DoorPaint = Finishes.White, RoofPaint = Finishes.White, Extras = Bodywork.Police },
        Paints = [0x1C2F5A],
        Mass = 1400f,
        Power = 115f,
        TopSpeed = 50f,
        Grip = 1.4f,
        Health = 150,
    };

    public static CarModel Ambulance { get; } = new()
    {
        Name = "Ambulance",
        Shape = AmbulanceBody,
        Paints = [White],
        Mass = 2300f,
        Power = 80f,
        TopSpeed = 42f,
        Health = 180,
        Engine = EngineSound.Heavy,
        Horn = VehicleSounds.TruckHorn,
    };

    /// <summary>
    /// Being a BikeFrame and not a Coachwork, it gets no steering wheel or registration from
    /// CarBody, seats its driver as a rider, and is given balance by CarTemplate.
    /// </summary>
    public static CarModel Bike { get; } = new()
    {
        Name = "Bike",
        Shape = new BikeFrame
        {
            Size = new Vector3(0.6f, 1.1f, 2.1f),
            WheelRadius = 0.33f,
            DriverSeat = new Vector3(0f, 0.82f, -0.3f)
        },
        Paints = [Red, Lime, Blue],
        Mass = 260f,
        Power = 120f,
        TopSpeed = 50f,
        Health = 70,
        Engine = EngineSound.Sports,
    };

    /// <summary>For the <see cref="GearedCarTemplate"/>, which has its own figures for power and grip.</summary>
    public static CarModel Lifeguard { get; } = new()
    {
        Name = "Lifeguard truck",
        Shape = (Coachwork)Pickup.Shape with { RoofPaint = Finishes.White, Extras = Bodywork.Lifeguard },
        Paints = [0xFFD23F],
        Mass = 2400f,
        Health = 160,
        Engine = EngineSound.Heavy,
    };

    /// <summary>For the <see cref="SprungCarTemplate"/>, which has its own figures for power and grip.</summary>
    public static CarModel Rally { get; } = new()
    {
        Name = "Rally car",
        Shape = (Coachwork)Hatchback.Shape with { RoofPaint = null, DoorPaint = Finishes.White, Extras = Bodywork.Rally },
        Paints = [Blue],
        Engine = EngineSound.Sports,
    };

    /// <summary>
    /// Has to stay below the models it lists, since one declared further down would go in as null
    /// without an error. Lifeguard and Rally are absent because other templates build them.
    /// CarUnits.All lists the same nine kinds by hand, so a new model needs an entry there as well.
    /// </summary>
    public static IReadOnlyList<CarModel> All { get; } = [Saloon, Hatchback, Pickup, Van, Sports, Taxi, Police, Ambulance, Bike];
}
