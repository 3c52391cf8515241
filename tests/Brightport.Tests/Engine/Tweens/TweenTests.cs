/*
 * Checks when tweens start, write and complete. The tests move the local position of one target,
 * run simulated time and compare the place it ends at; Counted adds each completion to
 * _completions. The target is inactive throughout, so tweens must not depend on their object being
 * active.
 */
using System.Reflection;
using Brightport.Engine.Tweens;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run in written order, so this must stay below _run: the test run has to
    /// exist before the stage is used.
    /// </summary>
    private readonly SceneObject _target = App.Stage.Spawn(new SceneObject("target").Inactive());
    private int _completions;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_curve_ends_exactly_where_it_should()
    {
        // Reflection takes in a newly added curve without a change here. Wobble alone ends at 0,
        // and the name is in the tuple so that a failure tells which curve it was.
        foreach (var curve in typeof(Ease).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var ease = Assert.IsType<Easing>(curve.GetValue(null));
            Assert.Equal((curve.Name, 0f, ease == Ease.Wobble ? 0f : 1f), (curve.Name, ease(0f), ease(1f)));
        }
    }

    [Fact]
    public void A_tween_of_no_length_completes_on_the_next_update_and_not_before()
    {
        PoseTweens.LocalPosition.To(_target, Vector3.One, Counted(0f));
        Assert.Equal(0, _completions);
        _run.Frames();
        Assert.Equal((1, Vector3.One), (_completions, _target.LocalPosition));
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_value_when_it_begins()
    {
        PoseTweens.LocalPosition.To(_target, Vector3.Zero, new(1f) { Delay = 1f });
        _target.LocalPosition = new Vector3(10f, 0f, 0f);
        _run.Seconds(1.5f);
        // The tween begins at 1 s, reads 10 and is halfway to 0 at 1.5 s. A start value read at
        // the call would miss the move to 10.
        Assert.Equal(5f, _target.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_newer_tween_writes_and_the_older_still_completes()
    {
        PoseTweens.LocalPosition.To(_target, Vector3.One, Counted(2f));
        _run.Seconds(0.5f);
        PoseTweens.LocalPosition.To(_target, Vector3.Down, Counted(0.5f));
        // The newer tween ends at 1 s and the older at 2 s. Although the older finishes last, it
        // must not put its own end value back.
        _run.Seconds(2f);
        Assert.Equal((2, Vector3.Down), (_completions, _target.LocalPosition));
    }

    [Fact]
    public void Ping_pong_completes_every_leg_and_ends_silently_with_its_target()
    {
        PoseTweens.LocalPosition.To(_target, Vector3.One, Counted(1f) with { Loop = TweenLoop.PingPong });
        _run.Seconds(2f);
        // One leg goes out and one comes back, each of 1 s, so the target is at its start again.
        Assert.Equal((2, Vector3.Zero), (_completions, _target.LocalPosition));

        _target.Destroy();
        _run.Seconds(2f);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void Overlapping_shakes_end_at_the_rest_position()
    {
        _target.LocalPosition = Vector3.Up;
        PoseTweens.Shake(_target, Vector3.One, new(1f));
        _run.Seconds(0.3f);
        Assert.NotEqual(Vector3.Up, _target.LocalPosition);

        // This begins while the first shake holds the target off its place; taking that position
        // for the rest position would leave it displaced.
        PoseTweens.Shake(_target, Vector3.One, new(0.3f));
        _run.Seconds(1f);
        Assert.Equal(Vector3.Up, _target.LocalPosition);
    }

    private TweenOptions Counted(float duration) => new(duration) { OnComplete = () => _completions++ };
}
