/*
 * Drives the developer tools' panel in a run started with devTools on, and compares its sliders
 * and money field with the game state they read and write. The panel starts inactive, so a test
 * that uses its controls activates the panel's owner first. One test also starts a plain run to
 * see that the tools are absent from it.
 */
using Brightport.Content.Screens.DevTools;
using Brightport.Content.Settings;
using Brightport.Engine.Ui;
using Brightport.Game.DevTools;
using Brightport.Game.Player.Look;
using Brightport.Game.World.DayNight;
using Brightport.Tests.Support;

namespace Brightport.Tests.Content.DevTools;

public sealed class DebugPanelTests : IDisposable
{
    private readonly GameplayRun _game = new(devTools: true);

    public void Dispose() => _game.Dispose();

    private DayNightCycleBindings Light => _game.Game.DayNightCycleBindings;

    private static Slider SliderNamed(string name) => (Slider)Late.Bound(App.Ui.Find(name));

    /// <summary>
    /// Takes the first label among the slider's siblings, so the caption has to come before any
    /// other label under the same parent.
    /// </summary>
    private static Label LabelOf(Slider slider) => (Label)((Element)Late.Bound(slider.Parent)).Children.OfType<Label>().First();

    [Fact]
    public void TheToolsStayOutOfANormalRun()
    {
        // The class's own run has the tools on, so the lookups below find nothing only if
        // App.Stage now belongs to this newer run.
        using var normal = new GameplayRun();
        Assert.Null(App.Stage.Find<DebugPanel>());
        Assert.Null(App.Stage.Find<FpsMeasure>());
    }

    [Fact]
    public void ThePanelStartsInactiveAndReadsTheGameWhenFirstOpened()
    {
        var panel = Late.Bound(App.Stage.Find<DebugPanel>());
        Assert.False(panel.Owner.IsActive);
        // Changed before the panel is first activated, so the slider can show this value only if
        // it reads the game on opening.
        Light.GlobalVolume.Grading.Exposure = 0.5f;
        panel.Owner.SetActive(true);

        var exposure = SliderNamed("Exposure");
        // The slider works in tenths of exposure: 0.5 in the game stands at 5, and moving it to 7
        // writes 0.7 back. The label shows the game's value, not the slider's.
        Assert.Equal(5f, exposure.Value, 4);
        Assert.Equal("Exposure (0.5)", LabelOf(exposure).Text);
        exposure.Value = 7f;
        Assert.Equal(0.7f, Light.GlobalVolume.Grading.Exposure, 4);
        Assert.Equal("Exposure (0.7)", LabelOf(exposure).Text);

        var sensitivity = Late.Bound(App.Stage.Find<CameraLook>()).Sensitivity;
        Assert.InRange(sensitivity, PlayerOptions.LowestSensitivity, PlayerOptions.HighestSensitivity);
        Assert.Equal(sensitivity, SliderNamed("Sensitivity").Value);
        Assert.Equal(Light.MainLight.Intensity, SliderNamed("Sun intensity").Value, 4);
        Assert.Equal(Light.BackLight.Color.R, SliderNamed("Back whiteness").Value, 4);
    }

    [Fact]
    public void EveryPeriodOfTheDayLiesWithinTheSliders()
    {
        var cycle = Daylight.Cycle;
        foreach (var period in new[] { cycle.Day, cycle.Evening, cycle.Night })
        {
            Assert.InRange(period.MainLight.Intensity, 0f, DevToolsTemplate.IntensityMax);
            Assert.InRange(period.BackLight.Intensity, 0f, DevToolsTemplate.IntensityMax);
            Assert.InRange(period.MainLight.Color.R, 0f, 1f);
            Assert.InRange(period.BackLight.Color.R, 0f, 1f);
            Assert.InRange(period.Volume.Contrast, -DevToolsTemplate.ContrastLimit, DevToolsTemplate.ContrastLimit);
            // Scaled by ten because the limit is in the slider's units; an exposure of 0.5 is
            // compared as 5.
            Assert.InRange(period.Volume.Exposure * 10f, -DevToolsTemplate.ExposureLimit, DevToolsTemplate.ExposureLimit);
        }
    }

    [Fact]
    public void MoneyIsAddedOnlyForAWholeNumber()
    {
        var panel = Late.Bound(App.Stage.Find<DebugPanel>());
        panel.Owner.SetActive(true);
        var settings = _game.Game.Data.InventorySettings;
        var before = settings.GetMoneyAmount();
        // No text here is a plain whole number that fits 32 bits: one is empty, one ends in a
        // letter, one has a space inside and one is too large. The balance is compared once, after
        // all of them.
        foreach (var text in new[] { "", "12a", "1 000", "99999999999" })
        {
            panel.MoneyInputField.Text = text;
            panel.OnAddMoney();
        }

        Assert.Equal(before, settings.GetMoneyAmount());
        panel.MoneyInputField.Text = "250";
        panel.OnAddMoney();
        Assert.Equal(before + 250, settings.GetMoneyAmount());
    }
}
