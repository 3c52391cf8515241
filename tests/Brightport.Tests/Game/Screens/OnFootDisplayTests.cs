/*
 * Checks how the on-foot display picks the interaction menu for whatever the player looks at. A
 * UIManager is put together from two fake menus and widgets borrowed from the running scene, then
 * handed a series of fake stalls. The test reads which menu is visible, what it targets and which
 * openings were announced.
 */
using Brightport.Game.Screens.Interactions;
using Brightport.Game.Screens.OnFoot;
using Brightport.Game.World.Interactions;
using Brightport.Tests.Support;

namespace Brightport.Tests.Game.Screens;

public sealed class OnFootDisplayTests : IDisposable
{
    private readonly GameplayRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void OneMenuIsOpenAtATimeAndIsRetargetedWithoutReopening()
    {
        var (shop, food) =
            (_run.Run.Spawn(new Menu(MenuType.ShopInteraction)), _run.Run.Spawn(new Menu(MenuType.FoodShopInteraction)));
        var (hud, opened) = (HudWith(shop, food), new List<int>());
        hud.OnShowInteractableMenu += shown => opened.Add(shown.GetId());
        (bool Shop, bool Food) LookAt(Stall? stall)
        {
            hud.SetInteractionMenu(stall);
            return (shop.IsVisible(), food.IsVisible());
        }

        Assert.Equal((true, false), LookAt(new(1, MenuType.ShopInteraction)));
        Assert.Equal((true, false), LookAt(new(2, MenuType.ShopInteraction)));
        Assert.Equal(2, shop.Target?.GetId());
        Assert.Equal((false, true), LookAt(new(3, MenuType.FoodShopInteraction)));
        Assert.Equal((false, false), LookAt(null));
        Assert.Equal((false, true), LookAt(new(3, MenuType.FoodShopInteraction)));
        // Stall 2 is missing because the menu for its type was already open and just got a new
        // target. Stall 3 appears twice because looking at nothing closed its menu in between.
        Assert.Equal([1, 3, 3], opened);
    }

    private static UIManager HudWith(params AbstractInteractionMenuUi[] menus)
    {
        // The scene's own manager lends its widgets, so the new one has them without any being
        // built here.
        var real = Late.Bound(App.Stage.Find<UIManager>());
        return new UIManager
        {
            Menus = menus,
            Actions = [],
            InventoryDisplay = real.InventoryDisplay,
            Joystick = real.Joystick,
            Crosshair = real.Crosshair,
            InteractUI = real.InteractUI,
            VehicleUI = real.VehicleUI,
            ThrowBodyUI = real.ThrowBodyUI,
            FPItemInfoUI = real.FPItemInfoUI,
        };
    }

    private sealed class Menu(MenuType type) : AbstractInteractionMenuUi
    {
        /// <summary>
        /// Keeps the last stall passed to SetInteraction, which is how the test sees a retarget
        /// that raises no event.
        /// </summary>
        public IMenuInteractable? Target { get; private set; }

        public override void SetInteraction(IMenuInteractable interactable) => Target = interactable;

        public override MenuType GetMenuType() => type;
    }

    private sealed record Stall(int Id, MenuType Type) : IMenuInteractable
    {
        public string GetEventId() => nameof(Stall);

        public int GetId() => Id;

        public MenuType GetMenuType() => Type;

        public T? GetInteractionComponent<T>()
            where T : class => null;
    }
}
