/*
 * Swaps the sprite of an image with a bare timer in place of a tweened value, so the duration is
 * only the time between the two sprites. The base class's start and end hooks do the swapping.
 */
using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>Shows one sprite as it begins and another as each pass ends.</summary>
public sealed class UIAnimationChangeImageSprite : AbstractAnimation
{
    public required Image Image { get; init; }

    public Sprite? StartSprite { get; init; }

    public Sprite? FinishSprite { get; init; }

    protected override bool HasElement => Image.Exists();

    public override void SetStartState() => Image.Sprite = StartSprite;

    public override void SetFinishState() => Image.Sprite = FinishSprite;

    protected override Tween StartTween(TweenOptions options) => App.Tweens.Timer(Image, options);

    /// <summary>
    /// The start sprite waits for the delay to pass. A relative animation keeps the sprite that is
    /// already showing.
    /// </summary>
    protected override void OnMotionStarted()
    {
        if (!Parameters.IsRelative)
        {
            SetStartState();
        }

        base.OnMotionStarted();
    }

    /// <summary>
    /// The sprite changes before the event goes out, so listeners find the finish sprite in place.
    /// </summary>
    protected override void OnPassEnded()
    {
        SetFinishState();
        base.OnPassEnded();
    }
}
