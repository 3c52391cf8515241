using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Engine.Physics;
using Brightport.Game.World;
using Brightport.Playtest.Plays.Police;

namespace Brightport.Playtest.Harness;

/// <summary>One drive to a goal, with nothing but the four keys and the reset.</summary>
internal sealed class Journey(ScriptedPlayer player, Func<Vector3> goal, float within, float topSpeed)
{
    // Metres a second, and what can be taken off them in a second.
    private const float Crawl = 3f;
    private const float JunctionSpeed = 7f;
    private const float Braking = 5.5f;

    // Somebody within this width round the line is passed at a crawl, from this far before them.
    private const float PassingCorridor = 4.4f;
    private const float PassingRoom = 4f;

    private const float LostDistance = 9f;
    private const float SecondsWithoutProgress = 60f;
    private const float StuckSeconds = 1.2f;
    private const float WaitingSeconds = 3f;

    // Somebody on a pavement within this width round the way is let by before the car goes on over it, for at most this
    // long: one who stands still there is then passed at a crawl.
    private const float PavementCorridor = 6f;
    private const float GivingWaySeconds = 6f;

    // A car that comes across the way ahead within this many seconds, and as far off as it may come from in them, is
    // looked out for before a junction, and let by when it would be there within the margin of the car's own turn.
    private const float CrossingSeconds = 4f;
    private const float CrossingLook = 50f;
    private const float CrossingMargin = 1f;

    // Metres: two half widths and a little, a car's length each side of where two ways cross, and the stop short of it.
    private const float CrossingWidth = 2.6f;
    private const float CrossingRoom = 4f;
    private const float StopShortOfCrossing = 5.5f;

    // Once this near where the ways cross, the bonnet is in the other's lane, and the car goes on out of it.
    private const float Committed = 3f;

    /// <summary>Metres a second: any slower and a car is standing, or waiting itself.</summary>
    private const float Moving = 2f;

    // Degrees off the nose, metres from the middle of a junction and seconds between two changes of plan, for a fleeing
    // driver who takes the way his nose points.
    private const float OffTheNose = 70f;
    private const float InAJunction = 10f;
    private const float RethinkingSeconds = 2f;

    /// <summary>Degrees off the nose: any further, and the way on lies behind the car.</summary>
    private const float TurningRound = 90f;

    // Metres: officers on foot this near behind a fleeing driver are upon him as soon as he reverses, and how far he backs
    // off what stands at his bonnet in a junction with them there, where the ways open out and a little gets the nose clear.
    private const float OfficersAtHisBack = 25f;
    private const float NoseClearing = 1.5f;
    private const float Shunt = 4f;

    // Metres from the middle of the car to its tail, and how far behind the tail somebody on foot keeps a fleeing driver
    // from backing with his foot down.
    private const float Tail = 2.3f;
    private const float BackingLook = 6f;

    /// <summary>A fleeing driver who has had to back out with a police car this near has been headed off.</summary>
    private const float HeadedOffDistance = 8f;

    /// <summary>Metres aside, and forward or back, from the middle of the car: a police car this near runs beside it.</summary>
    private const float Alongside = 3.5f;

    /// <summary>To the right of the course, best first: the lane, the middle of the road, the kerb, the other lane.</summary>
    private static readonly float[] Lines = [0f, -2.5f, -1.2f, 1.2f, 2.6f, -5f];

    private static readonly LayerMask Obstacles = Layers.Vehicles | Layers.People | Layers.ImportanrProps | Layers.SecondaryProps
        | Layers.ImportantBuildings | Layers.SecondaryBuildings;

    private readonly Collider[] _cars = new Collider[64];
    private readonly SceneObject _car = player.Car.GetTransform();
    private readonly Body _body = player.Car.GetRigidBody();
    private float _line;
    private float _turningRound;
    private float _wayChosenAt;
    private float _stuckTime;
    private float _givingWayTime;
    private int _backings;
    private int _shutAhead;
    private bool _isHeadedOff;

    /// <summary>
    /// Called while the police are after the driver and the car has come to a crawl in a junction with its nose far off the
    /// way on, as after a knock from a car crossing it, or when the way on has come to lie behind him out in a street, for
    /// him to take the way that his nose points: the goal then gives it, and the course is drawn afresh from where the car
    /// stands. A player goes on as he faces; the car that circled at
    /// a crawl back onto the line it had left was caught by the police cars that came up behind it.
    /// </summary>
    public Action? TakesTheWayAhead { get; init; }

    /// <summary>Whether it slows down in time to stand at the goal.</summary>
    public bool Stops { get; init; }

    /// <summary>
    /// Whether the police are after the driver. A police car in the way is then there to stop him, not traffic to wait
    /// behind: he backs away from it at once, and the drive ends there so that another way may be picked.
    /// </summary>
    public bool Flees { get; init; }

    private Course Course { get => Late.Bound(field); set; }

    private float Distance => (goal() - _car.Position).Flat.Length();

    private float Speed => Vector3.Dot(_body.Velocity, _car.Forward);

    public void Run(Func<bool>? until)
    {
        var (least, deadline) = (int.MaxValue, 0f);
        _wayChosenAt = App.Clock.Time;
        Plan();
        while (Distance > within && until?.Invoke() != true && !_isHeadedOff)
        {
            if (!player.IsDriving)
            {
                throw new PlayFailure($"lost the car on the way to {goal():0.0}, at {_car.Position:0.0}");
            }

            var goalHasMoved = (goal() - Course.End).Flat.Length() > MathF.Max(2f, Distance * 0.2f);
            if (Course.Advance(_car.Position) > LostDistance || goalHasMoved)
            {
                Plan();
            }

            if (Course.Remaining < least || goalHasMoved && Distance < least)
            {
                (least, deadline) = (Math.Min(Course.Remaining, least - 1), App.Clock.UnscaledTime + SecondsWithoutProgress);
            }
            else if (App.Clock.UnscaledTime > deadline)
            {
                throw new PlayFailure($"got stuck driving to {goal():0.0}, at {_car.Position:0.0}");
            }

            Drive();
        }

        player.SetControls(0f);
    }

    private static float SpeedToReach(float speed, float metres) =>
        MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(metres, 0f));

    /// <summary>
    /// From the fourth time the car has backed off something that stands in its way at the bonnet, the way is looked for
    /// behind it for a while: the road that leads on from where the nose points may lie beyond a row of parked cars, as
    /// from a bay in a car park, and the car drove into the same car's side again and again. A car that sticks on a kerb
    /// has nothing in its way, and keeps to the road ahead.
    /// </summary>
    private void Plan() =>
        (Course, _line) = (Course.Plan(player.Game, _car, goal(), turnedRound: _shutAhead / 4 % 2 == 1), 0f);

    private void Drive()
    {
        var room = ChooseLine();
        var lookAhead = 4f + MathF.Abs(Speed) * 0.45f;
        var aim = Course.Remaining < lookAhead ? goal() : OnLine(lookAhead, _line);
        var bearing = Scalar.AngleBetween(_car.Forward.Heading, (aim - _car.Position).Heading);

        // With the way on behind him he turns round on the one lock he began on, as any driver does. With the aim right
        // behind the car the lock went from side to side as the aim did, from one side of the nose to the other: the car
        // ran on straight, away from its way and into the police car that stood in the street ahead.
        _turningRound = MathF.Abs(bearing) < TurningRound ? 0f : _turningRound == 0f ? MathF.Sign(bearing) : _turningRound;
        bearing = _turningRound == 0f ? bearing : _turningRound * MathF.Abs(bearing);

        // A driver with the police behind him turns round, or into a street, with his foot down, at a corner's pace: at a
        // crawl the car circled among the officers on foot until they had him, and a wanted driver going round the blocks
        // circled a junction at 3 m/s until he was arrested.
        var turning = Flees || Lawbreaking.IsWanted ? JunctionSpeed : Crawl;
        var wanted = MathF.Min(SafeSpeed(), Scalar.Mix(topSpeed, turning, MathF.Abs(bearing) / 50f));

        // Nor does he turn into a police car that runs beside him on the side he would turn to: he holds straight on with
        // his foot down until he is past it. One that came up on the inside of a corner was pressed against the car for
        // the whole turn, and pushed it off the road, until the arrest.
        if (Flees && Speed > Crawl + 1f && MathF.Abs(bearing) > 20f && IsPoliceCarAlongside(MathF.Sign(bearing)))
        {
            player.SetControls(1f);
            player.Game.Frames();
            return;
        }

        if (Flees && (IsFacingAnotherWay(bearing) || IsTurningRoundInTheStreet(bearing)))
        {
            TakesTheWayAhead?.Invoke();
            _wayChosenAt = App.Clock.Time;
            Plan();
            return;
        }

        if (Flees && room < 4f && IsPoliceCarNear(OnLine(room, _line), 3.5f) && !IsBlockedAt(-3.2f))
        {
            BackOut(bearing);
            return;
        }

        var isWaiting = room < 4f && MathF.Abs(bearing) < 45f && _backings % 3 < 2;
        wanted = isWaiting ? 0f : MathF.Min(wanted, SpeedToReach(Crawl, MathF.Min(room - 7f, PeopleAhead() - PassingRoom)));

        // A way off the road that runs over a pavement is taken only once the people walking there are out of it, as a
        // driver who wants no trouble waits at a gateway; one with the police behind him has no time to.
        var isSomebodyInTheWay = !Flees && !Lawbreaking.IsWanted && IsSomebodyOnThePavementAhead();
        // The wait lasts until the car is on its way again: people who step in and out of the way at the edge of a
        // crowd made it start afresh each time, and the car stood for a minute before the crowd by a patient.
        _givingWayTime = isSomebodyInTheWay ? _givingWayTime + App.Clock.DeltaTime : Speed > Crawl ? 0f : _givingWayTime;
        var isGivingWay = isSomebodyInTheWay && _givingWayTime < GivingWaySeconds;
        wanted = isGivingWay ? 0f : wanted;

        // Nor does it turn across a lane, or go over a junction, in front of a car that comes along it, as nobody who
        // looked would: a van that came on straight at a junction struck the car side on as it turned across its lane.
        var crossing = Flees || Lawbreaking.IsWanted ? float.PositiveInfinity : CrossingCarAhead();
        var isLettingACarBy = crossing < float.PositiveInfinity;
        wanted = isLettingACarBy ? MathF.Min(wanted, SpeedToReach(0f, crossing - StopShortOfCrossing)) : wanted;
        isGivingWay |= isLettingACarBy && Speed < Crawl;

        _stuckTime = MathF.Abs(Speed) < 0.6f && !isGivingWay ? _stuckTime + App.Clock.DeltaTime : 0f;
        if (_stuckTime > (isWaiting ? WaitingSeconds : StuckSeconds) || NeedsToShunt(aim, bearing))
        {
            _shutAhead += room < 4f ? 1 : 0;
            BackOut(bearing);
            return;
        }

        // Letting go a moment early keeps it from weaving.
        var correction = bearing - _body.AngularVelocity.Y * Scalar.RadiansToDegrees * 0.22f;
        var pedal = Speed < wanted && !isWaiting ? 1f : Speed > MathF.Max(wanted + 0.7f, 1f) ? -1f : 0f;
        player.SetControls(pedal, MathF.Abs(correction) < 1.5f ? 0f : Speed < -1f ? -correction : correction);
        player.Game.Frames();
    }

    /// <summary>Slow enough for every bend ahead, and for the end.</summary>
    private float SafeSpeed()
    {
        var speed =
            Stops ? MathF.Min(topSpeed, SpeedToReach(Crawl, MathF.Max(Course.Remaining, Distance) - within - 2f)) : topSpeed;
        for (var metres = 0f; metres < MathF.Min(Course.Remaining, topSpeed * 3f); metres += 2f)
        {
            var bend = Vector3.Angle(Course.Direction(metres), Course.Direction(metres + 8f));
            speed = MathF.Min(speed, SpeedToReach(Scalar.Mix(topSpeed, JunctionSpeed, Scalar.Fraction(10f, 45f, bend)), metres));
        }

        return speed;
    }

    /// <summary>Takes the first line that is free, or else the one with the most room. Gives the room on it.</summary>
    private float ChooseLine()
    {
        var horizon = MathF.Min(12f + MathF.Abs(Speed) * 1.4f, Course.Remaining - within + 2f);
        var best = (Line: _line, Room: RoomOn(_line, horizon));
        foreach (var line in Lines.TakeWhile(line => line != _line || !float.IsInfinity(best.Room)))
        {
            var room = RoomOn(line, horizon);
            best = float.IsInfinity(room) || room > best.Room + 3f ? (line, room) : best;
            if (float.IsInfinity(room))
            {
                break;
            }
        }

        _line = best.Line;
        return best.Room;
    }

    private float RoomOn(float line, float horizon)
    {
        for (var metres = 1f; metres < horizon; metres += 2f)
        {
            if (IsBlocked(new Pose(OnLine(metres, line), Course.Direction(metres).Heading), new Vector2(2.4f, 2.2f)))
            {
                return metres;
            }
        }

        return float.PositiveInfinity;
    }

    /// <summary>
    /// How far ahead the first person stands on or near the line. A driver who steers round somebody in the road still
    /// passes them at a crawl, in case they step the wrong way.
    /// </summary>
    private float PeopleAhead()
    {
        var horizon = MathF.Min(12f + MathF.Abs(Speed) * 1.4f, Course.Remaining + 2f);
        for (var metres = 1f; metres < horizon; metres += 2f)
        {
            var spot = new Pose(OnLine(metres, _line), Course.Direction(metres).Heading);
            if (App.Physics.CheckBox(
                    spot with { Position = spot.Position with { Y = _car.Position.Y + 0.4f } },
                    new Vector3(PassingCorridor, 0.8f, 2.2f),
                    new QueryFilter(Layers.People) { Except = _body }))
            {
                return metres;
            }
        }

        return float.PositiveInfinity;
    }

    /// <summary>
    /// Metres along the course to where a car on the move will cross it about when this one is there, as a driver sees
    /// it coming and reckons where it will be; infinite when none will. One that comes the same way is not looked for
    /// here: ahead it is in the way, behind it is for its driver to mind.
    /// </summary>
    private float CrossingCarAhead()
    {
        var pace = MathF.Max(MathF.Abs(Speed), Crawl);
        var horizon = MathF.Min(Course.Remaining, MathF.Max(20f, pace * 2.5f + 10f));
        var count = App.Physics.OverlapSphere(_car.Position, CrossingLook, _cars, new QueryFilter(Layers.Vehicles) { Except = _body });
        var nearest = float.PositiveInfinity;
        foreach (var other in _cars.AsSpan(0, count).ToArray().Select(collider => collider.Body).OfType<Body>().Distinct())
        {
            var velocity = other.Velocity.Flat;
            var speed = velocity.Length();
            if (other == _body || speed < Moving || Vector3.Dot(velocity / speed, _car.Forward.Flat.Normalized) > 0.7f)
            {
                continue;
            }

            var heading = velocity / speed;
            for (var metres = 0f; metres < MathF.Min(horizon, nearest); metres += 1f)
            {
                var offset = (Course.Ahead(metres) - other.Position).Flat;
                var along = Vector3.Dot(offset, heading);
                var aside = MathF.Abs(offset.X * heading.Z - offset.Z * heading.X);
                var across = MathF.Abs(Vector3.Cross(Course.Direction(metres), heading).Y);
                if (aside > CrossingWidth || across < 0.5f || along < -CrossingRoom || along > speed * CrossingSeconds)
                {
                    continue;
                }

                // Each is in the crossing from a car's length before it to one after; a moment either side is too close.
                var (mine, theirs) = (metres / pace, along / speed);
                var (myTime, theirTime) = (CrossingRoom / pace + CrossingMargin, CrossingRoom / speed);
                if (metres >= Committed && MathF.Abs(mine - theirs) < myTime + theirTime)
                {
                    nearest = metres;
                }

                break;
            }
        }

        return nearest;
    }

    /// <summary>Whether anyone stands or walks on a pavement by the way, from the bonnet to where the car could stop.</summary>
    private bool IsSomebodyOnThePavementAhead()
    {
        var horizon = MathF.Min(3f + PassingRoom + Speed * Speed / (2f * Braking), Course.Remaining + 2f);
        for (var metres = 0f; metres < horizon; metres += 1f)
        {
            var spot = new Pose(OnLine(metres, _line), Course.Direction(metres).Heading);
            if (IsPavement(spot.Position.XZ) && App.Physics.CheckBox(
                    spot with { Position = spot.Position with { Y = _car.Position.Y + 0.4f } },
                    new Vector3(PavementCorridor, 0.8f, 2.2f),
                    new QueryFilter(Layers.People) { Except = _body }))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Between the kerb and the fronts of the buildings along a street.</summary>
    private static bool IsPavement(Vector2 point)
    {
        var offset = Vector2.Abs(point - StreetGrid.NearestJunction(point).XZ);
        return MathF.Min(offset.X, offset.Y) is >= StreetGrid.KerbLine and < StreetGrid.BuildingLine;
    }

    private static bool IsPoliceCarNear(Vector3 spot, float metres) =>
        Pursuit.PoliceCars.Any(car => (car.Position - spot).Flat.Length() < metres);

    /// <summary>Whether a police car runs beside the car on one side: the right for a positive side, the left for a negative.</summary>
    private bool IsPoliceCarAlongside(float side)
    {
        var forward = _car.Forward.Flat.Normalized;
        var right = Vector3.Cross(Vector3.Up, forward);
        return Pursuit.PoliceCars.Any(car =>
        {
            var offset = (car.Position - _car.Position).Flat;
            return Vector3.Dot(offset, right) * side is > 0f and < Alongside && MathF.Abs(Vector3.Dot(offset, forward)) < Alongside;
        });
    }

    private Vector3 OnLine(float metres, float line) =>
        Course.Ahead(metres) + Vector3.Cross(Vector3.Up, Course.Direction(metres)) * line;

    private bool IsBlocked(Pose spot, Vector2 size) => App.Physics.CheckBox(
        spot with { Position = spot.Position with { Y = _car.Position.Y + 0.4f } },
        size.AtHeight(0.8f),
        new QueryFilter(Obstacles) { Except = _body });

    /// <summary>Whether anyone on foot stands within a few strides behind the tail, across a lane's width.</summary>
    private bool IsSomebodyBehind()
    {
        var spot = _car.Pose.ToWorld(new Pose(Vector3.Forward * -(Tail + BackingLook / 2f)));
        return App.Physics.CheckBox(
            spot with { Position = spot.Position with { Y = _car.Position.Y + 0.4f } },
            new Vector3(PassingCorridor, 0.8f, BackingLook),
            new QueryFilter(Layers.People) { Except = _body });
    }

    private bool IsBlockedAt(float metres) =>
        IsBlocked(_car.Pose.ToWorld(new Pose(Vector3.Forward * metres)), new Vector2(1.8f, 1f));

    /// <summary>
    /// With the way on far off the nose, at a crawl in a junction; not soon after the driver has chosen his way, as this leg
    /// began or by his nose, so that he does not dither.
    /// </summary>
    private bool IsFacingAnotherWay(float bearing) => MathF.Abs(bearing) > OffTheNose
        && IsInAJunction && MathF.Abs(Speed) < Crawl + 1.5f
        && App.Clock.Time > _wayChosenAt + RethinkingSeconds;

    /// <summary>
    /// With the way on behind him out in a street, as past a turn he missed: he goes on the way his nose points and turns at
    /// the junction there, as nobody with the police behind him turns round between the kerbs. The course back drew a turn
    /// on the spot, which the car, with its foot down, took as a circle across the far lane onto the pavement, into the
    /// fronts there, and the officers running behind were upon it; by the depot's gate on several seeds.
    /// </summary>
    private bool IsTurningRoundInTheStreet(float bearing) => MathF.Abs(bearing) > TurningRound && !IsInAJunction
        && App.Clock.Time > _wayChosenAt + RethinkingSeconds;

    private bool IsInAJunction => (StreetGrid.NearestJunction(_car.Position.XZ) - _car.Position).Flat.Length() < InAJunction;

    private bool AreOfficersBehind() => Pursuit.OfficersOnFoot.Any(officer =>
        (officer - _car.Position).Flat.Length() < OfficersAtHisBack && Vector3.Dot(officer - _car.Position, _car.Forward) < 0f);

    /// <summary>A sharp turn has no room, or its aim lies within the turning circle.</summary>
    private bool NeedsToShunt(Vector3 aim, float bearing) => MathF.Abs(bearing) > 45f && Speed < Crawl + 1f
        && (IsBlockedAt(3.4f)
            || Course.Remaining < 6 && (aim - _car.Position).Flat.Length() < 7f * Scalar.Sin(MathF.Abs(bearing)));

    /// <summary>Reverses so that the nose swings towards the aim. Every third time it tries the other lock.</summary>
    private void BackOut(float bearing)
    {
        if (_car.Up.Y < 0.7f || ++_backings % 6 == 0)
        {
            player.Press(Actions.ResetCar);
            player.Game.Seconds(0.8f);
        }

        var (from, end) = (_car.Position, App.Clock.UnscaledTime + 2.5f);
        var steering = MathF.Abs(bearing) < 10f ? 0f : _backings % 3 == 0 ? bearing : -bearing;
        // A full shunt back into a junction's mouth let the officers running behind reach the car.
        var room = Flees && IsInAJunction && AreOfficersBehind() ? NoseClearing : Shunt;
        do
        {
            // With the police after him he backs off with his foot down, as he turns, unless somebody is behind him: at a
            // crawl, a police car pressing at his bonnet kept up with him and held him within the arrest's reach for the
            // whole shunt, and he was arrested in the street by the depot's gate.
            var pace = Flees && !IsSomebodyBehind() ? JunctionSpeed : Crawl;
            player.SetControls(Speed > -pace ? -1f : 0f, Speed > 0f ? 0f : steering);
            player.Game.Frames();
        }
        while (App.Clock.UnscaledTime < end && Vector3.Distance(from, _car.Position) < room
            && (Speed > -1f || !IsBlockedAt(-3.2f)));

        _stuckTime = 0f;
        _isHeadedOff = Flees && Vector3.Distance(from, _car.Position) > 1f && IsPoliceCarNear(_car.Position, HeadedOffDistance);
        if (_backings % 2 == 0)
        {
            Plan();
        }
    }
}
