using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Engine.Rendering;
using Brightport.Game.Vehicles;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Cars.Geared;
using Brightport.Game.Vehicles.Lights;
using Brightport.Game.World;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>
/// Measures how each kind of car handles on the keys, works every switch, and drives through town by day and night.
/// </summary>
public sealed class DrivePlay : Play
{
    private const float KilometresAnHour = 1f / 3.6f;

    /// <summary>Where the kerb of the proving ground's pavement runs, across the way, from the start.</summary>
    private static readonly Vector3 KerbLine = new(-100f, 0f, 200f);

    /// <summary>The other models of the everyday kind, with the seconds in which each should reach 100 km/h.</summary>
    private static readonly (CarModel Model, float Quickest, float Slowest)[] Everyday =
    [
        (CarModels.Hatchback, 6f, 9f),
        (CarModels.Pickup, 6f, 9f),
        (CarModels.Taxi, 6f, 9f),
        (CarModels.Ambulance, 6f, 9f),
        (CarModels.Van, 7f, 11f),
        (CarModels.Sports, 3.5f, 6f),
        (CarModels.Police, 4.5f, 7f),
        (CarModels.Bike, 4f, 7f),
    ];

    private const float TapSeconds = 0.25f;

    /// <summary>Degrees at town speeds: a key held down takes a street corner, and only parking takes the full lock.</summary>
    private const float StreetCornerLock = 34f;

    private static readonly float[] SteeringSpeeds = [20f, 50f, 80f];

    private static readonly float[] TapSpeeds = [10f, 20f, 40f];

    private const float CornerSpeed = 25f;

    /// <summary>Seconds that a key is tapped, and the most degrees that the car may turn for it.</summary>
    private static readonly (float Seconds, float Most)[] Taps = [(0.1f, 2.5f), (0.2f, 6f), (0.3f, 12f)];

    private readonly CameraWatch _camera = new();

    private SceneObject Car => Player.Car.GetTransform();

    private static CarUIClass Dial => Find<VehicleCamera>().CarUI;

    private bool LampsAreLit => Car.Get<LightsBindings>().FrontLights[0].IsActive;

    protected override void Run()
    {
        // Nobody on foot, who might be run over and bring the police, which would spoil the wait for the night.
        Player.StartInEmptyStreets(traffic: true);
        ProvingGround.Build(Game);
        ProvingGround.Pavement(Game, ProvingGround.At(KerbLine.X, KerbLine.Z), new Vector3(40f, StreetGrid.KerbHeight, 30f));
        ProvingGround.Slope(Game);
        Test(CarTemplate.Create(CarModels.Saloon), slowest: 9f, quickest: 6f, then: () =>
        {
            MeasureTheSteering();
            TapTheSteering();
            ChangeLanes();
            Reverse();
            DriveOffAPost();
            LookPastAPost();
            PushAgainstAWall();
            DriveUnderARoof();
            DriftAndBoost();
        });
        foreach (var (model, quickest, slowest) in Everyday)
        {
            Test(CarTemplate.Create(model), slowest, quickest);
        }

        Test(GearedCarTemplate.Create(), slowest: 10f, quickest: 5f, then: WorkTheTruck);

        // Left alone, the rally car keeps its last input and has no brake to park with.
        Test(SprungCarTemplate.Create(), slowest: 10f, quickest: 4f, then: GoThroughTheViews, parks: false);

        BackUpToTheRanksWall();

        Player.StartIn(CarTemplate.Create(CarModels.Police), ProvingGround.Start);
        WorkTheSwitches();
        DriveUpTheTrack();
        DriveThroughTown();
    }

    private void Test(SceneObject car, float slowest, float quickest, Action? then = null, bool parks = true)
    {
        Player.StartIn(car, ProvingGround.Start);
        var start = App.Clock.Time;
        Reach(100f);
        var seconds = App.Clock.Time - start;
        Expect(seconds >= quickest && seconds <= slowest, $"{car} to reach 100 km/h in {quickest} to {slowest} s, not {seconds}");

        var braking = car.Position;
        Player.SetControls(-1f);
        Until(() => Player.CarSpeed <= 0f);
        var metres = Vector3.Distance(braking, car.Position);
        Expect(metres < 45f, $"{car} to stop within 45 m, not {metres}");
        Until(() => Player.CarSpeed < -4f);

        Reach(40f);
        var corner = car.Pose;
        Player.SetControls(0f, 1f);
        Until(() => _camera.Watch(Player.Car) && Upright() && car.Forward.Heading >= 90f, 4f);
        _camera.Check($"{car} turning");
        var radius = corner.ToLocal(car.Position).Z;
        Expect(radius < 17f, $"{car} to turn within a junction, not in {radius} m");
        Report($"{car.Name}: 0-100 km/h in {seconds:0.0} s, stops from it in {metres:0.0} m, turns at 40 km/h in {radius:0.0} m");

        then?.Invoke();
        MountTheKerb();
        Player.GetOut();
        Expect(car.PointToLocal(Player.Feet) is { X: < -0.6f and > -2.5f }, "the player to stand by the left door");
        ExpectToStandStill(car, "on the flat");

        if (parks)
        {
            Player.GetIn(car);
            Player.StartDrivingAt(ProvingGround.OnTheSlope(ProvingGround.SlopeFoot, metres: 14f));
            Player.GetOut();
            ExpectToStandStill(car, "on the slope");
            Player.StartAt(ProvingGround.SlopeFoot.ToWorld(new Pose(new Vector3(-16f, 0.1f, 6f))));
            Player.LookAt(car);
            Shot($"parked-on-the-slope-{Label(car)}");
        }

        car.Destroy();
    }

    /// <summary>Runs at the kerb from a few lengths off, at an angle, and expects to be carried over it on course.</summary>
    private void MountTheKerb()
    {
        Player.StartDrivingAt(ProvingGround.At(KerbLine.X - 3f, KerbLine.Z - 9f).ToWorld(new Pose(Vector3.Zero, 20f)));
        var (heading, height) = (Car.Forward.Heading, Car.Position.Y);
        Player.SetControls(1f);
        Until(() => Upright() && ProvingGround.Start.ToLocal(Car.Position).Z > KerbLine.Z + 1f, 6f, "the car to reach the kerb");
        Shot($"kerb-{Label(Car)}");
        Until(() => Upright() && ProvingGround.Start.ToLocal(Car.Position).Z > KerbLine.Z + 5f, 6f, "the car to get over the kerb");
        Player.Halt();
        Expect(Car.Position.Y - height > StreetGrid.KerbHeight * 0.6f, $"{Car} to stand on the pavement");
        ExpectNear(Scalar.AngleBetween(heading, Car.Forward.Heading), 0f, 8f, $"{Car} to hold its course over the kerb");
    }

    private static string Label(SceneObject car) => car.Name.ToLowerInvariant().Replace(' ', '-');

    private void ExpectToStandStill(SceneObject car, string where)
    {
        var parked = car.Position;
        Seconds(3f);
        var crept = Vector3.Distance(parked, car.Position);
        Expect(crept < 0.05f, $"{car} to stand still {where}, not creep {crept} m");
    }

    private void Reach(float speed)
    {
        Player.SetControls(1f);
        Until(() => _camera.Watch(Player.Car) && Player.CarSpeed >= speed * KilometresAnHour, 20f);
        _camera.Check($"{Car} speeding up");
    }

    private bool Upright()
    {
        Expect(Car.Up.Y > 0.8f, $"{Car} to stay on its wheels");
        return true;
    }

    /// <summary>
    /// How far the front wheels turn under a key held down, by speed, and how long they take to get there: a tap at town
    /// speeds must not throw the car across the road.
    /// </summary>
    private void MeasureTheSteering()
    {
        foreach (var speed in SteeringSpeeds)
        {
            Player.StartDrivingAt(ProvingGround.Start);
            Reach(speed);
            Player.SetControls(0f, 1f);
            var (start, wheel) = (App.Clock.Time, Player.Car.GetTransform().Get<Engine.Vehicles.Vehicle>().Wheels[0]);
            var tapped = 0f;
            Until(() => App.Clock.Time - start >= TapSeconds, 1f);
            tapped = MathF.Abs(wheel.SteerAngle);
            Until(() => App.Clock.Time - start >= 1f, 2f);
            var held = MathF.Abs(wheel.SteerAngle);
            Player.SetControls(0f);
            Report($"steering at {speed} km/h: {tapped:0.0} degrees after a tap of {TapSeconds} s, {held:0.0} held");
            Expect(held < (speed < 40f ? StreetCornerLock : 20f), $"{Car} to steer at {speed} km/h for a bend, not a spin: {held} degrees held");
            Player.Halt();
        }
    }

    /// <summary>
    /// What a short tap of the key does to the heading at town speeds, with the pedal worked to keep the speed, as a
    /// driver holding a lane does: a tap puts the car over by a few degrees, never across the road.
    /// </summary>
    private void TapTheSteering()
    {
        foreach (var speed in TapSpeeds)
        {
            foreach (var (tap, most) in Taps)
            {
                Player.StartDrivingAt(ProvingGround.Start);
                Reach(speed);
                var (start, heading) = (App.Clock.Time, Car.Forward.Heading);
                Until(() => Cruise(speed, 1f) && App.Clock.Time - start >= tap, 1f);
                Until(() => Cruise(speed, 0f) && App.Clock.Time - start >= tap + 2f, 3f);
                var turned = Scalar.AngleBetween(heading, Car.Forward.Heading);
                Player.Halt();
                Report($"a tap of {tap} s at {speed} km/h turns the car {turned:0.0} degrees");
                Expect(turned < most, $"{Car} to turn less than {most} degrees for a tap of {tap} s at {speed} km/h, not {turned}");
                Expect(turned > 0.2f, $"{Car} to answer a tap of {tap} s at {speed} km/h");
            }
        }

        // Held down round a street corner at a town pace: the car goes round it, neither spinning on the spot nor running
        // wide across the road it turns into.
        Player.StartDrivingAt(ProvingGround.Start);
        Reach(CornerSpeed);
        var corner = Car.Pose;
        Until(() => Cruise(CornerSpeed, 1f) && Upright() && Car.Forward.Heading >= 90f, 4f);
        var (ahead, aside) = (corner.ToLocal(Car.Position).Z, corner.ToLocal(Car.Position).X);
        Player.Halt();
        Report($"a key held round a corner at {CornerSpeed} km/h: {ahead:0.0} m on, {aside:0.0} m over");
        Expect(ahead is > 4f and < 12f && aside is > 3f and < 10f, $"{Car} to take a street corner, not go {ahead} m on and {aside} m over");
    }

    /// <summary>Backs away from standing with the key held down: it must move off at once, and gently.</summary>
    private void Reverse()
    {
        Player.StartDrivingAt(ProvingGround.Start);
        var start = App.Clock.Time;
        Player.SetControls(-1f);
        Until(() => Player.CarSpeed < -1f, 1f, $"{Car} to reverse at once");
        var off = App.Clock.Time - start;
        Until(() => Player.CarSpeed < -15f * KilometresAnHour || App.Clock.Time - start > 6f, 7f);
        var fifteen = App.Clock.Time - start;
        Seconds(6f - fifteen);
        var most = -Player.CarSpeed / KilometresAnHour;
        Player.Halt();
        Report($"reverse: moving in {off:0.00} s, 15 km/h in {fifteen:0.0} s, {most:0} km/h after 6 s");
        Expect(fifteen > 0.5f, $"{Car} to back away gently, not reach 15 km/h in {fifteen} s");
        Expect(most is > 15f and < 27f, $"{Car} to reverse at a walking driver's pace, not {most} km/h");
    }

    /// <summary>Keeps the speed with the pedal, as a driver does, and steers.</summary>
    private bool Cruise(float speed, float steering)
    {
        Player.SetControls(Player.CarSpeed < speed * KilometresAnHour ? 1f : 0f, steering);
        return true;
    }

    /// <summary>
    /// Runs into a post, square on, at a corner and with a planter beside it that closes the near way round, and holds
    /// the throttle: the car must scrape off it and drive on, and back away from it at once.
    /// </summary>
    private void DriveOffAPost()
    {
        foreach (var (aside, planter) in (ReadOnlySpan<(float, bool)>)[(0.05f, false), (0.8f, false), (-0.5f, true)])
        {
            var post = ProvingGround.Post(Game, ProvingGround.At(aside, 30f));
            var trough = planter ? ProvingGround.Planter(Game, ProvingGround.At(1.9f, 28f)) : null;
            Player.StartDrivingAt(ProvingGround.Start);
            Player.SetControls(1f);
            Until(() => Vector3.Distance(Car.Position, post.Position) < 4f, 8f, "the car to reach the post");
            Seconds(1f);
            var where = planter ? $"{aside} m aside by a planter" : $"{aside} m aside";
            Until(() => ProvingGround.Start.ToLocal(Car.Position).Z > 35f, 4f, $"{Car} to drive off a post {where}");
            Player.Halt();
            Player.StartDrivingAt(ProvingGround.At(aside, 26.4f));
            Player.SetControls(1f);
            Seconds(1.5f);
            Player.SetControls(-1f);
            Until(() => Player.CarSpeed < -1f, 1f, $"{Car} to back away from a post at once");
            Player.Halt();
            post.Destroy();
            trough?.Destroy();
        }
    }

    /// <summary>
    /// A lamp post just behind a standing car, between it and the view: the view looks past it within a moment, from as
    /// far back as ever, and never closes in before it onto the car's roof.
    /// </summary>
    private void LookPastAPost()
    {
        // Watched from the moment the car is put there.
        var post = ProvingGround.Post(Game, ProvingGround.At(0f, -3f));
        Game.Place(Player.Car.GetRigidBody(), CarBody.StandingOn(ProvingGround.Start));
        var (eye, camera) = (Late.Bound(Camera.Main).Owner, Find<VehicleCamera>());
        var own = Car.Get<CameraSettings>();
        var (distance, height) = own is null ? (camera.Distance, camera.Height) : (own.Distance, own.Height);
        var (nearest, hidden, blocked, start) = (float.MaxValue, 0f, false, App.Clock.Time);
        Until(() => Measure() && App.Clock.Time - start > 2f, 4f);
        Shot("past-a-post");
        Expect(!blocked, "the post to stand aside of the car in the view after 2 s");
        post.Destroy();
        Report($"a post behind the car: the view {nearest:0.0} m from it at the nearest, the car hidden for {hidden:0.00} s");
        Expect(nearest > distance - 0.3f, $"the view to stay back behind a post, not close in to {nearest} of {distance} m");
        Expect(hidden < 1f, $"the view to look past a post within a moment, not {hidden} s");

        bool Measure()
        {
            // Across the car, not only at its middle.
            var target = Car.Position + Vector3.Up * height;
            nearest = MathF.Min(nearest, Vector3.Distance(eye.Position, target));
            var pole = post.Get<BoxCollider>();
            blocked = new[] { -0.8f, 0f, 0.8f }.Any(aside =>
            {
                var sight = target + Car.Right * aside - eye.Position;
                return pole.Raycast(new Ray(eye.Position, sight.Normalized), out _, sight.Length());
            });
            hidden = blocked ? hidden + App.Clock.DeltaTime : hidden;
            return true;
        }
    }

    /// <summary>
    /// Runs square into a shop front and holds the throttle: the car cannot go through, but the motor is heard and seen
    /// to work against it, in gear, and a turn of the wheel takes the car away along it.
    /// </summary>
    private void PushAgainstAWall()
    {
        var wall = ProvingGround.Wall(Game, ProvingGround.At(0f, 30f), new Vector3(30f, 4f, 1f));
        Player.StartDrivingAt(ProvingGround.Start);
        Player.SetControls(1f);
        Until(() => ProvingGround.Start.ToLocal(Car.Position).Z > 26f, 8f, "the car to reach the wall");
        Seconds(1.5f);
        var rpm = Player.Car.GetMotorRpm();
        Report($"against a wall with the throttle down: {rpm:0} rpm, gear {Dial.GearText.Text}, {Dial.SpeedText.Text} km/h");
        Expect(rpm > 2000f, $"the motor to work against a wall with the throttle down, not idle at {rpm} rpm");
        Expect(Car.Get<Engine.Vehicles.Gearbox>().Gear == Engine.Vehicles.Gearbox.First, $"{Car} to stay in gear against a wall");
        Player.SetControls(1f, 1f);
        var along = ProvingGround.Start.ToLocal(Car.Position).X;
        Until(() => MathF.Abs(ProvingGround.Start.ToLocal(Car.Position).X - along) > 5f, 4f, $"{Car} to drive off along the wall");
        Player.Halt();
        wall.Destroy();
    }

    /// <summary>Through a low deck like a car park's: the view must stay back behind the car, under the roof.</summary>
    private void DriveUnderARoof()
    {
        var deck = ProvingGround.Wall(Game, ProvingGround.At(0f, 60f, height: 2.4f), new Vector3(10f, 0.3f, 60f));
        Player.StartDrivingAt(ProvingGround.Start);
        var (eye, nearest) = (Late.Bound(Camera.Main).Owner, float.MaxValue);
        Player.SetControls(1f);
        Until(() => ProvingGround.Start.ToLocal(Car.Position).Z > 45f, 8f);
        Until(() => Measure() && ProvingGround.Start.ToLocal(Car.Position).Z > 75f, 4f);
        Shot("under-a-roof");
        Player.Halt();
        deck.Destroy();
        Report($"under a roof: the view {nearest:0.0} m from the car at the nearest");
        Expect(nearest > 4f, $"the view to stay back under a roof, not close in to {nearest} m");

        bool Measure()
        {
            nearest = MathF.Min(nearest, Vector3.Distance(eye.Position, Car.Position));
            return eye.Position.Y < deck.Position.Y;
        }
    }

    private static void Report(string figure) => Console.WriteLine($"drive: {figure}");

    /// <summary>Over to the next lane at 50 km/h, the way somebody new does it: a press one way, a press back, and let go.</summary>
    private void ChangeLanes()
    {
        Player.StartDrivingAt(ProvingGround.Start);
        Reach(50f);
        Player.SetControls(0f);
        var (start, heading) = (Car.Position, Car.Forward.Heading);
        var grip = 0f;
        foreach (var (steering, seconds) in (ReadOnlySpan<(float, float)>)[(1f, 0.7f), (-1f, 0.7f), (0f, 2f)])
        {
            Player.SetControls(0f, steering);
            var end = App.Clock.Time + seconds;
            Until(() => Upright() && Measure() && App.Clock.Time >= end, seconds + 0.1f);
        }

        var aside = Vector3.Dot(Car.Position - start, Car.Right);
        var turned = Scalar.AngleBetween(heading, Car.Forward.Heading);
        Report($"lane change at 50 km/h: {aside:0.00} m aside, {grip:0.00} g at most, {turned:0.0} degrees off course after");
        Expect(aside is > 1.5f and < 4.5f, $"{Car} to move over by about a lane, not {aside} m");
        Expect(grip < 0.9f, $"{Car} to change lanes gently, not at {grip} g");
        Expect(turned < 6f, $"{Car} to come back onto its course, not stay {turned} degrees off");

        bool Measure()
        {
            var body = Player.Car.GetRigidBody();
            grip = MathF.Max(grip, MathF.Abs(Vector3.Dot(Vector3.Cross(body.AngularVelocity, body.Velocity), Car.Right)) / 9.81f);
            return true;
        }
    }

    private void DriftAndBoost()
    {
        Player.StartDrivingAt(ProvingGround.Start);
        Reach(65f);
        ExpectNear(int.Parse(Dial.SpeedText.Text, null), 65f, 1.5f);
        Player.SetControls(1f, -1f);
        Player.Hold(Actions.HandBrake);
        Until(() => Upright() && Vector3.Dot(Player.Car.GetRigidBody().Velocity, Car.Right) > 5f, 1.5f);
        Player.Release(Actions.HandBrake);
        Seconds(0.5f);
        Shot("drift");

        Player.SetControls(1f);
        Player.Hold(Actions.Boost);
        Seconds(2f);
        Shot("boost");
        Player.Release(Actions.Boost);
        Expect(Dial.BarShiftGUI.Value < 0.8f, "the boost to burn");
    }

    /// <summary>
    /// Pulls a cab out of its bay and backs it in again at full throttle until it stands against the office behind the
    /// rank's canopy. Pulled in by the wall, the view must look down on the cab from over it, not lie flat along its
    /// roof, and it must stay under the canopy, from over which the cab would be hidden.
    /// </summary>
    private void BackUpToTheRanksWall()
    {
        const float ClosePulledIn = 4f, LeastRise = 2.4f, CanopyUnderside = 4f;

        // The proving ground is out at sea, with no way back on foot: the walk up to a cab starts at the rank.
        Player.StartAtTheRank();
        Player.GetIn(Player.WalkUpToATaxi());
        var floor = CityPlan.Shared.Sites.TaxiRank.Bays[0].Position.Y;
        Player.SetControls(1f);
        Seconds(2f);
        Player.Halt();
        Seconds(1f);
        Player.SetControls(-1f);
        var eye = Late.Bound(Camera.Main).Owner;
        var (lowest, highest, squashed) = (float.MaxValue, 0f, false);
        Until(() => Player.CarSpeed < -2f, 2f);
        // It runs into the wall, so the view stops as short as the cab: this is no test of its glide.
        for (var frame = 0; frame < 60 * 6 && (frame < 60 || Player.CarSpeed < -0.5f); frame++)
        {
            Frames();
            var rise = eye.Position.Y - Car.Position.Y;
            if (Vector3.Distance(eye.Position.Flat, Car.Position.Flat) < ClosePulledIn)
            {
                lowest = MathF.Min(lowest, rise);
                if (!squashed && rise < LeastRise + 0.3f)
                {
                    squashed = true;
                    Shot("pulled-in-at-the-rank");
                }
            }

            highest = MathF.Max(highest, eye.Position.Y - floor);
        }

        Seconds(1f);
        Shot("backed-up-to-the-rank");
        var height = eye.Position.Y - Car.Position.Y;
        Player.Halt();
        Expect(lowest > LeastRise, $"the view pulled in by the wall to look down on the cab, not lie {lowest} m up along its roof");
        Expect(height > LeastRise, $"the view to rise over the cab against the wall, not stay {height} m up");
        Expect(highest < CanopyUnderside, $"the view to stay under the rank's canopy, not rise {highest} m");
        Player.GetOut();
    }

    private void WorkTheSwitches()
    {
        Expect(Player.Sees("Siren") && !Player.Sees("Horn"), "the siren's button in place of the horn's");
        Switch(Actions.Horn, () => Sounds(VehicleSounds.Horn));
        Switch(Actions.SirenOn, () => Sounds(VehicleSounds.WailSirenLoop));
        Switch(Actions.SirenOff, () => !Sounds(VehicleSounds.WailSirenLoop));
        Switch(Actions.ToggleSiren, () => Sounds(VehicleSounds.WailSirenLoop));

        var radio = Find<CarScreen>();
        Until(RadioPlays, 3f, "the radio to play on the road");
        Switch(Actions.Radio, () => radio.MusicButton.Sprite == radio.MusicOffSprite);
        Until(() => !RadioPlays(), 4f, "the radio to fade out");
        Switch(Actions.Radio, () => radio.MusicButton.Sprite == radio.MusicOnSprite);
        Until(RadioPlays, 3f, "the radio to play again");

        GoThroughTheViews();
        ResetFromTheRoof();
    }

    /// <summary>The lifeguards' truck has lights and a siren on the horn's button, and comes back onto its wheels.</summary>
    private void WorkTheTruck()
    {
        Expect(Player.Sees("Horn") && !Player.Sees("Siren"), "the horn's button on a car without a siren");
        var (lights, bar) = (Car.Get<ExtraLights>(), Car.Get<PoliceLights>());
        Switch(Actions.Horn, () => lights.State && bar.PoliceAudioSource is { IsPlaying: true });
        Until(() => bar.RedLights[0].Enabled, 0.3f, "the light bar to flash");
        Switch(Actions.Horn, () => !lights.State && bar.PoliceAudioSource is { IsPlaying: false });
        GoThroughTheViews();
        ResetFromTheRoof();
    }

    private void GoThroughTheViews()
    {
        foreach (var view in Player.Car.GetCameraViewsPositions() ?? [])
        {
            Switch(Actions.SwitchCamera, () => Vector3.Distance(Late.Bound(Camera.Main).Owner.Position, view.Position) < 0.01f);
        }

        Switch(Actions.SwitchCamera, () => Vector3.Distance(Late.Bound(Camera.Main).Owner.Position, Car.Position) > 5f);
    }

    private void ResetFromTheRoof()
    {
        Game.Place(Player.Car.GetRigidBody(), new Pose(Car.Position + Vector3.Up, Quaternion.Euler(0f, 0f, 180f)));
        Seconds(2f);
        Switch(Actions.ResetCar, () => Car.Up.Y > 0.99f);
        Seconds(3f);
        Expect(Car.Up.Y > 0.9f, $"{Car} to land on its wheels after a reset");
    }

    private void Switch(InputAction key, Func<bool> worked)
    {
        Expect(!worked(), $"something for {key.Name} to do");
        Player.Press(key);
        Until(worked, 0.3f, $"{key.Name} to work");
    }

    private static bool RadioPlays() =>
        App.Stage.FindAll<AudioSource>().Any(source => source is { IsPlaying: true, Clip: { } clip } && Tunes.Radio.Contains(clip));

    private bool Sounds(AudioClip clip) =>
        Car.FindAllInChildren<AudioSource>().Any(source => source.Clip == clip && source.IsPlaying);

    /// <summary>
    /// Up the mountain's track, through the pines: the view keeps back behind the car and looks along it, as on any road,
    /// rather than closing in before the boughs and looking down steeply onto the roof.
    /// </summary>
    private void DriveUpTheTrack()
    {
        var track = CityPlan.Shared.Island.Mountain.Track;
        Player.StartDrivingAt(new Pose(track[0], Quaternion.Look((track[1] - track[0]).Flat)));
        var (eye, camera) = (Late.Bound(Camera.Main).Owner, Find<VehicleCamera>());
        var (close, steepest, seconds, nearest) = (0f, 0f, 0f, float.MaxValue);
        bool Measure()
        {
            var settings = Car.Get<CameraSettings>();
            var distance = settings?.Distance ?? camera.Distance;
            var reach = Vector3.Distance(eye.Position, Car.Position + Vector3.Up * (settings?.Height ?? camera.Height));
            close += reach < distance * 0.7f ? App.Clock.DeltaTime : 0f;
            nearest = MathF.Min(nearest, reach);
            seconds += App.Clock.DeltaTime;
            var down = Scalar.AngleBetween(Car.Rotation.EulerAngles.X, eye.Rotation.EulerAngles.X);
            steepest = MathF.Max(steepest, down);
            return _camera.Watch(Player.Car);
        }

        foreach (var (i, point) in track.Index().Skip(1).Where(each => each.Index % 3 == 0 || each.Index == track.Count - 1))
        {
            Player.DriveThrough(() => point, within: 8f, until: () => !Measure());
            if (i / 3 == track.Count / 6)
            {
                Shot("half-way-up");
            }
        }

        _camera.Check("a drive up the mountain");
        Report($"up the track: the view {nearest:0.0} m from the car at the nearest, closer than 70 % of its distance for "
            + $"{close:0.0} s of {seconds:0} s, down by {steepest:0} degrees at the steepest");
        Shot("at-the-top");
        Player.Halt();
        StandBeforeAPine(track);
    }

    /// <summary>
    /// Leaves the car on the track just ahead of the pine nearest it, with the boughs behind: the view keeps its tilt and
    /// stands back among them, rather than on the roof.
    /// </summary>
    private void StandBeforeAPine(IReadOnlyList<Vector3> track)
    {
        var mountain = CityPlan.Shared.Island.Mountain;
        var pine = App.Stage.FindAll<HullCollider>()
            .Where(hull => hull.Owner.Layer == Layers.Foliage && hull.Bounds.Size.Y > hull.Bounds.Size.X)
            .Select(hull => hull.Bounds)
            .MinBy(crown => Vector2.Distance(mountain.NearestOnTrack(crown.Center.XZ).XZ, crown.Center.XZ));
        var away = (mountain.NearestOnTrack(pine.Center.XZ) - pine.Center).Flat.Normalized;
        var spot = pine.Center.Flat + away * (pine.Size.X / 2f + 1.5f);
        var down = new Ray(spot + Vector3.Up * 100f, Vector3.Down);
        var ground = App.Physics.Raycast(down, out var hit, 200f, new QueryFilter(Layers.Default));
        Expect(ground && track.Count > 0, $"ground under the pine at {pine.Center:0}");
        Player.StartDrivingAt(new Pose(hit.Point, Quaternion.Look(away)));
        Seconds(1f);
        var (eye, camera, own) = (Late.Bound(Camera.Main).Owner, Find<VehicleCamera>(), Car.Get<CameraSettings>());
        var (distance, height) = own is null ? (camera.Distance, camera.Height) : (own.Distance, own.Height);
        var reach = Vector3.Distance(eye.Position, Car.Position + Vector3.Up * height);
        var tilt = Scalar.AngleBetween(Car.Rotation.EulerAngles.X, eye.Rotation.EulerAngles.X);
        Shot("before-a-pine");
        Report($"before a pine: the view {reach:0.0} m back, down by {tilt:0} degrees");
        Expect(reach > distance / 2f, $"the view to stay back before a pine, not close in to {reach} of {distance} m");
        var angle = own?.Angle ?? camera.Angle;
        Expect(tilt < angle + 2f, $"the view to keep its tilt before a pine, not look down by {tilt} degrees");
    }

    private void DriveThroughTown()
    {
        var sites = CityPlan.Shared.Sites;
        Player.StartDrivingAt(new Pose(StreetGrid.Junction(3, 1) + new Vector3(StreetGrid.LaneLine, 0f, 20f)));
        Player.DriveThrough(() => StreetGrid.Junction(4, 3), within: 30f, until: () => !_camera.Watch(Player.Car));
        _camera.Check("a drive through town");
        Shot("town");
        var byAPost = AheadOfALampPost(StreetGrid.Junction(4, 3));
        StandAheadOfALampPost(byAPost, "by-a-lamp-post");
        Player.DriveTo(sites.TaxiRank.Bays[0].Position, within: 12f);
        Expect(!LampsAreLit, "no lights by day");

        Game.PassTheDayUntilNight();
        Expect(LampsAreLit, "lights at night");
        Player.DriveThrough(() => StreetGrid.Junction(2, 2), within: 40f);
        Shot("night");
        StandAheadOfALampPost(byAPost, "by-a-lamp-post-at-night");
        Player.Press(Actions.SwitchCamera);
        Shot("night-inside");

        var lamps = Car.Get<LightsBindings>().FrontLights[0];
        Player.GetOut();
        Expect(!lamps.IsActive, "a parked car to be dark");
    }

    /// <summary>
    /// Where a car left on the pavement stands just ahead of a street lamp, facing away from it along the street.
    /// </summary>
    private static Pose AheadOfALampPost(Vector3 near)
    {
        var (found, solids) = (new Collider[256], new QueryFilter(LayerMask.All & ~(Layers.Default | Layers.Player)));
        var count = App.Physics.OverlapSphere(near, 60f, found, new QueryFilter(Layers.ImportanrProps));
        foreach (var post in found.AsSpan(0, count))
        {
            var pole = post.Bounds;
            if (!VehicleCamera.IsThin(post) || pole.Size.Y < 3.5f)
            {
                continue;
            }

            var off = pole.Center - StreetGrid.NearestJunction(pole.Center.XZ);
            var along = MathF.Abs(off.X) > MathF.Abs(off.Z)
                ? new Vector3(MathF.Sign(off.X), 0f, 0f)
                : new Vector3(0f, 0f, MathF.Sign(off.Z));
            var spot = new Pose(pole.Center.Flat + along * 3.6f + Vector3.Up * StreetGrid.KerbHeight, Quaternion.Look(along));
            if (!App.Physics.CheckBox(spot.ToWorld(new Pose(Vector3.Up * 1.1f)), new Vector3(2.4f, 1.6f, 5.4f), solids))
            {
                return spot;
            }
        }

        throw new PlayFailure($"no street lamp near {near:0} with room for a car ahead of it");
    }

    /// <summary>Leaves the car just ahead of a street lamp, which the view must look past, from as far back as ever.</summary>
    private void StandAheadOfALampPost(Pose spot, string label)
    {
        Player.StartDrivingAt(spot);
        Seconds(1f);
        var eye = Late.Bound(Camera.Main).Owner;
        var own = Car.Get<CameraSettings>();
        var camera = Find<VehicleCamera>();
        var target = Car.Position + Vector3.Up * (own?.Height ?? camera.Height);
        var reach = Vector3.Distance(eye.Position, target);
        var between = App.Physics.Linecast(eye.Position, target, out var post, new QueryFilter(camera.LineOfSightMask));
        Shot(label);
        var distance = own?.Distance ?? camera.Distance;
        Expect(reach > distance - 0.3f, $"the view to stand back from a car by a lamp post, not {reach} m");
        Expect(!between, $"the view to look past the lamp post, not through {(between ? post.Object : null)}");
    }

    /// <summary>
    /// Follows the driving camera from frame to frame. It must glide, whatever the steps of the physics, and nothing may
    /// come between it and the car.
    /// </summary>
    private sealed class CameraWatch
    {
        // A steady glide changes its pace by far less than this from one frame to the next; a step of the physics that
        // is shown late or twice changes it by a whole step's travel.
        private const float MostJolt = 0.05f;
        private const float MostTwitch = 0.5f;

        // After a cut, the camera eases into its place behind the car.
        private const float SettlingSeconds = 0.5f;

        // A post or a trunk may pass between for a moment, as one does that flashes by.
        private const float LongestBehindPost = 0.6f;

        private (Vector3 Place, Vector3 Sight)[] _frames = [];
        private float _jolt;
        private float _twitch;
        private readonly RayHit[] _hits = new RayHit[16];
        private int _hidden;
        private float _behindPost;
        private float _longestBehindPost;
        private float? _since;
        private long _lastFrame;

        /// <summary>Always true, so that it can sit in a condition.</summary>
        public bool Watch(ICar car)
        {
            var (eye, vehicle) = (Late.Bound(Camera.Main).Owner, car.GetTransform());
            var frame = (eye.Position, eye.Forward);
            _since ??= App.Clock.Time;

            // A drive that backs out of a corner goes on for a while without asking; frames so far apart say nothing
            // about how the camera glides.
            if (App.Clock.FrameCount != _lastFrame + 1)
            {
                _frames = [];
            }

            _lastFrame = App.Clock.FrameCount;
            if (_frames.Length == 2 && App.Clock.Time - _since > SettlingSeconds)
            {
                var (last, beforeLast) = (_frames[1], _frames[0]);
                _jolt = MathF.Max(_jolt, (frame.Position - 2f * last.Place + beforeLast.Place).Length());
                var twitch = (frame.Forward - 2f * last.Sight + beforeLast.Sight).Length() * Scalar.RadiansToDegrees;
                _twitch = MathF.Max(_twitch, twitch);
            }

            _frames = _frames.Length == 2 ? [_frames[1], frame] : [.. _frames, frame];
            var target = vehicle.Position + Vector3.Up;
            var sight = target - eye.Position;
            var walls = new QueryFilter(Find<VehicleCamera>().LineOfSightMask);
            var count = App.Physics.RaycastAll(new Ray(eye.Position, sight.Normalized), _hits, sight.Length() - 0.3f, walls);
            var (wall, post) = (false, false);
            foreach (var hit in _hits.AsSpan(0, count))
            {
                if (hit.Object != vehicle && hit.Body is not { IsKinematic: false })
                {
                    (wall, post) = (wall || !VehicleCamera.IsThin(hit.Collider), post || VehicleCamera.IsThin(hit.Collider));
                }
            }

            _hidden += wall ? 1 : 0;
            _behindPost = post ? _behindPost + App.Clock.DeltaTime : 0f;
            _longestBehindPost = MathF.Max(_longestBehindPost, _behindPost);
            return true;
        }

        public void Check(string during)
        {
            DrivePlay.Expect(_jolt < MostJolt, $"the camera to glide during {during}, not jolt by {_jolt} m");
            DrivePlay.Expect(_twitch < MostTwitch, $"the camera to turn smoothly during {during}, not twitch by {_twitch} degrees");
            DrivePlay.Expect(_hidden == 0, $"the car to stay in sight during {during}, not be hidden in {_hidden} frames");
            DrivePlay.Expect(
                _longestBehindPost < LongestBehindPost,
                $"the car to be behind a post only for a moment during {during}, not {_longestBehindPost} s");
            (_frames, _jolt, _twitch, _hidden, _since, _behindPost, _longestBehindPost) = ([], 0f, 0f, 0, null, 0f, 0f);
        }
    }
}
