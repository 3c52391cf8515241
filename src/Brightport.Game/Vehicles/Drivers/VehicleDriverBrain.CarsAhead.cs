using Brightport.Engine.Physics;

namespace Brightport.Game.Vehicles.Drivers;

// A car that stands on the run ahead: the driver brakes so as to stop short of it, unless its swerve takes it round. The
// swerve alone looks only along the lane, and a car that came up the parking lane to a taxi that stood in it, facing the
// traffic, drove into its bonnet and pushed it back along the street.
public sealed partial class VehicleDriverBrain
{
    /// <summary>
    /// Metres from the line that the middle of the car runs along within which another car is in its way: half a width
    /// and a hand. A car parked at the kerb beside the lane, or coming the other way in its own, is clear of it.
    /// </summary>
    private const float CarRoom = 1.3f;

    private readonly Collider[] _carsAhead = new Collider[16];
    private float _carsAheadTimer;

    /// <summary>Metres a second from which the car still stops short of the cars ahead; infinite while none is in its way.</summary>
    private float _carsAheadSpeed = float.PositiveInfinity;

    private void KeepBehindCars(ICar car, float deltaTime)
    {
        if (DriverSettings.CarsAheadLayerMask == LayerMask.None)
        {
            return;
        }

        var (pose, body) = (car.GetTransform().Pose, car.GetRigidBody());
        _carsAheadTimer += deltaTime;
        if (_carsAheadTimer >= DriverSettings.CheckObstacleFrequency)
        {
            _carsAheadTimer = 0f;
            _carsAheadSpeed = FindSpeedBehindCars(pose, body);
        }

        // Backing out of being stuck takes the car away from them.
        if (_carsAheadSpeed < float.PositiveInfinity && _reverseTimer <= 0f)
        {
            KeepTo(_carsAheadSpeed, Vector3.Dot(pose.Forward, body.Velocity));
        }
    }

    /// <summary>
    /// The speed, in metres a second, from which the car still stops short of every other car that stands on its run as it
    /// bends now: infinite while none is on it.
    /// </summary>
    private float FindSpeedBehindCars(Pose pose, Body body)
    {
        var settings = DriverSettings;
        var (deceleration, gap) = (settings.GiveWayDeceleration, settings.GiveWayGap);
        var speed = body.Velocity.Flat.Length();
        var look = MathF.Max(speed * speed / (2f * deceleration) + gap + Bonnet, ShortestLook);
        var bend = body.AngularVelocity.Y / MathF.Max(speed, 1f);
        var middle = pose.Position + pose.Forward * (look / 2f);
        var count = App.Physics.OverlapSphere(middle, look / 2f + CarRoom + Bonnet, _carsAhead, settings.CarsAheadLayerMask);
        var safest = float.PositiveInfinity;
        foreach (var collider in _carsAhead.AsSpan(0, count))
        {
            // One on the move is the swerve's: braking for every car that crossed its run, traffic stood about a
            // junction where the police closed on the player, and hemmed him in among them.
            var isStanding = collider.Body is { } other && other != body && other.Velocity.Flat.Length() < SettingOff;
            if (!isStanding || pose.ToLocal(collider.Object.Position).Z <= 0f
                || AlongRunTo(pose, collider.Bounds, look, bend) is not { } along)
            {
                continue;
            }

            var room = MathF.Max(along + CarRoom - Bonnet - gap, 0f);
            var safe = MathF.Sqrt(2f * deceleration * room);
            safest = MathF.Min(safest, safe < SlowestPace ? 0f : safe);
        }

        return safest;
    }

    /// <summary>
    /// Metres along the car's run, as it bends now, to where its middle comes within <see cref="CarRoom"/> of a box seen
    /// from above; nothing when it keeps clear of it as far as the look goes, or a quarter turn.
    /// </summary>
    private static float? AlongRunTo(Pose pose, Bounds box, float look, float bend)
    {
        for (var along = 0f; along <= look && MathF.Abs(along * bend) <= FurthestTurn; along += RunStep)
        {
            var turned = along * bend;
            var place = MathF.Abs(bend) < 1e-4f
                ? new Vector3(0f, 0f, along)
                : new Vector3((1f - MathF.Cos(turned)) / bend, 0f, MathF.Sin(turned) / bend);
            var point = pose.ToWorld(place);
            var outside = new Vector2(
                MathF.Max(MathF.Max(box.Min.X - point.X, point.X - box.Max.X), 0f),
                MathF.Max(MathF.Max(box.Min.Z - point.Z, point.Z - box.Max.Z), 0f));
            if (outside.Length() <= CarRoom)
            {
                return along;
            }
        }

        return null;
    }
}
