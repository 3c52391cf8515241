using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Game.Progression.Memes;

namespace Brightport.Game.Screens.Feedback;

// The picture that slides in when somebody's reaction carries one.
public sealed partial class EffectsScreen
{
    /// <summary>Starts disabled.</summary>
    public required Image MemeImage { get; init; }

    /// <summary>The plate under the picture that says what it means: inactive, and shown while the picture is at rest.</summary>
    public required Element MemeCaption { get; init; }

    public required Label MemeCaptionText { get; init; }

    public float MemeEffectInDuration { get; init; } = 0.5f;

    public float MemeHoldDuration { get; init; } = 2f;

    public float MemeEffectOutDuration { get; init; } = 0.4f;

    public required IReadOnlyList<MemeEffectPosition> MemePositions { get; init; }

    /// <summary>One at a time: a picture that comes while another shows is dropped.</summary>
    public void OnMemeEffect(MemeInfo? meme)
    {
        if (MemeImage.Enabled || meme is null)
        {
            return;
        }

        var line = App.Random.Pick(MemePositions);
        var (inside, outside, axis) = (line.InPosition, line.OutPosition, line.IsVerticalAxis ? 1 : 0);
        outside[axis] = inside[axis] += App.Random.Range(line.MinAxisOffset, line.MaxAxisOffset);

        // The slide takes its first step a frame later; till then the picture waits off the screen, not where it was
        // built, which cut the caption off at the corner.
        MemeImage.AnchoredPosition = outside;
        EnableCanvas();
        (MemeImage.Sprite, MemeImage.Enabled) = (meme.MemeImage, true);
        MemeCaptionText.Text = Ln.Get(meme.Caption);

        // The words show only while the picture is at rest: riding in and out with it, they were cut off by the edge.
        MemeCaption.SetActive(false);
        UiTweens.AnchoredPosition.FromTo(
            MemeImage, outside, inside, new(MemeEffectInDuration, Ease.InStrong) { OnComplete = Leave });

        void Leave()
        {
            MemeCaption.SetActive(true);
            UiTweens.AnchoredPosition.To(MemeImage, outside, new(MemeEffectOutDuration, Ease.OutStrong)
            {
                Delay = MemeHoldDuration,
                OnStarted = () => MemeCaption.SetActive(false),
                OnComplete = () =>
                {
                    MemeImage.Enabled = false;
                    MemeCaption.SetActive(false);
                    DisableCanvas();
                },
            });
        }
    }
}
