/*
 * Checks that the timeline manager drives the buttons of the timeline controls screen: the skip
 * markers follow the control type while time control is active, and the resume button follows a
 * paused director. Both tests reach the screen and the manager through one gameplay scene and read
 * whether the buttons are active.
 */
using Brightport.Engine.Timelines;
using Brightport.Game.Story.CutScenes;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class TimelineControlsScreenTests : IDisposable
{
    private readonly GameplayRun _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(TimeMachineControlType.None, false, false)]
    [InlineData(TimeMachineControlType.All, true, true)]
    [InlineData(TimeMachineControlType.Next, true, false)]
    [InlineData(TimeMachineControlType.Previous, false, true)]
    public void Each_way_of_skipping_shows_its_own_buttons_until_the_scene_ends(TimeMachineControlType type, bool next, bool previous)
    {
        var (screen, timelines) = (_scene.Game.UIGameBindings.TimelineControlsScreen, _scene.Game.TimelineManager);
        timelines.ActivateTimeControl(type);
        Assert.Equal((next, previous), (screen.NextMarker.IsActive, screen.PreviousMarker.IsActive));

        timelines.DeactivateTimeControl();
        Assert.False(screen.NextMarker.IsActive || screen.PreviousMarker.IsActive);
    }

    [Fact]
    public void Going_on_shows_only_while_a_scene_waits()
    {
        var (screen, timelines) = (_scene.Game.UIGameBindings.TimelineControlsScreen, _scene.Game.TimelineManager);
        // The one 5 s clip gives the timeline its length, so the director is still well short of
        // the end when the test finishes.
        var director = _scene.Run.Spawn(new Director(new Timeline(new Track("Length", new ActionClip(0f, 5f)))));
        director.Play();
        Assert.False(screen.Resume.IsActive);

        timelines.Pause(director, PauseType.None);
        _scene.Run.Seconds(0.5f);
        Assert.True(screen.Resume.IsActive);
        // Half a second has gone by without moving the director, so the time measured after Resume
        // counts from 0.
        Assert.Equal(0f, director.Time);

        timelines.Resume();
        _scene.Run.Seconds(0.5f);
        Assert.False(screen.Resume.IsActive);
        Assert.InRange(director.Time, 0.4f, 0.6f);
    }
}
