/*
 * Swings an ambulance's rear doors and keeps track of the one patient behind them. Neither part
 * checks the other, so the caller must order the steps, with the callbacks telling when the doors
 * have finished. The patient's place is separate from the passenger seats, and the inherited part
 * advertises the job until a driver gets in.
 */
using Brightport.Engine.Tweens;
using Brightport.Game.Core.Maths;
using Brightport.Game.Vehicles.Rigs;

namespace Brightport.Game.Vehicles.Riding;

/// <summary>Rear doors, and behind them a place for one patient.</summary>
public sealed class AmbulanceVehicle : AbstractSpecializedVehicle
{
    private IVehiclePassenger? _patient;

    public required SceneObject RearDoorLeft { get; init; }

    public required SceneObject RearDoorRight { get; init; }

    public float RearDoorDeltaAngle { get; init; } = 100f;

    public float RearDoorsOpenDuration { get; init; } = 0.3f;

    public EasingName RearDoorsOpenEasing { get; init; } = EasingName.EaseOutBack;

    public float RearDoorsCloseDuration { get; init; } = 0.4f;

    public EasingName RearDoorsCloseEasing { get; init; } = EasingName.EaseInBack;

    public required SceneObject RearExitPosition { get; init; }

    public required RigUniversal PatientRig { get; init; }

    /// <summary>
    /// Turns are relative, so openings and closings must alternate: 100 degrees out and 100 back
    /// end at the start, while two openings in a row would add up to 200.
    /// </summary>
    public void OpenRearDoors(Action? onComplete) =>
        Swing(RearDoorDeltaAngle, RearDoorsOpenDuration, RearDoorsOpenEasing, onComplete);

    public void CloseRearDoors(Action? onComplete) =>
        Swing(-RearDoorDeltaAngle, RearDoorsCloseDuration, RearDoorsCloseEasing, onComplete);

    public bool EnterPatient(IVehiclePassenger patient)
    {
        if (_patient is not null)
        {
            return false;
        }

        _patient = patient;
        patient.OnEnterCar(PatientRig);
        return true;
    }

    public void ExitPatient(IVehiclePassenger patient)
    {
        // Freed without comparing, so pass the patient who was let in; clearing it first lets
        // OnExitCar find the place free.
        _patient = null;
        patient.OnExitCar();
    }

    /// <summary>A patient can always be unloaded.</summary>
    public bool CanExit() => true;

    public Vector3 GetExitPosition() => RearExitPosition.Position;

    private void Swing(float degrees, float seconds, EasingName easing, Action? onComplete)
    {
        var options = new TweenOptions(seconds, EasingMap.GetEasing(easing));
        PoseTweens.Turn(RearDoorLeft, Vector3.Up, degrees, options);
        // Only this second turn carries the callback, so it runs once for the pair; both doors
        // take equally long.
        PoseTweens.Turn(RearDoorRight, Vector3.Up, -degrees, options with { OnComplete = onComplete });
    }
}
