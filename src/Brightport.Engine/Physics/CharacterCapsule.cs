using Brightport.Engine.Physics.Geometry;

namespace Brightport.Engine.Physics;

/// <summary>
/// An upright capsule, centred on its object, that is moved by displacement and has no gravity of its own. Setting the
/// object's position teleports it. It raises triggers, and gets contacts from bodies that run into it.
/// </summary>
public sealed class CharacterCapsule : CapsuleCollider
{
    /// <summary>Lighter bodies bounce off a character; heavier ones shove it aside.</summary>
    internal const float ShovingMass = 150f;

    private const int MostSlides = 5;
    private const int MostEscapes = 6;
    private const float Negligible = 1e-4f;
    private const float Tolerance = 0.002f;

    private readonly List<Collider> _near = [];
    private readonly List<Convex> _obstacles = [];

    // The capsule with its skin, as it travels during a move.
    private Convex _hull;

    /// <summary>The distance kept from every surface.</summary>
    public float SkinWidth { get; init; } = 0.08f;

    /// <summary>Degrees; steeper ground cannot be walked up.</summary>
    public float SlopeLimit { get; init; } = 45f;

    /// <summary>The highest edge that is stepped onto.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>Moves as far as it can, sliding along what is in the way. While disabled it stays where it is.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        World.CatchUp();
        _hull = Shape with { Radius = Shape.Radius + SkinWidth };
        FindObstacles(_hull.Bounds.Grown(motion.Length() + StepHeight + Radius));
        Escape();
        Slide(Vector3.Up * MathF.Max(motion.Y, 0f));
        Walk(motion.Flat);
        Slide(Vector3.Up * MathF.Min(motion.Y, 0f));
        if (_hull.Center != Shape.Center)
        {
            Owner.Position += _hull.Center - Shape.Center;
        }
    }

    internal override Convex ShapeAt(Pose pose, Vector3 scale) => base.ShapeAt(new Pose(pose.Position), scale);

    private void FindObstacles(in Bounds region)
    {
        _obstacles.Clear();
        World.Dormitory.WakeWithin(region, World.CollidingWith(Owner.Layer));
        World.CatchUp();
        World.Collect(region, _near);
        foreach (var other in _near)
        {
            if (!other.IsTrigger && World.Meet(this, other) && !other.Owner.IsWithin(Owner))
            {
                other.CollectPieces(region, _obstacles);
            }
        }
    }

    /// <summary>Gets out of whatever has moved into the capsule, or whatever it was put into.</summary>
    private void Escape()
    {
        for (var pass = 0; pass < MostEscapes; pass++)
        {
            var before = _hull.Center;
            for (var i = 0; i < _obstacles.Count; i++)
            {
                var gap = Proximity.Measure(_hull, _obstacles[i]);
                if (gap.Distance < -Tolerance)
                {
                    // The push stops at other obstacles, so a car cannot press anybody through a wall or the ground.
                    Slide(WayOut(gap, _obstacles[i]), free: true);
                }
            }

            if (Vector3.Distance(before, _hull.Center) < Tolerance)
            {
                return;
            }
        }
    }

    private Vector3 WayOut(Gap gap, in Convex obstacle)
    {
        var push = gap.Normal * -gap.Distance;
        if (gap.Distance > -Radius || !Cast(gap.Normal, -gap.Distance - Radius, out _, out _))
        {
            return push;
        }

        // Buried, with the short way out barred: climb out on top.
        return Vector3.Up * MathF.Max(obstacle.Bounds.Max.Y - _hull.Bounds.Min.Y, 0f);
    }

    private void Walk(Vector3 motion)
    {
        var start = _hull.Center;
        if (!Slide(motion))
        {
            return;
        }

        var blockedAt = _hull.Center;
        _hull.Center = start;
        var stepped = TryStep(motion) && Vector3.Dot(_hull.Center - blockedAt, motion.Normalized) > Negligible;
        _hull.Center = stepped ? _hull.Center : blockedAt;
    }

    private bool TryStep(Vector3 motion)
    {
        var feet = _hull.Bounds.Min.Y;
        var rise = Cast(Vector3.Up, StepHeight, out var ceiling, out _) ? ceiling.Distance : StepHeight;
        _hull.Center.Y += rise;
        Slide(motion);
        if (!Cast(Vector3.Down, rise, out var landing, out var index))
        {
            _hull.Center.Y -= rise;
            return true;
        }

        _hull.Center.Y -= landing.Distance;
        return landing.Point.Y - feet <= StepHeight + Tolerance && CanStandOn(landing, _obstacles[index]);
    }

    /// <summary>On an edge the contact is steep although the tread is level, so look at the surface just beyond it.</summary>
    private bool CanStandOn(Gap contact, in Convex obstacle)
    {
        const float Inset = 0.02f;
        const float Drop = 0.05f;
        var probe = new Ray(contact.Point - contact.Normal.Flat.Normalized * Inset + Vector3.Up * Drop, Vector3.Down);
        return IsWalkable(contact.Normal)
            || (Proximity.Raycast(probe, 2f * Drop, obstacle, out var tread) && IsWalkable(tread.Normal));
    }

    /// <summary>Returns whether something too steep to walk on was in the way. A free slide treats all surfaces alike.</summary>
    private bool Slide(Vector3 motion, bool free = false)
    {
        var (wanted, lastNormal, blocked) = (motion, Vector3.Zero, false);
        for (var i = 0; i < MostSlides && motion.Length() > Negligible && Vector3.Dot(motion, wanted) > 0f; i++)
        {
            var direction = Vector3.Normalize(motion);
            if (!Cast(direction, motion.Length(), out var hit, out _))
            {
                _hull.Center += motion;
                break;
            }

            _hull.Center += direction * hit.Distance;
            motion -= direction * hit.Distance;
            var walkable = IsWalkable(hit.Normal);
            if (walkable && wanted.Y < 0f && !free)
            {
                break;
            }

            blocked |= !walkable;
            var normal = walkable || free || wanted.Y != 0f ? hit.Normal : hit.Normal.Flat.Normalized;
            motion = motion.ProjectedOnPlane(normal);
            if (Vector3.Dot(motion, lastNormal) < -Negligible)
            {
                motion = motion.ProjectedOn(Vector3.Cross(normal, lastNormal));
            }

            lastNormal = normal;
        }

        return blocked;
    }

    private bool Cast(Vector3 direction, float length, out Gap first, out int index)
    {
        (first, index) = (default, -1);
        for (var i = 0; i < _obstacles.Count; i++)
        {
            if (Proximity.Sweep(_hull, direction, length, _obstacles[i], out var hit)
                && (index < 0 || hit.Distance < first.Distance))
            {
                (first, index) = (hit, i);
            }
        }

        return index >= 0;
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= Scalar.Cos(SlopeLimit) - Negligible;
}
