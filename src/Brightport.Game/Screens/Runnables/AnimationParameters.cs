using Brightport.Engine.Tweens;
using Brightport.Game.Core.Maths;

namespace Brightport.Game.Screens.Runnables;

/// <summary>The timing of a leaf. A bare number of seconds converts to one.</summary>
public sealed record AnimationParameters(float Duration = 0f, EasingName EasingName = EasingName.EaseInOut)
{
    /// <summary>Seconds for one pass.</summary>
    public float Duration { get; set; } = Duration;

    public float Delay { get; set; }

    public TweenLoop LoopType { get; init; }

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Starts from the element's current value, not from the start value.</summary>
    public bool IsRelative { get; init; }

    public bool ObeyTimeScale => !IgnoreTimeScale;

    public Easing Easing => EasingMap.GetEasing(EasingName);

    public static implicit operator AnimationParameters(float duration) => new(duration);

    public void SetDuration(float seconds) => Duration = seconds;

    public void SetDelay(float seconds) => Delay = seconds;
}
