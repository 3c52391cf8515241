using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.Interactions;

public abstract class AbstractInteractionMenuUi : Component, IInteractionMenuUi
{
    private bool _isVisible;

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
