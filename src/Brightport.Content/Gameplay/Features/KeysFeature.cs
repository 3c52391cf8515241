using Brightport.Content.Controls;
using Brightport.Content.Screens.Hud;
using Brightport.Engine.Ui;

namespace Brightport.Content.Gameplay.Features;

/// <summary>The key hints, and the way to the settings while the heads-up display and its button are hidden.</summary>
internal static class KeysFeature
{
    /// <summary>Returns the two strips of key hints.</summary>
    public static IReadOnlyList<SceneObject> AddTo(SceneAssembly scene)
    {
        var (walking, driving) = (scene.Add(KeyHints.Walking()), scene.Add(KeyHints.Driving()));
        scene.ScreenGroups.Add(walking, Situations.Walking);
        scene.ScreenGroups.Add(driving, Situations.Driving);
        scene.Add(new SceneObject("Settings key") { new KeyFallback(Actions.Back, scene.Services.EventCore.FireSettingsShow) });
        return [walking, driving];
    }
}
