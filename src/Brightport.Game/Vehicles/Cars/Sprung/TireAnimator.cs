/*
 * Places a tyre's model where its TireSpec says and adds a spin that builds up in _motorRotation
 * from frame to frame.
 */
namespace Brightport.Game.Vehicles.Cars.Sprung;

public sealed class TireAnimator(SceneObject tireRenderer, TireSpec tireSpec)
{
    private const float TireRotationPerMeter = 90f;
    private const float TireRotationPerSecond = 1800f;

    private float _motorRotation;

    /// <summary>
    /// The order matters: a braked tyre stands still even on the ground. Off the ground, a
    /// WheelPower of 0.5 gives 900 degrees a second.
    /// </summary>
    private float DegreesPerSecond => tireSpec switch
    {
        { IsBraking: true } => 0f,
        { IsGrounded: true } => tireSpec.GetCurrentSpeed() * TireRotationPerMeter,
        _ => tireSpec.WheelPower * TireRotationPerSecond,
    };

    public void Update(float seconds)
    {
        _motorRotation = Scalar.Wrap(_motorRotation + DegreesPerSecond * seconds, 360f);
        var spin = Quaternion.Around(Vector3.Right, _motorRotation);
        tireRenderer.Pose = new Pose(tireSpec.GetTirePosition(), tireSpec.GetTireRotation() * spin);
    }
}
