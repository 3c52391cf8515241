using Brightport.Engine.Tweens;
using Brightport.Engine.Ui;
using Brightport.Engine.Ui.Art;

namespace Brightport.Game.Services.Loading;

/// <summary>Pictures that drift from side to side. The drift sets absolute positions, so each needs a frame of its own.</summary>
public sealed class CollageView : Component
{
    /// <summary>How far a picture drifts to either side.</summary>
    public const float Offset = 50f;

    private const float Duration = 10f;

    private Tween[] _animations = [];

    public required IReadOnlyList<Image> Images { get; init; }

    public void Init(IReadOnlyList<Sprite> sprites)
    {
        foreach (var (image, sprite) in Images.Zip(sprites))
        {
            image.Sprite = sprite;
        }
    }

    public void PlayAnimation() => _animations = [.. Images.Select(Drift)];

    public void StopAnimation()
    {
        foreach (var animation in _animations)
        {
            animation.Stop();
        }
    }

    private static Tween Drift(Image image) => UiTweens.AnchoredPosition.FromTo(
        image, new Vector2(-Offset, 0f), new Vector2(Offset, 0f), new TweenOptions(Duration) { Loop = TweenLoop.PingPong });
}
