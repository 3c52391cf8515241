namespace Brightport.Game.Vehicles.Cars.Geared;

// A manual gearbox runs R, N, 1, 2 and so on; neutral is a flag on the reverse gear.
public sealed partial class VehicleControl
{
    private const int Reverse = 0;
    private const float TurnaroundSpeed = 5f;
    private const float LeastShiftUpSpeed = 10f;
    private const float ReverseSpeedPerRatio = -10f;

    // Seconds until the next change is accepted, and the length of the lull in the engine's sound.
    private static readonly (float Delay, float Lull) UpShift = (1f, 1.5f);
    private static readonly (float Delay, float Lull) DownShift = (0.1f, 2f);

    private float _shiftDelay;
    private bool _backward;

    /// <summary>0 is reverse.</summary>
    public int CurrentGear { get; private set; }

    public bool NeutralGear { get; private set; } = true;

    public void ShiftUp()
    {
        if (CurrentGear == CarSetting.Gears.Count - 1 || !TryShift(UpShift))
        {
            return;
        }

        NeutralGear = !CarSetting.AutomaticGear && CurrentGear == Reverse && !NeutralGear;
        CurrentGear += NeutralGear ? 0 : 1;
    }

    public void ShiftDown()
    {
        if ((CurrentGear == Reverse && !NeutralGear) || !TryShift(DownShift))
        {
            return;
        }

        NeutralGear = !CarSetting.AutomaticGear && CurrentGear == 1;
        CurrentGear = Math.Max(CurrentGear - 1, Reverse);
    }

    private bool TryShift((float Delay, float Lull) shift)
    {
        if (App.Clock.Time < _shiftDelay)
        {
            return false;
        }

        CarSounds.SwitchGear?.Play();
        (_shiftDelay, _shiftTime) = (App.Clock.Time + shift.Delay, shift.Lull);
        return true;
    }

    private void ShiftAutomatically()
    {
        if (!CarSetting.AutomaticGear)
        {
            return;
        }

        var (up, down) = (CurrentGear, _accel) switch
        {
            (Reverse, > 0f) => (Speed < TurnaroundSpeed, false),
            (1, < 0f) => (false, Speed < TurnaroundSpeed),
            _ => (MotorRpm > CarSetting.ShiftUpRpm && _accel > 0f && Speed > LeastShiftUpSpeed && !_brake,
                CurrentGear > 1 && MotorRpm < CarSetting.ShiftDownRpm),
        };
        if (up)
        {
            ShiftUp();
        }
        else if (down)
        {
            ShiftDown();
        }
    }

    // Pulling back is the throttle in reverse, where the gear's negative ratio gives the direction.
    private void SwapPedalsInReverse()
    {
        _backward = CurrentGear == Reverse && (_backward || Speed < StandingSpeed);
        if (_backward && Speed < ReverseSpeedPerRatio * CarSetting.Gears[Reverse])
        {
            _accel = -_accel;
        }
    }
}
