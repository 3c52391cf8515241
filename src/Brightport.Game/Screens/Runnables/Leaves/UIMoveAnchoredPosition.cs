using Brightport.Engine.Ui;

namespace Brightport.Game.Screens.Runnables.Leaves;

/// <summary>Moves an element between two markers. They are read at each call, so moving a marker moves that end.</summary>
public sealed class UIMoveAnchoredPosition() : PropertyAnimation<Element, Vector2>(UiTweens.AnchoredPosition)
{
    public required Element StartPosition { get; init; }

    public required Element FinishPosition { get; init; }

    protected override (Vector2, Vector2) Values => (StartPosition.AnchoredPosition, FinishPosition.AnchoredPosition);
}
