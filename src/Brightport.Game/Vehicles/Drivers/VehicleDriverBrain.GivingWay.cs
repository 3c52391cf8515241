using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Drivers;

// Somebody on foot in the road: the driver brakes so as to stop short of them, and goes on once they are off its way.
public sealed partial class VehicleDriverBrain
{
    /// <summary>
    /// Metres from the way within which somebody is on it: half a car and a stride. Who waits between the lanes, or at the
    /// kerb, is beside it, so that traffic flows past them.
    /// </summary>
    private const float PersonRoom = 1.8f;

    /// <summary>From the middle of a car to its bonnet, about.</summary>
    private const float Bonnet = 2.4f;

    /// <summary>Seconds of the car's run straight on that count as its way too, for a car that is off its line.</summary>
    private const float StraightOnSeconds = 0.6f;

    /// <summary>Throttle, or brake, for each metre a second away from the speed at which the car can still stop.</summary>
    private const float GiveWayGain = 0.5f;

    /// <summary>The nearest that the driver ever looks, so that even a standing car sees who steps in front of it.</summary>
    private const float ShortestLook = 8f;

    private readonly Collider[] _people = new Collider[16];
    private float _giveWayTimer;

    /// <summary>Metres a second; infinite while nobody is on the way.</summary>
    private float _giveWaySpeed = float.PositiveInfinity;

    private bool IsGivingWay => _giveWaySpeed < float.PositiveInfinity;

    private void GiveWay(ICar car, float deltaTime)
    {
        if (DriverSettings.GiveWayLayerMask == LayerMask.None)
        {
            return;
        }

        var (pose, velocity) = (car.GetTransform().Pose, car.GetRigidBody().Velocity);
        _giveWayTimer += deltaTime;
        if (_giveWayTimer >= DriverSettings.CheckObstacleFrequency)
        {
            _giveWayTimer = 0f;
            _giveWaySpeed = FindSafeSpeed(pose, velocity.Flat.Length());
        }

        if (IsGivingWay)
        {
            var speed = Vector3.Dot(pose.Forward, velocity);
            _acceleration = MathF.Min(_acceleration, Math.Clamp((_giveWaySpeed - speed) * GiveWayGain, -1f, 1f));
        }
    }

    /// <summary>
    /// The speed, in metres a second, from which the car still stops short of everybody on its way ahead; infinite when
    /// nobody is on it.
    /// </summary>
    private float FindSafeSpeed(Pose pose, float speed)
    {
        var settings = DriverSettings;
        var (deceleration, gap) = (settings.GiveWayDeceleration, settings.GiveWayGap);
        var look = MathF.Max(speed * speed / (2f * deceleration) + gap + Bonnet + speed * StraightOnSeconds, ShortestLook);
        var middle = pose.Position + pose.Forward * (look / 2f);
        var count = App.Physics.OverlapSphere(middle, look / 2f + PersonRoom, _people, settings.GiveWayLayerMask);
        var safest = float.PositiveInfinity;
        foreach (var collider in _people.AsSpan(0, count))
        {
            var feet = collider.Object.Position;
            var offset = pose.ToLocal(feet);
            if (offset.Z <= 0f || !IsOnTheWay(pose.Position, feet, offset, look, speed))
            {
                continue;
            }

            var room = MathF.Max(offset.Flat.Length() - Bonnet - gap, 0f);
            safest = MathF.Min(safest, MathF.Sqrt(2f * deceleration * room));
        }

        return safest;
    }

    /// <summary>On the coming waypoints' line, or straight ahead of the bonnet where the car will be in a moment.</summary>
    private bool IsOnTheWay(Vector3 position, Vector3 feet, Vector3 offset, float look, float speed) =>
        (MathF.Abs(offset.X) <= PersonRoom && offset.Z <= Bonnet + speed * StraightOnSeconds)
        || _waypointer.DistanceFromWayAhead(position, feet, look) <= PersonRoom;
}
