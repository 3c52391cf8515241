/*
 * Writes the car's state to the dashboard widgets. Follow calls ShowInstruments before it moves
 * the camera, both on a frame and when a car is first set, so the dials are right from the start.
 */
using System.Globalization;

namespace Brightport.Game.Vehicles.Cameras;

// The speedometer, the rev counter, the boost bar and the gear.
public sealed partial class VehicleCamera
{
    private const string GearReverse = "R";
    private const string GearNeutral = "N";
    private const float RpmPerDegree = 20f;
    private const float NeedleAtRest = -175f;
    private const float NeedleLowest = -180f;
    private const float NeedleHighest = 90f;
    private const float FullBoost = 100f;
    private const float StandingSpeed = 1f;

    public required CarUIClass CarUI { get; init; }

    public void SetGearState(string text, Rgba color) => (CarUI.GearText.Text, CarUI.GearText.Color) = (text, color);

    public void SetGearNeutralState() => SetGearState(GearNeutral, Rgba.White);

    public void SetGearReverseState() => SetGearState(GearReverse, new Rgba(1f, 0f, 0f));

    public void SetGearNormalState(int num) => SetGearState(num.ToString(CultureInfo.InvariantCulture), new Rgba(0f, 1f, 0f));

    private void ShowInstruments(ICar car)
    {
        var (speed, gear) = (car.GetSpeed(), car.GetCurrentGear());
        // Twenty rpm turn the needle one degree: 0 rpm gives -175, 3500 gives 0, and from 5300 up
        // it stays at 90. The rotation below takes the opposite sign.
        var needle = Math.Clamp(car.GetMotorRpm() / RpmPerDegree + NeedleAtRest, NeedleLowest, NeedleHighest);
        CarUI.TachometerNeedle.LocalRotation = Quaternion.Euler(0f, 0f, -needle);
        CarUI.SpeedText.Text = ((int)speed).ToString(CultureInfo.InvariantCulture);
        CarUI.BarShiftGUI.Value = Scalar.Clamp01(car.GetPowerShift() / FullBoost);
        // An automatic shows neutral when all but standing, whatever its gear; a manual shows it
        // only when the car reports neutral. After that, a gear below 1 means reverse.
        if (car.IsAutomaticGear() ? speed <= StandingSpeed : car.IsNeutralGear())
        {
            SetGearNeutralState();
        }
        else if (gear < 1)
        {
            SetGearReverseState();
        }
        else
        {
            SetGearNormalState(gear);
        }
    }
}
