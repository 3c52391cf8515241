/*
 * Switches a title label on and off and fades a separate screen element, on request. The two are
 * independent: a fade to 0 leaves the title's active flag as it was, and hiding the title leaves
 * the screen's alpha alone.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Cinematics;

/// <summary>The title card of the story's first cut-scene, worked by that cut-scene's timeline.</summary>
public sealed class IntroStoryScreen : Component
{
    public required Label IntroTitle { get; init; }

    /// <summary>What fades: the whole screen.</summary>
    public required Element Screen { get; init; }

    public void SetTitle(string title) => IntroTitle.Text = title;

    public void ShowIntroTitle() => IntroTitle.SetActive(true);

    public void HideIntroTitle() => IntroTitle.SetActive(false);

    public void FadeIn(float duration, Action? onComplete = null) => FadeTo(1f, duration, onComplete);

    public void FadeOut(float duration, Action? onComplete = null) => FadeTo(0f, duration, onComplete);

    /// <summary>
    /// Both fades end here and differ only in their target alpha, 1 or 0.
    /// </summary>
    private void FadeTo(float alpha, float duration, Action? onComplete) =>
        UiTweens.Alpha.To(Screen, alpha, new TweenOptions(duration) { OnComplete = onComplete });
}
