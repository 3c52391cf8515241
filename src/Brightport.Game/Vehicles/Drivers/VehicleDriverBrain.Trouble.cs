using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Drivers;

// What overrules the path: lying on the roof, something in the way, being stuck.
public sealed partial class VehicleDriverBrain
{
    private const float StuckReverseAccel = 0.4f;
    private const float StuckReversSteer = 1f;
    private const float StuckExtraTime = 0.3f;
    private const float AheadAlignment = 0.8f;
    private const float ProximityWeight = 0.7f;
    private const float LeastDodge = 0.5f;

    /// <summary>Metres behind the car's tail within which somebody keeps a driver who would back out waiting.</summary>
    private const float BackingRoom = 3f;

    /// <summary>
    /// Metres from the line of the coming waypoints within which a body is in the way: a car's width and a little. A car
    /// parked at the kerb or coming the other way is beside the way, and one across a junction is off it once the way
    /// bends.
    /// </summary>
    private const float WayRoom = 2.5f;

    private readonly Collider[] _obstacles = new Collider[6];
    private float _overturnTimer;
    private float _stuckTimer;
    private float _obstacleCheckTimer;
    private float _reverseTimer;
    private int _reverseAttempts;
    private float _reverseSteering = StuckReversSteer;
    private float _dodgeTimer;
    private float _dodgeSteering;

    private bool IsSwerving => _dodgeTimer > 0f;

    private void CheckOverturn(ICar car, float deltaTime)
    {
        _overturnTimer = car.GetTransform().Up.Y < 0f ? _overturnTimer + deltaTime : 0f;
        if (_overturnTimer >= DriverSettings.OverturnMaxTime)
        {
            _overturnTimer = 0f;
            _input.OnResetCar();
        }
    }

    private void CheckObstacles(ICar car, float deltaTime)
    {
        if (_dodgeTimer > 0f)
        {
            _dodgeTimer -= deltaTime;
            _steering = _dodgeSteering;
            return;
        }

        _obstacleCheckTimer += deltaTime;
        if (_obstacleCheckTimer < DriverSettings.CheckObstacleFrequency)
        {
            return;
        }

        _obstacleCheckTimer = 0f;
        if (FindObstacle(car) is not var (proximity, side))
        {
            return;
        }

        var dodge = Scalar.Clamp01(1f - proximity + LeastDodge) * DriverSettings.DodgeObstacleMaxSteering;
        _dodgeTimer = proximity * DriverSettings.DodgeObstacleTime;
        _dodgeSteering = side > 0f ? MathF.Min(_steering, -dodge) : MathF.Max(_steering, dodge);
        if (App.Random.Chance(DriverSettings.UseHornChance))
        {
            _input.OnActivateHorn();
        }
    }

    /// <summary>
    /// The body ahead that is most in the way: how near it is, from 0 to 1, and how far to the right. Only a body on the
    /// car's way counts: ahead of the bonnet in a bend lie the kerb and whatever stands beyond the corner, and a swerve from
    /// them held the car straight on, over the kerb among the people waiting there.
    /// </summary>
    private (float Proximity, float Side)? FindObstacle(ICar car)
    {
        var (pose, radius) = (car.GetTransform().Pose, DriverSettings.CheckObstacleRadius);
        var count = App.Physics.OverlapSphere(pose.Position, radius, _obstacles, DriverSettings.CheckObstacleLayerMask);
        var bestScore = -1f;
        (float, float)? best = null;
        foreach (var collider in _obstacles.AsSpan(0, count))
        {
            if (collider.Body is not { } body || body == car.GetRigidBody())
            {
                continue;
            }

            var offset = pose.ToLocal(body.Position);
            var direction = offset.Normalized;
            var proximity = Scalar.Fraction(radius, 0f, offset.Length());
            var score = proximity * ProximityWeight + 1f - MathF.Abs(direction.X);
            if (direction.Z >= AheadAlignment && score >= bestScore
                && _waypointer.DistanceFromWayAhead(pose.Position, body.Position, radius) <= WayRoom)
            {
                (bestScore, best) = (score, (proximity, direction.X));
            }
        }

        return best;
    }

    /// <summary>Within the car's width and a stride aside, from its middle back to a little behind its tail.</summary>
    private bool IsSomebodyBehind(ICar car)
    {
        if (DriverSettings.GiveWayLayerMask == LayerMask.None)
        {
            return false;
        }

        var pose = car.GetTransform().Pose;
        var reach = (Bonnet + BackingRoom) / 2f;
        var middle = pose.Position - pose.Forward * reach;
        var count = App.Physics.OverlapSphere(middle, reach + PersonRoom, _people, DriverSettings.GiveWayLayerMask);
        foreach (var collider in _people.AsSpan(0, count))
        {
            var offset = pose.ToLocal(collider.Object.Position);
            if (offset.Z < 0f && offset.Z > -(Bonnet + BackingRoom) && MathF.Abs(offset.X) < PersonRoom)
            {
                return true;
            }
        }

        return false;
    }

    private void CheckStuck(ICar car, float deltaTime)
    {
        if (_reverseTimer > 0f)
        {
            // The path and the look out for people ahead mind only the way forward. Who backs out minds who is behind: a
            // stuck car that backed out knocked over somebody who walked by close behind it as it began.
            if (IsSomebodyBehind(car))
            {
                (_acceleration, _braking) = (0f, true);
                return;
            }

            _reverseTimer -= deltaTime;
            (_acceleration, _steering) = (-StuckReverseAccel, _reverseSteering);
            return;
        }

        // Who waits for somebody or a car to cross is not stuck.
        var isHeldUp = car.GetSpeed() < DriverSettings.MinStuckSpeed && !IsGivingWay && !IsLettingACarBy;
        _stuckTimer = isHeldUp ? _stuckTimer + deltaTime : 0f;
        if (_stuckTimer < DriverSettings.MaxStuckTime)
        {
            _reverseAttempts = 0;
            return;
        }

        _reverseSteering = -_reverseSteering;
        _reverseTimer = DriverSettings.MaxReverseTime + _reverseAttempts * StuckExtraTime;
        if (++_reverseAttempts > DriverSettings.MaxStuckReverseAttempts)
        {
            (_reverseTimer, _reverseAttempts, _stuckTimer) = (0f, 0, 0f);
            _input.OnResetCar();
        }
    }
}
