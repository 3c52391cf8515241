using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Water;
using Brightport.Game.Screens.Widgets;

namespace Brightport.Game.Screens.Hud;

/// <summary>The heads-up display, on foot and at the wheel.</summary>
public sealed class GamePlayScreen : Component, ISubscriber
{
    public required ItemAmountTextObserver MoneyObserver { get; init; }

    public required HealthBar HealthBar { get; init; }

    public required PlayerDamageScreenGFX DamageGfx { get; init; }

    public required AirSlider AirBar { get; init; }

    public required Button SettingsButton { get; init; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    public void Init(InventoryCore inventoryCore, EventCore eventCore, PlayerManager playerManager, PlayerMapLimiter mapLimiter)
    {
        EventCore = eventCore;
        HealthBar.Init(playerManager);
        DamageGfx.Init(playerManager);
        MoneyObserver.Init(inventoryCore);
        AirBar.Init(mapLimiter);
    }

    public void Starting() => HealthBar.Starting();

    public void Subscribe()
    {
        HealthBar.Subscribe();
        DamageGfx.Subscribe();
        MoneyObserver.Subscribe();
        AirBar.Subscribe();
        SettingsButton.Clicked += EventCore.FireSettingsShow;
    }

    public void Unsubscribe()
    {
        HealthBar.Unsubscribe();
        DamageGfx.Unsubscribe();
        MoneyObserver.Unsubscribe();
        AirBar.Unsubscribe();
        SettingsButton.Clicked -= EventCore.FireSettingsShow;
    }
}
