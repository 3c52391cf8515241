/*
 * Hands each screen the services it needs, then hooks and unhooks the screens together with the
 * canvas sets. Init must run first, because it stores the player core that the set handlers hook
 * into and builds the list of screens that Subscribe and Unsubscribe walk through. After that the
 * manager does little itself: the screens react to their own events, and player state events
 * switch the canvases.
 */
using Brightport.Game.Core;
using Brightport.Game.Core.Events;
using Brightport.Game.Core.Saving;
using Brightport.Game.Items.Inventories;
using Brightport.Game.Jobs;
using Brightport.Game.Jobs.Kitchen;
using Brightport.Game.Player.Management;
using Brightport.Game.Player.Water;
using Brightport.Game.Progression.Levels;
using Brightport.Game.Progression.Memes;
using Brightport.Game.Progression.Paychecks;
using Brightport.Game.Screens.Feedback;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Story.CutScenes;
using Brightport.Game.Story.Dialogue;
using Brightport.Game.Story.Missions;
using Brightport.Game.Vehicles.Music;
using Brightport.Game.Vehicles.Stunts;

namespace Brightport.Game.Screens;

/// <summary>Wires the screens of the gameplay scene, and shows the group of them that suits what the player is doing.</summary>
public sealed partial class UIGameManager(UIGameBindings bindings) : ISubscriber
{
    public EffectsScreen EffectsScreen => bindings.EffectsScreen;

    public FadeScreen FadeScreen => bindings.FadeScreen;

    /// <summary>
    /// Set by Init and read whenever the set handlers are hooked or unhooked.
    /// </summary>
    private PlayerCore PlayerCore { get => Late.Bound(field); set; }

    /// <summary>The screens that hook events, in the order in which they hear them.</summary>
    private IReadOnlyList<ISubscriber> Screens { get; set; } = [];

    /// <summary>
    /// Initialises the screens and fills the list, but hooks none of the player state events that
    /// switch canvases. Those wait for Subscribe.
    /// </summary>
    public void Init(
        GameCore gameCore,
        MiniGameCore miniGameCore,
        PlayerCore playerCore,
        InventoryCore inventoryCore,
        SaveCore saveCore,
        EventCore eventCore,
        PlayerManager playerManager,
        PlayerMapLimiter mapLimiter,
        PaycheckManager paycheckManager,
        StuntObserver stuntObserver,
        DialogueManager dialogueManager,
        KitchenCookingInfo kitchenCookingInfo,
        TimelineManager timelineManager,
        MemesService memesService,
        MemesHintManager memesHintManager,
        VehicleMusicPlayer musicPlayer,
        MissionsManager missionsManager,
        LevelingManager levelingManager)
    {
        PlayerCore = playerCore;
        // The meme card is taken from MemesScreen before that screen's own Init runs further down,
        // so Card must not depend on it.
        bindings.EffectsScreen.Init(
            gameCore, playerCore, inventoryCore, saveCore, eventCore, missionsManager, paycheckManager, bindings.MemesScreen.Card);
        bindings.PrisonScreen.Init(playerCore, inventoryCore, paycheckManager);
        bindings.HospitalScreen.Init(playerCore, inventoryCore, paycheckManager);
        bindings.WantedScreen.Init(gameCore);
        bindings.GamePlayScreen.Init(
            inventoryCore, playerCore, eventCore, playerManager, mapLimiter, memesService, memesHintManager, missionsManager);
        // The taxi and kitchen screens get only their own job's state, while the ambulance and
        // hunter screens also get the whole mini-game core.
        bindings.TaxiScreen.Init(miniGameCore.TaxiState, eventCore, paycheckManager, levelingManager);
        bindings.AmbulanceScreen.Init(miniGameCore, miniGameCore.AmbulanceState, eventCore, paycheckManager, levelingManager);
        bindings.HunterScreen.Init(miniGameCore, miniGameCore.HunterState, eventCore, paycheckManager, levelingManager);
        bindings.KitchenScreen.Init(miniGameCore.KitchenState, eventCore, kitchenCookingInfo, levelingManager);
        bindings.StuntsScreen.Init(stuntObserver, paycheckManager);
        bindings.DialogueScreen.Init(playerCore, dialogueManager);
        bindings.PropertyOverviewScreen.Init(playerCore);
        bindings.TimelineControlsScreen.Init(timelineManager);
        bindings.MemesScreen.Init(memesService, eventCore);
        bindings.CarScreen.Init(musicPlayer, saveCore);
        // A new screen that hooks events has to be added here as well as initialised above, or its
        // Subscribe is never called from this class. The effects, prison and hospital screens are
        // initialised but not listed, so the manager doesn't subscribe them.
        Screens =
        [
            bindings.GamePlayScreen,
            bindings.TaxiScreen,
            bindings.AmbulanceScreen,
            bindings.HunterScreen,
            bindings.KitchenScreen,
            bindings.StuntsScreen,
            bindings.DialogueScreen,
            bindings.PropertyOverviewScreen,
            bindings.TimelineControlsScreen,
            bindings.MemesScreen,
            bindings.CarScreen,
            bindings.WantedScreen,
        ];
    }

    /// <summary>
    /// Only the gameplay screen has a starting step, and this passes the call on to it.
    /// </summary>
    public void Starting() => bindings.GamePlayScreen.Starting();

    /// <summary>
    /// The sets are hooked before the screens. Handlers of an event run in the order they were
    /// added, so a screen that hooks the same player event here is called after the canvases have
    /// been switched.
    /// </summary>
    public void Subscribe()
    {
        SubscribeGroups();
        foreach (var screen in Screens)
        {
            screen.Subscribe();
        }
    }

    /// <summary>
    /// Walks the same list as Subscribe, so each screen hooked there is unhooked here.
    /// </summary>
    public void Unsubscribe()
    {
        UnsubscribeGroups();
        foreach (var screen in Screens)
        {
            screen.Unsubscribe();
        }
    }
}
