/*
 * Turns the steering wheel's model after CarSpecs.SteeringInput, smoothed over time, up to 90
 * degrees either way from its resting rotation.
 */
namespace Brightport.Game.Vehicles.Cars.Sprung;

/// <param name="steeringWheel">Its column is its own up.</param>
public sealed class SteeringWheelAnimator(SceneObject steeringWheel, CarSpecs carSpecs)
{
    private const float SteeringWheelSpeed = 0.1f;
    private const float SteeringWheelMaxRotation = 90f;

    private readonly Quaternion _localRotation = steeringWheel.LocalRotation;
    private float _currentSteering;
    /// <summary>
    /// SmoothDamp's own memory: it has to last from one call to the next for the motion to stay
    /// smooth.
    /// </summary>
    private float _steeringVelocity;

    public void Update(float seconds)
    {
        _currentSteering =
            Scalar.SmoothDamp(_currentSteering, carSpecs.SteeringInput, ref _steeringVelocity, SteeringWheelSpeed, seconds);
        steeringWheel.LocalRotation = _localRotation * Quaternion.Yaw(_currentSteering * SteeringWheelMaxRotation);
    }
}
