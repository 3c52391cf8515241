using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Widgets;

/// <summary>A pooled label that a screen flies about.</summary>
public sealed class PopupText(Label label, Element rectTransform) : Component
{
    public Label GetLabel() => label;

    public Element GetRectTransform() => rectTransform;
}
