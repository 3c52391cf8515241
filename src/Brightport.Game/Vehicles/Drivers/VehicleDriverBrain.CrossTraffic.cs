using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Drivers;

// A car whose way crosses this one's at a junction: of the two, whichever comes to the crossing later lets the other by.
// The swerve from a car ahead cannot help here, as the other comes from the side, and two cars that met across a
// junction knocked each other onto the pavement.
public sealed partial class VehicleDriverBrain
{
    /// <summary>Seconds ahead within which the car minds another that is to cross its way.</summary>
    private const float CrossingSeconds = 3f;

    /// <summary>Metres round the car in which it looks for another to cross its way.</summary>
    private const float CrossingLook = 40f;

    /// <summary>
    /// Metres either side of the crossing that a car takes up as it goes through it, from its middle: half a length, half
    /// a width and room to spare.
    /// </summary>
    private const float CrossingRoom = 4f;

    /// <summary>The sine of the flattest angle at which two ways cross, rather than run side by side or head on.</summary>
    private const float FlattestCrossing = 0.5f;

    /// <summary>Metres a second: a car any slower is standing, and a standing car is thought to set off at this pace.</summary>
    private const float SettingOff = 2f;

    private readonly Collider[] _crossers = new Collider[16];
    private float _crossingTimer;

    /// <summary>Metres a second from which the car still stops short of the crossing; infinite when it need not.</summary>
    private float _crossingSpeed = float.PositiveInfinity;

    private bool IsLettingACarBy => _crossingSpeed < float.PositiveInfinity;

    private void LetCrossingCarsBy(ICar car, float deltaTime)
    {
        if (DriverSettings.CrossingLayerMask == LayerMask.None)
        {
            return;
        }

        var (pose, body) = (car.GetTransform().Pose, car.GetRigidBody());
        _crossingTimer += deltaTime;
        if (_crossingTimer >= DriverSettings.CheckObstacleFrequency)
        {
            _crossingTimer = 0f;
            _crossingSpeed = FindCrossingSpeed(pose, body);
        }

        if (IsLettingACarBy)
        {
            KeepTo(_crossingSpeed, Vector3.Dot(pose.Forward, body.Velocity));
        }
    }

    private float FindCrossingSpeed(Pose pose, Body body)
    {
        var settings = DriverSettings;
        var velocity = body.Velocity.Flat;
        var own = velocity.Length() < SettingOff ? pose.Forward.Flat.Normalized * SettingOff : velocity;
        var count = App.Physics.OverlapSphere(pose.Position, CrossingLook, _crossers, settings.CrossingLayerMask);
        var safest = float.PositiveInfinity;
        foreach (var collider in _crossers.AsSpan(0, count))
        {
            if (collider.Body is not { } other || other == body)
            {
                continue;
            }

            safest = MathF.Min(safest, FindTurningSpeed(pose, own, body, other));
            if (WhenEachCrosses(pose.Position, own, other.Position, other.Velocity.Flat) is not var (mine, theirs))
            {
                continue;
            }

            // The later lets the other by; between two as early, the one that was made first.
            var isLater = mine > theirs || (mine == theirs && body.Owner.Id > other.Owner.Id);
            if (!isLater)
            {
                continue;
            }

            var room = MathF.Max(own.Length() * mine - CrossingRoom - Bonnet, 0f);
            var safe = MathF.Sqrt(2f * settings.GiveWayDeceleration * room);
            safest = MathF.Min(safest, safe < SlowestPace ? 0f : safe);
        }

        return safest;
    }

    /// <summary>
    /// In how many seconds each of two cars that keep their pace and heading comes to where their ways cross, if they
    /// would be there at once, this one soon and the other not yet through; nothing otherwise.
    /// </summary>
    private static (float Mine, float Theirs)? WhenEachCrosses(Vector3 place, Vector3 velocity, Vector3 other, Vector3 otherVelocity)
    {
        var (speed, otherSpeed) = (velocity.Length(), otherVelocity.Length());
        var across = Cross(velocity, otherVelocity);
        if (otherSpeed < SettingOff || MathF.Abs(across) < FlattestCrossing * speed * otherSpeed)
        {
            return null;
        }

        var offset = (other - place).Flat;
        var (mine, theirs) = (Cross(offset, otherVelocity) / across, Cross(offset, velocity) / across);
        var (span, otherSpan) = (CrossingRoom / speed, CrossingRoom / otherSpeed);
        var isAtOnce = MathF.Abs(mine - theirs) < span + otherSpan;
        return mine > -span && mine < CrossingSeconds && theirs > -otherSpan && isAtOnce ? (mine, theirs) : null;
    }

    /// <summary>Seen from above.</summary>
    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
}
