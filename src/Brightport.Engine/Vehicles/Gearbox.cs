namespace Brightport.Engine.Vehicles;

public sealed class Gearbox : VehiclePart
{
    public const int Reverse = 0;
    public const int Neutral = 1;
    public const int First = 2;

    private const float ShiftUpRevs = 0.94f;
    private const float ShiftDownRevs = 0.75f;
    private const float ShiftSeconds = 0.15f;
    private const float ShiftingPower = 0.4f;
    private const float TurnaroundSpeed = 0.8f;

    // The share of the top speed that each gear reaches. Reverse is for backing out and parking, so it is short.
    private static readonly float[] Reaches = [-0.12f, 0f, 0.26f, 0.42f, 0.6f, 0.8f, 1f];

    // A key is all or nothing, so at the keys reverse pulls with only this share of the power: through the short gear,
    // about what a longer one would give, enough to back off a kerb at once and never to race away; a computer driver
    // eases the pedal down by itself.
    private const float KeyedReversePower = 0.45f;

    private float _shiftTimeLeft;

    /// <summary>Metres a second, without boost.</summary>
    public float TopSpeed { get; init; } = 45f;

    public bool IsAutomatic { get; init; } = true;

    /// <summary>0 is reverse, 1 neutral, 2 the first gear.</summary>
    public int Gear { get; set => field = Math.Clamp(value, Reverse, Reaches.Length - 1); } = Neutral;

    /// <summary>The share of its highest revolutions at which the wheels turn the motor.</summary>
    internal float Revs => Gear == Neutral ? 0f : MathF.Max(RoadSpeed / Reach(Gear), 0f);

    internal float DrivePedal => Scalar.Clamp01(PedalsAreSwapped ? Vehicle.Brake : Vehicle.Throttle);

    internal float BrakePedal => Scalar.Clamp01(PedalsAreSwapped ? Vehicle.Throttle : Vehicle.Brake);

    /// <summary>Newtons at the wheels; negative in reverse.</summary>
    internal float DriveForce => Gear == Neutral || !IsRunning
        ? 0f
        : Vehicle.Motor.Output(Revs) * DrivePedal / Reach(Gear) * (_shiftTimeLeft > 0f ? ShiftingPower : 1f)
            * (Gear == Reverse && Vehicle.IsHandDriven ? KeyedReversePower : 1f);

    private bool PedalsAreSwapped => IsAutomatic && Gear == Reverse;

    private float RoadSpeed => Vehicle.LocalVelocity.Z;

    protected override void Work(float seconds)
    {
        _shiftTimeLeft -= seconds;
        if (!IsAutomatic)
        {
            return;
        }

        var (speed, wish) = (RoadSpeed, Scalar.Clamp01(Vehicle.Throttle) - Vehicle.Brake);
        if (!Vehicle.Motor.Ignition)
        {
            Gear = Neutral;
        }
        else if (wish < 0f && speed < TurnaroundSpeed && Vehicle.GroundedWheels > 0)
        {
            Gear = Reverse;
        }
        else if (Gear < First)
        {
            Gear = wish > 0f && speed > -TurnaroundSpeed ? First : Gear;
        }
        else if (Revs > ShiftUpRevs && Gear < Reaches.Length - 1)
        {
            (Gear, _shiftTimeLeft) = (Gear + 1, ShiftSeconds);
        }
        else if (Gear > First && speed < Reach(Gear - 1) * ShiftDownRevs)
        {
            Gear--;
        }
    }

    private float Reach(int gear) => Reaches[gear] * TopSpeed;
}
