/*
 * Scales an object between two sizes, by default from zero to its normal size of one, with the
 * base class doing the tweening.
 */
using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

public sealed class AnimationChangeLocalScale() : PropertyAnimation<SceneObject, Vector3>(PoseTweens.LocalScale)
{
    public Vector3 StartSize { get; init; }

    public Vector3 FinishSize { get; init; } = Vector3.One;

    protected override (Vector3, Vector3) Values => (StartSize, FinishSize);
}
