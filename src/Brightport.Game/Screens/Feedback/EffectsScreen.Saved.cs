/*
 * Shows that a save succeeded by sliding a badge in, holding it and sliding it out, while its
 * gradient turns, its panel rocks and its check mark springs up to size. Both save handlers pass
 * through ConfirmSave, which runs SavedEffect for a full save and AutoSaveTrigger for an automatic
 * one. SavedEffect claims the shared canvas first, and its chain of tweens ends in Close, which
 * gives that claim back.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Feedback;

// The badge that says that the game was saved.
public sealed partial class EffectsScreen
{
    /// <summary>
    /// Euler angles at rest, read once in Init. Reading them as the effect starts could pick up a
    /// tilt left by an earlier rocking.
    /// </summary>
    private Vector3 _savedStartRotation;

    public required Element SavedEffectRect { get; init; }

    public Action? SavedEffectFeedbacks { get; init; }

    public required Element SavedEffectCheckRect { get; init; }

    public required Graphic SavedEffectGradient { get; init; }

    public required float SavedEffectInDuration { get; init; }

    public required float SavedEffectHoldDuration { get; init; }

    public required float SavedEffectOutDuration { get; init; }

    public float SavedEffectMinGradientRotation { get; init; }

    public float SavedEffectMaxGradientRotation { get; init; } = 360f;

    public float SavedEffectGradientRotationDuration { get; init; } = 3f;

    public required Vector2 SavedEffectStartPosition { get; init; }

    public required Vector2 SavedEffectFinishPosition { get; init; }

    public float SavedEffectRotationDuration { get; init; } = 1f;

    public float SavedEffectMinRotation { get; init; } = -5f;

    public float SavedEffectMaxRotation { get; init; } = 5f;

    public float SavedEffectMinCheckSize { get; init; } = 0.3f;

    public float SavedEffectMaxCheckSize { get; init; } = 1f;

    public float SavedEffectCheckSizingDuration { get; init; } = 1f;

    /// <summary>The player is told of a save only when it has reached the disk.</summary>
    private static void ConfirmSave(Action badge)
    {
        if (App.Preferences.Flush())
        {
            badge();
        }
    }

    private void OnSaved() => ConfirmSave(SavedEffect);

    private void OnAutoSaved() => ConfirmSave(AutoSaveTrigger.Run);

    private void SavedEffect()
    {
        var (panel, start, finish) = (SavedEffectRect, SavedEffectStartPosition, SavedEffectFinishPosition);
        EnableCanvas();
        SavedEffectFeedbacks?.Invoke();
        // This loop and the rocking below have no end of their own, so their handles are kept for
        // Close to stop.
        var whirling = Whirl(
            SavedEffectGradient,
            SavedEffectMinGradientRotation,
            SavedEffectMaxGradientRotation,
            SavedEffectGradientRotationDuration);
        var rocking = Rock(
            panel,
            _savedStartRotation,
            SavedEffectMinRotation,
            SavedEffectMaxRotation,
            new(SavedEffectRotationDuration, Ease.InOut));
        // No handle is kept here, because this tween doesn't loop and ends by itself.
        PoseTweens.LocalScale.FromTo(
            SavedEffectCheckRect,
            new Vector3(SavedEffectMinCheckSize),
            new Vector3(SavedEffectMaxCheckSize),
            new(SavedEffectCheckSizingDuration, Ease.Spring));
        UiTweens.AnchoredPosition.FromTo(panel, start, finish, new(SavedEffectInDuration, Ease.Out)
        {
            OnStarted = () => panel.SetActive(true),
            OnComplete = Leave,
        });

        // The hold is the delay of the way out. With 0.5 seconds in, 2 held and 0.5 out, Close
        // runs 3 seconds after the slide in began.
        void Leave() => UiTweens.AnchoredPosition.FromTo(panel, finish, start, new(SavedEffectOutDuration, Ease.OutStrong)
        {
            Delay = SavedEffectHoldDuration,
            OnComplete = () => Close(panel, rocking, whirling),
        });
    }
}
