/*
 * Fits out the taxi, the police car and the ambulance. Fit picks the case by the car's model, adds
 * the matching component to the root with a turning sign over the roof, and gives back a siren
 * where there is one. The siren's lights are made inactive, so whoever receives it has to switch
 * on the sound and the lights. Meshes and the sign's animation are built once and shared by the
 * cars.
 */
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles.Shapes;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
using Brightport.Engine.Rendering;
using Brightport.Engine.Rendering.Lighting;
using Brightport.Engine.Rendering.Meshes;
using Brightport.Game.Vehicles.Lights;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Content.Vehicles;

/// <summary>What the vehicles that come with a job have and others lack.</summary>
internal static class ServiceFittings
{
    /// <summary>
    /// The animation finds the part to move by this name, so the coin in the sign must bear it.
    /// </summary>
    private const string Badge = "Badge";
    private const uint Red = 0xFF3B30;
    private const uint Blue = 0x3C7BFF;

    /// <summary>The car stands in the middle of its own pool of light, so a full-strength beacon turns it and whoever stands by it white.</summary>
    private const float BeaconIntensity = 0.25f;

    /// <summary>
    /// Has to stay above LeftDoor: static fields are set in the order they are written, and
    /// LeftDoor reads this one.
    /// </summary>
    private static readonly Mesh RightDoor = Mesh.Build(mesh => Bodywork.RearDoor(mesh, CarModels.AmbulanceBody));

    private static readonly Mesh LeftDoor = Mesh.Build(mesh =>
    {
        // Turns X round for what is added until the end of the block, which makes the right door a
        // left one.
        using var _ = mesh.Scaled(new Vector3(-1f, 1f, 1f));
        mesh.Add(RightDoor);
    });

    /// <summary>
    /// Larger than the lamp on the body by 0.02 each way, so it covers it with 0.01 to spare on
    /// every side. The beacon's size is the same for every Coachwork, so the saloon's serves the
    /// ambulance too. White, so that the tint alone gives the colour.
    /// </summary>
    private static readonly Mesh Lens = Mesh.Build(mesh =>
        mesh.Box(Vector3.Zero, Bodywork.Beacon(CarModels.SaloonBody).Size + new Vector3(0.02f), Finishes.Glow(0xFFFFFF)));

    private static readonly Mesh Coin = Mesh.Build(mesh =>
    {
        mesh.Tube(Vector3.Back * 0.04f, Vector3.Forward * 0.04f, 0.32f, Finishes.Glow(0x3FAE58), sides: 14);
        foreach (var yaw in (float[])[0f, 180f])
        {
            // The same sign on either face, turned rather than mirrored, and 0.01 clear of the
            // metal.
            using var _ = mesh.At(Vector3.Zero, yaw);
            mesh.Text("$", Vector3.Forward * 0.05f, 0.42f, Finishes.Glow(0xFFFFFF));
        }
    });

    private static readonly AnimationGraph Turning = new()
    {
        new AnimationClip(nameof(Turning), 4f, loops: true)
        {
            // A whole turn and a whole number of swings end where they began, so the loop shows no
            // jump.
            new BoneMotion(Badge) { Turn = phase => Vector3.Up * (360f * phase), Move = Channels.Swing(Vector3.Up * 0.06f, 2) },
        },
    };

    /// <summary>Gives the siren, if the model has one.</summary>
    public static Siren? Fit(CarBody car)
    {
        if (car.Model == CarModels.Taxi)
        {
            car.Root.Add(new TaxiVehicle { Hiring = HireSign(car) });
        }
        else if (car.Model == CarModels.Police)
        {
            car.Root.Add(new PoliceVehicle { Hiring = HireSign(car) });
            return AddSiren(car, CarModels.SaloonBody, VehicleSounds.WailSirenLoop, Red, Blue);
        }
        else if (car.Model == CarModels.Ambulance)
        {
            car.Root.Add(Ambulance(car, CarModels.AmbulanceBody));
            return AddSiren(car, CarModels.AmbulanceBody, VehicleSounds.AmbulanceSirenLoop, Red, Red);
        }

        // The taxi ends here as well: it has its sign, but no siren.
        return null;
    }

    private static SceneObject HireSign(CarBody car) => car.Frame.Add(
        new SceneObject("Hire sign", Vector3.Up * (car.Model.Shape.Size.Y + 0.75f))
        {
            new Animator(Turning),
            new SceneObject(Badge) { new MeshRenderer(Coin) { DrawDistance = 90f } },
        });

    private static AmbulanceVehicle Ambulance(CarBody car, Coachwork body)
    {
        // The door meshes have their hinge at the origin, so the object stands at the inner wall,
        // and turning it swings the leaf.
        SceneObject Door(Mesh leaf, float side) => car.Frame.Add(
            new SceneObject("Rear door", new Vector3(side * body.InnerWall, body.BedHeight, body.Tail)) { CarBody.Panel(leaf) });

        // Bodywork.Ambulance draws a stretcher 0.16 high with a mattress of 0.1 on it, so 0.26
        // above the bed is where the patient rests.
        var stretcher = car.AddPassengerSeat(new Vector3(0f, body.BedHeight + 0.26f, body.Tail + 1.7f));
        stretcher.Pivot.LocalRotation = Quaternion.Yaw(180f);
        return new AmbulanceVehicle
        {
            Hiring = HireSign(car),
            RearDoorLeft = Door(LeftDoor, -1f),
            RearDoorRight = Door(RightDoor, 1f),
            RearExitPosition = car.Frame.Add(new SceneObject("Rear exit", new Vector3(0f, 0f, body.Tail - 1.3f), 180f)),
            PatientRig = stretcher,
        };
    }

    private static Siren AddSiren(CarBody car, Coachwork body, AudioClip sound, uint left, uint right)
    {
        var place = Bodywork.Beacon(body).Center;
        var lamps = new[] { Beacon(place with { X = -place.X }, Rgba.Hex(left)), Beacon(place, Rgba.Hex(right)) };
        // The bar has no place of its own, so the lamps' places count from the frame. As its
        // children they go on and off with it.
        var bar = car.Frame.Add(new SceneObject("Siren lights") { new Flasher { Lamps = lamps } }.Inactive());
        bar.AddRange(lamps);
        return new Siren(car.AddSound(sound, loop: true, earshot: 130f), [bar]);
    }

    private static SceneObject Beacon(Vector3 place, Rgba color) => new("Beacon", place)
    {
        new MeshRenderer(Lens) { Tint = color },
        new Light { Color = color, Range = 9f, Intensity = BeaconIntensity, Halo = 0.9f },
    };

    public sealed record Siren(AudioSource Sound, IReadOnlyList<SceneObject> Lights);
}
