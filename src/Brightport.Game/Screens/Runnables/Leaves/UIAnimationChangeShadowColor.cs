/*
 * Takes the shadow colour of a graphic from one value to another, with the base class doing the
 * tweening.
 */
using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Runnables.Leaves;

public sealed class UIAnimationChangeShadowColor() : PropertyAnimation<Graphic, Rgba>(UiTweens.ShadowColor)
{
    public Rgba StartColor { get; init; }

    public Rgba FinishColor { get; init; }

    protected override (Rgba, Rgba) Values => (StartColor, FinishColor);
}
