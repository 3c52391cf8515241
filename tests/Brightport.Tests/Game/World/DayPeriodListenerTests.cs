/*
 * Follows a DayPeriodListener in a full game through night, dawn and evening. The test waits until
 * night before it spawns the listener, then switches its object off and on to separate the report
 * on enabling from the reports on change.
 */
using Brightport.Content.City.Plan;
using Brightport.Content.Settings;
using Brightport.Game.World.DayNight;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.World;

public sealed class DayPeriodListenerTests
{
    [Fact]
    public void AListenerHearsThePeriodWhenItIsSwitchedOnAndEachChangeWhileItIsOn()
    {
        using var scene = new GameplayRun();
        scene.Run.FrameTime = Clock.LongestFrame;

        // Up on the mountain, where nobody walks or drives to slow the day down.
        var summit = CityPlan.Shared.Places.Viewpoints[0].Pose;
        scene.Game.PlayerManager.Teleport(summit.Position, summit.Rotation);
        var cycle = scene.Game.DayNightCycleManager;
        // A period is announced when its blend ends, so the moment of night is its start plus the
        // blend time. The extra 5 s below are slack.
        var night = Daylight.Cycle.Night.StartPercent * Daylight.Cycle.DayDuration + Daylight.Cycle.TransitionSpeed;
        scene.Run.Seconds(night + 5f);
        Assert.Equal(DayPeriod.Night, cycle.GetCurrentDayPeriod());

        List<DayPeriod> heard = [];
        var lamp = App.Stage.Spawn(new SceneObject("Lamp")).With(new DayPeriodListener
        {
            OnDay = () => heard.Add(DayPeriod.Day),
            OnEvening = () => heard.Add(DayPeriod.Evening),
            OnNight = () => heard.Add(DayPeriod.Night),
        });
        // No change of period falls in this frame, so what is heard is the current period, told on
        // enabling.
        scene.Run.Frames();
        Assert.Equal([DayPeriod.Night], heard);

        // Switched off, it misses the dawn; switched on again, it is told that it is day.
        lamp.SetActive(false);
        // The clock stood 5 s past night's announcement, so this brings it to 10 s after the blend
        // into the new day has ended.
        scene.Run.Seconds(Daylight.Cycle.DayDuration - night + Daylight.Cycle.TransitionSpeed + 5f);
        Assert.Equal(DayPeriod.Day, cycle.GetCurrentDayPeriod());
        Assert.Equal([DayPeriod.Night], heard);

        lamp.SetActive(true);
        // Covers the way to evening and its blend. The list gains day from switching on and
        // evening from the change itself.
        scene.Run.Seconds(Daylight.Cycle.Evening.StartPercent * Daylight.Cycle.DayDuration + Daylight.Cycle.TransitionSpeed);
        Assert.Equal([DayPeriod.Night, DayPeriod.Day, DayPeriod.Evening], heard);
    }
}
