/*
 * Turns a driver's input into a steering angle, motor power and brake for each tyre. OnCreated
 * measures the car from its tyres once, and OnFrame uses those measures to give the inner and
 * outer wheels their own angles. The inputs are kept in properties, which SteeringWheelAnimator
 * also reads.
 */
using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <summary>A body that floats on four <see cref="TireSpec"/>s. Left by its driver, it keeps their last input.</summary>
public sealed class CarSpecs : Component
{
    private const float SteeringStep = 0.2f;

    private ICarInput? _carInput;
    private CarMeasures _measures;

    /// <summary>A child of the car.</summary>
    public required SceneObject CenterOfMass { get; init; }

    public float MaxSteeringAngle { get; init; } = 30f;

    /// <summary>The rear wheels turn against the front ones.</summary>
    public bool RearSteering { get; init; } = true;

    /// <summary>
    /// A share and not a percentage: at 0.3, a front angle of 20 degrees gives −6 at the rear.
    /// </summary>
    public float RearSteeringPercent { get; init; } = 0.3f;

    public required LayerMask GroundLayerMask { get; init; }

    public float SteeringInput { get; private set; }

    public float PowerInput { get; private set; }

    public bool BrakeInput { get; private set; }

    /// <summary>At full lock.</summary>
    public SteeringAngles MaxSteeringAngles { get; private set; }

    /// <summary>Metres a second.</summary>
    public float Speed => Body.Velocity.Length();

    public Body Body => field ??= Owner.Get<Body>();

    internal List<TireSpec> Tires => field ??= Owner.FindAllInChildren<TireSpec>();

    public void SetInput(ICarInput? input) => _carInput = input;

    protected override void OnCreated()
    {
        Body.CenterOfMass = CenterOfMass.LocalPosition;
        // Needs a front left, rear left and rear right tyre, and no two in the same position, or
        // the lookup throws. A wheelbase of 2.5, a track of 1.5 and 30 degrees give a radius of 5,
        // and so about 30.5 degrees inside and 23.5 outside.
        _measures = CarMath.CalculateCarMeasures(Tires, MaxSteeringAngle);
        MaxSteeringAngles = CarMath.CalculateSteering(1f, _measures);
    }

    protected override void OnFrame()
    {
        if (_carInput is { } input)
        {
            SteeringInput = Scalar.MoveTowards(SteeringInput, input.GetSteering(), SteeringStep);
            (PowerInput, BrakeInput) = (input.GetAcceleration(), input.GetBraking());
        }

        var angles = CarMath.CalculateSteering(SteeringInput, _measures);
        var rearShare = RearSteering ? -RearSteeringPercent : 0f;
        foreach (var tire in Tires)
        {
            // In a right turn the right tyres are the inner ones. At exactly 0 the left ones count
            // as inner, but both angles are then 0.
            var isInner = tire.IsRightTire == (SteeringInput > 0f);
            tire.SetSteeringAngle((isInner ? angles.InnerWheel : angles.OuterWheel) * (tire.IsFrontTire ? 1f : rearShare));
            tire.SetMotorPower(tire.IsApplyMotor ? PowerInput : 0f);
            tire.SetBrake(tire.IsApplyBrake && BrakeInput);
        }
    }
}
