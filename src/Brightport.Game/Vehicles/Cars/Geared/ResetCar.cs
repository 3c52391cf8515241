using Brightport.Engine.Physics;
using Brightport.Game.Population;

namespace Brightport.Game.Vehicles.Cars.Geared;

/// <summary>Tosses the car up and turns it level, where nobody and no other car stands in the way of the level car.</summary>
public sealed class ResetCar : Component
{
    private const float ResettingDelay = 2f;
    private const float Toss = 500_000f;

    private float _lastTime = float.NegativeInfinity;

    /// <summary>The box that the car fills, in its own space.</summary>
    public required Bounds Room { get; init; }

    public void Restore()
    {
        var body = Owner.Get<Body>();
        var level = Quaternion.Yaw(body.Rotation.EulerAngles.Y);
        if (App.Clock.Time - _lastTime < ResettingDelay || !Placement.IsFree(Room, body.Pose with { Rotation = level }, moved: body))
        {
            return;
        }

        body.AddForce(Vector3.Up * Toss);
        body.Rotation = level;
        _lastTime = App.Clock.Time;
    }
}
