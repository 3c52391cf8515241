/*
 * Tests two parked cars in turn, the truck with its siren, lights and boost, then the rally car
 * with a jump off a ramp. Take checks that each stands in its bay and gets in, which the later
 * steps rely on, as they act on the car being driven. Both end with TurnTheWheel, and the player
 * gets out of the truck before taking the rally car.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Game.Vehicles.Cars.Geared;
using Brightport.Game.Vehicles.Cars.Sprung;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Finds the lifeguards' truck and the rally car where they are parked, and tries what only they can do.</summary>
public sealed class SpecialCarsPlay : Play
{
    protected override void Run()
    {
        var places = CityPlan.Shared.Places;
        Player.StartInEmptyStreets();
        Take(Find<ZevCar>().Owner, places.LifeguardBay, "truck");
        WorkTheTruck();

        Take(Find<QuillmereCar>().Owner, places.RallyBay, "rally-car");
        Player.StartDrivingAt(places.StuntRamps[3].Foot.ToWorld(new Pose(Vector3.Back * 40f)));
        Player.SetControls(1f);
        var car = Player.Car.GetTransform();
        // A metre above the ramp's full height means the car is in the air and not still climbing.
        Until(() => car.Position.Y > places.StuntRamps[3].Height + 1f);
        Shot("rally-car-flying");
        Seconds(2f);
        // An upward axis above 0.9 allows a tilt of about 25 degrees.
        Expect(car.Up.Y > 0.9f, "the rally car to land on its wheels");
        TurnTheWheel("rally-car");
        Player.GetOut();
    }

    /// <summary>From the driver's seat, with the wheel at full lock to the right.</summary>
    private void TurnTheWheel(string name)
    {
        Player.Halt();
        Player.Press(Actions.SwitchCamera);
        Shot($"{name}-cockpit");
        Player.SetControls(0f, steering: 1f);
        Seconds(1f);
        Shot($"{name}-steering");
        var car = Player.Car.GetTransform();
        // The wheel's forward axis is read in the car's own frame, so the car's heading does not
        // matter. X above 0.8 puts it within about 37 degrees of the car's right.
        var top = car.DirectionToLocal(Late.Bound(car.FindNamed("Steering wheel")).Forward);
        Expect(top.X > 0.8f, $"the steering wheel to be turned to the right, not {top:0.00}");
        Player.SetControls(0f);
        Player.Press(Actions.SwitchCamera);
        Player.Press(Actions.SwitchCamera);
    }

    private void Take(SceneObject car, Pose bay, string name)
    {
        Player.StartAt(bay.ToWorld(new Pose(new Vector3(-4f, 0.1f, 4f))));
        Player.LookAt(car);
        Shot(name);
        ExpectNear((car.Position - bay.Position).Flat.Length(), 0f, 0.5f);
        Player.GetIn(car);
    }

    private void WorkTheTruck()
    {
        var bar = Find<PoliceLights>();
        Player.StartDrivingAt(new Pose(StreetGrid.Junction(4, 0) + Vector3.Right * StreetGrid.LaneLine));
        Player.Press(Actions.Horn);
        Player.SetControls(1f);
        Player.Hold(Actions.Boost);
        // Waiting for the blue light as well as the falling power shift makes sure the shot shows
        // it lit.
        Until(() => Player.Car.GetPowerShift() < 90f && bar.BlueLights[0].Enabled);
        Shot("truck-boosting");
        Player.Release(Actions.Boost);
        Player.SetControls(0f);
        Player.HoldFor(Actions.HandBrake, 1f);
        Shot("truck-skidding");
        Player.Press(Actions.Horn);
        // The pattern also fails on a null source, so a siren that has no audio source does not
        // pass as silent.
        Expect(bar.PoliceAudioSource is { IsPlaying: false }, "the siren to stop");
        TurnTheWheel("truck");
        Player.GetOut();
    }
}
