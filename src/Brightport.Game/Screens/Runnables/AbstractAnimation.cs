using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables;

/// <summary>A leaf: a runnable that drives one tween. Of several runs, it can stop only the latest.</summary>
public abstract class AbstractAnimation : AbstractRunnable
{
    private Tween? _animation;

    /// <summary>Copied, so that leaves can be given the same timing and still be retimed one by one.</summary>
    public AnimationParameters Parameters { get; init => field = value with { }; } = new();

    /// <summary>Without its element a leaf neither runs nor stops.</summary>
    protected abstract bool HasElement { get; }

    public AnimationParameters GetParameters() => Parameters;

    public sealed override void Run()
    {
        if (!HasElement)
        {
            return;
        }

        _animation = StartTween(new TweenOptions(Parameters.Duration, Parameters.Easing)
        {
            Delay = Parameters.Delay,
            Loop = Parameters.LoopType,
            IgnoreTimeScale = !Parameters.ObeyTimeScale,
            OnStarted = OnMotionStarted,
            OnComplete = OnPassEnded,
        });
    }

    public sealed override void Stop()
    {
        if (HasElement)
        {
            EndTween();
        }
    }

    protected abstract Tween StartTween(TweenOptions options);

    protected virtual void OnMotionStarted() => Events.RaiseStarted();

    protected virtual void OnPassEnded() => Events.RaiseComplete();

    // The element usually goes with the leaf, and already counts as missing here.
    protected override void OnDestroyed()
    {
        if (Parameters.LoopType != TweenLoop.None)
        {
            EndTween();
        }
    }

    private void EndTween()
    {
        _animation?.Stop();
        Events.RaiseStopped();
    }
}
