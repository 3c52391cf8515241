/*
 * Puts the geared truck and the sprung rally car through the same driving trials, then checks what
 * is special to each: gearbox, reset key, light bar, steering and seating. The car, its body, the
 * keys and the driving commands come from the base class; Drive puts one of the two cars down and
 * takes its wheel. A test sets the controls with Hold, runs for a time or until something is true,
 * and reads the result from the car's pose or velocity. Limits are ranges, since the motion is
 * simulated.
 */
using Brightport.Content.People;
using Brightport.Content.Vehicles;
using Brightport.Engine.Animation;
using Brightport.Engine.Animation.Humans;
using Brightport.Engine.Physics;
using Brightport.Game.Vehicles.Cars.Geared;
using Brightport.Game.Vehicles.Cars.Sprung;
using Brightport.Tests.Engine.Physics;

namespace Brightport.Tests.Game.Vehicles;

public sealed class SpecialCarTests : TestTrack
{
    /// <summary>
    /// True stands for the geared car and false for the sprung one, as Drive reads it.
    /// </summary>
    public static TheoryData<bool> GearedOrSprung => [true, false];

    [Theory]
    [MemberData(nameof(GearedOrSprung))]
    public void AcceleratesStopsAndReversesLikeAnOrdinaryCar(bool geared)
    {
        Drive(geared);
        Assert.InRange(Reach(100f), 6f, 9f);

        var from = Car.Position.Z;
        // The same full backward input first brakes and then, once the car has stopped, reverses
        // it; it is held through both waits.
        Hold(-1f);
        Until(() => KilometresAnHour <= 0f);
        Assert.InRange(Car.Position.Z - from, 20f, 45f);

        Until(() => KilometresAnHour < -20f, 4f);
        Assert.Equal(0f, Car.Position.X, 0.2f);
    }

    [Theory]
    [MemberData(nameof(GearedOrSprung))]
    public void TakesAJunctionAtFortyAndAKerbInItsStride(bool geared)
    {
        Drive(geared);
        Reach(40f);
        var from = Car.Position.Z;
        Hold(0f, steering: 1f);
        // Ends the wait at a quarter turn or as soon as the car leans more than about 11 degrees,
        // so a car that tips over fails the next check instead of turning on.
        Until(() => Car.Forward.Heading >= 90f || Car.Up.Y < 0.98f);
        Assert.InRange(Car.Up.Y, 0.98f, 1f);
        Assert.InRange(Car.Position.Z - from, 6f, 16f);

        // The block is 0.24 high and centred on the ground, so its top is 0.12 up, the same 0.12
        // added to the car's height below. Its near edge is 58 - 50 = 8 metres ahead.
        var pavement = Yard.Block(Car.Position.Flat + Vector3.Right * 58f, new Vector3(100f, 0.24f, 100f));
        Hold(1f);
        Until(() => Car.Position.X > pavement.Owner.Position.X, 6f);
        Assert.Equal(CarBody.OriginHeight + 0.12f, Car.Position.Y, 0.05f);
    }

    [Theory]
    [MemberData(nameof(GearedOrSprung))]
    public void TheHandBrakeStopsItDead(bool geared)
    {
        Drive(geared);
        Reach(30f);
        Hold(0f, handBrake: true);
        Run.Seconds(4f);
        Assert.InRange(Body.Velocity.Length(), 0f, 0.01f);
    }

    [Fact]
    public void TheTruckDriftsOnTheHandBrakeAndStandsOnASlope()
    {
        Drive(geared: true);
        Reach(70f);
        Hold(1f, steering: 1f, handBrake: true);
        // Steering right while sliding left faster than 5 in the car's own space is what counts as
        // a drift here.
        Until(() => Car.DirectionToLocal(Body.Velocity).X < -5f, 2f);

        Car.Destroy();
        Yard.Hill(15f);
        // The pitch of -15 degrees matches the hill, so the truck starts in line with the slope.
        // Four seconds let it settle before its place is noted.
        Put(GearedCarTemplate.Create(), new Pose(new Vector3(0f, 5.6f, 20f), Quaternion.Euler(-15f, 0f, 0f)));
        Run.Seconds(4f);
        var parked = Car.Position;
        Run.Seconds(10f);
        Yard.Near(parked, Car.Position);
    }

    [Fact]
    public void TheHandBrakeInTheVeryFirstStepDoesNoHarm()
    {
        // The brake is held before there is a car, so it is already on in the car's first physics
        // step.
        Hold(0f, handBrake: true);
        Drive(geared: true);
        Run.Seconds(1f);
        Yard.Near(Vector3.Up * CarBody.OriginHeight, Car.Position, 0.05f);
    }

    [Fact]
    public void AManualGearboxRunsFromReverseThroughNeutralAndTakesItsTime()
    {
        var wheels = new ConnectWheel(new("FR"), new("FL"), new("BR"), new("BL"));
        var control = new VehicleControl { CarWheels = new(wheels, new()), CarSetting = new() { AutomaticGear = false } };
        Put(new SceneObject("Manual") { new Body(), control });
        string Shift(Action shift, float after = 1.1f)
        {
            Run.Seconds(after);
            shift();
            // Neutral has its own flag and is asked about first; only without it does gear 0 mean
            // reverse.
            return control.NeutralGear ? "N" : control.CurrentGear == 0 ? "R" : $"{control.CurrentGear}";
        }

        Action up = control.ShiftUp, down = control.ShiftDown;
        // The second shift comes after just 0.5 seconds and is ignored, so the gear stays at 1.
        // Shifting down from reverse changes nothing, and shifting up from it goes to neutral
        // before first.
        string[] gears = [Shift(up), Shift(up, after: 0.5f), Shift(up), Shift(down), Shift(down), Shift(down), Shift(down), Shift(up)];
        Assert.Equal(["1", "1", "2", "1", "N", "R", "R", "N"], gears);
    }

    [Fact]
    public void TheTruckIsResetAtMostOnceInTwoSeconds()
    {
        Drive(geared: true);
        bool IsRighted(float after)
        {
            Run.Seconds(after);
            Body.Pose = new Pose(Vector3.Up * 2f, Quaternion.Euler(0f, 30f, 180f));
            Keys.OnResetCar();
            return Car.Up.Y > 0.99f;
        }

        // The second reset comes 1.5 seconds after the first and is refused. The third comes 2.1
        // seconds after the first and works, so a refused try does not start the wait again.
        Assert.Equal([true, false, true], [IsRighted(0.1f), IsRighted(1.5f), IsRighted(0.6f)]);
    }

    [Fact]
    public void TheLightBarFlashesRedTwiceThenBlueTwiceUntilItIsSwitchedOff()
    {
        Drive(geared: true);
        var bar = Car.Get<PoliceLights>();
        char Showing() => bar.RedLights[0].Enabled ? 'R' : bar.BlueLights[0].Enabled ? 'B' : '.';
        char Next(int _)
        {
            Run.Frames();
            return Showing();
        }

        // Each frame gives one character of the pattern below, which begins again after twelve
        // frames, at the final R.
        Run.FrameTime = 0.051f;
        Keys.OnActivateHorn();
        Assert.Equal("R.R.B.B.....R", string.Concat(Enumerable.Range(0, 13).Select(Next)));
        Assert.True(bar.PoliceAudioSource?.IsPlaying);

        Keys.OnActivateHorn();
        // Checked without running a frame, so switching off has to darken the lamps and stop the
        // sound at once.
        Assert.Equal(('.', false), (Showing(), bar.PoliceAudioSource?.IsPlaying));
    }

    [Fact]
    public void TheInnerWheelTurnsFurtherAndTheRearOnesAgainstIt()
    {
        Drive(geared: false);
        Hold(0f, steering: 1f);
        Run.Seconds(1f);
        // Sorted by tyre position, the first two angles belong to the front wheels and the last
        // two to the rear, which turn the other way by 0.3 of the angle in front: 30 degrees gives
        // -9.
        var angles = Car.FindAllInChildren<TireSpec>().OrderBy(tire => tire.TirePosition)
            .Select(tire => Car.DirectionToLocal(tire.Owner.Forward).Heading).ToArray();

        Assert.InRange(angles[1] - angles[0], 5f, 12f);
        Assert.Equal(-0.3f * angles[0], angles[2], 0.1f);
        Assert.Equal(-0.3f * angles[1], angles[3], 0.1f);
    }

    [Theory]
    [MemberData(nameof(GearedOrSprung))]
    public void TheSteeringWheelTurnsClockwiseForARightTurn(bool geared)
    {
        Drive(geared);
        var wheel = Late.Bound(Car.FindNamed("Steering wheel"));
        // The wheel's Up is the axis it turns about and must stay put, while its Forward marks the
        // rim's top and has to move from upright to the car's right.
        Vector3 Column() => Car.DirectionToLocal(wheel.Up);
        Vector3 Top() => Car.DirectionToLocal(wheel.Forward);
        var column = Column();
        Assert.InRange(Top().Y, 0.9f, 1f);

        Hold(0f, steering: 1f);
        Run.Seconds(1f);
        Yard.Near(column, Column(), 0.001f);
        Assert.InRange(Top().X, 0.8f, 1f);
    }

    [Theory]
    [InlineData(30f, 0f)]
    [InlineData(0f, -40f)]
    public void TheRallyCarLevelsItselfInTheAir(float pitch, float roll)
    {
        // Two seconds of free fall take about 20 metres, so from 50 up the car must level itself
        // without touching the ground.
        Put(SprungCarTemplate.Create(), new Pose(Vector3.Up * 50f, Quaternion.Euler(pitch, 0f, roll)));
        Until(() => Car.Up.Y > 0.99f, 2f);
    }

    [Fact]
    public void ADriverIsSeatedWithHandsOnTheWheelAndGetsTheirBodyBack()
    {
        var rig = Late.Bound(Put(SprungCarTemplate.Create()).Get<CarRig>().AvatarRig);
        var figure = Human.Actor(Looks.Civilians[0]);
        var driver = new CarDriver
        {
            Animator = Late.Bound(figure.FindInChildren<Animator>()),
            Biped = Late.Bound(figure.FindInChildren<FullBodyIk>()),
            CharacterBody = new Body().On(figure),
            CharacterCollider = new CapsuleCollider().On(figure),
        }.On(figure);
        App.Stage.Spawn(figure);

        driver.EnterCar(Car);
        // Entering a second time must do no harm: the driver still sits properly, and on leaving
        // gets back a body that is neither kinematic nor a trigger.
        driver.EnterCar(Car);
        Run.Seconds(0.5f);
        Yard.Near(rig.Goals[0].Target.Position, Bones.Get(figure, Bones.LeftHand).Position, 0.1f);
        // The driver's own collider must not shove the car while they sit inside it, so the car
        // has to stay at its resting place.
        Yard.Near(Vector3.Up * CarBody.OriginHeight, Car.Position, 0.05f);

        driver.ExitCar();
        Yard.Near(rig.ExitPosition.Position, figure.Position);
        Assert.False(driver.CharacterBody.IsKinematic || driver.CharacterCollider.IsTrigger);
    }

    private void Drive(bool geared)
    {
        Put(geared ? GearedCarTemplate.Create() : SprungCarTemplate.Create());
        TakeTheWheel();
    }
}
