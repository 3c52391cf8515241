using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>Tosses the car up and turns it level.</summary>
public sealed class ResetCar : Component
{
    private const float ResettingDelay = 2f;
    private const float Toss = 500_000f;

    private float _lastTime = float.NegativeInfinity;

    public void Restore()
    {
        if (App.Clock.Time - _lastTime < ResettingDelay)
        {
            return;
        }

        var body = Owner.Get<Body>();
        body.AddForce(Vector3.Up * Toss);
        body.Rotation = Quaternion.Yaw(body.Rotation.EulerAngles.Y);
        _lastTime = App.Clock.Time;
    }
}
