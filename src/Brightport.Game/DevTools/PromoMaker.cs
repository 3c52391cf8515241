using Brightport.Game.Core;
using Brightport.Game.World.Detectors;

namespace Brightport.Game.DevTools;

/// <summary>Hides groups of the interface for promotional shots, and shows them again.</summary>
public sealed class PromoMaker : Component
{
    public IReadOnlyList<SceneObject> MiniGameUiElements { get; init; } = [];

    /// <summary>Must hold neither the input hub nor this tool's own controls, or they could not be shown again.</summary>
    public IReadOnlyList<SceneObject> InputUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> GameplayUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> MiniMapUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> MissionsUiElements { get; init; } = [];

    /// <summary>Leaves the missions group as it is.</summary>
    public void UiHide() => SetUi(false);

    public void UiShow() => SetUi(true);

    public void MiniGameHide() => SceneObjects.SetState(MiniGameUiElements, false);

    public void MiniGameShow() => SceneObjects.SetState(MiniGameUiElements, true);

    public void InputHide() => SceneObjects.SetState(InputUiElements, false);

    public void InputShow() => SceneObjects.SetState(InputUiElements, true);

    public void GameplayHide() => SceneObjects.SetState(GameplayUiElements, false);

    public void GameplayShow() => SceneObjects.SetState(GameplayUiElements, true);

    public void MiniMapHide() => SceneObjects.SetState(MiniMapUiElements, false);

    public void MiniMapShow() => SceneObjects.SetState(MiniMapUiElements, true);

    public void MissionHide() => SceneObjects.SetState(MissionsUiElements, false);

    public void MissionShow() => SceneObjects.SetState(MissionsUiElements, true);

    public void HintsHide() => SetHints(false);

    public void HintsShow() => SetHints(true);

    private static void SetHints(bool state) => SceneObjects.SetState(App.Stage.FindAll<Hint>().Select(hint => hint.Owner), state);

    private void SetUi(bool state)
    {
        SceneObjects.SetState(MiniGameUiElements, state);
        SceneObjects.SetState(InputUiElements, state);
        SceneObjects.SetState(GameplayUiElements, state);
        SceneObjects.SetState(MiniMapUiElements, state);
    }
}
