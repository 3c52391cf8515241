/*
 * Builds the game's screens and collects them, with the groups they are switched in, into the one
 * set of bindings that the game manager receives. Bind makes each screen from its template and
 * registers it with the assembly under the situation in which it belongs, then reads the groups
 * back from the same assembly. The assembly is thus the shared state: screens go in through it and
 * groups come out of it. The dashboard is the exception among the screens, as it already exists on
 * the scene's driver and is only registered here.
 */
using Brightport.Content.Screens.Cinematics;
using Brightport.Content.Screens.Feedback;
using Brightport.Content.Screens.Fees;
using Brightport.Content.Screens.Hud;
using Brightport.Content.Screens.Jobs;
using Brightport.Content.Screens.Memes;
using Brightport.Game.Screens;
using Brightport.Game.Screens.Interactions;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The screens that the screens manager wires, and the groups that it switches.</summary>
internal static class ScreensFeature
{
    /// <summary>
    /// An object initializer runs from top to bottom, so each screen is registered before the
    /// groups are read; keep the groups last. The effects screen takes a copy of the interaction
    /// menus as they stand when its line runs, so a menu that joins the scene's list later is not
    /// in it. The fade is added without a situation, unlike the others. A new screen needs both its
    /// AddScreen line and the situation that decides when it shows.
    /// </summary>
    public static UIGameBindings Bind(SceneAssembly scene) => new()
    {
        EffectsScreen = scene.AddScreen(
            EffectsTemplate.Create(
                scene.Services.InventoryCore.GetMoneyItem(),
                scene.MemeChannel,

                // The one button under the crosshair covers nothing that a banner shows over.
                [.. scene.InteractionMenus.Where(menu => menu is not SimpleInteractionMenu)]), Situations.Always),
        FadeScreen = scene.AddTreeOf(FadeTemplate.Create()),
        PrisonScreen = scene.AddScreen(FeeTemplate.Prison(scene.Services.InventoryCore.GetMoneyItem()), Situations.InPrison),
        HospitalScreen = scene.AddScreen(FeeTemplate.Hospital(scene.Services.InventoryCore.GetMoneyItem()), Situations.InHospital),
        WantedScreen = scene.AddScreen(WantedTemplate.Create(), Situations.Exploring),
        GamePlayScreen = scene.AddScreen(HudTemplate.Create(scene.Services.InventoryCore.GetMoneyItem()), Situations.Exploring),
        TaxiScreen = scene.AddScreen(TaxiTemplate.Create(), Situations.Exploring),
        AmbulanceScreen = scene.AddScreen(AmbulanceTemplate.Create(), Situations.Exploring),
        HunterScreen = scene.AddScreen(HunterTemplate.Create(), Situations.Exploring),
        KitchenScreen = scene.AddScreen(KitchenTemplate.Create(), Situations.Walking),
        StuntsScreen = scene.AddScreen(StuntsTemplate.Create(), Situations.Driving),
        DialogueScreen = scene.AddScreen(DialogueTemplate.Create(), Situations.Always),
        PropertyOverviewScreen = scene.AddScreen(PropertyOverviewTemplate.Create(), Situations.OverviewProperty),
        TimelineControlsScreen = scene.AddScreen(TimelineControlsTemplate.Create(), Situations.Always),
        MemesScreen = scene.AddScreen(MemesTemplate.Create(), Situations.Exploring),
        CarScreen = scene.AddScreen(scene.Driver.Dashboard.Screen, Situations.Driving),
        All = scene.ScreenGroups.All,
        Walking = scene.ScreenGroups[Situations.Walking],
        Driving = scene.ScreenGroups[Situations.Driving],
        BeforePrison = scene.ScreenGroups[Situations.BeforePrison],
        InPrison = scene.ScreenGroups[Situations.InPrison],
        OutPrison = scene.ScreenGroups[Situations.OutPrison],
        BeforeHospital = scene.ScreenGroups[Situations.BeforeHospital],
        InHospital = scene.ScreenGroups[Situations.InHospital],
        OutHospital = scene.ScreenGroups[Situations.OutHospital],
        PresentProperty = scene.ScreenGroups[Situations.PresentProperty],
        OverviewProperty = scene.ScreenGroups[Situations.OverviewProperty],
        Dialogue = scene.ScreenGroups[Situations.Dialogue],
        Cinematic = scene.ScreenGroups[Situations.Cinematic],
    };
}
