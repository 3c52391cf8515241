/*
 * Slides a panel in, holds it and slides it out, with a picture and text that depend on whether
 * the player was arrested or killed. Both public effects go through ShowBusted, which also starts
 * the label rocking and the gradient whirling. The slide out is chained to the end of the slide
 * in, while the caller's callback runs on a timer of its own.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Screens.Feedback;

// The one banner for arrest and for death.
public sealed partial class EffectsScreen
{
    /// <summary>
    /// Share of the hold time that passes before the caller's callback; the slide in is counted in
    /// full.
    /// </summary>
    private const float BustedOnCompleteTimerMultiplier = 0.7f;

    /// <summary>
    /// The slide in runs from the start position to the end position, and the slide out returns to
    /// the start.
    /// </summary>
    private Vector2 _bustedStartPosition;
    private Vector2 _bustedEndPosition;

    /// <summary>Rests off screen.</summary>
    public required Element BustedRectTransform { get; init; }

    public required Element BustedLabelRectTransform { get; init; }

    public required Graphic BustedGradient { get; init; }

    public float BustedMinGradientRotation { get; init; }

    public float BustedMaxGradientRotation { get; init; } = 360f;

    public float BustedGradientRotationDuration { get; init; } = 3f;

    public float BustedInDuration { get; init; } = 1f;

    public float BustedHoldDuration { get; init; } = 3f;

    public float BustedOutDuration { get; init; } = 0.5f;

    public float BustedRotationDuration { get; init; } = 2f;

    public float BustedMinRotation { get; init; } = -10f;

    public float BustedMaxRotation { get; init; } = 10f;

    public Action? BustedFeedbacks { get; init; }

    public required Image BustedMemeImage { get; init; }

    public required Label BustedLabel { get; init; }

    public required WordIDs BustedText { get; init; }

    public required Sprite BustedSprite { get; init; }

    public required WordIDs KilledText { get; init; }

    public required Sprite KilledSprite { get; init; }

    /// <param name="onComplete">Called while the banner still shows, so that the next scene can begin behind it.</param>
    public void BustedEffect(Action? onComplete = null) => ShowBusted(BustedText, BustedSprite, onComplete);

    /// <inheritdoc cref="BustedEffect"/>
    public void KilledEffect(Action? onComplete = null) => ShowBusted(KilledText, KilledSprite, onComplete);

    private void ShowBusted(WordIDs text, Sprite picture, Action? onComplete)
    {
        var panel = BustedRectTransform;
        BustedMemeImage.Sprite = picture;
        BustedLabel.Bind(text);
        EnableCanvas();
        var rocking = Rock(
            BustedLabelRectTransform, Vector3.Zero, BustedMinRotation, BustedMaxRotation, new(BustedRotationDuration));
        var whirling = Whirl(
            BustedGradient, BustedMinGradientRotation, BustedMaxGradientRotation, BustedGradientRotationDuration);
        BustedFeedbacks?.Invoke();
        if (onComplete is not null)
        {
            // With the defaults this is 1 + 0.7 * 3 = 3.1 seconds, while the slide out begins at 1
            // + 3 = 4 and ends at 4.5. A multiplier above 1 would let the callback come after the
            // panel has begun to leave.
            var seconds = BustedInDuration + BustedOnCompleteTimerMultiplier * BustedHoldDuration;
            // The tween changes nothing and serves only as a timer, so its setter is empty.
            App.Tweens.Value(Owner, 0f, 1f, static _ => { }, new(seconds) { OnComplete = onComplete });
        }

        UiTweens.AnchoredPosition.FromTo(panel, _bustedStartPosition, _bustedEndPosition, new(BustedInDuration, Ease.OutStrong)
        {
            OnStarted = () => panel.SetActive(true),
            OnComplete = Leave,
        });

        // The hold is the delay of this second tween. Rocking and whirling are handed to Close
        // only when it completes, so they go on through the hold and the slide out.
        void Leave() => UiTweens.AnchoredPosition.To(panel, _bustedStartPosition, new(BustedOutDuration, Ease.OutStrong)
        {
            Delay = BustedHoldDuration,
            OnComplete = () => Close(panel, rocking, whirling),
        });
    }
}
