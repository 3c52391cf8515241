/*
 * Drives a sports car through a drift, a jump off each ramp, a back flip and a failed flip, and
 * compares the stunt detector's state, the text on screen and the player's money. TakeOff brings
 * the car into the air and returns as it leaves the ramp. ExpectPaid then waits for the running
 * combo to end and checks the payment, so it must be called while a combo is still started. Crash
 * expects a cancelled combo and unchanged money instead.
 */
using System.Globalization;
using Brightport.Content.City.Plan;
using Brightport.Content.Controls;
using Brightport.Content.Vehicles;
using Brightport.Game.Core;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Playtest.Plays.Vehicles;

/// <summary>A drift, a jump off every ramp in the city and a flip are each scored on screen and paid; a crash is not.</summary>
public sealed class StuntsPlay : Play
{
    private const int PointsForADollar = 120;
    private const float RunUp = 40f;
    private const float ResultSeconds = 1.5f;

    private static IReadOnlyList<StuntRamp> Ramps => CityPlan.Shared.Places.StuntRamps;

    private static StuntsScreen Screen => Find<StuntsScreen>();

    private static int Money => Find<GameManager>().InventoryCore.GetMoneyAmount();

    /// <summary>On the quay, with open concrete ahead and to the right.</summary>
    private static Pose Quay => new(new Vector3(305f, StreetGrid.KerbHeight, -240f));

    /// <summary>
    /// Looked up afresh on each read, through the car being driven, so the player must be in one.
    /// </summary>
    private StuntState Combo => Player.Car.GetTransform().Get<StuntDetector>().Combo.GetStateController().State;

    protected override void Run()
    {
        Player.StartInEmptyStreets();
        Player.StartIn(CarTemplate.Create(CarModels.Sports, paint: 0), Quay);
        Drift();
        foreach (var (index, ramp) in Ramps.Index())
        {
            TakeOff(ramp, speed: index < 3 ? 17f : 24f);
            Seconds(0.6f);
            Shot($"ramp-{index + 1}");
            ExpectPaid(WordIDs.stunt_jump, $"landed-{index + 1}");
        }

        Flip();
        Crash();
    }

    private void Drift()
    {
        Player.SetControls(1f);
        // The drift needs speed first: full lock and the handbrake come only above 18, and the
        // combo must then start within a second.
        Until(() => Player.CarSpeed > 18f);
        Player.SetControls(1f, steering: 1f);
        Player.HoldFor(Actions.HandBrake, 0.5f);
        Until(() => Combo == StuntState.Started, 1f);
        Seconds(0.8f);
        Shot("drifting");
        Player.SetControls(0f);
        ExpectPaid(WordIDs.stunt_drift, "drift-scored");
    }

    private void Flip()
    {
        TakeOff(Ramps[3], speed: 26f);
        Seconds(0.2f);
        Player.SetControls(-1f);
        Seconds(0.55f);
        Shot("flipping");
        // The flip must be named on screen before the controls are released, as ExpectPaid only
        // looks once the combo has ended.
        Until(() => Screen.StuntsText.PlainText.Contains(Ln.Get(WordIDs.stunt_back_flip)), 1f);
        Player.SetControls(0f);
        ExpectPaid(WordIDs.stunt_back_flip, "flip-scored");
    }

    // Half a flip ends on the roof.
    private void Crash()
    {
        var money = Money;
        TakeOff(Ramps[2], speed: 17f);
        Seconds(0.3f);
        Player.SetControls(-1f);
        Until(() => Combo != StuntState.Started, 3f);
        Player.SetControls(0f);
        ExpectEqual(Combo, StuntState.Canceled);
        Seconds(0.25f);
        Shot("crashed");
        Seconds(0.6f);
        ExpectEqual(Money, money);
    }

    private void TakeOff(StuntRamp ramp, float speed)
    {
        // Slow jumps get a 19 m run-up and those at 20 or more get 40 m, so the first three ramps,
        // at 17, use the short one.
        Player.StartDrivingAt(ramp.Foot.ToWorld(new Pose(Vector3.Back * (speed < 20f ? 19f : RunUp))));
        Seconds(ResultSeconds);
        Until(Approach, 10f, $"the car to leave the ramp at {ramp.Foot.Position:0}");
        Player.SetControls(0f);

        // Works the throttle each time Until calls it, holding the car near the wanted speed. It
        // is true only once the car is past the ramp's length, measured in the ramp's own frame,
        // and off the ground.
        bool Approach()
        {
            Player.SetControls(Player.CarSpeed < speed ? 1f : 0f);
            return ramp.Foot.ToLocal(Player.Car.GetTransform().Position).Z > ramp.Length && !Player.Car.IsGrounded();
        }
    }

    private void ExpectPaid(WordIDs stunt, string shot)
    {
        // Read before the combo ends, so that the payment falls within the difference checked
        // below.
        var money = Money;
        Until(() => Combo != StuntState.Started);
        ExpectEqual(Combo, StuntState.Complete);
        Expect(Screen.StuntsText.PlainText.Contains(Ln.Get(stunt)), $"the screen to name the {Ln.Get(stunt)}");
        var score = int.Parse(Screen.ScoreText.Text, CultureInfo.InvariantCulture);
        Player.SetControls(-1f);
        Seconds(0.5f);
        Shot(shot);
        Expect(score >= PointsForADollar, $"a score worth paying, not {score}");
        // Integer division drops the remainder: 250 points at 120 a dollar must pay 2.
        ExpectEqual(Money - money, score / PointsForADollar);
        Player.Halt();
    }
}
