using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

public sealed class AnimationShakeTransform : OpenEndedAnimation
{
    /// <summary>The farthest that the element strays along each axis.</summary>
    public Vector3 Intensity { get; init; }

    protected override Tween StartTween(TweenOptions options) => PoseTweens.Shake(Element, Intensity, options);
}
