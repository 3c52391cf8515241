/*
 * Feeds raw key and mouse events, advances frames and checks what the Raw and Gameplay views
 * report. Fed events are read after the next frame, so each test feeds first and then steps. The
 * test object itself serves as the token that holds the cursor free or blocks gameplay.
 */
using Brightport.Engine.Input;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_tap_shorter_than_a_frame_is_a_press_and_then_a_release()
    {
        App.Input.FeedKey(Key.E, down: true);
        App.Input.FeedKey(Key.E, down: false);
        _run.Frames();
        Assert.True(App.Input.Gameplay.WasPressed(Key.E));
        _run.Frames();
        Assert.True(App.Input.Gameplay.WasReleased(Key.E));
    }

    [Fact]
    public void The_click_that_closes_a_screen_never_reaches_the_game()
    {
        App.Input.FreeCursor.Add(this);
        App.Input.FeedKey(Key.MouseLeft, down: true);
        _run.Frames();
        App.Input.FreeCursor.Remove(this);
        _run.Frames();

        Assert.True(App.Input.Raw.IsDown(Key.MouseLeft));
        // The button is still down, but its press began while the cursor was free, so gameplay
        // must not see it.
        Assert.False(App.Input.Gameplay.IsDown(Key.MouseLeft));
    }

    [Fact]
    public void A_screen_that_takes_all_input_releases_what_the_game_held()
    {
        App.Input.FeedKey(Key.W, down: true);
        _run.Frames();
        App.Input.BlockGameplay.Add(this);
        _run.Frames();

        Assert.True(App.Input.Gameplay.WasReleased(Key.W));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Mouse_motion_times_frame_time_is_the_same_at_any_frame_rate(int rate)
    {
        _run.FrameTime = 1f / rate;
        App.Input.FeedMouseMotion(new Vector2(100, 50));
        _run.Frames();

        // Look is a rate: the same motion gives (30, -15) at 30 frames a second and (120, -60) at
        // 120, and both come to (1, -0.5) over their frame.
        Assert.True(Vector2.Distance(new Vector2(1f, -0.5f), App.Input.Look * App.Clock.DeltaTime) < 1e-5f);
    }
}
