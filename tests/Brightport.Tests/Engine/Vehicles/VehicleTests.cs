/*
 * Drives the vehicles from TestVehicles through a simulated world and checks how they handle:
 * acceleration, bends, drifts, kerbs, slopes, jumps, crashes, and getting free of posts and walls.
 * A typical test places obstacles, obtains a settled vehicle from Rolling, presses controls with
 * Keys, and lets Until run frames while a condition is pending. Vehicles start at the origin
 * facing along Z, so Position.Z reads as the distance driven and X as the drift off course. Ranges
 * on times and distances pin down the feel of the driving, so retuning the physics can break them.
 */
using Brightport.Engine.Physics;
using Brightport.Engine.Vehicles;
using Brightport.Tests.Support;
using static Brightport.Tests.Engine.Physics.Yard;

namespace Brightport.Tests.Engine.Vehicles;

public sealed class VehicleTests : IDisposable
{
    /// <summary>
    /// Turns km/h into the metres per second that velocities use: 100 km/h becomes about 27.8.
    /// </summary>
    private const float KilometresAnHour = 1f / 3.6f;

    /// <summary>
    /// Field initialisers run in the order written, so the run is started before Ground() is
    /// called. Keep this field first.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly BoxCollider _ground = Ground();

    public static TheoryData<string> Kinds => ["car", "van", "bike"];

    public void Dispose() => _run.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AcceleratesStopsAndReversesInAStraightLine(string kind)
    {
        var vehicle = Rolling(kind, 0f);
        vehicle.IsHandDriven = true;
        vehicle.Keys(1f);
        Assert.InRange(Until(() => vehicle.Speed >= 100f * KilometresAnHour), 5.5f, 9f);

        // Braking distance counts from here, at 100 km/h, to the first moment without forward
        // motion. The same held pedal then goes on into reverse.
        var start = vehicle.Owner.Position.Z;
        vehicle.Keys(-1f);
        Until(() => vehicle.LocalVelocity.Z <= 0f);
        Assert.InRange(vehicle.Owner.Position.Z - start, 30f, 45f);

        // Reverse is for backing out: it moves off at once and never races away backwards.
        _run.Seconds(1f);
        Assert.InRange(vehicle.LocalVelocity.Z, -6f, -2f);
        _run.Seconds(4f);
        Assert.InRange(vehicle.LocalVelocity.Z, -7f, -4.5f);
        Assert.Equal(Gearbox.Reverse, vehicle.Owner.Get<Gearbox>().Gear);
        Assert.Equal(0f, vehicle.Owner.Position.X, 0.2f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TakesAJunctionOnAllWheels(string kind)
    {
        var vehicle = Rolling(kind, 40f * KilometresAnHour);
        vehicle.Keys(0.2f, steer: 1f);
        // Wheel contact is checked throughout the bend, not just at its end, so a wheel that lifts
        // for a moment fails the test.
        Until(() => vehicle.Owner.Forward.Heading >= 90f, () => vehicle.GroundedWheels == vehicle.Wheels.Count);

        // Z at a heading of 90 degrees shows how far the bend carried the vehicle forward, that
        // is, how tight it was.
        Assert.InRange(vehicle.Owner.Position.Z, 8f, 15f);
        Assert.True(vehicle.Speed > 35f * KilometresAnHour);
        // Equality binds both ways: the bike has to lean into the right-hand bend, and the car and
        // van must not lean that far.
        Assert.Equal(kind == "bike", vehicle.Owner.Right.Y < -0.2f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoKeyMashingSpinsOrRollsIt(string kind)
    {
        // The ground is widened because 200 rounds of mostly full throttle cover a long distance.
        _ground.Size = new Vector3(9000f, 2f, 9000f);
        var vehicle = Rolling(kind, 0f);
        for (var i = 0; i < 200; i++)
        {
            // Of each 50 rounds, 44 press forward and the last 6 press back, so braking and
            // reversing come up four times in the run.
            vehicle.Keys(i % 50 < 44 ? 1f : -1f, App.Random.Range(-1, 2));
            vehicle.Boost = true;
            _run.Frames(App.Random.Range(3, 40));
            Assert.True(vehicle.Owner.Up.Y > 0.9f && MathF.Abs(vehicle.LocalVelocity.X) < 5f, $"{i}: {vehicle.LocalVelocity}");
        }

        // With boost held in each round, the store has to be down to exactly zero by the end.
        Assert.Equal(0f, vehicle.Owner.Get<Motor>().Boost);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DriftsOnTheHandBrakeAndStraightensWhenLetGo(string kind)
    {
        var vehicle = Rolling(kind, 60f * KilometresAnHour);
        vehicle.Keys(1f, 1f, handBrake: true);
        // Steering right with the hand brake on, the vehicle slides to its own left, hence the
        // negative X.
        Assert.InRange(Until(() => vehicle.LocalVelocity.X < -5f), 0.2f, 1f);

        vehicle.Keys(1f, 1f);
        var end = App.Clock.Time + 1f;
        // The hand brake is off, but with the wheel still turned the slide has to last a full
        // second without losing its forward speed.
        Until(() => App.Clock.Time > end, () => vehicle.LocalVelocity is { X: < -5f, Z: > 7f });

        vehicle.Keys(1f);
        // Straightening gets 1.5 seconds on the pedal alone, with no counter-steering.
        _run.Seconds(1.5f);
        Assert.Equal(0f, vehicle.LocalVelocity.X, 0.5f);
        Assert.True(vehicle.LocalVelocity.Z > 12f);
    }

    [Theory]
    [InlineData("car", 0f, 0f)]
    [InlineData("car", 30f, 0f)]
    [InlineData("van", 20f, 75f)]
    [InlineData("bike", 15f, 45f)]
    public void MountsAKerbAndHoldsItsCourse(string kind, float speed, float angle)
    {
        var turn = Quaternion.Yaw(angle);
        // The slab is 200 deep and its centre lies 100 beyond the point 12 m ahead, so its near
        // edge passes through that point at whatever angle. Centred on ground level and 0.24 high,
        // it stands up by 0.12, the height expected at the end.
        Block(Vector3.Forward * 12f + turn * Vector3.Forward * 100f, new Vector3(200f, 0.24f, 200f), turn);
        var vehicle = Rolling(kind, speed);
        vehicle.Keys(0.3f);
        Until(() => vehicle.Owner.Position.Z > 50f, () => !vehicle.IsCrashing && vehicle.GroundedWheels > 0);

        Assert.Equal(0.12f, vehicle.Owner.Position.Y, 0.03f);
        Assert.Equal(0f, vehicle.Owner.Forward.Heading, 2f);
    }

    [Theory]
    [InlineData("car", 1f)]
    [InlineData("car", -1f)]
    [InlineData("van", 1f)]
    [InlineData("van", -1f)]
    public void ClimbsAKerbThatAWheelTouchesFromStanding(string kind, float pedal)
    {
        var vehicle = Rolling(kind, 0f);
        // Multiplying by the pedal picks the leading wheel: the foremost when driving forward, the
        // rearmost when reversing.
        var wheel = vehicle.Wheels.MaxBy(each => each.Owner.LocalPosition.Z * pedal)!;
        // The kerb's face stands 2 cm beyond the wheel's rim, so the wheel meets it with almost no
        // run-up. The block below is 100 deep and centred 50 past the face, which puts its near
        // side exactly there.
        var face = wheel.Owner.Position.Z + pedal * (wheel.Radius + 0.02f);
        Block(new Vector3(0f, 0.08f, face + pedal * 50f), new Vector3(20f, 0.16f, 100f));
        vehicle.Keys(pedal);
        Assert.InRange(Until(() => MathF.Abs(vehicle.Owner.Position.Z) > 6f, () => !vehicle.IsCrashing), 0f, 4f);
        Assert.True(vehicle.GroundedWheels == vehicle.Wheels.Count && vehicle.Owner.Position.Y > 0.1f);
    }

    [Theory]
    [InlineData("car", 0f, true)]
    [InlineData("van", 90f, true)]
    [InlineData("bike", 60f, true)]
    [InlineData("car", 150f, false)]
    public void StandsStillOnASlope(string kind, float heading, bool parked)
    {
        Hill(20f);
        var slope = Quaternion.Euler(-20f, 0f, 0f);
        // The yaw applies before the tilt, so the heading is measured on the slope's surface.
        // Rolling would not do here, as it spawns on the level at the origin.
        var vehicle = TestVehicles.Spawn(kind, new Pose(slope * new Vector3(0f, 0.1f, 30f), slope * Quaternion.Yaw(heading)));
        // The throttle is down in both cases. A parked vehicle has its motor off; the other runs
        // its motor against the hand brake.
        vehicle.Keys(1f, handBrake: !parked);
        (vehicle.IsParked, vehicle.Owner.Get<Motor>().Ignition) = (parked, !parked);
        _run.Seconds(4f);
        // The first four seconds allow for settling. From then on, twenty seconds must show no
        // creep, and the later check limits the settling itself to 0.6 m.
        var place = vehicle.Owner.Position;
        _run.Seconds(20f);

        Near(place, vehicle.Owner.Position);
        Near(slope * Vector3.Forward * 30f, place, 0.6f);
        // Being parked has to let the body sleep, while a vehicle held by its hand brake has to
        // stay awake.
        Assert.Equal(parked, vehicle.Body.IsSleeping);

        (vehicle.IsParked, vehicle.HandBrake, vehicle.Owner.Get<Motor>().Ignition) = (false, 0f, true);
        // No key is pressed again: the throttle held since the start has to drive the vehicle off,
        // even out of sleep.
        _run.Seconds(2f);
        Assert.True(vehicle.LocalVelocity.Z > 3f);
    }

    [Theory]
    [InlineData("car", false)]
    [InlineData("bike", false)]
    [InlineData("car", true)]
    public void JumpsARampAndLandsOnItsWheels(string kind, bool flip)
    {
        // The wedge rises 3 m over 9 m, a slope of about 18 degrees, and ends in a sheer drop.
        // Placed at 20, it has its lip at 29.
        Vector3[] wedge =
            [new(-4f, 0f, 0f), new(4f, 0f, 0f), new(-4f, 0f, 9f), new(4f, 0f, 9f), new(-4f, 3f, 9f), new(4f, 3f, 9f)];
        Put(new HullCollider { Points = wedge }, new Pose(Vector3.Forward * 20f));
        var vehicle = Rolling(kind, 28f);
        vehicle.Keys(1f);
        Until(() => vehicle.GroundedWheels == 0, () => !vehicle.IsCrashing);
        if (flip)
        {
            // The short wait lets the vehicle clear the lip before the pitch input turns it over.
            _run.Seconds(0.2f);
            vehicle.Keys(-1f);
            // Two waits are needed to follow the flip round. The vehicle starts upright, so
            // waiting for Up.Y > 0 alone would end at once.
            Until(() => vehicle.Owner.Up.Y < -0.9f);
            Until(() => vehicle.Owner.Up.Y > 0f);
            vehicle.Keys(0f);
        }

        // The flipping car is excused from staying level in the air; the others must keep within
        // about 32 degrees of upright (0.85 is the cosine).
        Until(() => vehicle.GroundedWheels > 0, () => flip || vehicle.Owner.Up.Y > 0.85f);
        Until(() => vehicle.Owner.Position.Z > 100f, () => !vehicle.IsCrashing);
        Assert.True(vehicle.Owner.Up.Y > 0.99f && vehicle.Speed > 20f);
    }

    [Theory]
    [InlineData(0f, 40f)]
    [InlineData(40f, 400f)]
    [InlineData(0f, 0.3f)]
    public void CrashesIntoAThinWallAtFullBoostAndStaysOnItsSide(float angle, float width)
    {
        // The wall is just 0.2 thick, while at 56 m/s a car covers about 0.93 m in a sixtieth of a
        // second, enough to step clean over it between two positions.
        var wall = Block(new Vector3(0f, 4f, 30f), new Vector3(width, 8f, 0.2f), Quaternion.Yaw(angle));
        var vehicle = Rolling("car", 56f);
        List<Contact> crashes = [];
        vehicle.Crashed += crashes.Add;
        Until(() => vehicle.IsCrashing);
        _run.Seconds(2f);

        // The lower bound leaves room for the slanted wall, where about 56 × cos 40° = 43 m/s of
        // the speed is square to the surface.
        Assert.InRange(crashes[0].ImpactSpeed, 40f, 56f);
        // Measured in the wall's own frame, a negative Z is the side the car came from, whichever
        // way the wall is turned.
        Assert.True(wall.Owner.PointToLocal(vehicle.Owner.Position).Z < 0f);
        Assert.True(vehicle.Owner.Up.Y > 0.9f && !vehicle.IsCrashing);
    }

    [Theory]
    [InlineData("car", 0.05f)]
    [InlineData("car", 0.5f)]
    [InlineData("car", -0.8f)]
    [InlineData("van", 0.05f)]
    [InlineData("van", 0.9f)]
    public void ScrapesOffAPostThatItIsDrivenIntoAndBacksAwayAtOnce(string kind, float aside)
    {
        var post = Block(new Vector3(aside, 3f, 8f), new Vector3(0.22f, 6f, 0.22f));
        var vehicle = Rolling(kind, 0f);
        vehicle.IsHandDriven = true;
        vehicle.Keys(1f);
        Until(() => vehicle.IsPinned);
        // The time counts from the moment of being pinned, not from the start, as Until takes its
        // own start time.
        Assert.InRange(Until(() => vehicle.Owner.Position.Z > post.Owner.Position.Z + 3f), 0f, 3f);

        // Set back to 4 m short of the post at a standstill with the throttle still down, the
        // vehicle gets pinned a second time, now to test backing away.
        vehicle.Body.Pose = new Pose(new Vector3(0f, vehicle.Owner.Position.Y, 4f));
        vehicle.Body.Velocity = Vector3.Zero;
        Until(() => vehicle.IsPinned);
        vehicle.Keys(-1f);
        Assert.InRange(Until(() => vehicle.LocalVelocity.Z < -1f), 0f, 0.8f);
        Assert.False(vehicle.IsPinned);
    }

    /// <summary>
    /// A planter beside the pavement closes the side that the bumper would slide off to; held on, it goes round the far
    /// side of the post.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1.3f, 0f)]
    [InlineData(-0.3f, 1.2f, 15f)]
    [InlineData(0.5f, -1.3f, 30f)]
    [InlineData(0.1f, 1.3f, 10f)]
    public void WedgedBetweenAPostAndAPlanterItGetsOffTheOtherWay(float aside, float planter, float speed)
    {
        var post = Block(new Vector3(aside, 3f, 12f), new Vector3(0.22f, 6f, 0.22f));
        // The 1.2 wide block is centred 0.6 further out than the planter value, so that value is
        // its inner face: 1.3 gives a centre of 1.9 and -1.3 gives -1.9.
        Block(new Vector3(planter + MathF.Sign(planter) * 0.6f, 0.25f, 13f), new Vector3(1.2f, 0.5f, 6f));
        var vehicle = Rolling("car", speed * KilometresAnHour);
        vehicle.IsHandDriven = true;
        vehicle.Keys(1f);
        Until(() => vehicle.IsPinned);
        Assert.InRange(Until(() => vehicle.Owner.Position.Z > post.Owner.Position.Z + 3f), 0f, 5f);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void DrivenSquareIntoAWallItPushesInGearWithTheMotorWorkingAndTurnsOffItWithTheWheel(float steer)
    {
        var wall = Block(new Vector3(0f, 2f, 8f), new Vector3(30f, 4f, 1f));
        var vehicle = Rolling("car", 0f);
        var (gearbox, motor) = (vehicle.Owner.Get<Gearbox>(), vehicle.Owner.Get<Motor>());
        vehicle.IsHandDriven = true;
        vehicle.Keys(1f);
        Until(() => vehicle.IsPinned);
        // The second's wait matters: gear, motor sound and brakes are judged in a lasting push,
        // not at the moment of impact.
        _run.Seconds(1f);
        Assert.Equal(Gearbox.First, gearbox.Gear);
        Assert.True(motor.TargetPitch > 0.5f, $"The motor idles at {motor.TargetPitch} with the pedal down.");
        Assert.All(vehicle.Wheels, wheel => Assert.True(wheel.BrakeTorque < 500f, $"A brake holds with {wheel.BrakeTorque}."));

        // Steering one way or the other, the driver gets away along the wall by the pedal alone.
        vehicle.Keys(1f, steer);
        Until(() => MathF.Abs(vehicle.Owner.Position.X) > 4f);
        // Getting away has to mean sliding along the near side, not passing through the wall.
        Assert.True(vehicle.Owner.Position.Z < wall.Owner.Position.Z);
    }

    [Fact]
    public void LeftToItsOwnDriverItStaysAgainstThePost()
    {
        var post = Block(new Vector3(0.3f, 3f, 8f), new Vector3(0.22f, 6f, 0.22f));
        var vehicle = Rolling("car", 0f);
        // IsHandDriven is left unset here, unlike in the tests above. Without it the car must
        // neither work its way round the post nor count as pinned.
        vehicle.Keys(1f);
        _run.Seconds(5f);
        Assert.True(vehicle.Owner.Position.Z < post.Owner.Position.Z - 2f && !vehicle.IsPinned);
    }

    [Theory]
    [InlineData(20f, 10f, 24f, 26f, 34f)]
    [InlineData(50f, 1f, 6f, 10f, 18f)]
    public void TurnsItsWheelsInSlowlyAtTownSpeedsAndAtOnceWhenParking(float speed, float tapLeast, float tapMost, float heldLeast, float heldMost)
    {
        var car = Rolling("car", speed * KilometresAnHour);
        // The parked car stands 20 m to the side and gets the same key for the same time, so speed
        // accounts for the difference. Front wheels are mounted first, which makes index 0 a front
        // wheel.
        var (parked, front) = (TestVehicles.Spawn("car", new Pose(Vector3.Right * 20f)), car.Wheels[0]);
        (car.IsHandDriven, parked.IsHandDriven) = (true, true);
        car.Keys(0f, 1f);
        parked.Keys(0f, 1f);
        _run.Seconds(0.25f);
        // After a quarter of a second, the car at 50 km/h may have turned its wheel by 6 degrees
        // at most, while the standing one must be past 30.
        Assert.InRange(MathF.Abs(front.SteerAngle), tapLeast, tapMost);
        Assert.True(MathF.Abs(parked.Wheels[0].SteerAngle) > 30f);

        // Held, they come to the tightest bend that the tyres take at that speed, or at town speeds to a street corner's.
        _run.Seconds(1f);
        Assert.InRange(MathF.Abs(front.SteerAngle), heldLeast, heldMost);
    }

    [Fact]
    public void OnItsRoofItIsCrashingUntilTheDriverRollsItOver()
    {
        // A roll of 180 degrees puts it on its roof, and three seconds let it drop and come to
        // rest before the state is read.
        var vehicle = TestVehicles.Spawn("car", new Pose(Vector3.Up * 1.5f, Quaternion.Euler(0f, 0f, 180f)));
        _run.Seconds(3f);
        Assert.True(vehicle.IsCrashing);

        vehicle.Keys(1f);
        Until(() => vehicle.GroundedWheels == 4 && !vehicle.IsCrashing);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void GivesNoDriveWithoutIgnitionOrHealth(bool ignition, float health)
    {
        var vehicle = Rolling("car", 0f);
        // Each row takes away one condition and keeps the other. Throttle and boost are both on,
        // so neither may move the car.
        var motor = vehicle.Owner.Get<Motor>();
        (motor.Ignition, motor.Health, vehicle.Throttle, vehicle.Boost) = (ignition, health, 1f, true);
        _run.Seconds(2f);
        Near(Vector3.Zero, vehicle.Owner.Position);
    }

    [Fact]
    public void BareWheelsStayCalmUnderWildGripCurves()
    {
        // This is a plain body without a Vehicle, so the wheels have to work from their own torque
        // and grip settings alone.
        var cart = Thing(new BoxCollider { Size = new Vector3(1.8f, 1f, 4f) }, Vector3.Up, 1200f);
        Wheel[] wheels = [new(), new(), new(), new()];
        for (var i = 0; i < wheels.Length; i++)
        {
            wheels[i].Mass = 1000f;
            wheels[i].ForwardGrip = wheels[i].SidewaysGrip = new GripCurve(2f, 2.8f, 20f, 7500f) { Stiffness = 5000f };
            // The index runs over the corners: i % 2 gives X of -0.8 or 0.8, and the whole-number
            // i / 2 gives Z of -1.3 or 1.3.
            cart.Owner.Add(wheels[i].MountedAt(new Vector3(i % 2 * 1.6f - 0.8f, -0.5f, i / 2 * 2.6f - 1.3f)));
        }

        _run.Seconds(3f);
        Near(Vector3.Up * 0.85f, cart.Position);
        Array.ForEach(wheels, wheel => wheel.MotorTorque = -500f);
        _run.Seconds(3f);
        // Rolling without slip ties the two speeds together. With a radius of 0.35 the
        // circumference is about 2.2 m, so -3 m/s is about -82 turns a minute.
        Assert.Equal(cart.Velocity.Z / (0.35f * MathF.Tau) * 60f, wheels[0].Rpm, 1f);
        Assert.True(cart.Velocity.Z < -3f);

        Array.ForEach(wheels, wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0f, 8000f));
        // Braking may bring the backward-turning wheel to rest but must not throw it into forward
        // spin on the way.
        Until(() => cart.IsSleeping, () => wheels[0].Rpm <= 0f);
    }

    private Vehicle Rolling(string kind, float speed)
    {
        var vehicle = TestVehicles.Spawn(kind);
        // Half a second lets the suspension settle. The velocity, in metres per second, is set
        // afterwards so that settling does not eat into it.
        _run.Seconds(0.5f);
        vehicle.Body.Velocity = Vector3.Forward * speed;
        return vehicle;
    }

    /// <summary>Returns the seconds that it took.</summary>
    private float Until(Func<bool> done, Func<bool>? meanwhile = null)
    {
        var start = App.Clock.Time;
        // The condition is tested before a frame runs, so one that already holds returns 0. The
        // check in meanwhile runs after each step, including the one that meets the condition, and
        // 15 simulated seconds without success fail the test.
        while (!done())
        {
            _run.Frames();
            Assert.True(App.Clock.Time - start < 15f, "It never happened.");
            Assert.True(meanwhile?.Invoke() ?? true, $"It went wrong after {App.Clock.Time - start} s.");
        }

        return App.Clock.Time - start;
    }
}
