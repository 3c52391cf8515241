using Brightport.Engine.Navigation;

namespace Brightport.Engine.Npcs;

// Errands, following and turning.
public sealed partial class Brain
{
    // An errand ends beside its goal, which may be the middle of a car.
    private const float ErrandReach = 1.5f;
    private const float HomeReach = 0.1f;
    private const float HeelDistance = 2.5f;
    private const float CatchUpDistance = 6f;
    private const float CaughtUpDistance = 3.5f;
    private const float StandingSpeed = 0.15f;
    private const float TurnSpeed = 300f;
    private const float TurnHomeSeconds = 1f;

    private Errand _errand;
    private float _homeHeading;
    private bool _isCatchingUp;
    private SceneObject? _turnTarget;
    private Vector3 _turnPoint;
    private float _turnSecondsLeft;

    private enum Errand
    {
        None,
        ToDestination,
        ToHome,
    }

    public float WalkSpeed { get; set; }

    public float RunSpeed { get; set; }

    /// <summary>The pace of wandering and of errands. Fights and flights are always run.</summary>
    public MovementMode Movement { get; set; }

    /// <summary>What <see cref="CalmDown"/> returns to.</summary>
    public MovementMode StartingMovement { get; set; }

    /// <summary>The centre of its wandering.</summary>
    public Vector3 Home { get; set; }

    /// <summary>Exactly as last given to <see cref="SetDestination"/>.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>It ends up within this of a destination that it can reach, even one at the height of the eyes.</summary>
    public float StoppingDistance { get; init; } = 2.5f;

    /// <summary>Halts it without ending what it does. Any new place to go to lifts it.</summary>
    public bool IsStopped { get; set; }

    public bool IsMoving => Agent.Velocity.LengthSquared() > StandingSpeed * StandingSpeed;

    public bool IsRotatingTowards => _turnSecondsLeft > 0f;

    /// <summary>Whom it follows while it is a companion.</summary>
    public SceneObject? Leader { get; private set; }

    private bool IsFollowing => Behaviour == NpcBehaviour.Companion && Leader.Exists();

    public void UpdateHome() => (Home, _homeHeading) = (Owner.Position, Owner.Forward.Heading);

    /// <summary>Walks there whatever its wander type, once any fight or flight is over. May be renewed in every frame.</summary>
    public void SetDestination(Vector3 position) => (Destination, _errand, IsStopped) = (position, Errand.ToDestination, false);

    /// <summary>Forgets its errand and the point it was wandering to.</summary>
    public void ClearPath()
    {
        _errand = Errand.None;
        Wander.Interrupt();
        Agent.ClearRoute();
    }

    /// <summary>Stops here, and makes this its home.</summary>
    public void StandIdle()
    {
        UpdateHome();
        ClearPath();
        IsStopped = true;
    }

    /// <summary>Becomes a companion.</summary>
    public void StartFollowing(SceneObject leader)
    {
        CalmDown();
        (Behaviour, Leader, IsStopped) = (NpcBehaviour.Companion, leader, false);
    }

    public void StopFollowing(NpcBehaviour behaviour)
    {
        (Behaviour, Leader) = (behaviour, null);
        CalmDown();
        UpdateHome();
    }

    /// <summary>Faces the target for some seconds, whenever it is standing.</summary>
    public void RotateTowards(SceneObject target, float seconds) => (_turnTarget, _turnSecondsLeft) = (target, seconds);

    public void RotateTowards(Vector3 point, float seconds) =>
        (_turnTarget, _turnPoint, _turnSecondsLeft) = (null, point, seconds);

    public void StopRotateTowards() => (_turnTarget, _turnSecondsLeft) = (null, 0f);

    internal void HeadFor(Vector3 point, float reach, MovementMode pace)
    {
        Agent.Speed = pace == MovementMode.Run ? RunSpeed : WalkSpeed;
        Agent.StoppingDistance = reach;
        Agent.Destination = point;
    }

    private void Roam(float seconds)
    {
        if (_errand == Errand.None)
        {
            Wander.Advance(seconds);
            return;
        }

        var goingHome = _errand == Errand.ToHome;
        HeadFor(goingHome ? Home : Destination, goingHome ? HomeReach : ErrandReach, Movement);
        if (!Agent.HasArrived)
        {
            return;
        }

        ClearPath();
        if (goingHome)
        {
            RotateTowards(Owner.Position + Quaternion.Yaw(_homeHeading) * Vector3.Forward * HeelDistance, TurnHomeSeconds);
        }
        else if (Wander.Type == WanderType.Stationary)
        {
            UpdateHome();
        }
    }

    /// <summary>After a fight or a flight.</summary>
    private void ResumeRoaming()
    {
        Wander.Interrupt();
        Agent.ClearRoute();
        if (_errand == Errand.None)
        {
            _errand = Wander.Type switch
            {
                WanderType.Stationary => Errand.ToHome,
                WanderType.Destination => Errand.ToDestination,
                _ => Errand.None,
            };
        }
    }

    /// <summary>
    /// Who has nowhere to be, and who flees: a fare must be able to walk up to a taxi, but a driver put out of their car
    /// on the side of the oncoming lane ran from it across that lane, into the side of the next car to come along.
    /// </summary>
    private void MindTraffic()
    {
        var isFree = Activity == NpcActivity.Fleeing || (Activity == NpcActivity.Wandering && _errand == Errand.None);
        if (isFree && Agent.HasRoute)
        {
            var risk = Agent.LookOutForTraffic();
            Agent.IsStopped |= risk == TrafficRisk.Ahead;
            Agent.Speed = risk == TrafficRisk.InTheWay ? RunSpeed : Agent.Speed;
        }
    }

    private void KeepUp()
    {
        var leader = Late.Bound(Leader).Position;
        _isCatchingUp = (leader - Owner.Position).XZ.Length() > (_isCatchingUp ? CaughtUpDistance : CatchUpDistance);
        HeadFor(leader, HeelDistance, _isCatchingUp ? MovementMode.Run : MovementMode.Walk);
    }

    private void Turn(float seconds)
    {
        if (!IsRotatingTowards)
        {
            return;
        }

        _turnSecondsLeft -= seconds;
        if (Activity != NpcActivity.Fighting)
        {
            Face(_turnTarget.Exists() ? _turnPoint = _turnTarget.Position : _turnPoint, seconds);
        }
    }

    /// <summary>On the move, it faces the way it goes.</summary>
    private void Face(Vector3 point, float seconds)
    {
        var way = (point - Owner.Position).Flat;
        if (Agent.DesiredVelocity == Vector3.Zero && way != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.TurnTowards(Owner.Rotation, Quaternion.Yaw(way.Heading), TurnSpeed * seconds);
        }
    }
}
