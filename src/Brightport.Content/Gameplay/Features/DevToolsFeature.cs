/*
 * Gathers the parts of the screen into named groups and adds the developer tools with them, the
 * lights, the inventory settings and the probe yard's buttons. It only reads what others have
 * built, so the game manager's bindings and the screens must exist before AddTo runs.
 */
using Brightport.Content.Screens.DevTools;
using Brightport.Game.Core;
using Brightport.Game.Screens.OnFoot;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The developer tools, in a run started with them: never in a normal one.</summary>
internal static class DevToolsFeature
{
    public static void AddTo(SceneAssembly scene, GameManager gameManager, IReadOnlyList<SceneObject> keyHints)
    {
        var (light, screens) = (gameManager.DayNightCycleBindings, gameManager.UIGameBindings);
        // Roots without a UIManager give null, which OfType drops; First then throws if no root
        // holds one.
        var hands = scene.Roots.Select(root => root.FindInChildren<UIManager>()).OfType<UIManager>().First();
        var groups = new PromoGroups(
            MiniGame: [screens.TaxiScreen.Owner, screens.AmbulanceScreen.Owner, screens.HunterScreen.Owner, screens.KitchenScreen.Owner],
            Input: [scene.Player.OnScreenControls, .. keyHints],
            Gameplay: [screens.GamePlayScreen.Owner, screens.WantedScreen.Owner, screens.CarScreen.Owner, Late.Bound(hands.Crosshair.Parent)],
            MiniMap: [gameManager.MiniMapBindings.Minimap.Owner],
            Missions: [screens.GamePlayScreen.MissionWidget.Owner, scene.Compass]);
        scene.Add(DevToolsTemplate.Create(
            light.GlobalVolume, light.MainLight, light.BackLight, gameManager.Data.InventorySettings, groups, new ProbeYard(scene, gameManager).Buttons));
    }
}
