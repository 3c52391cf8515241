/*
 * Takes an element's alpha between two values that both default to 0, so a fade in must set the
 * finish and a fade out the start.
 */
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>Fades an element and all under it.</summary>
public sealed class UIAnimationChangeCanvasGroupAlpha() : PropertyAnimation<Element, float>(UiTweens.Alpha)
{
    public float StartAlpha { get; init; }

    public float FinishAlpha { get; init; }

    protected override (float, float) Values => (StartAlpha, FinishAlpha);
}
