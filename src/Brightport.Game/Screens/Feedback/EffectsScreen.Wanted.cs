/*
 * Plays the pulsing flash of the wanted state and the banner for having vanished. The flash is
 * scheduled up front: a row of delayed fades on one image, and a gradient sweep timed to span
 * them, whose callbacks show and hide both graphics. The banner is a chain instead, in which
 * arrival, shake and exit each start the next on completion. Either effect calls EnableCanvas once
 * and DisableCanvas once at its end, the banner by way of Close.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Feedback;

// The flash as the hunt begins, and the banner for getting away.
public sealed partial class EffectsScreen
{
    /// <summary>
    /// How far past the mirrored start the banner leaves, as a multiple of its starting X.
    /// </summary>
    private const float VanishedRightPositionMultiplier = 1.2f;

    /// <summary>
    /// Anchored position off screen, read in Init before any effect has moved the banner; both the
    /// entry and the exit are worked out from it.
    /// </summary>
    private Vector2 _vanishedStartPosition;
    private Vector3 _vanishedStartRotation;

    public Action? StarCollectedFeedbacks { get; init; }

    public required Graphic WantedImage { get; init; }

    public required float WantedEffectStartDelay { get; init; }

    public required float WantedEffectAlphaDuration { get; init; }

    public required float WantedEffectAlphaDelay { get; init; }

    public required Graphic WantedGradient { get; init; }

    public required float WantedEffectStartAngle { get; init; }

    public required float WantedEffectFinishAngle { get; init; }

    public int WantedEffectRepeatCount { get; init; } = 2;

    public float WantedEffectMaxAlpha { get; init; } = 0.3f;

    public Action? WantedFeedbacks { get; init; }

    /// <summary>Rests off screen, to the right.</summary>
    public required Element VanishedTransform { get; init; }

    public required Graphic VanishedGradient { get; init; }

    public Action? VanishedFeedbacks { get; init; }

    public required Label VanishedSubtitle { get; init; }

    public required IReadOnlyList<WordIDs> VanishedSubtitlesStrings { get; init; }

    public float VanishedInDuration { get; init; } = 0.5f;

    public float VanishedOutDuration { get; init; } = 0.4f;

    public float VanishedHoldDuration { get; init; } = 2f;

    public float VanishedShakeDuration { get; init; } = 0.8f;

    public float VanishedShakeIntensity { get; init; } = 0.01f;

    public float VanishedMinRotation { get; init; } = -5f;

    public float VanishedMaxRotation { get; init; } = 5f;

    public float VanishedRotationDuration { get; init; } = 3f;

    public float VanishedMinGradientRotation { get; init; }

    public float VanishedMaxGradientRotation { get; init; } = 360f;

    public float VanishedGradientRotationDuration { get; init; } = 3f;

    private void OnWantedLevelUpdated(int level)
    {
        // Level 0 plays nothing. The level isn't compared with the one before, so an update to any
        // level above 0 plays the feedback.
        if (level > 0)
        {
            StarCollectedFeedbacks?.Invoke();
        }
    }

    private void WantedEffect()
    {
        EnableCanvas();
        WantedFeedbacks?.Invoke();
        // Makes the image transparent before the first fade and keeps that colour, so the fades
        // change only its alpha.
        var clear = WantedImage.Color = WantedImage.Color.WithAlpha(0f);
        var (start, step) = (WantedEffectStartDelay + WantedEffectAlphaDelay, WantedEffectAlphaDuration + WantedEffectAlphaDelay);
        // Each repeat is two fades, one up and one down, so the default of 2 gives 4.
        var fades = 2 * WantedEffectRepeatCount;
        for (var i = 0; i < fades; i++)
        {
            // Even fades rise to the greatest alpha and odd ones return to clear. As the number of
            // fades is even, the last one leaves the image transparent.
            var color = i % 2 == 0 ? clear.WithAlpha(WantedEffectMaxAlpha) : clear;
            UiTweens.Color.To(WantedImage, color, new(WantedEffectAlphaDuration, Ease.InOut) { Delay = start + i * step });
        }

        // Ends with the last fade, which has no pause after it, hence the subtraction. With fades
        // of 0.4 seconds, pauses of 0.1 and 2 repeats, a step is 0.5 and the sweep lasts 4 * 0.5 -
        // 0.1 = 1.9 seconds; the last fade starts at 1.5 and also ends at 1.9.
        var sweep = new TweenOptions(fades * step - WantedEffectAlphaDelay)
        {
            Delay = start,
            OnStarted = () => ShowWanted(true),
            OnComplete = () =>
            {
                ShowWanted(false);
                DisableCanvas();
            },
        };
        UiTweens.GradientAngle.FromTo(WantedGradient, WantedEffectStartAngle, WantedEffectFinishAngle, sweep);
    }

    private void ShowWanted(bool shown) => WantedImage.Enabled = WantedGradient.Enabled = shown;

    private void VanishedEffect()
    {
        var (panel, start) = (VanishedTransform, _vanishedStartPosition);
        panel.SetActive(true);
        VanishedSubtitle.Bind(App.Random.Pick(VanishedSubtitlesStrings));
        EnableCanvas();
        var rocking = Rock(
            panel, _vanishedStartRotation, VanishedMinRotation, VanishedMaxRotation, new(VanishedRotationDuration, Ease.InOut));
        var whirling = Whirl(
            VanishedGradient, VanishedMinGradientRotation, VanishedMaxGradientRotation, VanishedGradientRotationDuration);
        VanishedFeedbacks?.Invoke();

        var arrival = new TweenOptions(VanishedInDuration, Ease.OutBack);
        // Scale and slide share their timing, but only the slide's copy of the options gets
        // OnComplete; setting it on both would start Shake twice.
        PoseTweens.LocalScale.FromTo(panel, Vector3.Zero, Vector3.One, arrival);
        UiTweens.AnchoredPosition.FromTo(panel, start, start with { X = 0f }, arrival with { OnComplete = Shake });

        // The hold is the delay before the shake. Z is 0, so the banner shakes only across the
        // screen. By default the whole effect lasts 0.5 + 2 + 0.8 + 0.4 = 3.7 seconds.
        void Shake() => PoseTweens.Shake(
            panel,
            new Vector3(1f, 1f, 0f) * VanishedShakeIntensity,
            new(VanishedShakeDuration) { Delay = VanishedHoldDuration, OnComplete = Leave });

        // Leaves on the side opposite to where it came in: a start X of 1000 gives 0 at rest and
        // -1200 at the end. The next run sets the start position again.
        void Leave() => UiTweens.AnchoredPosition.To(
            panel,
            start with { X = -VanishedRightPositionMultiplier * start.X },
            new(VanishedOutDuration, Ease.OutStrong) { OnComplete = () => Close(panel, rocking, whirling) });
    }
}
