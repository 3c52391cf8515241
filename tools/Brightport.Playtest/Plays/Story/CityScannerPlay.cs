using Brightport.Content.City.Plan;
using Brightport.Game.Screens.Cinematics;

namespace Brightport.Playtest.Plays.Story;

/// <summary>
/// From the look-out, the city scanner's console fades in over the town, sweeps through the districts with its dots
/// counting up, and settles on what it found. The scan is started here, as the city-scanner scene will start it.
/// </summary>
public sealed class CityScannerPlay : Play
{
    protected override void Run()
    {
        Player.StartInEmptyStreets(traffic: true);
        var screen = Find<CityScannerScreen>();
        Player.StartAt(CityPlan.Shared.Places.ScannerLookout);
        Player.LookAt(screen.Owner.Position);
        Seconds(1f);
        Expect(screen.CanvasGroup.Alpha == 0f, "the console waits unseen");
        Shot("before");

        var finished = 0;
        screen.OnAnimationFinished += () => finished++;
        screen.StartAnimation();
        Player.WatchTheScan(screen);
        Until(() => finished > 0, seconds: 1f, "the end of the scan");
        Seconds(1f);
        ExpectEqual(finished, 1);

        screen.StartAnimation();
        Seconds(1f);
        Shot("scanning-again");
        Until(() => finished == 2, seconds: 6f, "the end of the second scan");
    }
}
