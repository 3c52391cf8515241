using Brightport.Engine.Physics;

namespace Brightport.Engine.Vehicles;

/// <summary>
/// A sprung wheel under a body, which feels for the ground with a ray. Its object marks the hub at the top of its travel.
/// It rolls on what the body's layer collides with. Torques and the steer angle hold until they are set again.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>The share of its travel that a well-sprung wheel gives way under a standing vehicle.</summary>
    public const float Sag = 0.45f;

    private const float ModelSharpness = 40f;

    private WheelSet? _set;
    private float _shownDrop;
    private float _shownAngle;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the hub can drop below its object.</summary>
    public float Travel { get; set; } = 0.25f;

    public float Spring { get; set; } = 26000f;

    public float Damper { get; set; } = 3000f;

    /// <summary>Only resists spinning; it adds nothing to the body.</summary>
    public float Mass { get; set; } = 20f;

    public GripCurve ForwardGrip { get; set; } = new(0.4f, 1f, 0.8f, 0.5f);

    public GripCurve SidewaysGrip { get; set; } = new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>
    /// The tyre pushes the body no lower than this under its centre of mass, so that a tall vehicle leans in a bend
    /// without tipping over.
    /// </summary>
    public float Leverage { get; set; } = 0.3f;

    public float MotorTorque { get; set; }

    /// <summary>Slows the spin, and never reverses it.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>A child of this object that is moved, steered and spun to show the wheel.</summary>
    public SceneObject? Model { get; init; }

    /// <summary>Negative in reverse.</summary>
    public float Rpm => Spin * 60f / MathF.Tau;

    /// <summary>As of the last step; null in the air.</summary>
    public WheelHit? Hit { get; internal set; }

    public bool IsGrounded => Hit is not null;

    /// <summary>How far the hub is below its object now.</summary>
    public float Drop { get; internal set; }

    /// <summary>Radians a second.</summary>
    internal float Spin { get; private set; }

    internal float Inertia => 0.5f * Mass * Radius * Radius;

    internal float RestingDrop => Travel * (1f - Sag);

    /// <summary>Makes the wheel's object, placed so that the hub of a standing vehicle is at a given point.</summary>
    public SceneObject MountedAt(Vector3 hub)
    {
        var mount = new SceneObject("Wheel", hub + Vector3.Up * RestingDrop) { this };
        if (Model is not null)
        {
            mount.Add(Model).LocalPosition = Vector3.Down * RestingDrop;
        }

        return mount;
    }

    internal float SpinAfterMotor(float seconds) => Spin + MotorTorque * seconds / Inertia;

    /// <summary>Ends a step with what the brake leaves of a spin.</summary>
    internal void Brake(float spin, float seconds) => Spin = Scalar.MoveTowards(spin, 0f, BrakeTorque * seconds / Inertia);

    protected override void OnEnabled()
    {
        var body = Owner.FindInParents<Body>() ?? throw new InvalidOperationException($"{Owner.Path} is under no body.");
        (Drop, _shownDrop) = (RestingDrop, RestingDrop);
        _set = body.Owner.Find<WheelSet>() ?? new WheelSet(body).On(body.Owner);
        _set.Add(this);
    }

    protected override void OnDisabled()
    {
        _set?.Remove(this);
        (Hit, Spin) = (null, 0f);
    }

    protected override void OnFrame()
    {
        if (Model is null || _set is not { IsRolling: true })
        {
            return;
        }

        var seconds = App.Clock.DeltaTime;
        _shownDrop = Scalar.Mix(_shownDrop, Drop, Scalar.Damping(ModelSharpness, seconds));
        _shownAngle = Scalar.Wrap(_shownAngle + Spin * Scalar.RadiansToDegrees * seconds, 360f);
        Model.LocalPosition = Vector3.Down * _shownDrop;
        Model.LocalRotation = Quaternion.Euler(_shownAngle, SteerAngle, 0f);
    }
}
