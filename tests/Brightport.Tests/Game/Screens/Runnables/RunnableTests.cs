/*
 * Pins down the timing and events of the animation runnables: timed leaves, sequence and parallel
 * groups, a wait group, and runnables that change scale, sprites, colours and a world icon. Leaf
 * spawns a plain timed runnable, and Watch writes the events of a runnable into a shared list that
 * is compared as a whole. Time is stepped by hand at 0.1 s a frame, so ten frames make a second
 * and the frame numbers in the list can be foretold.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Runnables.Leaves;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens.Runnables;

public sealed class RunnableTests : IDisposable
{
    private readonly TestRun _run = new() { FrameTime = 0.1f };
    private readonly List<string> _events = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ASequenceRunsEachChildOnceAndStepsOverAnEmptyGroup()
    {
        var empty = new AnimationParallelGroup { Animations = [] };
        // The first leaf takes ten frames and the second twenty, so completion falls on frame 30;
        // the empty group between them costs no frame.
        Watch(new AnimationSequenceGroup { Animations = [Leaf(1f), empty, Leaf(2f)] }, "sequence").Run();

        _run.Seconds(5f);

        Assert.Equal(["sequence started at 1", "sequence complete at 30"], _events);
    }

    [Fact]
    public void AParallelGroupCountsCompletionsNotChildren()
    {
        // The loop completes at frames 10 and 20, the other leaf at 25. The group wants as many
        // completions as it has children, so the loop alone satisfies it at 20, and the third
        // completion makes it report again at 25.
        var looping = Leaf(new(1f) { LoopType = TweenLoop.Loop });
        Watch(new AnimationParallelGroup { Animations = [looping, Leaf(2.5f)] }, "group").Run();

        _run.Seconds(2.8f);

        Assert.Equal(["group started at 1", "group complete at 20", "group complete at 25"], _events);
    }

    [Fact]
    public void AGroupStopsItsChildrenOnlyOnceItKnowsThem()
    {
        var group = Watch(new AnimationSequenceGroup { Animations = [Watch(Leaf(1f), "leaf")] }, "group");
        // Before its first run the group has no children to pass the stop on to, so its own event
        // is the only one. The second stop comes before a frame has passed, which is why no start
        // is recorded.
        group.Stop();
        group.Run();
        group.Stop();

        _run.Seconds(2f);

        Assert.Equal(["group stopped", "leaf stopped", "group stopped"], _events);
    }

    [Fact]
    public void AWaitGroupServesOneCallbackAndThenOneRunnable()
    {
        var (quick, slow) = (Leaf(1f), Leaf(2f));
        var waitGroup = new AnimationsWaitGroup(quick, slow);
        waitGroup.Subscribe();
        waitGroup.Run(quick);
        waitGroup.Run(slow);
        // The slower leaf ends at frame 20, which releases the callback at once and the held
        // runnable a frame later. There is one place for each kind, taken by whoever asks first.
        // At 9 s the held leaf cannot complete within the run.
        waitGroup.RunAfterAll(Watch(Leaf(9f), "next"));
        waitGroup.RunAfterAll(Watch(Leaf(9f), "dropped"));
        waitGroup.RunAfterAll(() => _events.Add("callback"));
        waitGroup.RunAfterAll(() => _events.Add("dropped"));

        _run.Seconds(3f);

        Assert.Equal(["callback", "next started at 21"], _events);
    }

    [Fact]
    public void OnlyALoopingLeafReportsItsDestruction()
    {
        Watch(Leaf(1f), "plain").Owner.Destroy();
        Watch(Leaf(new(1f) { LoopType = TweenLoop.PingPong }), "looping").Owner.Destroy();

        _run.Frames();

        Assert.Equal(["looping stopped"], _events);
    }

    [Fact]
    public void ARelativeUnscaledLeafGoesOnFromWhereTheElementIsWhilePaused()
    {
        var element = App.Stage.Spawn(new SceneObject("Panel") { LocalScale = new Vector3(3f) });
        var leaf = new AnimationChangeLocalScale
        {
            Element = element,
            Parameters = new(1f) { IsRelative = true, IgnoreTimeScale = true },
        };
        App.Clock.TimeScale = 0f;

        leaf.On(element).Run();
        _run.Seconds(0.5f);

        // Half of the 1 s has passed in unscaled time, taking the scale from 3 to 2 although the
        // time scale is 0.
        Assert.Equal(2f, element.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void AWorldIconTriggeredTwiceStillSettlesIntoItsSlowBob()
    {
        var icon = _run.Spawn(new AnimationWorldIcon { RotationDuration = 0.7f });
        icon.TriggeredState();
        _run.Seconds(0.5f);
        icon.TriggeredState();
        _run.Seconds(2.3f);
        Assert.Equal(-0.2f, icon.Owner.Position.Y, 0.02f);

        var before = icon.Owner.Rotation;
        _run.Frames();
        // One frame must turn the icon, but by no more than 10 degrees, so the second trigger may
        // leave it neither standing still nor spinning fast.
        Assert.InRange(Quaternion.Angle(before, icon.Owner.Rotation), 0.1f, 10f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteSwapShowsItsFirstSpriteOnlyWhenItIsNotRelative(bool isRelative)
    {
        // Makes a separate instance on each call, since the checks below compare sprites by
        // reference.
        static Sprite Blank() => new(1f, 1f, _ => { });
        var (shown, start, finish) = (Blank(), Blank(), Blank());
        var image = App.Stage.Spawn(new Image(shown));
        _run.Spawn(new UIAnimationChangeImageSprite
        {
            Image = image,
            StartSprite = start,
            FinishSprite = finish,
            Parameters = new(1f) { IsRelative = isRelative },
        }).Run();

        _run.Seconds(0.5f);
        Assert.Same(isRelative ? shown : start, image.Sprite);
        _run.Seconds(1f);
        Assert.Same(finish, image.Sprite);
    }

    [Fact]
    public void RelativeColoursGoOnFromTheElementButAGradientAlwaysStartsOver()
    {
        var image = App.Stage.Spawn(new Image { Gradient = new(Rgba.White, Rgba.Clear, Angle: 200f), ShadowColor = Rgba.White });
        var timing = new AnimationParameters(1f, EasingName.EaseLinear) { IsRelative = true };
        _run.Spawn(new UIAnimationChangeImageColor { Element = image, Parameters = timing }).Run();
        _run.Spawn(new UIAnimationChangeShadowColor { Element = image, Parameters = timing }).Run();
        _run.Spawn(new UIAnimationChangeGradientRotation { Element = image, Parameters = timing }).Run();

        _run.Seconds(0.5f);

        Assert.Equal(0.5f, image.Color.A, 0.01f);
        Assert.Equal(0.5f, image.ShadowColor.A, 0.01f);
        // Half way through the linear second the angle reads 180, with no trace of the 200 the
        // image was given, while the shadow's alpha has gone on from its own 1 to 0.5.
        Assert.Equal(180f, image.GradientAngle, 1f);
    }

    private AnimationFloatProgress Leaf(AnimationParameters parameters) =>
        _run.Spawn(new AnimationFloatProgress { Parameters = parameters });

    /// <summary>
    /// Returns the runnable it was given, so calls can be nested while groups are built. Stops are
    /// recorded without a frame number.
    /// </summary>
    private AbstractRunnable Watch(AbstractRunnable runnable, string name)
    {
        runnable.Events.OnStarted += () => _events.Add($"{name} started at {App.Clock.FrameCount}");
        runnable.Events.OnComplete += () => _events.Add($"{name} complete at {App.Clock.FrameCount}");
        runnable.Events.OnStopped += () => _events.Add($"{name} stopped");
        return runnable;
    }
}
