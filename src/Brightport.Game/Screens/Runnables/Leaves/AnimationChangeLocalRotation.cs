using Brightport.Engine.Tweens;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>From one set of Euler angles to another, in degrees.</summary>
public sealed class AnimationChangeLocalRotation() : PropertyAnimation<SceneObject, Vector3>(PoseTweens.LocalEulerAngles)
{
    public Vector3 StartRotation { get; init; }

    public Vector3 FinishRotation { get; init; }

    protected override (Vector3, Vector3) Values => (StartRotation, FinishRotation);
}
