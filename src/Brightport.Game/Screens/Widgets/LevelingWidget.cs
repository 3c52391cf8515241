/*
 * Shows the progress of one level type as a slider and two labels. Init must supply the manager
 * before the other public methods are called. InitValues reads the current level and sets the
 * slider at once. After Subscribe the manager reports through UpdateValues, which lets a running
 * slider ease to the new share while the texts change immediately.
 */
using Brightport.Engine.Ui;
using Brightport.Game.Progression.Levels;

namespace Brightport.Game.Screens.Widgets;

/// <summary>Shows one job's level and experience.</summary>
public sealed class LevelingWidget : Component
{
    public required LevelType LevelType { get; init; }

    public required AnimatedSlider Slider { get; init; }

    public required Label LevelText { get; init; }

    public required Label XpText { get; init; }

    private LevelingManager LevelingManager { get => Late.Bound(field); set; }

    public void Init(LevelingManager levelingManager) => LevelingManager = levelingManager;

    public void InitValues()
    {
        var level = LevelingManager.GetLevel(LevelType);
        Slider.InitValue(level.Percent);
        ShowTexts(level);
    }

    public void Subscribe() => LevelingManager.RegisterListener(LevelType, UpdateValues);

    public void Unsubscribe() => LevelingManager.UnregisterListener(LevelType, UpdateValues);

    public void UpdateValues(LevelModel level)
    {
        Slider.SetValue(level.Percent);
        ShowTexts(level);
    }

    private void ShowTexts(LevelModel level)
    {
        LevelText.Text = Strings.GetLevel(level.Level);
        XpText.Text = Strings.GetXp(level.Xp);
    }
}
