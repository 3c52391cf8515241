using Brightport.Engine.Audio;
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Core.Maths;
using Brightport.Game.Screens.Runnables;
using Brightport.Game.Screens.Runnables.Leaves;

namespace Brightport.Content.Screens;

/// <summary>
/// Short ways to write runnables: <c>Animate.Parallel(Animate.FadeIn(page), Animate.PopIn(card)).Unscaled()</c>. Each leaf
/// puts itself on the element that it moves, and a group on the object of its first child. A timing is a number of seconds
/// or whole parameters: <c>new(0.3f, EasingName.EaseOut) { Delay = 2f }</c>.
/// </summary>
public static class Animate
{
    private const float QuickSeconds = 0.2f;
    private const float PopSeconds = 0.3f;

    public static AbstractRunnable Fade(Element element, float from, float to, AnimationParameters timing) =>
        new UIAnimationChangeCanvasGroupAlpha { Element = element, StartAlpha = from, FinishAlpha = to, Parameters = timing }
            .On(element);

    public static AbstractRunnable FadeIn(Element element, AnimationParameters? timing = null) =>
        Fade(element, 0f, 1f, timing ?? QuickSeconds);

    public static AbstractRunnable FadeOut(Element element, AnimationParameters? timing = null) =>
        Fade(element, 1f, 0f, timing ?? QuickSeconds);

    public static AbstractRunnable Tint(Graphic graphic, Rgba from, Rgba to, AnimationParameters timing) =>
        new UIAnimationChangeGraphicColor { Element = graphic, StartColor = from, FinishColor = to, Parameters = timing }
            .On(graphic);

    public static AbstractRunnable Scale(SceneObject element, float from, float to, AnimationParameters timing) =>
        new AnimationChangeLocalScale { Element = element, StartSize = new(from), FinishSize = new(to), Parameters = timing }
            .On(element);

    public static AbstractRunnable PopIn(SceneObject element, float from = 0.8f) =>
        Scale(element, from, 1f, new(PopSeconds, EasingName.EaseOutBack));

    /// <summary>Swells and shrinks without end.</summary>
    public static AbstractRunnable Pulse(SceneObject element, float scale, float seconds) =>
        Scale(element, 1f, scale, new(seconds) { LoopType = TweenLoop.PingPong });

    /// <summary>Between two offsets from where the element is now.</summary>
    public static AbstractRunnable Slide(Element element, Vector2 from, Vector2 to, AnimationParameters timing) =>
        new UIMoveAnchoredPosition
        {
            Element = element,
            StartPosition = new Element("From") { AnchoredPosition = element.AnchoredPosition + from },
            FinishPosition = new Element("To") { AnchoredPosition = element.AnchoredPosition + to },
            Parameters = timing,
        }.On(element);

    /// <summary>In the plane of the screen, in degrees anticlockwise.</summary>
    public static AbstractRunnable Roll(SceneObject element, float from, float to, AnimationParameters timing) =>
        new AnimationChangeLocalRotation
        {
            Element = element,
            StartRotation = Vector3.Forward * from,
            FinishRotation = Vector3.Forward * to,
            Parameters = timing,
        }.On(element);

    /// <summary>Turns by so many degrees about each of its own axes every second, without end.</summary>
    public static AbstractRunnable Spin(SceneObject element, Vector3 degreesPerSecond) => new AnimationRotateTransform
    {
        Element = element,
        Amount = degreesPerSecond,
        Parameters = new(1f, EasingName.EaseLinear) { LoopType = TweenLoop.Loop },
    }.On(element);

    public static AbstractRunnable Shake(SceneObject element, Vector3 intensity, AnimationParameters timing) =>
        new AnimationShakeTransform { Element = element, Intensity = intensity, Parameters = timing }.On(element);

    public static AbstractRunnable Progress(SceneObject owner, Action<float> update, AnimationParameters timing)
    {
        var progress = new AnimationFloatProgress { Parameters = timing };
        progress.OnValueUpdated += update;
        return progress.On(owner);
    }

    /// <summary>A pause in a sequence.</summary>
    public static AbstractRunnable Hold(SceneObject owner, float seconds) =>
        new AnimationFloatProgress { Parameters = seconds }.On(owner);

    public static AbstractRunnable Sequence(params AbstractRunnable[] children) =>
        new AnimationSequenceGroup { Animations = children }.On(children[0].Owner);

    public static AbstractRunnable Parallel(params AbstractRunnable[] children) =>
        new AnimationParallelGroup { Animations = children }.On(children[0].Owner);

    extension(AbstractRunnable runnable)
    {
        /// <summary>Makes every leaf in it go on while the game is paused.</summary>
        public AbstractRunnable Unscaled()
        {
            (runnable as AbstractAnimation)?.Parameters.IgnoreTimeScale = true;
            foreach (var child in (runnable as AnimationGroup)?.Animations ?? [])
            {
                child.Unscaled();
            }

            return runnable;
        }

        public AbstractRunnable WhenStarted(Action action)
        {
            runnable.Events.OnStarted += action;
            return runnable;
        }

        public AbstractRunnable WhenComplete(Action action)
        {
            runnable.Events.OnComplete += action;
            return runnable;
        }

        public AbstractRunnable Sounding(AudioClip clip) => runnable.WhenStarted(() => App.Audio.Play(clip));

        /// <summary>Runs it each time that its object is activated.</summary>
        public AbstractRunnable AutoPlay()
        {
            runnable.Owner.Add(new AnimationAutoPlayer { UniversalAnimation = runnable });
            return runnable;
        }
    }
}
