/*
 * Turns the easing names kept in settings and data into the easing functions that the tween engine
 * runs. GetEasing looks the name up in a table built once, when the class is first used, and falls
 * back to a default for a name without an entry.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Core.Maths;

public static class EasingMap
{
    public static IReadOnlyDictionary<EasingName, Easing> Easings { get; } = new Dictionary<EasingName, Easing>
    {
        [EasingName.EaseLinear] = Ease.Linear,
        [EasingName.EaseIn] = Ease.In,
        [EasingName.EaseInStrong] = Ease.InStrong,
        [EasingName.EaseOut] = Ease.Out,
        [EasingName.EaseOutStrong] = Ease.OutStrong,
        [EasingName.EaseInOut] = Ease.InOut,
        [EasingName.EaseInOutStrong] = Ease.InOutStrong,
        [EasingName.EaseInBack] = Ease.InBack,
        [EasingName.EaseOutBack] = Ease.OutBack,
        [EasingName.EaseInOutBack] = Ease.InOutBack,
        [EasingName.EaseSpring] = Ease.Spring,
        [EasingName.EaseBounce] = Ease.Bounce,
        [EasingName.EaseWobble] = Ease.Wobble,
    };

    /// <summary>
    /// A number cast to EasingName that matches no entry gives Ease.InOut instead of throwing.
    /// </summary>
    public static Easing GetEasing(EasingName name) => Easings.GetValueOrDefault(name, Ease.InOut);
}
