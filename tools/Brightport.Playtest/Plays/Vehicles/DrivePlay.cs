using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Settings;
using Brightport.Content.Sounds;
using Brightport.Content.Vehicles;
using Brightport.Engine.Audio;
using Brightport.Engine.Input;
using Brightport.Engine.Rendering;
using Brightport.Game.Core;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Vehicles.Cameras;
using Brightport.Game.Vehicles.Lights;
using Brightport.Game.World.DayNight;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>
/// Measures how each kind of car handles on the keys, works every switch, and drives through town by day and night.
/// </summary>
public sealed class DrivePlay : Play
{
    private const float KilometresAnHour = 1f / 3.6f;

    private SceneObject Car => Player.Car.GetTransform();

    private static CarUIClass Dial => Find<VehicleCamera>().CarUI;

    private bool LampsAreLit => Car.Get<LightsBindings>().FrontLights[0].IsActive;

    protected override void Run()
    {
        Player.StartPlaying();
        ProvingGround.Build();
        Test(CarTemplate.Create(CarModels.Saloon), slowest: 9f, quickest: 6f, then: DriftAndBoost);
        Test(GearedCarTemplate.Create(), slowest: 10f, quickest: 5f);
        Test(SprungCarTemplate.Create(), slowest: 10f, quickest: 4f);
        Test(CarTemplate.Create(CarModels.Van), slowest: 11f, quickest: 7f);
        Test(CarTemplate.Create(CarModels.Bike), slowest: 7f, quickest: 4f);

        Player.StartIn(CarTemplate.Create(CarModels.Police), ProvingGround.Start);
        WorkTheSwitches();
        DriveThroughTown();
    }

    private void Test(SceneObject car, float slowest, float quickest, Action? then = null)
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
        Until(() => Upright() && car.Forward.Heading >= 90f, 4f);
        var radius = corner.ToLocal(car.Position).Z;
        Expect(radius < 17f, $"{car} to turn within a junction, not in {radius} m");

        then?.Invoke();
        Player.GetOut();
        Expect(car.PointToLocal(Player.Feet) is { X: < -0.6f and > -2.5f }, "the player to stand by the left door");
        car.Destroy();
    }

    private void Reach(float speed)
    {
        Player.SetControls(1f);
        Until(() => Player.CarSpeed >= speed * KilometresAnHour, 20f);
    }

    private bool Upright()
    {
        Expect(Car.Up.Y > 0.8f, $"{Car} to stay on its wheels");
        return true;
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

    private void WorkTheSwitches()
    {
        Expect(Player.Sees("Siren") && !Player.Sees("Horn"), "the siren's button in place of the horn's");
        Switch(Actions.Horn, () => Sounds(VehicleSounds.Horn));
        Switch(Actions.SirenOn, () => Sounds(VehicleSounds.WailSirenLoop));
        Switch(Actions.SirenOff, () => !Sounds(VehicleSounds.WailSirenLoop));
        Switch(Actions.ToggleSiren, () => Sounds(VehicleSounds.WailSirenLoop));

        var radio = Find<CarScreen>();
        Switch(Actions.Radio, () => radio.MusicButton.Sprite == radio.MusicOffSprite);
        Switch(Actions.Radio, () => radio.MusicButton.Sprite == radio.MusicOnSprite);

        foreach (var view in Player.Car.GetCameraViewsPositions() ?? [])
        {
            Switch(Actions.SwitchCamera, () => Vector3.Distance(Late.Bound(Camera.Main).Owner.Position, view.Position) < 0.01f);
        }

        Switch(Actions.SwitchCamera, () => Vector3.Distance(Late.Bound(Camera.Main).Owner.Position, Car.Position) > 5f);
        Player.Car.GetRigidBody().Pose = new Pose(Car.Position + Vector3.Up, Quaternion.Euler(0f, 0f, 180f));
        Seconds(2f);
        Switch(Actions.ResetCar, () => Car.Up.Y > 0.99f);
    }

    private void Switch(InputAction key, Func<bool> worked)
    {
        Expect(!worked(), $"something for {key.Name} to do");
        Player.Press(key);
        Until(worked, 0.3f, $"{key.Name} to work");
    }

    private bool Sounds(AudioClip clip) =>
        Car.FindAllInChildren<AudioSource>().Any(source => source.Clip == clip && source.IsPlaying);

    private void DriveThroughTown()
    {
        var sites = CityPlan.Shared.Sites;
        Player.StartDrivingAt(new Pose(StreetGrid.Junction(3, 1) + new Vector3(StreetGrid.LaneLine, 0f, 20f)));
        Player.DriveThrough(() => StreetGrid.Junction(4, 3), within: 30f);
        Shot("town");
        Player.DriveTo(sites.TaxiRank.Bays[0].Position, within: 12f);
        Expect(!LampsAreLit, "no lights by day");

        Game.FrameTime = 0.1f;
        Until(
            () => Find<GameManager>().DayNightCycleManager.GetCurrentDayPeriod() == DayPeriod.Night, Daylight.Cycle.DayDuration);
        Seconds(Daylight.Cycle.TransitionSpeed);
        Game.FrameTime = 1f / 60f;
        Expect(LampsAreLit, "lights at night");
        Player.DriveThrough(() => StreetGrid.Junction(2, 2), within: 40f);
        Shot("night");
        Player.Press(Actions.SwitchCamera);
        Shot("night-inside");

        var lamps = Car.Get<LightsBindings>().FrontLights[0];
        Player.GetOut();
        Expect(!lamps.IsActive, "a parked car to be dark");
    }
}
