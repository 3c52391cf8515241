/*
 * Puts an interactable's text on a button and passes clicks on to it while the menu is enabled.
 */
using Brightport.Engine.Ui;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.Interactions;

/// <summary>The menu with one button.</summary>
public sealed class SimpleInteractionMenu : AbstractInteractionMenuUi
{
    private ISimpleInteraction? _interaction;

    public required Button Button { get; init; }

    public required Label Label { get; init; }

    public override MenuType GetMenuType() => MenuType.SimpleInteraction;

    public override void SetInteraction(IMenuInteractable interactable)
    {
        _interaction = interactable.GetInteractionComponent<ISimpleInteraction>();
        // The function reads the field and not a local copy, so it follows whichever interaction
        // is current, and gives empty text when there is none.
        Label.Bind(() => _interaction?.GetButtonText() ?? "");
    }

    protected override void OnEnabled() => Button.Clicked += Interact;

    protected override void OnDisabled() => Button.Clicked -= Interact;

    private void Interact() => _interaction?.Interact();
}
