namespace Brightport.Engine.Navigation;

public sealed partial class NavigationAgent
{
    /// <summary>Time enough to walk through a car's path.</summary>
    private const float CrossingSeconds = 3f;
    private const float SafetyGap = 1.2f;

    /// <summary>The width of the strip beside that path in which a walker looks out.</summary>
    private const float WaitingStrip = 2.5f;

    /// <summary>The sine of the flattest angle that counts as crossing the path, and not following it.</summary>
    private const float FlattestApproach = 0.3f;

    /// <summary>A car's way is followed in steps of this long.</summary>
    private const float SweepStep = 0.2f;

    /// <summary>
    /// The most that a car is thought to turn from now on: a turn at a junction, and not a full circle, however fast it
    /// turns now.
    /// </summary>
    private const float FurthestTurn = 75f;

    /// <summary>Who stands in a car's way this soon before it comes steps out of it, whatever they were doing.</summary>
    private const float StepOutSeconds = 1.5f;

    private const float StepOutSpeed = 3f;

    /// <summary>
    /// How far behind a car's tail a walker still minds it. One behind a car is never in its way, but a car that pulls away
    /// is slower than they walk, and its tail swings out as it turns: who steps up to it or across behind it walks into it.
    /// </summary>
    private const float TailRoom = SafetyGap;

    /// <summary>
    /// How hard a car is thought to brake for somebody in front of it, in metres a second each second, and how far short
    /// of them it stops. Out in the road a walker waits only for a car too near to stop so: to stand there for any other
    /// would leave them in a lane, in the way of whatever comes along it.
    /// </summary>
    private const float ThoughtBraking = 3f;

    private const float ThoughtMargin = 6f;

    /// <summary>
    /// Where a car that is on the move will pass the walker, if it will within the time to cross; or, for one just behind
    /// it, how it draws away from them.
    /// </summary>
    private readonly record struct Passing(float Seconds, Vector3 Ahead, float Aside, float Gap, float Speed, bool IsBehind)
    {
        public Vector3 Right => new(Ahead.Z, 0f, -Ahead.X);

        /// <summary>Whether the car, braking now, would stop short of the place where it comes abreast.</summary>
        public bool CanStop => Seconds * Speed > Speed * Speed / (2f * ThoughtBraking) + ThoughtMargin;
    }

    /// <summary>
    /// Each car is followed along the way that it bends now, since a car that turns at a junction meets whoever is on the
    /// crossing beside it, though it heads elsewhere when they look.
    /// </summary>
    public TrafficRisk LookOutForTraffic()
    {
        const float Near = SafetyGap + WaitingStrip;
        var (risk, facing, isOutInTheRoad) = (TrafficRisk.None, Owner.Forward, Navigation.IsRoadway(_position));
        foreach (var obstacle in Navigation.Traffic)
        {
            if (Pass(obstacle, CrossingSeconds, Near) is not { } passing || passing.Gap > Near)
            {
                continue;
            }

            // Who is close behind a car waits until it has drawn away, unless they are walking off from it already.
            if (passing.IsBehind)
            {
                if (passing.Gap < SafetyGap && Vector3.Dot(facing, passing.Ahead) > -FlattestApproach)
                {
                    return TrafficRisk.Ahead;
                }

                continue;
            }

            var across = Vector3.Dot(facing, passing.Right);
            if (MathF.Abs(across) < FlattestApproach)
            {
                continue;
            }

            // Who is heading out of the car's way hurries on, and so does who is out in the road already, in front of a
            // car that can stop for them. Who is heading in waits, or steps back out of it: they would run into the car
            // on the way out of another's, which brakes for them.
            var isHeadingIn = across * passing.Aside < 0f;
            if (isHeadingIn && !(isOutInTheRoad && passing.CanStop))
            {
                return TrafficRisk.Ahead;
            }

            risk = isHeadingIn || passing.Gap < SafetyGap ? TrafficRisk.InTheWay : risk;
        }

        return risk;
    }

    /// <summary>
    /// Away from the middle of the way of every car that will soon be where the walker is. Only who is going somewhere
    /// looks out: somebody who stands about in the road is as easily run over as ever.
    /// </summary>
    private Vector3 StepOutOfTraffic()
    {
        var push = Vector3.Zero;
        if (!HasRoute)
        {
            return push;
        }

        foreach (var obstacle in Navigation.Traffic)
        {
            if (Pass(obstacle, StepOutSeconds, SafetyGap) is { Gap: < SafetyGap, IsBehind: false } passing)
            {
                var side = passing.Aside != 0f ? MathF.Sign(passing.Aside) : MathF.Sign(Vector3.Dot(Velocity, passing.Right));
                push += passing.Right * (side * StepOutSpeed);
            }
        }

        return push;
    }

    /// <summary>
    /// The first place on the car's way, within so many seconds, where it is abreast of the walker. Whether it is any
    /// nearer aside than <paramref name="gap"/> is for the caller to ask; a car that cannot come that near in time is not
    /// followed at all.
    /// </summary>
    private Passing? Pass(NavigationObstacle obstacle, float within, float gap)
    {
        var speed = obstacle.Velocity.Length();
        var (stride, halfLength, halfWidth) = (speed * SweepStep, obstacle.Size.Z / 2f, obstacle.Size.X / 2f);

        // Abreast is less than half a length and a stride along, and near enough is less than half a width and the gap
        // aside, so a car that is further off than its way is long and both of those is left out.
        var reach = speed * within + stride + halfLength + halfWidth + gap + TailRoom;
        if ((_position - obstacle.Position).Flat.LengthSquared() > reach * reach)
        {
            return null;
        }

        foreach (var (seconds, place, ahead) in Foresee(obstacle, stride))
        {
            if (seconds > within)
            {
                break;
            }

            var offset = (_position - place).Flat;
            var along = Vector3.Dot(offset, ahead);

            // From a little behind its tail as it is now to its nose at the end.
            if (along > (seconds == 0f ? -halfLength - TailRoom : -stride / 2f) && along < halfLength + stride / 2f)
            {
                var aside = Vector3.Dot(offset, new Vector3(ahead.Z, 0f, -ahead.X));
                return new Passing(seconds, ahead, aside, MathF.Abs(aside) - halfWidth, speed, along < -halfLength);
            }
        }

        return null;
    }

    /// <summary>
    /// The car's way until the time to cross is up, bending as it bends now, but never round more than a turn. Its body
    /// lies as it faces, its nose the end that leads: a car that pulls away on a turn, or creeps and rocks, goes well aside
    /// of the way it faces, and one measured along its going was thought a good way off by somebody at its tail's corner.
    /// </summary>
    private static ReadOnlySpan<WayAhead.Step> Foresee(NavigationObstacle obstacle, float stride)
    {
        var way = obstacle.Way;
        if (way.IsKnown)
        {
            return way.Steps;
        }

        way.Restart();
        var (velocity, facing) = (obstacle.Velocity, obstacle.Heading);
        var leads = Vector3.Dot(velocity, new Vector3(Scalar.Sin(facing), 0f, Scalar.Cos(facing))) < 0f ? facing + 180f : facing;
        var (place, heading, turnLeft) = (obstacle.Position, velocity.Heading, FurthestTurn);
        for (var seconds = 0f; seconds <= CrossingSeconds; seconds += SweepStep)
        {
            way.Add(new WayAhead.Step(seconds, place, new Vector3(Scalar.Sin(leads), 0f, Scalar.Cos(leads))));
            var turn = Math.Clamp(obstacle.TurnRate * SweepStep, -turnLeft, turnLeft);
            place += new Vector3(Scalar.Sin(heading), 0f, Scalar.Cos(heading)) * stride;
            (heading, leads, turnLeft) = (heading + turn, leads + turn, turnLeft - MathF.Abs(turn));
        }

        return way.Steps;
    }
}
