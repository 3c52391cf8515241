namespace Brightport.Engine.Navigation;

public sealed partial class NavigationAgent
{
    private const float PersonalSpace = 0.75f;
    private const float Foresight = 2.2f;
    private const float PushSpeed = 2.5f;

    // Somebody who is no agent does not give way in turn.
    private const float BystanderPushSpeed = 5f;
    private const float SidestepShare = 0.7f;
    private const float SettlingSharpness = 18f;
    private const float EscapeSpeed = 2f;

    // How far beyond a bystander's room a walker heeds it, fully from the nearer of the two.
    private const float PassingForesight = 4f;
    private const float PassingEaseIn = 1f;

    // How far inside a body an agent on its edge may be after a step round it, and the share of a step, squared, left
    // after the part into the body is taken away below which it is met head on.
    private const float BodyTolerance = 0.02f;
    private const float HeadOnShare = 0.25f;

    // Kept here, since every agent reads every other's in each frame.
    private Vector3 _position;

    public Vector3 Velocity { get; private set; }

    /// <summary>What the route asks for, before giving way to others.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    private void Move(WalkableMap map, float seconds)
    {
        var floor = map.FloorAt(_position);
        if (!(MathF.Abs(floor - _position.Y) <= SnapDistance))
        {
            ReturnToMap(map, seconds);
            return;
        }

        // Only the pace has inertia: a walker who drifted wide of a corner would end up in the wall.
        var pace = Scalar.MoveTowards(Velocity.Length(), DesiredVelocity.Length(), Acceleration * seconds);
        (Velocity, var room) = MindBystanders((DesiredVelocity == Vector3.Zero ? Velocity : DesiredVelocity).Normalized * pace);
        var next = KeepOutOfBodies(map, Slide(map, (Velocity + GiveWay() + room + StepOutOfTraffic()) * seconds), seconds);
        next.Y = Scalar.Mix(next.Y, floor, Scalar.Damping(SettlingSharpness, seconds));
        if (Vector3.DistanceSquared(next, _position) > 1e-8f)
        {
            Owner.Position = _position = next;
        }

        if (TurnSpeed > 0f && DesiredVelocity != Vector3.Zero)
        {
            Owner.Rotation = Quaternion.TurnTowards(Owner.Rotation, Quaternion.Yaw(Velocity.Heading), TurnSpeed * seconds);
        }
    }

    /// <summary>For one who fell beside a wall, or next to whom a car has parked.</summary>
    private void ReturnToMap(WalkableMap map, float seconds)
    {
        Velocity = Vector3.Zero;
        if (map.Sample(_position, SnapDistance, out var nearest))
        {
            Owner.Position = _position = Vector3.MoveTowards(_position, nearest, EscapeSpeed * seconds);
        }
    }

    private Vector3 Slide(WalkableMap map, Vector3 step)
    {
        if (step == Vector3.Zero || map.IsClear(_position, _position + step))
        {
            return _position + step;
        }

        IsPlanning |= HasRoute && !map.IsClear(_position, _route.Corners[_corner]);
        foreach (var part in (ReadOnlySpan<Vector3>)[step with { Z = 0f }, step with { X = 0f }])
        {
            if (part != Vector3.Zero && map.IsClear(_position, _position + part))
            {
                return _position + part;
            }
        }

        return _position;
    }

    /// <summary>
    /// Whatever its errand, nobody walks into the body of somebody who is no agent: they go round it, and one who finds
    /// themselves inside it steps out.
    /// </summary>
    private Vector3 KeepOutOfBodies(WalkableMap map, Vector3 next, float seconds)
    {
        foreach (var bystander in Navigation.Bystanders)
        {
            var (centre, body) = (bystander.Owner.Position, bystander.Body);
            if (body <= 0f || Vector3.DistanceSquared(next.Flat, centre.Flat) >= body * body)
            {
                continue;
            }

            var offset = (_position - centre).Flat;
            var distance = offset.Length();
            var away = distance > 0.01f ? offset / distance : Vector3.Right;
            var step = (next - _position).Flat;
            Vector3 moved;
            if (distance < body - BodyTolerance)
            {
                moved = _position + away * MathF.Min(body - distance, EscapeSpeed * seconds);
            }
            else
            {
                // Only the part of the step along the body's edge is taken; one who walks straight at it turns aside.
                var along = step - away * MathF.Min(Vector3.Dot(step, away), 0f);
                var round = new Vector3(away.Z, 0f, -away.X);
                if (along.LengthSquared() < step.LengthSquared() * HeadOnShare)
                {
                    along = round * (Vector3.Dot(along, round) >= 0f ? 1f : -1f) * step.Length();
                }

                var edge = (_position + along - centre).Flat;
                moved = centre.Flat + (edge == Vector3.Zero ? away : edge.Normalized) * MathF.Max(edge.Length(), body);
            }

            moved.Y = next.Y;
            next = map.IsClear(_position, moved) ? moved : _position;
        }

        return next;
    }

    private Vector3 GiveWay()
    {
        if (Avoidance == AvoidanceQuality.None)
        {
            return Vector3.Zero;
        }

        // Every agent meets every other here, and few are near: the far ones are passed over before anything else is read.
        const float Reach = Foresight > 2f * PersonalSpace ? Foresight : 2f * PersonalSpace;
        var push = Vector3.Zero;
        if (!IsStopped)
        {
            foreach (var other in Navigation.Agents)
            {
                var offset = other._position - _position;
                if (!(offset.LengthSquared() > Reach * Reach) && other != this)
                {
                    push += KeepClear(offset, PersonalSpace, PushSpeed, Math.Sign(Owner.Id - other.Owner.Id), offset);
                }
            }
        }

        return push;
    }

    /// <summary>
    /// The way to go, turned round the room of every bystander that it runs through, which the walker then faces, and the
    /// push out of those rooms. One who stands still is let be, but not in the way of a look at somebody: who stopped
    /// there would block it.
    /// </summary>
    private (Vector3 Way, Vector3 Push) MindBystanders(Vector3 velocity)
    {
        var push = Vector3.Zero;
        if (!GivesWayToBystanders || Avoidance == AvoidanceQuality.None)
        {
            return (velocity, push);
        }

        foreach (var bystander in Navigation.Bystanders)
        {
            if ((IsStopped && bystander.Watching is null) || (bystander.Watching is not null && bystander.Watches(Owner)))
            {
                continue;
            }

            var ((nearest, middle), room) = (bystander.OffsetsFrom(_position), bystander.Room);
            var distance = nearest.Length();
            if (distance < room)
            {
                var away = distance > 0.01f ? -nearest / distance : Vector3.Right;
                push += away * (BystanderPushSpeed * Scalar.Fraction(room, 0f, distance));
            }

            velocity = HasRoute ? PassRound(velocity, nearest, room, middle) : velocity;
        }

        return (velocity, push);
    }

    /// <summary>
    /// Turns one whose way runs through a bystander's room onto the way that grazes its edge, well before they meet, on the
    /// side away from its middle. A sidestep begun at the edge of the room left them passing at an arm's length, through
    /// the view of the player who stood there, and facing him as they slid by.
    /// </summary>
    /// <param name="nearest">From here to the nearest point of the room's middle.</param>
    private Vector3 PassRound(Vector3 velocity, Vector3 nearest, float room, Vector3 middle)
    {
        var (speed, distance) = (velocity.Length(), nearest.Length());
        if (speed < 0.01f || distance < 0.01f || distance > room + PassingForesight)
        {
            return velocity;
        }

        var (ahead, corner) = (velocity / speed, (_route.Corners[_corner] - _position).Flat);
        var (right, along) = (new Vector3(ahead.Z, 0f, -ahead.X), Vector3.Dot(nearest, ahead));

        // One who passes clear of it anyway, who turns off before it, or who goes to somebody there keeps to the way.
        if (along <= 0f || along >= corner.Length() || MathF.Abs(Vector3.Dot(nearest, right)) >= room
            || (corner - nearest).Length() < room)
        {
            return velocity;
        }

        // One already within it goes along its edge until it is past.
        var (toward, sine) = (nearest / distance, MathF.Min(room / distance, 1f));
        var side = Vector3.Dot(middle, right) > 0.05f ? -1f : 1f;
        var graze = toward * MathF.Sqrt(1f - sine * sine) + new Vector3(toward.Z, 0f, -toward.X) * (sine * side);
        var heed = Scalar.Fraction(room + PassingForesight, room + PassingForesight - PassingEaseIn, distance);
        return Vector3.Mix(ahead, graze, heed).Normalized * speed;
    }

    /// <param name="tie">Which way to go from somebody at the very same spot.</param>
    /// <param name="middle">
    /// Where the room's middle lies, which a sidestep goes away from: the offset itself for somebody, and halfway along
    /// for a room that stretches along a way, which is then gone round at its nearer end and not met head on.
    /// </param>
    private Vector3 KeepClear(Vector3 offset, float room, float pushSpeed, int tie, Vector3 middle)
    {
        var reach = MathF.Max(Foresight, 2f * room);
        if (offset.LengthSquared() > reach * reach)
        {
            return Vector3.Zero;
        }

        var (ahead, distance) = (Velocity.Normalized, offset.Length());
        var right = new Vector3(ahead.Z, 0f, -ahead.X);
        var away = distance > 0.01f ? -offset.Flat / distance : Vector3.Right * tie;
        var push = away * (pushSpeed * Scalar.Fraction(room, 0f, distance));
        var aside = Vector3.Dot(offset, right);
        if (Avoidance == AvoidanceQuality.High && Vector3.Dot(offset, ahead) > 0f && MathF.Abs(aside) < room)
        {
            var urgency = Velocity.Length() * SidestepShare * Scalar.Fraction(reach, 0f, distance);
            push += right * (Vector3.Dot(middle, right) > 0.05f ? -urgency : urgency);
        }

        return push;
    }
}
