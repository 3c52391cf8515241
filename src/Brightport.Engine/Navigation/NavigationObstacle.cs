using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Navigation;

/// <summary>
/// A box that routes go round while it is carving. The colliders at and below its object are never part of a map, so a
/// door that is not carving blocks no route.
/// </summary>
public sealed class NavigationObstacle : Component
{
    private const float SettlingTime = 0.5f;
    private const float TurnThreshold = 5f;

    private Pose _restingPose;
    private float _restingTime;
    private bool _isCarved;
    private bool _isRolling;
    private float _heading;

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    public bool Carving { get; set; } = true;

    public bool CarvesOnlyStationary { get; set; } = true;

    /// <summary>How far it may drift and still count as standing.</summary>
    public float MoveThreshold { get; set; } = 0.1f;

    internal Convex Shape { get; private set; }

    /// <summary>As of the latest frame.</summary>
    internal Vector3 Position { get; private set; }

    internal Vector3 Velocity { get; private set; }

    /// <summary>
    /// Anything quicker can never rest long enough to carve, so walkers heed it as traffic instead: a car that creeps up
    /// to a crossing would otherwise be neither a wall nor a car to them, and they walked into its side. So is one that has
    /// only just stopped, until it carves: somebody who hurried across in front of another car ran into the side of one
    /// that had pulled up beside them a moment before.
    /// </summary>
    private float RollingSpeed => MoveThreshold / SettlingTime;

    /// <summary>Degrees, as of the latest frame: the way that it faces, which need not be the way that it goes.</summary>
    internal float Heading => _heading;

    /// <summary>Degrees a second, to the right: how fast its way bends.</summary>
    internal float TurnRate { get; private set; }

    /// <summary>Where walkers foresee it along the way that it bends now.</summary>
    internal WayAhead Way { get; } = new();

    protected override void OnEnabled()
    {
        (Position, _heading, TurnRate) = (Owner.Position, Owner.Forward.Heading, 0f);
        Way.Forget();
    }

    protected override void OnFrame()
    {
        var pose = Owner.Pose;
        Track(pose.Position);
        _restingTime += App.Clock.DeltaTime;
        if (Vector3.Distance(pose.Position, _restingPose.Position) > MoveThreshold
            || Quaternion.Angle(pose.Rotation, _restingPose.Rotation) > TurnThreshold)
        {
            (_restingPose, _restingTime) = (pose, 0f);
            SetCarved(false);
        }

        SetCarved(Carving && (!CarvesOnlyStationary || _restingTime >= SettlingTime));
    }

    protected override void OnDisabled()
    {
        SetCarved(false);
        SetRolling(false);
    }

    private void Track(Vector3 position)
    {
        if (App.Clock.DeltaTime > 0f)
        {
            var heading = Owner.Forward.Heading;
            TurnRate = Scalar.AngleBetween(_heading, heading) / App.Clock.DeltaTime;
            (Velocity, Position, _heading) = ((position - Position).Flat / App.Clock.DeltaTime, position, heading);
            Way.Forget();
            SetRolling(Velocity.LengthSquared() > RollingSpeed * RollingSpeed || (_isRolling && Carving && !_isCarved));
        }
    }

    private void SetRolling(bool rolling)
    {
        if (rolling == _isRolling)
        {
            return;
        }

        _isRolling = rolling;
        if (rolling)
        {
            Owner.Runtime.Navigation.Traffic.Add(this);
        }
        else
        {
            Owner.Runtime.Navigation.Traffic.Remove(this);
        }
    }

    private void SetCarved(bool carved)
    {
        if (carved == _isCarved)
        {
            return;
        }

        _isCarved = carved;
        var navigation = Owner.Runtime.Navigation;
        if (carved)
        {
            var middle = new Pose(Owner.PointToWorld(Center), Owner.Rotation);
            Shape = Convex.Box(middle, Vector3.Abs(Size * Owner.WorldScale) * 0.5f);
            navigation.Carvers.Add(this);
        }
        else
        {
            navigation.Carvers.Remove(this);
        }

        navigation.Recarve(Shape.Bounds);
    }
}
