namespace Brightport.Engine.Tweens;

public enum TweenLoop
{
    None,
    Loop,
    PingPong,
}

/// <summary>How a tween runs. With no easing it is linear.</summary>
public readonly record struct TweenOptions(float Duration, Easing? Easing = null)
{
    public float Delay { get; init; }

    public TweenLoop Loop { get; init; }

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Called once, on the first update after the delay.</summary>
    public Action? OnStarted { get; init; }

    /// <summary>Called at the end of every pass.</summary>
    public Action? OnComplete { get; init; }
}
