/*
 * Checks that the intro story screen fades its canvas in scaled game time, lets the end of one
 * fade start the next, and shows and hides its title.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Cinematics;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class IntroStoryScreenTests
{
    [Fact]
    public void TheTitleFadesEvenlyInGameTimeAndReportsEachEnd()
    {
        using var run = new TestRun();
        var title = new Label("", new TextStyle(20f));
        var canvas = new Canvas("Intro") { title.Inactive() }.Faded();
        var screen = App.Stage.Spawn(() => new IntroStoryScreen { IntroTitle = title, Screen = canvas }.On(canvas));

        screen.SetTitle("Day one");
        screen.ShowIntroTitle();
        screen.FadeIn(2f, () => screen.FadeOut(1f, screen.HideIntroTitle));
        run.Seconds(0.5f);
        App.Clock.TimeScale = 0f;
        run.Seconds(5f);
        Assert.Equal(0.25f, canvas.Alpha, tolerance: 0.02f);
        Assert.Same(title, App.Ui.Find("Day one"));

        // Of the 2 s fade-in 0.5 s has passed, so 1.5 s of it and the 1 s fade-out remain: 2.5 s,
        // with 0.1 s to spare.
        App.Clock.TimeScale = 1f;
        run.Seconds(2.6f);
        Assert.Equal((0f, false), (canvas.Alpha, title.IsActive));
    }
}
