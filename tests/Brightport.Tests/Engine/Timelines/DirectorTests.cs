/*
 * Checks that a Director enters and leaves its clips in the right order as time runs, jumps or
 * stops. Noted builds clips that write "+name" on entering and "-name" on leaving to _calls. The
 * shared director plays a, blink and b; the last test spawns one of its own that jumps back.
 */
using Brightport.Engine.Timelines;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Timelines;

public sealed class DirectorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _calls = [];
    private readonly Director _director;

    public DirectorTests() => _director = _run.Spawn(new Director(new Timeline(
        new Track("Main", Noted("a", 0f, 1f), Noted("blink", 1.005f, 0.001f), Noted("b", 2f, 1f)))));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_clip_is_entered_and_left_even_one_shorter_than_a_frame_and_the_end_stops_it()
    {
        _director.Play();
        _run.Seconds(4f);

        // The blink lasts 0.001 s, so it begins and ends between two frames and must still be
        // served.
        Assert.Equal(["+a", "-a", "+blink", "-blink", "+b", "-b"], _calls);
        Assert.False(_director.IsPlaying);
    }

    [Fact]
    public void A_jump_or_a_stop_leaves_only_the_clips_that_were_entered()
    {
        _director.Play();
        _director.Speed = 0f;
        // With the speed at 0 only this jump moves the time. It leaves a, passes over the blink
        // without entering it and lands inside b, which Stop then leaves.
        _director.Time = 2.5f;
        _run.Seconds(2f);
        _director.Stop();

        Assert.Equal(["+a", "-a", "+b", "-b"], _calls);
    }

    [Fact]
    public void A_clip_in_the_step_past_the_end_is_still_served_and_a_jump_back_there_keeps_the_timeline_playing()
    {
        Director? looping = null;
        // The lambda captures looping before it is assigned, hence the null check.
        looping = _run.Spawn(new Director(new Timeline(
            new Track("Main", Noted("last", 0.93f, 0.005f)),
            new Track("Loop", new ActionClip(0.935f, 0.005f) { Enter = () => looping?.Time = 0.5f }))
        { Duration = 0.95f }));
        _run.FrameTime = 0.1f;
        looping.Play();
        // The tenth frame goes from 0.9 to 1.0, past the end at 0.95, with both clips inside that
        // step. The jump to 0.5 then leaves one frame, to about 0.6.
        _run.Frames(11);

        Assert.Equal(["+last", "-last"], _calls);
        Assert.True(looping.IsPlaying);
        Assert.InRange(looping.Time, 0.5f, 0.7f);
    }

    private ActionClip Noted(string name, float start, float duration) =>
        new(start, duration) { Enter = () => _calls.Add($"+{name}"), Leave = () => _calls.Add($"-{name}") };
}
