using Brightport.Game.Core;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Input;
using Brightport.Game.Player.Look;
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Story;
using Brightport.Game.Story.Missions;
using Brightport.Game.World.Interactions;

namespace Brightport.Game.Screens.OnFoot;

/// <summary>The root of the display on foot: it ties the controls to the input hub and opens the interaction menus.</summary>
public sealed class UIManager : Component, ISubscriber
{
    private int _lastMenuInteractableId;
    private bool _hasMenuInteractable;
    private IMenuInteractable? _shown;
    private IMenuInteractable? _putAway;

    public event Action<IMenuInteractable>? OnShowInteractableMenu;

    public required InventoryDisplay InventoryDisplay { get; init; }

    public required IReadOnlyList<AbstractActionButton> Actions { get; init; }

    public required PellumJoystickProxy Joystick { get; init; }

    /// <summary>One for each menu type.</summary>
    public required IReadOnlyList<AbstractInteractionMenuUi> Menus { get; init; }

    public required SceneObject Crosshair { get; init; }

    /// <summary>The prompt for using and for grabbing.</summary>
    public required SceneObject InteractUI { get; init; }

    public required SceneObject VehicleUI { get; init; }

    public required SceneObject ThrowBodyUI { get; init; }

    public required FPItemInfoUI FPItemInfoUI { get; init; }

    private InputManager Hub { get => Late.Bound(field); set; }

    private MissionsManager Missions { get => Late.Bound(field); set; }

    public void Init(InputManager hub, CameraLook look, InventoryCore inventoryCore, MissionsManager missions)
    {
        (Hub, Missions) = (hub, missions);
        Joystick.Init(hub);
        InventoryDisplay.Init(hub, look, inventoryCore);
        foreach (var action in Actions)
        {
            action.Init(hub);
        }
    }

    public void Subscribe()
    {
        foreach (var action in Actions)
        {
            action.Subscribe();
        }

        foreach (var menu in Menus)
        {
            if (menu.CloseButton is { } close)
            {
                close.Clicked += PutMenusAway;
            }
        }

        Hub.OnInteractInputDown += OpenAgain;
        Missions.OnClosingEvent += OnMissionClosing;
        Missions.OnCompleteEvent += OnMissionComplete;
    }

    public void Unsubscribe()
    {
        foreach (var action in Actions)
        {
            action.Unsubscribe();
        }

        foreach (var menu in Menus)
        {
            if (menu.CloseButton is { } close)
            {
                close.Clicked -= PutMenusAway;
            }
        }

        Hub.OnInteractInputDown -= OpenAgain;
        Missions.OnClosingEvent -= OnMissionClosing;
        Missions.OnCompleteEvent -= OnMissionComplete;
    }

    /// <summary>Every frame, with what the player looks at. Another interactable of the same type keeps its menu open.</summary>
    public void SetInteractionMenu(IMenuInteractable? interactable)
    {
        if (interactable is null)
        {
            CloseMenus();
        }
        else if (interactable.GetId() != _lastMenuInteractableId)
        {
            OpenMenu(interactable);
        }
    }

    private void OpenMenu(IMenuInteractable interactable)
    {
        (_lastMenuInteractableId, _hasMenuInteractable, _shown, _putAway) = (interactable.GetId(), true, interactable, null);
        foreach (var menu in Menus)
        {
            if (menu.GetMenuType() == interactable.GetMenuType())
            {
                Present(menu, interactable);
            }
            else if (menu.IsVisible())
            {
                menu.Hide();
            }
        }
    }

    private void Present(AbstractInteractionMenuUi menu, IMenuInteractable interactable)
    {
        menu.SetInteraction(interactable);
        if (!menu.IsVisible())
        {
            menu.Show();
            OnShowInteractableMenu?.Invoke(interactable);
        }
    }

    /// <summary>
    /// Closed by the player: the menu stays away while the view rests on the same thing, and opens again on E, or once the
    /// view has left it and come back, or rests on another.
    /// </summary>
    private void PutMenusAway()
    {
        foreach (var menu in Menus)
        {
            if (menu.IsVisible())
            {
                menu.Hide();
                _putAway = _shown;
            }
        }
    }

    /// <summary>
    /// What the lesson asked for is done, and its menu would stand by its reward and over the next objective: the stand's
    /// menu after the hot dog, the terminal's button after the scan. E brings it back.
    /// </summary>
    private void OnMissionClosing(MissionReward reward) => PutMenusAway();

    private void OnMissionComplete(IMission mission) => PutMenusAway();

    /// <summary>E is a menu's main button, so while the view rests where a menu was put away, it brings the menu back.</summary>
    private void OpenAgain()
    {
        if (_putAway is { } interactable)
        {
            OpenMenu(interactable);
        }
    }

    private void CloseMenus()
    {
        if (!_hasMenuInteractable)
        {
            return;
        }

        (_lastMenuInteractableId, _hasMenuInteractable, _shown, _putAway) = (0, false, null, null);
        foreach (var menu in Menus)
        {
            menu.Hide();
        }
    }
}
