/*
 * Plays a short drive through on-screen controls, with finger 0 on the accelerator and finger 1
 * steering, then braking. The van must pass each stage, moving, turning left, reversing and being
 * left, before the next touch is made.
 */
using Brightport.Content.Vehicles;
using Brightport.Game.Vehicles.Input;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>Gets in, drives, steers, stops and gets out with fingers alone.</summary>
public sealed class TouchDrivePlay : Play
{
    protected override bool Touch => true;

    protected override void Run()
    {
        Player.StartPlaying();
        ProvingGround.Build(Game);
        var car = Game.Spawn(CarTemplate.Create(CarModels.Van).At(CarBody.StandingOn(ProvingGround.Start)));
        Player.StartAt(new Pose(ProvingGround.At(-2.4f, 0f).Position, 90f));
        Player.Click("Enter prompt");
        Until(() => Player.IsDriving);

        Hold(finger: 0, "Accelerator");
        Until(() => Player.CarSpeed > 10f);
        Hold(finger: 1, "Steer left");
        Until(() => car.Forward.Heading < -45f);
        Shot("two-thumbs");
        Player.LiftFinger(1);
        Hold(finger: 1, "Brake");
        Player.LiftFinger(0);
        // Negative speed means reversing, so the brake has to carry the van past a standstill.
        Until(() => Player.CarSpeed < -2f);

        // The thumb is still on the brake as the controls go.
        Hold(finger: 0, "Get out");
        Player.LiftFinger(0);
        Until(() => !Player.IsDriving);
        // Finger 1 is never lifted, so the input must drop to zero without a release.
        ExpectEqual(InputSystem.Vertical, 0f);
    }

    private void Hold(int finger, string control)
    {
        Until(() => Player.Sees(control));
        var spot = Late.Bound(App.Ui.Find(control)).ScreenCentre;
        // Sliding from a spot to itself presses without moving, and the finger stays down until
        // LiftFinger.
        Player.SlideFinger(finger, spot, spot, seconds: 0.1f);
    }
}
