using Brightport.Content;
using Brightport.Content.Controls;
using Brightport.Engine.Input;
using Brightport.Engine.Rendering;
using Brightport.Engine.Ui;
using Brightport.Game.Core;
using Brightport.Game.DevTools;
using Brightport.Game.Player.Look;
using Brightport.Game.Screens.Hud;
using Brightport.Game.Services;
using Brightport.Game.World.DayNight;

namespace Brightport.Playtest.Plays.DevTools;

/// <summary>
/// With the developer tools, the frame-rate meter counts, F1 opens the debug panel and frees the pointer, and the
/// panel's controls tune the light, add money, switch the language and the quality, and hide the interface for a shot.
/// </summary>
public sealed class DevToolsPlay : Play
{
    protected override bool DevTools => true;

    private static Element PanelCard => (Element)Find<DebugPanel>().Owner;

    private static DayNightCycleBindings Light => Late.Bound(GameManager.Instance).DayNightCycleBindings;

    private static Slider SliderNamed(string name) => (Slider)Late.Bound(App.Ui.Find(name));

    protected override void Run()
    {
        Player.StartPlaying();
        Seconds(2f);
        Expect(!PanelCard.IsActive && !App.Input.IsCursorFree);
        ExpectEqual(((Label)Find<FpsMeasure>().Owner).PlainText, "60 / 60");
        Shot("meter");

        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Expect(PanelCard.IsActive && App.Input.IsCursorFree);
        Shot("panel");
        StartsFromTheGame();
        TuneLighting();
        AddMoney();
        SwitchLanguage();
        ChooseQuality();
        HideForAPromoShot();

        Player.Click("Restart");
        Until(() => App.Stage.Find<DebugPanel>() is { } panel && panel.Owner != null && GameManager.Instance is not null);
        Player.WaitForScene(SceneNames.Gameplay);
        Seconds(1f);
        Expect(!PanelCard.IsActive && !App.Input.IsCursorFree);
        Shot("restarted");
    }

    private static void StartsFromTheGame()
    {
        var grading = Light.GlobalVolume.Grading;
        ExpectNear(SliderNamed("Exposure").Value, grading.Exposure * 10f, 1e-4f);
        ExpectNear(SliderNamed("Contrast").Value, grading.Contrast, 1e-4f);
        ExpectNear(SliderNamed("Sun intensity").Value, Light.MainLight.Intensity, 1e-4f);
        ExpectNear(SliderNamed("Sensitivity").Value, Find<CameraLook>().Sensitivity, 1e-4f);
        Expect(Find<CameraLook>().Sensitivity >= 1f);
    }

    private void TuneLighting()
    {
        var grading = Light.GlobalVolume.Grading;
        Player.Slide(SliderNamed("Exposure"), 20f);
        var exposure = SliderNamed("Exposure").Value;
        ExpectNear(grading.Exposure, exposure / 10f, 1e-4f);
        Expect(exposure > 15f, "the exposure slider to have moved up");
        Player.Slide(SliderNamed("Sensitivity"), 25f);
        ExpectNear(Find<CameraLook>().Sensitivity, SliderNamed("Sensitivity").Value, 1e-4f);

        Player.Click("Sun");
        Expect(!Light.MainLight.Enabled);
        Player.Click("ExposureOverride");
        Expect(!grading.ExposureOverride && grading.AppliedExposure == 0f);
        Seconds(0.3f);
        Shot("sun-and-exposure-off");
        Player.Click("Sun");
        Player.Click("ExposureOverride");
        Expect(Light.MainLight.Enabled && grading.ExposureOverride);
    }

    private void AddMoney()
    {
        var settings = ServiceContainer.Instance.InventoryCore.Settings;
        var before = settings.GetMoneyAmount();
        Player.Click("Money");
        foreach (var key in (ReadOnlySpan<Key>)[Key.A, Key.B, Key.Digit1])
        {
            Player.Press(key);
        }

        ExpectEqual(((TextInput)Late.Bound(App.Ui.Find("Money"))).Text, "ab1");
        Player.Click("Add money");
        ExpectEqual(settings.GetMoneyAmount(), before);

        Player.Click("Money");
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Backspace, Key.Backspace, Key.Digit5, Key.Digit0, Key.Digit0])
        {
            Player.Press(key);
        }

        Player.Press(Key.Enter);
        Player.Click("Add money");
        ExpectEqual(settings.GetMoneyAmount(), before + 500);
    }

    private void SwitchLanguage()
    {
        var before = App.Words.Language;
        Player.Click("NextLanguage");
        Expect(App.Words.Language != before && Player.Sees(App.Words.Language.ToString()));
        Shot("next-language");
        Player.Click("PreviousLanguage");
        ExpectEqual(App.Words.Language, before);
    }

    private void ChooseQuality()
    {
        Player.Click("Quality");
        Player.Click(nameof(Quality.High));
        ExpectEqual(App.Graphics.Quality, Quality.High);
        Player.Click("Quality");
        Player.Click(nameof(Quality.Low));
        ExpectEqual(App.Graphics.Quality, Quality.Low);
    }

    private void HideForAPromoShot()
    {
        var hud = Find<GamePlayScreen>().Owner;
        Player.Click("UiHide");
        Expect(!hud.IsActive && !Find<FpsMeasure>().Owner.Parent!.IsDestroyed);
        Player.Press(Actions.DebugPanel);
        Seconds(0.5f);
        Expect(!PanelCard.IsActive);
        Shot("promo-shot");

        Player.Press(Actions.DebugPanel);
        Player.Click("UiShow");
        Expect(hud.IsActive);
        Player.Click("HintsHide");
        Player.Click("HintsShow");
    }
}
