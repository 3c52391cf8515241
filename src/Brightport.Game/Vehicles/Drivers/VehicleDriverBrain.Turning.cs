using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Riding;

namespace Brightport.Game.Vehicles.Drivers;

// A car coming the other way, while this one is to turn across its lane: this one waits short of the turn until it is
// by. The check for a car from the side sees nothing here, as the two come head on until the turn has begun, and a car
// that turned across the other lane cut in just in front of whoever came down it.
public sealed partial class VehicleDriverBrain
{
    /// <summary>The cosine of the widest angle between two cars' headings at which they still come at each other head on.</summary>
    private const float HeadOn = 0.85f;

    /// <summary>
    /// Metres ahead along the way within which a turn across the other lane is minded: the approach to a junction and the
    /// turn itself.
    /// </summary>
    private const float TurnLook = 30f;

    /// <summary>Metres from the middle of a lane within which a car in it is met: a car's width and a little.</summary>
    private const float LaneRoom = 2.5f;

    /// <summary>
    /// Metres short of where its turn comes into the other lane at which a driver waits for a car in it: the near half of
    /// the junction and the bonnet, and a little for the corner that the car cuts. Waiting further in, a car stood across
    /// the lane of those who cross the junction, and in the way of one that turned across its own lane.
    /// </summary>
    private const float WaitingRoom = 9f;

    /// <summary>Metres a second: about the pace at which a car takes a turn at a junction.</summary>
    private const float TurningPace = 3f;

    /// <summary>Metres off at which a car that turned in front of this one is clear of its way.</summary>
    private const float ClearOfTheTurn = 20f;

    /// <summary>
    /// Metres by which a car cuts inside the line of its waypoints through a turn, as it steers for a point ahead, and so
    /// comes into the other lane before its waypoints do.
    /// </summary>
    private const float CornerCut = 1.5f;

    /// <summary>How much harder than when it gives way a driver brakes who must to stop short of the other lane.</summary>
    private const float HardestBraking = 2f;

    /// <summary>
    /// Seconds that a car which was coming may stand, or back off, before it is taken to be letting this one turn: it
    /// has stopped in a queue, for somebody on foot, or for this very car where it stands in the mouth of the turn.
    /// </summary>
    private const float StandingPatience = 2f;

    // The car that this one waits for to come by before it turns, the lane it came down, and since when it has stood.
    private Body? _waitingFor;
    private (Vector3 Point, Vector3 Heading) _waitingLane;
    private float _waitingForStoodSince = float.PositiveInfinity;

    /// <summary>
    /// Metres a second from which the car still stops short of where its way crosses the lane of a car that comes the
    /// other way, in time to let it by; infinite when it need not. Of two that each turn across the other's lane, the later
    /// lets the other by, and waits until it is clear of the turn, as once it turns it no longer comes head on.
    /// </summary>
    private float FindTurningSpeed(Pose pose, Vector3 own, Body body, Body other)
    {
        var otherVelocity = other.Velocity.Flat;
        var (speed, otherSpeed) = (own.Length(), otherVelocity.Length());
        var (heading, otherHeading) = (own / speed, otherVelocity / MathF.Max(otherSpeed, 1e-3f));
        var offset = (other.Position - pose.Position).Flat;
        var isComing = otherSpeed >= SettingOff && Vector3.Dot(heading, otherHeading) <= -HeadOn;
        var isAhead = Vector3.Dot(offset, heading) > 0f;
        if (isComing && isAhead && WhereTurnMeets(pose.Position, other.Position, otherHeading) is var (along, place))
        {
            // They are through once their middle is past the far side of the turn. The car will be slower in the turn
            // than on the way to it.
            var pace = MathF.Min(speed, TurningPace);
            var (mine, theirs) = (along / pace, Vector3.Dot(place - other.Position.Flat, otherHeading) / otherSpeed);
            var (span, otherSpan) = (CrossingRoom / pace, CrossingRoom / otherSpeed);
            if (theirs >= -otherSpan && theirs <= mine + span + otherSpan && !IsFirstToTurn(pose, body, other, along, mine, heading))
            {
                (_waitingFor, _waitingLane, _waitingForStoodSince) = (other, (other.Position, otherHeading), float.PositiveInfinity);
                return SpeedToWaitAt(along, body);
            }
        }
        else if (other == _waitingFor && isAhead && offset.Length() < ClearOfTheTurn && IsStillGoing(other)
            && WhereTurnMeets(pose.Position, _waitingLane.Point, _waitingLane.Heading) is var (stillAlong, _))
        {
            return SpeedToWaitAt(stillAlong, body);
        }

        if (other == _waitingFor)
        {
            _waitingFor = null;
        }

        return float.PositiveInfinity;
    }

    /// <summary>
    /// Whether the car waited for goes on along its way, as one that turns off does, rather than stand: without this, a
    /// car in the mouth of its turn and one that stopped short of it each waited for the other, and the two stood there.
    /// </summary>
    private bool IsStillGoing(Body other)
    {
        var now = App.Clock.Time;
        if (Vector3.Dot(other.Velocity.Flat, other.Owner.Forward.Flat) >= SettingOff)
        {
            _waitingForStoodSince = float.PositiveInfinity;
            return true;
        }

        _waitingForStoodSince = MathF.Min(_waitingForStoodSince, now);
        return now - _waitingForStoodSince < StandingPatience;
    }

    /// <summary>
    /// Short of where it waits the car slows so as to stop there. Past it, it still stops short of their lane if it can;
    /// only then is it better through the turn than standing across their lane.
    /// </summary>
    private float SpeedToWaitAt(float along, Body body)
    {
        var deceleration = DriverSettings.GiveWayDeceleration;
        var room = along - WaitingRoom;
        if (room <= 0f)
        {
            var (last, pace) = (along - Bonnet - CornerCut, body.Velocity.Flat.Length());
            return (last <= 0f ? pace > SlowestPace : pace * pace > 2f * HardestBraking * deceleration * last)
                ? float.PositiveInfinity
                : 0f;
        }

        var safe = MathF.Sqrt(2f * deceleration * room);
        return safe < SlowestPace ? 0f : safe;
    }

    /// <summary>
    /// How far along the way, and where, the car's turn comes into the lane of a car at the given place and heading; nothing
    /// when the way does not cross that lane soon, or the car is in that lane already.
    /// </summary>
    private (float Along, Vector3 Place)? WhereTurnMeets(Vector3 position, Vector3 other, Vector3 otherHeading) =>
        _waypointer.WhereWayMeetsLine(position, other, otherHeading, LaneRoom, TurnLook) is { Along: > 0f } meeting
            ? meeting
            : null;

    /// <summary>
    /// Whether a car that comes the other way means to turn across this one's lane too, and this one goes first: the one
    /// that is already past where it would wait, else the one that comes to its turn sooner, else the one made first.
    /// </summary>
    private bool IsFirstToTurn(Pose pose, Body body, Body other, float myAlong, float mine, Vector3 heading)
    {
        if (other.Owner.Find<CarEnterable>()?.Driver is not VehicleDriverBrain driver
            || driver.WhereTurnMeets(other.Position, pose.Position, heading) is not var (along, _))
        {
            return false;
        }

        var (isMineBegun, isTheirsBegun) = (myAlong < WaitingRoom, along < WaitingRoom);
        if (isMineBegun != isTheirsBegun)
        {
            return isMineBegun;
        }

        var theirs = along / MathF.Max(other.Velocity.Flat.Length(), SettingOff);
        return mine < theirs || (mine == theirs && body.Owner.Id < other.Owner.Id);
    }
}
