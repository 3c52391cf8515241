/*
 * Gathers the widgets of the display and passes each stage of their life on to them. Init hands
 * every widget the services it needs and must come first, since Subscribe and Unsubscribe use the
 * stored EventCore. The screen holds no game state; its only handler of its own is the one that
 * opens the settings.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Water;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Screens.Memes;
using Brightport.Game.Screens.Missions;
using Brightport.Game.Screens.Widgets;
using Brightport.Game.Story.Missions;

namespace Brightport.Game.Screens.Hud;

/// <summary>The heads-up display, on foot and at the wheel.</summary>
public sealed class GamePlayScreen : Component, ISubscriber
{
    public required ItemAmountTextObserver MoneyObserver { get; init; }

    public required HealthBar HealthBar { get; init; }

    public required VehicleHealth VehicleBar { get; init; }

    public required PlayerDamageScreenGFX DamageGfx { get; init; }

    public required AirSlider AirBar { get; init; }

    public required MemeWidget MemeWidget { get; init; }

    public required Button SettingsButton { get; init; }

    public required MissionWidget MissionWidget { get; init; }

    private EventCore EventCore { get => Late.Bound(field); set; }

    public void Init(
        InventoryCore inventoryCore,
        PlayerCore playerCore,
        EventCore eventCore,
        PlayerManager playerManager,
        PlayerMapLimiter mapLimiter,
        MemesService memesService,
        MemesHintManager memesHintManager,
        MissionsManager missionsManager)
    {
        // The one service kept here, for the settings button; the others are only passed on to the
        // widgets.
        EventCore = eventCore;
        HealthBar.Init(playerManager);
        VehicleBar.Init(playerCore, playerManager);
        DamageGfx.Init(playerManager);
        MoneyObserver.Init(inventoryCore);
        AirBar.Init(mapLimiter);
        MemeWidget.Init(memesService, memesHintManager, eventCore);
        MissionWidget.Init(missionsManager);
    }

    /// <summary>
    /// Only these two widgets have a starting step; the others are driven by Init and Subscribe
    /// alone.
    /// </summary>
    public void Starting()
    {
        HealthBar.Starting();
        MemeWidget.Starting();
    }

    /// <summary>
    /// A widget added to the screen needs a line here and one in Unsubscribe, or it either hears
    /// nothing or goes on listening after the display is gone.
    /// </summary>
    public void Subscribe()
    {
        HealthBar.Subscribe();
        VehicleBar.Subscribe();
        DamageGfx.Subscribe();
        MoneyObserver.Subscribe();
        AirBar.Subscribe();
        MemeWidget.Subscribe();
        SettingsButton.Clicked += EventCore.FireSettingsShow;
        MissionWidget.Subscribe();
    }

    public void Unsubscribe()
    {
        HealthBar.Unsubscribe();
        VehicleBar.Unsubscribe();
        DamageGfx.Unsubscribe();
        MoneyObserver.Unsubscribe();
        AirBar.Unsubscribe();
        MemeWidget.Unsubscribe();
        // Matches the handler added in Subscribe only while EventCore is the same object, so Init
        // mustn't swap it in between.
        SettingsButton.Clicked -= EventCore.FireSettingsShow;
        MissionWidget.Unsubscribe();
    }
}
