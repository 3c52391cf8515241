using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>Turns a gradient, in degrees. It always begins at its start value.</summary>
public sealed class UIAnimationChangeGradientRotation() : PropertyAnimation<Graphic, float>(UiTweens.GradientAngle)
{
    public float StartValue { get; init; }

    public float FinishValue { get; init; } = 360f;

    protected override (float, float) Values => (StartValue, FinishValue);

    protected override bool StartsFromCurrent => false;
}
