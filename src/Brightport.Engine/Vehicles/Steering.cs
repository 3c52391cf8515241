namespace Brightport.Engine.Vehicles;

/// <summary>
/// Turns the front wheels so that a key held down is the tightest bend that the tyres can take at any speed, and
/// steers into a slide by itself.
/// </summary>
public sealed class Steering : VehiclePart
{
    // Of the full lock, in a second. At town speeds a key is turned in slowly, so that a tap moves the car over a little
    // and only a key held down takes the tightest bend; when parking, and for a turn on the hand brake, the wheel goes
    // over at once.
    private const float ParkingTurnRate = 5f;
    private const float TownTurnRate = 1.2f;
    private const float ParkingSpeed = 2f;
    private const float TownSpeed = 8f;
    private const float ReturnRate = 8f;

    // Held down from a little above walking pace, a key takes a street corner of this many metres, not the tightest
    // circle that the wheels can turn: the full lock is for parking.
    private const float TownRadius = 4.5f;
    private const float LockSpeed = 4f;

    private const float CorneringShare = 0.95f;
    private const float TyreSlipAngle = 1.5f;
    private const float HarmlessDrift = 5f;
    private const float CounterSteer = 0.8f;
    private const float Insistence = 0.4f;
    private const float MostCounterSteer = 45f;

    /// <summary>Degrees, at walking pace.</summary>
    public float MaxAngle { get; init; } = 36f;

    /// <summary>The input after smoothing, −1 to 1: what a steering wheel shows.</summary>
    public float Amount { get; private set; }

    protected override void Work(float seconds)
    {
        var wanted = Math.Clamp(Vehicle.Steer, -1f, 1f);
        var atTheKeys = Vehicle.HandBrake == 0f && Vehicle.IsHandDriven;
        var town = atTheKeys ? Scalar.Fraction(ParkingSpeed, TownSpeed, Vehicle.Speed) : 0f;
        var turnRate = Scalar.Mix(ParkingTurnRate, TownTurnRate, town);
        Amount = Scalar.MoveTowards(Amount, wanted, ((wanted - Amount) * Amount < 0f ? ReturnRate : turnRate) * seconds);
        var townLock = MathF.Min(MathF.Atan2(Vehicle.Wheelbase, TownRadius) * Scalar.RadiansToDegrees, MaxAngle);
        var lockAngle = Scalar.Mix(MaxAngle, townLock, atTheKeys ? Scalar.Fraction(ParkingSpeed, LockSpeed, Vehicle.Speed) : 0f);

        var cornering = Vehicle.Grip * CorneringShare * App.Physics.Gravity.Length();
        var tightest = MathF.Atan2(Vehicle.Wheelbase * cornering, Vehicle.SpeedSquared) * Scalar.RadiansToDegrees;
        var drift = Vehicle.DriftAngle * Scalar.Fraction(6f, 10f, Vehicle.Speed);
        var counter = (drift - Math.Clamp(drift, -HarmlessDrift, HarmlessDrift)) * CounterSteer;

        // A driver who keeps steering into the bend wants the drift to go on.
        counter *= counter * Amount < 0f ? 1f - Insistence * MathF.Abs(Amount) : 1f;
        var angle = Amount * MathF.Min(tightest + TyreSlipAngle, lockAngle) + counter;
        foreach (var wheel in Vehicle.AllWheels)
        {
            wheel.SteerAngle = Vehicle.IsFront(wheel) ? Math.Clamp(angle, -MostCounterSteer, MostCounterSteer) : 0f;
        }
    }
}
