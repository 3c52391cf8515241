using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>
/// The root of a car or bike: it takes the driver's inputs, works the brakes and tyres, and tells how the vehicle moves.
/// Its object also carries a <see cref="Physics.Body"/>, a <see cref="Motor"/>, a <see cref="Gearbox"/> and a
/// <see cref="Steering"/>, and has the <see cref="Wheel"/>s as children. Springs, tyres and the centre of mass are
/// worked out from the body's mass and the places of the wheels.
/// </summary>
public sealed partial class Vehicle : Component
{
    private const float CrashSpeed = 5f;
    private const float CrashSeconds = 0.2f;

    // A contact whose normal is this near to the vehicle's own up is with its underside.
    private const float Underside = 0.7f;

    private float _crashTimeLeft;

    /// <summary>Raised for each hard contact of the body. A landing on the wheels is none.</summary>
    public event Action<Contact>? Crashed;

    /// <summary>Up to 1; anything below 0 counts as 0.</summary>
    public float Throttle { get; set; }

    /// <summary>0 to 1. Held at a standstill, it reverses an automatic vehicle.</summary>
    public float Brake { get; set; }

    /// <summary>−1 left to 1 right.</summary>
    public float Steer { get; set; }

    /// <summary>0 to 1. At speed it loosens the rear; when slow it holds the vehicle.</summary>
    public float HandBrake { get; set; }

    public bool Boost { get; set; }

    /// <summary>In the air: 1 noses down.</summary>
    public float Pitch { get; set; }

    /// <summary>In the air: 1 turns right.</summary>
    public float Yaw { get; set; }

    /// <summary>While set, every wheel is braked, whatever the inputs say.</summary>
    public bool IsParked { get; set; }

    /// <summary>
    /// Driven by somebody at the keys: the wheel turns in slowly at speed, reverse pulls gently, and a vehicle that is
    /// driven into something that holds it still slides off it. A computer driver steers exactly and backs out by itself.
    /// </summary>
    public bool IsHandDriven { get; set; }

    public Body Body => field ??= Owner.Get<Body>();

    public IReadOnlyList<Wheel> Wheels => AllWheels;

    /// <summary>Metres a second.</summary>
    public float Speed => Body.Velocity.Length();

    public float SpeedSquared => Body.Velocity.LengthSquared();

    /// <summary>X to the right, Z forward.</summary>
    public Vector3 LocalVelocity => Body.Rotation.Inverted * Body.Velocity;

    public Vector3 LocalAngularVelocity => Body.Rotation.Inverted * Body.AngularVelocity;

    public int GroundedWheels
    {
        get
        {
            var count = 0;
            foreach (var wheel in AllWheels)
            {
                count += wheel.IsGrounded ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>A rotation whose forward is the ground's normal (world up in the air) and whose up is the heading.</summary>
    public Quaternion GroundFrame
    {
        get
        {
            var normal = Vector3.Zero;
            foreach (var wheel in AllWheels)
            {
                normal += wheel.Hit?.Normal ?? Vector3.Zero;
            }

            return Quaternion.Look(normal == Vector3.Zero ? Vector3.Up : normal, Body.Pose.Forward);
        }
    }

    /// <summary>Just after a hard contact, and for as long as it lies on its body with no wheel down.</summary>
    public bool IsCrashing => _crashTimeLeft > 0f;

    /// <summary>How hard the tyres scrub over the ground, from 0 to 1.</summary>
    public float Skid
    {
        get
        {
            var slip = 0f;
            foreach (var wheel in AllWheels)
            {
                slip = MathF.Max(slip, wheel.Hit is { } hit ? new Vector2(hit.ForwardSlip, hit.SidewaysSlip).Length() : 0f);
            }

            return Scalar.Fraction(0.22f, 0.6f, slip) * Scalar.Fraction(3f, 8f, Speed);
        }
    }

    internal List<Wheel> AllWheels => field ??= Owner.FindAllInChildren<Wheel>();

    /// <summary>Degrees from the nose to the way it is going, positive to the right; 0 when slow or reversing.</summary>
    internal float DriftAngle
    {
        get
        {
            var velocity = LocalVelocity.Flat;
            return MathF.Abs(velocity.Heading) > 120f ? 0f : velocity.Heading * Scalar.Fraction(2f, 5f, velocity.Length());
        }
    }

    protected override void OnCreated() => Tune();

    protected override void OnEnabled() => _crashTimeLeft = 0f;

    protected override void OnPhysicsStep()
    {
        Body.CanSleep = !Motor.Ignition;
        if (!Body.IsSleeping)
        {
            _crashTimeLeft -= App.Clock.DeltaTime;
            WorkWheels(App.Clock.DeltaTime);
        }
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.ImpactSpeed > CrashSpeed && !IsUnderneath(contact))
        {
            _crashTimeLeft = CrashSeconds;
            Crashed?.Invoke(contact);
        }
    }

    protected override void OnContactStay(Contact contact)
    {
        NotePinning(contact);
        if (GroundedWheels == 0 && (!IsUnderneath(contact) || Speed < 1f))
        {
            _crashTimeLeft = CrashSeconds;
        }
    }

    private bool IsUnderneath(Contact contact) => Vector3.Dot(contact.Normal, Owner.Up) > Underside;
}
