using Brightport.Engine.Ui;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.Interactions;

public abstract class AbstractInteractionMenuUi : Component, IInteractionMenuUi
{
    private bool _isVisible;

    /// <summary>
    /// The cross that puts the menu away, by pointer or by Escape, while the view still rests on what opened it: without
    /// it, Escape went on to the settings behind the menu.
    /// </summary>
    public Button? CloseButton { get; init; }

    public bool IsVisible() => _isVisible;

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    public abstract void SetInteraction(IMenuInteractable interactable);

    public virtual MenuType GetMenuType() => MenuType.None;

    private void SetVisible(bool isVisible)
    {
        _isVisible = isVisible;
        Owner.SetActive(isVisible);
    }
}
