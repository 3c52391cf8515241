using Brightport.Content.Controls;
using Brightport.Content.Screens.Hud;
using Brightport.Engine.Ui;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The key hints, and the way to the settings while the heads-up display and its button are hidden.</summary>
internal static class KeysFeature
{
    public static void AddTo(SceneAssembly scene)
    {
        scene.ScreenGroups.Add(scene.Add(KeyHints.Walking()), Situations.Walking);
        scene.ScreenGroups.Add(scene.Add(KeyHints.Driving()), Situations.Driving);
        scene.Add(new SceneObject("Settings key") { new KeyFallback(Actions.Back, scene.Services.EventCore.FireSettingsShow) });
    }
}
