using Brightport.Engine.Tweens;
using Brightport.Engine.Ui.Art;

namespace Brightport.Engine.Ui;

/// <summary>Small pictures that fly apart from a point of a screen and fade.</summary>
public sealed class ParticleBurst : Element
{
    /// <summary>Successive steps of the golden ratio spread the particles' speeds evenly.</summary>
    private const float Scatter = 0.618f;

    private Tween? _flight;

    public ParticleBurst(Sprite sprite, Rgba tint, int count, float size)
        : base(nameof(ParticleBurst))
    {
        this.Anchored(Anchor.TopLeft).Floating().Faded().Sized(size, size);
        AddRange(Enumerable.Range(0, count).Select(_ => new Image(sprite, tint).Sized(size, size)));
    }

    /// <summary>How far the fastest particle flies.</summary>
    public float Radius { get; init; } = 60f;

    public float Seconds { get; init; } = 0.7f;

    /// <summary>Puts the middle of the burst on the middle of another element.</summary>
    public void MoveTo(Element target) => AnchoredPosition += ScreenToLocal(target.ScreenCentre) - Size / 2f;

    public void Play()
    {
        _flight?.Stop();
        _flight = App.Tweens.Value(this, 0f, 1f, Show, new TweenOptions(Seconds));
    }

    private void Show(float age)
    {
        Alpha = 1f - Ease.In(age);
        for (var i = 0; i < Children.Count; i++)
        {
            var angle = 360f * i / Children.Count;
            var distance = Radius * Ease.OutStrong(age) * (1f - 0.5f * (i * Scatter % 1f));
            Children[i].LocalPosition = new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0f) * distance;
            Children[i].LocalRotation = Quaternion.Euler(0f, 0f, angle + 180f * age);
        }
    }
}
