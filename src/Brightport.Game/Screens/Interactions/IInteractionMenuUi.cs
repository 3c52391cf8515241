using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.Interactions;

/// <summary>The panel that shows the options of one type of interactable. It is given its interactable before it is shown.</summary>
public interface IInteractionMenuUi
{
    MenuType GetMenuType();

    void SetInteraction(IMenuInteractable interactable);

    bool IsVisible();

    void Show();

    void Hide();
}
