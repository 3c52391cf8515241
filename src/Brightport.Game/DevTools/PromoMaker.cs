using Brightport.Game.Core;
using Brightport.Game.World.Detectors;

namespace Brightport.Game.DevTools;

/// <summary>
/// Hides groups of the interface for promotional shots, and shows them again. Showing brings back only what hiding took
/// away: a screen of another situation, such as the car's dashboard on foot, stays as the game keeps it.
/// </summary>
public sealed class PromoMaker : Component
{
    private readonly HashSet<SceneObject> _hidden = [];

    public IReadOnlyList<SceneObject> MiniGameUiElements { get; init; } = [];

    /// <summary>Must hold neither the input hub nor this tool's own controls, or they could not be shown again.</summary>
    public IReadOnlyList<SceneObject> InputUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> GameplayUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> MiniMapUiElements { get; init; } = [];

    public IReadOnlyList<SceneObject> MissionsUiElements { get; init; } = [];

    /// <summary>Leaves the missions group as it is.</summary>
    public void UiHide() => SetUi(false);

    public void UiShow() => SetUi(true);

    public void MiniGameHide() => Hide(MiniGameUiElements);

    public void MiniGameShow() => Show(MiniGameUiElements);

    public void InputHide() => Hide(InputUiElements);

    public void InputShow() => Show(InputUiElements);

    public void GameplayHide() => Hide(GameplayUiElements);

    public void GameplayShow() => Show(GameplayUiElements);

    public void MiniMapHide() => Hide(MiniMapUiElements);

    public void MiniMapShow() => Show(MiniMapUiElements);

    public void MissionHide() => Hide(MissionsUiElements);

    public void MissionShow() => Show(MissionsUiElements);

    public void HintsHide() => SetHints(false);

    public void HintsShow() => SetHints(true);

    private static void SetHints(bool state) => SceneObjects.SetState(App.Stage.FindAll<Hint>().Select(hint => hint.Owner), state);

    private void SetUi(bool state)
    {
        foreach (var group in (IReadOnlyList<SceneObject>[])[MiniGameUiElements, InputUiElements, GameplayUiElements, MiniMapUiElements])
        {
            if (state)
            {
                Show(group);
            }
            else
            {
                Hide(group);
            }
        }
    }

    private void Hide(IReadOnlyList<SceneObject> group)
    {
        var shown = group.Where(element => element.IsActiveSelf).ToList();
        _hidden.UnionWith(shown);
        SceneObjects.SetState(shown, false);
    }

    private void Show(IReadOnlyList<SceneObject> group) => SceneObjects.SetState(group.Where(_hidden.Remove).ToList(), true);
}
