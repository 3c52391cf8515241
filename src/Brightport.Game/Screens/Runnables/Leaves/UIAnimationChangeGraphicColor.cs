using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Runnables.Leaves;

public class UIAnimationChangeGraphicColor() : PropertyAnimation<Graphic, Rgba>(UiTweens.Color)
{
    public Rgba StartColor { get; init; }

    public Rgba FinishColor { get; init; }

    protected override (Rgba, Rgba) Values => (StartColor, FinishColor);
}

/// <summary>The tint of an image, which is a graphic like any other.</summary>
public sealed class UIAnimationChangeImageColor : UIAnimationChangeGraphicColor;
