/*
 * Changes the settings from the menu, then checks them at three points: at once, after a restart,
 * and again inside the game. ExpectApplied holds the values that ChangeEverything must produce, so
 * the two have to be altered together. The language is switched last and passed along, since its
 * value is only known once the click has been made. Opening the screen must pause the game and
 * closing it must let it go on.
 */
using Brightport.Content;
using Brightport.Content.Controls;
using Brightport.Engine.Localisation;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Screens.Menu;
using Brightport.Game.Services;
using Brightport.Game.Services.Settings;

namespace Brightport.Playtest.Plays.Services;

/// <summary>Every setting is changed by pointer, applies at once, and is still there after a restart.</summary>
public sealed class SettingsPlay : Play
{
    /// <summary>
    /// Looked up at each use, not stored, so that checks made after the restart ask the service of
    /// the current run.
    /// </summary>
    private static SettingsService Settings => ServiceContainer.Instance.SettingsService;

    private static SettingsScreen Screen => Find<SettingsScreen>();

    protected override void Run()
    {
        Player.ReachMenu();
        Player.Click(WordIDs.settings_title);
        Seconds(0.5f);
        Expect(App.Clock.IsPaused && !Find<MenuManager>().HeadlineDirector.IsPlaying);
        // The later steps count from these defaults: one step back from 30 frames must give 120,
        // and one step on from Medium must give High.
        ExpectEqual((App.Clock.TargetFrameRate, App.Graphics.Quality, Screen.SensitivitySlider.Value), (30, Quality.Medium, 10f));
        Shot("defaults");

        ChangeEverything();
        var language = SwitchLanguage();
        Shot("changed");
        Player.Click("Close");
        Player.WaitUntilGone<SettingsScreen>();
        Expect(!App.Clock.IsPaused && Find<MenuManager>().HeadlineDirector.IsPlaying);

        Game.Restart();
        ExpectApplied(language);
        Player.StartPlaying();
        PauseInTheGame();
        ExpectApplied(language);
    }

    private static void ExpectApplied(Language language)
    {
        ExpectEqual((App.Clock.TargetFrameRate, App.Graphics.Quality, App.Words.Language), (120, Quality.High, language));
        ExpectEqual((Settings.GetSensitivity(), Settings.GetShadowsState(), Settings.GetPostprocessState()), (23f, false, false));
    }

    private void ChangeEverything()
    {
        // Each starts at a value other than the one expected, so an event that never fires is
        // caught.
        var (sensitivity, shadows, postprocess) = (0f, true, true);
        Settings.OnSensitivityChanged += value => sensitivity = value;
        Settings.OnShadowsStateChanged += state => shadows = state;
        Settings.OnPostprocessStateChanged += state => postprocess = state;

        Player.Click(Screen.QualityOptions.Next);
        Player.Click(Screen.FpsOptions.Previous);
        Player.Click(Screen.ShadowsOptions.Next);
        Player.Click(Screen.PostprocessOptions.Previous);
        Player.Slide(Screen.SensitivitySlider, 23f);

        // The language has not been switched yet, so the current one is expected.
        ExpectApplied(App.Words.Language);
        ExpectEqual((sensitivity, shadows, postprocess), (23f, false, false));
        Expect(Player.Sees("120") && Player.Sees("23") && Player.Sees(WordIDs.settings_quality_high));
    }

    private Language SwitchLanguage()
    {
        // Keeps each label with its old text, so that the same label can be compared after the
        // switch.
        var before = App.Ui.Visible<Label>().ToDictionary(label => label, label => label.PlainText);
        Player.Click(Screen.LanguageOptions.Next);
        foreach (var (label, text) in before)
        {
            // Some texts may stay the same: those without a lower-case letter, such as "120",
            // those on key caps, and the game's title.
            var isLanguageNeutral = !text.Any(char.IsLower) || label.Parent?.Name == "KeyCap" || text == BrightportGame.Title;
            Expect(isLanguageNeutral || label.PlainText != text, $"\"{text}\" to be translated");
            Expect(!label.Overflows, $"\"{label.PlainText}\" to fit");
        }

        return App.Words.Language;
    }

    private void PauseInTheGame()
    {
        Player.Escape();
        Expect(App.Clock.IsPaused && App.Input.IsCursorFree && App.Input.BlockGameplay.Any);
        Shot("paused");

        // W held from the frame after the Escape that closes the menu, while it still fades, walks.
        var start = Player.Feet;
        Player.Press(Actions.Back);
        Player.Hold(Actions.Forward);
        Seconds(1f);
        Player.Release(Actions.Forward);
        Expect(!App.Clock.IsPaused && !App.Input.IsCursorFree && !App.Stage.Find<SettingsScreen>().Exists());
        // One second of holding the key must carry the player more than a metre, which fails if
        // the closing menu swallows the key press.
        Expect(Vector3.Distance(Player.Feet, start) > 1f, $"a walk begun as the menu closed, {Vector3.Distance(Player.Feet, start):0.00} m");
    }
}
