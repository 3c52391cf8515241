using Brightport.Content.Settings;
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Drivers;
using Brightport.Game.World;

namespace Brightport.Tests.Game.Vehicles;

public sealed class VehicleDriverBrainTests : TestTrack
{
    private static readonly Vector3[] Square = [new(0f, 0f, 50f), new(50f, 0f, 50f), new(50f, 0f, 0f), Vector3.Zero];

    private readonly VehicleDriverBrain _brain = new(Drivers.Traffic);
    private int _arrivals;
    private int _resets;

    public VehicleDriverBrainTests()
    {
        _brain.ReachedDestination += _ => _arrivals++;
        Input.ResetCar += () => _resets++;
    }

    private ICarInput Input => _brain.GetVehicleInput();

    [Theory]
    [InlineData("everyday")]
    [InlineData("geared")]
    [InlineData("sprung")]
    public void DrivesAnyKindOfCarToTheEndAndArrivesOnceStanding(string kind)
    {
        // Each kind has a speed unit of its own.
        var (car, speed) = kind switch
        {
            "geared" => (GearedCarTemplate.Create(), 27f),
            "sprung" => (SprungCarTemplate.Create(), 10f),
            _ => (CarTemplate.Create(CarModels.Van), 36f),
        };
        _brain.ChangeDriverSettings(Drivers.Traffic with { MaxSpeed = speed });
        Seat(car);
        _brain.SetWaypoints(Square[..3], looped: false, brakeOnReach: true);
        Until(() => Tick() && _arrivals > 0, 60f);

        Assert.InRange(Car.Get<ICar>().GetSpeed(), 0f, 1.1f);
        Assert.InRange(Vector3.Distance(Car.Position, Square[2]), 0f, Drivers.Traffic.DestinationDistance);
        Drive(2f);
        Assert.Equal((1, false), (_arrivals, _brain.IsMoving));
    }

    [Fact]
    public void ALoopNeverEnds()
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints(Square, looped: true, brakeOnReach: true);
        foreach (var corner in Square.Concat(Square))
        {
            Until(() => Tick() && Vector3.Distance(Car.Position, corner) < 7f);
        }

        Assert.Equal(0, _arrivals);
    }

    [Fact]
    public void ACarThatCannotMoveIsRockedThreeTimesAndThenReset()
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        Body.IsKinematic = true;
        _brain.SetWaypoints(Square[..1], looped: false, brakeOnReach: false);
        List<float> locks = [];
        Until(() =>
        {
            Tick();
            if (Input.GetAcceleration() < 0f && Input.GetSteering() != locks.LastOrDefault())
            {
                locks.Add(Input.GetSteering());
            }

            return _resets > 0;
        });
        Assert.Equal([-1f, 1f, -1f], locks);
    }

    /// <summary>
    /// A car stuck with somebody just behind it, or at its tail's corner, holds still on the brake instead of backing into
    /// them, and backs out once they have gone; one a few metres off to the side does not hold it up.
    /// </summary>
    [Theory]
    [InlineData(0f, -3.5f, true)]
    [InlineData(1.3f, -2f, true)]
    [InlineData(4f, -3.5f, false)]
    public void ACarThatBacksOutOfBeingStuckWaitsForWhoIsBehindIt(float aside, float ahead, bool waits)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        Body.IsKinematic = true;
        _brain.SetWaypoints(Square[..1], looped: false, brakeOnReach: false);
        var person = App.Stage.Spawn(new SceneObject("Person", Car.PointToWorld(new Vector3(aside, 0f, ahead)).Flat)
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.People));
        var backed = false;
        Drive(Drivers.Traffic.MaxStuckTime + 2f, () => backed |= Input.GetAcceleration() < 0f);
        Assert.Equal(!waits, backed);
        Assert.Equal(waits, Input.GetBraking());

        // Who stands at its tail holds the car as it would a car that has yet to set off, so it is found stuck anew once
        // they have gone.
        person.Position += Car.Right * 8f;
        Drive(Drivers.Traffic.MaxStuckTime + 1f, () => backed |= Input.GetAcceleration() < 0f);
        Assert.True(backed, "the car never backed out once they had gone");
    }

    [Fact]
    public void ACarExactlyOnItsWaypointSteersStraightAndAnEmptyPathEndsCleanly()
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.Position], looped: true, brakeOnReach: false);
        Tick();
        Assert.Equal(0f, Input.GetSteering());

        _brain.SetWaypoints([], looped: false, brakeOnReach: false);
        Drive(1f);
        Assert.Equal((false, 0f, 0), (_brain.IsMoving, Input.GetAcceleration(), _arrivals));
    }

    [Fact]
    public void ADriverWhoWasPushedOutCannotThrowOutTheNextOne()
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        var thief = new VehicleDriverBrain(Drivers.Chase);
        Assert.True(thief.EnterVehicle(Car.Get<IEnterableVehicle>()));

        _brain.ExitVehicle();
        Assert.Equal((false, true), (_brain.HasVehicle, thief.HasVehicle));
    }

    /// <summary>
    /// A van stands ahead of the bonnet. The driver swerves from it only when it stands on the way: not beside the lane,
    /// and not beyond a corner that the way turns right at, or the car ran on across the far kerb.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0f, true)]
    [InlineData(-1.5f, 0f, true)]
    [InlineData(3.4f, 0f, false)]
    [InlineData(1.5f, 8f, false)]
    public void ASwerveIsOnlyFromWhatStandsOnTheWay(float vanAside, float waypointAside, bool swerves)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        var van = CarTemplate.Create(CarModels.Van).At(CarBody.StandingOn(new Pose(Car.PointToWorld(new Vector3(vanAside, 0f, 12f)))));
        App.Stage.Spawn(van);
        var bend = Car.PointToWorld(new Vector3(waypointAside, 0f, 6f));
        _brain.SetWaypoints([bend, bend + (bend - Car.Position).Normalized * 30f], looped: false, brakeOnReach: false);
        List<float> turns = [];
        Drive(0.3f, () => turns.Add(Input.GetSteering() - Steering(waypointAside)));

        Assert.Equal(swerves, turns.Any(turn => MathF.Abs(turn) > 0.05f));
    }

    /// <summary>
    /// A chase car sets off behind a van that stands in its lane on a long straight, and goes round it. The swerve is no
    /// turn in the road, to brake for: the car draws level with the van at nearly the pace it has there on a clear road.
    /// </summary>
    [Theory]
    [InlineData(0.8f)]
    [InlineData(-0.8f)]
    public void AChaseCarGoesRoundACarAheadWithoutSlowingForIt(float vanAside)
    {
        _brain.ChangeDriverSettings(Drivers.Chase);
        Seat(CarTemplate.Create(CarModels.Saloon));
        var van = App.Stage.Spawn(CarTemplate.Create(CarModels.Van)
            .At(CarBody.StandingOn(new Pose(Car.PointToWorld(new Vector3(vanAside, 0f, 45f))))));
        var road = Enumerable.Range(1, 40).Select(metres => Car.PointToWorld(new Vector3(0f, 0f, metres * 10f))).ToArray();
        _brain.SetWaypoints(road, looped: false, brakeOnReach: false);
        Until(() => Tick() && Car.PointToLocal(van.Position).Z < 0f);

        // With the lane clear the car is doing 72 km/h there; braking for its swerve as for a corner, 45.
        Assert.InRange(KilometresAnHour, 50f, float.PositiveInfinity);
    }

    /// <summary>
    /// A right turn at (0, 20): a follower near the corner, or beyond the line across the way at it, goes on to the next
    /// waypoint, though it went wider of the corner than the switching distance; one still short of that line does not.
    /// The first waypoint has no way in, so nobody goes by it.
    /// </summary>
    [Theory]
    [InlineData(1, -3f, 19f, 2)]
    [InlineData(1, -8f, 21f, 2)]
    [InlineData(1, -8f, 14f, 1)]
    [InlineData(1, 3f, 16f, 1)]
    [InlineData(0, 0f, 15f, 0)]
    public void AWaypointIsPassedNearItOrOnceTheFollowerHasGoneByIt(int index, float x, float z, int expected)
    {
        var waypoints = new DriverWaypoints();
        waypoints.SetWaypoints([new(0f, 0f, 10f), new(0f, 0f, 20f), new(20f, 0f, 20f)], looped: false);
        waypoints.SetSwitchingDistance(4.5f);
        while (waypoints.Index < index)
        {
            waypoints.Update(waypoints.CurrentWaypoint());
        }

        waypoints.Update(new Vector3(x, 0f, z));
        Assert.Equal(expected, waypoints.Index);
    }

    [Theory]
    [InlineData(0f, 5f, 30f, 0f)]
    [InlineData(2f, 5f, 30f, 2f)]
    [InlineData(5f, 22f, 30f, 2f)]
    [InlineData(15f, 22f, 30f, 5.385f)]
    [InlineData(2f, 5f, 3f, 2.828f)]
    [InlineData(-3f, -4f, 30f, 5f)]
    public void TheWayAheadRunsFromTheCarAlongItsComingWaypointsAsFarAsAsked(float x, float z, float length, float expected)
    {
        var waypoints = new DriverWaypoints();
        waypoints.SetWaypoints([new(0f, 0f, 10f), new(0f, 0f, 20f), new(20f, 0f, 20f)], looped: false);

        Assert.Equal(expected, waypoints.DistanceFromWayAhead(Vector3.Zero, new Vector3(x, 3f, z), length), 3);
    }

    /// <summary>
    /// Somebody stands 40 m up the road. On the lane the driver stops short of them, waits there without rocking the car
    /// free, and drives on once they step off; at the kerb, or waiting between the lanes, the car keeps its pace past them.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.2f, true)]
    [InlineData(2.4f, false)]
    [InlineData(4.6f, false)]
    public void ADriverStopsShortOfSomebodyOnItsWayUntilTheyStepOff(float aside, bool stops)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.PointToWorld(Vector3.Forward * 500f)], looped: false, brakeOnReach: false);
        var person = App.Stage.Spawn(new SceneObject("Person", Car.PointToWorld(new Vector3(aside, 0f, 40f)).Flat)
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.People));
        float Ahead() => Car.PointToLocal(person.Position).Z;
        var (slowest, nearest) = (float.MaxValue, float.MaxValue);
        Drive(14f, () =>
        {
            slowest = Ahead() is > 0f and < 20f ? MathF.Min(slowest, KilometresAnHour) : slowest;
            nearest = MathF.Min(nearest, Ahead());
        });

        if (!stops)
        {
            Assert.True(Ahead() < 0f, $"the car is still {Ahead():0.0} m short of them");
            Assert.True(slowest > 20f, $"the car slowed to {slowest:0} km/h");
            return;
        }

        Assert.InRange(KilometresAnHour, -1f, 1f);
        Assert.InRange(nearest, Drivers.Traffic.GiveWayGap + 1.5f, Drivers.Traffic.GiveWayGap + 6f);
        Assert.Equal(0, _resets);

        person.Position += Car.Right * 6f;
        Drive(3f);
        Assert.True(KilometresAnHour > 10f, $"the car is at {KilometresAnHour:0} km/h after they stepped off");
    }

    /// <summary>
    /// A standing car does not set off while somebody is against the side of its back half or just behind it: walkers who
    /// cross where a car waits go round it there, and its tail swings out as it pulls away on a turn.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -1.5f, true)]
    [InlineData(-1.5f, -1f, true)]
    [InlineData(0.6f, -3.2f, true)]
    [InlineData(3f, -1.5f, false)]
    [InlineData(0f, -5f, false)]
    public void AStandingCarWaitsForWhoIsAgainstItsTail(float aside, float ahead, bool waits)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.PointToWorld(new Vector3(20f, 0f, 60f))], looped: false, brakeOnReach: false);
        var person = App.Stage.Spawn(new SceneObject("Person", Car.PointToWorld(new Vector3(aside, 0f, ahead)).Flat)
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.People));
        var fastest = 0f;
        Drive(2f, () => fastest = MathF.Max(fastest, MathF.Abs(KilometresAnHour)));
        Assert.Equal(waits, fastest < 1f);

        person.Position += Car.Right * 8f;
        Drive(3f);
        Assert.True(KilometresAnHour > 5f, $"the car is at {KilometresAnHour:0} km/h after they stepped away");
    }

    /// <summary>
    /// A car stands for somebody 2 m short of its bonnet, straight ahead or on its way round a bend to the left, when it is
    /// knocked back and turned, as by another that clips its tail. Before, the driver put his foot down to make up the
    /// roll back and then dabbed at the pedals, which threw the gearbox to and fro between reverse and first: the car
    /// crept on, turning as it was steered, into whoever crossed at its bonnet.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 0.6f, 0.3f)]
    [InlineData(-45f, 0.6f, 0.3f)]
    [InlineData(-45f, -0.4f, -0.3f)]
    public void ADriverWhoStandsForSomebodyHoldsTheCarStillWhenItIsKnocked(float bend, float aside, float spin)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.PointToWorld(Leg(bend, 300f))], looped: false, brakeOnReach: false);
        var person = App.Stage.Spawn(new SceneObject("Person", Car.PointToWorld(Leg(bend, 4.5f)).Flat)
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.People));
        float Gap() => Vector3.Distance(Car.PointToWorld(Vector3.Forward * 2.4f).Flat, person.Position.Flat);
        Drive(1f);
        var gap = Gap();

        Body.Velocity += Car.Right * aside - Car.Forward * 0.8f;
        Body.AngularVelocity += Vector3.Up * spin;
        var nearest = float.MaxValue;
        Drive(0.5f, () => nearest = MathF.Min(nearest, Gap()));
        var (place, heading) = (Car.Position, Car.Forward);
        Drive(2.5f, () => nearest = MathF.Min(nearest, Gap()));

        var (moved, turned) = (Vector3.Distance(place, Car.Position), Vector3.Angle(heading, Car.Forward));
        Assert.True(nearest > gap - 0.05f, $"the bonnet came {gap - nearest:0.00} m nearer to them");
        Assert.True(moved < 0.03f, $"the car still moved {moved:0.00} m");
        Assert.True(turned < 0.5f, $"the car still turned {turned:0.0} degrees");
    }

    /// <summary>
    /// The car runs at 30 km/h when somebody with no agent to tell their pace, as the player has none, sprints from beside
    /// the road onto its way, 9 m ahead, and stops there. The driver reads their pace from where they stood a look before,
    /// and brakes as they set off, not once they are on the way: then the car stopped only 3 m from them, its bonnet under
    /// a metre off. One who runs off the other way is passed at pace.
    /// </summary>
    [Theory]
    [InlineData(-2.8f, 7f, true)]
    [InlineData(2.8f, -7f, true)]
    [InlineData(-2.2f, -7f, false)]
    public void ADriverBrakesForSomebodyAsTheyRunOutInFront(float aside, float pace, bool isComing)
    {
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.PointToWorld(Vector3.Forward * 500f)], looped: false, brakeOnReach: false);
        Until(() => Tick() && KilometresAnHour >= 30f);
        var (start, right) = (Car.Position, Car.Right);
        var person = App.Stage.Spawn(new SceneObject("Runner", Car.PointToWorld(new Vector3(aside, 0f, 9f)).Flat)
        {
            new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f },
        }.OnLayer(Layers.Player));
        float Aside() => Vector3.Dot(person.Position - start, right);
        var (nearest, slowest) = (float.MaxValue, float.MaxValue);
        Drive(4f, () =>
        {
            var step = pace * Run.FrameTime;
            person.Position += right * (isComing && MathF.Abs(Aside()) <= MathF.Abs(step) ? -Aside() : step);
            var ahead = Car.PointToLocal(person.Position).Z;
            nearest = MathF.Abs(Aside()) < 1.5f && ahead > 0f ? MathF.Min(nearest, ahead) : nearest;
            slowest = MathF.Min(slowest, KilometresAnHour);
        });

        if (isComing)
        {
            Assert.True(nearest > 4f, $"the car came within {nearest:0.0} m of them");
            Assert.InRange(KilometresAnHour, -1f, 1f);
            return;
        }

        Assert.True(slowest > 25f, $"the car slowed to {slowest:0} km/h");
    }

    /// <summary>
    /// Two cars set off at once towards a crossing, one 60 m up the road from it and the other coming from the left. The one
    /// that would come there later slows and lets the other by, and both go on through in their lanes; set off just as far
    /// from it, one of the two waits all the same. Before, they met side on and knocked each other out of their lanes.
    /// </summary>
    [Theory]
    [InlineData(55f, "mine")]
    [InlineData(60f, "either")]
    [InlineData(65f, "theirs")]
    public void OfTwoCarsThatComeToACrossingTogetherTheLaterLetsTheOtherBy(float theirWay, string whoWaits)
    {
        var crossing = new Vector3(0f, 0f, 60f);
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints([Car.PointToWorld(Vector3.Forward * 300f)], looped: false, brakeOnReach: false);
        var start = new Pose(crossing + Vector3.Left * theirWay, Quaternion.Yaw(90f));
        var other = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(start)));
        var theirs = new VehicleDriverBrain(Drivers.Traffic);
        Assert.True(theirs.EnterVehicle(other.Get<IEnterableVehicle>()));
        theirs.SetWaypoints([crossing + Vector3.Right * 300f], looped: false, brakeOnReach: false);

        float Speed(SceneObject car) => Vector3.Dot(car.Get<Body>().Velocity, car.Forward) * 3.6f;
        var (nearest, stray, myLeast, theirLeast) = (float.MaxValue, 0f, float.MaxValue, float.MaxValue);
        Drive(16f, () =>
        {
            theirs.Update(Run.FrameTime);
            nearest = MathF.Min(nearest, Vector3.Distance(Car.Position, other.Position));
            stray = MathF.Max(stray, MathF.Max(MathF.Abs(Car.Position.X), MathF.Abs(other.Position.Z - crossing.Z)));
            myLeast = Car.Position.Z < crossing.Z && App.Clock.Time > 3f ? MathF.Min(myLeast, Speed(Car)) : myLeast;
            theirLeast = other.Position.X < crossing.X && App.Clock.Time > 3f ? MathF.Min(theirLeast, Speed(other)) : theirLeast;
        });

        Assert.True(nearest > 4f, $"the two cars came within {nearest:0.0} m of each other");
        Assert.True(stray < 1f, $"a car left its lane by {stray:0.0} m");
        Assert.True(Car.Position.Z > crossing.Z + 20f && other.Position.X > crossing.X + 20f, "a car is still short of the crossing");
        var waited = (myLeast < 25f, theirLeast < 25f) switch
        {
            (true, false) => "mine",
            (false, true) => "theirs",
            _ => $"{myLeast:0} km/h and {theirLeast:0} km/h at the slowest",
        };
        Assert.Contains(waited, (string[])(whoWaits == "either" ? ["mine", "theirs"] : [whoWaits]));
    }

    /// <summary>
    /// A car 60 m short of a junction, where it turns left across the other lane, and another that sets off at once down
    /// that lane towards it from so far beyond the junction. One that would come by as the first turns is let by, and one
    /// far off is not waited for; of two that both turn across the other's lane, one waits short of the junction. Before,
    /// the turning car cut across the bonnet of the one from 88 m, within 3 m of it, and two that both turned met in the
    /// middle of the junction.
    /// </summary>
    [Theory]
    [InlineData("straight on", 70f, "theirs")]
    [InlineData("straight on", 88f, "theirs")]
    [InlineData("straight on", 130f, "mine")]
    [InlineData("turning too", 70f, "either")]
    public void ACarTurningAcrossTheOtherLaneLetsAnOncomingCarByFirst(string theirTurn, float beyond, string whoGoesFirst)
    {
        // My lane is at x = 0, theirs at x = -4.7; the junction's middle is at (-2.35, 60).
        var middle = new Vector3(-2.35f, 0f, 60f);
        Vector3[] turn =
        [
            new(0f, 0f, 48f), new(0f, 0f, 54f), new(-0.5f, 0f, 58.5f), new(-2.5f, 0f, 61.5f), new(-6f, 0f, 62.35f),
            new(-300f, 0f, 62.35f),
        ];
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints(turn, looped: false, brakeOnReach: false);
        var start = new Pose(new Vector3(-4.7f, 0f, middle.Z + beyond), Quaternion.Yaw(180f));
        var other = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(start)));
        var theirs = new VehicleDriverBrain(Drivers.Traffic);
        Assert.True(theirs.EnterVehicle(other.Get<IEnterableVehicle>()));
        Vector3[] theirWay = theirTurn == "turning too"
            ? [.. turn.Select(point => middle * 2f - point).Prepend(start.Position)]
            : [new(-4.7f, 0f, -300f)];
        theirs.SetWaypoints(theirWay, looped: false, brakeOnReach: false);

        // Side by side in their lanes the two pass 4.7 m apart; one that cuts across the other's bonnet comes nearer.
        float Beyond(SceneObject car) => Vector3.Dot(car.Position - middle, car.Forward);
        var (nearest, myThrough, theirsThrough) = (float.MaxValue, float.MaxValue, float.MaxValue);
        Drive(22f, () =>
        {
            theirs.Update(Run.FrameTime);
            nearest = MathF.Min(nearest, Vector3.Distance(Car.Position, other.Position));
            myThrough = Beyond(Car) > 3f ? MathF.Min(myThrough, App.Clock.Time) : myThrough;
            theirsThrough = Beyond(other) > 3f ? MathF.Min(theirsThrough, App.Clock.Time) : theirsThrough;
        });

        Assert.True(nearest > 4f, $"the two cars came within {nearest:0.0} m of each other");
        Assert.True(Beyond(Car) > 20f && Beyond(other) > 20f, "a car is still short of its way on");
        var first = myThrough < theirsThrough ? "mine" : "theirs";
        Assert.Contains(first, (string[])(whoGoesFirst == "either" ? ["mine", "theirs"] : [whoGoesFirst]));
    }

    /// <summary>
    /// As above, but the car that comes down the other lane stops short of the junction, 8 m beyond its middle, as in a
    /// queue or for the turning car itself, and stands there. The turning car goes once it has stood a moment. Before, it
    /// waited for it as long as it stood within 20 m, and a car that had stopped for it in turn stood there with it.
    /// </summary>
    [Fact]
    public void ACarTurningAcrossTheOtherLaneGoesOnceTheOncomingCarStandsForIt()
    {
        var middle = new Vector3(-2.35f, 0f, 60f);
        Seat(CarTemplate.Create(CarModels.Saloon));
        _brain.SetWaypoints(
            [new(0f, 0f, 48f), new(0f, 0f, 54f), new(-0.5f, 0f, 58.5f), new(-2.5f, 0f, 61.5f), new(-6f, 0f, 62.35f), new(-300f, 0f, 62.35f)],
            looped: false, brakeOnReach: false);
        var start = new Pose(new Vector3(-4.7f, 0f, middle.Z + 70f), Quaternion.Yaw(180f));
        var other = App.Stage.Spawn(CarTemplate.Create(CarModels.Saloon).At(CarBody.StandingOn(start)));
        var theirs = new VehicleDriverBrain(Drivers.Traffic);
        Assert.True(theirs.EnterVehicle(other.Get<IEnterableVehicle>()));
        theirs.SetWaypoints([new(-4.7f, 0f, middle.Z + 8f)], looped: false, brakeOnReach: true);

        var (nearest, stoodAt, through) = (float.MaxValue, float.MaxValue, float.MaxValue);
        Drive(30f, () =>
        {
            theirs.Update(Run.FrameTime);
            nearest = MathF.Min(nearest, Vector3.Distance(Car.Position, other.Position));
            stoodAt = other.Get<Body>().Velocity.Length() < 0.1f && other.Position.Z < middle.Z + 20f ? MathF.Min(stoodAt, App.Clock.Time) : stoodAt;
            through = Vector3.Dot(Car.Position - middle, Car.Forward) > 3f ? MathF.Min(through, App.Clock.Time) : through;
        });

        Assert.True(stoodAt < 25f, "the oncoming car never stood short of the junction");
        Assert.True(through > stoodAt, $"the turning car was through at {through:0.0} s, before the other stood at {stoodAt:0.0} s");
        Assert.True(through < stoodAt + 6f, $"the turning car was still short of its turn {30f - stoodAt:0.0} s after the other stood");
        Assert.True(nearest > 4f, $"the two cars came within {nearest:0.0} m of each other");
    }

    /// <summary>
    /// A car at the origin facing +z, looking 27 m ahead for a bend of 28 degrees: the distance is to where the path turns
    /// that sharply, however long the leg after it.
    /// </summary>
    [Theory]
    [InlineData("a corner 20 m ahead, then a long street", 20f, 90f)]
    [InlineData("a new path that bends away at the bonnet", 0f, 38f)]
    [InlineData("a gentle curve, too slight to count", 30f, 20f)]
    [InlineData("a corner beyond the look ahead", 30f, 0f)]
    public void ATurnIsSeenAtItsCornerAndNotAtTheEndOfTheLegAfterIt(string path, float distance, float angle)
    {
        Vector3[] waypoints = path switch
        {
            "a corner 20 m ahead, then a long street" => [new(0f, 0f, 10f), new(0f, 0f, 20f), new(70f, 0f, 20f)],
            "a new path that bends away at the bonnet" => [Leg(38f, 80f)],
            "a gentle curve, too slight to count" => [new(0f, 0f, 10f), new(0f, 0f, 20f), new Vector3(0f, 0f, 20f) + Leg(20f, 10f)],
            _ => [new(0f, 0f, 15f), new(0f, 0f, 30f), new(50f, 0f, 30f)],
        };
        var way = new DriverWaypoints();
        way.SetWaypoints(waypoints, looped: false);

        var seen = way.GetTurnPrediction(Vector3.Zero, Vector3.Forward, 27f, 28f);

        Assert.Equal((distance, angle), (MathF.Round(seen.Distance, 2), MathF.Round(seen.Angle, 1)));
    }

    /// <summary>So many metres, this many degrees to the right of +z.</summary>
    private static Vector3 Leg(float degrees, float length) =>
        new Vector3(MathF.Sin(degrees * MathF.PI / 180f), 0f, MathF.Cos(degrees * MathF.PI / 180f)) * length;

    /// <summary>What the driver steers for the first waypoint, this far to the right and 6 m ahead.</summary>
    private static float Steering(float aside) =>
        Math.Clamp(new Vector3(aside, 0f, 6f).Normalized.X * Drivers.Traffic.SteerSens, -1f, 1f);

    private void Seat(SceneObject car) => Assert.True(_brain.EnterVehicle(Put(car).Get<IEnterableVehicle>()));

    private bool Tick()
    {
        _brain.Update(Run.FrameTime);
        return true;
    }

    private void Drive(float seconds, Action? watch = null)
    {
        var end = App.Clock.Time + seconds;
        Until(() =>
        {
            Tick();
            watch?.Invoke();
            return App.Clock.Time >= end;
        });
    }
}
