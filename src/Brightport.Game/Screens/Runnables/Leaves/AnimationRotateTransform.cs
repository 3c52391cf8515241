/*
 * Turns an object about a single axis, taking the axis from the direction of Amount and the angle
 * from its length.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

public enum RotationSpace
{
    Self,
    World,
}

public sealed class AnimationRotateTransform : OpenEndedAnimation
{
    /// <summary>Degrees about each axis in one pass.</summary>
    public Vector3 Amount { get; init; }

    public RotationSpace Space { get; init; }

    /// <summary>
    /// An Amount of (0, 90, 0) turns 90 degrees about Y, while (90, 90, 0) turns about 127 degrees
    /// around the diagonal between X and Y. A world axis is first converted to the object's own
    /// space.
    /// </summary>
    protected override Tween StartTween(TweenOptions options) => PoseTweens.Turn(
        Element, Space == RotationSpace.World ? Element.DirectionToLocal(Amount) : Amount, Amount.Length(), options);
}
