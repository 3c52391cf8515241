using Brightport.Engine.Navigation;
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

    /// <summary>
    /// Seconds of the car's run as it turns now that count as its way too: a car that cuts a corner leaves the line of its
    /// waypoints for the middle of the road, where people wait between the lanes.
    /// </summary>
    private const float RunSeconds = 1.5f;

    /// <summary>The car's run is followed in steps of this many metres.</summary>
    private const float RunStep = 1f;

    /// <summary>The most that the car's run is thought to bend, in radians: a turn at a junction.</summary>
    private const float FurthestTurn = MathF.PI / 2f;

    /// <summary>Throttle, or brake, for each metre a second away from the speed at which the car can still stop.</summary>
    private const float GiveWayGain = 0.5f;

    /// <summary>Metres a second.</summary>
    private const float Creeping = 0.1f;

    /// <summary>
    /// Metres a second: short of this the driver stops and waits, rather than edge up to somebody, who would walk into
    /// the creeping car and be knocked over by it.
    /// </summary>
    private const float SlowestPace = 1.5f;

    /// <summary>How far ahead in time the driver guesses where somebody on the move will be.</summary>
    private const float FootSeconds = 1.5f;

    /// <summary>Metres a second: anybody faster was put somewhere, and did not run there.</summary>
    private const float FastestFoot = 12f;

    /// <summary>The nearest that the driver ever looks, so that even a standing car sees who steps in front of it.</summary>
    private const float ShortestLook = 8f;

    private readonly Collider[] _people = new Collider[16];

    // Where each of them stood at the last look, and when that was: the player has no agent to tell their pace.
    private Dictionary<SceneObject, Vector3> _seen = [];
    private Dictionary<SceneObject, Vector3> _seenBefore = [];
    private float _lastLook = float.NegativeInfinity;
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

        var (pose, body) = (car.GetTransform().Pose, car.GetRigidBody());
        var velocity = body.Velocity;
        _giveWayTimer += deltaTime;
        if (_giveWayTimer >= DriverSettings.CheckObstacleFrequency)
        {
            _giveWayTimer = 0f;
            _giveWaySpeed = FindSafeSpeed(pose, velocity.Flat.Length(), body.AngularVelocity.Y);
        }

        if (IsGivingWay)
        {
            KeepTo(_giveWaySpeed, Vector3.Dot(pose.Forward, velocity));
        }
    }

    /// <summary>
    /// Slows to the speed from which the car still stops in time. With no room left it brakes hard, and once it stands, or
    /// is pushed back, it holds still on the hand brake: a car that still creeps would nudge them, and a nudge from a car
    /// knocks a person down. Dabbing at the pedals instead threw the gearbox to and fro between reverse and first, and a
    /// standing car that was clipped by another drove on to make up the roll back, turning as it was steered.
    /// </summary>
    private void KeepTo(float safeSpeed, float speed)
    {
        if (safeSpeed <= 0f && speed <= Creeping)
        {
            (_acceleration, _braking) = (0f, true);
            return;
        }

        var pedal = safeSpeed <= 0f ? -1f : (safeSpeed - speed) * GiveWayGain;
        _acceleration = MathF.Min(_acceleration, Math.Clamp(pedal, -1f, 1f));
    }

    /// <summary>
    /// The speed, in metres a second, from which the car still stops short of everybody on its way ahead; infinite when
    /// nobody is on it.
    /// </summary>
    private float FindSafeSpeed(Pose pose, float speed, float turnRate)
    {
        var settings = DriverSettings;
        var (deceleration, gap) = (settings.GiveWayDeceleration, settings.GiveWayGap);
        var run = Bonnet + speed * RunSeconds;
        var look = MathF.Max(MathF.Max(speed * speed / (2f * deceleration) + gap + Bonnet, run), ShortestLook);
        var middle = pose.Position + pose.Forward * (look / 2f);
        var count = App.Physics.OverlapSphere(middle, look / 2f + PersonRoom + Bonnet, _people, settings.GiveWayLayerMask);
        var safest = float.PositiveInfinity;
        var since = App.Clock.Time - _lastLook;
        (_seen, _seenBefore, _lastLook) = (_seenBefore, _seen, App.Clock.Time);
        _seen.Clear();
        var bend = turnRate / MathF.Max(speed, 1f);
        var isTail = false;
        foreach (var collider in _people.AsSpan(0, count))
        {
            var feet = collider.Object.Position;
            _seen[collider.Object] = feet;
            var offset = pose.ToLocal(feet);
            if (offset.Z <= 0f)
            {
                isTail |= speed < SlowestPace && IsAgainstTheSide(offset);
                continue;
            }

            // Where somebody who hurries across will be by the time the car is there, and half way to it.
            var soon = MathF.Min(offset.Length() / MathF.Max(speed, 1f), FootSeconds);
            var stride = PaceOf(collider.Object, feet, since).Flat * (soon / 2f);
            if (!IsOnTheWay(pose, feet, look, run, bend) && (stride == Vector3.Zero
                || (!IsOnTheWay(pose, feet + stride, look, run, bend) && !IsOnTheWay(pose, feet + stride * 2f, look, run, bend))))
            {
                continue;
            }

            var room = MathF.Max(offset.Flat.Length() - Bonnet - gap, 0f);
            var safe = MathF.Sqrt(2f * deceleration * room);
            safest = MathF.Min(safest, safe < SlowestPace ? 0f : safe);
        }

        return isTail ? 0f : safest;
    }

    /// <summary>
    /// Beside the back half of the car or just behind it, within a stride of its body. A car that sets off from a stand
    /// swings its tail out as it turns, and knocks down whoever goes round it there, as walkers do who cross the road
    /// where it stands.
    /// </summary>
    private static bool IsAgainstTheSide(Vector3 offset) => MathF.Abs(offset.X) <= PersonRoom && offset.Z >= -(Bonnet + 1f);

    /// <summary>
    /// Metres a second: as their agent walks them, or else as they went since the last look, while that was a moment ago.
    /// </summary>
    private Vector3 PaceOf(SceneObject person, Vector3 feet, float since)
    {
        if (person.Find<NavigationAgent>() is { } agent)
        {
            return agent.Velocity;
        }

        var isRecent = since > 0f && since <= FootSeconds;
        var pace = isRecent && _seenBefore.TryGetValue(person, out var before) ? (feet - before) / since : Vector3.Zero;
        return pace.Length() > FastestFoot ? Vector3.Zero : pace;
    }

    /// <summary>On the coming waypoints' line, or on the car's run as it bends now.</summary>
    private bool IsOnTheWay(Pose pose, Vector3 point, float look, float run, float bend) =>
        DistanceFromRun(pose.ToLocal(point).Flat, run, bend) <= PersonRoom
        || _waypointer.DistanceFromWayAhead(pose.Position, point, look) <= PersonRoom;

    /// <summary>
    /// How far a point in the car's own space lies from its run: an arc, to the right for a positive bend in radians a
    /// metre, as far as the given length or a quarter turn.
    /// </summary>
    private static float DistanceFromRun(Vector3 point, float length, float bend)
    {
        var nearest = point.Length();
        for (var along = RunStep; along <= length && MathF.Abs(along * bend) <= FurthestTurn; along += RunStep)
        {
            var turned = along * bend;
            var place = MathF.Abs(bend) < 1e-4f
                ? new Vector3(0f, 0f, along)
                : new Vector3((1f - MathF.Cos(turned)) / bend, 0f, MathF.Sin(turned) / bend);
            nearest = MathF.Min(nearest, Vector3.Distance(point, place));
        }

        return nearest;
    }
}
