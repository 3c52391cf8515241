/*
 * Plays small clips on figures in a simulated run and reads the bones' local positions and the
 * event counters afterwards. The shared figure has two layers: a body driven by the "State"
 * parameter, and arms above it that play "Fire" on request and then return to a clip that moves
 * nothing. Tests with other needs build their own animator and spawn it beside that one. Most
 * motions hold a constant offset, so an expected position depends on layers and fades and not on
 * the clip's phase.
 */
using Brightport.Engine.Animation;
using Brightport.Engine.Rendering;
using Brightport.Tests.Support;

namespace Brightport.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _arm = new("Arm", Vector3.Up);
    private readonly Animator _animator;
    private int _steps;
    private int _hits;

    public AnimatorTests()
    {
        var idle = new AnimationClip("Idle", 1f, loops: true);
        // The last number is the fade in seconds: 0.1 seconds into it, the arm has gone half of
        // the 2 units.
        var walk = new AnimationClip("Walk", 1f, loops: true) { Shift(2f), new ClipEvent(0f, _ => _steps++) };
        var fire = new AnimationClip("Fire", 0.5f) { Shift(10f), new ClipEvent(0.2f, _ => _hits++) };
        var body = new AnimationGraph { { idle, "State", 0 }, { walk, "State", 1, 0.2f } };
        var free = new AnimationClip("Free", 1f);
        // Free has no motions, so once Fire ends and passes to it, the arm shows the body layer
        // again.
        var arms = new AnimationGraph { free, fire, new Transition(free) { From = fire, AtEnd = true } };
        _animator = new Animator(body, arms);
        App.Stage.Spawn(new SceneObject("Figure") { _animator, _arm });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_parameter_fades_to_its_clip_and_back_to_the_rest_pose()
    {
        _animator.SetInteger("State", 1);
        _run.Seconds(0.1f);
        Assert.Equal(1f, _arm.LocalPosition.X, 0.01f);
        _run.Seconds(2.4f);
        // After 2.5 seconds the one-second walk has raised its event at 0, 1 and 2 seconds, hence
        // three steps. Y is still 1 because a motion is added to the rest position.
        Assert.Equal((new Vector3(2f, 1f, 0f), 3), (_arm.LocalPosition, _steps));

        _animator.SetInteger("State", 0);
        _run.Seconds(0.5f);
        Assert.Equal(Vector3.Up, _arm.LocalPosition);
    }

    [Fact]
    public void An_upper_layer_covers_the_lower_and_raises_its_events_on_every_restart()
    {
        _animator.SetInteger("State", 1);
        for (var shot = 0; shot < 2; shot++)
        {
            _animator.Play("Fire");
            // Long enough to pass the event at 0.2 but short of the clip's 0.5 second end, so the
            // second Play interrupts a running clip and must raise the event again.
            _run.Seconds(0.3f);
            Assert.Equal(10f, _arm.LocalPosition.X);
        }

        _run.Seconds(2f);
        // Two shots give two hits, and the arm is back at the walk's 2. During a shot it was at 10
        // and not 12, as the upper layer replaces the lower.
        Assert.Equal((2, 2f), (_hits, _arm.LocalPosition.X));
    }

    [Theory]
    [InlineData(0f, 25f, true)] // ahead
    [InlineData(0f, -50f, false)] // behind
    [InlineData(0f, -8f, true)] // behind, but close enough to be turned to
    [InlineData(60f, 5f, false)] // far off to the side
    public void A_figure_out_of_sight_rests_its_bones_yet_keeps_time_and_events(float x, float z, bool seen)
    {
        App.Stage.Spawn(new SceneObject("Eye") { new Camera() });
        var (arm, steps) = (new SceneObject("Arm", Vector3.Up), 0);
        // This move equals the phase, so the arm's X tells where the clip is.
        var walk = new AnimationClip("Walk", 1f, loops: true)
        {
            new BoneMotion("Arm") { Move = phase => new Vector3(phase, 0f, 0f) }, new ClipEvent(0f, _ => steps++),
        };
        var animator = new Animator(new AnimationGraph { walk }) { RestsOutOfSight = true };
        var figure = App.Stage.Spawn(new SceneObject("Figure", new Vector3(x, 0f, z)) { animator, arm });
        _run.Seconds(2.25f);
        // Events at 0, 1 and 2 seconds make three steps whether or not the figure is seen; only
        // the pose differs.
        Assert.Equal((seen, 3), (animator.IsPosed, steps));
        Assert.Equal(seen ? 0.25f : 0f, arm.LocalPosition.X, 0.05f);

        // Brought into sight, it shows where its clip is at once.
        figure.Position = new Vector3(0f, 0f, 20f);
        _run.Seconds(0.25f);
        Assert.True(animator.IsPosed);
        // 2.5 seconds in all put the phase at 0.5. Had the clip stopped while out of sight, it
        // would be near 0.25.
        Assert.Equal(0.5f, arm.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void A_bone_that_the_clip_before_moved_shows_the_layer_below_again_and_a_fade_starts_from_there()
    {
        var (arm, hand) = (new SceneObject("Arm"), new SceneObject("Hand"));
        var lower = new AnimationGraph { new AnimationClip("Idle", 1f, loops: true) { Shift("Arm", 1f), Shift("Hand", 3f) } };
        var upper = new AnimationGraph
        {
            new AnimationClip("Rest", 1f, loops: true),
            new AnimationClip("Reach", 1f, loops: true) { Shift("Arm", 10f), Shift("Hand", 10f) },
            new AnimationClip("Point", 1f, loops: true) { Shift("Arm", 5f) },
        };
        var animator = new Animator(lower, upper);
        App.Stage.Spawn(new SceneObject("Pointer") { animator, arm, hand });

        animator.Play("Reach");
        _run.Seconds(0.1f);
        Assert.Equal((10f, 10f), (arm.LocalPosition.X, hand.LocalPosition.X));
        animator.Play("Point");
        _run.Seconds(0.1f);
        // Point moves only the arm, so the hand drops from Reach's 10 to the lower layer's 3.
        Assert.Equal((5f, 3f), (arm.LocalPosition.X, hand.LocalPosition.X));

        // Half way through, the arm is between the point and the layer below; the hand was never pointed.
        animator.Play("Rest", fade: 1f);
        _run.Seconds(0.5f);
        // Half of the way from 5 to the lower layer's 1 is 3.
        Assert.Equal(3f, arm.LocalPosition.X, 0.5f);
        Assert.Equal(3f, hand.LocalPosition.X);
        _run.Seconds(1f);
        Assert.Equal((1f, 3f), (arm.LocalPosition.X, hand.LocalPosition.X));
    }

    private static BoneMotion Shift(string bone, float x) => new(bone) { Move = Channels.Hold(x, 0f, 0f) };

    private static BoneMotion Shift(float x) => new("Arm") { Move = Channels.Hold(x, 0f, 0f) };
}
