/*
 * Runs the transition effect's factor from 0 to 1 to cover the screen and from 1 to 0 to uncover
 * it. FadeIn turns the canvas on and FadeOut turns it off, so they are meant to be called in that
 * order.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Hud;

/// <summary>Covers the whole screen while the player is moved elsewhere. Times are seconds.</summary>
public sealed class FadeScreen : Component
{
    public required Canvas Canvas { get; init; }

    public required TransitionEffect TransitionEffect { get; init; }

    public Action? FadeInFeedbacks { get; init; }

    public Action? FadeOutFeedbacks { get; init; }

    public float FadeInDuration { get; init; } = 2f;

    public float FadeInDelay { get; init; } = 0.5f;

    public float FadeOutDuration { get; init; } = 2f;

    public float FadeOutDelay { get; init; } = 2f;

    /// <summary>The screen stays covered until the next <see cref="FadeOut"/>.</summary>
    public void FadeIn(Action? onComplete = null) => Fade(0f, 1f, new TweenOptions(FadeInDuration, Ease.InOut)
    {
        Delay = FadeInDelay,
        OnStarted = () =>
        {
            FadeInFeedbacks?.Invoke();
            Canvas.Enabled = true;
        },
        OnComplete = onComplete,
    });

    /// <summary>
    /// Doesn't enable the canvas itself but relies on an earlier FadeIn. By default it completes
    /// after 2 + 2 = 4 seconds.
    /// </summary>
    public void FadeOut(Action? onComplete = null) => Fade(1f, 0f, new TweenOptions(FadeOutDuration, Ease.InOut)
    {
        Delay = FadeOutDelay,
        OnStarted = FadeOutFeedbacks,
        OnComplete = () =>
        {
            // The caller's action runs while the canvas is still on, with the factor already down
            // to 0.
            onComplete?.Invoke();
            Canvas.Enabled = false;
        },
    });

    private void Fade(float from, float to, in TweenOptions options) =>
        App.Tweens.Value(Owner, from, to, factor => TransitionEffect.Factor = factor, options);
}
